using Outbreak.Game;

namespace RogueLevel;

/// <summary>An armoury of chips: one or two robot chips of the tier on free floor, now and then a guard, often a locked door.</summary>
public class ChipsRoom : SpecialRoom
{
    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        if (chance(0.15f)) placeRegularGuard(level);
        var chips = RandomExt.IntRange(1, 2);
        for (var i = 0; i < chips; i++) placeOnFreeFloor(level, () => LevelItemGenerator.dropChip(tier));
        if (chance(0.7f)) lockWithKey(level);
        else openDoor();
    }
}
