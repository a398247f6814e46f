using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A big chest across from the door in a room packed with mobs: every cell but a regular spacing holds one,
/// zombies on the low tiers, the floor's mobs of two tiers down higher up, and now and then the tier's guardian.
/// </summary>
public class FullOfMobChestRoom : SpecialRoom
{
    public override int maxWidth() => 8;

    public override int maxHeight() => 8;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        openDoor();
        var cells = interiorCells();
        var anchor = farAnchor();
        if (createChest(level, anchor)) cells.RemoveAll(p => p.Equals(anchor));

        var t = tier;
        var spacing = Rounding.ToInt((float)((width() - 2) * (height() - 2)) / ((t + 2) * (t + 2)));
        if (spacing == 0) spacing = 1;
        var guardianAt = chance(0.3f) ? RandomExt.Int(cells.Count) : -1;
        var spawnList = t >= 2
            ? Design.getMobSpawnList(t - 2, t == Design.MaxTire ? Camp.Human : Camp.Zombie, true, false)
            : new MobSpawnList(10, "Zombie:100");
        for (var i = 0; i < cells.Count; i++)
        {
            if (i % spacing == 0) continue;
            if (i == guardianAt) world?.createMob(Design.GuardianMobForEachTire[t], cells[i], false);
            else createMob(level, cells[i], spawnList);
        }
    }

    public virtual bool createChest(ILevelTheme level, Vector2INT pos)
    {
        world?.createChestECS(level.point2Cell(pos), ChestSize.Big);
        return true;
    }

    /// <summary>One name out of the list; an empty list makes no mob.</summary>
    public virtual Mob? createMob(ILevelTheme level, Vector2INT pos, MobSpawnList mobNames)
    {
        var name = mobNames.spawnOne();
        if (string.IsNullOrEmpty(name)) return null;
        var mob = world?.createMob(name, pos, false);
        if (mob != null) mob.rarity = Mob.Rarity.Special;
        return mob;
    }
}
