namespace Outbreak.Engine.Services;

public static class Guids
{
    // A random start taken once, then counted up: ids stay unique within the process and, with 128 random
    // bits to begin from, across runs, without asking the system for fresh random bytes for every object
    // (a floor makes hundreds). The game's seeded random numbers are not touched.
    private static UInt128 next = Random128();
    private static readonly object gate = new();

    /// <summary>A new identifier in its 36-character lower-case form, 8-4-4-4-12 with hyphens.</summary>
    public static string NewId()
    {
        UInt128 value;
        lock (gate) value = next++;
        Span<byte> bytes = stackalloc byte[16];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt128BigEndian(bytes, value);
        return new Guid(bytes, bigEndian: true).ToString("D");
    }

    private static UInt128 Random128()
    {
        Span<byte> bytes = stackalloc byte[16];
        System.Security.Cryptography.RandomNumberGenerator.Fill(bytes);
        return System.Buffers.Binary.BinaryPrimitives.ReadUInt128BigEndian(bytes);
    }
}
