using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Registry;
using Outbreak.Engine.Scenes;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// Reading the run back: a saved floor, the hero, the dialogues and quests. A file that does not read as
/// written stops its load with the reason; nothing is read on from a place the reader cannot trust.
/// </summary>
public partial class World
{
    public const string WORLD_OBJECT_TEMPLATES = "Prefabs/Actors/";
    /// <summary>Objects per cell a floor file may list before it counts as damaged; real floors hold far fewer.</summary>
    public const int MAX_OBJECTS_PER_CELL = 4;

    /// <summary>
    /// Continues the saved run: its floor, then the hero, then play. A run that cannot be continued is kept
    /// aside and the menu says why; false then, and the scene is being left.
    /// </summary>
    public bool continueGame(string profilePostfix)
    {
        GameRunData.LoadingDataVer = SaveStore.GetInt(SaveFiles.KEY_SAVE_DATA_VER);
        var problem = SaveFiles.continueProblem(profilePostfix);
        if (problem == null)
        {
            // The depth of the last complete save: "currentDepth" moves on every stair, the files only on a save.
            depth = SaveFiles.savedDepth(profilePostfix) ?? depth;
            problem = loadGame(profilePostfix) ?? loadHero(profilePostfix);
        }
        if (problem != null)
        {
            SaveFiles.keepAside(profilePostfix, problem);
            SceneManager.LoadScene(MENU_SCENE);
            return false;
        }
        readyToPlay();
        playDescendSound();
        return true;
    }

    /// <summary>Loads the floor file of the current depth, then the dialogues and quests; null, or what went wrong.</summary>
    public string? loadGame(string profilePostfix) => loadFloorFile(profilePostfix) ?? loadDialoguesAndQuests(profilePostfix);

    /// <summary>The floor file of the current depth alone; null, or what went wrong.</summary>
    public string? loadFloorFile(string profilePostfix)
    {
        Log.Info("GameRunData.LoadingDataVer:" + GameRunData.LoadingDataVer);
        GLog.clear();
        SaveSet.recover(profilePostfix);
        return readFile(SaveFiles.levelFile(depth, profilePostfix), loadFloor);
    }

    /// <summary>Reads the hero file into the scene's hero and registers the hero with its saved time.</summary>
    public string? loadHero(string profilePostfix) => readFile(SaveFiles.HERO_FILE + profilePostfix, r =>
    {
        r.ReadInt(); // the level, for the menu; the hero's record holds it too
        r.ReadRecord(hero!);
        addObject(hero!, true);
        r.ReadRecord(new SaveSection(SpecialRoom.saveSpecialRooms, SpecialRoom.loadSpecialRooms));
    });

    public string? loadDialoguesAndQuests(string profilePostfix) => readFile(SaveFiles.DIALOGUES_AND_QUESTS_FILE + profilePostfix, r =>
    {
        DialogManager.clearAll();
        QuestManager.clearAll();
        r.ReadRecord(new SaveSection(DialogManager.save, DialogManager.load));
        r.ReadRecord(new SaveSection(QuestManager.save, QuestManager.load));
    });

    /// <summary>The floor file's sections in order, over a fresh level object of the kind the file names.</summary>
    public void loadFloor(SaveReader r)
    {
        var kind = r.ReadInstance<Level>();
        createLevelObj(kind);
        r.ReadRecord(new SaveSection(kind.save, kind.load)); // sizing the grid resets the floor's objects
        allBaseObjects.Clear();
        allChars.Clear();
        for (var i = 0; i < objectsArray.Length; i++) objectsArray[i] = new List<BaseObject>();

        var count = r.ReadCount(kind.LENGTH * MAX_OBJECTS_PER_CELL);
        for (var i = 0; i < count; i++) loadObject(r);

        allItemsOnGround.Clear();
        var items = r.ReadCount(kind.LENGTH * MAX_OBJECTS_PER_CELL);
        for (var i = 0; i < items; i++)
        {
            var itemName = r.ReadString();
            var item = initItem(itemName, 1) ?? throw unreadable(r, "no item design '" + itemName + "'");
            r.ReadRecord(item);
            item.drop(item.pos, false, false);
        }

        r.ReadRecord(turnManager!);
        spawnMobTime = r.ReadInt();
        r.ReadRecord(itemGenerator!);
        GLog.load(r);
    }

    private void loadObject(SaveReader r)
    {
        var className = r.ReadString();
        var objName = r.ReadString();
        var template = r.ReadString();
        Log.Info("-----" + className);
        if (template.Length > 0)
        {
            Log.Info("try to init:" + template);
            if (Build.currentFlavour.showDebugInfo) GLog.p("try to init:" + template);
            var obj = makeWorldObject(template, className);
            if (obj == null)
            {
                if (Build.currentFlavour.showDebugInfo) GLog.n("error instantiate:" + template);
                throw unreadable(r, "error instantiate: " + template);
            }
            obj.SetTemplateName(template);
            r.ReadRecord(obj);
            addObject(obj, true);
            return;
        }
        if (className == nameof(Hero)) throw unreadable(r, "the hero is in the floor file");
        var mob = createEmptyMob(objName);
        if (mob == null)
        {
            Log.Error("unhandled actor type when loading: " + className);
            throw unreadable(r, "unhandled actor type " + className + " '" + objName + "'");
        }
        r.ReadRecord(mob);
        addObject(mob, true);
    }

    /// <summary>
    /// The object of a world-object template. While a kind has no template yet the factories make a bare
    /// object of its class, and so does this; its record is framed, so a class that reads other values than
    /// were written is caught at the record's end rather than misreading what follows.
    /// </summary>
    private static BaseObject? makeWorldObject(string template, string className)
    {
        var path = WORLD_OBJECT_TEMPLATES + template;
        if (Templates.Exists(path)) return Templates.Instantiate(path)?.GetComponent<BaseObject>();
        var bare = className == nameof(BaseObject) ? new BaseObject() : TypeRegistry.Create<BaseObject>(className);
        if (bare == null) return null;
        Log.WarnOnce("world object " + path, "no template '" + path + "'; a bare " + template + " stands in");
        new GameObject(template).AddComponent(bare);
        return bare;
    }

    /// <summary>The records carry no length, so after one that cannot be read the rest of the file cannot be found.</summary>
    private static SaveFormatException unreadable(SaveReader r, string problem) =>
        new(r.FileName, 0, problem + "; the rest of the file is not read");

    /// <summary>Runs a reader over a save file; null when it read cleanly, else the reason (also in the developer log).</summary>
    private static string? readFile(string name, Action<SaveReader> read)
    {
        var reader = SaveStore.OpenReader(name);
        if (reader == null) return "'" + name + "' is missing or unreadable";
        try
        {
            read(reader);
            return null;
        }
        catch (SaveFormatException e)
        {
            Log.Error("could not load " + name + ": " + e.Message);
            return e.Message;
        }
    }
}
