/*
 * Checks elements that lie on a cell and act in their own turns, with a beer puddle as the
 * example, and spikes as a trap that does nothing. A puddle is taken from a pool, loses one turn
 * of life each time it acts, and casts its buff on whoever stands in its cell. When its life is
 * over it leaves the cell, the world's list and the turn order, but its object is only switched
 * off so that the pool can hand it out again. The record test checks that its state survives being
 * saved.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.WorldMechanics;

public class ElementTests : MechanicsFixture
{
    /// <summary>Counts the buffs cast on it.</summary>
    private sealed class Wader : Character
    {
        public int casts;

        public override Buff? addBuff(Buff.BuffType buffType)
        {
            // Counted before the base call, so a cast counts whatever the base method makes of the
            // buff.
            casts++;
            return base.addBuff(buffType);
        }
    }

    private ElementLiquid Puddle(int cell) => (ElementLiquid)world.createPooledLiquidECS1(world.LiquidTemplateOf("Beer"), cell)!;

    [Fact]
    public void A_puddle_of_ten_turns_acts_on_whoever_stands_in_it_on_each_and_is_gone_on_the_tenth()
    {
        var puddle = Puddle(At(4, 3));
        var wader = floor.add<Wader>(At(4, 3));
        var beside = floor.add<Wader>(At(5, 3));

        for (var turn = 1; turn <= 10; turn++)
        {
            // Checked before each turn, so the puddle must last through the ninth and act on the
            // tenth as well.
            Assert.True(world.allBaseObjects.Any(o => ReferenceEquals(o, puddle)), "gone before turn " + turn);
            TakeTurn(puddle);
        }

        Assert.Equal((10, 0), (wader.casts, beside.casts));
        Assert.DoesNotContain(world.allBaseObjects, o => ReferenceEquals(o, puddle));
        Assert.DoesNotContain(turns.unitList, u => ReferenceEquals(u, puddle));
        Assert.Null(world.findInCell<ElementLiquid>(At(4, 3)));
        // Inactive but not destroyed, which is what lets the pool give the same object out again.
        Assert.False(puddle.gameObject.activeSelf);
        var speed = Assert.IsType<BuffSpeed>(wader.findBuff(Buff.BuffType.Speed));
        Assert.Equal(-0.2f, speed.deltaSpeedRate);
    }

    [Fact]
    public void A_puddle_that_runs_out_in_its_own_turn_leaves_the_turns_on_the_next_frame_without_acting_again()
    {
        var puddle = Puddle(At(4, 3));
        puddle.lifeTimeRemain = 1f;
        var wader = floor.add<Wader>(At(4, 3));
        // Makes the puddle the unit whose turn it is, the case in which it stays in the turn order
        // until the next frame.
        turns.currentUnit = puddle;

        TakeTurn(puddle);

        Assert.Null(world.findInCell<ElementLiquid>(At(4, 3)));
        Assert.True(puddle.isDeactivated());
        Frame();
        Assert.DoesNotContain(turns.unitList, u => ReferenceEquals(u, puddle));
        Assert.DoesNotContain(world.allBaseObjects, o => ReferenceEquals(o, puddle));
        // The extra frame must not give the spent puddle another turn, so the count stays at one.
        Assert.Equal(1, wader.casts);
    }

    [Fact]
    public void A_puddle_never_spreads_and_a_spilt_one_from_the_pool_starts_its_life_afresh()
    {
        var puddle = Puddle(At(4, 3));
        for (var i = 0; i < 10; i++) TakeTurn(puddle);
        Assert.DoesNotContain(Live<ElementLiquid>(), p => p.gameObject.activeSelf);

        var again = Puddle(At(6, 3));
        // The pool hands back the very object that ran out, so anything not reset would carry over
        // from its first life.
        Assert.Same(puddle, again);
        Assert.Equal((10f, 1), (again.lifeTimeRemain, again.floodWeightRemain));
        // The reused puddle must be listed once, not a second time beside an entry from its first
        // life.
        Assert.Single(world.allBaseObjects.OfType<ElementLiquid>());
    }

    [Fact]
    public void An_element_keeps_its_turns_left_and_a_liquid_its_flood_weight_in_its_record()
    {
        var puddle = Puddle(At(4, 3));
        // 3 and 7 differ from the 10 and 1 of a new puddle, so a copy that read nothing would
        // fail.
        puddle.lifeTimeRemain = 3f;
        puddle.floodWeightRemain = 7;
        var bytes = Records.Write(w => w.WriteRecord(puddle));

        // Made straight from the template and not placed in a cell, so its position has to come
        // from the record.
        var copy = Templates.Instantiate(world.LiquidTemplateOf("Beer")!)!.GetComponent<ElementLiquid>()!;
        Records.Reader(bytes).ReadRecord(copy);

        Assert.Equal((3f, 7, puddle.ECSID, At(4, 3)), (copy.lifeTimeRemain, copy.floodWeightRemain, copy.ECSID, copy.pos));
        // Writing the copy must give the same bytes, which also covers saved fields that the line
        // above does not name.
        Assert.Equal(bytes, Records.Write(w => w.WriteRecord(copy)));
    }

    [Fact]
    public void Spikes_lie_inert_and_only_warn()
    {
        var spikes = floor.add<TrapSpikes>(At(4, 3));
        var hero = AddHero(At(3, 3));
        spikes.stepOnByChar(hero);
        spikes.interactWith(hero);
        Assert.Equal(40, hero.hp);
        Assert.Equal("Spikes, be careful.", spikes.getFullDesc());
        Assert.DoesNotContain(turns.unitList, u => ReferenceEquals(u, spikes));
    }
}
