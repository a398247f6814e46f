using System.Runtime.CompilerServices;
using Outbreak.Engine;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Content;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Support;

/// <summary>
/// Puts every static the engine and the game keep (<see cref="StaticFields"/> says which) back to what it
/// held when the test process started, so a test sees the same world whether it runs alone or after any
/// other. Run before each test by <see cref="GameFixture"/> and after each test by
/// <see cref="ResetStaticStateAttribute"/>. A static added to the game is put back with the others without
/// being named anywhere; only the few in <see cref="Kept"/> are left alone.
/// </summary>
public static class StaticState
{
    private const string ReadFromAssets = "a cache of what the assets hold, the same whoever fills it";

    /// <summary>
    /// The statics the reset leaves as they are, and why. Each holds the same thing whoever fills it,
    /// or cannot be copied and never changes after the start.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Kept = new Dictionary<string, string>
    {
        ["Outbreak.Engine.Registry.TypeRegistry.byName"] = "the class registry: every test registers the same classes",
        ["Outbreak.Engine.Registry.TypeRegistry.canonicalNames"] = "the class registry",
        ["Outbreak.Engine.Templates.loaded"] = ReadFromAssets + "; emptied when a test swapped the assets folder",
        ["Outbreak.Engine.Templates.checkedOk"] = "the templates of that cache that passed their check",
        ["Outbreak.Engine.TemplateMembers.cache"] = "the members of each component class, found once",
        ["Outbreak.Engine.Rendering.SpriteLibrary.sprites"] = ReadFromAssets + ": the sprites baked once",
        ["Outbreak.Engine.Rendering.SpriteLibrary.bakedAtlas"] = "the atlas of those sprites",
        ["Outbreak.Engine.Rendering.SpriteLibrary.placeholderSprite"] = "the sprite shown for a missing name",
        ["Outbreak.Engine.Rendering.SpriteLibrary.loadErrors"] = "what baking those sprites found wrong",
        ["Outbreak.Engine.Services.FirstNames.male"] = ReadFromAssets,
        ["Outbreak.Engine.Services.FirstNames.female"] = ReadFromAssets,
        ["Outbreak.Engine.Audio.AudioSystem.clips"] = "the sound clips, rendered once per process",
        ["Outbreak.Game.AudioManager.sharedBgm"] = "the music those clips are rendered from",
        ["Outbreak.Game.AudioManager.sharedSe"] = "the sound effects those clips are rendered from",
        ["Outbreak.Engine.Text.Json.Options"] = "serializer settings, fixed at the start",
        ["Outbreak.Game.GameRunData.compact"] = "serializer settings, fixed at the start",
        ["Outbreak.Engine.Persistence.SaveText.Encoding"] = "the text encoding of save files, fixed at the start",
        ["Outbreak.Engine.Persistence.DiskQueue.waiting"] = "the disk writer, one per process: what it was given is done before any test looks at a folder",
        ["Outbreak.Engine.Persistence.DiskQueue.unfinished"] = "the disk writer's count of work not done, which only it counts down",
        ["Outbreak.Engine.Persistence.DiskQueue.worker"] = "the disk writer's thread, started once",
    };

    /// <summary>Where tests that pick no save folder of their own write; never the player's real one.</summary>
    private static string dataFolder = "";

    private static StaticSnapshot start = null!;

    [ModuleInitializer]
    internal static void CaptureStart()
    {
        dataFolder = Path.Combine(Path.GetTempPath(), "outbreak-tests-" + Environment.ProcessId);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteDataFolder();
        UseEmptyDataFolder();
        start = StaticSnapshot.Take(StaticFields.Find().Where(f => !Kept.ContainsKey(StaticFields.Name(f))));
    }

    public static void Reset()
    {
        // The engine's own teardown first: objects are destroyed the way the game destroys them, and the
        // device a test installed is closed before the first one comes back.
        GameLoop.ResetEngine();
        AudioSystem.Device = new NullAudioDevice();
        if (Assets.Root != Assets.DefaultRoot) Templates.ClearCache();
        // The save store and the preferences come back as they read the empty folder at the start.
        DeleteDataFolder();
        start.Restore();
    }

    /// <summary>Statics the reset cannot put back, each with the type of what it reaches that cannot be copied.</summary>
    public static IEnumerable<string> NotPutBack => start.Uncopied.Select(u => StaticFields.Name(u.field) + " (reaches a " + u.what + ")");

    /// <summary>Statics that hold, or reach, something other than they did when the process started.</summary>
    public static IEnumerable<string> ChangedSinceStart() => start.Changed().Select(StaticFields.Name);

    /// <summary>A data folder of the tests' own, empty, which the save store and the preferences read.</summary>
    private static void UseEmptyDataFolder()
    {
        DeleteDataFolder();
        DataDirectory.Override(dataFolder);
        SaveStore.Reload();
        Preferences.Reload();
    }

    private static void DeleteDataFolder()
    {
        try
        {
            if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A file still open somewhere; the next reset tries again.
        }
    }
}
