/*
 * Checks what damage does to the character struck and to the attacker passed as its second
 * argument, which may be null. hpIncreament is signed and shared with healing: above zero it is
 * healing not yet paid out, below zero it is damage still owed, and only whole points reach hp.
 * Worn reflectors answer a blow by poisoning the attacker. The last test covers makeHologramFrom.
 */
namespace Outbreak.Game.Tests.Combat;

public class DamageIntakeTests : CombatFixture
{
    private static Damage Hit(float points, bool critical = false) => new(points, critical, Damage.DamageType.Attack);

    [Fact]
    public void Fractions_of_damage_are_carried_until_a_whole_point_is_owed()
    {
        var d = AddDummy(Cell(5, 5), hp: 10);

        Assert.False(d.damage(Hit(0.5f), null));
        Assert.Equal((10, -0.5f), (d.hp, d.hpIncreament));
        d.damage(Hit(0.5f), null);
        Assert.Equal((9, 0f), (d.hp, d.hpIncreament));
    }

    [Fact]
    public void A_heal_carry_absorbs_part_of_the_next_blow()
    {
        var d = AddDummy(Cell(5, 5), hp: 10);
        d.hpIncreament = 0.5f;

        // 0.5 - 1 = -0.5, still short of a whole point, so hp stays at 10.
        d.damage(Hit(1f), null);

        Assert.Equal((10, -0.5f), (d.hp, d.hpIncreament));
    }

    [Fact]
    public void A_blow_past_zero_stops_at_zero_shows_the_whole_points_and_kills()
    {
        var d = AddDummy(Cell(5, 5), hp: 2);

        // The result tells whether the target is out of hit points. The popup shows the 3 whole
        // points of 3.7, not the 2 that were left to lose.
        Assert.True(d.damage(Hit(3.7f), null));

        Assert.Equal(0, d.hp);
        Assert.Contains(Feedback.popups, p => p.text == "-3");
        // A blow on a character already at zero reports true again.
        Assert.True(d.damage(Hit(1f), null));
    }

    [Fact]
    public void Reflected_poison_scales_with_the_attacker_and_is_cut_for_bosses()
    {
        var wearer = AddDummy(Cell(5, 5));
        WearReflector(wearer, 0.1f, 3000);
        WearReflector(wearer, 0.05f, 5000);
        var attacker = AddDummy(Cell(6, 5), hp: 40);
        var boss = AddDummy(Cell(4, 5), hp: 40);
        boss.boss = true;

        wearer.damage(Hit(1f), attacker);
        wearer.damage(Hit(1f), boss);

        // The two rates add up: (0.1 + 0.05) x 40 hit points = 6, and the duration is the 5000 of
        // the longer effect. The boss gets a quarter of that, 1.5.
        var poison = Assert.IsType<DebuffPoison>(attacker.findBuff(Buff.BuffType.PoisonDebuff));
        Assert.Equal(6f, poison.deltaHP, 4);
        Assert.Equal((5000, attacker.myTime - 1000), (poison.duration, poison.startTime));
        Assert.Equal(1.5f, ((BuffHP)boss.findBuff(Buff.BuffType.PoisonDebuff)!).deltaHP, 4);
    }

    [Fact]
    public void A_second_reflection_replaces_the_poison_the_attacker_carries()
    {
        var wearer = AddDummy(Cell(5, 5));
        WearReflector(wearer, 0.1f, 3000);
        var attacker = AddDummy(Cell(6, 5), hp: 40);
        wearer.damage(Hit(1f), attacker);
        var poison = (BuffHP)attacker.findBuff(Buff.BuffType.PoisonDebuff)!;
        // Both the duration and the clock are moved, so that a renewal shows in each of them.
        poison.duration = 100;
        attacker.myTime += 2000;

        wearer.damage(Hit(1f), attacker);

        // poison is still the object from the first reflection, so the buff is renewed in place
        // and no second one is added.
        Assert.Single(attacker.buffs);
        Assert.Equal((3000, attacker.myTime - 1000), (poison.duration, poison.startTime));
    }

    [Fact]
    public void Reflected_poison_of_strength_zero_is_not_applied()
    {
        var wearer = AddDummy(Cell(5, 5));
        WearReflector(wearer, 0f, 3000);
        var attacker = AddDummy(Cell(6, 5), hp: 40);

        wearer.damage(Hit(1f), attacker);

        Assert.Null(attacker.findBuff(Buff.BuffType.PoisonDebuff));
    }

    [Fact]
    public void A_hologram_copies_three_tenths_of_its_source_and_fights_for_the_other_side()
    {
        var human = AddDummy(Cell(5, 5), hp: 3);
        human.setCamp(Camp.Human);
        human.hp = 1;
        var copy = AddDummy(Cell(6, 5), hp: 50);

        // Three tenths of 3 is 0.9, which ends as 1 whole point; the copy's own 50 is gone.
        copy.makeHologramFrom(human);

        Assert.True(copy.isHologram);
        Assert.Equal((1, 1, 1), (copy.hp, copy.getBaseMaxHP(), copy.MaxHP));
        Assert.Equal(Camp.Zombie, copy.Camp);
        Assert.Equal(Character.HologramLifeTime, copy.holoGramTicker);
    }

    /// <summary>
    /// The ring only carries the effect, a component added to its game object after it is put on.
    /// </summary>
    private void WearReflector(Character wearer, float rate, int duration)
    {
        var ring = Wear(wearer, "Chip of Cash");
        var effect = ring.gameObject.AddComponent<ArmorEffectReflectPoisonDebuff>();
        effect.baseDeltaHPRate = rate;
        effect.duration = duration;
    }
}
