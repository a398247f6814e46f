using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>
/// One condition of a quest, a component on the quest's object. It decides when the quest is complete and
/// what its line in the quest log shows; its values come from the template or, when the quest is made,
/// from the NPC that gives it. Its record starts with the completed latch.
/// </summary>
public abstract class QuestObjective : Component
{
    /// <summary>Set on the template; only developer log lines show it.</summary>
    public string Description { get; set; } = "";
    /// <summary>A latch: once set the objective stays complete (only the escort sets it).</summary>
    public bool completed;

    public virtual bool IsComplete => false;

    /// <summary>No kind fails on its own: a quest fails with its NPC.</summary>
    public virtual bool IsFailed => false;

    // The kinds that count, show progress or settle something on hand-in override these; the others keep
    // them as they are.
    public virtual void Fail()
    {
    }

    public virtual void Progress(int amount)
    {
    }

    /// <summary>The progress shown after the quest's line in the log; "" for none.</summary>
    public virtual string CheckProgress() => "";

    public virtual void Submit(IRewardGiver target)
    {
    }

    public virtual void Create(Mob sourceMob)
    {
    }

    public virtual void StartObjective(Mob? sourceMob)
    {
    }

    public virtual void save(SaveWriter writer) => writer.Write(completed);

    /// <summary>Saves before the latch existed (data version 0) start with the kind's own fields.</summary>
    public virtual void load(SaveReader reader, bool questStarted)
    {
        if (GameRunData.LoadingDataVer > 0) completed = reader.ReadBool();
    }

    protected static World? world => World.instance;

    protected static Hero? hero => World.instance?.hero;

    /// <summary>The live character with that id, on the floor the hero is on; null for anyone gone or elsewhere.</summary>
    protected static Character? findChar(string? id) =>
        ObjRef.FindObj<BaseObject>(id) is Character ch && Alive.Is(ch) ? ch : null;

    protected static string progressText(int current, int total) =>
        "[ " + current.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/"
        + total.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ]";
}
