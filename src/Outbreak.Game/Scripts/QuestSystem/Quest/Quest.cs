using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Services;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>
/// A quest bound to the NPC that gives it, made from a template whose object also carries its objective
/// and reward components, in order. It is made when the NPC gets its dialogue, started from the dialogue,
/// complete when every objective is, and leaves the list when handed in or failed. The record is in the
/// other file.
/// </summary>
public partial class Quest : Component, ISaveRecord
{
    public delegate void QuestEventHandler(Quest quest);

    /// <summary>The id a dialogue's "questID" names; set on the template.</summary>
    public string designID = "";
    /// <summary>The term of the description; set on the template.</summary>
    public string localDescription = "";
    /// <summary>The description as shown, placeholders expanded for the NPC; this is what is saved.</summary>
    public string description = "";
    /// <summary>Set on the template; only saved and read back.</summary>
    public int chainedQuestID;
    /// <summary>The template the quest was made from; not saved.</summary>
    public string template = "";

    private string instanceId = ObjRef.InvalidID;
    private List<QuestObjective>? objectiveList;
    private List<QuestReward>? rewardList;

    public event QuestEventHandler? OnStarted;
    public event QuestEventHandler? OnCompletion;
    public event QuestEventHandler? OnFailed;
    public event QuestEventHandler? OnUpdate;

    /// <summary>The instance id; reading it names the quest's object after it.</summary>
    public string QuestID
    {
        get
        {
            if (gameObject != null) gameObject.name = "Quest" + instanceId;
            return instanceId;
        }
    }

    /// <summary>The NPC that gives the quest.</summary>
    public ObjRef SourceChar { get; } = new();
    public bool Started { get; private set; }
    /// <summary>The floor index (depth - 1) where the quest was started.</summary>
    public int StartedOnLevelIndex { get; private set; }

    /// <summary>The objective components of the quest's object, in their order.</summary>
    public List<QuestObjective> objectives => objectiveList ??= GetComponents<QuestObjective>().ToList();

    public List<QuestReward> rewards => rewardList ??= GetComponents<QuestReward>().ToList();

    /// <summary>The NPC's kill target, kill count and target cell must be set before, since objectives and rewards read them here.</summary>
    public virtual void Create(Mob sourceMob)
    {
        instanceId = Guids.NewId();
        description = Dialogue.parse(sourceMob, Design.T(localDescription));
        SourceChar.Set(sourceMob);
        foreach (var objective in objectives) objective.Create(sourceMob);
        foreach (var reward in rewards) reward.Create(sourceMob);
    }

    public void StartQuest()
    {
        Started = true;
        StartedOnLevelIndex = World.instance?.LevelIndex ?? 0;
        var source = sourceMob();
        foreach (var objective in objectives) objective.StartObjective(source);
        OnStarted?.Invoke(this);
        source?.onQuestStarted();
    }

    public void CompleteQuest()
    {
        OnCompletion?.Invoke(this);
        sourceMob()?.onQuestComplete();
    }

    public void FailedQuest()
    {
        OnFailed?.Invoke(this);
        foreach (var objective in objectives) objective.Fail();
    }

    public void UpdateQuest() => OnUpdate?.Invoke(this);

    public bool isCompleted() => objectives.All(o => o.IsComplete);

    public bool isFailed() => sourceMob() is not { } source || !source.isAlive() || objectives.Any(o => o.IsFailed);

    public string checkFirstObjectiveProgress() => objectives.Count == 0 ? "" : objectives[0].CheckProgress();

    /// <summary>Quests leave through the manager; nothing is removed here.</summary>
    public void selfRemove(float delay)
    {
    }

    /// <summary>The giver when it is a live mob of the floor the hero is on.</summary>
    public Mob? sourceMob() => ObjRef.FindObj<BaseObject>(SourceChar.ID()) is Mob mob && Alive.Is(mob) ? mob : null;
}
