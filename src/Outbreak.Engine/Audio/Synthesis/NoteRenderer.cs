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
        var slide = note.slideTime > 0 ? note.slideTime : length;
        var sweep = voice.filter is { time: > 0 } ft ? ft.time : length;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (wrap) index = ((index % buffer.Length) + buffer.Length) % buffer.Length;
            else if (index >= buffer.Length) break;
            if (index < 0) continue;
            var t = i / (double)sampleRate;
            var level = Envelope.Level(voice.env, t, note.gate);
            var freq = Glide(note.freq, note.freqEnd, t, slide);
            if (voice.vibrato is { } v) freq *= Math.Pow(2, v.depth * Math.Sin(2 * Math.PI * v.rate * t) / 12.0);
            var step = wave == Waveform.Noise && note.freq <= 0 ? 0 : freq / sampleRate;
            var sample = osc.Next(wave, step, voice.duty);
            if (voice.detune != 0) sample = 0.5f * (sample + osc2.Next(wave, step * detuneRatio, voice.duty));
            if (voice.filter is { } fs)
                sample = filter.Process(sample, filterType, Glide(fs.cutoff, fs.cutoffEnd, t, sweep), fs.q, sampleRate);
            buffer[index] += sample * level * gain;
        }
    }

    /// <summary>Slides exponentially, which the ear hears as an even sweep in pitch.</summary>
    private static double Glide(double from, double to, double t, double time)
    {
        if (to <= 0 || from <= 0 || time <= 0) return from;
        var x = Math.Min(1.0, t / time);
        return from * Math.Pow(to / from, x);
    }
}
