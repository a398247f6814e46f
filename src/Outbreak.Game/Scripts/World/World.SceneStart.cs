using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>What the world does when the game scene starts: a new run from the base, or the saved one.</summary>
public partial class World
{
    public const string HERO_TEMPLATE = "Prefabs/Actors/Hero";
    public const string HERO_HEAD_DISPLAY_TEMPLATE = "Prefabs/UI/HeroHeadDisplay";

    protected override void Start()
    {
        base.Start();
        startGameScene();
    }

    /// <summary>The game scene's start-up; separate from the engine hook so tools can follow it.</summary>
    public void startGameScene()
    {
        instance = this;
        sceneMobsGroup = new GameObject("Mobs");
        sceneItemsOnGroundGroup = new GameObject("Items On Ground");
        destroyableObjsGoup = new GameObject("Destroyable Objs");
        chestsGroup = new GameObject("Chests");
        pooledObjsGroup = new GameObject("Pooled Objs");
        createAndPoolECSActors();
        Design.Instance.init();
        GameRunData.Instance.EnsureLoaded();
        GameLogic.Instance.initAll();
        itemGenerator = gameObject.AddComponent<LevelItemGenerator>();
        hero = createHeroObj();
        DialogueMgr.Init();

        var logic = GameLogic.Instance;
        if (logic.IsNewGame)
        {
            hero.applyRandomAttributes(hero.generateConstantInitAttributes()[0]);
            depth = -1;
            descend();
        }
        else if (!continueGame(logic.profilePostfix)) return;

        EnableSwipeControl = SaveStore.GetInt(SaveFiles.KEY_ENABLE_SWIPE) != 0;
        registerSwipeHandlers();
        if (!logic.IsFirstRunAfterBoot) BrenLoAds.Instance.ShowInterstitial();
        logic.IsFirstRunAfterBoot = false;
    }

    /// <summary>The hero from its template; a template that cannot be made is an error the scene cannot recover from.</summary>
    public Hero createHeroObj()
    {
        var go = Templates.Instantiate(HERO_TEMPLATE);
        var made = go?.GetComponent<Hero>();
        if (made != null) return made;
        Log.Error("the hero template " + HERO_TEMPLATE + " could not be made; the hero is built bare");
        if (go != null) GameObject.Destroy(go);
        return new GameObject("Hero").AddComponent<Hero>();
    }
}
