/*
 * Checks the hit points of breakable things and what breaking them pays out. Damage lowers the
 * points, raises the value and damage events, and on the last point raises WillDie before the
 * object is taken away; it answers whether the thing is broken. The cash machine tests build on
 * this, since breaking the machine pays the bunches of money that its cards have not yet paid.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.WorldMechanics;

public class DamageableTests : MechanicsFixture
{
    /// <summary>
    /// Records the events as text in one list, so a test can check their order across all three as
    /// well as their number.
    /// </summary>
    private (BaseObject obj, Damageable hp, List<string> heard) Thing(float maxHP)
    {
        var obj = floor.add<BaseObject>(At(4, 3));
        var hp = obj.AddComponent<Damageable>();
        hp.maxHP = maxHP;
        hp.hp = maxHP;
        var heard = new List<string>();
        hp.OnValueChanged += (h, m) => heard.Add("value " + h.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture));
        hp.OnDamaged += (h, m) => heard.Add("damaged");
        // Notes whether the object still exists when the event comes, since listeners may need to
        // read it, for example to drop loot where it stood.
        hp.WillDie += () => heard.Add("dies while " + (Alive.Is(obj) ? "there" : "gone"));
        return (obj, hp, heard);
    }

    private static Damage Hit(float points) => new(points, false, Damage.DamageType.Attack);

    [Fact]
    public void Thirty_points_survive_twenty_nine_point_nine_and_go_on_a_further_tenth_telling_first()
    {
        var (obj, hp, heard) = Thing(30f);

        Assert.False(hp.Damage(Hit(29.9f)));
        // In floats 30 - 29.9 is about 0.1000004, so plain subtraction of this hit leaves a tiny
        // rest above zero. The thing must break all the same, and the format writes such a rest as
        // 0.
        Assert.True(hp.Damage(Hit(0.1f)));

        Assert.Equal(new[] { "value 0.1", "damaged", "value 0", "damaged", "dies while there" }, heard);
        Frame();
        Assert.False(Alive.Is(obj));
        Assert.DoesNotContain(world.allBaseObjects, o => ReferenceEquals(o, obj));
    }

    [Fact]
    public void What_is_already_broken_takes_no_more_and_tells_nothing_again()
    {
        var (_, hp, heard) = Thing(5f);
        hp.Damage(Hit(9f));
        var told = heard.Count;

        Assert.True(hp.Damage(Hit(1f)));

        Assert.Equal(told, heard.Count);
        // The points are not held at zero: 5 - 9 gives -4, and the later hit leaves that as it is.
        Assert.Equal(-4f, hp.hp);
    }

    [Fact]
    public void A_template_starts_full_a_smaller_maximum_lowers_the_points_and_a_reload_tells_the_bar()
    {
        var box = world.createTrashCanECS(At(2, 2))!.GetComponent<Damageable>()!;
        Assert.Equal(box.maxHP, box.hp);
        box.setMaxHP(4);
        Assert.Equal((4f, 4f), (box.hp, box.maxHP));

        box.hp = 3f;
        var bytes = Records.Write(w => w.WriteRecord(box));
        // The copy starts at 20 of 20, so both the 3 and the 4 can only have come from the record.
        var (_, copy, heard) = Thing(20f);
        Records.Reader(bytes).ReadRecord(copy);
        Assert.Equal((3f, 4f), (copy.hp, copy.maxHP));
        Assert.Equal(new[] { "value 3" }, heard);
    }

    [Fact]
    public void An_ATM_pays_its_bunches_in_all_by_cards_and_breaking_and_no_more()
    {
        var atm = world.createDamageableObjATM(At(4, 3))!;
        var box = atm.GetComponent<Depositer>()!;
        Assert.InRange(box.moneyBunchNumer, 2, 4);
        // The machine starts with 2 to 4 bunches by chance, so the number is fixed to make the
        // sums below exact.
        box.moneyBunchNumer = 3;

        Assert.True(box.DepositeOnce(true));
        Assert.Contains("CashRegister", Feedback.sounds);
        atm.GetComponent<Damageable>()!.Damage(Hit(1000f));

        var piles = world.allItemsOnGround.OfType<Gold>().ToList();
        // One bunch came from the card and breaking paid the other two, which leaves none for a
        // further card.
        Assert.Equal(3, piles.Count);
        Assert.Equal(0, box.moneyBunchNumer);
        Assert.False(box.DepositeOnce(true));
    }

    [Fact]
    public void A_money_box_keeps_its_count_in_its_record()
    {
        var box = world.createDamageableObjATM(At(4, 3))!.GetComponent<Depositer>()!;
        box.moneyBunchNumer = 2;
        var bytes = Records.Write(w => w.WriteRecord(box));
        var copy = world.createDamageableObjATM(At(6, 3))!.GetComponent<Depositer>()!;
        Records.Reader(bytes).ReadRecord(copy);
        Assert.Equal(2, copy.moneyBunchNumer);
    }
}
