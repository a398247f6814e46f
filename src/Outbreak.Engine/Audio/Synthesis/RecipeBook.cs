using System.Collections.Concurrent;
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// Recipes by clip name, rendered the first time a clip is asked for and kept, so start-up reads a few
/// small files. Clips can also be rendered ahead on a worker thread (<see cref="PrepareInBackground"/>),
/// so that a boss's theme does not stall the frame in which the boss first shows up; a clip asked for
/// while the worker renders it is waited for, never rendered twice. Recipes are added from the main thread only.
/// </summary>
public sealed class RecipeBook
{
    private readonly Dictionary<string, SoundRecipe> recipes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> rendered = new(StringComparer.Ordinal);
    private readonly List<string> order = new();

    public RecipeBook(int sampleRate = Synthesizer.DefaultSampleRate) => SampleRate = sampleRate;

    public int SampleRate { get; }

    /// <summary>Clip names in the order they were added.</summary>
    public IReadOnlyList<string> Names => order;

    public bool Contains(string? name)
    {
        if (name == null) return false;
        lock (recipes) return recipes.ContainsKey(name);
    }

    /// <summary>Adds a recipe unless the name is taken: the first recipe of a name wins.</summary>
    public bool Add(string name, SoundRecipe recipe)
    {
        lock (recipes)
        {
            if (!recipes.TryAdd(name, recipe)) return false;
        }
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
        if (rendered.TryGetValue(name, out var ready)) return ready.Value;
        SoundRecipe? recipe;
        lock (recipes)
            if (!recipes.TryGetValue(name, out recipe)) return null;
        return rendered.GetOrAdd(name, n => new Lazy<AudioClip>(() => Synthesizer.RenderClip(n, recipe, SampleRate))).Value;
    }

    public bool IsRendered(string name) => rendered.TryGetValue(name, out var clip) && clip.IsValueCreated;

    /// <summary>Renders the named clips one after another on a worker thread; the task ends when all are done.</summary>
    public Task PrepareInBackground(IEnumerable<string> names)
    {
        var list = names.ToList();
        return Task.Run(() =>
        {
            foreach (var name in list) GetClip(name);
        });
    }
}
