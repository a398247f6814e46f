using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Input;

/// <summary>What a tapped cell holds decides the hero's action.</summary>
public class HeroActionTests : GameFixture
{
    private const string Corridor = @"
        ########
        #@.....#
        ########";

    [Fact]
    public void A_tap_on_the_heros_own_empty_cell_rests_a_turn()
    {
        var stage = HeroStage.Boot(Corridor);

        stage.tap(stage.hero.pos);
        Assert.True(stage.settle());

        Assert.Equal(stage.cell('@'), stage.hero.pos);
        Assert.Equal(Design.TICK, stage.hero.myTime);
        Assert.Single(stage.journal);
    }

    [Fact]
    public void Items_on_the_heros_own_cell_are_picked_up_at_a_pick_up_each_instead_of_resting()
    {
        var stage = HeroStage.Boot(Corridor);
        var items = new[] { itemAt(stage, stage.hero.pos, "Rope"), itemAt(stage, stage.hero.pos, "Bottle") };

        stage.tap(stage.hero.pos);
        Assert.True(stage.settle());

        Assert.Equal(2 * Design.TIME_TO_PICK_UP, stage.hero.myTime);
        Assert.All(items, item => Assert.Contains(item, stage.hero.bagItems));
        Assert.Null(stage.world.getItemsAtPos(stage.hero.pos));
    }

    [Fact]
    public void A_visible_hostile_mob_further_off_is_walked_to_and_then_attacked()
    {
        var stage = HeroStage.Boot(Corridor);
        var mob = mobAt(stage, stage.hero.pos + 4, Camp.Zombie);

        stage.tap(mob.pos);
        Assert.True(stage.settle());

        Assert.Equal(mob.pos - 1, stage.hero.pos);
        Assert.Same(mob, stage.hero.enemy);
        Assert.Equal(3 * Design.TIME_TO_MOVE + stage.hero.attackTime(), stage.hero.myTime);
        Assert.Equal(4, stage.journal.Count);
    }

    [Fact]
    public void A_mob_of_the_heros_camp_with_nothing_to_say_is_walked_into()
    {
        var stage = HeroStage.Boot(Corridor);
        var mob = mobAt(stage, stage.hero.pos + 1, Camp.Human);

        stage.tap(mob.pos);
        Assert.True(stage.settle());

        Assert.Equal(mob.pos, stage.hero.pos);
        Assert.Null(stage.hero.enemy);
        Assert.Equal(Design.TIME_TO_MOVE, stage.hero.myTime);
    }

    [Fact]
    public void An_invisible_hostile_mob_is_not_attacked_and_blocks_the_step_without_cost()
    {
        var stage = HeroStage.Boot(Corridor);
        var start = stage.hero.pos;
        var mob = mobAt(stage, start + 1, Camp.Zombie);
        mob.isInvisible = true;

        stage.tap(mob.pos);
        Assert.True(stage.settle());

        Assert.Equal(start, stage.hero.pos);
        Assert.Null(stage.hero.enemy);
        Assert.Equal(0, stage.hero.myTime);
    }

    [Fact]
    public void A_locked_door_takes_a_turn_to_try_and_opens_only_with_a_key()
    {
        var stage = HeroStage.Boot(@"
            ######
            #@+..#
            ######");
        var door = stage.cell('+');
        GLog.clear();

        stage.tap(door);
        Assert.True(stage.settle());
        Assert.Equal(Design.TICK, stage.hero.myTime);
        Assert.Equal(Tiles.LOCKED_DOOR, stage.level.map[door].type);
        Assert.Contains("NeedKeyToUnlock", GLog.getLogs(1));

        var key = itemAt(stage, stage.hero.pos, "Key");
        stage.hero.addItemToBag(key, false);
        stage.tap(door);
        Assert.True(stage.settle());
        Assert.Equal(2 * Design.TICK, stage.hero.myTime);
        Assert.Equal(Tiles.DOOR, stage.level.map[door].type);
        Assert.Equal(stage.cell('@'), stage.hero.pos); // unlocking is the whole turn
        Assert.Null(stage.hero.findItemInBag("Key"));

        stage.tap(door);
        Assert.True(stage.settle());
        Assert.Equal(door, stage.hero.pos);
    }

    [Fact]
    public void In_throw_selection_the_next_tap_throws_the_item_even_at_a_cell_out_of_view()
    {
        var stage = HeroStage.Boot(@"
            ########
            #@..#..#
            ########");
        var rock = itemAt(stage, stage.hero.pos, "Rock");
        stage.hero.addItemToBag(rock, false);
        var wall = stage.hero.pos + 3;
        Assert.False(stage.world.Visible(wall + 1));

        stage.hero.prepareToSelectCell(rock, CellHandleType.Throw);
        stage.tap(wall + 1);
        Assert.True(stage.settle());

        Assert.Equal(CellHandleType.None, stage.hero.cellHandleType);
        Assert.DoesNotContain(rock, stage.hero.bagItems);
        Assert.Contains(rock, stage.world.allItemsOnGround);
        Assert.Equal(wall - 1, rock.pos); // the flight stops before the wall
        Assert.Equal(Design.TIME_TO_THROW, stage.hero.myTime);
        Assert.Equal(stage.cell('@'), stage.hero.pos);
    }

    [Fact]
    public void In_cast_selection_the_next_tap_casts_the_wand_for_its_share_of_an_attack()
    {
        var stage = HeroStage.Boot(Corridor);
        var wand = new GameObject("Stick").AddComponent<Wand>();
        wand.speed = 1.5f;
        stage.hero.addItemToBag(wand, false);

        stage.hero.prepareToSelectCell(wand, CellHandleType.Cast);
        stage.tap(stage.hero.pos + 3);
        Assert.True(stage.settle());

        Assert.Equal(Rounding.ToInt(1.5f * stage.hero.attackTime()), stage.hero.myTime);
        Assert.False(stage.hero.isActionAnimating);
        Assert.Equal(CellHandleType.None, stage.hero.cellHandleType);
        Assert.Equal(DIR.RIGHT, stage.hero.dir);
    }

    private static Item itemAt(HeroStage stage, int cell, string name)
    {
        var item = new GameObject(name).AddComponent<Item>();
        item.name = name;
        item.CreateID();
        item.setAndMoveToPos(cell);
        stage.world.allItemsOnGround.Add(item);
        return item;
    }

    private static StillMob mobAt(HeroStage stage, int cell, Camp camp)
    {
        var mob = new GameObject("mob").AddComponent<StillMob>();
        mob.CreateID();
        mob.setCamp(camp);
        mob.setBaseMaxHP(500);
        mob.hp = 500;
        mob.setAndMoveToPos(cell);
        stage.world.addObject(mob, isLoading: false);
        stage.world.observe();
        return mob;
    }

    /// <summary>A mob that waits out its turns and never fights back, so only the hero's rules are under test.</summary>
    private sealed class StillMob : Mob
    {
        public override bool doTurn()
        {
            if (turnManager != null && turnManager.worldTime >= myTime) spendTime(Design.TICK);
            endMyTurn();
            return false;
        }
    }
}
