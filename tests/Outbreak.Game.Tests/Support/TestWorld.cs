namespace Outbreak.Game.Tests.Support;

/// <summary>
/// A world for tests that build their floor by hand. A real world starts the whole game scene on its first
/// frame (designs, a hero of its own, a descent or a saved run); this one skips that, so stepping frames
/// leaves the test's hero the only one and its floor in place.
/// </summary>
public class TestWorld : World
{
    protected override void Start()
    {
    }
}
