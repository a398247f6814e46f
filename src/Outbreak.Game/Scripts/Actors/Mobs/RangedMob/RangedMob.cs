using System.Numerics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A mob that fights from a distance by firing bullets, and backs away from an enemy that comes too close.
/// The base of every shooter: the kinds of its own, the robot, and every mob whose design names a bullet
/// but has no kind. Split by concern: fields, design and record here; hunting and firing beside it.
/// </summary>
public partial class RangedMob : Mob
{
    /// <summary>How often a hunter that is too close steps back instead of shooting.</summary>
    public const float KeepDistanceChance = 0.6f;

    /// <summary>The farthest visual distance it fires at.</summary>
    public int attackRange;
    /// <summary>The template path of its bullet; empty when the design names none.</summary>
    public string bulletTemplate = "";
    /// <summary>Added to both ends of a flight, so bullets fly at chest height.</summary>
    public Vector3 upOffset = new(0f, 0.16f, 0f);
    /// <summary>Kept only for the record.</summary>
    public int bossTalkID_obsolete = -1;

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        if (design is not MobDesign d) return true;
        attackRange = d.attackRange;
        bulletTemplate = Bullet.templateOf(d.bullet);
        return true;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(attackRange);
        writer.Write(bossTalkID_obsolete);
    }

    /// <summary>The second value came with save version 1.</summary>
    public override void load(SaveReader reader)
    {
        base.load(reader);
        attackRange = reader.ReadInt();
        if (GameRunData.LoadingDataVer > 0) bossTalkID_obsolete = reader.ReadInt();
    }
}
