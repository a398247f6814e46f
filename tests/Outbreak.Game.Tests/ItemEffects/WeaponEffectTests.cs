/*
 * Hangs effects on a blade and checks what a hit makes of them, then how they are described and
 * saved. Effect attaches one with a given chance, and Script queues the random draws, so the
 * outcome of each roll is settled beforehand. Some tests call OnAttackApply on a single effect and
 * read its answer. Others call applyAttackDebuff on the weapon, which goes through its effects in
 * the order they were added and takes one draw for each.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>What a weapon's effects do on a hit, how often, and how they describe and keep themselves.</summary>
public class WeaponEffectTests : EffectsFixture
{
    /// <summary>
    /// Returns the attached effect, so the caller can set the values that its kind needs, such as a
    /// duration. The chance is a share from 0 to 1.
    /// </summary>
    private static T Effect<T>(Weapon weapon, float chance) where T : WeaponEffect, new()
    {
        var e = weapon.gameObject.AddComponent<T>();
        e.chance = chance;
        return e;
    }

    private static Damage Hit(float points) => new(points, false, Damage.DamageType.Attack);

    /// <summary>
    /// The comparison is strict at both ends: a draw equal to the chance does nothing, so 0.5
    /// against 0.5 fails and even a chance of 1 fails on a draw of exactly 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0.5f, 0.49f, true)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(1f, 0.999f, true)]
    [InlineData(1f, 1f, false)]
    public void An_effect_acts_when_its_draw_is_below_its_chance(float chance, float draw, bool acts)
    {
        var hero = AddHero(At(2, 2));
        var mob = AddMob("Walker", At(3, 2));
        var blade = Make<Weapon>("Blade");
        var stun = Effect<WeaponEffectStun>(blade, chance);
        stun.duration = 2000;
        Script().QueueFloats(draw);

        Assert.Equal(acts, stun.OnAttackApply(hero, mob, Hit(5)));
        // The returned value and the buff have to agree, since the return value tells the caller
        // whether the effect acted.
        Assert.Equal(acts, mob.findBuff(Buff.BuffType.Stun) != null);
    }

    [Fact]
    public void Bleeding_slowing_and_stunning_put_their_buffs_on_the_target()
    {
        var hero = AddHero(At(2, 2));
        var mob = AddMob("Walker", At(3, 2));
        var blade = Wear<Weapon>(hero, "Blade");
        var bleed = Effect<WeaponEffectBleeding>(blade, 1f);
        bleed.bleedingPerSecond = -2f;
        bleed.duration = 5000;
        var slow = Effect<WeaponEffectSpeed>(blade, 1f);
        slow.speedRate = -0.3f;
        slow.duration = 4000;
        var stun = Effect<WeaponEffectStun>(blade, 1f);
        stun.duration = 1000;
        // One draw for each of the three effects; 0 is below their chance of 1, so all three act
        // on the same hit.
        Script().QueueFloats(0f, 0f, 0f);

        blade.applyAttackDebuff(hero, mob, Hit(4));

        var hp = Assert.IsType<BuffHP>(mob.findBuff(Buff.BuffType.HP));
        // The buff takes over the effect's amount and duration unchanged.
        Assert.Equal((-2f, 5000), (hp.deltaHP, hp.duration));
        var speed = Assert.IsType<BuffSpeed>(mob.findBuff(Buff.BuffType.Speed));
        Assert.Equal((-0.3f, 4000), (speed.deltaSpeedRate, speed.duration));
        Assert.Equal(1000, mob.findBuff(Buff.BuffType.Stun)!.duration);
        Assert.True(Logged("Blood flows from Walker.") && Logged("The blow slows Walker down.") && Logged("The blow stuns Walker."));
    }

    [Fact]
    public void Two_effects_roll_apart_on_each_hit()
    {
        var hero = AddHero(At(2, 2));
        var mob = AddMob("Walker", At(3, 2));
        var blade = Wear<Weapon>(hero, "Blade");
        Effect<WeaponEffectStun>(blade, 0.5f).duration = 1000;
        Effect<WeaponEffectSpeed>(blade, 0.5f).duration = 1000;
        // The stun was added first and gets 0.9, which fails against 0.5; the slowing gets 0.1 and
        // acts. One roll shared by both would give them the same result.
        Script().QueueFloats(0.9f, 0.1f);

        blade.applyAttackDebuff(hero, mob, Hit(4));

        Assert.Null(mob.findBuff(Buff.BuffType.Stun));
        Assert.NotNull(mob.findBuff(Buff.BuffType.Speed));
    }

    [Fact]
    public void Blood_sucking_heals_the_attacker_a_share_of_the_damage()
    {
        var hero = AddHero(At(2, 2));
        hero.hp = 20;
        var mob = AddMob("Walker", At(3, 2));
        var blade = Make<Weapon>("Blade");
        Effect<WeaponEffectBloodSuck>(blade, 1f).suckPercentagePerDamage = 0.2f;
        Script().QueueFloats(0f);

        blade.applyAttackDebuff(hero, mob, Hit(15));

        // A share of 0.2 of 15 damage is 3, which takes the hero from 20 to 23.
        Assert.Equal(23, hero.hp);
        Assert.True(Logged("The blow gives You 3 HP."));
    }

    [Fact]
    public void An_infecting_weapon_moves_only_the_heros_own_infection()
    {
        var hero = AddHero(At(2, 2));
        var mob = AddMob("Walker", At(3, 2));
        var blade = Make<Weapon>("Blade");
        var infection = Effect<WeaponEffectInfection>(blade, 1f);
        infection.infectionChangePerDamage = 0.5f;
        Script().QueueFloats(0f, 0f);

        Assert.True(infection.OnAttackApply(hero, mob, Hit(10)));
        // The roles are swapped here: with the mob as attacker the effect answers false, although
        // its draw of 0 is below its chance.
        Assert.False(infection.OnAttackApply(mob, hero, Hit(10)));

        // Exactly one change is recorded, 10 damage x 0.5 = 5, so the swapped call added nothing,
        // not even a zero.
        Assert.Equal(new[] { 5f }, hero.infectionChanges);
    }

    [Fact]
    public void A_miss_and_a_hit_on_an_object_set_off_nothing()
    {
        var hero = AddHero(At(2, 2));
        var mob = AddMob("Walker", At(3, 2));
        var blade = Wear<Weapon>(hero, "Blade");
        Effect<WeaponEffectStun>(blade, 1f).duration = 1000;
        // A draw of 1 makes the attack miss, so attack returns false and the stun is not set off
        // in spite of its chance of 1.
        Script().QueueFloats(1f);

        Assert.False(hero.attack(blade, mob, false));

        Assert.Null(mob.findBuff(Buff.BuffType.Stun));
    }

    [Fact]
    public void The_weapons_description_ends_with_a_line_for_each_effect()
    {
        var blade = Make<Weapon>("Blade");
        Effect<WeaponEffectSpeed>(blade, 1f).speedRate = -0.3f;
        Effect<WeaponEffectDropItem>(blade, 0.05f);
        Effect<WeaponEffectBloodSuck>(blade, 1f).suckPercentagePerDamage = 0.2f;

        var lines = blade.getFullDesc().Split('\n');

        // The lines follow the order in which the effects were added. Only the last three are
        // compared, so the blade's own text may change freely. The number formats differ: -0.3
        // shows as -30%, 0.05 as 5 % and 0.2 as +20.0%.
        Assert.Equal(new[]
        {
            "<color=#35fd2f>Decreases the target's speed on a hit (-30%).</color>",
            "<color=#35fd2f>5 % chance to knock an item loose.</color>",
            "<color=#35fd2f>Drinks from its hits: HP +20.0%</color>",
        }, lines[^3..]);
    }

    [Fact]
    public void Effects_come_back_from_the_weapons_record_with_their_values()
    {
        var axe = Make<Weapon>("Blade");
        var bleed = Effect<WeaponEffectBleeding>(axe, 0.3f);
        bleed.duration = 4000;
        bleed.bleedingPerSecond = -2f;
        Effect<WeaponEffectDropItem>(axe, 0.1f).dropItemType = WeaponEffectDropItem.WeaponEffectDropItemType.Weapon;

        var copy = Make<Weapon>("Blade");
        // The copy carries the same two effects, in the same order, before it is read. They start
        // with a chance of 0, so the values checked below have to come from the record.
        var copyBleed = Effect<WeaponEffectBleeding>(copy, 0f);
        var copyDrop = Effect<WeaponEffectDropItem>(copy, 0f);
        Records.Reader(Records.Write(w => w.WriteRecord(axe))).ReadRecord(copy);

        Assert.Equal((0.3f, 4000, -2f), (copyBleed.chance, copyBleed.duration, copyBleed.bleedingPerSecond));
        Assert.Equal((0.1f, WeaponEffectDropItem.WeaponEffectDropItemType.Weapon), (copyDrop.chance, copyDrop.dropItemType));
    }
}
