using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// Sprites by resource name. Every pixel-art file under assets/Sprites/ (*.txt, any depth) is read once
/// and baked into one atlas, on first use. A sprite's name is its folder under Sprites/ and the name in
/// its file, "Demo/Grass" for <c>sprite Grass</c> in Sprites/Demo/tiles.txt; "Sprites/Demo/Grass" finds
/// it too. A name that is not there gets the placeholder, with one warning per name.
/// </summary>
public static class SpriteLibrary
{
    public const string Folder = "Sprites";

    private static Dictionary<string, Sprite>? sprites;
    private static SpriteAtlas? bakedAtlas;
    private static Sprite? placeholderSprite;
    private static List<PixelArtError> loadErrors = new();

    /// <summary>The baked atlas (loading the sprites if need be); a backend uploads it.</summary>
    public static SpriteAtlas Atlas
    {
        get
        {
            EnsureLoaded();
            return bakedAtlas!;
        }
    }

    public static Sprite Placeholder
    {
        get
        {
            EnsureLoaded();
            return placeholderSprite!;
        }
    }

    /// <summary>The mistakes found in the pixel-art files by the last load.</summary>
    public static IReadOnlyList<PixelArtError> Errors
    {
        get
        {
            EnsureLoaded();
            return loadErrors;
        }
    }

    public static IEnumerable<string> Names
    {
        get
        {
            EnsureLoaded();
            return sprites!.Keys;
        }
    }

    public static bool Contains(string? name) => name is not null && Lookup(name) is not null;

    /// <summary>The sprite of that name, or the placeholder (logged once per name).</summary>
    public static Sprite Get(string? name)
    {
        var found = name is null ? null : Lookup(name);
        if (found is not null) return found;
        Log.WarnOnce("sprite:" + name, $"Sprite '{name}' does not exist; drawing the placeholder");
        return Placeholder;
    }

    public static Sprite? TryGet(string? name) => name is null ? null : Lookup(name);

    private static Sprite? Lookup(string name)
    {
        EnsureLoaded();
        if (sprites!.TryGetValue(name, out var s)) return s;
        return name.StartsWith(Folder + "/", StringComparison.Ordinal) && sprites.TryGetValue(name[(Folder.Length + 1)..], out s) ? s : null;
    }

    /// <summary>Reads and bakes the sprites now (start-up does, so the first frame does not wait).</summary>
    public static void Load()
    {
        var arts = new List<PixelArt>();
        var found = new List<PixelArtError>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in Assets.List(Folder, "*.txt", recursive: true))
        {
            var text = Assets.ReadText(path);
            if (text is null) continue;
            var prefix = Path.GetDirectoryName(path[(Folder.Length + 1)..])?.Replace('\\', '/') ?? "";
            foreach (var art in PixelArtParser.Parse(text, path, found))
            {
                var full = prefix.Length == 0 ? art.name : prefix + "/" + art.name;
                if (!names.Add(full)) found.Add(new PixelArtError(path, 0, $"sprite '{full}' is defined twice; the first one stays"));
                else arts.Add(art with { name = full });
            }
        }
        foreach (var e in found) Log.Error($"Pixel art: {e}");
        Bake(arts, found);
    }

    /// <summary>Bakes the given pictures instead of the asset files; for tests and tools.</summary>
    public static void Load(IEnumerable<PixelArt> arts) => Bake(arts.ToList(), new List<PixelArtError>());

    /// <summary>Forgets the sprites; the next lookup loads them again (tests pointing Assets elsewhere).</summary>
    public static void Unload()
    {
        sprites = null;
        bakedAtlas = null;
        placeholderSprite = null;
        loadErrors = new List<PixelArtError>();
    }

    private static void EnsureLoaded()
    {
        if (sprites is null) Load();
    }

    private static void Bake(List<PixelArt> arts, List<PixelArtError> found)
    {
        arts.Insert(0, PlaceholderArt.Create());
        var packed = AtlasPacker.Pack(arts.Select(a => (a.width, a.height)).ToList());
        if (packed is null)
        {
            Log.Error($"The {arts.Count} sprites do not fit in one {AtlasPacker.MaxSide}px atlas; only the placeholder is drawn");
            arts.RemoveRange(1, arts.Count - 1);
            packed = AtlasPacker.Pack(arts.Select(a => (a.width, a.height)).ToList())!;
        }
        var (places, side) = packed.Value;
        var sheet = new SpriteAtlas(side, side);
        var table = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        for (var i = 0; i < arts.Count; i++)
        {
            var a = arts[i];
            sheet.Blit(places[i].x, places[i].y, a.width, a.height, a.pixels);
            var sprite = new Sprite(a.name, sheet, places[i], a.pixelsPerUnit, a.pivot);
            if (i == 0) placeholderSprite = sprite;
            else table[a.name] = sprite;
        }
        bakedAtlas = sheet;
        sprites = table;
        loadErrors = found;
    }
}
