/*
 * Mixes one note into a sample buffer that other notes share, adding to what is already there.
 * Each sample takes the next pitch from a glide, applies vibrato, reads one or two oscillators,
 * may pass through a filter, and is scaled by envelope, voice gain and velocity. Oscillators,
 * filter and glides are made afresh in each call, so notes share no state beyond the buffer.
 */
namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>Adds one note of a voice into a buffer, wrapping round its end when the buffer is a loop.</summary>
internal static class NoteRenderer
{
    public static double Length(VoiceSpec voice, NoteEvent note) => Envelope.Length(voice.env, note.gate);

    public static void Render(float[] buffer, int sampleRate, VoiceSpec voice, NoteEvent note, bool wrap)
    {
        if (buffer.Length == 0) return;
        var wave = SynthNames.Wave(voice.wave);
        var length = Length(voice, note);
        var count = (int)Math.Ceiling(length * sampleRate);
        var first = (int)Math.Round(note.start * sampleRate);
        var filterType = voice.filter is { } f ? SynthNames.Filter(f.type) : FilterType.LowPass;
        var osc = new Oscillator(note.seed);
        var osc2 = new Oscillator(note.seed ^ 0x5bd1e995u, 0.25);
        var filter = new StateVariableFilter();
        var detuneRatio = Math.Pow(2, voice.detune / 1200.0);
        var gain = voice.gain * note.velocity;
        var pitch = new Glide(note.freq, note.freqEnd, note.slideTime > 0 ? note.slideTime : length, sampleRate);
        var cutoff = voice.filter is { } ff ? new Glide(ff.cutoff, ff.cutoffEnd, ff.time > 0 ? ff.time : length, sampleRate) : default;
        var wobble = 1.0;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            // The % operator keeps the sign, hence the second modulo: index -3 in a buffer of 10
            // becomes 7. Without wrapping, the note stops at the buffer's end.
            if (wrap) index = ((index % buffer.Length) + buffer.Length) % buffer.Length;
            else if (index >= buffer.Length) break;
            if (index < 0) continue;
            var t = i / (double)sampleRate;
            var level = Envelope.Level(voice.env, t, note.gate);
            // A wobble of a few cycles a second is smooth enough when worked out every few samples.
            if (voice.vibrato is { } v && (i & 15) == 0) wobble = Math.Exp(v.depth * Math.Sin(2 * Math.PI * v.rate * t) * SemitoneLog);
            var freq = pitch.Next() * wobble;
            // Noise at 0 Hz gets step 0, which makes the oscillator draw a new value at each
            // sample.
            var step = wave == Waveform.Noise && note.freq <= 0 ? 0 : freq / sampleRate;
            var sample = osc.Next(wave, step, voice.duty);
            if (voice.detune != 0) sample = 0.5f * (sample + osc2.Next(wave, step * detuneRatio, voice.duty));
            if (voice.filter is { } fs)
                sample = filter.Process(sample, filterType, cutoff.Next(), fs.q, sampleRate);
            buffer[index] += sample * level * gain;
        }
    }

    /// <summary>
    /// Natural logarithm of one semitone's ratio, so Exp(n * SemitoneLog) equals 2^(n/12).
    /// </summary>
    private static readonly double SemitoneLog = Math.Log(2) / 12.0;
}
