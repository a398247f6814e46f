/*
 * Pins down how Pitch turns text into numbers: note names into MIDI numbers, chord and key names
 * into a root plus semitone steps, and MIDI numbers into hertz. The wrong names matter as much,
 * since the Try methods must refuse them by returning false.
 */
using Outbreak.Engine.Audio.Synthesis;

namespace Outbreak.Engine.Tests.Audio.Synthesis;

public class PitchTests
{
    /// <summary>
    /// The octave belongs to the letter and the accidental is applied afterwards, so Cb4 is 60 - 1
    /// = 59 and B#3 is 59 + 1 = 60.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb3", 58)]
    [InlineData("Cb4", 59)]
    [InlineData("B#3", 60)]
    public void Notes_name_midi_numbers(string name, int midi)
    {
        Assert.True(Pitch.TryNote(name, out var m));
        Assert.Equal(midi, m);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("A")]
    [InlineData("A10")]
    [InlineData("a4")]
    [InlineData("")]
    public void Wrong_note_names_are_refused(string name) => Assert.False(Pitch.TryNote(name, out _));

    /// <summary>
    /// Roots count semitones up from C and wrap within 0 to 11, so Cb gives 11, not -1.
    /// </summary>
    [Theory]
    [InlineData("Am", 9, new[] { 0, 3, 7 })]
    [InlineData("G7", 7, new[] { 0, 4, 7, 10 })]
    [InlineData("F#dim", 6, new[] { 0, 3, 6 })]
    [InlineData("Bbmaj7", 10, new[] { 0, 4, 7, 11 })]
    [InlineData("Cb", 11, new[] { 0, 4, 7 })]
    public void Chords_name_a_root_and_a_shape(string name, int root, int[] intervals)
    {
        Assert.True(Pitch.TryChord(name, out var r, out var i));
        Assert.Equal(root, r);
        Assert.Equal(intervals, i);
    }

    [Theory]
    [InlineData("Amin")]
    [InlineData("X")]
    [InlineData("A minor")]
    public void Wrong_chord_names_are_refused(string name) => Assert.False(Pitch.TryChord(name, out _, out _));

    [Fact]
    public void Keys_name_a_root_and_a_scale()
    {
        Assert.True(Pitch.TryKey("E phrygian", out var root, out var scale));
        Assert.Equal(4, root);
        Assert.Equal(new[] { 0, 1, 3, 5, 7, 8, 10 }, scale);
        // A key needs both a root and a scale word, and the root must be a bare note: "Em" is a
        // chord name and is refused.
        Assert.False(Pitch.TryKey("E", out _, out _));
        Assert.False(Pitch.TryKey("Em minor", out _, out _));
    }

    [Fact]
    public void A4_is_440_hertz_and_an_octave_doubles_it()
    {
        Assert.Equal(440.0, Pitch.Frequency(69), 9);
        Assert.Equal(880.0, Pitch.Frequency(81), 9);
    }
}
