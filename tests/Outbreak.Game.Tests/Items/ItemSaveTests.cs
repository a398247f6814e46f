/*
 * Writes the ground items of a floor to bytes and rebuilds them, to show that nothing changes on
 * the way. SaveGround and LoadGround must read and write in the same order: the name comes before
 * the record because initItem needs it to create the object the record is read into. LoadGround
 * clears the scene first, so whatever lies there afterwards came from the bytes.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Items;

/// <summary>The ground items of a floor as the floor file keeps them: a count, then each name and record.</summary>
public class ItemSaveTests : ItemFixture
{
    /// <summary>
    /// Adds the three designs that KeptKinds leaves out.
    /// </summary>
    private static readonly string[] EveryKind = KeptKinds.Append("Gold").Append("Red Gene").Append("Zombie Key").ToArray();

    private byte[] SaveGround() => Records.Write(w =>
    {
        w.WriteCount(world.allItemsOnGround.Count);
        foreach (var item in world.allItemsOnGround)
        {
            w.Write(item.name);
            w.WriteRecord(item);
        }
    });

    private void LoadGround(byte[] bytes)
    {
        world.resetScene(floor.level.LENGTH);
        Frame();
        var reader = Records.Reader(bytes);
        // The argument is the upper limit for the count.
        var count = reader.ReadCount(10000);
        for (var i = 0; i < count; i++)
        {
            // The amount of 1 is provisional; the record sets the saved one.
            var item = world.initItem(reader.ReadString(), 1)!;
            reader.ReadRecord(item);
            // The position comes from the record just read. Without interaction or animation the
            // item is put straight on that cell.
            item.drop(item.pos, interact: false, playAnim: false);
        }
    }

    [Fact]
    public void Save_load_save_of_items_of_every_kind_gives_identical_files()
    {
        Outbreak.Engine.Randomness.SharedRandom.Seed(9);
        // Fifteen items per row, each on its own cell so that none can merge. Index 17, for
        // example, goes to Cell(4, 4) with amount 3.
        for (var i = 0; i < EveryKind.Length; i++) Ground(EveryKind[i], Cell(2 + i % 15, 3 + i / 15), 1 + i % 3);
        ((Gold)world.allItemsOnGround.First(x => x is Gold)).setGoldAmount(33);

        var first = SaveGround();
        LoadGround(first);
        var second = SaveGround();

        Assert.Equal(EveryKind.Length, world.allItemsOnGround.Count);
        Assert.Equal(System.Text.Encoding.UTF8.GetString(first), System.Text.Encoding.UTF8.GetString(second));
        Assert.All(world.allItemsOnGround, item => Assert.Contains(world.objectsArray[item.pos], x => ReferenceEquals(x, item)));
    }

    [Fact]
    public void An_item_in_flight_is_saved_where_it_will_land()
    {
        var hero = AddHero(Cell(5, 5));
        var potion = Carried("Medikit", hero, 3);

        // Throwing takes one potion off the stack of 3, leaving 2 in the bag. No frame runs before
        // the save, so the item is still in flight, yet its pos is already the target cell.
        potion.throwMe(hero.pos, Cell(5, 12));
        var flying = world.allItemsOnGround.Single();
        Assert.NotNull(flying.dropSequence);
        var saved = SaveGround();
        LoadGround(saved);

        var landed = world.allItemsOnGround.Single();
        Assert.Equal(("Medikit", 1, Cell(5, 12)), (landed.name, landed.amount, landed.pos));
        Assert.Equal(2, potion.amount);
    }

    [Fact]
    public void A_broken_record_is_refused_rather_than_half_read()
    {
        var bytes = Records.Write(w =>
        {
            w.WriteCount(1);
            w.Write("Cleaver");
            // A bare number stands where the Cleaver's record should begin.
            w.Write(7);
        });

        Assert.Throws<SaveFormatException>(() => LoadGround(bytes));
    }
}
