using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A scarecrow: a lure every mob goes for, until its time runs out and it falls apart.</summary>
public class MobDeadbody : Mob, IAttractive
{
    public const int DefaultLifeTime = 20000;

    public int lifeTime;

    /// <summary>It has no master, so its first action sends it wandering.</summary>
    protected override void Start()
    {
        base.Start();
        if (!wasLoaded) state = MobAiState.Pet;
    }

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        lifeTime = DefaultLifeTime;
        return true;
    }

    public override void spendTime(int time)
    {
        base.spendTime(time);
        lifeTime -= time;
    }

    /// <summary>Worn out, it vanishes without dying: no kill, no loot, only its stuffing on the floor.</summary>
    public override void doAction()
    {
        if (lifeTime > 0)
        {
            base.doAction();
            return;
        }
        actorDie();
        world?.createBlood(transform, bioType);
        playSE("mob_die1");
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(lifeTime);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        lifeTime = reader.ReadInt();
    }
}
