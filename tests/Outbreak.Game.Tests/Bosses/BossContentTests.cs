using Outbreak.Engine.Content;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Bosses;

/// <summary>The design data behind the bosses: every boss a floor can meet is a boss kind, and its loot opens the exit it seals.</summary>
public class BossContentTests : GameFixture
{
    public BossContentTests()
    {
        Assets.Root = Assets.DefaultRoot;
        Design.Instance.init();
    }

    /// <summary>
    /// Every boss a floor can hold: the tables' rows, the other forms they turn into, and the aspects that end
    /// the game. The president is the one boss without a key: the aspect that takes its place carries it (the
    /// twins make theirs), so the last fight cannot be walked past.
    /// </summary>
    public static TheoryData<string> KeyCarriers()
    {
        var names = new TheoryData<string>();
        foreach (var name in Design.BossNamePerTire.SelectMany(row => row).Where(n => n != "President")
                     .Concat(new[] { "Dr. Carl001", "Rogue001-Z", "Rogue002-Z", MobPresident.Razer, MobPresident.Nightmare }))
            names.Add(name);
        return names;
    }

    [Theory]
    [MemberData(nameof(KeyCarriers))]
    public void Every_boss_is_a_boss_kind_whose_drop_list_is_sure_to_carry_the_Zombie_Key(string name)
    {
        var design = Assert.IsType<MobDesign>(Design.Instance.getActorDesign(name));
        Assert.True(MobKinds.create(name)?.isBoss(), name + " is not made as a boss");
        var key = new ItemDropList(design.dropList).dropRateList!.SingleOrDefault(e => e.itemName == BossFight.KeyName);
        Assert.True(key != null && key.chance >= 1f, name + " does not always carry the key: " + design.dropList);
    }

    [Fact]
    public void The_bosses_that_change_form_name_a_boss_as_their_other_form()
    {
        foreach (var (first, other) in new[] { ("Dr. Carl001-Z", "Dr. Carl001"), ("Rogue001", "Rogue001-Z"), ("Rogue002", "Rogue002-Z") })
        {
            Assert.Equal(other, ((MobDesign)Design.Instance.getActorDesign(first)!).otherForm);
            Assert.True(MobKinds.create(other)?.isBoss(), other);
        }
    }
}
