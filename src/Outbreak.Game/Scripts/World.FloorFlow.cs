using System.Collections;
using System.Globalization;
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Routines;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>Going from floor to floor: down to a new or a visited floor, up to the one above, and the win past the last.</summary>
public partial class World
{
    /// <summary>The intro dialogue of a new floor has this id plus the depth.</summary>
    public const int INTRO_DIALOGUE_BASE_ID = 8999999;
    public const string DESCEND_SOUND = "decend_HitsLong";

    private string postfix => GameLogic.Instance.profilePostfix;

    public void descend()
    {
        // Stepping on the stairs again once the run is won must neither build floor 19 nor save the run back.
        if (runEnded) return;
        AudioManager.Instance.StopBGM(-1);
        if (depth <= 0) SpecialRoom.initForRun();
        else saveGame(postfix);

        bool isNewFloor;
        if (SaveStore.HasKey(SaveFiles.KEY_DEEPEST) && depth < SaveStore.GetInt(SaveFiles.KEY_DEEPEST))
        {
            depth += 1;
            isNewFloor = !enterVisitedFloor();
            if (!isNewFloor)
            {
                resetHero(level!.entrance);
                turnManager?.resetAllTime();
            }
        }
        else if (depth == Design.TotalLevel)
        {
            GLog.p(Design.T("YouWin"));
            ui?.showGameWin(GameRunData.Instance.GetHeroCodeName());
            gameWin();
            return;
        }
        else
        {
            newLevel();
            playDescendSound();
            isNewFloor = true;
        }

        if (!SaveStore.HasKey(SaveFiles.KEY_DEEPEST) || SaveStore.GetInt(SaveFiles.KEY_DEEPEST) < depth)
            SaveStore.SetInt(SaveFiles.KEY_DEEPEST, depth);
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, depth);
        readyToPlay();

        if (!isNewFloor) return;
        StartCoroutine(showIntroSpeakBubble(depth + INTRO_DIALOGUE_BASE_ID));
        if (depth > 0) ui?.showLevelIntroText(depth - 1);
        if (depth > 1)
        {
            BrenLoAds.ShowInterstitial();
            BrenLoAds.RequestInterstitial(false);
        }
    }

    public void ascend()
    {
        if (runEnded) return;
        if (depth < 2)
        {
            GLog.i(Design.T("AtTopLevel"));
            return;
        }
        AudioManager.Instance.StopBGM(-1);
        saveGame(postfix);
        depth -= 1;
        var loaded = enterVisitedFloor();
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, depth);
        // A floor built afresh because its file was unusable has the hero at its entrance, as any new floor.
        if (loaded)
        {
            resetHero(level!.exit);
            turnManager?.resetAllTime();
        }
        readyToPlay();
    }

    /// <summary>Down one floor, landing somewhere out of sight instead of on the stairs.</summary>
    public void fallDescend()
    {
        var before = depth;
        descend();
        if (runEnded || depth == before || level == null || hero == null) return;
        hero.setAndMoveToPos(level.randomRespawnCell(this));
        observe();
    }

    /// <summary>
    /// Loads the floor file of the current depth for a floor the hero comes back to. A missing or unreadable
    /// file does not end the run: the floor is built afresh at that depth (and a damaged file kept aside).
    /// True when the saved floor was loaded.
    /// </summary>
    private bool enterVisitedFloor()
    {
        var problem = loadFloorFile(postfix);
        if (problem == null)
        {
            // The dialogues and quests are the last save's either way; a bad copy leaves them as they are.
            loadDialoguesAndQuests(postfix);
            return true;
        }
        SaveFiles.keepFileAside(SaveFiles.levelFile(depth, postfix), problem);
        depth -= 1;
        newLevel();
        playDescendSound();
        GLog.n(Design.T("FloorFileLost"));
        return false;
    }

    public void newLevel()
    {
        depth += 1;
        createLevelObj(depth == 0 ? typeof(LabLevel) : typeof(OldHouseLevel));
        if (depth > 0) itemGenerator?.startAddingGlobalDroppers(depth - 1);
        level!.create(this);
        resetHero(level.entrance);
        level.createMobs(this);
        if (depth > 0)
        {
            level.createItems(this);
            cutHighGrassForMobsAndItems();
            this.createDialoguesForMobs();
        }
        level.materialize();
        if (depth == 0)
        {
            createHeroItemsAndSkills();
            ui?.ScreenBlackIn("");
        }
        GLog.clear();
        if (depth == 0) GLog.i(Design.T("EnterBase"));
        else GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("EnteredLevel"), Design.T(hero?.displayName ?? ""), depth));
    }

    /// <summary>A fresh level object of the given kind replaces the previous one.</summary>
    public Level createLevelObj(Type levelType)
    {
        if (!typeof(Level).IsAssignableFrom(levelType)) throw new ArgumentException(levelType.Name + " is not a level kind", nameof(levelType));
        return createLevelObj((Level)Activator.CreateInstance(levelType)!);
    }

    /// <summary>The given, not yet attached level component on a new object named "level".</summary>
    public Level createLevelObj(Level levelComponent)
    {
        if (levelGO != null) GameObject.Destroy(levelGO);
        levelGO = new GameObject("level");
        levelGO.AddComponent(levelComponent);
        level = levelComponent;
        level.setWorld(this);
        return level;
    }

    public void resetHero(int heroPos)
    {
        if (hero == null) return;
        hero.setAndMoveToPos(heroPos);
        addObject(hero, false);
        hero.setTime(-1);
    }

    public void readyToPlay()
    {
        if (level == null) return;
        level.pathFinder.init(level.WIDTH, level.HEIGHT);
        loadObjectsPosition();
        turnManager?.startGame(this);
        fog = GetComponent<WarFog>();
        if (fog != null)
        {
            fog.init(level.WIDTH, level.HEIGHT);
            fog.updateVisibility(visible, level.map, useDarkenFeel());
        }
        if (hero != null && Camera.main is { } camera)
        {
            camera.GetComponent<CameraFollowChar>()?.SetTarget(hero.transform);
            var p = hero.transform.position;
            camera.transform.position = new Vector3(p.X, p.Y, camera.transform.position.Z);
        }
        observe();
        debugDrawFieldView(true);
        ui?.updateFloorText(depth);
    }

    /// <summary>Objects and items standing in high grass would be hidden in it; the grass under them is cut.</summary>
    public void cutHighGrassForMobsAndItems()
    {
        if (level == null) return;
        foreach (var obj in allBaseObjects.Cast<BaseObject>().Concat(allItemsOnGround))
            if (level.isCellValid(obj.pos) && level.map[obj.pos].type == Tiles.HIGH_GRASS)
                this.setLevelCellType(obj.pos, Tiles.GRASS, false);
    }

    /// <summary>The run's start on the base floor: the first skill, a new id and the gold carried over from the last run.</summary>
    public void createHeroItemsAndSkills()
    {
        if (hero == null) return;
        var bloodlust = new SkillBloodlust();
        bloodlust.setup(hero);
        hero.skillList.Add(bloodlust);
        hero.CreateID();
        var gold = GameRunData.Instance.GetRebornGold();
        if (gold > 0) hero.addGold(gold, false);
    }

    public IEnumerator showIntroSpeakBubble(int introId)
    {
        yield return new WaitForSeconds(3f);
        var dialogue = DialogManager.createDialogue(null, introId);
        if (dialogue != null && hero != null) ui?.showDialogueBubble(hero, dialogue.dialogueID, 3f, true);
    }

    /// <summary>The deepest floor this run has reached, 0 when it has not left the base yet.</summary>
    public int GetDeepestLevel() => SaveStore.GetInt(SaveFiles.KEY_DEEPEST);

    private void playDescendSound() => AudioManager.Instance.PlaySE(DESCEND_SOUND + (depth == 0 ? "3" : ""), false);
}
