namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// One part of a piece. Patterns are read one character per step and cycled: 'x' plays, 'X' plays
/// accented, '-' holds the note before, '.' rests; a bass also knows 'o' (the fifth) and '8' (the octave).
/// </summary>
public sealed class MusicTrack
{
    /// <summary>"bass", "pad", "arp", "lead" or "drums".</summary>
    public string role = "lead";
    public VoiceSpec voice = new();
    public int octave = 4;
    public string pattern = "x";
    /// <summary>Lead only: one token per step, a note such as "C#5", or '-' and '.'. Without notes, the melody is made up from the seed.</summary>
    public string? notes;
    public int seed;
    /// <summary>Arp only: "up", "down" or "updown" through the chord's notes over <see cref="span"/> octaves.</summary>
    public string order = "up";
    public int span = 1;
    /// <summary>Share of its length a note sounds before letting go.</summary>
    public float legato = 0.9f;
    public float gain = 1f;
    public EchoSpec? echo;
    /// <summary>Drums only: patterns of the kick, the snare, the hat ('o' opens it) and a hand clap.</summary>
    public string? kick, snare, hat, clap;
}
