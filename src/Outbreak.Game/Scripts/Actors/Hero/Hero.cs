namespace Outbreak.Game;

/// <summary>
/// The player's character. It acts only on input: a tap becomes one action that the hero carries on over
/// its following turns (walking a cell per turn, approaching a target before acting on it). Its fields are
/// declared here; input and actions are split over the Hero.Input, Hero.Dispatch, Hero.Walk and Hero.Act
/// files; attributes, the bag, combat formulas and gold have their own.
/// </summary>
public partial class Hero : Character
{
    public const string HeroObjectName = "Hero";

    // Attributes and rates (Hero.Attributes, Hero.Rates).
    public int MIGHT = 14;
    public int ACCURACY = 14;
    public int CRITICAL = 14;

    public float formMightRate = 1f;
    public float formAccuracyRate = 1f;
    public float formCriticalRate = 1f;
    public float formACRate = 1f;
    public float formMoveSpeedRate = 1f;
    public float formAttackSpeedRate = 1f;
    public float formHPRestoreRate = 1f;

    public float hpRestoreRate = 0.01f;
    public float infectionRate = 1f;
    public float goldGainRate = 1f;
    public float expGainRate = 1f;

    /// <summary>Empty, or two distinct traits: the strong one first, the weak one second.</summary>
    public List<Traits> traits = new();

    // The body the hero started with, and levelling (Hero.StartingAttributes, Hero.Levelling).
    /// <summary>The applied body's rates and qualities, by attribute; they also choose the avatar's look.</summary>
    public RandomAttributeRate[] randomAttributeRate = filled(RandomAttributeRate.MIDDLE);
    public RandomAttributeQuality[] randomAttributeQuality = filled(RandomAttributeQuality.Constant);

    public float hpLevelUpRate = 1f;
    public float mightLevelUpRate = 0.2f;
    public float accuracyLevelUpRate = 0.1f;
    public float criticalLevelUpRate = 0.05f;

    /// <summary>Grows by the new level at every level-up; nothing spends it yet.</summary>
    public int unusedAttributePoints;

    /// <summary>The bare-hand dice: always 1d2.</summary>
    public DamageFormular handDamageFormular = new(1, 2, 0);

    public int gold;

    // The run's tallies for the score (Hero.Score).
    /// <summary>Every time unit the hero has spent, before its time speed.</summary>
    public int totalTimeIngame;
    /// <summary>Zombies turned human, whoever turned them.</summary>
    public int peopleSaved;
    /// <summary>Humans turned zombie, whoever turned them.</summary>
    public int zombiesCreated;
    /// <summary>Every mob that died on the hero's floors but holograms, whoever killed it.</summary>
    public int enemiesKilled;

    /// <summary>"killed." or "killed by" and the killer's name, once the hero has died for good; null before.</summary>
    public string? deathReason { get; private set; }

    /// <summary>The untranslated display name of what dealt the last blow; null while alive or when nothing did.</summary>
    public string? killerName { get; private set; }

    // Input and actions (Hero.Input, Hero.Dispatch, Hero.Walk, Hero.Act).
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

    // The pass table of path planning, kept between steps of a walk.
    private bool[] knownPassable = Array.Empty<bool>();

    // Infection, forms and makeup (Hero.Infection, Hero.Forms, Hero.Camouflage), kept in the hero's record
    // and shown by the HUD; the form is not kept, it follows from the infection and the makeup.
    public HeroForm heroForm = HeroForm.Human;
    public float infection;
    public float maxInfectionABS = 100f;
    /// <summary>The own time from which regeneration and infection damage are counted.</summary>
    public int lastInfectApplyTime;
    /// <summary>Makeup time left; the hero is disguised while it is above 0, and it is -1 once the makeup came off.</summary>
    public int camouflageTicker;
    /// <summary>The camp the hero's makeup shows to others.</summary>
    public Camp fakeCamp = Camp.Human;

    /// <summary>The hero's side of its creation, with its own head display; the rest of its set-up waits for its first frame.</summary>
    protected override void Awake()
    {
        base.Awake();
        name = HeroObjectName;
        AC = 1;
        displayName = "You";
        setCamp(Camp.Human);
        attachHeadDisplay(world?.heroHeadDisplayTemplate ?? World.HERO_HEAD_DISPLAY_TEMPLATE);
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
