/*
 * Builds drum hits from fixed voice specs and appends them to the caller's list, each paired with
 * a note event at time t in seconds. Kick and Snare layer a pitched voice with noise, Hat picks
 * one of two noise voices, and Clap repeats one. MusicSequencer calls these methods for each step
 * whose pattern sounds; no state is kept between hits.
 */
namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>The drums every piece shares: a thumping kick, a snare of tone and noise, a ticking hat and a clap.</summary>
internal static class DrumKit
{
    private static readonly VoiceSpec kickBody = new()
    {
        wave = "sine", gain = 1f,
        env = new EnvelopeSpec { a = 0.001f, d = 0.28f, s = 0f, r = 0.02f },
    };

    private static readonly VoiceSpec kickClick = new()
    {
        wave = "noise", gain = 0.25f,
        env = new EnvelopeSpec { a = 0.0005f, d = 0.012f, s = 0f, r = 0.002f },
        filter = new FilterSpec { type = "lowpass", cutoff = 3000f },
    };

    /// <summary>
    /// With no sweep time given, the cutoff falls from 2200 to 1400 Hz over the whole sound.
    /// </summary>
    private static readonly VoiceSpec snareNoise = new()
    {
        wave = "noise", gain = 0.7f,
        env = new EnvelopeSpec { a = 0.001f, d = 0.16f, s = 0f, r = 0.03f },
        filter = new FilterSpec { type = "bandpass", cutoff = 2200f, cutoffEnd = 1400f, q = 0.8f },
    };

    private static readonly VoiceSpec snareTone = new()
    {
        wave = "triangle", gain = 0.45f,
        env = new EnvelopeSpec { a = 0.001f, d = 0.08f, s = 0f, r = 0.02f },
    };

    private static readonly VoiceSpec hatClosed = new()
    {
        wave = "noise", gain = 0.3f,
        env = new EnvelopeSpec { a = 0.0005f, d = 0.04f, s = 0f, r = 0.01f },
        filter = new FilterSpec { type = "highpass", cutoff = 7500f, q = 0.9f },
    };

    private static readonly VoiceSpec hatOpen = new()
    {
        wave = "noise", gain = 0.25f,
        env = new EnvelopeSpec { a = 0.001f, d = 0.25f, s = 0f, r = 0.05f },
        filter = new FilterSpec { type = "highpass", cutoff = 6500f, q = 0.9f },
    };

    private static readonly VoiceSpec clapVoice = new()
    {
        wave = "noise", gain = 0.6f,
        env = new EnvelopeSpec { a = 0.001f, d = 0.1f, s = 0f, r = 0.03f },
        filter = new FilterSpec { type = "bandpass", cutoff = 1200f, q = 1.2f },
    };

    public static void Kick(List<(VoiceSpec, NoteEvent)> hits, double t, float velocity, uint seed)
    {
        hits.Add((kickBody, new NoteEvent(t, 150, 45, 0.1, 0.001, velocity, seed)));
        hits.Add((kickClick, new NoteEvent(t, 0, 0, 0, 0.001, velocity, seed)));
    }

    /// <summary>
    /// Both layers share the start time and velocity, so they are heard as one drum; the noise
    /// layer has no pitch and passes 0 for it.
    /// </summary>
    public static void Snare(List<(VoiceSpec, NoteEvent)> hits, double t, float velocity, uint seed)
    {
        hits.Add((snareNoise, new NoteEvent(t, 0, 0, 0, 0.001, velocity, seed)));
        hits.Add((snareTone, new NoteEvent(t, 200, 150, 0.06, 0.001, velocity, seed)));
    }

    /// <summary>
    /// Hits are only added, so a closed hat does not cut short an open one still ringing.
    /// </summary>
    public static void Hat(List<(VoiceSpec, NoteEvent)> hits, double t, float velocity, uint seed, bool open) =>
        hits.Add((open ? hatOpen : hatClosed, new NoteEvent(t, 0, 0, 0, 0.001, velocity, seed)));

    /// <summary>A clap is a few quick bursts smeared together.</summary>
    public static void Clap(List<(VoiceSpec, NoteEvent)> hits, double t, float velocity, uint seed)
    {
        // The bursts start at t, t + 0.011 and t + 0.022 s. The first two are weaker: a velocity
        // of 0.78 gives 0.468, 0.468, then 0.78. Each has its own seed, so the noise is not the
        // same burst repeated.
        for (var i = 0; i < 3; i++)
            hits.Add((clapVoice, new NoteEvent(t + i * 0.011, 0, 0, 0, 0.001, velocity * (i == 2 ? 1f : 0.6f), seed + (uint)i)));
    }
}
