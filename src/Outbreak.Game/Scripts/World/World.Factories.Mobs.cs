using RogueLevel;

namespace Outbreak.Game;

/// <summary>Mobs by the name of their design; <see cref="ObjectFactory"/> makes them.</summary>
public partial class World
{
    /// <summary>A mob of that design with its class and design, not yet registered or placed; null for a name that is no mob design.</summary>
    public Mob? createEmptyMob(string mobName) => ObjectFactory.CreateEmptyMob(mobName);

    /// <summary>Made, given an id, registered, put in its cell and stocked.</summary>
    public Mob? createMob(string mobName, int cell, bool hasEffect) => ObjectFactory.CreateMob(mobName, cell, hasEffect);

    public Mob? createMob(string mobName, int x, int y, bool hasEffect) =>
        createMob(mobName, level?.point2Cell(x, y) ?? -1, hasEffect);

    public Mob? createMob(string mobName, Vector2INT pos, bool hasEffect) => createMob(mobName, pos.x, pos.y, hasEffect);

    /// <summary>A seedling that grows through the stages given; null when "Seedling" does not make one.</summary>
    public MobSeedling? createMobSeedling(string[] spriteNames, int[] stageTimes, int cell, bool hasEffect) =>
        ObjectFactory.CreateMobSeedling(spriteNames, stageTimes, cell, hasEffect);
}
