using Outbreak.Game;

namespace RogueLevel;

/// <summary>A locked room of a rocker and the power-up potions of the tier, five to eight of them.</summary>
public class RockAndRollRoom : SpecialRoom
{
    public const string MobName = "Rocker";

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        lockWithKey(level);
        var rocker = world?.createMob(MobName, random(), false);
        if (rocker != null) rocker.rarity = Mob.Rarity.Regular;
        var potions = RandomExt.IntRange(5, 8);
        for (var i = 0; i < potions; i++) placeOnFreeFloor(level, () => LevelItemGenerator.dropPowerupPotion(tier), mobsToo: false);
    }
}
