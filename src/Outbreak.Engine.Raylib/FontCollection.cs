using System.Buffers.Binary;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Turns a font collection (.ttc) into a plain font raylib can read. raylib opens a font at offset 0,
/// where a collection has its own header, and quietly falls back to its built-in font. The tables of a
/// collection are addressed from the start of the file, so copying the first font's table directory
/// over the header is all it takes.
/// </summary>
public static class FontCollection
{
    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 16 && data[0] == (byte)'t' && data[1] == (byte)'t' && data[2] == (byte)'c' && data[3] == (byte)'f';

    /// <summary>The first font of the collection as a standalone font file, or null when the data is malformed.</summary>
    public static byte[]? FirstFont(byte[] data)
    {
        if (!IsCollection(data)) return null;
        var count = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
        if (count == 0) return null;
        var offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12));
        if (offset < 12 || offset + 12 > data.Length) return null;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan((int)offset + 4));
        var directory = 12 + 16 * tables;
        if (offset + directory > data.Length) return null;
        var copy = (byte[])data.Clone();
        Array.Copy(data, (int)offset, copy, 0, directory);
        return copy;
    }
}
