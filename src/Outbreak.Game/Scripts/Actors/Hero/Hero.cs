namespace Outbreak.Game;

/// <summary>
/// The player's character. It acts only on input: a tap becomes one action that the hero carries on over
/// its following turns (walking a cell per turn, approaching a target before acting on it). Input and
/// actions are split over the Hero.Input, Hero.Dispatch, Hero.Walk and Hero.Act files; attributes, the
/// bag, combat formulas and gold have their own.
/// </summary>
public partial class Hero : Character
{
    public const string HeroObjectName = "Hero";

    /// <summary>The pending action; none while the hero is idle.</summary>
    public HeroAction? curAction;
    /// <summary>A walk along a computed path is under way.</summary>
    public bool isMovingToTarget;
    public CellHandleType cellHandleType = CellHandleType.None;
    /// <summary>The item to throw or cast at the next tapped cell.</summary>
    public Item? itemToHandle;

    /// <summary>
    /// Set while an action's animation runs, from its start to its completion callback. The hero's turn is
    /// still open then (it ends on completion), so without this a tap, a swipe or a button in that time
    /// could start a second action: its time would be spent on top of the first, and the completion would
    /// then end a turn the turn manager had already handed back.
    /// </summary>
    public bool isActionAnimating;

    public float infection;
    public float maxInfectionABS = 100f;
    /// <summary>The own time from which regeneration and infection damage are counted.</summary>
    public int lastInfectApplyTime;
    public int camouflageTicker;
    /// <summary>The camp the hero's makeup shows to others.</summary>
    public Camp fakeCamp = Camp.Human;

    // The hero's side of its creation; its display, score and the rest of its life cycle come with that work.
    protected override void Awake()
    {
        base.Awake();
        name = HeroObjectName;
        AC = 1;
        displayName = "You";
        setCamp(Camp.Human);
    }

    /// <summary>A stunned hero loses its turn in the character step; otherwise a pending action carries on.</summary>
    public override bool doTurn()
    {
        var due = base.doTurn();
        if (due && curAction != null) doAction();
        return due;
    }

    /// <summary>True while input may start an action: the hero's turn is open and no action is still animating.</summary>
    public bool isReadyForInput() => isDoingMyTurn && !isActionAnimating && isAlive();

    public bool isDoingOtherAction() => curAction != null && curAction.type != ActionType.Move;

    /// <summary>Drops the action under way and stops the walk; the turn is the caller's to end.</summary>
    private void clearAction()
    {
        isMovingToTarget = false;
        curAction = null;
    }

    /// <summary>The action cannot go on: it is dropped and the turn ends without time being spent.</summary>
    private bool endAction()
    {
        clearAction();
        endMyTurn();
        return false;
    }
}
