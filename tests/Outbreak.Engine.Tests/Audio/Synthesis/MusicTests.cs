/*
 * Renders short pieces through Synthesizer and checks their length, loop wrap, peak level and
 * dependence on the seed, then checks MusicSequencer's arpeggio order directly. Pluck and Piece
 * supply the common voice and a four-chord piece at 120 bpm, so each rendering test varies only
 * the tracks, the loop flag or the seed.
 */
using Outbreak.Engine.Audio.Synthesis;

namespace Outbreak.Engine.Tests.Audio.Synthesis;

public class MusicTests
{
    /// <summary>
    /// Samples per second. The low rate keeps the arrays small: 8 s of music is 64000 samples.
    /// </summary>
    private const int Rate = 8000;

    /// <summary>
    /// Builds a new spec on each use, so tracks share no voice object. The 0.4 s release is what
    /// rings past the end of the loop in the wrap test.
    /// </summary>
    private static VoiceSpec Pluck => new() { wave = "triangle", env = new EnvelopeSpec { a = 0.005f, d = 0.2f, s = 0.3f, r = 0.4f } };

    private static SoundRecipe Piece(bool loop, params MusicTrack[] tracks) => new()
    {
        music = new MusicSpec { bpm = 120, chords = "Am F C G", key = "A minor", loop = loop, tail = 1f, tracks = tracks },
    };

    [Fact]
    public void A_looping_piece_is_exactly_its_bars_long_and_one_that_ends_keeps_a_tail()
    {
        var bass = new MusicTrack { role = "bass", octave = 2, pattern = "x...o...x...8...", voice = Pluck };
        // Four bars of 4/4 at 120 bpm: 8 s.
        Assert.Equal(8 * Rate, Synthesizer.Render(Piece(true, bass), Rate).Length);
        // The piece's 1 s tail comes on top of its 8 s, giving 72000 samples.
        Assert.Equal(9 * Rate, Synthesizer.Render(Piece(false, bass), Rate).Length);
    }

    [Fact]
    public void The_tail_of_the_last_note_of_a_loop_wraps_round_to_its_start()
    {
        // One long note in the last step of the last bar only; its release rings past the loop's end.
        var lead = new MusicTrack { role = "lead", notes = string.Join(' ', Enumerable.Repeat(".", 63)) + " A4", voice = Pluck };
        // 63 rests and one note fill the 64 steps of four bars. A step lasts 0.125 s, so the note
        // starts at 7.875 s and its 0.4 s release must cross the 8 s mark.
        var looped = Synthesizer.Render(Piece(true, lead), Rate);
        var ended = Synthesizer.Render(Piece(false, lead), Rate);
        // 400 samples are the first 0.05 s. The loop has the release mixed in there, while the
        // ending piece is exactly silent because its release goes into the extra second.
        Assert.Contains(looped[..400], s => Math.Abs(s) > 0.01f);
        Assert.All(ended[..400], s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Every_role_renders_within_bounds()
    {
        var recipe = Piece(true,
            new MusicTrack { role = "bass", octave = 2, pattern = "X-x.o.8.", voice = Pluck },
            new MusicTrack { role = "pad", octave = 4, pattern = "x---------------", voice = new VoiceSpec { wave = "saw", detune = 8f } },
            new MusicTrack { role = "arp", octave = 5, pattern = "x.x.", order = "updown", span = 2, voice = Pluck, echo = new EchoSpec() },
            new MusicTrack { role = "lead", octave = 5, pattern = "x.-x..x.", seed = 3, voice = Pluck },
            new MusicTrack { role = "drums", kick = "x...x...", snare = "....x...", hat = "x.x.x.xo", clap = "......x." });
        recipe.music!.swing = 0.2f;
        var samples = Synthesizer.Render(recipe, Rate);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        // The loudest sample must sit at the recipe's level, however many tracks are mixed.
        Assert.Equal(recipe.level, samples.Max(Math.Abs), 4);
    }

    [Fact]
    public void A_made_up_melody_depends_on_its_seed_only()
    {
        MusicTrack Lead(int seed) => new() { role = "lead", octave = 5, pattern = "x.x.x-x.", seed = seed, voice = Pluck };
        var a = Synthesizer.Render(Piece(true, Lead(1)), Rate);
        Assert.Equal(a, Synthesizer.Render(Piece(true, Lead(1)), Rate));
        Assert.NotEqual(a, Synthesizer.Render(Piece(true, Lead(2)), Rate));
    }

    /// <summary>
    /// Tones are semitones above the root. A span of 2 repeats the chord 12 higher (0, 4, 7, then
    /// 12, 16, 19), and "updown" turns round without repeating the top or bottom note.
    /// </summary>
    [Theory]
    [InlineData("up", 1, new[] { 0, 4, 7 })]
    [InlineData("down", 1, new[] { 7, 4, 0 })]
    [InlineData("updown", 1, new[] { 0, 4, 7, 4 })]
    [InlineData("up", 2, new[] { 0, 4, 7, 12, 16, 19 })]
    public void Arpeggios_walk_the_chord_in_their_order(string order, int span, int[] expected) =>
        Assert.Equal(expected, MusicSequencer.ArpTones(new[] { 0, 4, 7 }, span, order));
}
