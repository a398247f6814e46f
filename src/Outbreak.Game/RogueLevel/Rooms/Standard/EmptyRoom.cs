namespace RogueLevel;

/// <summary>Four walls and a floor; two small ones side by side may have the wall between them opened.</summary>
public class EmptyRoom : StandardRoom
{
    public override void paint(ILevelTheme level) => paintWalledRoom(level);
}
