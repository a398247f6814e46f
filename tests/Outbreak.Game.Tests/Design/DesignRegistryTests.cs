/*
 * Feeds small JSON documents to the design registry and checks what it keeps, refuses and logs.
 * Doc builds a document with every expected array, Load runs it through a fresh Design, and the
 * test then looks names up and reads the log. Where the messages of loading matter, the log
 * recorder must be opened before Load; opened afterwards it sees the lookups only.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Designs;

public class DesignRegistryTests : GameFixture
{
    /// <summary>
    /// Doc writes one array per name here, in this order. A key handed to Doc that is not in this
    /// list is dropped without an error, so a new design class must be added here before a test can
    /// use it.
    /// </summary>
    private static readonly string[] Keys =
        { "Item", "MeleeWeapon", "RangedWeapon", "Armor", "Bomb", "Potion", "Powerup", "Wand", "Mob", "DestroyableObj" };

    /// <summary>A document with every array, empty unless given.</summary>
    private static string Doc(params (string key, string records)[] arrays)
    {
        // Giving the same key twice throws here; put all records of one array into one string,
        // separated by commas.
        var given = arrays.ToDictionary(a => a.key, a => a.records);
        return "{" + string.Join(",", Keys.Select(k => $"\"{k}\": [{(given.TryGetValue(k, out var r) ? r : "")}]")) + "}";
    }

    private static Design Load(string text)
    {
        var design = Make<Design>();
        // The second argument names the source in log messages; the damaged-document test expects
        // "test design" in its text.
        design.loadFrom(text, "test design");
        return design;
    }

    /// <summary>
    /// The Potion record costs 9 and the Item record 1, so a cost of 1 shows which one was kept.
    /// IsType demands the exact class, so a potion design would fail even if it derives from
    /// ItemDesign.
    /// </summary>
    [Fact]
    public void An_item_under_two_classes_keeps_its_first_record_and_is_listed_under_both()
    {
        using var log = Log.Record();
        var design = Load(Doc(
            ("Item", """{"name": "Tonic", "cost": 1}, {"name": "Rope"}"""),
            ("Potion", """{"name": "Tonic", "cost": 9, "effect": "hp"}""")));

        Assert.Equal(1, log.Entries.Count(e => e.level == LogLevel.Warning && e.text == "duplicate item name: Tonic"));
        Assert.Equal(1, design.getItemDesign("Tonic")!.cost);
        Assert.IsType<ItemDesign>(design.getItemDesign("Tonic"));
        Assert.Equal(new[] { "Tonic", "Rope" }, design.getItemsName("Item"));
        Assert.Equal(new[] { "Tonic" }, design.getItemsName("Potion"));
    }

    [Fact]
    public void Mobs_and_destroyable_objects_share_one_name_space()
    {
        using var log = Log.Record();
        var design = Load(Doc(
            ("Mob", """{"name": "Crate", "hp": 5, "gold": 3}"""),
            ("DestroyableObj", """{"name": "Crate", "maxHP": 8}""")));

        Assert.True(log.Contains(LogLevel.Warning, "duplicate actor name! ->Crate"));
        var mob = Assert.IsType<MobDesign>(design.getActorDesign("Crate"));
        Assert.Equal((15, 18), (mob.Bounty, mob.HirePrice));
    }

    [Fact]
    public void An_unknown_name_answers_null_with_one_information_line()
    {
        var design = Load(Doc());
        // Opened after Load, so the list holds the lookups' lines alone; Collection then demands
        // exactly two, in call order.
        using var log = Log.Record();
        Assert.Null(design.getItemDesign("Nothing"));
        Assert.Null(design.getActorDesign("Nobody"));
        Assert.Collection(log.Entries,
            e => Assert.StartsWith("can't find item Nothing[", e.text),
            e => Assert.StartsWith("can't find actor Nobody[", e.text));
        Assert.All(log.Entries, e => Assert.Equal(LogLevel.Info, e.level));
    }

    [Fact]
    public void Lookups_never_load_the_document()
    {
        // No loadFrom here: the lookup has to answer null from an empty registry and leave loaded
        // false.
        var design = Make<Design>();
        Assert.Null(design.getItemDesign("Beer"));
        Assert.False(design.loaded);
    }

    /// <summary>
    /// Only speed is given, so the other three values are defaults, and the unknown key must not
    /// stop the record from loading.
    /// </summary>
    [Fact]
    public void Missing_keys_keep_their_defaults_and_a_missing_tier_is_minus_one()
    {
        var design = Load(Doc(("MeleeWeapon", """{"name": "Stick", "speed": 1.5, "unknown": 3}""")));
        var stick = Assert.IsType<MeleeWeaponDesign>(design.getItemDesign("Stick"));
        Assert.Equal((-1, 0, "", 1.5f), (stick.tire, stick.cost, stick.damage, stick.speed));
    }

    /// <summary>
    /// The wand row leaves speed out and is refused like an explicit 0. Each bad record shares its
    /// array with "Fine", which must survive: a refusal skips one record, not the array.
    /// </summary>
    [Theory]
    [InlineData("MeleeWeapon", """{"name": "Limp Noodle", "speed": 0}""", "Limp Noodle")]
    [InlineData("RangedWeapon", """{"name": "Backwards Gun", "speed": -1}""", "Backwards Gun")]
    [InlineData("Wand", """{"name": "Dud Wand"}""", "Dud Wand")]
    public void A_speed_of_zero_or_below_is_refused_with_a_message_naming_the_design(string key, string record, string name)
    {
        using var log = Log.Record();
        var design = Load(Doc((key, record + """, {"name": "Fine", "speed": 1}""")));

        Assert.Null(design.getItemDesign(name));
        Assert.NotNull(design.getItemDesign("Fine"));
        Assert.True(log.Contains(LogLevel.Error, "design " + name + " has speed"), string.Join("\n", log.Entries));
        Assert.DoesNotContain(name, design.getItemsName(key));
    }

    [Fact]
    public void A_missing_array_is_reported_and_the_others_still_load()
    {
        using var log = Log.Record();
        // Written by hand because Doc would add the missing arrays as empty ones.
        var design = Load("""{"Item": [{"name": "Rope"}], "Mob": [{"name": "Rat"}]}""");

        Assert.True(log.Contains(LogLevel.Error, "has no array \"Wand\""));
        Assert.NotNull(design.getItemDesign("Rope"));
        Assert.NotNull(design.getActorDesign("Rat"));
    }

    /// <summary>
    /// The first text breaks off in mid-record; the second is valid JSON with a word where cost
    /// needs a number. Both leave no items, yet loaded still becomes true.
    /// </summary>
    [Theory]
    [InlineData("""{"Item": [ {"name": "Rope" """)]
    [InlineData("""{"Item": [ {"name": "Rope", "cost": "cheap"} ]}""")]
    public void A_damaged_document_is_reported_and_loads_nothing(string text)
    {
        using var log = Log.Record();
        var design = Load(text);
        Assert.True(log.Contains(LogLevel.Error, "design data test design is damaged"));
        Assert.Empty(design.itemDesignDB);
        Assert.True(design.loaded);
    }

    [Fact]
    public void A_mob_with_a_bad_drop_list_is_reported_when_the_data_loads()
    {
        using var log = Log.Record();
        // "Crumbs" has no colon and weight. The mob stays registered, and the error comes from
        // loading, before anything draws from the list.
        var design = Load(Doc(("Mob", """{"name": "Rat", "dropList": "Cheese:3, Crumbs"}""")));
        Assert.NotNull(design.getActorDesign("Rat"));
        Assert.True(log.Contains(LogLevel.Error, "drop list of Rat"));
    }
}
