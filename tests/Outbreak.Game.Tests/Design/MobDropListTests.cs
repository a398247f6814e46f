using Outbreak.Game.Tests.Mobs;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Designs;

/// <summary>
/// The drop lists of the mob designs, as a mob's bag draws them: each entry rolled on its own, so a weight
/// of 1 or more is a certainty. Merchants read theirs as stock instead, one of each.
/// </summary>
public class MobDropListTests : GameFixture
{
    /// <summary>The one item a list holds for certain on purpose: a boss carries the key of the exit it seals.</summary>
    private const string BossKey = "Zombie Key";

    private static IEnumerable<MobDesign> Designs()
    {
        var design = Make<Design>();
        design.loadFrom(ShippedMobFixture.ShippedDesigns(), "shipped designs");
        return design.getActorDesignDB().Values.OfType<MobDesign>();
    }

    private static bool IsMerchant(MobDesign d) => MobKinds.create(d.name) is MobMerchant;

    [Fact]
    public void No_mob_draws_every_entry_of_its_list_for_certain_unless_it_is_a_boss_with_its_key()
    {
        var wrong = new List<string>();
        foreach (var d in Designs().Where(d => !IsMerchant(d)))
        {
            var entries = new ItemDropList(d.dropList).dropRateList!;
            if (entries.Count > 0 && entries.All(e => e.chance >= 1f) && !entries.Any(e => e.itemName == BossKey)) wrong.Add(d.name);
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void A_mob_of_the_floors_crowds_carries_one_item_or_none_on_average()
    {
        var spawned = DesignDocumentTests.NamedMobs().ToHashSet();
        foreach (var d in Designs().Where(d => spawned.Contains(d.name)))
        {
            var entries = new ItemDropList(d.dropList).dropRateList!;
            if (entries.Any(e => e.itemName == BossKey)) continue;
            var expected = entries.Sum(e => Math.Clamp(e.chance, 0f, 1f));
            Assert.True(expected < 1f, $"{d.name} carries {expected} items on average");
        }
    }

    [Fact]
    public void Every_boss_and_the_form_it_turns_into_carries_the_key_to_the_exit()
    {
        var designs = Designs().ToDictionary(d => d.name);
        foreach (var boss in Design.BossNamePerTire.SelectMany(t => t))
        {
            foreach (var name in new[] { boss, designs[boss].otherForm }.Where(n => n.Length > 0))
                Assert.Contains(new ItemDropList(designs[name].dropList).dropRateList!, e => e.itemName == BossKey && e.chance >= 1f);
        }
    }
}
