/*
 * Loads the design document once per test, with a log recorder running, and checks that names used
 * in the spawn, boss, item and drop tables lead to designs of the right kind. The later tests
 * check balance: hit points and weapon damage must rise with depth or tier. Names come from the
 * static tables of Design and ItemTables, and each is looked up in the loaded instance, so a
 * renamed design shows up as a missing one.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Designs;

/// <summary>The shipped design document against every table that names designs.</summary>
public class DesignDocumentTests : GameFixture
{
    private readonly Design design;
    private readonly LogRecorder log;

    /// <summary>
    /// Recording starts before init, so that messages logged during loading are caught for the
    /// tests that read the log.
    /// </summary>
    public DesignDocumentTests()
    {
        log = Log.Record();
        design = Make<Design>();
        design.init();
    }

    public override void Dispose()
    {
        log.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Walks depths 0 to 19 and tiers 0 to MaxTire, both ends included, then adds the mobs that
    /// have constants of their own. The same mob comes up at many depths; the caller removes the
    /// repeats.
    /// </summary>
    private static IEnumerable<string> SpawnTableMobs()
    {
        for (var depth = 0; depth <= 19; depth++)
        {
            foreach (var e in Design.parseWeights(Design.zombieSpawnEntry(depth), "zombies")) yield return e.Key;
            foreach (var e in Design.parseWeights(Design.humanSpawnEntry(depth), "humans")) yield return e.Key;
        }
        for (var tier = 0; tier <= Design.MaxTire; tier++)
            foreach (var n in Design.rareMobsOfTier(tier)) yield return n;
        yield return Design.UniqueRareMob;
        yield return Design.ZombieAltA;
        yield return Design.ZombieAltB;
        yield return Design.HumanAlt;
    }

    public static IEnumerable<string> NamedMobs() =>
        SpawnTableMobs()
            .Concat(Design.BossNamePerTire.SelectMany(t => t))
            .Concat(Design.BossTalkIds.Keys)
            .Concat(Design.GuardianMobForEachTire)
            // Made by name elsewhere: a larva from an egg, a body from a scarecrow, chicks from eggs, flowers
            // from fruit, turrets from their items.
            .Concat(new[] { Design.MobLarvaName, Design.DeadBodyName, "Chick", "ChickZ", "Huge Flower", "Spitfires" })
            .Concat(new[] { "Turret α", "Turret β", "Turret γ", "Turret δ" })
            .Distinct();

    [Fact]
    public void The_document_loads_without_a_warning_or_an_error()
    {
        // Anything above or below Info fails, so a mere warning while loading is enough.
        Assert.DoesNotContain(log.Entries, e => e.level != LogLevel.Info);
        Assert.NotEmpty(design.getActorDesignDB());
        Assert.NotEmpty(design.getItemDesignDB());
    }

    [Fact]
    public void Every_mob_the_tables_name_has_a_mob_design()
    {
        // The type test catches both a name with no design and a name whose design is not a mob's.
        var missing = NamedMobs().Where(n => design.getActorDesign(n) is not MobDesign).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_item_of_the_item_tables_has_a_design_of_its_categorys_kind()
    {
        var wrong = new List<string>();
        foreach (var (category, kind, names) in ItemTables.Categories)
            foreach (var n in names)
            {
                var d = design.getItemDesign(n);
                // Compares exact types, so a design of a derived class is wrong too. A missing
                // design gives null, which equals no kind and is reported as "missing".
                if (d?.GetType() != kind) wrong.Add($"{category}: {n} is {d?.GetType().Name ?? "missing"}, not {kind.Name}");
            }
        Assert.Empty(wrong);
    }

    /// <summary>
    /// The kind must match exactly: a row that says ItemDesign fails if the design is of a class
    /// derived from it.
    /// </summary>
    [Theory]
    [InlineData(Design.ItemEggName, typeof(PowerupDesign))]
    [InlineData(Design.GoldName, typeof(PowerupDesign))]
    [InlineData(Design.DeadBodyName, typeof(ItemDesign))]
    [InlineData(Design.ZombieCamouflage, typeof(ItemDesign))]
    [InlineData(Design.HumanCamouflage, typeof(ItemDesign))]
    [InlineData(Design.HologramName, typeof(WandDesign))]
    [InlineData(Design.DeathRayName, typeof(WandDesign))]
    [InlineData("Chaos Ray", typeof(WandDesign))]
    [InlineData("Thriller", typeof(WandDesign))]
    [InlineData("Anesthetic", typeof(BombDesign))]
    [InlineData("Turret α", typeof(ItemDesign))]
    [InlineData("Turret δ", typeof(ItemDesign))]
    [InlineData("Parasite Toxin", typeof(ItemDesign))]
    [InlineData("Credit Card", typeof(ItemDesign))]
    [InlineData("Key", typeof(ItemDesign))]
    [InlineData("Zombie Key", typeof(ItemDesign))]
    [InlineData("Handbag", typeof(ItemDesign))]
    [InlineData("Brain", typeof(PotionDesign))]
    [InlineData("Fried Egg", typeof(PotionDesign))]
    public void Items_the_rules_name_have_designs_of_their_kind(string name, Type kind) =>
        Assert.Equal(kind, design.getItemDesign(name)?.GetType());

    [Theory]
    [InlineData(Design.ItemEggName, "egg")]
    [InlineData(Design.GoldName, "gold")]
    public void Power_ups_carry_the_type_that_picks_their_class(string name, string type) =>
        Assert.Equal(type, ((PowerupDesign)design.getItemDesign(name)!).type);

    [Fact]
    public void Every_drop_list_and_other_form_names_an_existing_design()
    {
        var wrong = new List<string>();
        foreach (var mob in design.getActorDesignDB().Values.OfType<MobDesign>())
        {
            foreach (var e in Design.parseWeights(mob.dropList, mob.name))
                if (design.getItemDesign(e.Key) == null) wrong.Add(mob.name + " drops " + e.Key);
            // An empty other form means the mob has none. One that is named must be a mob, not
            // just any actor.
            if (mob.otherForm.Length > 0 && design.getActorDesign(mob.otherForm) is not MobDesign)
                wrong.Add(mob.name + " turns into " + mob.otherForm);
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_count_expression_of_the_item_tables_parses()
    {
        var bad = new List<string>();
        foreach (var (table, perDepth) in ItemTables.CountExpressions)
        {
            // Each table needs 18 entries, one per depth; the index in a failure message counts
            // from 0.
            Assert.Equal(18, perDepth.Length);
            // An expression is bad if the parser refuses it or if it yields no weights.
            for (var i = 0; i < perDepth.Length; i++)
                if (!Design.parseNumExpParts(perDepth[i], out _, out var weights) || weights.Length == 0)
                    bad.Add($"{table}[{i}] = {perDepth[i]}");
        }
        Assert.Empty(bad);
        // The recorder has run since the constructor, so errors from loading count here as well as
        // those from parsing.
        Assert.DoesNotContain(log.Entries, e => e.level == LogLevel.Error);
    }

    [Fact]
    public void Bosses_of_deeper_tiers_are_stronger_than_every_boss_before()
    {
        for (var tier = 1; tier < Design.BossNamePerTire.Length; tier++)
        {
            // The weakest boss of a tier must beat the strongest of the tier before: after bosses
            // of 100 and 150 hit points, each next one needs more than 150. Comparing neighbours
            // is enough, as the order carries over to all earlier tiers.
            var weakest = Design.BossNamePerTire[tier].Min(Hp);
            var strongestBefore = Design.BossNamePerTire[tier - 1].Max(Hp);
            Assert.True(weakest > strongestBefore, $"tier {tier}: {weakest} <= {strongestBefore}");
        }
    }

    [Fact]
    public void The_mobs_of_deeper_floors_are_tougher()
    {
        // The mean is weighted by spawn chance: weights 3 and 1 on mobs of 10 and 30 hit points
        // give (30 + 30) / 4 = 15.
        double MeanHp(string table) => Design.parseWeights(table, "t").Sum(e => e.Value * Hp(e.Key))
                                       / Design.parseWeights(table, "t").Sum(e => e.Value);
        var depths = new[] { 1, 4, 7, 10, 13, 16 };
        // Zombies and humans are judged apart, so a rise in one table cannot hide a drop in the
        // other.
        foreach (var pick in new Func<int, string>[] { Design.zombieSpawnEntry, Design.humanSpawnEntry })
        {
            var means = depths.Select(d => MeanHp(pick(d))).ToArray();
            for (var i = 1; i < means.Length; i++) Assert.True(means[i] > means[i - 1], string.Join(", ", means));
        }
    }

    [Fact]
    public void Higher_tier_weapons_hit_harder()
    {
        foreach (var kind in new[] { typeof(MeleeWeaponDesign), typeof(RangedWeaponDesign) })
        {
            // Averages the top damage of each tier, lowest tier first. A tier without weapons of
            // this kind forms no group, so the comparison is with the nearest lower tier that has
            // some.
            var byTier = design.getItemDesignDB().Values.Where(d => d.GetType() == kind).Cast<WeaponDesign>()
                .Where(w => w.durability > 8) // thrown darts wear out at once and are no weapons to keep
                .GroupBy(w => w.tire).OrderBy(g => g.Key).Select(g => g.Average(MaxDamage)).ToArray();
            for (var i = 1; i < byTier.Length; i++) Assert.True(byTier[i] > byTier[i - 1], kind.Name + ": " + string.Join(", ", byTier));
        }
    }

    /// <summary>
    /// Works only for names of existing mob designs; any other name throws and fails the test.
    /// </summary>
    private int Hp(string mob) => ((MobDesign)design.getActorDesign(mob)!).hp;

    /// <summary>
    /// The highest roll of a damage text: "2d6+3" splits into 2, 6 and 3 and gives 2 * 6 + 3 = 15,
    /// while "2d6" has no third part and gives 12. A text without both count and sides throws.
    /// </summary>
    private static double MaxDamage(WeaponDesign w)
    {
        var parts = w.damage.Split('d', '+');
        return int.Parse(parts[0]) * int.Parse(parts[1]) + (parts.Length > 2 ? int.Parse(parts[2]) : 0);
    }
}
