using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A believer of the archbishop: killed once it rises on the spot as a zombie with full hit points; killed
/// again it heals its archbishop and frees its place among the eight.
/// </summary>
public class MobBeliever : Mob
{
    public const string PlainLook = "Zombie/npc/human_00";
    public const string RisenLook = "Zombie/npc/monster_01";

    public bool hasTurned;
    public string archbishopID = ObjRef.InvalidID;

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        if (RandomExt.Float() < 0.5f) showLook(PlainLook);
        return true;
    }

    public override void die(BaseObject? killer)
    {
        if (isHologram)
        {
            base.die(killer);
            return;
        }
        if (!hasTurned)
        {
            hasTurned = true;
            showLook(RisenLook);
            setCamp(Camp.Zombie);
            addHP(MaxHP);
            BossCore.playRebirthSound();
            return;
        }
        if (ObjRef.FindObj<MobArchbishop>(archbishopID) is { } archbishop && Outbreak.Engine.Alive.Is(archbishop))
        {
            archbishop.Restore10PercentHP();
            archbishop.RemoveBeliever(ECSID);
        }
        base.die(killer);
    }

    private void showLook(string sprite)
    {
        if (CharSpriteRenderer != null && SpriteMgr.getSprite(sprite) is { } look) CharSpriteRenderer.sprite = look;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(hasTurned);
        writer.Write(archbishopID);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        hasTurned = reader.ReadBool();
        archbishopID = reader.ReadString();
        if (hasTurned) showLook(RisenLook);
    }
}
