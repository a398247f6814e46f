namespace RogueLevel;

public abstract partial class SpecialRoom
{
    // Stand-in: until the special rooms work furnishes each kind, every planned special room is laid out by
    // the plan and painted here, and only here, as a plain walled room with an ordinary door. A kind that
    // has its own furnishing overrides this.
    public override void paint(ILevelTheme level) => paintWalledRoom(level);
}
