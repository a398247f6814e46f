/*
 * Checks what a container holds and when it pays out. Create draws the number of global items from
 * the size and adds their expected amounts to the item generator's totals; dropItems lays the loot
 * on the ground once and sets itemsDropped, whether it is reached by opening, by breaking or by a
 * direct call. The record tests write a container, read it into another and drop again, to show
 * that neither loot nor totals are counted twice. Random draws are scripted where the count
 * matters.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.WorldMechanics;

public class ItemContainerTests : MechanicsFixture
{
    private ItemContainer Container(BaseObject? obj) => obj!.GetComponent<ItemContainer>()!;

    /// <summary>
    /// Sum of the generator's running totals. Tests compare it before and after a step, so its
    /// absolute value does not matter.
    /// </summary>
    private float Announced() => world.itemGenerator!.totalDopperNum.Sum();

    [Theory]
    // The draw over the weights of the size: below 0.7 a small chest takes none, above one.
    [InlineData(ChestSize.Small, 0.69f, 0, ItemContainerType.SmallChest)]
    [InlineData(ChestSize.Small, 0.71f, 1, ItemContainerType.SmallChest)]
    [InlineData(ChestSize.BaseSupply, 0.9f, 1, ItemContainerType.SmallChest)]
    [InlineData(ChestSize.Mid, 0.95f, 2, ItemContainerType.MidChest)]
    [InlineData(ChestSize.BaseSupplyMid, 0f, 0, ItemContainerType.MidChest)]
    [InlineData(ChestSize.Big, 0f, 1, ItemContainerType.BigChest)]
    [InlineData(ChestSize.Big, 1f, 2, ItemContainerType.BigChest)]
    [InlineData(ChestSize.Grass, 1f, 3, ItemContainerType.Woodbox)]
    [InlineData(ChestSize.Trashcan, 0f, 0, ItemContainerType.Woodbox)]
    public void A_containers_size_draws_its_global_count_and_sets_its_row(ChestSize size, float draw, int count, ItemContainerType type)
    {
        var box = Container(world.createDamageableObjWoodBoxECS(At(4, 3)));
        box.containerType = ItemContainerType.Woodbox;
        var before = Announced();
        // Queued after the box is made, so that making the box cannot use up the draw meant for
        // Create.
        Script().QueueFloats(draw);

        box.Create(size);

        Assert.Equal((count, type), (box.globalItemNum, box.containerType));
        // Each global item adds the whole row of its container type. A big chest with draw 1
        // counts two items, so the total grows by twice the row's sum; a count of 0 leaves it as
        // it was.
        var row = LevelItemGenerator.rowOf(type).Sum();
        Assert.Equal(before + count * row, Announced(), 3);
    }

    [Fact]
    public void A_chest_pays_out_once_though_it_is_opened_and_then_broken()
    {
        var hero = AddHero(At(3, 3));
        var chest = world.createChestECS(At(4, 3), ChestSize.Big)!;

        chest.GetComponent<Interactable>()!.Interact(hero);
        var loot = ItemsOnGround();
        Assert.NotEmpty(loot);
        Assert.Equal("Actors/BigChest Opened", chest.transform.Find("sprite")!.GetComponent<Outbreak.Engine.Rendering.SpriteRenderer>()!.spriteName);

        chest.GetComponent<Damageable>()!.Damage(new Damage(1000f, false, Damage.DamageType.Attack));
        chest.GetComponent<Interactable>()!.Interact(hero);

        // ItemsOnGround gives sorted names, so the lists compare equal whatever order the items
        // lie in.
        Assert.Equal(loot, ItemsOnGround());
        Assert.True(Container(chest).itemsDropped);
    }

    [Fact]
    public void A_container_emptied_before_a_save_stays_empty_after_the_reload_and_is_not_announced_again()
    {
        var chest = world.createChestECS(At(4, 3), ChestSize.Mid)!;
        var container = Container(chest);
        container.dropItems();
        var bytes = Records.Write(w => w.WriteRecord(chest));
        // Taken before the copy exists, so the later comparison covers making the copy, reading it
        // and dropping from it.
        var announced = Announced();

        var copy = Templates.Instantiate("Prefabs/Actors/MidChest")!.GetComponent<BaseObject>()!;
        Records.Reader(bytes).ReadRecord(copy);
        var before = ItemsOnGround();
        Container(copy).dropItems();

        Assert.True(Container(copy).itemsDropped);
        Assert.Equal(before, ItemsOnGround());
        Assert.Equal(announced, Announced());
        Assert.Equal(bytes, Records.Write(w => w.WriteRecord(copy)));
    }

    [Fact]
    public void A_container_read_back_with_hidden_items_lays_them_hidden_in_its_cell_and_scatters_them_first()
    {
        var chest = world.createChestECS(At(4, 3), ChestSize.Small)!;
        Container(chest).addSpecialItem("Pill", 2);
        var bytes = Records.Write(w => w.WriteRecord(Container(chest)));

        var copy = world.createChestECS(At(7, 3), ChestSize.Small)!;
        // The record is read into a chest on another cell. The hidden item must take the reader's
        // cell (7, 3), not the writer's (4, 3).
        Records.Reader(bytes).ReadRecord(Container(copy));
        var hidden = Assert.Single(Container(copy).itemList);
        Assert.Equal(("Pill", 2, At(7, 3)), (hidden.name, hidden.amount, hidden.pos));
        Assert.False(hidden.spriteRenderer!.enabled);

        Container(copy).dropItems();
        Assert.True(hidden.spriteRenderer!.enabled);
        Assert.NotEqual(At(7, 3), hidden.pos);
    }

    [Fact]
    public void A_container_with_no_global_items_still_gives_a_big_gold_pile()
    {
        var can = world.createTrashCanECS(At(4, 3))!;
        var container = Container(can);
        // Set after the can is made, so whatever count it drew is gone and the gold cannot come
        // from global items.
        container.globalItemNum = 0;
        container.dropItems();
        var gold = Assert.Single(world.allItemsOnGround.OfType<Gold>());
        Assert.True(Alive.Is(gold));
    }

    [Fact]
    public void A_wax_figure_made_without_loot_still_drops_its_direct_draws_and_the_gold_pile()
    {
        Script().QueueFloats(0.9f).QueueInts(0);
        var figure = world.createWaxFigureECS("Zombie", At(4, 3), isFake: false)!;
        Assert.Equal(0, Container(figure).globalItemNum);
        Assert.Equal("Zombie", figure.GetComponent<WaxFigure>()!.mobName);
        // The scripted draws were for making the figure; breaking it draws from a fixed seed
        // instead.
        SharedRandom();

        figure.GetComponent<Damageable>()!.Damage(new Damage(1000f, false, Damage.DamageType.Attack));

        Assert.Contains(world.allItemsOnGround, i => i is Gold);
    }

    /// <summary>
    /// The full name is needed: inside this class the short name SharedRandom means this method,
    /// not the engine's type.
    /// </summary>
    private static void SharedRandom() => Outbreak.Engine.Randomness.SharedRandom.Seed(11);
}
