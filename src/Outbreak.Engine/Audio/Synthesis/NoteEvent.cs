namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>One sounding of a voice: when, at what pitch (sliding from one to the other), how long it is held, how loud.</summary>
internal readonly record struct NoteEvent(double start, double freq, double freqEnd, double slideTime, double gate, float velocity, uint seed);
