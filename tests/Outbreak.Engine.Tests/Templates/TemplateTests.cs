/*
 * Checks how templates, read from JSON files under the assets folder or registered in code, become
 * trees of game objects, and how faulty ones are refused. A test writes a file or registers a
 * node, instantiates it by its path, then inspects the built components or the recorded log. The
 * template store is shared through Engine, so its cache is cleared before and after each test.
 * Failures are expected as null or false with a logged error, and with no half-built objects left
 * behind.
 */
using System.Numerics;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tests.Content;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Templates;

public class TemplateTests : EngineFixture, IDisposable
{
    private readonly TempAssets assets = new();

    private const string Crate = """
        {
          // comments and trailing commas are fine in hand-written content
          "name": "Crate",
          "position": [1, 2],
          "rotation": 30,
          "components": [
            { "type": "TemplateTests.Body", "fields": {
                "hp": 7, "speed": 1.5, "armed": true, "label": "box", "kind": "Metal",
                "tint": "#ff000080", "size": [2, 3], "offset": [1, 2, 3],
                "counts": [1, 2, 3], "tags": ["a", "b"], "points": [[0, 1], [2, 3, 4]], "kinds": ["Glass", 0],
                "self": "@", "eyes": "@Head/Eyes", "eye": "@Head/Eyes", "allEyes": ["@Head/Eyes", "@Spare"],
                "Weight": 2.5, "maybe": null,
            } }
          ],
          "children": [
            { "name": "Head", "scale": [2, 2], "children": [
                { "name": "Eyes", "position": [0, 0.5, 0], "components": [ { "type": "TemplateTests.Eye", "fields": { "size": 0.25 } } ] }
            ] },
            { "name": "Spare", "active": false, "components": [ { "type": "TemplateTests.Eye" } ] },
          ],
        }
        """;

    public TemplateTests()
    {
        TemplateTypes.Register();
        // Several tests reuse a path such as Prefabs/Marked with different text, so a template
        // kept from an earlier run would give the wrong result.
        Engine.Templates.ClearCache();
    }

    /// <summary>
    /// Implements the interface again so that a call through IDisposable lands here and not in the
    /// base class; base.Dispose therefore has to be called by hand.
    /// </summary>
    void IDisposable.Dispose()
    {
        Engine.Templates.ClearCache();
        assets.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_template_builds_its_tree_with_fields_and_references_set_before_awake()
    {
        assets.With("Prefabs/Props/Crate.json", Crate);
        var parent = new GameObject("parent").transform;
        // The template's position is local to the parent: (1, 2, 0) under a parent at x = 10 ends
        // up at (11, 2, 0) in the world.
        parent.position = new Vector3(10, 0, 0);

        using var log = Log.Record();
        var crate = Engine.Templates.Instantiate("Prefabs/Props/Crate", parent);

        Assert.True(crate is not null, string.Join("\n", log.Entries));
        var body = crate.GetComponent<TemplateBody>()!;
        // Awake already saw the eye, which sits two levels down, so the whole tree must exist and
        // references must be filled in before the root wakes.
        Assert.Equal("hp=7 eye=Eyes weight=2.5", body.seenAtAwake);
        Assert.Equal(new Vector3(11, 2, 0), crate.transform.position);
        Assert.Equal(30f, crate.transform.localRotation);
        Assert.Equal((1.5f, true, "box", PartKind.Metal), (body.speed, body.armed, body.label, body.kind));
        // The last two hex digits are the alpha: 80 is 128, giving 128/255 and not exactly one
        // half.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), body.tint);
        Assert.Equal((new Vector2(2, 3), new Vector3(1, 2, 3)), (body.size, body.offset));
        Assert.Equal(new[] { 1, 2, 3 }, body.counts);
        Assert.Equal(new[] { "a", "b" }, body.tags);
        // A point with two numbers gets z = 0.
        Assert.Equal(new[] { new Vector3(0, 1, 0), new Vector3(2, 3, 4) }, body.points);
        // The number 0 stands for the first member, Wood.
        Assert.Equal(new[] { PartKind.Glass, PartKind.Wood }, body.kinds);
        Assert.Null(body.maybe);

        var eyes = crate.transform.Find("Head/Eyes")!;
        Assert.Same(crate, body.self);
        Assert.Same(eyes, body.eyes);
        Assert.Same(eyes.GetComponent<TemplateEye>(), body.eye);
        Assert.Equal(new[] { "Eyes", "Spare" }, body.allEyes!.Select(e => e.name));
        Assert.Equal(0.25f, body.eye!.size);
        // Multiplied component by component: the local offset 0.5 times Head's scale of 2 gives 1
        // in y.
        Assert.Equal(new Vector3(0, 1, 0), eyes.localPosition * eyes.parent!.localScale);

        // The inactive child is built, referenced and left asleep.
        var spare = crate.transform.Find("Spare")!.gameObject;
        Assert.False(spare.activeSelf);
        Assert.False(spare.GetComponent<TemplateEye>()!.woke);
        Assert.True(body.eye.woke);
    }

    [Fact]
    public void An_inactive_root_is_built_but_not_woken()
    {
        Engine.Templates.Register("Test/Asleep", new TemplateNode("Asleep") { active = false }.With(new TemplateComponent(TemplateTypes.Body).Set("hp", 3)));
        var go = Engine.Templates.Instantiate("Test/Asleep")!;
        Assert.False(go.activeSelf);
        var body = go.GetComponent<TemplateBody>()!;
        Assert.Equal("", body.seenAtAwake);
        // Activation is what runs Awake, and the value set from the template is still there to be
        // seen; the eye and weight were not given and keep their defaults.
        go.SetActive(true);
        Assert.Equal("hp=3 eye=none weight=0", body.seenAtAwake);
    }

    [Fact]
    public void Templates_built_in_code_take_the_same_values_as_files()
    {
        // Values are passed here as typed objects, such as a Color or an enumeration member,
        // instead of JSON text. References keep the "@" form, since the child object does not
        // exist until the template is built.
        var node = new TemplateNode("Coded") { position = new Vector3(0, 1, 0) }
            .With(new TemplateComponent(TemplateTypes.Body)
                .Set("hp", 4).Set("kind", PartKind.Glass).Set("tint", new Color(0, 1, 0, 0.5f))
                .Set("offset", new Vector3(1, 2, 3)).Set("tags", new[] { "x" }).Set("eye", "@Child"))
            .WithChild(new TemplateNode("Child").With(new TemplateComponent(TemplateTypes.Eye)));
        Engine.Templates.Register("Test/Coded", node);

        var body = Engine.Templates.Instantiate("Test/Coded")!.GetComponent<TemplateBody>()!;

        Assert.Equal((4, PartKind.Glass, new Color(0, 1, 0, 0.5f)), (body.hp, body.kind, body.tint));
        Assert.Equal(new Vector3(1, 2, 3), body.offset);
        Assert.Equal(new[] { "x" }, body.tags);
        Assert.Equal("Child", body.eye!.name);
        Assert.True(Engine.Templates.Exists("Test/Coded"));
        // A template registered in code is listed beside those from files, though its path does
        // not start with Prefabs.
        Assert.Contains("Test/Coded", Engine.Templates.AllPaths());
    }

    /// <summary>
    /// A number is read as the sum of its bits: 6 is 2 + 4, Painted and Bent. Zero is accepted as
    /// the empty set, though no member has that value.
    /// </summary>
    [Theory]
    [InlineData("\"Painted\"", PartMarks.Painted)]
    [InlineData("\"Scratched | Bent\"", PartMarks.Scratched | PartMarks.Bent)]
    [InlineData("6", PartMarks.Painted | PartMarks.Bent)]
    [InlineData("0", (PartMarks)0)]
    public void A_set_of_flags_is_written_as_names_joined_by_bars_or_as_its_bits(string json, PartMarks expected)
    {
        assets.With("Prefabs/Marked.json", $$"""{ "name": "Marked", "components": [ { "type": "TemplateTests.Body", "fields": { "marks": {{json}} } } ] }""");
        Assert.Equal(expected, Engine.Templates.Instantiate("Prefabs/Marked")!.GetComponent<TemplateBody>()!.marks);
    }

    /// <summary>
    /// One unknown name spoils the whole list, and 8 is refused because it is no combination of 1,
    /// 2 and 4. Wood and Glass are both valid names, but PartKind is not a flags enumeration, so
    /// they cannot be joined.
    /// </summary>
    [Theory]
    [InlineData("\"Scratched | Rusty\"", "field 'marks' expects one of Scratched, Painted, Bent")]
    [InlineData("8", "field 'marks' expects a name or number of PartMarks")]
    [InlineData("\"Wood | Glass\"", "field 'kind' expects one of Wood, Metal, Glass")]
    public void Flags_outside_the_set_and_joined_names_of_a_plain_enumeration_are_refused(string json, string expected)
    {
        // The expected message tells which field the row is about, which saves a third parameter.
        var field = expected.Contains("'kind'", StringComparison.Ordinal) ? "kind" : "marks";
        assets.With("Prefabs/Marked.json", $$"""{ "name": "Marked", "components": [ { "type": "TemplateTests.Body", "fields": { "{{field}}": {{json}} } } ] }""");
        using var log = Log.Record();
        Assert.Null(Engine.Templates.Instantiate("Prefabs/Marked"));
        Assert.True(log.Contains(LogLevel.Error, expected), string.Join("\n", log.Entries));
    }

    /// <summary>
    /// Each row is pasted into the one component of an otherwise plain object, and the expected
    /// text is just a part of the message. Wrong types are not converted: 2.5 is no whole number,
    /// and "2" in quotes is no number at all.
    /// </summary>
    [Theory]
    [InlineData("\"type\": \"TemplateTests.Nope\"", "object 'Bad': unknown component type 'TemplateTests.Nope'")]
    [InlineData("\"type\": \"TemplateTests.Plain\"", "'TemplateTests.Plain' is not a component")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"hitpoints\": 3 }", "component 'TemplateTests.Body', field 'hitpoints' is not a public field")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"seenAtAwake\": 3 }", "field 'seenAtAwake' expects a string")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"hp\": 2.5 }", "field 'hp' expects a whole number")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"kind\": \"Stone\" }", "field 'kind' expects one of Wood, Metal, Glass")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"kind\": 9 }", "field 'kind' expects a name or number of PartKind")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"tint\": \"red\" }", "field 'tint' expects a colour")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"offset\": [1] }", "field 'offset' expects [x, y] or [x, y, z]")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"counts\": [1, \"2\"] }", "field 'counts' element 1 expects a whole number")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"eye\": \"@Missing\" }", "field 'eye' names '@Missing', which is not an object")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"eye\": \"@\" }", "field 'eye' names '@', which has no TemplateEye")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"eye\": \"Child\" }", "field 'eye' expects a reference")]
    [InlineData("\"type\": \"TemplateTests.Body\", \"fields\": { \"transform\": \"@\" }", "field 'transform' is not a public field")]
    public void A_bad_component_is_refused_with_a_message_naming_template_object_component_and_field(string component, string expected)
    {
        assets.With("Prefabs/Bad.json", $$"""{ "name": "Bad", "components": [ { {{component}} } ] }""");
        // Counts inactive objects too, so a hidden leftover would be noticed by the comparison at
        // the end.
        var before = GameObject.FindObjectsOfType<Transform>(true).Count;
        using var log = Log.Record();

        Assert.Null(Engine.Templates.Instantiate("Prefabs/Bad"));

        Assert.True(log.Contains(LogLevel.Error, "Template 'Prefabs/Bad'"), string.Join("\n", log.Entries));
        Assert.True(log.Contains(LogLevel.Error, expected), string.Join("\n", log.Entries));
        // Validate must find the same mistake without building the template.
        Assert.False(Engine.Templates.Validate("Prefabs/Bad", out var errors));
        Assert.Contains(errors, e => e.Contains(expected));
        // The objects are counted again only after a frame has run, which gives removal that is
        // put off to the frame time to happen.
        Frame();
        Assert.Equal(before, GameObject.FindObjectsOfType<Transform>(true).Count);
    }

    [Fact]
    public void A_setter_that_throws_refuses_the_template_and_leaves_nothing_behind()
    {
        // The failing part is a child, so the root has already been started on when the setter
        // throws.
        Engine.Templates.Register("Test/Throws", new TemplateNode("Throws")
            .WithChild(new TemplateNode("Part").With(new TemplateComponent(TemplateTypes.Body).Set("Limited", -1))));
        using var log = Log.Record();
        // Validation passes because -1 is a proper whole number; only running the setter shows
        // that it is not accepted. A template that validates can therefore still fail to build.
        Assert.True(Engine.Templates.Validate("Test/Throws", out _));
        Assert.Null(Engine.Templates.Instantiate("Test/Throws"));
        // The exception's own text is carried into the log, after the path of the object inside
        // the template.
        Assert.True(log.Contains(LogLevel.Error, "object 'Throws/Part', component 'TemplateTests.Body', field 'Limited' could not be set: must not be negative"),
            string.Join("\n", log.Entries));
        Assert.Empty(GameObject.FindObjectsOfType<TemplateBody>(true));
    }

    [Fact]
    public void A_root_built_alone_gets_its_children_later_as_a_whole_build_makes_them()
    {
        // Arm refers to Palm, which belongs to a later sibling, so references can be resolved only
        // once all the children exist.
        Engine.Templates.Register("Test/Later", new TemplateNode("Later").With(new TemplateComponent(TemplateTypes.Eye))
            .WithChild(new TemplateNode("Arm").With(new TemplateComponent(TemplateTypes.Body).Set("eye", "@Hand/Palm"))
                .WithChild(new TemplateNode("Inner")))
            .WithChild(new TemplateNode("Hand").WithChild(new TemplateNode("Palm").With(new TemplateComponent(TemplateTypes.Eye))))
            .WithChild(new TemplateNode("Spare") { active = false }.With(new TemplateComponent(TemplateTypes.Eye))));
        // Writes a tree as nested text so that two builds can be compared in one step, covering
        // names, order and active state: here Later[Arm[Inner[]],Hand[Palm[]],Spare(off)[]].
        static string Tree(Transform t) => t.name + (t.gameObject.activeSelf ? "" : "(off)")
            + "[" + string.Join(",", t.Children.Select(Tree)) + "]";

        var whole = Engine.Templates.Instantiate("Test/Later")!;
        var root = Engine.Templates.InstantiateWithoutChildren("Test/Later")!;
        Assert.Equal(0, root.transform.childCount);
        // The root is complete in itself and wakes at once, without waiting for its children.
        Assert.True(root.GetComponent<TemplateEye>()!.woke);

        Assert.True(Engine.Templates.InstantiateChildren("Test/Later", root));
        Assert.Equal(Tree(whole.transform), Tree(root.transform));
        // References are named from the template's root, as in a whole build.
        var body = root.transform.Find("Arm")!.GetComponent<TemplateBody>()!;
        Assert.Same(root.transform.Find("Hand/Palm")!.GetComponent<TemplateEye>(), body.eye);
        // As in a whole build, the late children get their references before Awake; hp and weight
        // show defaults because only the eye is set.
        Assert.Equal("hp=0 eye=Palm weight=0", body.seenAtAwake);
        Assert.False(root.transform.Find("Spare")!.GetComponent<TemplateEye>()!.woke);
    }

    [Fact]
    public void Children_that_fail_are_not_added_to_a_root_built_alone()
    {
        // Fine comes first and has nothing wrong with it, so the failure of Part has to undo a
        // sibling as well.
        Engine.Templates.Register("Test/LaterThrows", new TemplateNode("LaterThrows")
            .WithChild(new TemplateNode("Fine").With(new TemplateComponent(TemplateTypes.Eye)))
            .WithChild(new TemplateNode("Part").With(new TemplateComponent(TemplateTypes.Body).Set("Limited", -1))));
        var root = Engine.Templates.InstantiateWithoutChildren("Test/LaterThrows")!;
        using var log = Log.Record();

        Assert.False(Engine.Templates.InstantiateChildren("Test/LaterThrows", root));

        Assert.True(log.Contains(LogLevel.Error, "object 'LaterThrows/Part', component 'TemplateTests.Body', field 'Limited' could not be set"),
            string.Join("\n", log.Entries));
        // The children are added all together or not at all, while the root that the caller
        // already holds stays in place.
        Assert.Equal(0, root.transform.childCount);
        Assert.DoesNotContain(GameObject.FindObjectsOfType<TemplateEye>(true), e => e.name == "Fine");
    }

    /// <summary>
    /// The rows go from well-formed JSON with a wrong key or value, through a root that is an
    /// array, to text that breaks off. Misspelt keys such as "feilds" are errors and are not passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData("{ \"name\": \"X\", \"colour\": 1 }", "unknown key \"colour\"")]
    [InlineData("{ \"name\": \"X\", \"children\": [ { \"position\": \"up\" } ] }", "\"position\" must be [x, y] or [x, y, z]")]
    [InlineData("{ \"components\": [ { \"kind\": \"Body\" } ] }", "needs a \"type\" string")]
    [InlineData("{ \"components\": [ { \"type\": \"TemplateTests.Body\", \"feilds\": {} } ] }", "only \"type\" and a \"fields\" object")]
    [InlineData("[1, 2]", "must be a JSON object")]
    [InlineData("{ \"name\": ", "is not valid JSON")]
    public void A_malformed_file_is_refused_with_what_is_wrong(string text, string expected)
    {
        assets.With("Prefabs/Broken.json", text);
        using var log = Log.Record();
        // Load and Instantiate are both tried, since either may be the first to meet the broken
        // file.
        Assert.Null(Engine.Templates.Load("Prefabs/Broken"));
        Assert.Null(Engine.Templates.Instantiate("Prefabs/Broken"));
        Assert.True(log.Contains(LogLevel.Error, expected), string.Join("\n", log.Entries));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Prefabs/../../outside")]
    [InlineData("/etc/passwd")]
    public void A_path_that_leaves_the_assets_folder_is_refused(string path)
    {
        // Puts a real file outside the assets folder, and the log must say "refused", so the null
        // result cannot be mistaken for a template that was merely not found.
        File.WriteAllText(Path.Combine(assets.Outside, "outside.json"), "{}");
        using var log = Log.Record();
        // Exists answers false for such a path and does not throw.
        Assert.False(Engine.Templates.Exists(path));
        Assert.Null(Engine.Templates.Instantiate(path));
        Assert.True(log.Contains(LogLevel.Error, "refused"));
    }

    [Fact]
    public void A_missing_template_is_an_error_and_may_appear_later()
    {
        using var log = Log.Record();
        Assert.Null(Engine.Templates.Instantiate("Prefabs/Later"));
        Assert.True(log.Contains(LogLevel.Error, "Template 'Prefabs/Later' not found"));
        // The failed lookup must not be remembered: the file is found as soon as it is there, with
        // no call to ClearCache. Its empty object has no name, so the last part of the path,
        // Later, is used.
        assets.With("Prefabs/Later.json", "{}");
        Assert.Equal("Later", Engine.Templates.Instantiate("Prefabs/Later")!.name);
    }

    [Fact]
    public void All_paths_lists_every_file_under_prefabs_without_extension()
    {
        // Covers a file name with a space, which is kept as it is, and a file outside Prefabs,
        // which must not be listed.
        assets.With("Prefabs/Actors/Wood Box.json", "{}").With("Prefabs/Items/Key.json", "{}").With("Other/Skip.json", "{}");
        var paths = Engine.Templates.AllPaths();
        Assert.Contains("Prefabs/Actors/Wood Box", paths);
        Assert.Contains("Prefabs/Items/Key", paths);
        Assert.DoesNotContain(paths, p => p.StartsWith("Other/"));
        // An empty object is a valid template, so none of the keys is required.
        Assert.True(Engine.Templates.Validate("Prefabs/Actors/Wood Box", out var errors), string.Join("\n", errors));
    }
}
