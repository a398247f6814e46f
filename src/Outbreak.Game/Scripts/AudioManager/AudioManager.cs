using Outbreak.Engine.Audio;
using Outbreak.Engine.Audio.Synthesis;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// The one sound service of the app: one music track at a time and up to <see cref="MaxSE"/> effects at
/// once, each chosen by clip name. The clips are recipes under "AutoLoadAudio/BGM" and "AutoLoadAudio/SE",
/// rendered the first time they are needed (music on a worker thread, starting once it is ready) and kept
/// within a few megabytes: the music of a run alone would otherwise hold tens of them. Volumes and the
/// sound switch are per-device preferences. An unknown name is reported once and otherwise ignored,
/// because a missing sound must never stop the game.
/// </summary>
public partial class AudioManager : PersistentSingleton<AudioManager>
{
    public const string BgmFolder = "AutoLoadAudio/BGM";
    public const string SeFolder = "AutoLoadAudio/SE";
    public const string BgmVolumeKey = "bgm_vol", SeVolumeKey = "se_vol", SoundOnKey = "au_on";
    /// <summary>Music is smooth and long; a lower rate halves its memory and rendering time without an audible loss.</summary>
    public const int MusicSampleRate = 32000;
    /// <summary>
    /// Rendered music kept: the track playing and the one or two before it (a track is 1 to 2.6 MB), so
    /// going back to the floor's music after a sting does not render it again.
    /// </summary>
    public const long MusicKeepBytes = 6L << 20;
    /// <summary>Rendered effects kept: the ones a floor plays again and again stay, a rare one is rendered again (a few ms).</summary>
    public const long EffectKeepBytes = 4L << 20;

    /// <summary>
    /// Music not yet rendered is rendered on a worker thread and starts when it is ready (a fraction of a
    /// second later), so the frame never waits for it; that is for a device that is heard. Tests turn it
    /// off: the music is rendered on the spot and plays from the call that asked for it.
    /// </summary>
    public static bool renderMusicAhead = true;

    /// <summary>Clips placed on the component; a name here wins over a recipe of the same name.</summary>
    public List<AudioClip> BGMList = new();
    public List<AudioClip> SEList = new();
    /// <summary>Effects that may sound at once; the audio system's voices bound it too.</summary>
    public int MaxSE = AudioSystem.MaxVoices;

    public float bgmVolume = 1f;
    public float seVolume = 1f;

    private readonly Dictionary<string, AudioClip> bgmDict = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> seDict = new(StringComparer.Ordinal);
    // Shared by every manager of the app's life: the recipes do not change, and a clip once rendered
    // (or being rendered ahead) is never rendered again when a scene brings a new manager.
    private static RecipeBook? sharedBgm, sharedSe;
    private RecipeBook bgmBook = null!, seBook = null!;
    private readonly List<SoundVoice> seSources = new();
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private bool soundOff;
    private (string name, bool looping)? wantedBgm;
    // The music asked for while the worker renders it, and that render.
    private string? pendingBgm;
    private Task? pendingRender;
    private int fullReportedFrame = -1;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(current, this)) return;
        foreach (var clip in BGMList) bgmDict.TryAdd(clip.name, clip);
        foreach (var clip in SEList) seDict.TryAdd(clip.name, clip);
        loadRecipes();
        LoadPref();
        Log.Info(soundOff ? "True" : "False");
    }

    private void loadRecipes()
    {
        if (sharedBgm == null || sharedSe == null)
        {
            sharedBgm = new RecipeBook(MusicSampleRate, MusicKeepBytes);
            sharedSe = new RecipeBook(keepBytes: EffectKeepBytes);
            foreach (var name in sharedBgm.LoadFolder(BgmFolder)) Log.Info("AudioManager auto loaded BGM: " + name);
            Log.Info("AudioManager auto loaded " + sharedSe.LoadFolder(SeFolder).Count + " SE files.");
        }
        bgmBook = sharedBgm;
        seBook = sharedSe;
    }

    protected override void Update()
    {
        foreach (var source in seSources) source.Tick();
        StartPendingBgm();
    }

    /// <summary>Names the sound service can play: music first, then effects.</summary>
    public IEnumerable<string> bgmNames => bgmDict.Keys.Concat(bgmBook.Names).Distinct(StringComparer.Ordinal);

    public IEnumerable<string> seNames => seDict.Keys.Concat(seBook.Names).Distinct(StringComparer.Ordinal);

    public bool HasBgm(string? name) => name != null && (bgmDict.ContainsKey(name) || bgmBook.Contains(name));

    public bool HasSE(string? name) => name != null && (seDict.ContainsKey(name) || seBook.Contains(name));

    internal AudioClip? FindBgm(string name, string argument) => Find(bgmDict, bgmBook, name, argument);

    internal AudioClip? FindSE(string name, string argument) => Find(seDict, seBook, name, argument);

    private AudioClip? Find(Dictionary<string, AudioClip> placed, RecipeBook book, string? name, string argument)
    {
        if (name != null && placed.TryGetValue(name, out var clip)) return clip;
        clip = book.GetClip(name);
        if (clip != null) return clip;
        if (reported.Add(argument + ":" + name)) Log.Error($"{name} not found ({argument})");
        return null;
    }
}
