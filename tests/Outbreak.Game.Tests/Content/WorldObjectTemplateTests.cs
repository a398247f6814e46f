/*
 * Gathers the template names that the game's source text, the design document and a live world
 * use, and checks that each has a template. Source names are found by regular expressions and
 * turned into template paths, so a new way of naming a template in code needs a pattern of its own
 * here. A theory then goes the other way, from each actor template file to the sprites, sounds and
 * component types it refers to, and builds the object to inspect it.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Engine.Registry;
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Presentation;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Content;

/// <summary>
/// Every template the game code and the design data name for the world's objects exists and builds, with a
/// grid object where a grid object is made, and every sprite, sound and saved component it names resolves.
/// </summary>
public class WorldObjectTemplateTests : PresentationFixture
{
    /// <summary>
    /// Answers whether a sound exists. A field initializer runs before the base constructor, so the
    /// manager is there before the fixture's own setup.
    /// </summary>
    private readonly AudioManager audio = new GameObject("AudioManager").AddComponent<AudioManager>();

    public WorldObjectTemplateTests()
    {
        Assets.Root = Assets.DefaultRoot;
        ItemTypes.Register();
    }

    /// <summary>The names written into the game code: world objects by template name, and template paths.</summary>
    public static SortedSet<string> NamedInCode()
    {
        static string actor(string n) => ObjectFactory.ActorTemplateFolder + n;
        // Each pattern captures a name in its first group, and the function beside it turns that
        // name into a template path: Make("Wood Box" gives the actor folder plus "Wood Box". The
        // last pattern takes whole paths and refuses a final slash, since that is a folder.
        var patterns = new (Regex pattern, Func<string, string> path)[]
        {
            (new Regex(@"\bMake\(""([^""]+)"""), actor),
            (new Regex(@"=> ""(\w+Chest)"""), actor),
            (new Regex(@"(?:createAndPoolECSObj|PooledTemplate)\(""([^""]+)"""), actor),
            (new Regex(@"const string \w+ = ""([^""]+ on the ground)"";"), actor),
            (new Regex(@"ActorTemplateFolder \+ ""([^""]+)"""), actor),
            (new Regex(@"Effects\.Folder \+ ""([^""]+)"""), n => Effects.Folder + n),
            (new Regex(@"""(Prefabs/[^""]*[^""/])"""), n => n),
        };
        // A name used in several places is kept once, and the ordinal order keeps failure lists
        // the same from run to run.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in GameSources.Files())
        {
            // Comments name folders and kinds, not templates.
            var text = string.Join("\n", File.ReadLines(file).Where(l => !l.TrimStart().StartsWith("//", StringComparison.Ordinal)));
            // The lines are joined again first, so a call broken over two lines is still one text
            // to the patterns. Only lines that begin with a comment sign were dropped; a comment
            // after code is still searched.
            foreach (var (pattern, path) in patterns)
                foreach (Match m in pattern.Matches(text))
                    names.Add(path(m.Groups[1].Value));
        }
        return names;
    }

    /// <summary>The destroyable objects of the design data, each made from the template of its name.</summary>
    public static IEnumerable<(string name, string sprite)> NamedInDesign()
    {
        // As this is an iterator, the document stays open while the caller enumerates and is
        // disposed at the end. The strings handed out do not depend on it.
        using var design = JsonDocument.Parse(Assets.ReadText("Design/Roguelike Design.json")!);
        foreach (var d in design.RootElement.GetProperty("DestroyableObj").EnumerateArray())
            yield return (d.GetProperty("name").GetString()!, d.GetProperty("sprite").GetString()!);
    }

    public static TheoryData<string> ActorTemplates()
    {
        var data = new TheoryData<string>();
        foreach (var file in Assets.List("Prefabs/Actors", "*.json")) data.Add(file[..^".json".Length]);
        return data;
    }

    [Fact]
    public void Every_template_the_code_and_the_design_name_exists()
    {
        var names = NamedInCode();
        foreach (var (name, _) in NamedInDesign()) names.Add("Prefabs/Actors/" + name);
        // The factories' own names are among them, so the walk cannot come back empty-handed.
        Assert.Contains("Prefabs/Actors/Wood Box", names);
        Assert.Contains("Prefabs/Actors/SmallChest", names);
        Assert.Contains("Prefabs/Actors/Beer on the ground", names);
        Assert.Contains("Prefabs/Effects/BloodSpurt", names);
        var missing = names.Where(n => !Templates.Exists(n)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_template_path_the_world_holds_exists()
    {
        var world = QuietWorld();
        var paths = new List<string> { world.mobHeadDisplayTemplate, world.fleshFoodTemplate, world.brainsFoodTemplate, world.fireTemplate,
            world.plantBloodTemplate, world.machineBloodTemplate, world.humanBloodTemplate };
        paths.AddRange(world.bloodAnimTemplates);
        // The liquid templates are read only after this call, unlike the paths above; one that is
        // still null then counts as missing.
        world.createAndPoolECSActors();
        paths.AddRange(new[] { world.beerLiquidTemplate, world.stoutLiquidTemplate, world.iceBeerLiquidTemplate, world.badBeerLiquidTemplate }!);
        var missing = paths.Where(p => p == null || !Templates.Exists(p)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_sprites_of_the_design_datas_objects_exist()
    {
        var missing = NamedInDesign().Where(d => !SpriteLibrary.Contains(d.sprite)).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(ActorTemplates))]
    public void A_world_object_template_builds_a_grid_object_and_names_only_what_exists(string path)
    {
        Assert.True(Templates.Validate(path, out var errors), string.Join("\n", errors));
        var text = Assets.ReadText(path + ".json")!;
        // Finds sprites by the folder their quoted name starts with, whatever key holds them. A
        // sprite folder not listed here would go unchecked.
        var sprites = Regex.Matches(text, "\"((?:Actors|Effects|Items|UI|Zombie)/[^\"]+)\"").Select(m => m.Groups[1].Value);
        var missingSprites = sprites.Where(s => !SpriteLibrary.Contains(s)).ToList();
        Assert.Empty(missingSprites);
        // Sounds are found by key instead. The pattern lets an empty name through, and the check
        // below skips it as meaning no sound.
        var sounds = Regex.Matches(text, "\"(?:openSFXFileName|readSFXFileName|soundName)\": \"([^\"]*)\"").Select(m => m.Groups[1].Value);
        var missingSounds = sounds.Where(s => s.Length > 0 && !audio.HasSE(s)).ToList();
        Assert.Empty(missingSounds);

        var go = Templates.Instantiate(path)!;
        var objects = go.GetComponents<BaseObject>();
        // None fails as well as two: the root object must carry exactly one BaseObject.
        Assert.Single(objects);
        // Everything saved with the object can be named in the floor file.
        var unnamed = go.GetComponentsInChildren<IComponentSaver>(true).Where(c => TypeRegistry.NameOf(c.GetType()) == null).ToList();
        Assert.Empty(unnamed);
    }

    [Fact]
    public void The_pictures_of_the_world_objects_read_cleanly()
    {
        // The library keeps one error list for all pictures, so only errors whose text mentions
        // the world objects' sources count here.
        var mine = SpriteLibrary.Errors.Where(e => e.ToString().Contains("Sprites/Actors", StringComparison.Ordinal)
            || e.ToString().Contains("world.txt", StringComparison.Ordinal) || e.ToString().Contains("terrain_extras", StringComparison.Ordinal)).ToList();
        Assert.Empty(mine);
    }
}
