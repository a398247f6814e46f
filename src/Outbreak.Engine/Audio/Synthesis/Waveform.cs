/*
 * Oscillator shapes, matching the names listed for VoiceSpec.wave.
 */
namespace Outbreak.Engine.Audio.Synthesis;

public enum Waveform
{
    /// <summary>
    /// Value zero, so an unset Waveform means Sine.
    /// </summary>
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
    Noise,
}
