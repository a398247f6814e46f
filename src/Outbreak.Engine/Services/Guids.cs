namespace Outbreak.Engine.Services;

public static class Guids
{
    // A random start taken once, then counted up: ids stay unique within the process and, with the 122
    // random bits of a Guid to begin from, across runs, without asking the system for fresh random bytes
    // for every object (a floor makes hundreds). The game's seeded random numbers are not touched.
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
        // The system's random bytes through a Guid: the cryptography library (OpenSSL and its 4 MB of
        // code and tables) is then never loaded for sixteen bytes.
        Span<byte> bytes = stackalloc byte[16];
        Guid.NewGuid().TryWriteBytes(bytes);
        return System.Buffers.Binary.BinaryPrimitives.ReadUInt128BigEndian(bytes);
    }
}
