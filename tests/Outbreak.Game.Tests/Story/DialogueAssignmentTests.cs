/*
 * Covers how mobs on a floor are given dialogues and the quests inside them. Most tests go down to
 * floor one, clear it, place a known set of mobs and then call the world's assignment methods, so
 * camp sizes and possible targets are fixed by the test. Results are read from the mob itself,
 * from the dialogue manager or from the recorded log. The last test leaves the floors as generated
 * and only looks for dialogue errors.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using RogueLevel;

namespace Outbreak.Game.Tests.Story;

/// <summary>Which of a new floor's mobs talk, what their quests ask, and that every floor's talkers get their dialogues.</summary>
public class DialogueAssignmentTests : StoryFixture
{
    /// <summary>Down to the first floor, with its own mobs taken off so a test places the ones it wants.</summary>
    private void EmptyFirstFloor()
    {
        // Each mob is taken out of the world and its game object destroyed as well; the step
        // afterwards lets the destruction finish. ToList copies the characters first, because
        // removing them changes the collection being walked.
        world.descend();
        foreach (var mob in world.allChars.OfType<Mob>().ToList())
        {
            world.removeObjectByEvent(mob);
            GameObject.Destroy(mob.gameObject);
        }
        host.Step();
    }

    /// <summary>
    /// Needs a generated floor, since the level is cast to RegularLevel, so call EmptyFirstFloor
    /// before it.
    /// </summary>
    private List<Mob> Place(string name, int count)
    {
        var level = (RegularLevel)world.level!;
        return Enumerable.Range(0, count).Select(_ => world.createMob(name, level.randomPassableCellInAllRooms(), false)!).ToList();
    }

    /// <summary>
    /// The number of talkers is the chance taken as a percentage of the humans: 70 of 10 gives 7,
    /// and 50 of 5 is 2.5, which comes out as 2.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(70, 10, 7)]
    [InlineData(50, 5, 2)]
    [InlineData(100, 3, 3)]
    public void Humans_talk_in_proportion_to_the_zombie_camps_chance(int zombieChance, int humans, int talkers)
    {
        EmptyFirstFloor();
        // Set after the descent, so it affects the assignment below and not the floor already
        // generated.
        Design.zombieCampChance[0] = zombieChance;
        var people = Place("Man", humans);

        using var log = Log.Record();
        world.createDialoguesForMobs();

        Assert.True(log.Contains("Try to assign dialogues for mobs:" + talkers + "/0"));
        // The log holds the number aimed for. Fewer mobs may really end up talking, so only the
        // upper bound is checked.
        Assert.InRange(people.Count(m => m.canInteract()), 0, talkers);
        if (talkers == 0) Assert.DoesNotContain(people, m => m.canInteract());
        Assert.False(log.Contains(LogLevel.Error, "failed to create dialogue"));
    }

    [Fact]
    public void A_worker_gets_the_workers_dialogue_with_its_repairs_and_its_quest()
    {
        EmptyFirstFloor();
        var worker = Place("Worker", 1)[0];
        Assert.True(world.tryAssignDialogue(worker, 1008));
        // The mob holds the ID of its own dialogue instance; the manager turns that into the
        // instance, whose DesignID tells which design it came from.
        Assert.Equal(1008, world.DialogueMgr.findDialogue(worker.dialogueID)!.DesignID);
        Assert.False(worker.questAccepted());
        Assert.NotNull(QuestOf(worker));
    }

    [Fact]
    public void A_named_character_never_gets_a_generated_dialogue_and_one_that_talks_keeps_its_own()
    {
        var merchant = Spawn("Peppa");
        Assert.False(world.tryAssignDialogue(merchant, 1003));
        Assert.False(merchant.canInteract());

        var man = Talker(1004);
        var before = man.dialogueID;
        // True here means that the mob has a dialogue, not that it was given this one: the ID
        // stays the same.
        Assert.True(world.tryAssignDialogue(man, 1005));
        Assert.Equal(before, man.dialogueID);
    }

    [Fact]
    public void A_cull_asks_for_one_to_as_many_kills_as_the_floor_has_of_the_target()
    {
        EmptyFirstFloor();
        Place("Zombie", 3);
        var counts = new HashSet<int>();
        // Three zombies allow 1, 2 or 3 kills. If these are equally likely, the chance that 60
        // draws miss one is below one in a billion. Each round needs a fresh man, because a mob
        // that already talks keeps its dialogue.
        for (var i = 0; i < 60; i++)
        {
            var man = Place("Man", 1)[0];
            Assert.True(world.tryAssignDialogue(man, 1006));
            counts.Add(man.QuestEnemiesKillNum);
            Assert.Equal("Zombie", man.questKillTarget.Ref()!.name);
        }
        Assert.Equal(new[] { 1, 2, 3 }, counts.Order());
    }

    [Fact]
    public void A_bounty_or_a_cull_needs_a_foe_of_another_camp_that_is_not_neutral()
    {
        EmptyFirstFloor();
        var man = Place("Man", 1)[0];
        Place("Peppa", 2);
        // With only Peppas around there is no valid foe, so the bounty is refused. The refusal
        // leaves the man free, and the same call succeeds once a zombie stands on the floor.
        Assert.Null(world.findRandomOpposingCampMob(man));
        Assert.False(world.tryAssignDialogue(man, 1005));

        var zombie = Place("Zombie", 1)[0];
        Assert.Same(zombie, world.findRandomOpposingCampMob(man));
        Assert.True(world.tryAssignDialogue(man, 1005));
    }

    [Fact]
    public void An_escort_gets_a_destination_in_another_room_and_reports_success_only_with_one()
    {
        // On the base no destination is found, so the call returns false, logs it and leaves the
        // mob without a dialogue.
        var onBase = Spawn("Man");
        using (var log = Log.Record())
        {
            Assert.False(world.assignQuest1007(onBase));
            Assert.True(log.Contains("can't find dest point for mob:"));
        }
        Assert.False(onBase.canInteract());

        EmptyFirstFloor();
        // A zombie chance of 100 makes humans the minority here, which the escort requires.
        Design.zombieCampChance[0] = 100;
        var man = Place("Man", 1)[0];
        Assert.True(world.isCharInMinorityCamp(man));
        Assert.True(world.tryAssignDialogue(man, 1007));
        var level = (RegularLevel)world.level!;
        // Both positions are cells, so they are turned into points before their rooms are
        // compared.
        Assert.NotEqual(level.getRoomForPoint(level.cell2Point(man.pos), 0), level.getRoomForPoint(level.cell2Point(man.questTargetPos), 0));
        Assert.Equal(1007, world.DialogueMgr.findDialogue(man.dialogueID)!.DesignID);

        // A majority-camp mob is never sent walking.
        var zombie = Place("Zombie", 1)[0];
        Assert.False(world.isCharInMinorityCamp(zombie));
        Assert.False(world.tryAssignDialogue(zombie, 1007));
    }

    [Fact]
    public void Floor_after_floor_every_talker_gets_its_dialogue()
    {
        using var log = Log.Record();
        for (var floor = 1; floor <= 4; floor++)
        {
            world.descend();
            host.Step(2);
        }
        Assert.False(log.Contains(LogLevel.Error, "failed to create dialogue"));
        // Wider than the check before it: any error line containing "dialogue" fails, whatever its
        // wording.
        Assert.False(log.Contains(LogLevel.Error, "dialogue"));
    }
}
