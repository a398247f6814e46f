using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The panel at the bottom of the game screen that runs a dialogue page by page for the NPC the hero talks
/// to, shows one-page tips, and turns whole dialogues into speech bubbles. Whoever opens it has raised the
/// UI's click-block count; every opening is answered by one <see cref="OnClosed"/>, and every way a
/// conversation ends goes through <see cref="ClosePanel"/>, including a dialogue with nothing to show, an
/// NPC that is gone, and a hero that turned while it talked. Split by concern: the walk through the pages
/// here, the page on screen and the speech bubbles in the other files.
/// </summary>
public partial class DialoguePanel : Component
{
    public delegate void PanelEventHandler();

    /// <summary>Linked dialogues and conditions a conversation may pass through before a page shows; more is a loop in the scripts.</summary>
    public const int MAX_STEPS_TO_A_PAGE = 64;
    public const string SOUND_READOUT = "text_readout";

    private static DialoguePanel? panel;

    /// <summary>The panel itself: active exactly while shown.</summary>
    public GameObject? panelObject;
    /// <summary>Speaker, " : " and the page's text.</summary>
    public Text? text;
    /// <summary>Covers the panel: a tap on a page without answers goes on.</summary>
    public Button? panelButton;
    /// <summary>The answer buttons, each with a child "Text" for its label.</summary>
    public readonly List<Button> choiceButtonList = new();

    /// <summary>Raised once for every opening, when the panel closes.</summary>
    public event PanelEventHandler? OnClosed;

    private Dialogue? running;
    private Mob? npc;
    private Camp heroCamp;
    // Openings not yet answered by a close: normally one, but each must hand its click block back.
    private int openings;

    /// <summary>The dialogue that runs now; null for a tip or when closed.</summary>
    public Dialogue? dialogue => running;

    /// <summary>Open: showing a page or a tip.</summary>
    public bool isShown => panelObject != null && panelObject.activeSelf;

    public static DialoguePanel? Instance()
    {
        if (Alive.Is(panel)) return panel;
        panel = GameObject.FindObjectOfType<DialoguePanel>(includeInactive: true);
        if (Alive.Is(panel)) return panel;
        Log.Error("the scene has no dialogue panel");
        return null;
    }

    protected override void Awake() => panel = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(panel, this)) panel = null;
    }

    /// <summary>Runs the dialogue from where it stands; with nothing to show the panel closes at once.</summary>
    public void NewDialogue(Mob npc, Dialogue dialogue)
    {
        openings++;
        this.npc = npc;
        running = dialogue;
        heroCamp = World.instance?.hero?.Camp ?? Camp.Human;
        showCurrent();
    }

    /// <summary>The dialogue the conversation goes on with, when an event gave the NPC another.</summary>
    public void switchTo(Dialogue next) => running = next;

    /// <summary>Closing a panel that is not open does nothing, so no click block is handed back twice.</summary>
    public void ClosePanel()
    {
        if (openings == 0 && !isShown) return;
        if (panelObject != null) panelObject.SetActive(false);
        running = null;
        npc = null;
        var closes = openings;
        openings = 0;
        for (var i = 0; i < closes; i++) OnClosed?.Invoke();
        Feedback.playSE(UI.SOUND_NO);
    }

    /// <summary>One page of text that a tap closes: signs and notes.</summary>
    public void showTipDialogue(string content)
    {
        openings++;
        running = null;
        npc = null;
        showPanel();
        setText(content);
        hideAnswers();
        setPanelTap(ClosePanel);
    }

    /// <summary>A tap outside the panel acts as a tap on it: it goes on from a page without answers, and does nothing on one with.</summary>
    public void onMouseClick(Vector2 mousePos)
    {
        if (!isShown || panelButton == null) return;
        var rect = panelObject!.GetComponent<RectTransform>();
        if (rect != null && rect.RectangleContainsScreenPoint(mousePos)) return;
        panelButton.onClick.Invoke();
    }

    /// <summary>An NPC that died or changed form, or a hero that changed sides, ends the conversation.</summary>
    protected override void Update()
    {
        if (running != null && isShown && conversationBroken()) ClosePanel();
    }

    /// <summary>A mob that turned is taken off the floor at once, though its object goes only at the frame's end.</summary>
    private bool conversationBroken() =>
        npc == null || !Alive.Is(npc) || npc.gameObject.IsDestroyPending || !npc.isAlive()
        || (World.instance?.hero is { } hero && hero.Camp != heroCamp);

    /// <summary>From the current node on: events that enter, conditions that branch, until a page shows or the conversation ends.</summary>
    private void showCurrent()
    {
        for (var step = 0; step < MAX_STEPS_TO_A_PAGE; step++)
        {
            var dialogue = running;
            var node = dialogue?.CurrentContent;
            if (dialogue == null || node == null || conversationBroken())
            {
                ClosePanel();
                return;
            }
            if (node.EnterEvent != null && node.EnterEvent.trigger(npc!))
            {
                if (running != dialogue) continue;
                ClosePanel();
                return;
            }
            if (!node.IsCondition)
            {
                showPage(node);
                return;
            }
            var branch = conditionHolds(node, dialogue) ? node.YesBranchId : node.NoBranchId;
            if (dialogue.getContent(branch) == null)
            {
                Log.Warning("dialogue " + dialogue.DesignID + ": the condition of node " + node.Id + " leads to no node " + branch);
                ClosePanel();
                return;
            }
            dialogue.gotoContent(branch);
        }
        Log.Warning("dialogue " + running?.DesignID + " reaches no page in " + MAX_STEPS_TO_A_PAGE + " steps; closed");
        ClosePanel();
    }

    private static bool conditionHolds(DialogueContent node, Dialogue dialogue)
    {
        var quests = World.instance?.QuestMgr;
        if (quests == null) return false;
        return node.ConditionName switch
        {
            DialogueContent.IS_QUEST_ACCEPTED => quests.isQuestStarted(dialogue.QuestID),
            DialogueContent.IS_QUEST_COMPLETED => quests.isQuestCompleted(dialogue.QuestID),
            _ => false,
        };
    }

    /// <summary>A tap on a page without answers: its exit event, then the next page, or the end.</summary>
    private void onTap()
    {
        var dialogue = running;
        if (dialogue?.CurrentContent is not { } node) return;
        node.ExitEvent?.trigger(npc!);
        if (running == dialogue) dialogue.gotoNextContent();
        if (node.IsEnd) ClosePanel();
        else showCurrent();
    }

    private void onAnswer(DialogueChoice choice)
    {
        Log.Info("select: " + choice.Text);
        var dialogue = running;
        if (dialogue == null) return;
        var target = choice.ToID;
        if (choice.ExitEvent != null && !choice.ExitEvent.trigger(npc!)) target = choice.ExitEvent.FailedToId;
        // An answer that gave the NPC another dialogue goes on there from its start.
        if (running == dialogue) dialogue.gotoContent(target);
        if (choice.IsEnd) ClosePanel();
        else showCurrent();
    }
}
