using Outbreak.Game;

namespace RogueLevel;

public abstract partial class RegularLevel
{
    // A new floor holds only what its painting made (the boss, containers, vendors); the mobs and
    // items of the level population are added here once the mobs and the item generator exist.
    public override void createMobs(World g) { }

    public override void createItems(World g) { }
}
