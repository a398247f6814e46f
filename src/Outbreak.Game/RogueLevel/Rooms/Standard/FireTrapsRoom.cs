namespace RogueLevel;

/// <summary>
/// A plain walled room that no layout chooses; it exists so that a floor file naming it can still be read.
/// </summary>
public class FireTrapsRoom : StandardRoom
{
    public override void paint(ILevelTheme level) => paintWalledRoom(level);
}
