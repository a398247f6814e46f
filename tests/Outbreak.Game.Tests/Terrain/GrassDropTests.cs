/*
 * Fills the generator's drop lists by hand and cuts grass, either by walking the hero onto it or
 * by calling cutHighGrass, then looks at the cell's type and the items left on the ground.
 */
using Outbreak.Game.Tests.ItemGenerator;

namespace Outbreak.Game.Tests.Terrain;

/// <summary>High grass cut by the hero gives up what the floor's grass loot holds for it.</summary>
public class GrassDropTests : GeneratorFixture
{
    /// <summary>
    /// Column 5, row 5 of a floor 20 cells wide, index 105.
    /// </summary>
    private const int Grass = 5 + 5 * 20;

    [Theory]
    [InlineData("Grenade", 1)]
    [InlineData("", 0)]
    public void Trampled_grass_drops_what_its_dropper_holds(string dropped, int items)
    {
        floor.world.itemGenerator = generator;
        // Each category gets the same entry, so the result does not depend on which one the drop
        // is drawn from.
        for (var c = 0; c < LevelItemGenerator.CategoryCount; c++) Put((ItemDropCategory)c, dropped);
        floor.SetType(Grass, Tiles.HIGH_GRASS);
        floor.level.materialize();
        var hero = floor.AddHero(Grass - 1);

        hero.setPos(Grass);
        floor.world.onCharMoveToCell(hero, Grass - 1, Grass);

        Assert.Equal(Tiles.GRASS, floor.level.map[Grass].type);
        var found = ItemsOnGround();
        Assert.Equal(items, found.Count);
        Assert.All(found, i => Assert.Equal((dropped, Grass), (i.name, i.pos)));
    }

    [Fact]
    public void Cutting_anything_but_high_grass_changes_nothing()
    {
        floor.world.itemGenerator = generator;
        Put(ItemDropCategory.Bomb, "Grenade");
        floor.SetType(Grass, Tiles.WATER);

        floor.world.cutHighGrass(Grass);

        Assert.Equal(Tiles.WATER, floor.level.map[Grass].type);
        // The grenade still being in its list shows that nothing was drawn from it.
        Assert.Single(List(ItemDropCategory.Bomb));
    }
}
