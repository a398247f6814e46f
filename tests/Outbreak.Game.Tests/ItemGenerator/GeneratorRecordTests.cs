/*
 * Sends the generator's lists through a save in memory and checks that loading replaces them as a
 * whole or, when the record is damaged, leaves them alone.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.ItemGenerator;

public class GeneratorRecordTests : GeneratorFixture
{
    [Fact]
    public void A_floor_entered_again_gets_its_lists_back_exactly()
    {
        Put(ItemDropCategory.Bomb, "Grenade", "");
        Put(ItemDropCategory.SmallSerum, "Small Antiserum");
        var writer = SaveWriter.InMemory("level3.txt");
        generator.save(writer);
        generator.resetGlobalDroppers();
        // Added after the save, so an empty wand list further down shows that loading replaces the
        // lists and does not add to them.
        Put(ItemDropCategory.Wand, "Freeze Ray");

        generator.load(new SaveReader(writer.ToBytes(), "level3.txt"));

        Assert.Empty(List(ItemDropCategory.Wand));
        // The order is kept, and the placeholder comes back under the name NoItem with an amount
        // of 0.
        Assert.Equal(new[] { ("Grenade", 1), (ItemDropper.NoItem, 0) }, List(ItemDropCategory.Bomb).Select(d => (d.itemName, d.amount)));
        Assert.Equal("Small Antiserum", Assert.Single(List(ItemDropCategory.SmallSerum)).itemName);
        Assert.Equal(3, TotalDroppers());
    }

    [Fact]
    public void A_damaged_record_is_refused_and_leaves_the_lists_as_they_were()
    {
        Put(ItemDropCategory.Bomb, "Grenade");
        var writer = SaveWriter.InMemory("level3.txt");
        // The record begins with a readable chip dropper and then announces a count of 5 with only
        // a 7 behind it. The error therefore comes after good data, and the chip must not show up
        // in its list.
        writer.WriteCount(2);
        writer.WriteCount(1);
        new ItemDropper(ItemDropCategory.Chip, "Chip of Cash", 1).save(writer);
        writer.WriteCount(5);
        writer.Write(7);

        Assert.Throws<SaveFormatException>(() => generator.load(new SaveReader(writer.ToBytes(), "level3.txt")));

        Assert.Equal("Grenade", Assert.Single(List(ItemDropCategory.Bomb)).itemName);
        Assert.Empty(List(ItemDropCategory.Chip));
    }
}
