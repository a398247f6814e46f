using System.Globalization;
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;

namespace Outbreak.Game;

/// <summary>Reading the design document into the registry, and lookups by name.</summary>
public partial class Design
{
    public const string DesignFolder = "Design";
    public const string DesignName = "Roguelike Design";

    /// <summary>Reads the design document into this instance once; later calls return at once.</summary>
    public void init()
    {
        if (loaded) return;
        loaded = true;
        var path = DesignFolder + "/" + DesignName + ".json";
        var text = Assets.ReadText(path);
        if (text == null)
        {
            Log.Error("design data " + path + " could not be read; no designs are loaded");
            return;
        }
        loadFrom(text, path);
    }

    /// <summary>Fills the registry from a design document's text; a document that cannot be read loads nothing.</summary>
    public void loadFrom(string text, string source)
    {
        loaded = true;
        var data = Json.Deserialize<DesignDataWrapper>(text, out var error);
        if (data == null)
        {
            Log.Error("design data " + source + " is damaged (" + error + "); no designs are loaded");
            return;
        }
        Log.Info("-----> Loaded all design data: " + data);
        addDataToItemDB("Item", required(data.Item, "Item", source));
        addDataToItemDB("MeleeWeapon", required(data.MeleeWeapon, "MeleeWeapon", source));
        addDataToItemDB("RangedWeapon", required(data.RangedWeapon, "RangedWeapon", source));
        addDataToItemDB("Armor", required(data.Armor, "Armor", source));
        addDataToItemDB("Bomb", required(data.Bomb, "Bomb", source));
        addDataToItemDB("Potion", required(data.Potion, "Potion", source));
        addDataToItemDB("PowerupItem", required(data.Powerup, "Powerup", source));
        addDataToItemDB("Wand", required(data.Wand, "Wand", source));
        addDataToActorDB(required(data.Mob, "Mob", source));
        addDataToActorDB(required(data.DestroyableObj, "DestroyableObj", source));
    }

    private static T[] required<T>(T[]? array, string key, string source)
    {
        if (array != null) return array;
        Log.Error("design data " + source + " has no array \"" + key + "\"");
        return Array.Empty<T>();
    }

    private void addDataToItemDB(string itemClass, ItemDesign[] list)
    {
        foreach (var d in list)
        {
            if (d == null || !usable(d)) continue;
            if (!itemCatagorysDB.TryGetValue(itemClass, out var names)) itemCatagorysDB[itemClass] = names = new List<string>();
            // Listed before the duplicate test: a name under two classes is listed under both.
            if (!names.Contains(d.name)) names.Add(d.name);
            if (!itemDesignDB.TryAdd(d.name, d)) Log.Warning("duplicate item name: " + d.name);
        }
    }

    private void addDataToActorDB(ActorDesign[] list)
    {
        foreach (var d in list)
        {
            if (d == null || !usable(d)) continue;
            if (!actorDesignDB.TryAdd(d.name, d)) Log.Warning("duplicate actor name! ->" + d.name);
        }
    }

    /// <summary>A record without a name cannot be looked up; one that fails its own check is refused.</summary>
    private static bool usable(ActorDesign d)
    {
        if (string.IsNullOrEmpty(d.name))
        {
            Log.Error("design data holds a " + d.GetType().Name + " without a name; it is refused");
            return false;
        }
        return d.Validate();
    }

    /// <summary>Time is divided by speeds, so a speed of 0 or below would stop the clock: such a design is refused.</summary>
    public static bool checkSpeed(string designName, float speed)
    {
        if (speed > 0f) return true;
        Log.Error("design " + designName + " has speed " + speed.ToString(CultureInfo.InvariantCulture)
                  + "; a speed must be above 0, so the design is refused");
        return false;
    }

    /// <summary>The item design of that name, or null with an information line; never loads the document.</summary>
    public ItemDesign? getItemDesign(string itemName) => lookup(itemDesignDB, itemName, "can't find item ");

    /// <summary>The mob or destroyable-object design of that name, or null with an information line.</summary>
    public ActorDesign? getActorDesign(string actorName) => lookup(actorDesignDB, actorName, "can't find actor ");

    private static T? lookup<T>(Dictionary<string, T> db, string? name, string message) where T : class
    {
        if (name != null && db.TryGetValue(name, out var d)) return d;
        var reason = name == null ? "no name given" : "no design of that name";
        Log.Info(message + name + "[" + reason + "]");
        return null;
    }

    /// <summary>The design names of an item class, in document order; empty for a class without designs.</summary>
    public List<string> getItemsName(Type t) => getItemsName(t.Name);

    public List<string> getItemsName(string itemClassName)
    {
        init();
        return itemCatagorysDB.TryGetValue(itemClassName, out var names) ? names : new List<string>();
    }

    public Dictionary<string, ItemDesign> getItemDesignDB()
    {
        init();
        return itemDesignDB;
    }

    public Dictionary<string, ActorDesign> getActorDesignDB()
    {
        init();
        return actorDesignDB;
    }
}
