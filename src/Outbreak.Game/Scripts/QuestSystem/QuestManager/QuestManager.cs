using System.Collections;
using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Routines;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>
/// Every quest of the run. The templates under Prefabs/Quests are read once; a live quest is a fresh copy
/// of one, made for the NPC that gives it. The manager routes kills, pick-ups and arrivals to the
/// objectives, fails an NPC's quests when it dies or turns, pays out on hand-in and keeps the quest log.
/// Split by concern: the list and the quests' course here, the routing and the save record in the other files.
/// </summary>
public partial class QuestManager : Component
{
    public const string TEMPLATE_FOLDER = "Prefabs/Quests/";
    public const string SOUND_START = "quest_start";
    public const string SOUND_SUBMIT = "quest_ok2";
    /// <summary>A failed quest's red line stays this long at most before the log is rebuilt.</summary>
    public const float FAILED_LINE_SECONDS = 15f;

    /// <summary>One inactive copy of each template, which tells its design id.</summary>
    public readonly List<Quest> templates = new();
    /// <summary>The live quests, in creation order.</summary>
    public readonly List<Quest> quests = new();

    private GameObject? templateHolder;

    /// <summary>Reads the templates; again from scratch when called again.</summary>
    public void loadTemplates()
    {
        if (templateHolder != null) GameObject.Destroy(templateHolder);
        templates.Clear();
        templateHolder = new GameObject("Quest Templates");
        templateHolder.transform.SetParent(transform, false);
        templateHolder.SetActive(false);
        foreach (var file in Assets.List(TEMPLATE_FOLDER, "*.json", recursive: true))
        {
            var path = file[..^".json".Length];
            var quest = instantiate(path, templateHolder.transform);
            if (quest == null) continue;
            if (templates.Any(t => t.designID == quest.designID))
                Log.Warning("quest template " + path + " repeats the design id " + quest.designID + "; the first one is used");
            templates.Add(quest);
        }
    }

    /// <summary>A new quest of that design for the mob, made and logged; null when no template has the id.</summary>
    public Quest? createQuest(Mob mob, string designId)
    {
        var quest = InstantiateQuest(designId);
        if (quest == null) return null;
        quest.Create(mob);
        Log.Info("New quest:" + quest.QuestID + "  num:" + quests.Count.ToString(CultureInfo.InvariantCulture));
        return quest;
    }

    /// <summary>A copy of the first template with that design id, appended to the live quests, not made yet.</summary>
    public Quest? InstantiateQuest(string designId)
    {
        if (templateHolder == null) loadTemplates();
        var template = templates.FirstOrDefault(t => t.designID == designId);
        if (template == null)
        {
            Log.Info("There is no quest for ID: " + designId);
            return null;
        }
        var quest = instantiate(template.template, transform);
        if (quest == null) return null;
        quests.Add(quest);
        return quest;
    }

    public Quest? getQuest(string? id) => ObjRef.IsIdValid(id) ? quests.FirstOrDefault(q => q.QuestID == id) : null;

    public List<Quest> getQuests() => quests;

    /// <summary>Starts the quest; a quest already started goes on as it is, so starting twice starts once.</summary>
    public void StartQuest(string? id)
    {
        if (getQuest(id) is not { } quest || quest.Started) return;
        quest.StartQuest();
        QuestLog.updateAll();
        Feedback.playSE(SOUND_START);
    }

    /// <summary>
    /// Hands the quest in to the giver: the objectives settle (potions change hands), the rewards are paid,
    /// the quest leaves. False, changing nothing, when there is no such quest or it is not complete; it need
    /// not have been started.
    /// </summary>
    public bool submitQuest(IRewardGiver rewardGiver, string? id)
    {
        if (getQuest(id) is not { } quest || !quest.isCompleted()) return false;
        foreach (var objective in quest.objectives) objective.Submit(rewardGiver);
        foreach (var reward in quest.rewards) reward.Reward(rewardGiver);
        quest.CompleteQuest();
        removeQuest(quest);
        QuestLog.updateAll();
        Feedback.playSE(SOUND_SUBMIT);
        return true;
    }

    public bool isQuestStarted(string? id) => getQuest(id) is { Started: true };

    public bool isQuestCompleted(string? id) => getQuest(id) is { } quest && quest.isCompleted();

    /// <summary>The quest fails: its line turns red and stays until the log is next rebuilt.</summary>
    public void failQuest(Quest q)
    {
        q.FailedQuest();
        QuestLog.failQuest(q.QuestID);
        removeQuest(q);
        updateQuestLogDelayed(FAILED_LINE_SECONDS);
    }

    public void removeQuest(Quest q)
    {
        quests.Remove(q);
        GameObject.Destroy(q.gameObject);
    }

    public void clearAll()
    {
        for (var i = quests.Count - 1; i >= 0; i--) GameObject.Destroy(quests[i].gameObject);
        quests.Clear();
    }

    public Routine updateQuestLogDelayed(float delay) => StartCoroutine(updateLogAfter(delay));

    private static IEnumerator updateLogAfter(float delay)
    {
        yield return new WaitForSeconds(delay);
        QuestLog.updateAll();
    }

    /// <summary>The first reward of that kind of the quest; null for none.</summary>
    public T? getQuestReward<T>(string quest_id) where T : QuestReward => getQuest(quest_id)?.rewards.OfType<T>().FirstOrDefault();

    private static Quest? instantiate(string path, Transform parent)
    {
        var quest = TemplateCopy.Make<Quest>(path, parent);
        if (quest != null) quest.template = path;
        return quest;
    }
}
