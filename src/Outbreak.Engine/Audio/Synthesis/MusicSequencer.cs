/*
 * Walks the steps of a MusicGrid and collects, for one track, pairs of a voice and a timed note.
 * Notes derives the track's seed and picks a method by role; each method reads its pattern or
 * tokens cyclically, so a short one repeats through the piece. Random choices and note seeds come
 * from that seed and the step or bar, so the same inputs give the same notes.
 */
namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>Turns each track of a piece into the notes it plays.</summary>
internal static class MusicSequencer
{
    public static List<(VoiceSpec voice, NoteEvent note)> Notes(MusicGrid grid, MusicTrack track, int recipeSeed, int trackIndex)
    {
        var notes = new List<(VoiceSpec, NoteEvent)>();
        // The track index keeps two tracks with equal seeds apart; overflow simply wraps.
        var seed = unchecked((recipeSeed * 31 + trackIndex) * 1000003 + track.seed);
        switch (track.role)
        {
            case "drums": Drums(grid, track, seed, notes); break;
            case "lead" when track.notes != null: WrittenMelody(grid, track, seed, notes); break;
            case "lead": MadeUpMelody(grid, track, seed, notes); break;
            // Any other role lands here, and one that is neither bass nor pad plays as an
            // arpeggio.
            default: ChordPart(grid, track, seed, notes); break;
        }
        return notes;
    }

    /// <summary>
    /// The sounding time is the span scaled by legato: 4 steps of 0.125 s at 0.9 give 0.45 s. Swing
    /// shifts the start but not this length.
    /// </summary>
    private static NoteEvent Note(MusicGrid grid, MusicTrack track, int step, int span, int midi, float velocity, int seed) =>
        new(grid.StepTime(step), Pitch.Frequency(midi), 0, 0, span * grid.stepSeconds * track.legato, velocity, NoiseSource.Mix(seed, step));

    /// <summary>Bass, pad and arpeggio all follow the chord of the bar.</summary>
    private static void ChordPart(MusicGrid grid, MusicTrack track, int seed, List<(VoiceSpec, NoteEvent)> notes)
    {
        // Needs at least one character, as the step is taken modulo its length.
        var pattern = track.pattern;
        var arpIndex = 0;
        for (var step = 0; step < grid.totalSteps; step++)
        {
            if (step % grid.stepsPerBar == 0) arpIndex = 0;
            var c = pattern[step % pattern.Length];
            if (c is '.' or '-') continue;
            var (root, intervals) = grid.Chord(step);
            // Octave 4 with root 0 gives note 60. The chord is that of the starting bar, even if
            // the note is held into the next.
            var baseNote = (track.octave + 1) * 12 + root;
            var span = grid.Span(pattern, step);
            var velocity = MusicGrid.Velocity(c);
            switch (track.role)
            {
                case "bass":
                    var offset = c switch { 'o' => 7, '8' => 12, _ => 0 };
                    notes.Add((track.voice, Note(grid, track, step, span, baseNote + offset, velocity, seed)));
                    break;
                case "pad":
                    // Quieter per note, so a four-note chord is no louder than a triad.
                    var share = velocity / MathF.Sqrt(intervals.Length);
                    foreach (var i in intervals)
                        notes.Add((track.voice, Note(grid, track, step, span, baseNote + i, share, seed + i)));
                    break;
                default:
                    var tones = ArpTones(intervals, track.span, track.order);
                    notes.Add((track.voice, Note(grid, track, step, span, baseNote + tones[arpIndex % tones.Length], velocity, seed)));
                    // Counts notes played, not steps, so a rest does not skip a tone.
                    arpIndex++;
                    break;
            }
        }
    }

    /// <summary>
    /// Intervals 0 4 7 over two octaves become 0 4 7 12 16 19. "updown" adds the way back without
    /// either end, so one octave gives 0 4 7 4 and cycles without doubling a note. The ToList
    /// copies the tones before they are added to the same list.
    /// </summary>
    internal static int[] ArpTones(int[] intervals, int span, string order)
    {
        var up = new List<int>();
        for (var o = 0; o < Math.Max(1, span); o++)
            foreach (var i in intervals) up.Add(i + 12 * o);
        if (order == "down") up.Reverse();
        else if (order == "updown" && up.Count > 2) up.AddRange(up.Skip(1).Take(up.Count - 2).Reverse().ToList());
        return up.ToArray();
    }

    private static void WrittenMelody(MusicGrid grid, MusicTrack track, int seed, List<(VoiceSpec, NoteEvent)> notes)
    {
        var tokens = Tokens(track.notes!);
        if (tokens.Length == 0) return;
        for (var step = 0; step < grid.totalSteps; step++)
        {
            var token = tokens[step % tokens.Length];
            // A token that is not a note leaves its step silent; holds were already counted in the
            // span of the note before.
            if (!Pitch.TryNote(token, out var midi)) continue;
            var span = 1;
            while (step + span < grid.totalSteps && tokens[(step + span) % tokens.Length] == "-") span++;
            notes.Add((track.voice, Note(grid, track, step, span, midi, 0.85f, seed)));
        }
    }

    /// <summary>The steps of a written melody; '|' may mark bars for the reader and is skipped.</summary>
    internal static string[] Tokens(string text) =>
        text.Split(new[] { ' ', '\t', '\n', '\r' }, StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|").ToArray();

    /// <summary>
    /// A melody over the rhythm of the pattern: on the beat it lands on a note of the chord, between beats
    /// it steps through the key's scale, and every fourth bar ends on the chord's root. The choices repeat
    /// every four bars, so the tune has phrases rather than wandering.
    /// </summary>
    private static void MadeUpMelody(MusicGrid grid, MusicTrack track, int seed, List<(VoiceSpec, NoteEvent)> notes)
    {
        // For octave 4 and key root 0 the range is 57 to 76; a major scale keeps 12 of those
        // notes, and the tune starts at index 6, note 67.
        var low = (track.octave + 1) * 12 + grid.keyRoot - 3;
        var scaleNotes = Enumerable.Range(low, 20).Where(m => grid.scale.Contains(((m - grid.keyRoot) % 12 + 12) % 12)).ToArray();
        var current = scaleNotes.Length / 2;
        var pattern = track.pattern;
        var rng = new NoiseSource(NoiseSource.Mix(seed, 0));
        for (var step = 0; step < grid.totalSteps; step++)
        {
            // Bars 0 and 4 restart the same random draws, but the current note carries over, so
            // their pitches can differ.
            if (step % grid.stepsPerBar == 0) rng = new NoiseSource(NoiseSource.Mix(seed, grid.Bar(step) % 4));
            var c = pattern[step % pattern.Length];
            if (c is '.' or '-') continue;
            var (root, intervals) = grid.Chord(step);
            var span = grid.Span(pattern, step);
            // True when the note reaches the bar line: with 16 steps, one at step 12 held for 4. A
            // bar that ends in rests gets no closing root.
            var lastInBar = step % grid.stepsPerBar + span >= grid.stepsPerBar;
            if (lastInBar && grid.Bar(step) % 4 == 3) current = Nearest(scaleNotes, current, m => (m - root) % 12 == 0);
            else if (grid.OnBeat(step)) current = Nearest(scaleNotes, current, m => intervals.Contains(((m - root) % 12 + 12) % 12), rng.NextInt(3) == 0);
            else current = Math.Clamp(current + Moves[rng.NextInt(Moves.Length)], 0, scaleNotes.Length - 1);
            notes.Add((track.voice, Note(grid, track, step, span, scaleNotes[current], MusicGrid.Velocity(c), seed)));
        }
    }

    /// <summary>
    /// Moves count scale notes, not semitones; single steps are listed twice to make them likelier
    /// than leaps.
    /// </summary>
    private static readonly int[] Moves = { -1, 1, -1, 1, -2, 2, 0 };

    /// <summary>The index of the fitting note closest to the current one (or the second closest, for variety).</summary>
    private static int Nearest(int[] scaleNotes, int current, Func<int, bool> fits, bool secondBest = false)
    {
        // The current note counts if it fits, at distance 0, and ties go to the lower note. With
        // no fit the melody stays where it is.
        var found = Enumerable.Range(0, scaleNotes.Length).Where(i => fits(scaleNotes[i]))
            .OrderBy(i => Math.Abs(i - current)).ThenBy(i => i).ToArray();
        if (found.Length == 0) return current;
        return secondBest && found.Length > 1 ? found[1] : found[0];
    }

    /// <summary>
    /// Each drum cycles its own pattern, so their lengths may differ. The voices come from DrumKit,
    /// not from the track.
    /// </summary>
    private static void Drums(MusicGrid grid, MusicTrack track, int seed, List<(VoiceSpec, NoteEvent)> notes)
    {
        for (var step = 0; step < grid.totalSteps; step++)
        {
            var t = grid.StepTime(step);
            var s = NoiseSource.Mix(seed, step);
            if (Hit(track.kick, step) is { } k) DrumKit.Kick(notes, t, MusicGrid.Velocity(k), s);
            if (Hit(track.snare, step) is { } sn) DrumKit.Snare(notes, t, MusicGrid.Velocity(sn), s);
            if (Hit(track.hat, step) is { } h) DrumKit.Hat(notes, t, MusicGrid.Velocity(h), s, h == 'o');
            if (Hit(track.clap, step) is { } cl) DrumKit.Clap(notes, t, MusicGrid.Velocity(cl), s);
        }
    }

    /// <summary>
    /// Null means no hit, for a missing pattern as for any character but x, X and o.
    /// </summary>
    private static char? Hit(string? pattern, int step)
    {
        if (string.IsNullOrEmpty(pattern)) return null;
        var c = pattern[step % pattern.Length];
        return c is 'x' or 'X' or 'o' ? c : null;
    }
}
