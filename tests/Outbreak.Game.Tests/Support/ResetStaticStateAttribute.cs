using System.Reflection;
using Outbreak.Engine;
using Xunit.Sdk;

namespace Outbreak.Game.Tests.Support;

/// <summary>
/// Applied to the whole assembly, so every test, whatever its class derives from, leaves the engine and
/// the game as a fresh process has them. xunit builds the test class before <see cref="BeforeAfterTestAttribute.Before"/> runs, so a
/// reset there would undo the class's own set-up; the reset runs after the test instead, ahead of its Dispose.
/// A step of a frame that failed behind the crash barrier fails the test too, unless the test expects it
/// (<see cref="FrameFailuresExpectedAttribute"/>): the barrier keeps the game going, not a fault hidden.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class ResetStaticStateAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        var failures = CrashBarrier.Count;
        var last = CrashBarrier.Last;
        StaticState.Reset();
        var expected = methodUnderTest.IsDefined(typeof(FrameFailuresExpectedAttribute))
                       || methodUnderTest.DeclaringType?.IsDefined(typeof(FrameFailuresExpectedAttribute)) == true;
        if (failures > 0 && !expected)
            throw new XunitException(failures + " step(s) of a frame failed behind the crash barrier; the last: " + last);
    }
}
