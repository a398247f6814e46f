using System.Buffers.Binary;
using Outbreak.Engine.Audio;

namespace Outbreak.Engine.Raylib;

/// <summary>A clip as a 16-bit mono WAV file in memory, the form raylib loads sounds and streams from.</summary>
public static class WavEncoder
{
    public static byte[] Encode(AudioClip clip)
    {
        var wav = new byte[Size(clip)];
        Encode(clip, wav);
        return wav;
    }

    /// <summary>Bytes of the clip's WAV file.</summary>
    public static int Size(AudioClip clip) => 44 + clip.samples.Length * 2;

    /// <summary>Writes the clip's WAV file into <paramref name="s"/>, <see cref="Size"/> bytes long (unmanaged memory, say).</summary>
    public static void Encode(AudioClip clip, Span<byte> s)
    {
        var samples = clip.samples;
        var dataBytes = samples.Length * 2;
        if (s.Length < 44 + dataBytes) throw new ArgumentException("The buffer is shorter than the clip's WAV file", nameof(s));
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
        {
            var v = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], (short)MathF.Round(v * short.MaxValue));
        }
    }
}
