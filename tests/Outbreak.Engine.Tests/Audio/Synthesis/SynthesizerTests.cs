/*
 * Checks the synthesizer by rendering small recipes and measuring what comes out: length, peak,
 * silence, pitch and brightness. Tone builds one layer and Effect wraps layers into a recipe; a
 * test then changes the fields it cares about and hands the recipe to Synthesizer. The expected
 * lengths are worked out from Tone's envelope, so a change to its times must be carried into the
 * numbers in the tests.
 */
using Outbreak.Engine.Audio.Synthesis;

namespace Outbreak.Engine.Tests.Audio.Synthesis;

public class SynthesizerTests
{
    /// <summary>
    /// Sample positions in the tests follow from this rate: 0.36 s is 2880 samples, and the last 8
    /// samples are one millisecond.
    /// </summary>
    private const int Rate = 8000;

    /// <summary>
    /// Attack, decay and release add up to 0.26 s, and hold comes on top, so the default tone lasts
    /// 0.36 s.
    /// </summary>
    private static SoundLayer Tone(string wave = "sine", float freq = 440f, float delay = 0f, float hold = 0.1f) => new()
    {
        wave = wave, freq = freq, delay = delay, hold = hold,
        env = new EnvelopeSpec { a = 0.01f, d = 0.05f, s = 0.5f, r = 0.2f },
    };

    private static SoundRecipe Effect(params SoundLayer[] layers) => new() { layers = layers };

    [Theory]
    [InlineData(0f, 0.1f, 0.36)]     // attack + decay + hold + release
    [InlineData(0.25f, 0.1f, 0.61)]  // a delayed layer ends later
    [InlineData(0f, 0f, 0.26)]       // no hold: straight from decay into release
    public void An_effect_lasts_as_long_as_its_longest_layer(float delay, float hold, double seconds)
    {
        // The second layer lasts 0.26 s from time zero, so it is never longer than the first and
        // must not add to the length.
        var recipe = Effect(Tone(delay: delay, hold: hold), Tone(hold: 0f));
        Assert.Equal(seconds, Synthesizer.Length(recipe), 6);
        Assert.InRange(Synthesizer.Render(recipe, Rate).Length, seconds * Rate - 1, seconds * Rate + 1);
    }

    [Fact]
    public void Repeats_and_echoes_lengthen_the_clip()
    {
        var layer = Tone(hold: 0f);
        // Three plays start at 0, 0.1 and 0.2 s, so the last one starts at 0.2 s and runs its full
        // 0.26 s. The falling gain of the repeats does not shorten them.
        layer.repeat = new RepeatSpec { count = 3, interval = 0.1f, decay = 0.5f };
        var recipe = Effect(layer);
        Assert.Equal(0.2 + 0.26, Synthesizer.Length(recipe), 6);
        // The sixth copy, at 0.5^6 = 0.0156, is still above 1 %, and the seventh is not. Six
        // delays of 0.1 s make the 0.6 s tail.
        recipe.echo = new EchoSpec { delay = 0.1f, feedback = 0.5f, mix = 0.5f };
        // Echo copies go on until they fall below 1 %: gains 0.5, 0.25, ... 0.0078 → six copies.
        Assert.Equal(0.46 + 0.6, Synthesizer.Length(recipe), 6);
    }

    [Fact]
    public void Loud_layers_never_leave_minus_one_to_one_and_peak_at_the_level()
    {
        var loud = Tone("saw", 3000f);
        loud.gain = 10f;
        var noise = Tone("noise", 0f);
        noise.gain = 10f;
        noise.filter = new FilterSpec { type = "bandpass", cutoff = 1000f, q = 20f };
        var recipe = Effect(loud, noise, Tone("square", 100f));
        recipe.level = 0.6f;
        // A strong, slow-fading echo piles copies on top of layers that are already far too loud,
        // so the peak is only right if the level is applied to the finished mix.
        recipe.echo = new EchoSpec { delay = 0.05f, feedback = 0.9f, mix = 1f };
        var samples = Synthesizer.Render(recipe, Rate);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(0.6f, samples.Max(Math.Abs), 4);
    }

    [Fact]
    public void The_clip_is_silent_before_a_delayed_layer_and_after_its_release()
    {
        var recipe = Effect(Tone("noise", 0f, delay: 0.2f, hold: 0.05f));
        var samples = Synthesizer.Render(recipe, Rate);
        // The layer starts at sample 1600 and its release at 0.31 s, which is sample 2480.
        var start = (int)(0.2 * Rate);
        var end = (int)((0.2 + 0.01 + 0.05 + 0.05) * Rate); // release begins here
        Assert.All(samples[..start], s => Assert.Equal(0f, s));
        Assert.Contains(samples[start..end], s => Math.Abs(s) > 0.05f);
        // The last millisecond of the release is all but closed.
        Assert.All(samples[^8..], s => Assert.InRange(s, -0.01f, 0.01f));
    }

    [Fact]
    public void The_same_recipe_renders_the_same_samples_and_another_seed_other_noise()
    {
        var recipe = Effect(Tone("noise", 0f));
        var a = Synthesizer.Render(recipe, Rate);
        Assert.Equal(a, Synthesizer.Render(recipe, Rate));
        // Noise comes from the recipe's seed, so equal recipes must match sample for sample, and
        // only the seed differs here.
        recipe.seed = 99;
        Assert.NotEqual(a, Synthesizer.Render(recipe, Rate));
    }

    [Theory]
    [InlineData("sine")]
    [InlineData("triangle")]
    [InlineData("square")]
    [InlineData("saw")]
    public void A_tone_sounds_at_its_frequency(string wave)
    {
        // A held 250 Hz tone crosses zero upward 250 times a second.
        var layer = Tone(wave, 250f, hold: 1f);
        // With no attack, decay or release and full sustain, the clip is just the one second of
        // hold at an even loudness.
        layer.env = new EnvelopeSpec { a = 0f, d = 0f, s = 1f, r = 0f };
        var samples = Synthesizer.Render(Effect(layer), Rate);
        var rising = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 && samples[i] >= 0) rising++;
        // The two counts of slack on either side cover a cycle cut off at the start or end of the
        // clip.
        Assert.InRange(rising, 248, 252);
    }

    [Fact]
    public void A_pitch_slide_ends_at_its_target()
    {
        var layer = Tone("sine", 800f, hold: 0.6f);
        // The pitch falls from 800 to 200 Hz in the first 0.1 s of a 0.6 s hold, which leaves 0.5
        // s at the target.
        layer.freqEnd = 200f;
        layer.slideTime = 0.1f;
        layer.env = new EnvelopeSpec { a = 0f, d = 0f, s = 1f, r = 0f };
        var samples = Synthesizer.Render(Effect(layer), Rate);
        // After the slide, the last half second holds 200 Hz: about 100 upward crossings.
        var tail = samples[(int)(0.1 * Rate)..];
        var rising = Enumerable.Range(1, tail.Length - 1).Count(i => tail[i - 1] < 0 && tail[i] >= 0);
        Assert.InRange(rising, 98, 102);
    }

    [Fact]
    public void A_low_pass_filter_takes_the_hiss_out_of_noise()
    {
        // Mean step between neighbouring samples. The range starts at 1 because each sample is
        // compared with the one before it.
        static double Roughness(float[] s) => Enumerable.Range(1, s.Length - 1).Average(i => Math.Abs(s[i] - s[i - 1]));
        var plain = Tone("noise", 0f, hold: 0.5f);
        var filtered = Tone("noise", 0f, hold: 0.5f);
        filtered.filter = new FilterSpec { type = "lowpass", cutoff = 300f };
        // Both peak at the same level, so the difference between neighbouring samples tells how bright each is.
        Assert.True(Roughness(Synthesizer.Render(Effect(filtered), Rate)) * 4 < Roughness(Synthesizer.Render(Effect(plain), Rate)));
    }

    [Fact]
    public void Rendering_to_a_clip_keeps_the_name_and_rate()
    {
        var clip = Synthesizer.RenderClip("blip", Effect(Tone()), Rate);
        Assert.Equal("blip", clip.name);
        Assert.Equal(Rate, clip.sampleRate);
        Assert.Equal(0.36f, clip.length, 3);
    }
}
