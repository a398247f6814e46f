/*
 * Runs grenades in a started game rather than on a bare test floor, once through a save and load
 * and once through ordinary waiting turns. Each test starts a game, descends, steps the host so
 * the floor is ready, and throws at a free cell near the hero. The steps after a throw give the
 * flight time to end, since the bomb counts as planted only once it has landed.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>Timing bombs on the real turn engine: the fuse burns while the hero waits, and after the floor is read back.</summary>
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
        // The moment on the game clock when the fuse runs out, kept from before the save so the
        // restored bomb can be held to it.
        var fuseEnds = grenade.plantTime + grenade.time;
        Assert.True(world.saveGame(""));

        Assert.Null(world.Files.LoadFloorFile(""));

        var restored = Assert.Single(world.allItemsOnGround.OfType<Bomb>());
        Assert.Equal((Bomb.BombState.Planted, cell), (restored.state, restored.pos));
        Assert.Contains(restored, world.turnManager!.unitList);
        // The bomb's turns are driven by hand. Math.Max moves the clock up to the bomb's time but
        // never back, and the limit of five ends the loop if the bomb never goes off.
        for (var i = 0; i < 5 && !restored.hasDestroyed; i++)
        {
            world.turnManager.worldTime = Math.Max(world.turnManager.worldTime, restored.myTime);
            restored.doTurn();
        }
        Assert.True(restored.hasDestroyed);
        Assert.True(restored.myTime >= fuseEnds);
    }

    [Fact]
    public void A_grenade_goes_off_in_its_own_turn_while_the_hero_waits_and_the_turns_go_on()
    {
        StartGame(newGame: true);
        world.descend();
        host.Step(3);
        using var log = Log.Record();
        var grenade = (Bomb)world.createItemInCharBag("Grenade", hero, 1)!;
        grenade.throwMe(hero.pos, world.level!.findPassableCellAround(hero.pos));
        host.Step(60);

        // The turn engine itself must give the grenade its turns here; the test only rests the
        // hero and steps frames, six times at most.
        for (var i = 0; i < 6 && !grenade.hasDestroyed; i++)
        {
            hero.restATurn();
            host.Step(20);
        }

        Assert.True(grenade.hasDestroyed);
        Assert.DoesNotContain(grenade, world.turnManager!.unitList);
        // Either the turn has come back to the hero or the blast next to him killed him. Anything
        // else would mean that the turns got stuck when the bomb left the list.
        Assert.True(hero.isDoingMyTurn || hero.isDead());
        Assert.False(log.Contains("infinite loop"));
    }
}
