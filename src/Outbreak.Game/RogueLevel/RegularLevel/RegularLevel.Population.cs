using Outbreak.Game;

namespace RogueLevel;

public abstract partial class RegularLevel
{
    // A new floor gets the level population on top of what its painting made (the boss, containers, vendors).
    public override void createMobs(World g) => populateMobs(g);

    public override void createItems(World g) => populateItems(g);
}
