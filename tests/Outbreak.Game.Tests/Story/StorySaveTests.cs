/*
 * Saves dialogues and quests to memory, loads the bytes into emptied managers and compares what
 * comes back. MakeQuests sets up a started kill quest, a started escort quest and an unstarted
 * one; two tests then damage the saved text before loading it. The mobs are not part of these
 * bytes: they stay on the floor and find their restored dialogues by the ids they still hold.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using QuestSystem;

namespace Outbreak.Game.Tests.Story;

/// <summary>The dialogues-and-quests file: read back as written, and a record whose template is gone never misaligns the rest.</summary>
public class StorySaveTests : StoryFixture
{
    private byte[] Save()
    {
        var w = SaveWriter.InMemory("d_n_q.txt");
        world.Files.SaveDialoguesAndQuests(w);
        return w.ToBytes();
    }

    /// <summary>As the run's load does it: files of this version, each manager emptied before its half.</summary>
    private void Load(byte[] bytes)
    {
        // Set before reading, so the loaders take the bytes as written in the current version's
        // layout.
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        var r = new SaveReader(bytes, "d_n_q.txt");
        var dialogueManager = world.DialogueMgr;
        dialogueManager.clearAll();
        // Dialogues are read before quests, and a half that reads too little or too much shows up
        // at the latest in the AtEnd check.
        r.ReadRecord(new SaveSection(dialogueManager.save, dialogueManager.load));
        quests.clearAll();
        r.ReadRecord(new SaveSection(quests.save, quests.load));
        Assert.True(r.AtEnd);
    }

    /// <summary>Quests of each kind, some started, some part done, on the floor as it stands.</summary>
    private void MakeQuests()
    {
        var prey = Spawn("Zombie");
        var hunter = Spawn("Man");
        // Target and count are set before the dialogue is assigned, since the quest that comes
        // with it takes its total of 3 from the hunter.
        hunter.setKillTarget(prey);
        hunter.QuestEnemiesKillNum = 3;
        Assert.True(hunter.assignDialogue(1006));
        quests.StartQuest(QuestOf(hunter).QuestID);
        // One kill of three leaves the objective part done, which the round trip test expects back
        // as (1, 3).
        quests.onEnemyKill("Zombie", "x", 1);
        var escort = Spawn("Man");
        escort.questTargetPos = world.level!.findEmptyCellAround(hero.pos, null);
        Assert.True(escort.assignDialogue(1007));
        quests.StartQuest(QuestOf(escort).QuestID);
        Talker(1003);
        // Moves the talk off its first page, so that a load which merely restarted it would be
        // noticed.
        dialogues.findDialogue(hunter.dialogueID)!.gotoContent(10);
    }

    [Fact]
    public void The_file_reads_back_as_written_and_writes_the_same_bytes_again()
    {
        MakeQuests();
        var first = Save();
        // Kept from before the load, so NotSame can prove that the objective was rebuilt and not
        // just left in place.
        var kill = quests.quests.SelectMany(q => q.objectives).OfType<ObjectiveEnemiesKill>().Single();

        Load(first);

        Assert.Equal(first, Save());
        var loaded = quests.quests.SelectMany(q => q.objectives).OfType<ObjectiveEnemiesKill>().Single();
        Assert.NotSame(kill, loaded);
        Assert.Equal((1, 3), (loaded.CurrentAmount, loaded.totalAmount));
        // The hunter is the same mob as before, found by its count of 3; its old dialogueID must
        // lead to the restored dialogue, still at page 10.
        var hunter = world.allChars.OfType<Mob>().Single(m => m.QuestEnemiesKillNum == 3);
        Assert.Equal(10, dialogues.findDialogue(hunter.dialogueID)!.CurrentContent!.Id);
        Assert.True(hunter.questAccepted());
        Assert.Equal(QuestLog.LINES, QuestLog.logs.Length);
        Assert.Contains(QuestLog.OPEN_MARK, ui.questLogText!.text);
    }

    [Fact]
    public void A_quest_or_dialogue_whose_template_is_gone_is_dropped_and_everything_after_it_still_reads()
    {
        MakeQuests();
        var text = System.Text.Encoding.UTF8.GetString(Save());
        // Taken before the load, so the later check also shows that the escort quest kept its id
        // and its started state behind a dropped record.
        var escortQuest = quests.quests.Single(q => q.designID == "1007").QuestID;
        // The first quest's template and the first dialogue's design name nothing the game has.
        var damaged = text.Replace("s 1006\n", "s 4242\n").Replace("i 1100\n", "i 4243\n");
        // Guards against a replacement that hits nothing; the two log messages then confirm that
        // each of the records was damaged.
        Assert.NotEqual(text, damaged);

        using var log = Log.Record();
        Load(System.Text.Encoding.UTF8.GetBytes(damaged));

        Assert.True(log.Contains("a saved quest of design 4242 has no template any more"));
        Assert.True(log.Contains("a saved dialogue of design 4243 has no template any more"));
        Assert.DoesNotContain(quests.quests, q => q.designID == "4242");
        Assert.True(quests.isQuestStarted(escortQuest));
        Assert.Contains(quests.quests, q => q.designID == "1003");
    }

    [Fact]
    public void A_saved_node_that_the_script_no_longer_has_leaves_the_conversation_at_its_start()
    {
        var trader = Talker(1004);
        var text = System.Text.Encoding.UTF8.GetString(Save());
        var id = trader.dialogueID;
        // The file holds one value per line after a type letter. The search starts at the line
        // with this dialogue's id, so the "i 1" changed is the first one after it, not one of an
        // earlier record.
        var at = text.IndexOf("s " + id + "\n", StringComparison.Ordinal);
        var node = text.IndexOf("i 1\n", at, StringComparison.Ordinal);
        // Skips the four characters of "i 1" and its line break, and puts a page in their place
        // that the script does not have.
        var damaged = text[..node] + "i 77\n" + text[(node + 4)..];

        Load(System.Text.Encoding.UTF8.GetBytes(damaged));

        Assert.Equal(1, dialogues.findDialogue(id)!.CurrentContent!.Id);
    }
}
