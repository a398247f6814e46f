namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>Note, chord and key names as musicians write them, turned into semitones (MIDI numbers: A4 is 69).</summary>
public static class Pitch
{
    private static readonly Dictionary<string, int[]> chordShapes = new(StringComparer.Ordinal)
    {
        [""] = new[] { 0, 4, 7 },
        ["m"] = new[] { 0, 3, 7 },
        ["7"] = new[] { 0, 4, 7, 10 },
        ["m7"] = new[] { 0, 3, 7, 10 },
        ["maj7"] = new[] { 0, 4, 7, 11 },
        ["dim"] = new[] { 0, 3, 6 },
        ["aug"] = new[] { 0, 4, 8 },
        ["sus2"] = new[] { 0, 2, 7 },
        ["sus4"] = new[] { 0, 5, 7 },
        ["5"] = new[] { 0, 7 },
    };

    private static readonly Dictionary<string, int[]> scales = new(StringComparer.Ordinal)
    {
        ["major"] = new[] { 0, 2, 4, 5, 7, 9, 11 },
        ["minor"] = new[] { 0, 2, 3, 5, 7, 8, 10 },
        ["dorian"] = new[] { 0, 2, 3, 5, 7, 9, 10 },
        ["phrygian"] = new[] { 0, 1, 3, 5, 7, 8, 10 },
        ["lydian"] = new[] { 0, 2, 4, 6, 7, 9, 11 },
        ["mixolydian"] = new[] { 0, 2, 4, 5, 7, 9, 10 },
        ["harmonic"] = new[] { 0, 2, 3, 5, 7, 8, 11 },
        ["pentatonic"] = new[] { 0, 3, 5, 7, 10 },
        ["blues"] = new[] { 0, 3, 5, 6, 7, 10 },
    };

    public static double Frequency(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>"C4", "F#3", "Bb5" to a MIDI number.</summary>
    public static bool TryNote(string? text, out int midi)
    {
        midi = 0;
        if (text == null || !TryPitchClass(text, out var pc, out var used)) return false;
        var rest = text[used..];
        if (!int.TryParse(rest, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var octave)
            || octave is < 0 or > 9) return false;
        midi = (octave + 1) * 12 + pc;
        return true;
    }

    /// <summary>"Am", "G7", "F#dim" to a root pitch class (0 is C) and the chord's intervals from it.</summary>
    public static bool TryChord(string? text, out int root, out int[] intervals)
    {
        intervals = Array.Empty<int>();
        root = 0;
        if (text == null || !TryPitchClass(text, out root, out var used)) return false;
        root = (root + 12) % 12;
        if (!chordShapes.TryGetValue(text[used..], out var shape)) return false;
        intervals = shape;
        return true;
    }

    /// <summary>"A minor", "E phrygian" to a root pitch class and the scale's intervals.</summary>
    public static bool TryKey(string? text, out int root, out int[] scale)
    {
        scale = Array.Empty<int>();
        root = 0;
        var parts = text?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts is not { Length: 2 } || !TryPitchClass(parts[0], out root, out var used) || used != parts[0].Length) return false;
        root = (root + 12) % 12;
        if (!scales.TryGetValue(parts[1], out var s)) return false;
        scale = s;
        return true;
    }

    /// <summary>The letter and its sharp or flat, in semitones above C (Cb is -1, B# is 12).</summary>
    private static bool TryPitchClass(string text, out int pc, out int used)
    {
        pc = 0;
        used = 0;
        if (text.Length == 0) return false;
        int? natural = text[0] switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => null,
        };
        if (natural == null) return false;
        pc = natural.Value;
        used = 1;
        if (text.Length > 1 && text[1] == '#') { pc++; used = 2; }
        else if (text.Length > 1 && text[1] == 'b') { pc--; used = 2; }
        return true;
    }
}
