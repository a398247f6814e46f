using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Every non-player character: monsters, bosses, merchants, quest givers, turrets, pets and hirelings.
/// Split by concern: the fields and creation here; the turn and the enemy choice, the AI routines, steps,
/// combat, the design and bag, roles, dialogue, death and the save record in the other Mob files. The
/// kinds that behave differently derive from this class and override its virtual operations.
/// </summary>
public partial class Mob : Character
{
    public enum Rarity
    {
        Regular = 0,
        Elite = 1,
        Special = 2,
        Unique = 3,
    }

    public delegate void WillDieHandler(BaseObject? killer);

    /// <summary>Raised first thing when the mob dies, before anything else of its death.</summary>
    public event WillDieHandler? WillDie;

    public MobAiState state = MobAiState.Passive;
    /// <summary>The one-level state stack; <see cref="MobAiState.Invalid"/> when empty.</summary>
    public MobAiState parentAi = MobAiState.Invalid;
    /// <summary>The mob has noticed its enemy; a sleeper needs two sightings in a row to wake.</summary>
    public bool enemySeen;
    /// <summary>An attack woke the mob; the next action reads it once as "just alerted".</summary>
    public bool alerted;
    /// <summary>The damage before modifiers.</summary>
    public int attackBonus;
    /// <summary>The lure the mob goes for; not saved.</summary>
    public BaseObject? attractiveTarget;
    /// <summary>Set when hit: while any enemy is in view, lures are ignored. Not saved.</summary>
    public bool targetLocked;
    /// <summary>Where the mob is walking, -1 for nowhere; not saved.</summary>
    public int targetPos = -1;
    /// <summary>The pet owner or employer; empty when the mob serves nobody.</summary>
    public ObjRef master = new();
    public int guardCell = -1;
    /// <summary>Where an escort walks to, -1 for no escort.</summary>
    public int questTargetPos = -1;
    public bool isFirstTimeSeeHero = true;
    public int roundsInWandering;
    /// <summary>A guardian walking back to its post ignores enemies; not saved.</summary>
    public bool isGoingBack;
    /// <summary>Dead, or replaced by its other form: whatever still hits the old mob changes nothing.</summary>
    protected bool isDeadOrReplaced;
    /// <summary>Read back from a save: the kinds' first-start set-up has happened already and is not repeated.</summary>
    public bool wasLoaded { get; protected set; }

    /// <summary>What the mob carries or sells; null when its design gives none.</summary>
    public ItemDropList? dropList;
    public string otherFormName = "";
    public string dialogueID = ObjRef.InvalidID;
    /// <summary>A mob this mob's quest asks to kill.</summary>
    public ObjRef questKillTarget = new();
    public int QuestEnemiesKillNum;
    /// <summary>Set by spawning and by rooms; saved, never read by the mob.</summary>
    public Rarity rarity = Rarity.Special;
    /// <summary>The bag position of the item a rewarded advert gives away, -1 for none.</summary>
    public int itemIndexRewardByAds = -1;

    public MobDesign? MobDesignData => design as MobDesign;

    protected override void Awake()
    {
        base.Awake();
        // Most mobs of a floor are never seen: their displays get their parts when needed.
        attachHeadDisplay(world?.mobHeadDisplayTemplate, partsWhenNeeded: true);
        enemy = null;
        enemySeen = false;
        alerted = false;
        state = MobAiState.Passive;
    }

    public bool isPassiveAI() => state == MobAiState.Passive;

    public bool isPetOrHired() => master.Ref() is { } m && Alive.Is(m);

    public override bool isAllyOfHero() => world?.hero is { } hero && master.Ref() == hero;

    /// <summary>The mob's cell and the hero's are both in the hero's view.</summary>
    public bool IsHeroInSight() => world?.hero is { } hero && world.Visible(pos) && world.Visible(hero.pos);

    /// <summary>The character's cell is in the view this mob computed last.</summary>
    public bool IsCharInSight(Character? ch) =>
        ch != null && world?.level is { } level && level.isCellValid(ch.pos) && level.map[ch.pos].fieldOfView;

    public virtual void pushAiState(MobAiState newState)
    {
        parentAi = state;
        state = newState;
    }

    public virtual void popAiState()
    {
        state = parentAi;
        parentAi = MobAiState.Invalid;
    }
}
