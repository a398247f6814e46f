using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Raylib;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// Playing a sound effect, as a crowd of walking mobs does: a step played in a free voice, and one asked
/// for while every voice sounds. <see cref="Mixer"/> plays them through raylib's mixer in a
/// window (a real sound card, or ALSA's null sink with ALSA_CONFIG_PATH pointing at .ci/asound.conf), where
/// every play contends with the mixing thread; without it they go to the null device, as in a headless run.
/// </summary>
[MemoryDiagnoser]
public class SoundEffectBench
{
    private static readonly string[] Steps = { "Foot_Dirt1_BareWalk17", "Foot_Dirt1_BareWalk18", "Foot_Dirt1_BareWalk19", "Foot_Dirt1_BareWalk20" };

    private DesktopWindow? window;
    private AudioManager audio = null!;
    private Action<LogLevel, string> sink = null!;

    [Params(false, true)]
    public bool Mixer { get; set; }

    [GlobalSetup(Target = nameof(PlayAndStop))]
    public void Setup()
    {
        GameLoop.ResetEngine();
        sink = Log.Sink;
        Log.Sink = (_, _) => { };
        if (Mixer)
        {
            window = DesktopWindow.Open(new DesktopOptions { targetFps = 0 }, out var failure)
                ?? throw new InvalidOperationException($"No window: {failure}");
            if (!AudioSystem.Device.IsAudible) throw new InvalidOperationException("No audio device: run with a sound card or ALSA's null sink");
        }
        audio = AudioManager.Instance;
        // Rendered once, as after the first floor.
        foreach (var step in Steps) audio.PlaySE(step, false);
        audio.StopSE();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GameLoop.ResetEngine();
        window?.Dispose();
        Log.Sink = sink;
    }

    /// <summary>An effect played and stopped again, in a free voice.</summary>
    [Benchmark]
    public void PlayAndStop()
    {
        audio.PlaySE(Steps[0], false);
        audio.StopSE();
    }

    /// <summary>An effect asked for while every voice sounds: looked up and refused.</summary>
    [Benchmark]
    public void Refused() => audio.PlaySE(Steps[1], false);

    [GlobalSetup(Target = nameof(Refused))]
    public void SetupFull()
    {
        Setup();
        for (var i = 0; i < AudioSystem.MaxVoices; i++) audio.PlaySE("alarm", true);
    }
}
