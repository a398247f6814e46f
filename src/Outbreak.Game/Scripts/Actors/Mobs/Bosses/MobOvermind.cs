using Outbreak.Engine.Persistence;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>The overmind covers the floor of its room with eggs of its camp when it first wakes; its hits may stun.</summary>
public class MobOvermind : RangedMobBoss
{
    public const string EggName = "Egg";
    public const float StunChance = 0.5f;

    public bool hasSpawnedEggs;

    protected override string? bossMusic => "boss joker";

    protected override void Awake()
    {
        base.Awake();
        setHUDforHighBoss64();
    }

    /// <summary>Once in its life, not again after a load; a hologram lays none.</summary>
    protected override void Start()
    {
        base.Start();
        if (hasSpawnedEggs || isHologram) return;
        hasSpawnedEggs = true;
        if (world?.level is not RegularLevel level || !level.isCellValid(pos)) return;
        if (level.getRoomForPoint(level.cell2Point(pos), 0) is not { } room) return;
        foreach (var p in room.getPoints(0))
        {
            var cell = level.point2Cell(p);
            if (!level.isCellValid(cell) || level.map[cell].type != Tiles.EMPTY) continue;
            if (world.createItemInCell(EggName, cell, 1) is EggPowerup egg) egg.camp = Camp;
        }
    }

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        if (RandomExt.Float() < StunChance) BossCore.give(enemy, Buff.BuffType.Stun, 3000);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(hasSpawnedEggs);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        hasSpawnedEggs = reader.ReadBool();
    }
}
