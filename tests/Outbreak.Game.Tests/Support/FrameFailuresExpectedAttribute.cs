namespace Outbreak.Game.Tests.Support;

/// <summary>The test makes a step of a frame fail on purpose; the crash barrier catching it does not fail the test.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class FrameFailuresExpectedAttribute : Attribute;
