using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// An armoury: one to three weapons of the tier or better on free floor, now and then a guard at the centre,
/// and most often a locked door whose key lies elsewhere on the floor.
/// </summary>
public class ArmoryRoom : SpecialRoom
{
    private static readonly float[] weaponCountWeights = { 50, 48, 2 };

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        if (chance(0.15f)) placeRegularGuard(level);
        var pick = RandomExt.chances(weaponCountWeights);
        var weapons = pick < 0 ? 0 : pick + 1;
        for (var i = 0; i < weapons; i++) placeOnFreeFloor(level, () => LevelItemGenerator.dropWeapon(tier, tier, Design.MaxTire));
        if (chance(0.7f)) lockWithKey(level);
        else openDoor();
    }
}
