/*
 * Checks the bookkeeping World does for the objects on a floor: the overall lists, the list of
 * each cell, the turn order and the id table. Objects enter through addObject, move with setPos,
 * and leave by removal, destruction or resetScene, and the tests compare these records after each
 * step. Destruction is deferred, so Frame() has to run before its effects are checked.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Registry;

public class RegistryTests : GameFixture
{
    private readonly Floor floor;
    private World world => floor.world;

    public RegistryTests() => floor = new Floor();

    /// <summary>
    /// Compares references, so no equality operator or Equals override of the type can change the
    /// answer, even for a destroyed object.
    /// </summary>
    private static bool Holds<T>(IEnumerable<T> list, T obj) where T : class => list.Any(o => ReferenceEquals(o, obj));

    [Fact]
    public void A_mob_registered_in_play_is_listed_everywhere_once_and_acts_after_everyone()
    {
        var first = floor.Add<Mob>(30);
        first.setTime(5000);
        var mob = floor.Add<Mob>(45);

        // Add has registered the mob already, so this repeat call must not list it twice. Its time
        // of 5001 is one past the 5000 of the latest unit, which puts it last in turn.
        world.addObject(mob, isLoading: false);

        Assert.Equal(1, world.allBaseObjects.Count(o => o == mob));
        Assert.Equal(1, world.allChars.Count(o => o == mob));
        Assert.Equal(1, floor.turns.unitList.Count(u => ReferenceEquals(u, mob)));
        Assert.Equal(new BaseObject[] { mob }, world.getBaseObjectsInCell(45)!);
        Assert.Equal(5001, mob.myTime);
    }

    [Fact]
    public void A_loaded_mob_keeps_its_saved_time()
    {
        // Place sets the mob down without registering it, so its time can be set first, as a save
        // would. Loading then keeps 777 instead of moving the mob behind the other units.
        var mob = floor.Place<Mob>(45);
        mob.myTime = 777;

        world.addObject(mob, isLoading: true);

        Assert.Equal(777, mob.myTime);
        Assert.True(Holds(floor.turns.unitList, mob));
    }

    [Fact]
    public void A_chest_is_registered_but_takes_no_turns()
    {
        var chest = floor.Add<BaseObject>(50, "Wood Box");

        Assert.True(Holds(world.allBaseObjects, chest));
        Assert.Empty(floor.turns.unitList);
        Assert.Same(chest, world.findInCell<BaseObject>(50));
    }

    [Fact]
    public void An_element_takes_turns_but_is_no_character()
    {
        var fire = floor.Add<Element>(50);

        Assert.True(Holds(floor.turns.unitList, fire));
        Assert.Empty(world.allChars);
    }

    [Fact]
    public void A_destroyed_mob_leaves_every_list_but_the_destroyed_hero_stays_a_unit()
    {
        var hero = floor.AddHero(21);
        var mob = floor.Add<Mob>(45);

        GameObject.Destroy(mob.gameObject);
        GameObject.Destroy(hero.gameObject);
        Frame();

        Assert.Empty(world.allBaseObjects);
        Assert.Empty(world.allChars);
        Assert.Empty(world.getBaseObjectsInCell(45)!);
        Assert.Empty(world.getBaseObjectsInCell(21)!);
        Assert.False(Holds(floor.turns.unitList, mob));
        // The hero stays in the turn list even when destroyed, so code that walks unitList can
        // meet a destroyed unit.
        Assert.True(Holds(floor.turns.unitList, hero));
    }

    [Fact]
    public void Moving_keeps_the_cell_lists_in_step()
    {
        var mob = floor.Add<Mob>(45);

        // The move itself has to take the mob out of the old cell's list and enter it in the new
        // one, since lookups by cell read those lists.
        mob.setPos(46);

        Assert.Empty(world.getBaseObjectsInCell(45)!);
        Assert.Same(mob, world.findActor(46));
    }

    [Fact]
    public void Lookups_take_the_first_match_in_arrival_order()
    {
        var item = floor.Add<Item>(60);
        var mob = floor.Add<Mob>(60);

        Assert.Same(mob, world.findActor(60));
        Assert.Same(item, world.findInCell<BaseObject>(60));
        Assert.True(world.existItem(60));
        Assert.Equal(new[] { item }, world.getItemsAtPos(60)!);
        // A cell without items answers null, not an empty list, so callers must test for null
        // before they walk the result.
        Assert.Null(world.getItemsAtPos(61));
    }

    [Fact]
    public void Collision_asks_the_collision_components_of_the_cell()
    {
        var chest = floor.Place<BaseObject>(70);
        var go = new GameObject("crate");
        // A mask matches when it shares any flag with the question, so Chest answers to Chest |
        // Item but not to Actor. The object on 70 has no collision component and blocks nothing,
        // whatever is asked.
        go.AddComponent<ObjectCollision>().collsionMask = CollisionType.Chest;
        var crate = go.AddComponent<BaseObject>();
        crate.setPos(71);
        world.addObject(chest, false);
        world.addObject(crate, false);

        Assert.False(world.collideWith(70, CollisionType.Chest));
        Assert.True(world.collideWith(71, CollisionType.Chest | CollisionType.Item));
        Assert.False(world.collideWith(71, CollisionType.Actor));
    }

    [Fact]
    public void Taking_an_item_off_the_ground_clears_its_cell()
    {
        var item = floor.Add<Item>(60);

        world.removeItem(item);

        Assert.Empty(world.allItemsOnGround);
        Assert.False(world.existItem(60));
    }

    [Fact]
    public void An_item_destroyed_where_it_lies_leaves_the_ground_list()
    {
        var item = floor.Add<Item>(60);

        GameObject.Destroy(item.gameObject);
        Frame();

        Assert.Empty(world.allItemsOnGround);
        Assert.False(world.existItem(60));
    }

    [Fact]
    public void Rebuilt_cell_lists_hold_objects_in_registration_order_then_items()
    {
        var item = floor.Add<Item>(60);
        var a = floor.Add<Mob>(60);
        var b = floor.Add<BaseObject>(60);

        // The arrival order was item, a, b. A rebuild files the registered objects first and the
        // ground items after them, so a lookup that takes the first match can answer a different
        // object afterwards.
        world.loadObjectsPosition();

        Assert.Equal(new BaseObject[] { a, b, item }, world.getBaseObjectsInCell(60)!);
    }

    [Fact]
    public void Resetting_empties_the_floor_and_the_id_table_but_spares_the_hero()
    {
        var hero = floor.AddHero(21);
        var mob = floor.Add<Mob>(45);
        var item = floor.Add<Item>(46);
        world.spawnMobTime = 9000;

        // The hero object survives, but its entries go with the rest: cell list, id table and turn
        // list no longer hold it until it is registered again. The mob and the item are destroyed,
        // and the spawn clock returns to 0.
        world.resetScene(400);
        Frame();

        Assert.False(Alive.Is(mob));
        Assert.False(Alive.Is(item));
        Assert.True(Alive.Is(hero));
        Assert.Empty(world.allBaseObjects);
        Assert.Empty(world.allChars);
        Assert.Empty(world.allItemsOnGround);
        Assert.Empty(world.getBaseObjectsInCell(21)!);
        Assert.Null(world.findInCell<BaseObject>(399));
        Assert.Null(ObjRef.FindObj<Hero>(hero.ECSID));
        Assert.Equal(0, world.spawnMobTime);
        Assert.Empty(floor.turns.unitList);
    }

    [Fact]
    public void Resetting_leaves_every_cell_empty_and_the_lists_of_the_floor_before_as_they_were()
    {
        var mob = floor.Add<Mob>(45);
        var held = world.getBaseObjectsInCell(45)!;

        // The reset must put new lists in the cells, not clear the old ones, because code may be
        // part way through a list when the floor changes.
        world.resetScene(400);
        floor.Add<Mob>(44);

        // A walk over the list of the floor before still finds what it held.
        Assert.Equal(new BaseObject[] { mob }, held);
        Assert.NotSame(held, world.getBaseObjectsInCell(45));
        Assert.Empty(world.getBaseObjectsInCell(45)!);
        Assert.Single(world.getBaseObjectsInCell(44)!);
        Assert.All(Enumerable.Range(0, 400).Where(c => c != 44), c => Assert.Empty(world.getBaseObjectsInCell(c)!));
    }

    [Fact]
    public void Registering_again_refreshes_the_id_entry_only()
    {
        var mob = floor.Add<Mob>(45);
        // Emptying the id table makes the next call's work visible: it must restore the id entry
        // without adding the mob to the object list a second time.
        ObjRef.ClearAllRefs();

        world.addObject(mob, false);

        Assert.Same(mob, ObjRef.FindObj<Mob>(mob.ECSID));
        Assert.Single(world.allBaseObjects);
    }
}
