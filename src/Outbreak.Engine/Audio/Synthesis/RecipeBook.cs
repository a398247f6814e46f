using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// Recipes by clip name, rendered the first time a clip is asked for and kept, so start-up reads a few
/// small files and only the sounds actually played cost rendering time.
/// </summary>
public sealed class RecipeBook
{
    private readonly Dictionary<string, SoundRecipe> recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> rendered = new(StringComparer.Ordinal);
    private readonly List<string> order = new();

    public RecipeBook(int sampleRate = Synthesizer.DefaultSampleRate) => SampleRate = sampleRate;

    public int SampleRate { get; }

    /// <summary>Clip names in the order they were added.</summary>
    public IReadOnlyList<string> Names => order;

    public bool Contains(string? name) => name != null && recipes.ContainsKey(name);

    /// <summary>Adds a recipe unless the name is taken: the first recipe of a name wins.</summary>
    public bool Add(string name, SoundRecipe recipe)
    {
        if (!recipes.TryAdd(name, recipe)) return false;
        order.Add(name);
        return true;
    }

    /// <summary>
    /// Reads every "*.json" recipe of an asset folder, named after its file. A broken recipe is logged with
    /// its reasons and left out; the names added are returned.
    /// </summary>
    public List<string> LoadFolder(string assetFolder)
    {
        var added = new List<string>();
        foreach (var path in Assets.List(assetFolder, "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var errors = new List<string>();
            var recipe = RecipeReader.Parse(Assets.ReadText(path), path, errors);
            foreach (var e in errors) Log.Warning("Sound recipe " + e);
            if (recipe != null && Add(name, recipe)) added.Add(name);
        }
        return added;
    }

    /// <summary>The clip, rendered now if it was not yet; null for a name without a recipe.</summary>
    public AudioClip? GetClip(string? name)
    {
        if (name == null) return null;
        if (rendered.TryGetValue(name, out var clip)) return clip;
        if (!recipes.TryGetValue(name, out var recipe)) return null;
        clip = Synthesizer.RenderClip(name, recipe, SampleRate);
        rendered[name] = clip;
        return clip;
    }
}
