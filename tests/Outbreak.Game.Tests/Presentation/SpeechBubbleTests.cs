/*
 * Queues lines for two speakers, steps time in frames and checks which bubbles are on show, in
 * what order, and when they go. The constructor builds the speakers, a quiet world and the audio
 * manager. Tests then call speak, advance with Seconds and read the visible texts with Shown.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game.Tests.Presentation;

public class SpeechBubbleTests : PresentationFixture
{
    private readonly SpeakBubbleManager bubbles;
    private readonly AudioManager audio;
    private readonly Transform a;
    private readonly Transform b;

    public SpeechBubbleTests()
    {
        // Made here, after the fixture has cleared the engine, not in field initialisers before it.
        a = new GameObject("A").transform;
        b = new GameObject("B").transform;
        QuietWorld();
        audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        bubbles = Effects.I!.speakBubble!;
    }

    /// <summary>
    /// Bubbles are pooled, so one that has finished may still be found; IsSpawned filters it out.
    /// Sorting makes the result independent of search order. A spawned bubble without a text
    /// component would throw here.
    /// </summary>
    private List<string> Shown() => GameObject.FindObjectsOfType<SpeakBubble>()
        .Where(s => Pool.IsSpawned(s.gameObject)).Select(s => s.text!.text).Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// Time is rounded to whole frames at 60 a second: 1.85 s gives 111 frames and 0.1 s gives 6.
    /// </summary>
    private static void Seconds(float s)
    {
        for (var k = 0; k < (int)Math.Round(s * 60); k++) Frame();
    }

    [Fact]
    public void Two_modal_lines_come_one_after_the_other_the_second_when_the_first_closes()
    {
        Effects.speak(a, "first", true, 2f);
        Effects.speak(b, "second", true, 2f);
        Frame();
        Assert.Equal(new[] { "first" }, Shown());
        Seconds(1.85f);
        Assert.Equal(new[] { "first" }, Shown());
        Seconds(0.1f);
        // By now 118 frames, about 1.97 s, have run. The first bubble may still be closing, so
        // this asks only that the second is there.
        Assert.Contains("second", Shown());
    }

    [Fact]
    public void Another_speaker_may_talk_over_a_modal_line_when_not_modal_itself()
    {
        Effects.speak(a, "modal", true, 2f);
        Frame();
        Effects.speak(b, "aside", false, 2f);
        Frame();
        Assert.Equal(new[] { "aside", "modal" }, Shown());
    }

    [Fact]
    public void Lines_of_one_speaker_come_in_the_order_they_were_queued()
    {
        Effects.speak(a, "one", false, 1f);
        Effects.speak(a, "two", false, 1f);
        Frame();
        Assert.Equal(new[] { "one" }, Shown());
        Seconds(0.8f);
        Assert.Equal(new[] { "one" }, Shown());
        // The second starts as the first closes, 0.1 s before the first is gone.
        Seconds(0.25f);
        // 64 frames, about 1.07 s, have passed, so the first line's full second is over and only
        // the second is left.
        Assert.Equal(new[] { "two" }, Shown());
    }

    [Fact]
    public void A_line_whose_speaker_is_gone_is_dropped()
    {
        Effects.speak(a, "busy", false, 2f);
        Frame();
        Effects.speak(a, "never heard", false, 2f);
        // The speaker goes while its second line still waits behind the first. The 2.1 s that
        // follow outlast the first line, so the queue has had its chance to reach the second.
        GameObject.Destroy(a.gameObject);
        Seconds(2.1f);
        Assert.Empty(bubbles.speakContents);
        Assert.DoesNotContain("never heard", Shown());
    }

    [Fact]
    public void A_bubble_follows_its_speaker_and_reads_out_with_a_sound()
    {
        Effects.speak(a, "follow me", true, 2f);
        Frame();
        Assert.True(audio.IsPlayingSE("text_readout"));
        a.position = new Vector3(4f, 5f, 0f);
        Frame();
        var bubble = GameObject.FindObjectOfType<SpeakBubble>()!;
        Assert.Equal(a.position, bubble.transform.position);
        Assert.True(bubble.bubbleImage!.sizeDelta.X > 0f);
    }

    [Fact]
    public void The_broken_equipment_bubble_needs_no_text_and_goes_by_itself()
    {
        // This bubble is not entered among the current speakers, so it has to return to the pool
        // by itself, here within 96 frames.
        var go = Effects.I!.speakBubble!.speak(a, SpeakBubbleManager.BubbleType.EquipBroken)!;
        Assert.Null(go.GetComponent<SpeakBubble>()!.text);
        Assert.Empty(bubbles.currentSpeakers);
        Seconds(1.6f);
        Assert.False(Pool.IsSpawned(go));
    }
}
