/*
 * Checks the item designs and the template files against each other, with the real assets loaded.
 * The constructor loads the designs and builds a floor, whose world then makes items by design
 * name, so a test sees the finished object and not just its data. The template theory takes its
 * cases from the asset folders, while the facts walk the design tables. Several facts gather their
 * problems in a list and assert once at the end, so that one run names every offender.
 */
using System.Text.RegularExpressions;
using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Content;

/// <summary>
/// Every item of the game's designs can be made with its kind and its pictures, every piece of armour and
/// chip has its template with its effects, and every bullet the designs name has its template.
/// </summary>
public class ItemContentTests : GameFixture
{
    private readonly Floor floor;

    /// <summary>
    /// The order matters: the asset root is set before anything is read, cached sprites are dropped
    /// so that pictures come from that root, and the types are registered before the designs and
    /// the floor that need them.
    /// </summary>
    public ItemContentTests()
    {
        Assets.Root = Assets.DefaultRoot;
        SpriteLibrary.Unload();
        ItemTypes.Register();
        PresentationTypes.Register();
        Design.Instance.init();
        floor = new Floor();
        // The tests use the world only to make items, so its component is switched off.
        floor.world.enabled = false;
    }

    /// <summary>
    /// The sprite library is static and would carry its pictures into the next test, so it is
    /// emptied before the base fixture cleans up.
    /// </summary>
    public override void Dispose()
    {
        SpriteLibrary.Unload();
        base.Dispose();
    }

    private static IEnumerable<ItemDesign> ItemDesigns => Design.Instance.getItemDesignDB().Values;

    /// <summary>
    /// Cuts the extension because the template calls take a path without it: "Prefabs/Items/X.json"
    /// becomes "Prefabs/Items/X". Being static, it runs without the constructor's setup.
    /// </summary>
    public static TheoryData<string> TemplatePaths()
    {
        var data = new TheoryData<string>();
        foreach (var folder in new[] { "Prefabs/Items", "Prefabs/Bullets" })
            foreach (var file in Assets.List(folder, "*.json")) data.Add(file[..^".json".Length]);
        return data;
    }

    [Theory]
    [MemberData(nameof(TemplatePaths))]
    public void An_item_or_bullet_template_passes_its_checks_and_names_only_pictures_that_exist(string path)
    {
        Assert.True(Templates.Validate(path, out var errors), string.Join("\n", errors));
        // The pattern expects exactly one space after the colon and at least one character in the
        // name, so an empty sprite name is not looked up.
        var named = Regex.Matches(Assets.ReadText(path + ".json")!, "\"spriteName\": \"([^\"]+)\"").Select(m => m.Groups[1].Value);
        Assert.DoesNotContain(named, n => !SpriteLibrary.Contains(n));
    }

    [Fact]
    public void Every_item_design_makes_an_item_with_its_own_picture_and_every_template_is_of_a_design()
    {
        var problems = new List<string>();
        foreach (var design in ItemDesigns)
        {
            var item = floor.world.initItem(design.name, 1);
            if (item == null)
            {
                problems.Add(design.name + ": no item");
                continue;
            }
            if (!SpriteLibrary.Contains(design.sprite)) problems.Add(design.name + ": no sprite " + design.sprite);
            // Equipment has a second picture, for when it is worn, and both must exist.
            if (design is EquipmentDesign gear && !SpriteLibrary.Contains(gear.equippedSprite)) problems.Add(design.name + ": no worn sprite");
            GameObject.Destroy(item.gameObject);
        }
        // The other direction: a template whose file name is no design's name is reported too.
        foreach (var file in Assets.List("Prefabs/Items", "*.json"))
            if (!Design.Instance.getItemDesignDB().ContainsKey(Path.GetFileNameWithoutExtension(file))) problems.Add(file + ": no design");
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_piece_of_armour_carries_its_effects_and_every_chip_its_activator()
    {
        var problems = new List<string>();
        foreach (var design in ItemDesigns.OfType<ArmorDesign>())
        {
            if (!Templates.Exists("Prefabs/Items/" + design.name)) problems.Add(design.name + ": no template");
            var armour = floor.world.initItem(design.name, 1) as Armor;
            // The cast gives null both for a missing item and for one of another class; either is
            // reported here as having no effects.
            if (armour == null || armour.armorEffects.Length == 0) problems.Add(design.name + ": no effects");
            else if (armour.armorEffects.Any(e => e.GetFullDesc().Length == 0)) problems.Add(design.name + ": an effect without text");
            // A chip is armour worn on Finger1. The activator must be there exactly when the piece
            // is a chip, so the comparison fails both ways; armour that is null counts as having
            // no activator.
            var chip = design.bodyPart == nameof(Character.BodyPart.Finger1);
            if (chip != (armour?.GetComponent<ActivatorChip>() != null)) problems.Add(design.name + ": activator " + (chip ? "missing" : "on no chip"));
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void No_piece_makes_its_own_maximum_depend_on_the_heros_hit_points()
    {
        // The condition would measure the hit points against a maximum that leaves the piece's own bonus out.
        var mixed = ItemDesigns.OfType<ArmorDesign>().Select(d => floor.world.initItem(d.name, 1))
            .OfType<Armor>().Where(a => a.GetComponent<EquipEffCondHP>() != null && a.GetComponent<ArmorEffectMaxHP>() != null)
            .Select(a => a.name);
        Assert.Empty(mixed);
    }

    [Fact]
    public void Weapon_templates_give_each_effect_a_chance_and_a_description()
    {
        var effects = ItemDesigns.OfType<WeaponDesign>().Select(d => floor.world.initItem(d.name, 1)).OfType<Weapon>()
            .SelectMany(w => w.GetComponents<WeaponEffect>()).ToList();
        // Assert.All passes on an empty list, so this makes sure there are effects to check.
        Assert.NotEmpty(effects);
        Assert.All(effects, e =>
        {
            // Both ends are allowed; a chance left at 0 fails.
            Assert.InRange(e.chance, 0.01f, 1f);
            Assert.NotEmpty(e.getFullDesc());
        });
    }

    [Fact]
    public void Every_bullet_and_bolt_the_designs_name_has_its_template()
    {
        // Ranged weapons, wands and mobs can each name a bullet; an empty name means none and is
        // left out.
        var bullets = ItemDesigns.OfType<RangedWeaponDesign>().Select(d => d.bullet)
            .Concat(ItemDesigns.OfType<WandDesign>().Select(d => d.bullet))
            .Concat(Design.Instance.getActorDesignDB().Values.OfType<MobDesign>().Select(d => d.bullet))
            .Where(b => b.Length > 0).Distinct().ToList();

        // A known name shows that the gathering works, since the next assertion would pass on an
        // empty list.
        Assert.Contains("IceBolt", bullets);
        Assert.DoesNotContain(bullets, b => !Templates.Exists("Prefabs/Bullets/" + b));
    }

    [Fact]
    public void The_four_wands_no_table_draws_are_in_some_bosses_loot()
    {
        // A boss without a mob design counts as having an empty drop list, so the test fails on
        // the missing wand and not on a null.
        var loot = Design.BossNamePerTire.SelectMany(t => t).Select(n => (Design.Instance.getActorDesign(n) as MobDesign)?.dropList ?? "");
        foreach (var wand in new[] { "Chaos Ray", "Death Ray", "Holographic Ray", "Thriller" })
            Assert.Contains(loot, l => l.Contains(wand, StringComparison.Ordinal));
    }
}
