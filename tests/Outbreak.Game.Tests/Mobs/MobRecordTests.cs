/*
 * Tests that a mob's record survives being written and read back, including shorter old records
 * and AI states outside the enum. Saved builds a mob with telling values, and RoundTrip writes it
 * to memory and reads it into a fresh mob of the same design. The reader depends on the shared
 * GameRunData.LoadingDataVer, which must be set before reading and which the fixture resets to 0
 * on disposal.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Mobs;

public class MobRecordTests : MobFixture
{
    /// <summary>
    /// The values differ from a new mob's defaults, so a field that is not restored shows up in the
    /// comparison.
    /// </summary>
    private Mob Saved()
    {
        var master = AddMob("Sleeper", At(8, 3));
        var mob = AddMob("Walker", At(4, 3));
        mob.pushAiState(MobAiState.Hunting);
        mob.enemySeen = true;
        mob.attackBonus = 11;
        mob.pet(master);
        // pet() has switched the state to Pet, so Hunting is set again; the parent state stays
        // Wandering from the push above.
        mob.state = MobAiState.Hunting;
        mob.guardCell = At(2, 2);
        mob.questKillTarget.Set(master);
        mob.QuestEnemiesKillNum = 4;
        mob.questTargetPos = At(9, 4);
        mob.dialogueID = "dlg-1";
        mob.rarity = Mob.Rarity.Elite;
        mob.isFirstTimeSeeHero = false;
        mob.roundsInWandering = 5;
        mob.itemIndexRewardByAds = 2;
        return mob;
    }

    private Mob RoundTrip(Mob mob, int dataVersion)
    {
        var writer = SaveWriter.InMemory("level1.txt");
        writer.WriteRecord(mob);
        GameRunData.LoadingDataVer = dataVersion;
        var copy = world.createEmptyMob("Walker")!;
        new SaveReader(writer.ToBytes(), "level1.txt").ReadRecord(copy);
        return copy;
    }

    [Fact]
    public void A_loaded_mob_has_its_state_roles_and_quest_fields_back()
    {
        var mob = Saved();

        var copy = RoundTrip(mob, 1);

        Assert.Equal(MobAiState.Hunting, copy.state);
        Assert.Equal(MobAiState.Wandering, copy.parentAi);
        Assert.True(copy.enemySeen);
        Assert.Equal(11, copy.attackBonus);
        // References are compared by ID, which is how the copy finds the same master.
        Assert.Equal(mob.master.ID(), copy.master.ID());
        Assert.Equal(At(2, 2), copy.guardCell);
        Assert.Equal(mob.questKillTarget.ID(), copy.questKillTarget.ID());
        Assert.Equal(4, copy.QuestEnemiesKillNum);
        Assert.Equal(At(9, 4), copy.questTargetPos);
        Assert.Equal("dlg-1", copy.dialogueID);
        Assert.Equal(Mob.Rarity.Elite, copy.rarity);
        Assert.False(copy.isFirstTimeSeeHero);
        Assert.Equal(5, copy.roundsInWandering);
        Assert.Equal(2, copy.itemIndexRewardByAds);
        Assert.Equal(At(4, 3), copy.pos);
    }

    [Fact]
    public void A_save_of_data_version_0_ends_before_the_advert_index()
    {
        var mob = Saved();
        var writer = SaveWriter.InMemory("level1.txt");
        writer.WriteRecord(mob);
        var text = System.Text.Encoding.UTF8.GetString(writer.ToBytes());
        // Drop the last value of the record, as an old save never wrote it.
        var lines = text.Split('\n').ToList();
        // Text ending in a newline splits into a final empty string, so the last non-empty line is
        // sought. It closes the record, and the line before it holds the advert index.
        var end = lines.FindLastIndex(l => l.Length > 0);
        lines.RemoveAt(end - 1);
        GameRunData.LoadingDataVer = 0;
        var copy = world.createEmptyMob("Walker")!;

        new SaveReader(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines)), "level1.txt").ReadRecord(copy);

        Assert.Equal(-1, copy.itemIndexRewardByAds);
        // The value before the dropped one is still read, which shows that the record was
        // shortened by just that one value.
        Assert.Equal(5, copy.roundsInWandering);
    }

    [Fact]
    public void An_ai_state_outside_the_list_loads_as_none_and_the_mob_still_ends_its_turns()
    {
        var mob = Saved();
        // One value lies above the enum's range and one below it, so both bounds are tested.
        mob.state = (MobAiState)77;
        mob.parentAi = (MobAiState)(-3);

        var copy = RoundTrip(mob, 1);

        Assert.Equal(MobAiState.Invalid, copy.state);
        Assert.Equal(MobAiState.Invalid, copy.parentAi);
        // The mob it was copied from is still in the world, so the copy gets an ID of its own
        // before it joins.
        copy.CreateID();
        world.addObject(copy, true);
        Assert.False(TakeTurn(copy));
    }
}
