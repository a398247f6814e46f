/*
 * Maps the words in recipes to waveform and filter values. The Try methods tell RecipeReader
 * whether a word is known, while Wave and Filter give NoteRenderer a usable value in any case.
 */
namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>The words recipes use for waveforms and filters.</summary>
internal static class SynthNames
{
    /// <summary>
    /// Words match exactly, case included, so "Sine" fails; null fails too. A new waveform needs a
    /// case here before a recipe can name it.
    /// </summary>
    public static bool TryWave(string? name, out Waveform wave)
    {
        switch (name)
        {
            case "sine": wave = Waveform.Sine; return true;
            case "triangle": wave = Waveform.Triangle; return true;
            case "square": wave = Waveform.Square; return true;
            case "pulse": wave = Waveform.Pulse; return true;
            case "saw": wave = Waveform.Saw; return true;
            case "noise": wave = Waveform.Noise; return true;
            default: wave = Waveform.Sine; return false;
        }
    }

    public static bool TryFilter(string? name, out FilterType type)
    {
        switch (name)
        {
            case "lowpass": type = FilterType.LowPass; return true;
            case "highpass": type = FilterType.HighPass; return true;
            case "bandpass": type = FilterType.BandPass; return true;
            default: type = FilterType.LowPass; return false;
        }
    }

    /// <summary>
    /// An unknown word becomes a sine here without any report.
    /// </summary>
    public static Waveform Wave(string name) => TryWave(name, out var w) ? w : Waveform.Sine;

    public static FilterType Filter(string name) => TryFilter(name, out var f) ? f : FilterType.LowPass;
}
