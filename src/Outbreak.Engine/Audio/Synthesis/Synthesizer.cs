/*
 * Turns a recipe into finished samples in three steps: Length sizes the buffer, RenderEffect or
 * RenderMusic adds the notes and echoes, and Normalise scales the result to the recipe's level.
 * Length and RenderEffect both take their notes from LayerNotes, so that the buffer fits what is
 * played into it. A looping piece has no tail; its notes and echoes wrap round to the start
 * instead.
 */
namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// Renders recipes to samples. Headless and deterministic: the same recipe gives the same samples, and
/// every sample of the result lies in [-1, 1], its loudest at the recipe's <see cref="SoundRecipe.level"/>.
/// </summary>
public static class Synthesizer
{
    public const int DefaultSampleRate = 44100;

    /// <summary>Seconds the rendered clip will last.</summary>
    public static double Length(SoundRecipe recipe)
    {
        if (recipe.music is { } music)
        {
            var grid = new MusicGrid(music);
            return music.loop ? grid.Length : grid.Length + Math.Max(0, music.tail);
        }
        var longest = 0.0;
        foreach (var layer in recipe.layers ?? Array.Empty<SoundLayer>())
            foreach (var note in LayerNotes(layer, recipe.seed, 0))
                longest = Math.Max(longest, note.start + NoteRenderer.Length(layer, note));
        return longest + Echo.Tail(recipe.echo);
    }

    public static float[] Render(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        // The tiny subtraction keeps rounding errors from adding a sample: 88200.0000000001 must
        // give 88200, not 88201, or a loop would gain a gap.
        var buffer = new float[(int)Math.Ceiling(Length(recipe) * sampleRate - 1e-9)];
        if (recipe.music is { } music) RenderMusic(recipe, music, buffer, sampleRate);
        else RenderEffect(recipe, buffer, sampleRate);
        Normalise(buffer, recipe.level);
        return buffer;
    }

    public static AudioClip RenderClip(string name, SoundRecipe recipe, int sampleRate = DefaultSampleRate) =>
        new(name, Render(recipe, sampleRate), sampleRate);

    private static void RenderEffect(SoundRecipe recipe, float[] buffer, int sampleRate)
    {
        var layers = recipe.layers ?? Array.Empty<SoundLayer>();
        for (var i = 0; i < layers.Length; i++)
            foreach (var note in LayerNotes(layers[i], recipe.seed, i))
                NoteRenderer.Render(buffer, sampleRate, layers[i], note, wrap: false);
        // The echo gets the count of samples before its own tail, which Length had added.
        if (recipe.echo is { } echo)
            Echo.Apply(buffer, (int)Math.Ceiling((Length(recipe) - Echo.Tail(echo)) * sampleRate), sampleRate, echo, wrap: false);
    }

    private static IEnumerable<NoteEvent> LayerNotes(SoundLayer layer, int seed, int index)
    {
        // The gate covers attack, decay and hold: 0.01 + 0.1 + 0.2 s gives 0.31 s.
        var gate = Math.Max(0, layer.env.a) + Math.Max(0, layer.env.d) + Math.Max(0, layer.hold);
        var count = layer.repeat is { } r ? Math.Max(1, r.count) : 1;
        var velocity = 1f;
        for (var k = 0; k < count; k++)
        {
            // Shifts count from the first sounding: with a pitch of 12, the third (k = 2) plays at
            // four times the frequency. An end frequency of 0 stays 0 and so still means no slide.
            var shift = layer.repeat is { } rep ? Math.Pow(2, k * rep.pitch / 12.0) : 1.0;
            var start = layer.delay + (layer.repeat?.interval ?? 0) * k;
            yield return new NoteEvent(start, layer.freq * shift, layer.freqEnd * shift, layer.slideTime, gate, velocity,
                NoiseSource.Mix(seed, index * 64 + k));
            velocity *= layer.repeat?.decay ?? 1f;
        }
    }

    private static void RenderMusic(SoundRecipe recipe, MusicSpec music, float[] buffer, int sampleRate)
    {
        var grid = new MusicGrid(music);
        var dry = (int)Math.Ceiling(grid.Length * sampleRate - 1e-9);
        // One scratch buffer serves all tracks and is cleared for each, so that a track's echo
        // repeats that track alone.
        var part = new float[buffer.Length];
        for (var t = 0; t < music.tracks.Length; t++)
        {
            var track = music.tracks[t];
            Array.Clear(part);
            foreach (var (voice, note) in MusicSequencer.Notes(grid, track, recipe.seed, t))
                NoteRenderer.Render(part, sampleRate, voice, note, music.loop);
            if (track.echo is { } echo) Echo.Apply(part, music.loop ? part.Length : dry, sampleRate, echo, music.loop);
            for (var i = 0; i < buffer.Length; i++) buffer[i] += part[i] * track.gain;
        }
        if (recipe.echo is { } all) Echo.Apply(buffer, music.loop ? buffer.Length : dry, sampleRate, all, music.loop);
    }

    private static void Normalise(float[] buffer, float level)
    {
        var peak = 0f;
        foreach (var s in buffer) peak = Math.Max(peak, Math.Abs(s));
        // A silent buffer is left as it is, since scaling by level / 0 would turn its zeros into
        // NaN.
        if (peak <= 0f || !float.IsFinite(peak)) return;
        // A peak of 0.5 and a level of 0.8 give a scale of 1.6.
        var scale = Math.Clamp(level, 0f, 1f) / peak;
        for (var i = 0; i < buffer.Length; i++) buffer[i] = Math.Clamp(buffer[i] * scale, -1f, 1f);
    }
}
