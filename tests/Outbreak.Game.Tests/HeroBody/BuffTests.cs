/*
 * Follows buffs on a dummy character from creation to expiry, removal, death and reload. A buff is
 * added with addBuff, adjusted, and then put to work with apply; buffsEffect runs its recurring
 * effect, and checkBuffs drops it once its time is up. Time is the character's own myTime, which
 * the tests move by hand. A new buff starts 1000 before the current time, so it ends 1000 sooner
 * than its duration suggests.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Combat;

namespace Outbreak.Game.Tests.HeroBody;

public class BuffTests : CombatFixture
{
    /// <summary>
    /// Gives the dummy a head display, which the tests that check status icons need; the other
    /// tests run without one.
    /// </summary>
    private Dummy WithDisplay(Dummy d)
    {
        d.charHUD = Templates.Instantiate("Prefabs/UI/HeadDisplay")!.GetComponent<CharHUD>();
        return d;
    }

    /// <summary>
    /// The duration is set before apply, because apply is what shortens it by the character's
    /// resistance.
    /// </summary>
    private static T Add<T>(Character ch, Buff.BuffType type, int? duration = null) where T : Buff
    {
        var buff = (T)ch.addBuff(type)!;
        if (duration is { } d) buff.duration = d;
        buff.apply();
        return buff;
    }



    [Fact]
    public void A_second_buff_of_a_type_is_the_first_with_the_new_duration_and_a_fresh_start()
    {
        var d = AddDummy(Cell(5, 5));
        var stun = Add<BuffStun>(d, Buff.BuffType.Stun);
        d.myTime += 2000;

        var again = Add<BuffStun>(d, Buff.BuffType.Stun, 5000);

        Assert.Same(stun, again);
        Assert.Single(d.buffs);
        // The start is counted anew from the moved clock, 1000 before now, so the 2000 that passed
        // since the first stun no longer matter.
        Assert.Equal((5000, d.myTime - 1000), (stun.duration, stun.startTime));
    }

    [Fact]
    public void Every_type_gets_its_kind_and_defaults_and_an_unknown_type_gets_nothing()
    {
        var d = AddDummy(Cell(5, 5));
        var expected = new (Buff.BuffType type, Type kind, int duration)[]
        {
            (Buff.BuffType.Stun, typeof(BuffStun), 3000), (Buff.BuffType.Freeze, typeof(BuffFreeze), 8000),
            (Buff.BuffType.AC, typeof(BuffAC), 5000), (Buff.BuffType.Speed, typeof(BuffSpeed), 5000),
            (Buff.BuffType.Attack, typeof(BuffAttack), 5000), (Buff.BuffType.HP, typeof(BuffHP), 10000),
            (Buff.BuffType.Infect, typeof(BuffInfected), 6000), (Buff.BuffType.CanInfect, typeof(BuffCanInfect), 6000),
            (Buff.BuffType.FireDebuff, typeof(DebuffFire), 10000), (Buff.BuffType.PoisonDebuff, typeof(DebuffPoison), 10000),
            (Buff.BuffType.CorrosionDebuff, typeof(DebuffCorrosion), 10000),
        };
        foreach (var (type, kind, duration) in expected)
        {
            // createBuff only builds the buff and does not add it to the character, which is why
            // d.buffs is still empty at the end.
            var buff = Buff.createBuff(d, type)!;
            Assert.Equal((kind, type, duration, d), (buff.GetType(), buff.buffType, buff.duration, buff.owner));
        }
        Assert.Equal(-0.4f, ((BuffSpeed)Buff.createBuff(d, Buff.BuffType.Speed)!).deltaSpeedRate);

        using var log = Log.Record();
        // The cast yields a value that matches no buff type; addBuff then logs an error, returns
        // null and adds nothing.
        Assert.Null(d.addBuff((Buff.BuffType)11));
        Assert.True(log.Contains(LogLevel.Error, "can't create Buff of type: 11"));
        Assert.Empty(d.buffs);
    }

    [Theory]
    [InlineData(0f, 3000)]
    [InlineData(0.5f, 1500)]
    public void Resistance_shortens_a_stun_once_however_often_it_is_applied(float resistance, int lasts)
    {
        var d = AddDummy(Cell(5, 5));
        d.debuffResistance = resistance;
        var stun = Add<BuffStun>(d, Buff.BuffType.Stun);
        Assert.Equal(lasts, stun.duration);

        // Repeated calls must not cut the duration again: at resistance 0.5 it stays 1500 instead
        // of falling to 750 and 375.
        stun.apply();
        stun.apply();

        Assert.Equal(lasts, stun.duration);
        // A newly assigned duration has not been shortened yet, so the next apply cuts it once,
        // from 1000 to 500.
        stun.duration = 1000;
        stun.apply();
        Assert.Equal(resistance == 0f ? 1000 : 500, stun.duration);
    }

    [Fact]
    public void A_freeze_on_a_boss_lasts_half_and_stops_its_steps_until_it_melts()
    {
        var boss = AddDummy(Cell(5, 5));
        boss.debuffResistance = 0.5f;
        var freeze = Add<BuffFreeze>(boss, Buff.BuffType.Freeze);

        // Half of the default 8000 remains. With the start 1000 back, the freeze ends 3000 from
        // now, so it holds at 2999 and is gone at 3000.
        Assert.Equal(4000, freeze.duration);
        // A speed of -1 stands for a character that cannot move.
        Assert.Equal(-1f, boss.moveSpeed());
        // The ice object is kept in a local so that its return to the pool can be checked after
        // the buff has ended.
        var ice = freeze.effectObj!;
        Assert.True(Engine.Pooling.Pool.IsSpawned(ice));
        Assert.Contains("icebolt", Feedback.sounds);

        boss.myTime += 2999;
        boss.checkBuffs();
        Assert.Single(boss.buffs);
        boss.myTime += 1;
        boss.checkBuffs();
        Assert.Empty(boss.buffs);
        Assert.False(Engine.Pooling.Pool.IsSpawned(ice));
    }

    [Fact]
    public void A_stun_of_3000_costs_its_carrier_two_turns()
    {
        var d = AddDummy(Cell(5, 5));
        d.setTime(0);
        // The stun starts at -1000 and ends at 2000, which covers two turns of 1000.
        Add<BuffStun>(d, Buff.BuffType.Stun);
        var lost = 0;
        for (var pass = 0; pass < 4; pass++)
        {
            // The world clock is set to the character's own time, so the dummy is due to act on
            // each pass.
            floor.turns.worldTime = d.myTime;
            if (!d.doTurn()) lost++;
        }
        Assert.Equal(2, lost);
    }

    [Fact]
    public void A_poison_of_two_and_a_half_takes_two_then_three_through_the_carry()
    {
        var d = AddDummy(Cell(5, 5), hp: 30);
        var poison = Add<DebuffPoison>(d, Buff.BuffType.PoisonDebuff);
        // Health is whole, so the fraction is carried over: 2.5 takes 2 and keeps 0.5, then 0.5 +
        // 2.5 takes 3 and keeps nothing.
        poison.deltaHP = -2.5f;
        var lost = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            var before = d.hp;
            d.buffsEffect();
            lost.Add(before - d.hp);
        }
        Assert.Equal(new[] { 2, 3, 2, 3 }, lost);
        Assert.Contains("hit_byMob", Feedback.sounds);
    }

    [Fact]
    public void An_hp_buff_of_nothing_shows_its_down_arrow_and_does_nothing()
    {
        var d = WithDisplay(AddDummy(Cell(5, 5), hp: 30));
        // Health is put below its maximum of 30, so an unwanted heal would show.
        d.hp = 20;
        Add<BuffHP>(d, Buff.BuffType.HP);

        d.buffsEffect();

        Assert.Equal(20, d.hp);
        // A change of zero is not a gain, so the display picks the down arrow.
        Assert.True(d.charHUD!.StateIconHpDown!.gameObject.activeSelf);
        Assert.False(d.charHUD.StateIconHpUp!.gameObject.activeSelf);
    }

    [Fact]
    public void A_drain_that_kills_ends_the_walk_so_a_later_heal_never_reaches_the_dead_and_every_buff_ends()
    {
        // The order of adding matters: the poison acts first and takes the last 2 points, so the
        // heal of 10 behind it must not run.
        var d = AddDummy(Cell(5, 5), hp: 2);
        var poison = Add<DebuffPoison>(d, Buff.BuffType.PoisonDebuff);
        poison.deltaHP = -5f;
        var freeze = Add<BuffFreeze>(d, Buff.BuffType.Freeze);
        var heal = Add<BuffHP>(d, Buff.BuffType.HP);
        heal.deltaHP = 10f;

        d.buffsEffect();

        Assert.Equal(0, d.hp);
        // Death ends the freeze as well, and with it the ice.
        Assert.Null(freeze.effectObj);
        // Called directly, the heal still refuses to act on a dead character.
        heal.effect();
        Assert.Equal(0, d.hp);
    }

    [Fact]
    public void Removing_a_buff_takes_its_icon_and_its_ice_with_it()
    {
        var d = WithDisplay(AddDummy(Cell(5, 5)));
        var freeze = Add<BuffFreeze>(d, Buff.BuffType.Freeze);
        Add<BuffStun>(d, Buff.BuffType.Stun);
        Assert.True(d.charHUD!.StateIconFreeze!.gameObject.activeSelf);

        Assert.True(d.removeBuff(Buff.BuffType.Freeze));
        Assert.True(d.removeBuff(Buff.BuffType.Stun));
        // Removing a type that is no longer there reports false.
        Assert.False(d.removeBuff(Buff.BuffType.Stun));

        Assert.False(d.charHUD.StateIconFreeze.gameObject.activeSelf);
        Assert.False(d.charHUD.StateIconStun!.gameObject.activeSelf);
        Assert.Null(freeze.effectObj);
        Assert.Empty(d.buffs);
    }

    [Fact]
    public void An_expired_buff_hides_its_icon_as_it_goes()
    {
        var d = WithDisplay(AddDummy(Cell(5, 5)));
        var ac = Add<BuffAC>(d, Buff.BuffType.AC);
        ac.deltaAC = 3;
        // Add has already applied the buff with its default change, so it is applied again for the
        // icon to follow the new value of 3.
        ac.apply();
        Assert.True(d.charHUD!.StateIconAcUp!.gameObject.activeSelf);

        // The default duration of 5000 less the 1000 head start leaves 4000 until it expires.
        d.myTime += 4000;
        d.checkBuffs();

        Assert.Empty(d.buffs);
        Assert.False(d.charHUD.StateIconAcUp.gameObject.activeSelf);
    }

    [Fact]
    public void A_caster_sets_each_buff_from_its_description_and_ignores_what_is_no_character()
    {
        var d = AddDummy(Cell(5, 5));
        var go = new GameObject("Puddle");
        var armour = go.AddComponent<BuffDesc>();
        armour.buffType = Buff.BuffType.AC;
        armour.duration = 2000;
        // The armour change is a whole number, so 2.5 arrives as 2.
        armour.param1 = 2.5f;
        var slow = go.AddComponent<BuffDesc>();
        slow.buffType = Buff.BuffType.Speed;
        slow.duration = 3000;
        slow.param1 = -0.25f;
        var caster = go.AddComponent<BuffCaster>();
        caster.buffsToCast = new[] { armour, slow };

        caster.Cast(d);
        // The target is an item on the ground, not a character, so this call must do nothing.
        caster.Cast(Ground("Key", Cell(1, 1)));

        var ac = Assert.IsType<BuffAC>(d.buffs[0]);
        Assert.Equal((2, 2000), (ac.deltaAC, ac.duration));
        // The slowdown is added to the normal speed: 1 - 0.25 = 0.75.
        Assert.Equal(0.75f, d.moveSpeed(), 4);
    }

    [Fact]
    public void A_loaded_buff_keeps_its_time_left_and_shows_its_icon_and_ice_again()
    {
        var d = AddDummy(Cell(5, 5));
        var poison = Add<DebuffPoison>(d, Buff.BuffType.PoisonDebuff, 7000);
        poison.deltaHP = -1.5f;
        Add<BuffFreeze>(d, Buff.BuffType.Freeze, 6000);
        var infected = Add<BuffInfected>(d, Buff.BuffType.Infect);
        infected.srcCharRef.Set(d);
        // Time passes before saving, so a start time reset to the present on loading would be
        // noticed.
        d.myTime += 1500;
        var writer = SaveWriter.InMemory("buffs");
        foreach (var b in d.buffs) writer.WriteRecord(b);

        var copy = WithDisplay(AddDummy(Cell(6, 6)));
        // Start times are saved as they stand, so the copy needs the same clock for the time left
        // to match.
        copy.myTime = d.myTime;
        var reader = new SaveReader(writer.ToBytes(), "buffs");
        foreach (var b in d.buffs)
        {
            var made = copy.addBuff(b.buffType)!;
            // apply runs before the record is read, so that the stored duration and start time
            // replace the defaults and have the last word.
            made.apply();
            reader.ReadRecord(made);
        }

        var p = Assert.IsType<DebuffPoison>(copy.buffs[0]);
        Assert.Equal((7000, poison.startTime, -1.5f), (p.duration, p.startTime, p.deltaHP));
        Assert.Equal(6000, copy.buffs[1].duration);
        Assert.True(Alive.Is(((BuffFreeze)copy.buffs[1]).effectObj));
        Assert.True(copy.charHUD!.StateIconHpDown!.gameObject.activeSelf);
        // The source is stored as a reference, and it resolves to the original dummy, which is
        // still on the floor.
        Assert.Same(d, ((BuffInfected)copy.buffs[2]).srcCharRef.Ref());
    }
}
