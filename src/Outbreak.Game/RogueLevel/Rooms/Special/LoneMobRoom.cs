using Outbreak.Game;

namespace RogueLevel;

/// <summary>A room that holds one named mob at its centre, behind a locked door whose key lies on the floor, or behind whatever door its neighbour gives it.</summary>
public abstract class LoneMobRoom : SpecialRoom
{
    protected abstract string residentName { get; }

    protected virtual int interiorType => Tiles.EMPTY_SP;

    protected virtual bool locked => true;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, interiorType);
        if (locked) lockWithKey(level);
        placeAtCentre(residentName);
    }
}
