using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Scenes;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// The run's files, written and read back as one save set: the hero file, the floor file of the current
/// depth, the dialogues and quests. A file that does not read as written stops its load with the reason;
/// nothing is read on from a place the reader cannot trust.
/// </summary>
public sealed class RunFiles
{
    public const string WORLD_OBJECT_TEMPLATES = "Prefabs/Actors/";
    /// <summary>Objects per cell a floor file may list before it counts as damaged; real floors hold far fewer.</summary>
    public const int MAX_OBJECTS_PER_CELL = 4;
    /// <summary>Floor files from this version on say which depth they are of, after the level class.</summary>
    public const int FIRST_VERSION_WITH_DEPTH = 6;
    /// <summary>Floor files from this version on keep the hero's view in the cells' view flags.</summary>
    public const int FIRST_VERSION_WITH_HERO_VIEW = 6;

    private readonly World world;
    // The data version of the floor file read last.
    private int floorVersion;
    // The player has been told that saving fails; said again only after a save has gone through.
    private bool failureShown;
    // The notice of the last failed save, until a new floor's log has shown it or a save has gone through.
    private string? unreadFailure;
    // The save the disk writer is writing, not told yet.
    private SaveSet? writing;

    public RunFiles(World world) => this.world = world;

    /// <summary>
    /// Saves the run. The version and the run data are always written; the run's files only while the hero
    /// lives and the run has not ended, so a pause after a death or a win never brings the run back.
    /// False when the files were not written.
    /// </summary>
    public bool SaveGame(string profilePostfix) => BeginSave(profilePostfix) && FinishSave();

    /// <summary>
    /// Saves the run as <see cref="SaveGame"/> does, but leaves the run's files to the disk writer: the game
    /// goes on (builds the next floor) while they reach the disk, and <see cref="FinishSave"/> tells how it
    /// went. False at once when the files are not to be written or could not be made.
    /// </summary>
    public bool BeginSave(string profilePostfix)
    {
        // A second save waits for the first, which is told first.
        FinishSave();
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        using (SaveStore.Batch())
        {
            SaveStore.SetInt(SaveFiles.KEY_SAVE_DATA_VER, GameRunData.SaveDataVer);
            GameRunData.Instance.Save();
        }
        if (world.runEnded || world.hero == null || world.hero.isDead() || world.level == null || world.turnManager == null
            || world.itemGenerator == null || world.depth < 0) return false;

        var set = SaveSet.begin(profilePostfix);
        try
        {
            SaveHero(set.open(SaveFiles.HERO_FILE + profilePostfix));
            SaveFloor(set.open(SaveFiles.levelFile(world.depth, profilePostfix)));
            SaveDialoguesAndQuests(set.open(SaveFiles.DIALOGUES_AND_QUESTS_FILE + profilePostfix));
        }
        catch (InvalidOperationException e)
        {
            // A class missing from the type registry: nothing of this set reached the disk.
            Log.Error("the run could not be saved (" + e.Message + "); the last save stays as it was");
            return SaveFailed(WriteFailure.Other);
        }
        set.commitLater(world.depth);
        writing = set;
        return true;
    }

    /// <summary>
    /// Waits for the save begun by <see cref="BeginSave"/>, if one is still being written, and tells the
    /// player how it went, as a save written on the spot is told. False when its files could not be written.
    /// </summary>
    public bool FinishSave()
    {
        if (writing is not { } set) return true;
        writing = null;
        bool saved;
        try
        {
            saved = set.waitForCommit();
        }
        catch (Exception e)
        {
            // Whatever stopped the writer (it logged the details), the game goes on as after any failed save:
            // the last save set stands, and the floor change that waits here is not left half done.
            Log.Error("the run could not be saved (" + e.Message + "); the last save stays as it was");
            return SaveFailed(WriteFailure.Other);
        }
        if (!saved)
        {
            Log.Error("the run could not be saved; the last save stays as it was");
            return SaveFailed(set.Failure);
        }
        failureShown = false;
        unreadFailure = null;
        GLog.p(Design.T("GameSaved"));
        return true;
    }

    /// <summary>
    /// Tells again, on a floor's fresh log, that saving failed, when the notice went with the log of the
    /// floor left behind (the save of a change of floor is told just before the log starts afresh).
    /// </summary>
    public void TellUnreadFailure()
    {
        if (unreadFailure is not { } notice) return;
        unreadFailure = null;
        GLog.n(notice);
    }

    /// <summary>The player hears of it in the game, once, in plain words; false.</summary>
    private bool SaveFailed(WriteFailure failure)
    {
        if (failureShown) return false;
        failureShown = true;
        var reason = failure switch
        {
            WriteFailure.NotAllowed => "SaveFailedNotAllowed",
            WriteFailure.DiskFull => "SaveFailedDiskFull",
            WriteFailure.NoFolder => "SaveFailedNoFolder",
            _ => "SaveFailedOther",
        };
        unreadFailure = string.Format(CultureInfo.InvariantCulture, Design.T("SaveFailed"), Design.T(reason));
        GLog.n(unreadFailure);
        return false;
    }

    /// <summary>The hero file: the level first (the menu reads only that), the hero, the run's special-room plan.</summary>
    public void SaveHero(SaveWriter w)
    {
        var hero = world.hero!;
        w.Write(hero.LVL);
        w.WriteRecord(hero);
        w.WriteRecord(new SaveSection(SpecialRoom.saveSpecialRooms, SpecialRoom.loadSpecialRooms));
    }

    /// <summary>The floor file of the current depth; the hero is not in it.</summary>
    public void SaveFloor(SaveWriter w)
    {
        var level = world.level!;
        w.WriteTypeName(level.GetType());
        w.Write(world.depth);
        w.WriteRecord(new SaveSection(level.save, level.load));

        var objects = world.allBaseObjects.Where(o => o != world.hero).ToList();
        w.WriteCount(objects.Count);
        foreach (var obj in objects)
        {
            var template = obj.getTemplateName();
            Log.Info("**!**save obj:" + obj.GetType().FullName + ", " + obj.name + ", " + template);
            w.Write(obj.GetType().Name);
            w.Write(obj.name);
            w.Write(template);
            w.WriteRecord(obj);
        }

        var items = world.allItemsOnGround;
        w.WriteCount(items.Count);
        foreach (var item in items)
        {
            w.Write(item.name);
            w.WriteRecord(item);
        }

        w.WriteRecord(world.turnManager!);
        w.Write(world.spawnMobTime);
        w.WriteRecord(world.itemGenerator!);
        // Last, and unframed: the log reads what it can of itself and gives up quietly on a bad count.
        GLog.save(w);
    }

    /// <summary>The dialogues first, then the quests that they name.</summary>
    public void SaveDialoguesAndQuests(SaveWriter w)
    {
        w.WriteRecord(new SaveSection(world.DialogueMgr.save, world.DialogueMgr.load));
        w.WriteRecord(new SaveSection(world.QuestMgr.save, world.QuestMgr.load));
    }

    /// <summary>
    /// Continues the saved run: its floor, then the hero, then play. A run that cannot be continued is kept
    /// aside and the menu says why; false then, and the scene is being left.
    /// </summary>
    public bool ContinueGame(string profilePostfix)
    {
        GameRunData.LoadingDataVer = SaveStore.GetInt(SaveFiles.KEY_SAVE_DATA_VER);
        var problem = SaveFiles.continueProblem(profilePostfix);
        if (problem == null)
        {
            // The depth of the last complete save: "currentDepth" moves on every stair, the files only on a save.
            world.depth = SaveFiles.savedDepth(profilePostfix) ?? world.depth;
            problem = LoadGame(profilePostfix) ?? LoadHero(profilePostfix);
        }
        if (problem != null)
        {
            SaveFiles.keepAside(profilePostfix, problem);
            SceneManager.LoadScene(World.MENU_SCENE);
            return false;
        }
        // The quests were read before the hero: what the hero carries counts only from now on.
        QuestSystem.QuestLog.updateAll();
        // Picked up exactly where the save left it (the view, whose turn it is) when the floor file keeps that
        // and the hero stands where it can; otherwise started as any floor is.
        var exactly = PutHeroOnFloor() && floorVersion >= FIRST_VERSION_WITH_HERO_VIEW;
        world.Travel.ReadyToPlay(continued: exactly);
        world.Travel.PlayDescendSound();
        return true;
    }

    /// <summary>
    /// A saved hero off the floor or inside something it cannot stand in (a damaged or mismatched file) would
    /// leave the player looking at nothing: the hero is put on the floor's entrance instead, with a warning.
    /// True when the hero stood where it could.
    /// </summary>
    public bool PutHeroOnFloor()
    {
        var level = world.level!;
        var hero = world.hero!;
        if (level.isCellValid(hero.pos) && level.map[hero.pos].passable) return true;
        Log.Warning("the saved hero stands on cell " + hero.pos + ", which is " + (level.isCellValid(hero.pos) ? "not passable" : "off the floor")
                    + "; put on the entrance " + level.entrance + " instead");
        hero.setAndMoveToPos(level.entrance);
        return false;
    }

    /// <summary>Loads the floor file of the current depth, then the dialogues and quests; null, or what went wrong.</summary>
    public string? LoadGame(string profilePostfix) => LoadFloorFile(profilePostfix) ?? LoadDialoguesAndQuests(profilePostfix);

    /// <summary>The floor file of the current depth alone; null, or what went wrong.</summary>
    public string? LoadFloorFile(string profilePostfix)
    {
        GLog.clear();
        SaveSet.recover(profilePostfix);
        return ReadFile(SaveFiles.levelFile(world.depth, profilePostfix), LoadFloor);
    }

    /// <summary>Reads the hero file into the scene's hero and registers the hero with its saved time.</summary>
    public string? LoadHero(string profilePostfix) => ReadFile(SaveFiles.HERO_FILE + profilePostfix, r =>
    {
        r.ReadInt(); // the level, for the menu; the hero's record holds it too
        r.ReadRecord(world.hero!);
        world.addObject(world.hero!, true);
        r.ReadRecord(new SaveSection(SpecialRoom.saveSpecialRooms, SpecialRoom.loadSpecialRooms));
    });

    /// <summary>
    /// Each manager is emptied first; the dialogues read before the quests. A section left empty (by a build
    /// whose runs kept no dialogues or quests) reads as none.
    /// </summary>
    public string? LoadDialoguesAndQuests(string profilePostfix) => ReadFile(SaveFiles.DIALOGUES_AND_QUESTS_FILE + profilePostfix, r =>
    {
        var dialogues = world.DialogueMgr;
        var quests = world.QuestMgr;
        dialogues.clearAll();
        r.ReadRecord(new SaveSection(dialogues.save, reader => { if (!reader.AtRecordEnd) dialogues.load(reader); }));
        quests.clearAll();
        r.ReadRecord(new SaveSection(quests.save, reader => { if (!reader.AtRecordEnd) quests.load(reader); }));
    });

    /// <summary>The floor file's sections in order, over a fresh level object of the kind the file names.</summary>
    public void LoadFloor(SaveReader r)
    {
        floorVersion = GameRunData.LoadingDataVer;
        Log.Info("GameRunData.LoadingDataVer:" + GameRunData.LoadingDataVer);
        var kind = r.ReadInstance<Level>();
        if (floorVersion >= FIRST_VERSION_WITH_DEPTH)
        {
            var depth = r.ReadInt();
            if (depth != world.depth) throw Unreadable(r, "the floor file is of depth " + depth + ", not " + world.depth);
        }
        world.createLevelObj(kind);
        r.ReadRecord(new SaveSection(kind.save, kind.load)); // sizing the grid resets the floor's objects
        // The hero's view as saved, taken before anything can look again into the cells' flags.
        for (var i = 0; i < kind.LENGTH && i < world.visibleCells.Length; i++) world.visibleCells[i] = kind.map[i].fieldOfView;
        world.Registry.ForgetObjects();

        var count = r.ReadCount(kind.LENGTH * MAX_OBJECTS_PER_CELL);
        for (var i = 0; i < count; i++) LoadObject(r);

        world.Registry.ItemsOnGround.Clear();
        var items = r.ReadCount(kind.LENGTH * MAX_OBJECTS_PER_CELL);
        for (var i = 0; i < items; i++)
        {
            var itemName = r.ReadString();
            var item = world.initItem(itemName, 1) ?? throw Unreadable(r, "no item design '" + itemName + "'");
            r.ReadRecord(item);
            item.placeOnGround(item.pos);
        }

        r.ReadRecord(world.turnManager!);
        world.spawnMobTime = r.ReadInt();
        r.ReadRecord(world.itemGenerator!);
        GLog.load(r);
    }

    private void LoadObject(SaveReader r)
    {
        var className = r.ReadString();
        var objName = r.ReadString();
        var template = r.ReadString();
        Log.Info("-----" + className);
        if (template.Length > 0)
        {
            Log.Info("try to init:" + template);
            if (Build.currentFlavour.showDebugInfo) GLog.p("try to init:" + template);
            var obj = MakeWorldObject(template);
            if (obj == null)
            {
                if (Build.currentFlavour.showDebugInfo) GLog.n("error instantiate:" + template);
                throw Unreadable(r, "error instantiate: " + template);
            }
            obj.SetTemplateName(template);
            r.ReadRecord(obj);
            world.addObject(obj, true);
            return;
        }
        if (className == nameof(Hero)) throw Unreadable(r, "the hero is in the floor file");
        var mob = world.createEmptyMob(objName);
        if (mob == null)
        {
            Log.Error("unhandled actor type when loading: " + className);
            throw Unreadable(r, "unhandled actor type " + className + " '" + objName + "'");
        }
        r.ReadRecord(mob);
        world.addObject(mob, true);
    }

    /// <summary>The object of a world-object template, or null when the floor names a template the game does not have.</summary>
    private static BaseObject? MakeWorldObject(string template)
    {
        var path = WORLD_OBJECT_TEMPLATES + template;
        return Templates.Exists(path) ? Templates.Instantiate(path)?.GetComponent<BaseObject>() : null;
    }

    /// <summary>The records carry no length, so after one that cannot be read the rest of the file cannot be found.</summary>
    private static SaveFormatException Unreadable(SaveReader r, string problem) =>
        new(r.FileName, 0, problem + "; the rest of the file is not read");

    /// <summary>
    /// Runs a reader over a save file; null when it read cleanly, else the reason (also in the developer log).
    /// The records are read by the version the file was written with, which its header names; a file from
    /// before headers named it goes by the store's "SaveDataVer", and one from a newer game is not read.
    /// </summary>
    private static string? ReadFile(string name, Action<SaveReader> read)
    {
        var reader = SaveStore.OpenReader(name);
        if (reader == null) return "'" + name + "' is missing or unreadable";
        var version = reader.DataVersion ?? SaveStore.GetInt(SaveFiles.KEY_SAVE_DATA_VER);
        if (version > GameRunData.SaveDataVer)
            return "'" + name + "' was written by a newer version of the game (save version " + version + ")";
        GameRunData.LoadingDataVer = version;
        try
        {
            GLog.quietWhile(() => read(reader));
            return null;
        }
        catch (SaveFormatException e)
        {
            Log.Error("could not load " + name + ": " + e.Message);
            return e.Message;
        }
    }
}
