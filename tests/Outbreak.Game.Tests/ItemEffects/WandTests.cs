/*
 * Exercises wands from the cast to the landing: where the bolt stops, what each ray does there,
 * and what it costs in durability, health and time. Most tests go through Cast; those that need a
 * value from before the landing, or change the world during the flight, spell out its steps. The
 * cast only sends the bolt off and Settle brings it down, so a test can step in between the two.
 * Two tests call castSpell or bulletHit directly and so leave the flight out.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>Wands cast along the traced line, act where their bolt stops, and end the caster's turn when it lands.</summary>
public class WandTests : EffectsFixture
{
    /// <summary>The hero holds the wand, its turn open, and casts it at the cell; the bolt lands.</summary>
    private T Cast<T>(ProbeHero hero, string wand, int cell) where T : Wand
    {
        var w = Wear<T>(hero, wand);
        // Opened by hand, because the landing bolt closes the caster's turn and there has to be
        // one for it to close.
        hero.isDoingMyTurn = true;
        w.cast(hero.pos, cell);
        Settle();
        return w;
    }

    [Fact]
    public void A_chaos_ray_flies_past_its_aim_to_the_first_character_and_turns_it_human()
    {
        var hero = AddHero(At(1, 3));
        var zombie = AddMob("Walker", At(6, 3));

        // The aim is three cells short of the zombie, so the change of camp shows that this bolt
        // does not stop at the cell it is cast at.
        Cast<ChaosRay>(hero, "Chaos Ray", At(3, 3));

        Assert.Equal(Camp.Human, zombie.Camp);
    }

    [Fact]
    public void A_chaos_ray_cast_at_open_floor_flies_on_to_the_wall_and_wears_the_wand_all_the_same()
    {
        var hero = AddHero(At(1, 3));
        // One row off the line of fire, so the bolt has to pass it by.
        var aside = AddMob("Walker", At(5, 4));
        var ray = Wear<ChaosRay>(hero, "Chaos Ray");
        // Read before the cast, since the wear is checked as a difference.
        var durability = ray.durability;
        hero.isDoingMyTurn = true;

        ray.cast(hero.pos, At(3, 3));
        Settle();

        Assert.Equal(Camp.Zombie, aside.Camp);
        // Traces the same line on the level itself, which shows that nothing stops it before x =
        // 10.
        Assert.Equal(At(10, 3), floor.level.ballistica.cast(At(1, 3), At(3, 3), -1, true, true, false));
        // A cast that hits nobody still costs 2 points of durability.
        Assert.Equal(durability - 2, ray.durability);
    }

    [Fact]
    public void A_freeze_ray_stops_where_it_is_aimed_and_freezes_only_a_character_there()
    {
        var hero = AddHero(At(1, 3));
        var far = AddMob("Walker", At(6, 3));
        var near = AddMob("Walker", At(4, 1));

        // The far mob stands on the same line, two cells behind the aim, so a bolt that flew on
        // like the chaos ray would freeze it.
        Cast<IceRay>(hero, "Freeze Ray", At(4, 3));
        Assert.Null(far.findBuff(Buff.BuffType.Freeze));

        Cast<IceRay>(hero, "Freeze Ray", At(4, 1));
        Assert.NotNull(near.findBuff(Buff.BuffType.Freeze));
    }

    [Theory]
    [InlineData(40, 0, 0)]      // at full health it deals nothing and costs nothing
    [InlineData(20, 0, 0)]      // at half
    [InlineData(10, 20, 10)]    // at a quarter: half the maximum, and half of that to the caster
    public void A_death_ray_deals_what_its_target_lacks_of_half_health_and_the_caster_pays_half(int targetHp, int dealt, int paid)
    {
        var hero = AddHero(At(1, 3), hp: 40);
        var mob = AddMob("Walker", At(5, 3));
        mob.hp = targetHp;

        Cast<DeathRay>(hero, "Death Ray", At(5, 3));

        // At 10 HP the 20 dealt is more than the mob has left, so Math.Max holds the expected
        // value at 0. The full 20 shows only in the caster's payment of 10.
        Assert.Equal(Math.Max(0, targetHp - dealt), mob.hp);
        Assert.Equal(40 - paid, hero.hp);
        // The message is due in each row, also where the ray deals 0.
        Assert.True(Logged("The Death Ray tears"));
    }

    [Fact]
    public void A_holographic_ray_copies_a_mob_for_the_other_camp_but_never_a_hologram_or_the_hero()
    {
        var hero = AddHero(At(1, 3));
        var mob = AddMob("Walker", At(5, 3));

        var ray = Cast<Hologram>(hero, "Holographic Ray", At(5, 3));

        // The filter leaves out the two known characters, so Assert.Single also proves that one
        // cast makes one copy.
        var copy = (Mob)Assert.Single(world.allChars, c => c != hero && c != mob);
        Assert.True(copy.isHologram);
        Assert.Equal(("Walker", Camp.Human, MobAiState.Hunting, 12), (copy.name, copy.Camp, copy.state, copy.hp));
        Assert.True(floor.level.adjacent(mob.pos, copy.pos));

        // Called straight on the two cells to skip the flight. Neither hit may add a character, so
        // the count stays at hero, mob and the one copy.
        ray.bulletHit(copy.pos);
        ray.bulletHit(hero.pos);
        Assert.Equal(3, world.allChars.Count);
    }

    [Fact]
    public void A_mob_with_no_free_cell_around_gets_its_copy_beside_it_on_a_taken_cell()
    {
        var hero = AddHero(At(1, 3));
        var mob = AddMob("Walker", At(5, 3));
        foreach (var n in floor.level.NEIGHBOURS8) if (world.findActor(mob.pos + n) == null) AddMob("Man", mob.pos + n);
        // Counted after the ring of men is in place, so the one extra character can only come from
        // the cast.
        var before = world.allChars.Count;

        Cast<Hologram>(hero, "Holographic Ray", At(2, 3));

        Assert.Equal(before + 1, world.allChars.Count);
    }

    /// <summary>
    /// Rolls 4 and 5 share the HP buff type and differ in sign and duration: -2 over 5000 does
    /// harm, +2 over 6000 heals.
    /// </summary>
    [Theory]
    [InlineData(1, Buff.BuffType.FireDebuff, 6000, -1f)]
    [InlineData(2, Buff.BuffType.Stun, 5000, 0f)]
    [InlineData(3, Buff.BuffType.Speed, 5000, -0.5f)]
    [InlineData(4, Buff.BuffType.HP, 5000, -2f)]
    [InlineData(5, Buff.BuffType.HP, 6000, 2f)]
    [InlineData(6, Buff.BuffType.Attack, 5000, 0.2f)]
    public void The_magic_stick_casts_one_of_its_six_spells(int roll, Buff.BuffType type, int duration, float amount)
    {
        var mob = AddMob("Walker", At(5, 3));
        Script().QueueFloats(0.5f);

        // The roll is passed in, so each row names its spell and leaves nothing to chance in the
        // choice.
        MagicStick.castSpell(mob, roll);

        var buff = Assert.Single(mob.buffs);
        Assert.Equal((type, duration), (buff.buffType, buff.duration));
        // Each buff class keeps its amount in a field of its own. A buff of another class reads as
        // 0, which is what the stun row expects, while the fire row's -1 has to come through one
        // of the typed arms.
        var value = buff switch
        {
            BuffHP hp => hp.deltaHP,
            BuffSpeed s => s.deltaSpeedRate,
            BuffAttack a => a.deltaAttackRate,
            _ => 0f,
        };
        Assert.Equal(amount, value);
    }

    [Fact]
    public void The_casters_turn_ends_when_the_bolt_lands_after_the_wands_share_of_its_attack_time()
    {
        var hero = AddHero(At(1, 3));
        AddMob("Walker", At(5, 3));
        var ray = Wear<DeathRay>(hero, "Death Ray");
        hero.isDoingMyTurn = true;
        var start = hero.myTime;

        ray.cast(hero.pos, At(5, 3));
        // The bolt is still in flight at this point, and the cast alone must not close the turn.
        Assert.True(hero.isDoingMyTurn);
        Settle();

        Assert.False(hero.isDoingMyTurn);
        // The clock moves by one and a half attack times, rounded to a whole number: an attack
        // time of 1000 would add 1500.
        Assert.Equal(start + Rounding.ToInt(1.5f * hero.attackTime()), hero.myTime);
        Assert.Contains("ray_death", Feedback.sounds);
        Assert.Contains("hit_bullet", Feedback.sounds);
    }

    [Fact]
    public void A_wand_that_breaks_on_its_cast_still_ends_the_casters_turn_once()
    {
        var hero = AddHero(At(1, 3));
        var ray = Wear<IceRay>(hero, "Freeze Ray");
        // Two points are what a cast costs in the chaos ray test, so this cast uses up what the
        // wand has left.
        ray.durability = 2f;
        hero.isDoingMyTurn = true;
        var start = hero.myTime;

        ray.cast(hero.pos, At(5, 3));
        Settle();

        Assert.True(Logged("broke"));
        Assert.Null(hero.GetEquipment(Character.BodyPart.Hand1));
        Assert.False(hero.isDoingMyTurn);
        // The wand has left the hand by now, and the clock has moved by one plain attack time; a
        // turn ended twice would have added more.
        Assert.Equal(start + hero.attackTime(), hero.myTime);
    }

    [Fact]
    public void A_bolt_whose_caster_is_gone_when_it_lands_does_no_harm()
    {
        var hero = AddHero(At(1, 3));
        var mob = AddMob("Walker", At(5, 3));
        var ray = Wear<IceRay>(hero, "Freeze Ray");
        hero.isDoingMyTurn = true;

        ray.cast(hero.pos, At(5, 3));
        // Destroyed between cast and landing, so the bolt comes down with its caster's object
        // gone.
        GameObject.Destroy(hero.gameObject);
        Settle();

        // The effect does not depend on the caster: the target still freezes, and the turn flag of
        // the destroyed hero is still cleared.
        Assert.NotNull(mob.findBuff(Buff.BuffType.Freeze));
        Assert.False(hero.isDoingMyTurn);
    }

    [Fact]
    public void A_wand_keeps_its_speed_in_its_record()
    {
        var ray = Make<Wand>("Death Ray");
        // Set on the source alone; the copy is made from the design and gets this value by reading
        // the record.
        ray.speed = 0.75f;
        var copy = Make<Wand>("Death Ray");

        Records.Reader(Records.Write(w => w.WriteRecord(ray))).ReadRecord(copy);

        Assert.Equal(0.75f, copy.speed);
        Assert.Equal("Prefabs/Bullets/DeathBolt", copy.bulletTemplate);
    }
}
