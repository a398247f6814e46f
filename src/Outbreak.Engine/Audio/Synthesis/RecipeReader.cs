/*
 * Turns JSON text into a recipe ready to render, or into a list of reasons why it is not. Parse
 * deserialises the text and hands the recipe to Check, which walks it downwards: recipe, then
 * layers or music, tracks, voices and echoes. Each helper appends messages under the path it is
 * given, such as layers[2].env.a, and mostly carries on after a mistake, so that one pass can
 * report several. The clip's length is worked out last, once nothing else is wrong.
 */
using System.Globalization;
using Outbreak.Engine.Text;

namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// Reads a recipe from JSON and checks every value a person could get wrong, so that a broken recipe
/// is reported with what is wrong and left out instead of rendering noise or running for minutes.
/// </summary>
public static class RecipeReader
{
    /// <summary>No clip may be longer than this.</summary>
    public const double MaxSeconds = 120;

    /// <summary>The recipe, or null with the reasons added to <paramref name="errors"/> (each prefixed with <paramref name="source"/>).</summary>
    public static SoundRecipe? Parse(string? json, string source, List<string> errors)
    {
        var recipe = Json.Deserialize<SoundRecipe>(json, out var error);
        if (recipe == null)
        {
            errors.Add($"{source}: {error}");
            return null;
        }
        // Check needs an empty list of its own: it measures the length only while its list is
        // empty, and the caller's may already hold errors from other recipes.
        var found = new List<string>();
        Check(recipe, found);
        if (found.Count == 0) return recipe;
        errors.AddRange(found.Select(e => $"{source}: {e}"));
        return null;
    }

    /// <summary>
    /// Messages carry no source name here; Parse puts it in front. With a list that was empty
    /// before the call, an empty list afterwards means that the recipe passed.
    /// </summary>
    public static void Check(SoundRecipe recipe, List<string> errors)
    {
        if (recipe.level is not (> 0f and <= 1f)) errors.Add($"level {F(recipe.level)} is not in (0, 1]");
        if (recipe.echo != null) CheckEcho(recipe.echo, "echo", errors);
        var hasLayers = recipe.layers is { Length: > 0 };
        // Equal means both or neither is present. An empty layers array counts as none, so it may
        // stand beside music but not alone.
        if (hasLayers == (recipe.music != null))
        {
            errors.Add("a recipe has either layers or music");
            return;
        }
        if (recipe.music != null) CheckMusic(recipe.music, errors);
        else
            for (var i = 0; i < recipe.layers!.Length; i++) CheckLayer(recipe.layers[i], $"layers[{i}]", errors);
        // Length reads layers and envelopes without null checks, so it must run only on a recipe
        // that passed everything above.
        if (errors.Count == 0 && Synthesizer.Length(recipe) > MaxSeconds)
            errors.Add($"the clip would last {F((float)Synthesizer.Length(recipe))} s, more than {MaxSeconds} s");
    }

    private static void CheckLayer(SoundLayer layer, string at, List<string> errors)
    {
        // A JSON array can hold null whatever the declared element type, and the checks below
        // would throw on it.
        if (layer == null) { errors.Add($"{at} is empty"); return; }
        CheckVoice(layer, at, errors);
        var noise = SynthNames.TryWave(layer.wave, out var w) && w == Waveform.Noise;
        // Only noise may have 0 Hz, where it means a new random value at every sample; a tone at 0
        // Hz would stand still.
        if (layer.freq is < 0f or > 20000f || (layer.freq == 0f && !noise)) errors.Add($"{at}.freq {F(layer.freq)} Hz is out of range");
        // The ranges start at 0 because 0 has a meaning of its own here: freqEnd 0 keeps the
        // pitch, slideTime 0 slides over the whole sound.
        Range(layer.freqEnd, 0, 20000, $"{at}.freqEnd", errors);
        Range(layer.slideTime, 0, 30, $"{at}.slideTime", errors);
        Range(layer.delay, 0, 30, $"{at}.delay", errors);
        Range(layer.hold, 0, 60, $"{at}.hold", errors);
        if (layer.repeat is { } r)
        {
            // Keep the upper limit in step with the synthesizer, which numbers noise seeds as
            // layer * 64 + sounding: 64 soundings use 0 to 63 and stay clear of the next layer's
            // numbers.
            if (r.count is < 1 or > 64) errors.Add($"{at}.repeat.count {r.count} is not in 1..64");
            Range(r.interval, 0.001f, 10, $"{at}.repeat.interval", errors);
            Range(r.decay, 0, 2, $"{at}.repeat.decay", errors);
            Range(r.pitch, -24, 24, $"{at}.repeat.pitch", errors);
        }
    }

    private static void CheckVoice(VoiceSpec v, string at, List<string> errors)
    {
        if (!SynthNames.TryWave(v.wave, out _)) errors.Add($"{at}.wave '{v.wave}' is not a waveform");
        Range(v.duty, 0.01f, 0.99f, $"{at}.duty", errors);
        Range(v.gain, 0, 10, $"{at}.gain", errors);
        Range(v.detune, -100, 100, $"{at}.detune", errors);
        if (v.env == null) errors.Add($"{at}.env is empty");
        else
        {
            Range(v.env.a, 0, 30, $"{at}.env.a", errors);
            Range(v.env.d, 0, 30, $"{at}.env.d", errors);
            Range(v.env.s, 0, 1, $"{at}.env.s", errors);
            Range(v.env.r, 0, 30, $"{at}.env.r", errors);
        }
        if (v.filter is { } f)
        {
            if (!SynthNames.TryFilter(f.type, out _)) errors.Add($"{at}.filter.type '{f.type}' is not a filter");
            Range(f.cutoff, 10, 22000, $"{at}.filter.cutoff", errors);
            // An end cutoff of 0 is let through although it lies below the lowest cutoff of 10;
            // any other value must be in range.
            if (f.cutoffEnd != 0) Range(f.cutoffEnd, 10, 22000, $"{at}.filter.cutoffEnd", errors);
            Range(f.time, 0, 60, $"{at}.filter.time", errors);
            Range(f.q, 0.1f, 30, $"{at}.filter.q", errors);
        }
        if (v.vibrato is { } vib)
        {
            Range(vib.rate, 0, 50, $"{at}.vibrato.rate", errors);
            Range(vib.depth, 0, 24, $"{at}.vibrato.depth", errors);
        }
    }

    private static void CheckMusic(MusicSpec m, List<string> errors)
    {
        Range(m.bpm, 30, 300, "music.bpm", errors);
        if (m.stepsPerBeat is < 1 or > 8) errors.Add($"music.stepsPerBeat {m.stepsPerBeat} is not in 1..8");
        if (m.beatsPerBar is < 1 or > 16) errors.Add($"music.beatsPerBar {m.beatsPerBar} is not in 1..16");
        if (m.bars is < 0 or > 128) errors.Add($"music.bars {m.bars} is not in 0..128");
        Range(m.tail, 0, 10, "music.tail", errors);
        Range(m.swing, 0, 0.5f, "music.swing", errors);
        // A missing chord list is treated like an empty one, and repeated spaces yield no empty
        // chords.
        var chords = (m.chords ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (chords.Length == 0) errors.Add("music.chords is empty");
        foreach (var c in chords)
            if (!Pitch.TryChord(c, out _, out _)) errors.Add($"music.chords: '{c}' is not a chord");
        if (!Pitch.TryKey(m.key, out _, out _)) errors.Add($"music.key '{m.key}' is not a key");
        if (m.tracks is not { Length: > 0 }) { errors.Add("music.tracks is empty"); return; }
        for (var i = 0; i < m.tracks.Length; i++) CheckTrack(m.tracks[i], $"music.tracks[{i}]", errors);
    }

    private static void CheckTrack(MusicTrack t, string at, List<string> errors)
    {
        if (t == null) { errors.Add($"{at} is empty"); return; }
        if (t.echo != null) CheckEcho(t.echo, at + ".echo", errors);
        Range(t.gain, 0, 10, $"{at}.gain", errors);
        Range(t.legato, 0.05f, 1, $"{at}.legato", errors);
        if (t.octave is < 0 or > 8) errors.Add($"{at}.octave {t.octave} is not in 0..8");
        switch (t.role)
        {
            // Each drum pattern may be missing, but not all four. This case returns early, so a
            // drum track is not asked for a voice.
            case "drums":
                if (new[] { t.kick, t.snare, t.hat, t.clap }.All(string.IsNullOrEmpty)) errors.Add($"{at}: drums without a pattern");
                Pattern(t.kick, "xX.-", $"{at}.kick", errors, optional: true);
                Pattern(t.snare, "xX.-", $"{at}.snare", errors, optional: true);
                Pattern(t.hat, "xXo.-", $"{at}.hat", errors, optional: true);
                Pattern(t.clap, "xX.-", $"{at}.clap", errors, optional: true);
                return;
            case "bass":
                Pattern(t.pattern, "xXo8.-", $"{at}.pattern", errors);
                break;
            case "pad":
                Pattern(t.pattern, "xX.-", $"{at}.pattern", errors);
                break;
            case "arp":
                Pattern(t.pattern, "xX.-", $"{at}.pattern", errors);
                if (t.order is not ("up" or "down" or "updown")) errors.Add($"{at}.order '{t.order}' is not up, down or updown");
                if (t.span is < 1 or > 3) errors.Add($"{at}.span {t.span} is not in 1..3");
                break;
            // Notes, when present, take the place of the pattern, which then goes unchecked. An
            // empty notes text is an error and does not fall back to the pattern. The tokens "-"
            // and "." are accepted beside note names.
            case "lead":
                if (t.notes == null) Pattern(t.pattern, "xX.-", $"{at}.pattern", errors);
                else
                {
                    var tokens = MusicSequencer.Tokens(t.notes);
                    if (tokens.Length == 0) errors.Add($"{at}.notes is empty");
                    foreach (var token in tokens)
                        if (token is not ("-" or ".") && !Pitch.TryNote(token, out _)) errors.Add($"{at}.notes: '{token}' is not a note");
                }
                break;
            default:
                errors.Add($"{at}.role '{t.role}' is not bass, pad, arp, lead or drums");
                return;
        }
        if (t.voice == null) errors.Add($"{at}.voice is empty");
        else CheckVoice(t.voice, at + ".voice", errors);
    }

    /// <summary>
    /// Reports the first character outside the allowed set and no others: "x.q-z" against "xX.-"
    /// names only 'q'. A null or empty pattern is an error unless it is optional.
    /// </summary>
    private static void Pattern(string? pattern, string allowed, string at, List<string> errors, bool optional = false)
    {
        if (string.IsNullOrEmpty(pattern))
        {
            if (!optional) errors.Add($"{at} is empty");
            return;
        }
        // FirstOrDefault gives the zero character when nothing is wrong, which is what the next
        // line tests for.
        var bad = pattern.FirstOrDefault(c => !allowed.Contains(c));
        if (bad != default) errors.Add($"{at}: '{bad}' is not one of \"{allowed}\"");
    }

    private static void CheckEcho(EchoSpec e, string at, List<string> errors)
    {
        // Feedback stops short of 1, at which repeats would never fade.
        Range(e.delay, 0.01f, 2, at + ".delay", errors);
        Range(e.feedback, 0, 0.95f, at + ".feedback", errors);
        Range(e.mix, 0, 1, at + ".mix", errors);
    }

    private static void Range(float value, float min, float max, string what, List<string> errors)
    {
        // Both ends are inclusive. The test is negated as a whole so that NaN, for which every
        // comparison is false, is reported too.
        if (!(value >= min && value <= max)) errors.Add($"{what} {F(value)} is not in [{F(min)}, {F(max)}]");
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on every machine; 0.05 prints as "0.05",
    /// and 2 as "2".
    /// </summary>
    private static string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
