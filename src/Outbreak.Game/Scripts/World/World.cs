using Outbreak.Engine;
using Outbreak.Engine.Input;

namespace Outbreak.Game;

/// <summary>
/// The world controller of the game scene. Its state is declared here; the work of its larger concerns is
/// done by collaborators it owns (the object registry, floor travel, the run's files, the object and item
/// factories, the cell painter), and its other files hold its remaining concerns and the members through
/// which the rest of the game reaches the collaborators. This file also holds the world's side of the
/// turn clock.
/// </summary>
public partial class World : Component, TurnMgrDelegate
{
    /// <summary>Timed spawns are checked at most this often (world time).</summary>
    public const int SPAWN_MOB_INTERVAL = 5000;

    public static World? instance;

    // Set in the game scene.
    public TurnMgr? turnManager;
    public UI? ui;
    /// <summary>The hero's pet object, when the scene has one.</summary>
    public Pet? heroBase;
    /// <summary>The template of the hero's own head display.</summary>
    public string heroHeadDisplayTemplate = HERO_HEAD_DISPLAY_TEMPLATE;
    /// <summary>Tints the cells in view, for looking at what characters see.</summary>
    public bool enableDrawFieldViewDebug;

    /// <summary>0 the base floor, 1 to 18 the floors, -1 before the first descent of a new game.</summary>
    public int depth;
    /// <summary>The current floor's grid.</summary>
    public Level? level;
    /// <summary>The engine object named "level" that carries <see cref="level"/>.</summary>
    public GameObject? levelGO;
    public Hero? hero;
    /// <summary>The cells in the hero's view.</summary>
    public bool[] visibleCells = Array.Empty<bool>();
    /// <summary>The passability map last used by path finding.</summary>
    public bool[] passableCells = Array.Empty<bool>();
    /// <summary>Created when a floor is ready.</summary>
    public WarFog? fog;
    /// <summary>World time of the last timed spawn check; saved with the floor.</summary>
    public int spawnMobTime;
    public LevelItemGenerator? itemGenerator;
    /// <summary>Set when the run has ended (won or lost); from then on nothing writes the run's files.</summary>
    public bool runEnded;
    /// <summary>The weights of the dialogues 1003 to 1008 that a floor's mobs are given at random.</summary>
    public readonly float[] questChances = { 7f, 10f, 10f, 10f, 8f, 4f };
    private DialogManager? dialogueManager;
    private QuestSystem.QuestManager? questManager;
    /// <summary>A step of the frame failed; the run is saved at the end of the frame.</summary>
    private bool saveAtNextChance;

    // The scene groups that parent created objects.
    public GameObject? sceneMobsGroup;
    public GameObject? sceneItemsOnGroundGroup;
    public GameObject? destroyableObjsGoup;
    public GameObject? chestsGroup;
    public GameObject? pooledObjsGroup;
    /// <summary>Where items lying on the floor hang in the scene.</summary>
    public GameObject? itemsOnGroundGroup;

    /// <summary>The souls that fly from a point to the hero; set by the game scene.</summary>
    public SoulParticles? soulParticles;

    // The templates of what the world makes of its own accord, set in the game scene.
    public string mobHeadDisplayTemplate = "Prefabs/UI/HeadDisplay";
    public string fleshFoodTemplate = ObjectFactory.ActorTemplateFolder + "Flesh";
    public string brainsFoodTemplate = ObjectFactory.ActorTemplateFolder + "Brains";
    public string fireTemplate = ObjectFactory.ActorTemplateFolder + "Fire";
    /// <summary>The splashes a body leaves: plants and insects, machines, and everything else.</summary>
    public string plantBloodTemplate = Effects.Folder + "BloodPlant";
    public string machineBloodTemplate = Effects.Folder + "BloodMachine";
    public string humanBloodTemplate = Effects.Folder + "Blood";
    /// <summary>The spurts shown on a character as it takes a blow.</summary>
    public string[] bloodAnimTemplates = { Effects.Folder + "BloodSpurt", Effects.Folder + "BloodSpurt2" };
    /// <summary>The pooled spilt drinks, made when the game scene starts; null when one could not be made.</summary>
    public string? beerLiquidTemplate, stoutLiquidTemplate, iceBeerLiquidTemplate, badBeerLiquidTemplate;

    /// <summary>Swipes walk the hero; the "enable_swipe" preference, read when the game scene starts.</summary>
    public bool EnableSwipeControl;
    /// <summary>A swipe was handled in this frame, so its release is no tap.</summary>
    public static bool hasSwiped;
    /// <summary>The press under way began on the UI; cleared once its release is handled.</summary>
    public static bool touchOnUI;
    // Run only while swipes may walk the hero, so a press on the UI or a camera drag never swipes.
    private SwipeDetector? swipeDetector;

    public World()
    {
        Registry = new ObjectRegistry(this);
        Travel = new FloorTravel(this);
        Files = new RunFiles(this);
        ObjectFactory = new ObjectFactory(this);
        ItemFactory = new ItemFactory();
        Painter = new CellPainter(this);
        Dialogues = new DialogueAssignment(this);
        Explosions = new Explosions(this);
    }

    /// <summary>Every grid object of the floor in the lists and in the list of its cell.</summary>
    public ObjectRegistry Registry { get; }
    /// <summary>Going from floor to floor.</summary>
    public FloorTravel Travel { get; }
    /// <summary>Writing the run's files and reading them back.</summary>
    public RunFiles Files { get; }
    /// <summary>Destroyable and interactive objects, mobs and spilt liquids.</summary>
    public ObjectFactory ObjectFactory { get; }
    public ItemFactory ItemFactory { get; }
    /// <summary>The pictures of the floor's cells.</summary>
    public CellPainter Painter { get; }
    /// <summary>Which of a new floor's mobs talk, and what their quests ask.</summary>
    public DialogueAssignment Dialogues { get; }

    /// <summary>Every dialogue of the run; the world's object carries it.</summary>
    public DialogManager DialogueMgr => dialogueManager ??= storyManager<DialogManager>();

    /// <summary>Every quest of the run; the world's object carries it.</summary>
    public QuestSystem.QuestManager QuestMgr => questManager ??= storyManager<QuestSystem.QuestManager>();

    /// <summary>Blasts over areas of cells.</summary>
    public Explosions Explosions { get; }

    /// <summary>Every registered grid object of the floor except items on the ground; the hero included.</summary>
    public List<BaseObject> allBaseObjects => Registry.Objects;
    public List<Character> allChars => Registry.Characters;
    public List<Item> allItemsOnGround => Registry.ItemsOnGround;
    /// <summary>The objects standing in each cell, items included, in the order they arrived.</summary>
    public List<BaseObject>[] objectsArray => Registry.Cells;

    protected override void Awake() => instance = this;

    private T storyManager<T>() where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.transform.SetParent(transform, false);
        return go.AddComponent<T>();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void onAdvanceWorldTime()
    {
        spawnMobsByTime();
        ui?.updateTurnsText(worldTime() / 1000);
    }

    /// <summary>Only moves the check time on; no mob is made here.</summary>
    public void spawnMobsByTime()
    {
        var now = worldTime();
        if ((long)now - spawnMobTime > SPAWN_MOB_INTERVAL) spawnMobTime = now;
    }

    private int worldTime() => turnManager?.getWorldTime() ?? 0;
}
