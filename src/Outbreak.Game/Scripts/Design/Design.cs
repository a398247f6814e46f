using Outbreak.Engine.Services;
using Outbreak.Engine.Text;

namespace Outbreak.Game;

/// <summary>
/// The game's rules in data form: every item, mob and destroyable-object design by name, read from the
/// design document once per game scene, and the compiled-in tables and constants of the run (partials).
/// </summary>
public partial class Design : SceneSingleton<Design>
{
    /// <summary>Every item design by name; the first record of a name wins.</summary>
    public readonly Dictionary<string, ItemDesign> itemDesignDB = new();
    /// <summary>Design names by item class name, in the order they first appear in the document.</summary>
    public readonly Dictionary<string, List<string>> itemCatagorysDB = new();
    /// <summary>Mob and destroyable-object designs share one name space; the first record of a name wins.</summary>
    public readonly Dictionary<string, ActorDesign> actorDesignDB = new();
    public bool loaded;

    /// <summary>
    /// The localisation text of a term in the current language, or the term itself when it has none. A
    /// person's first name (a talker's, a named zombie's) is no term and shows as it is, without the warning
    /// a missing text gives.
    /// </summary>
    public static string T(string key)
    {
        if (!Localization.TryGet(key, out var text))
            text = !string.IsNullOrEmpty(key) && FirstNames.Contains(key) ? key : Localization.Get(key);
        return string.IsNullOrEmpty(text) ? key : text;
    }
}
