/*
 * Fills a floor with many kinds of world object, some in changed states, and checks how the saved
 * floor is read back. Both tests start with FurnishFloorTwo, which starts a game, descends, places
 * the objects and saves, and then work on the file at FloorPath. One loads and saves again to
 * compare the bytes; the other renames an object in the file's text and expects the load to report
 * it. The cell fields carry positions from the furnishing to the assertions, so they mean nothing
 * before it has run.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.WorldMechanics;

/// <summary>A floor holding every kind of world object, in every state they keep, read back as it was written.</summary>
public class WorldObjectSaveTests : GameSceneFixture
{
    /// <summary>
    /// Follows world.depth, so it names the right file only once the descents are done.
    /// </summary>
    private string FloorPath => Path.Combine(folder, SaveFiles.levelFile(world.depth));

    /// <summary>Free floor cells of the current floor, away from the hero, one per object.</summary>
    private IEnumerator<int> FreeCells()
    {
        // Runs only as MoveNext asks, so each cell is tested against the objects placed by then;
        // the scan only goes forward and gives no cell twice.
        var level = world.level!;
        for (var cell = 0; cell < level.LENGTH; cell++)
            if (level.map[cell].type == Tiles.EMPTY && world.getBaseObjectsInCell(cell)!.Count == 0 && level.distance(cell, hero.pos) > 2)
                yield return cell;
    }

    private int signCell, chestCell, atmCell;

    private void FurnishFloorTwo()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        var cells = FreeCells();
        int next()
        {
            Assert.True(cells.MoveNext());
            return cells.Current;
        }
        world.createChestECS(next(), ChestSize.Small);
        var opened = world.createChestECS(chestCell = next(), ChestSize.Big)!;
        // Opening the chest before the save gives the file a container whose itemsDropped is true.
        opened.GetComponent<Interactable>()!.Interact(hero);
        world.createCorpseECS(next(), ChestSize.Mid);
        world.createTrashCanECS(next());
        world.createFakeCorpseECS(next());
        world.createFakeBigChestECS(next());
        world.createTrapBigChestECS(next(), "Witch", 2);
        // Set by hand, so that the reload shows hp coming from the file.
        world.createDamageableObjATM(atmCell = next())!.GetComponent<Damageable>()!.hp = 11f;
        world.createDamageableObjSlots(next());
        world.createWaxFigureECS("Clown", next(), true);
        world.createWaxFigureECS("Clown", next(), false);
        world.createToiletCompartmentECS(next());
        world.createDamageableObjWoodBoxECS(next());
        world.createDamageableObjFoodECS(world.fleshFoodTemplate, next());
        world.createDamageableObjFoodECS(world.brainsFoodTemplate, next());
        world.createSignECS(signCell = next(), "Mind the gap");
        world.createVendorECS(next());
        world.createVendorLurker(next());
        world.createPooledLiquidECS1(world.LiquidTemplateOf("Stout"), next());
        world.LightFire(next(), hot: true);
        var coffin = (MobSpawner)world.createMob("Mummy's Coffin", next(), false)!;
        coffin.AddWave(new MobSpawnerWave { mobNames = { "Zombie" }, maxDelay = 3000 });
        // The opened chest's loot lands first: an item still in the air when the floor is saved comes down as
        // the floor is read back, and one that comes down on a closed door opens it then.
        host.Step(30);
        Assert.True(world.saveGame(""));
    }

    [Fact]
    public void Every_world_object_is_read_back_into_the_same_file_byte_for_byte()
    {
        FurnishFloorTwo();
        var floor = File.ReadAllBytes(FloorPath);
        var kinds = world.allBaseObjects.Select(o => o.getTemplateName()).Where(t => t.Length > 0).Distinct().Count();
        // Guards the byte comparison: a furnishing that quietly created less would otherwise still
        // match itself.
        Assert.True(kinds >= 18, kinds + " kinds of world object");

        // Null means the floor loaded without a problem. The save after it overwrites the same
        // file, which is why its bytes were read beforehand.
        Assert.Null(world.Files.LoadFloorFile(""));
        Assert.True(world.saveGame(""));

        Assert.Equal(floor, File.ReadAllBytes(FloorPath));
        Assert.Equal("Mind the gap", world.findInCell<BaseObject>(signCell)!.GetComponent<InteractReadable>()!.text);
        Assert.True(world.findInCell<BaseObject>(chestCell)!.GetComponent<ItemContainer>()!.itemsDropped);
        Assert.Equal(11f, world.findInCell<BaseObject>(atmCell)!.GetComponent<Damageable>()!.hp);
    }

    [Fact]
    public void A_floor_that_names_a_world_object_the_game_has_no_template_for_stops_loading_with_its_name()
    {
        FurnishFloorTwo();
        // Were this exact line missing, nothing would be replaced and the assertion on the problem
        // text would fail.
        var text = File.ReadAllText(FloorPath).Replace("s ToiletCompartment\n", "s Throne\n", StringComparison.Ordinal);
        File.WriteAllText(FloorPath, text);

        var problem = world.Files.LoadFloorFile("");

        Assert.Contains("Throne", problem);
        Assert.DoesNotContain(world.allBaseObjects, o => Alive.Is(o) && o.name == "Throne");
    }
}
