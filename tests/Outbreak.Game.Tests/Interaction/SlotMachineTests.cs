/*
 * Checks the slot machine's odds as pure functions and then its behaviour when pulled. winChance
 * turns coins into a probability and prizesFor turns coins and a roll into a number of prizes,
 * while InsertCoin and Interact work on the machine's coinsInserted. Results are seen through the
 * recorded sounds, the speech bubbles and the items on the ground.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;

namespace Outbreak.Game.Tests.Interaction;

public class SlotMachineTests : InteractionStage
{
    private readonly SlotMachine machine;

    public SlotMachineTests()
    {
        // Set before any pull, since a winning pull puts prizes on the ground.
        world.itemGenerator = world.gameObject.AddComponent<LevelItemGenerator>();
        machine = Thing<SlotMachine>(NextCell, "Slots");
    }

    /// <summary>
    /// The chance is coins squared over 100, held between 0.15 and 0.8: 3 coins give 0.09, raised
    /// to 0.15; 5 give 0.25; 9 give 0.81, cut to 0.8.
    /// </summary>
    [Theory]
    [InlineData(1, 0.15f)]
    [InlineData(3, 0.15f)]
    [InlineData(4, 0.16f)]
    [InlineData(5, 0.25f)]
    [InlineData(6, 0.36f)]
    [InlineData(7, 0.49f)]
    [InlineData(8, 0.64f)]
    [InlineData(9, 0.8f)]
    [InlineData(30, 0.8f)]
    public void The_win_chance_grows_with_the_square_of_the_coins_between_its_bounds(int coins, float p)
    {
        // Compared to four decimals. With 5 coins p is 0.25, so a roll of 0.024 pays three prizes,
        // 0.026 and 0.249 pay one, and 0.251 pays none.
        Assert.Equal(p, SlotMachine.winChance(coins), 4);
        // One win in ten pays three prizes.
        Assert.Equal(3, SlotMachine.prizesFor(coins, 0.1f * p - 0.001f));
        Assert.Equal(1, SlotMachine.prizesFor(coins, 0.1f * p + 0.001f));
        Assert.Equal(1, SlotMachine.prizesFor(coins, p - 0.001f));
        Assert.Equal(0, SlotMachine.prizesFor(coins, p + 0.001f));
    }

    [Fact]
    public void Pulling_without_coins_stops_and_asks_for_items()
    {
        var told = false;
        // The event is raised even when there are no coins, so listeners hear of an attempt as
        // well as a real pull.
        machine.OnInteract += _ => told = true;
        machine.Interact(hero);
        Assert.True(told);
        Assert.Equal(new[] { "slots_stop" }, Feedback.sounds);
        Assert.Equal(new[] { SlotMachine.NoCoinsText }, Speech());
        Assert.Empty(world.allItemsOnGround);
    }

    [Fact]
    public void Coins_go_in_one_by_one_and_every_pull_takes_them_all()
    {
        SharedRandom.Seed(3);
        for (var i = 0; i < 9; i++) machine.InsertCoin();
        Assert.Equal(9, machine.coinsInserted);
        Assert.Equal(9, Feedback.sounds.Count(s => s == "insertCoin"));
        // At 0.8 about 32 of 40 pulls should win. The upper bound of 39 also rejects a machine
        // that wins each time.
        var wins = 0;
        for (var pull = 0; pull < 40; pull++)
        {
            // The first pull uses the nine coins inserted above, so refilling starts with the
            // second. The sounds are cleared after the coins go in, which makes the pull the first
            // sound recorded.
            for (var i = 0; i < 9 && pull > 0; i++) machine.InsertCoin();
            Feedback.Clear();
            machine.Interact(hero);
            Assert.Equal(0, machine.coinsInserted);
            Assert.Equal("slots_pull", Feedback.sounds[0]);
            if (Feedback.sounds.Contains("slots_win2") || Feedback.sounds.Contains("slots_win3")) wins++;
        }
        // Nine coins pay four pulls in five.
        Assert.InRange(wins, 24, 39);
        Assert.NotEmpty(world.allItemsOnGround);
    }

    [Fact]
    public void The_coins_are_saved_with_the_machine()
    {
        machine.InsertCoin();
        machine.InsertCoin();
        var w = SaveWriter.InMemory("level1.txt");
        machine.save(w);
        // The new machine has had no coins inserted, so the 2 can only come from the saved record.
        var loaded = Thing<SlotMachine>(NextCell + 1, "Slots");
        loaded.load(new SaveReader(w.ToBytes(), "level1.txt"));
        Assert.Equal(2, loaded.coinsInserted);
    }
}
