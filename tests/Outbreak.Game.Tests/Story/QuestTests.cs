/*
 * Follows quests from a mob's dialogue to their end. Giving a mob a dialogue such as 1003 or 1007
 * creates its quest, StartQuest takes it, and submitQuest hands it in once all is done. Objectives
 * make progress through the bag, through onEnemyKill and onTargetPosReached, or from the state of
 * a mob. Kill targets, counts and target cells are set on the mob before it gets its dialogue,
 * since the quest is made from them. The last tests work out rewards without any quest.
 */
using Outbreak.Engine;
using QuestSystem;

namespace Outbreak.Game.Tests.Story;

/// <summary>Quests from their templates: taken, tracked by kills, pick-ups and arrivals, handed in or failed, and listed.</summary>
public class QuestTests : StoryFixture
{
    /// <summary>A survivor whose quest asks for potions, with its objective.</summary>
    private (Mob giver, Quest quest, ObjectiveCollection wants) Collector()
    {
        var giver = Talker(1003);
        var quest = QuestOf(giver);
        // Single also checks the template: it throws unless the quest has exactly one collection
        // objective.
        return (giver, quest, quest.objectives.OfType<ObjectiveCollection>().Single());
    }

    private Item Carry(string item, int amount) => world.createItemInCharBag(item, hero, amount)!;

    [Fact]
    public void A_potion_quest_asks_for_one_to_three_of_a_kind_counts_what_is_carried_and_takes_exactly_that_many()
    {
        var (giver, quest, wants) = Collector();
        Assert.InRange(wants.CollectionAmount, 1, 3);
        Assert.False(quest.Started);
        Assert.False(giver.questAccepted());

        // Already carried, the potions complete the quest before it is taken, and the script knows.
        var stack = Carry(wants.ItemTypeName, wants.CollectionAmount + 2);
        Assert.True(quest.isCompleted());
        Talk(giver);
        Assert.Contains("exactly what I needed", PageText);
        var gold = hero.gold;
        Answer("Here you go.");

        // The same stack object is read after the hand-in, and the quest is gone from the manager,
        // so it cannot be paid twice.
        Assert.Equal(2, stack.amount);
        Assert.Null(quests.getQuest(quest.QuestID));
        Assert.True(hero.gold > gold);
        Assert.Contains(QuestManager.SOUND_SUBMIT, Feedback.sounds);
        // The closing page has to be tapped away before a new talk can show what the giver says
        // without a quest.
        TapPage();
        Talk(giver);
        Assert.Contains("hold out here", PageText);
    }

    [Fact]
    public void Handing_in_an_unfinished_quest_changes_nothing_and_starting_twice_starts_once()
    {
        var (giver, quest, _) = Collector();
        // An unfinished quest and an unknown id are both refused with false, and the unfinished
        // one stays registered.
        Assert.False(quests.submitQuest(giver, quest.QuestID));
        Assert.False(quests.submitQuest(giver, "no-such-quest"));
        Assert.NotNull(quests.getQuest(quest.QuestID));

        var escort = Spawn("Man");
        escort.questTargetPos = world.level!.findEmptyCellAround(hero.pos, null);
        Assert.True(escort.assignDialogue(1007));
        var walk = QuestOf(escort);
        quests.StartQuest(walk.QuestID);
        quests.StartQuest(walk.QuestID);

        // The collector's quest was never started, so the one start sound belongs to the escort,
        // whose second start must do nothing.
        Assert.Single(Feedback.sounds, s => s == QuestManager.SOUND_START);
        Assert.Equal(MobAiState.Convoy, escort.state);
        var cell = world.level!.map[escort.questTargetPos].transform;
        // Counts the halos among the cell's children. Transform.Find would return the first match
        // and hide a second halo drawn by the repeated start.
        Assert.Single(Enumerable.Range(0, cell.childCount).Select(cell.GetChild), c => c.name == CellPainter.CELL_HALO_CHILD);
    }

    [Fact]
    public void An_escort_latches_on_arrival_and_stays_complete_when_the_npc_walks_off()
    {
        var escort = Spawn("Man");
        var target = world.level!.findEmptyCellAround(hero.pos, null);
        escort.questTargetPos = target;
        Assert.True(escort.assignDialogue(1007));
        var quest = QuestOf(escort);
        quests.StartQuest(quest.QuestID);
        Assert.False(quest.isCompleted());

        escort.setAndMoveToPos(target);
        // Arrival is reported to the manager, and the objective keeps that result. It does not
        // compare positions again later, so the next move away leaves the quest complete.
        quests.onTargetPosReached();
        Assert.True(quest.isCompleted());
        escort.setAndMoveToPos(world.level.findEmptyCellAround(target, null));
        Assert.True(quest.isCompleted());
        Assert.True(escort.questCompleted());

        Assert.True(quests.submitQuest(escort, quest.QuestID));
        // Handing the quest in also takes the halo off the target cell.
        Assert.Null(world.level.map[target].transform.Find(CellPainter.CELL_HALO_CHILD));
    }

    [Fact]
    public void An_escorts_halo_is_drawn_on_its_own_floor_only()
    {
        world.descend();
        var level = (RogueLevel.RegularLevel)world.level!;
        var escort = world.createMob("Man", level.randomPassableCellInAllRooms(), false)!;
        // This call chooses the target cell and gives the dialogue, so the target is read only
        // afterwards.
        Assert.True(world.assignQuest1007(escort));
        var target = escort.questTargetPos;
        world.QuestMgr.StartQuest(QuestOf(escort).QuestID);
        // The index was chosen on one floor and may not be valid on another, so validity is tested
        // before the map is read.
        bool haloAt(int cell) => world.level!.isCellValid(cell) && world.level.map[cell].transform.Find(CellPainter.CELL_HALO_CHILD) != null;
        Assert.True(haloAt(target));

        // Leaving the floor and coming back must draw the halo again on the escort's own floor,
        // which is depth 1.
        world.descend();
        world.ascend();
        Assert.True(haloAt(target));

        // Back on the floor below, read from its file with the run's quests: the escort is not there.
        world.descend();
        Assert.Equal(2, world.depth);
        Assert.False(haloAt(target));
    }

    [Fact]
    public void Kills_count_for_every_matching_objective_of_every_quest_started_or_not_and_never_past_the_count()
    {
        var a = Spawn("Man");
        var b = Spawn("Man");
        var prey = Spawn("Zombie");
        // Both quests want two kills of the prey's kind, but only the first is started below,
        // which shows that kills count either way.
        foreach (var m in new[] { a, b })
        {
            m.setKillTarget(prey);
            m.QuestEnemiesKillNum = 2;
            Assert.True(m.assignDialogue(1006));
        }
        var first = QuestOf(a).objectives.OfType<ObjectiveEnemiesKill>().Single();
        var second = QuestOf(b).objectives.OfType<ObjectiveEnemiesKill>().Single();
        quests.StartQuest(QuestOf(a).QuestID);

        // Three kills against a goal of two: the count stops at 2. The victim's id is made up, as
        // these objectives go by the kind of mob and not by one particular target.
        for (var i = 0; i < 3; i++) quests.onEnemyKill("Zombie", "some-id", 1);
        quests.onEnemyKill("zombie", "some-id", 1);

        Assert.Equal(2, first.CurrentAmount);
        Assert.Equal(2, second.CurrentAmount);
        Assert.Equal("[ 2/2 ]", first.CheckProgress());
        Assert.True(QuestOf(b).isCompleted());
    }

    [Fact]
    public void A_bounty_is_done_once_its_target_is_gone_and_is_priced_by_the_target()
    {
        var hunter = Spawn("Man");
        var prey = Spawn("Zombie");
        hunter.setKillTarget(prey);
        Assert.True(hunter.assignDialogue(1005));
        var quest = QuestOf(hunter);
        var bounty = quest.rewards.OfType<RewardGoldByKillTarget>().Single();
        // The reward is worked out from the target's design, five times its gold: a target worth
        // 10 would pay 50.
        Assert.Equal(((MobDesign)prey.DesignData!).gold * 5, bounty.gold);
        Assert.Contains(Design.T("Zombie"), quest.description);
        Assert.False(quest.isCompleted());

        // However it goes: here taken off the floor, as a death or a change of form does.
        prey.die(null);
        host.Step();
        Assert.True(quest.isCompleted());
    }

    [Fact]
    public void The_givers_death_fails_all_its_quests_whose_lines_turn_red_and_go_at_the_next_rebuild()
    {
        var giver = Talker(1003);
        var quest = QuestOf(giver);
        quests.StartQuest(quest.QuestID);
        Assert.StartsWith(QuestLog.OPEN_MARK, ui.questLogText!.text);

        giver.die(hero);

        // The quest leaves the manager at once, but its line stays in red as a notice until
        // FAILED_LINE_SECONDS have passed and the log is rebuilt.
        Assert.Null(quests.getQuest(quest.QuestID));
        Assert.StartsWith("<color=red>" + QuestLog.OPEN_MARK, ui.questLogText.text);
        Wait(QuestManager.FAILED_LINE_SECONDS);
        Assert.Equal("", ui.questLogText.text);
    }

    [Fact]
    public void A_protection_quest_is_never_done_once_its_npc_is_dead()
    {
        // the boss takes its own quest dialogue as it is made
        var boss = Spawn("KQ");
        Assert.True(boss.canInteract());
        var protect = QuestOf(boss).objectives.OfType<ObjectiveProtection>().Single();
        Assert.False(protect.IsComplete);
        // Setting hp directly skips die, which would fail the quest, so the objective alone is
        // asked about a dead mob.
        boss.hp = 0;
        Assert.False(protect.IsComplete);
    }

    /// <summary>
    /// The rows fit exp × (3 + depth / 2) with whole-number division: 10 × (3 + 2) = 50 at depth 5,
    /// 10 × 3 = 30 at depth 0, and 7 × (3 + 9) = 84 at depth 18.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 50)]
    [InlineData(0, 10, 30)]
    [InlineData(18, 7, 84)]
    public void Experience_by_depth_grows_with_every_second_floor(int depth, int exp, int expected)
    {
        world.depth = depth;
        var reward = new GameObject("Reward").AddComponent<RewardExperience>();
        reward.exp = exp;
        reward.rewardType = RewardExperience.ExpRewardBy.Depth;
        // Create reads the depth and overwrites exp with the result, so the depth and the reward
        // type have to be set before it.
        reward.Create(Spawn("Man"));
        Assert.Equal(expected, reward.exp);
    }

    /// <summary>
    /// The amount is baseGold + gold × depth, rounded. 2.5 + 3 = 5.5 gives 6, but 1.5 + 3 = 4.5
    /// gives 4, where rounding halves up would give 5; 10 + 24 = 34 needs no rounding.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 3, 6)]
    [InlineData(1.5f, 1, 3, 4)]
    [InlineData(10f, 6, 4, 34)]
    public void Gold_by_depth_is_a_base_and_so_much_a_floor_rounded_half_to_even(float baseGold, int perFloor, int depth, int expected)
    {
        var reward = new GameObject("Reward").AddComponent<RewardGoldByDepth>();
        reward.baseGold = baseGold;
        reward.gold = perFloor;
        Assert.Equal(expected, reward.amountAt(depth));
    }
}
