/*
 * Checks names that the code puts together against the assets, so that a missing sprite, text or
 * template shows up here and not in play. The names come from Hero's own methods and tables, the
 * loaded talent tree and a skill, and are looked up in SpriteLibrary, the English texts or
 * Templates. The lookups collect what is missing into a list expected to be empty, so a failure
 * shows the names themselves.
 */
using System.Text.Json;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Content;

/// <summary>Every name the hero's body uses (its looks, the talents, the words it says) finds its asset.</summary>
public class HeroBodyAssetsTests : GameFixture
{
    /// <summary>
    /// Static, so the file is read once for the class; it is found from the repository root and not
    /// from the test's output folder.
    /// </summary>
    private static readonly Dictionary<string, string> english = JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(GameSources.RepoRoot(), "assets", "Localization", "English.json")))!;

    [Fact]
    public void Every_form_has_its_figure_and_every_body_hair_and_face_its_avatar_layer()
    {
        var hero = Make<Hero>();
        var names = new List<string>();
        foreach (var form in new[] { Hero.HeroForm.Human, Hero.HeroForm.HybridZombie, Hero.HeroForm.Zombie })
            foreach (var a in Enum.GetValues<Hero.RandomAttributeRate>())
            {
                names.Add(hero.getAvatarSprite_Face(form, a));
                names.Add(hero.getAvatarSprite_Hair(form, a));
                foreach (var b in Enum.GetValues<Hero.RandomAttributeRate>()) names.Add(hero.getAvatarSprite_Body(form, a, b));
            }
        names.AddRange(new[] { Hero.HumanSprite, Hero.HybridSprite, Hero.ZombieSprite, Hero.BornSprite, Hero.HumanDisguiseSprite, Hero.ZombieDisguiseSprite }
            .Select(n => Hero.SpriteFolder + n));

        // Each of the 3 forms has 3 faces, 3 hairs and 3 x 3 bodies, which makes 45; the other 6
        // are the whole figures. Counting distinct names also shows that no two combinations share
        // a sprite.
        Assert.Equal(45 + 6, names.Distinct().Count());
        Assert.Empty(names.Where(n => !SpriteLibrary.Contains(n)).ToList());
        // Only errors that mention npc or talents count here; trouble with other sprites does not
        // fail this test.
        Assert.Empty(SpriteLibrary.Errors.Where(e => e.ToString().Contains("npc", StringComparison.Ordinal) || e.ToString().Contains("talents", StringComparison.Ordinal)).ToList());
    }

    [Fact]
    public void The_talent_tree_has_one_talent_of_every_type_each_with_texts_and_icon_all_reachable_from_its_root()
    {
        var talents = TalentTree.Load();

        // Both sides are sorted, so file order does not matter, but a missing or doubled type
        // fails. Count is left out because no talent has it.
        Assert.Equal(Enum.GetValues<TalentType>().Where(t => t != TalentType.Count).Order(), talents.Select(t => t.type).Order());
        Assert.Empty(talents.Where(t => !english.ContainsKey(t.talentName) || !english.ContainsKey(t.desc) || !SpriteLibrary.Contains(t.icon)).ToList());
        // Links must run both ways: a talent has to be listed by each of its neighbours.
        Assert.All(talents, t => Assert.All(t.neighbours, n => Assert.Contains(t, n.neighbours)));
        var root = Assert.Single(talents, t => t.initiallyActivated);
        // A breadth-first walk from the single talent that starts activated. Add returns false for
        // a talent already seen, so each is queued once and the walk ends despite the two-way
        // links.
        var reached = new HashSet<Talent> { root };
        var queue = new Queue<Talent>(reached);
        while (queue.Count > 0)
            foreach (var n in queue.Dequeue().neighbours)
                if (reached.Add(n)) queue.Enqueue(n);
        Assert.Equal(talents.Length, reached.Count);
        // No two talents may share a place in the tree.
        Assert.Equal(talents.Length, talents.Select(t => t.treePosition).Distinct().Count());
    }

    [Fact]
    public void The_words_the_hero_picks_at_random_or_by_table_all_have_English_text()
    {
        // Each value is the number of lines for its key, numbered from zero: a value of 3 asks for
        // the key followed by 0, 1 and 2.
        var terms = Hero.FormSpeechLines.SelectMany(s => Enumerable.Range(0, s.Value).Select(i => s.Key + i))
            .Concat(Hero.TraitTexts.Select(t => t.name))
            .Concat(Hero.StatNames)
            .Concat(new[] { "human", "zombie", "gained", "lost", "of", "permanently", SkillName() });

        Assert.Empty(terms.Where(t => !english.ContainsKey(t)).ToList());
    }

    [Fact]
    public void The_hero_and_pet_templates_build_with_their_layers_and_head_displays()
    {
        // Both registrations come before the templates are validated and built, so that the
        // component types they name are known.
        GameTypes.Register();
        PresentationTypes.Register();
        foreach (var path in new[] { World.HERO_TEMPLATE, "Prefabs/Actors/Pet", World.HERO_HEAD_DISPLAY_TEMPLATE })
            Assert.True(Templates.Validate(path, out var errors), path + ": " + string.Join("\n", errors));
        var hero = Templates.Instantiate(World.HERO_TEMPLATE)!.GetComponent<Hero>()!;
        Assert.NotNull(hero.bodySR);
        Assert.Equal(3, hero.bodyPartSprites.Count);
        Assert.IsType<HeroCharHUD>(hero.charHUD);
    }

    private static string SkillName()
    {
        // The display name is read only after setup has given the skill an owner; the hero made
        // here serves no other purpose.
        var skill = new SkillBloodlust();
        skill.setup(new GameObject("Owner").AddComponent<Hero>());
        return skill.displayName;
    }
}
