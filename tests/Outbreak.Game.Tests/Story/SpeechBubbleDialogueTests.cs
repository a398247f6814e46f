/*
 * Checks which lines reach the speech bubble queue, speakContents, and over whom they appear. The
 * queue keeps the newest line first, so both tests reverse it to get speaking order. Bubbles leave
 * the dialogue panel closed and hold no click block.
 */
namespace Outbreak.Game.Tests.Story;

/// <summary>Dialogues spoken as speech bubbles: the floor's intro over the hero, a talk over its speaker; no taps held.</summary>
public class SpeechBubbleDialogueTests : StoryFixture
{
    [Fact]
    public void The_floors_intro_is_spoken_by_the_hero_three_seconds_after_it_is_reached()
    {
        var bubbles = Effects.I!.speakBubble!;
        // The base's own intro has had its say.
        Wait(8f);
        bubbles.speakContents.Clear();
        world.descend();
        Assert.Empty(bubbles.speakContents);

        // Just past the three seconds, so the intro has begun but only its first line has left the
        // queue.
        Wait(3.2f);

        var lines = world.DialogueMgr.dialogues.Last(d => d.DesignID == FloorTravel.INTRO_DIALOGUE_BASE_ID + 1).Contents.Select(c => c.Text()).ToList();
        Assert.Contains(bubbles.currentSpeakers, t => t == hero.transform);
        Assert.Equal(0, UI.ClickBlockCount);
        // That first line is already being spoken, hence Skip(1).
        Assert.Equal(lines.Skip(1), bubbles.speakContents.Select(b => b.content).Reverse());
    }

    [Fact]
    public void Each_line_goes_over_the_hero_when_the_hero_speaks_it_and_over_the_speaker_otherwise()
    {
        var boss = Spawn("Man");
        var talk = world.DialogueMgr.createDialogue(boss, 8000008)!;
        var bubbles = Effects.I!.speakBubble!;
        bubbles.speakContents.Clear();

        ui.showDialogueBubble(boss, talk.DialogueID, 1.5f, true);

        // No time has passed since the call, so all three lines are still queued.
        var queued = bubbles.speakContents.AsEnumerable().Reverse().ToList();
        Assert.Equal(3, queued.Count);
        Assert.All(queued.Take(2), b => Assert.Same(boss.transform, b.transform));
        Assert.Same(hero.transform, queued[2].transform);
        Assert.All(queued, b => Assert.True(b.isModal && b.time == 1.5f));
        Assert.False(panel.isShown);
    }
}
