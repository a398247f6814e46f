using System.Collections.Concurrent;
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// Recipes by clip name, rendered the first time a clip is asked for and kept, so start-up reads a few
/// small files. Clips can also be rendered on a worker thread (<see cref="PrepareInBackground"/>), so that
/// a boss's theme does not stall the frame in which the boss first shows up; a clip asked for while the
/// worker renders it is waited for, never rendered twice. Recipes are added from the main thread only.
/// A book may keep at most <see cref="KeepBytes"/> of rendered samples: past that, the clips asked for
/// least recently are let go (a clip still playing stays alive with whoever plays it) and rendered again,
/// the same sample for sample, should they be asked for again.
/// </summary>
public sealed class RecipeBook
{
    private readonly Dictionary<string, SoundRecipe> recipes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Kept> rendered = new(StringComparer.Ordinal);
    private readonly List<string> order = new();
    private readonly object trimGate = new();
    private long clock;

    public RecipeBook(int sampleRate = Synthesizer.DefaultSampleRate, long keepBytes = long.MaxValue)
    {
        SampleRate = sampleRate;
        KeepBytes = keepBytes;
    }

    public int SampleRate { get; }

    /// <summary>Bytes of rendered samples kept at most (the clip asked for last is kept whatever its size).</summary>
    public long KeepBytes { get; }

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
        return rendered.TryGetValue(name, out var ready) ? ready.Use(ref clock) : Render(name);
    }

    // Apart from GetClip, so that the lambdas' captures are not allocated on every clip asked for.
    private AudioClip? Render(string name)
    {
        SoundRecipe? recipe;
        lock (recipes)
            if (!recipes.TryGetValue(name, out recipe)) return null;
        var kept = rendered.GetOrAdd(name, n => new Kept(() => Synthesizer.RenderClip(n, recipe, SampleRate)));
        var clip = kept.Use(ref clock);
        Trim(kept);
        return clip;
    }

    /// <summary>The clip if it is rendered and kept, without rendering it; null otherwise.</summary>
    public AudioClip? GetRendered(string? name) =>
        name != null && rendered.TryGetValue(name, out var kept) && kept.IsReady ? kept.Use(ref clock) : null;

    public bool IsRendered(string name) => rendered.TryGetValue(name, out var kept) && kept.IsReady;

    /// <summary>Bytes of samples the book keeps now.</summary>
    public long KeptBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var kept in rendered.Values) bytes += kept.Bytes;
            return bytes;
        }
    }

    /// <summary>Renders the named clips one after another on a worker thread; the task ends when all are done.</summary>
    public Task PrepareInBackground(IEnumerable<string> names)
    {
        var list = names.ToList();
        return Task.Run(() =>
        {
            foreach (var name in list) GetClip(name);
        });
    }

    /// <summary>Lets go of the clips used least recently until the book is within its bytes again.</summary>
    private void Trim(Kept keep)
    {
        if (KeepBytes == long.MaxValue) return;
        lock (trimGate)
        {
            var bytes = KeptBytes;
            while (bytes > KeepBytes)
            {
                KeyValuePair<string, Kept>? oldest = null;
                foreach (var pair in rendered)
                {
                    if (ReferenceEquals(pair.Value, keep) || !pair.Value.IsReady) continue;
                    if (oldest == null || pair.Value.lastUse < oldest.Value.Value.lastUse) oldest = pair;
                }
                if (oldest is not { } gone) return;
                rendered.TryRemove(gone);
                bytes -= gone.Value.Bytes;
            }
        }
    }

    /// <summary>A clip rendered once, on first use, and when it was last asked for.</summary>
    private sealed class Kept(Func<AudioClip> render)
    {
        private readonly Lazy<AudioClip> clip = new(render);
        public long lastUse;

        public bool IsReady => clip.IsValueCreated;

        public long Bytes => IsReady ? clip.Value.samples.Length * (long)sizeof(float) : 0;

        public AudioClip Use(ref long clock)
        {
            lastUse = Interlocked.Increment(ref clock);
            return clip.Value;
        }
    }
}
