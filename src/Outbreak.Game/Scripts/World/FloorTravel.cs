using System.Collections;
using System.Globalization;
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Routines;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// Going from floor to floor: down to a new or a visited floor, up to the one above, and the win past the
/// last; making the level object of a floor and readying the world to play on it.
/// </summary>
public sealed class FloorTravel
{
    /// <summary>The intro dialogue of a new floor has this id plus the depth.</summary>
    public const int INTRO_DIALOGUE_BASE_ID = 8999999;
    public const string DESCEND_SOUND = "decend_HitsLong";

    private readonly World world;

    public FloorTravel(World world) => this.world = world;

    private static string postfix => GameLogic.Instance.profilePostfix;

    public void Descend()
    {
        // Stepping on the stairs again once the run is won must neither build floor 19 nor save the run back.
        if (world.runEnded) return;
        AudioManager.Instance.StopBGM(-1);
        // The run's special rooms are planned once, as the run starts; a run continued on the base keeps the
        // plan its hero file brought back.
        if (world.depth < 0) SpecialRoom.initForRun();
        // The run's files reach the disk while the next floor is built; the save is told as that floor's log
        // starts afresh (in NewLevel), or before anything else when no floor is built.
        else if (world.depth > 0) world.Files.BeginSave(postfix);

        bool isNewFloor;
        if (SaveStore.HasKey(SaveFiles.KEY_DEEPEST) && world.depth < SaveStore.GetInt(SaveFiles.KEY_DEEPEST))
        {
            world.Files.FinishSave();
            world.depth += 1;
            isNewFloor = !EnterVisitedFloor();
            if (!isNewFloor)
            {
                ResetHero(world.level!.entrance);
                world.turnManager?.resetAllTime();
            }
        }
        else if (world.depth == Design.TotalLevel)
        {
            world.Files.FinishSave();
            GLog.p(Design.T("YouWin"));
            world.ui?.showGameWin(GameRunData.Instance.GetHeroCodeName());
            world.gameWin();
            return;
        }
        else
        {
            NewLevel();
            PlayDescendSound();
            isNewFloor = true;
        }

        // Whether the store says the new depth before the process dies matters not: the run's files carry theirs.
        using (SaveStore.Batch(behind: true))
        {
            if (!SaveStore.HasKey(SaveFiles.KEY_DEEPEST) || SaveStore.GetInt(SaveFiles.KEY_DEEPEST) < world.depth)
                SaveStore.SetInt(SaveFiles.KEY_DEEPEST, world.depth);
            SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, world.depth);
        }
        ReadyToPlay();

        if (!isNewFloor) return;
        world.StartCoroutine(ShowIntroSpeakBubble(world.depth + INTRO_DIALOGUE_BASE_ID));
        if (world.depth > 0) world.ui?.showLevelIntroText(world.depth - 1);
        if (world.depth > 1)
        {
            BrenLoAds.Instance.ShowInterstitial();
            BrenLoAds.Instance.RequestInterstitial(false);
        }
    }

    public void Ascend()
    {
        if (world.runEnded) return;
        if (world.depth < 2)
        {
            GLog.i(Design.T("AtTopLevel"));
            return;
        }
        AudioManager.Instance.StopBGM(-1);
        world.saveGame(postfix);
        world.depth -= 1;
        var loaded = EnterVisitedFloor();
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, world.depth);
        // A floor built afresh because its file was unusable has the hero at its entrance, as any new floor.
        if (loaded)
        {
            ResetHero(world.level!.exit);
            world.turnManager?.resetAllTime();
        }
        ReadyToPlay();
    }

    /// <summary>Down one floor, landing somewhere out of sight instead of on the stairs.</summary>
    public void FallDescend()
    {
        var before = world.depth;
        Descend();
        if (world.runEnded || world.depth == before || world.level is not { } level || world.hero is not { } hero) return;
        hero.setAndMoveToPos(level.randomRespawnCell(world));
        world.observe();
    }

    /// <summary>
    /// Loads the floor file of the current depth for a floor the hero comes back to. A missing or unreadable
    /// file does not end the run: the floor is built afresh at that depth (and a damaged file kept aside).
    /// True when the saved floor was loaded.
    /// </summary>
    private bool EnterVisitedFloor()
    {
        var problem = world.Files.LoadFloorFile(postfix);
        if (problem == null)
        {
            // The dialogues and quests are the last save's either way; a bad copy leaves them as they are.
            world.loadDialoguesAndQuests(postfix);
            // Loading the floor started its log afresh: a save that failed on the way here is told again
            // (a floor built instead tells it as any new floor does).
            world.Files.TellUnreadFailure();
            return true;
        }
        SaveFiles.keepFileAside(SaveFiles.levelFile(world.depth, postfix), problem);
        world.depth -= 1;
        NewLevel();
        PlayDescendSound();
        GLog.n(Design.T("FloorFileLost"));
        return false;
    }

    public void NewLevel()
    {
        world.depth += 1;
        var level = CreateLevelObj(world.depth == 0 ? typeof(LabLevel) : typeof(OldHouseLevel));
        if (world.depth > 0) world.itemGenerator?.startAddingGlobalDroppers(world.depth - 1);
        level.create(world);
        ResetHero(level.entrance);
        level.createMobs(world);
        if (world.depth > 0)
        {
            level.createItems(world);
            CutHighGrassForMobsAndItems();
            world.createDialoguesForMobs();
        }
        level.materialize();
        if (world.depth == 0)
        {
            CreateHeroItemsAndSkills();
            world.ui?.ScreenBlackIn("");
        }
        // A save begun as the hero left the last floor is told before the log starts afresh, as one written on the spot.
        world.Files.FinishSave();
        GLog.clear();
        if (world.depth == 0) GLog.i(Design.T("EnterBase"));
        else GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("EnteredLevel"), Design.T(world.hero?.displayName ?? ""), world.depth));
        world.Files.TellUnreadFailure();
    }

    /// <summary>Replaces the current floor by a newly generated one of that depth: the base at 0, an old house below.</summary>
    public Level GenerateFloor(int newDepth)
    {
        world.depth = newDepth;
        var made = CreateLevelObj(newDepth == 0 ? new LabLevel() : new OldHouseLevel());
        made.create(world);
        return made;
    }

    /// <summary>A fresh level object of the given kind replaces the previous one.</summary>
    public Level CreateLevelObj(Type levelType)
    {
        if (!typeof(Level).IsAssignableFrom(levelType)) throw new ArgumentException(levelType.Name + " is not a level kind", nameof(levelType));
        return CreateLevelObj((Level)Activator.CreateInstance(levelType)!);
    }

    /// <summary>The given, not yet attached level component on a new object named "level".</summary>
    public Level CreateLevelObj(Level levelComponent)
    {
        if (world.levelGO != null) GameObject.Destroy(world.levelGO);
        world.levelGO = new GameObject("level");
        world.levelGO.AddComponent(levelComponent);
        world.level = levelComponent;
        levelComponent.setWorld(world);
        return levelComponent;
    }

    public void ResetHero(int heroPos)
    {
        if (world.hero is not { } hero) return;
        hero.setAndMoveToPos(heroPos);
        world.addObject(hero, false);
        hero.setTime(-1);
    }

    /// <summary>
    /// Readies the floor for play. <paramref name="continued"/>: the floor and hero come from a continued save
    /// that keeps the hero's view and the turn order, so play picks up exactly there: the view it was saved
    /// with is shown rather than looked at anew (which could see more than the hero saw), and the turn stays
    /// with whoever had it.
    /// </summary>
    public void ReadyToPlay(bool continued = false)
    {
        if (world.level is not { } level) return;
        level.pathFinder.init(level.WIDTH, level.HEIGHT);
        world.loadObjectsPosition();
        if (continued) world.turnManager?.resumeGame(world);
        else world.turnManager?.startGame(world);
        var fog = world.fog = world.GetComponent<WarFog>();
        if (fog != null)
        {
            fog.init(level.WIDTH, level.HEIGHT);
            fog.updateVisibility(world.visibleCells, level.map, world.useDarkenFeel());
        }
        if (world.hero is { } hero && Camera.main is { } camera)
        {
            camera.GetComponent<CameraFollowChar>()?.SetTarget(hero.transform);
            var p = hero.transform.position;
            camera.transform.position = new Vector3(p.X, p.Y, camera.transform.position.Z);
        }
        if (continued) world.restoreView();
        else world.observe();
        world.debugDrawFieldView(true);
        world.ui?.updateFloorText(world.depth);
        // The counter otherwise waits for the first step of the clock: it would read 0 after a continue
        // and the last floor's count on arrival.
        world.ui?.updateTurnsText((world.turnManager?.getWorldTime() ?? 0) / 1000);
    }

    /// <summary>Objects and items standing in high grass would be hidden in it; the grass under them is cut.</summary>
    public void CutHighGrassForMobsAndItems()
    {
        if (world.level is not { } level) return;
        foreach (var obj in world.allBaseObjects.Cast<BaseObject>().Concat(world.allItemsOnGround))
            if (level.isCellValid(obj.pos) && level.map[obj.pos].type == Tiles.HIGH_GRASS)
                world.setLevelCellType(obj.pos, Tiles.GRASS, false);
    }

    /// <summary>The run's start on the base floor: the first skill, a new id and the gold carried over from the last run.</summary>
    public void CreateHeroItemsAndSkills()
    {
        if (world.hero is not { } hero) return;
        var bloodlust = new SkillBloodlust();
        bloodlust.setup(hero);
        hero.skillList.Add(bloodlust);
        hero.CreateID();
        var gold = GameRunData.Instance.GetRebornGold();
        if (gold > 0) hero.addGold(gold, false);
    }

    public IEnumerator ShowIntroSpeakBubble(int introId)
    {
        yield return new WaitForSeconds(3f);
        var dialogue = world.DialogueMgr.createDialogue(null, introId);
        if (dialogue != null && world.hero != null) world.ui?.showDialogueBubble(world.hero, dialogue.DialogueID, 3f, true);
    }

    public void PlayDescendSound() => AudioManager.Instance.PlaySE(DESCEND_SOUND + (world.depth == 0 ? "3" : ""), false);
}
