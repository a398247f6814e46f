namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>The time grid of a piece: steps, bars, the chord of each bar and where each step falls.</summary>
internal sealed class MusicGrid
{
    public readonly MusicSpec spec;
    public readonly double stepSeconds;
    public readonly int stepsPerBar;
    public readonly int bars;
    public readonly int totalSteps;
    public readonly string[] chordNames;
    public readonly int keyRoot;
    public readonly int[] scale;

    public MusicGrid(MusicSpec spec)
    {
        this.spec = spec;
        stepSeconds = 60.0 / spec.bpm / spec.stepsPerBeat;
        stepsPerBar = spec.stepsPerBeat * spec.beatsPerBar;
        chordNames = spec.chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (chordNames.Length == 0) chordNames = new[] { "C" };
        bars = spec.bars > 0 ? spec.bars : chordNames.Length;
        totalSteps = bars * stepsPerBar;
        if (!Pitch.TryKey(spec.key, out keyRoot, out scale)) scale = new[] { 0, 2, 4, 5, 7, 9, 11 };
    }

    /// <summary>Seconds of one pass through the piece.</summary>
    public double Length => totalSteps * stepSeconds;

    public double StepTime(int step) => step * stepSeconds + (step % 2 == 1 ? spec.swing * stepSeconds : 0);

    public int Bar(int step) => step / stepsPerBar;

    public bool OnBeat(int step) => step % spec.stepsPerBeat == 0;

    public (int root, int[] intervals) Chord(int step)
    {
        var name = chordNames[Bar(step) % chordNames.Length];
        return Pitch.TryChord(name, out var root, out var intervals) ? (root, intervals) : (0, new[] { 0, 4, 7 });
    }

    /// <summary>Steps a note started at <paramref name="step"/> lasts: itself and the holds after it, up to the end of the piece.</summary>
    public int Span(string pattern, int step)
    {
        var n = 1;
        while (step + n < totalSteps && pattern[(step + n) % pattern.Length] == '-') n++;
        return n;
    }

    public static float Velocity(char c) => c == 'X' ? 1f : 0.78f;
}
