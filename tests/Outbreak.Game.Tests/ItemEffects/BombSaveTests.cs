using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>A timing bomb planted on a saved floor burns on after the floor is read back.</summary>
public class BombSaveTests : GameSceneFixture
{
    [Fact]
    public void A_planted_timing_bomb_read_back_from_the_floor_file_is_a_turn_unit_again_and_goes_off()
    {
        StartGame(newGame: true);
        world.descend();
        host.Step(3);
        var cell = world.level!.findPassableCellAround(hero.pos);
        var grenade = (Bomb)world.createItemInCharBag("Grenade", hero, 1)!;
        grenade.throwMe(hero.pos, cell);
        host.Step(60);
        Assert.Equal(Bomb.BombState.Planted, grenade.state);
        var fuseEnds = grenade.plantTime + grenade.time;
        Assert.True(world.saveGame(""));

        Assert.Null(world.Files.LoadFloorFile(""));

        var restored = Assert.Single(world.allItemsOnGround.OfType<Bomb>());
        Assert.Equal((Bomb.BombState.Planted, cell), (restored.state, restored.pos));
        Assert.Contains(restored, world.turnManager!.unitList);
        for (var i = 0; i < 5 && !restored.hasDestroyed; i++)
        {
            world.turnManager.worldTime = Math.Max(world.turnManager.worldTime, restored.myTime);
            restored.doTurn();
        }
        Assert.True(restored.hasDestroyed);
        Assert.True(restored.myTime >= fuseEnds);
    }
}
