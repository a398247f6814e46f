using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>Keep the NPC that gave the quest alive until it says the threat is over; never complete once it is dead.</summary>
public class ObjectiveProtection : QuestObjective
{
    public string targetMobID = ObjRef.InvalidID;

    public override bool IsComplete => findChar(targetMobID) is { } ch && ch.isAlive() && ch.isProtectionComplete();

    public override void Create(Mob sourceMob) => targetMobID = sourceMob.ECSID;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(targetMobID);
    }

    public override void load(SaveReader reader, bool questStarted)
    {
        base.load(reader, questStarted);
        targetMobID = reader.ReadString();
    }
}
