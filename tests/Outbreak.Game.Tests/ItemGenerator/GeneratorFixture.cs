/*
 * Prepares the item generator for the tests derived from it: it loads item types and designs,
 * builds a floor and attaches a generator to its world. Tests fill the lists with Put, read them
 * through List and TotalDroppers, and steer draws with the rows from Only. The tables are static
 * and outlive a test, so they are reset both in the constructor and in Dispose.
 */
using Outbreak.Engine.Content;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.ItemGenerator;

/// <summary>
/// A floor with the shipped design data (the tables name the game's own items) and the world's item
/// generator, its global lists empty.
/// </summary>
public abstract class GeneratorFixture : GameFixture
{
    protected readonly Floor floor;
    protected readonly LevelItemGenerator generator;

    protected GeneratorFixture()
    {
        Assets.Root = Assets.DefaultRoot;
        ItemTypes.Register();
        Design.Instance.init();
        LevelItemGenerator.resetTables();
        floor = new Floor();
        generator = floor.world.gameObject.AddComponent<LevelItemGenerator>();
    }

    public override void Dispose()
    {
        LevelItemGenerator.resetTables();
        base.Dispose();
    }

    protected List<ItemDropper> List(ItemDropCategory c) => generator.GetItemDropperList(c)!;

    /// <summary>
    /// An empty name adds a placeholder, a dropper with no item and an amount of 0; a real name is
    /// added with an amount of 1.
    /// </summary>
    protected void Put(ItemDropCategory c, params string[] names)
    {
        foreach (var n in names) List(c).Add(n == "" ? new ItemDropper(c, null, 0) : new ItemDropper(c, n, 1));
    }

    protected int TotalDroppers() => TotalDroppers(generator);

    protected static int TotalDroppers(LevelItemGenerator of) =>
        Enumerable.Range(0, LevelItemGenerator.CategoryCount).Sum(c => of.GetItemDropperList((ItemDropCategory)c)!.Count);

    protected List<Item> ItemsOnGround() => floor.world.allItemsOnGround.ToList();

    /// <summary>
    /// All the weight lies on one category, so a weighted draw with this row can pick no other.
    /// </summary>
    protected static float[] Only(ItemDropCategory c)
    {
        var row = new float[LevelItemGenerator.CategoryCount];
        row[(int)c] = 1f;
        return row;
    }
}
