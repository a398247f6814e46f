namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// A short piece on a step grid: a chord per bar, and tracks that play the chords (bass, pad, arpeggio),
/// a melody, or drums. Looping pieces are rendered exactly one loop long with their tails wrapped
/// round to the start, so they repeat without a seam.
/// </summary>
public sealed class MusicSpec
{
    public float bpm = 120f;
    public int stepsPerBeat = 4;
    public int beatsPerBar = 4;
    /// <summary>Bars in the piece; 0 means one per chord.</summary>
    public int bars;
    /// <summary>Chord names separated by spaces, one per bar, cycled: "Am F C G".</summary>
    public string chords = "C";
    /// <summary>Root and scale for generated melodies: "A minor", "E phrygian".</summary>
    public string key = "C major";
    public bool loop = true;
    /// <summary>Seconds kept after the last bar of a piece that does not loop, for the last notes to ring out.</summary>
    public float tail = 1.5f;
    /// <summary>Share of a step by which every second step is late (0 to 0.5): a shuffle.</summary>
    public float swing;
    public MusicTrack[] tracks = Array.Empty<MusicTrack>();
}
