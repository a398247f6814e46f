using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The global lists in the floor file: the number of lists, then per list its droppers. A floor entered
/// again gets back exactly the loot it was left with.
/// </summary>
public partial class LevelItemGenerator : ISaveRecord
{
    /// <summary>More droppers than this in one list means the file is damaged.</summary>
    public const int MaxSavedDroppers = 10000;

    public void save(SaveWriter writer)
    {
        writer.WriteCount(CategoryCount);
        foreach (var list in itemDroppers)
        {
            writer.WriteCount(list.Count);
            foreach (var dropper in list) dropper.save(writer);
        }
    }

    /// <summary>Read in full before anything is replaced, so a damaged record leaves the lists as they were.</summary>
    public void load(SaveReader reader)
    {
        var count = reader.ReadCount(CategoryCount);
        var read = new List<ItemDropper>[count];
        for (var c = 0; c < count; c++)
        {
            var n = reader.ReadCount(MaxSavedDroppers);
            read[c] = new List<ItemDropper>(n);
            for (var k = 0; k < n; k++)
            {
                var dropper = new ItemDropper(ItemDropCategory.Misc, ItemDropper.NoItem, 0);
                dropper.load(reader);
                read[c].Add(dropper);
            }
        }
        resetGlobalDroppers();
        for (var c = 0; c < count; c++) itemDroppers[c].AddRange(read[c]);
    }
}
