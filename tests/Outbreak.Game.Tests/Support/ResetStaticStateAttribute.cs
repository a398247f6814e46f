using System.Reflection;
using Xunit.Sdk;

namespace Outbreak.Game.Tests.Support;

/// <summary>
/// Applied to the whole assembly, so every test, whatever its class derives from, leaves the engine and
/// the game as a fresh process has them. xunit builds the test class before <see cref="BeforeAfterTestAttribute.Before"/> runs, so a
/// reset there would undo the class's own set-up; the reset runs after the test instead, ahead of its Dispose.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class ResetStaticStateAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => StaticState.Reset();
}
