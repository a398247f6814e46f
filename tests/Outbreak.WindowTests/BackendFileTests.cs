/*
 * Checks two conversions done on bytes in memory: a font collection into a single font, and an
 * audio clip into a WAV file. TinyCollection builds the smallest collection by hand, and the tests
 * for converting and for refusing both start from it. Font fields are big-endian and WAV fields
 * little-endian, so the readers differ between the tests.
 */
using System.Buffers.Binary;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Raylib;

namespace Outbreak.WindowTests;

/// <summary>The backend's file handling, which needs no window.</summary>
public class BackendFileTests
{
    /// <summary>A collection of one font with one table, the table's data at an absolute offset.</summary>
    private static byte[] TinyCollection()
    {
        // Layout: collection header at 0, font directory at 16, table record at 28, table data at
        // 48 to 55. The bytes not written stay zero.
        var data = new byte[64];
        "ttcf"u8.CopyTo(data);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(12), 16);
        // The font's directory at 16: version, one table, then the table record.
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(16), 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(20), 1);
        "head"u8.CopyTo(data.AsSpan(28));
        // Counted from the start of the whole collection, not from the font's directory at 16.
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(36), 48);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(40), 8);
        "TABLEDAT"u8.CopyTo(data.AsSpan(48));
        return data;
    }

    [Fact]
    public void A_font_collection_becomes_a_plain_font_with_its_tables_where_they_were()
    {
        var font = FontCollection.FirstFont(TinyCollection())!;
        Assert.False(FontCollection.IsCollection(font));
        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(font));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)));
        Assert.Equal("head"u8.ToArray(), font.AsSpan(12, 4).ToArray());
        // The directory now starts at 0, which moves the record from 28 to 12 and its offset field
        // from 36 to 20. The offset is followed, not assumed, to reach the data.
        var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(20));
        Assert.Equal("TABLEDAT"u8.ToArray(), font.AsSpan(offset, 8).ToArray());
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(12, 1000)]
    [InlineData(8, 0)]
    public void A_broken_collection_is_refused(int field, uint value)
    {
        // Field 12 holds the directory's offset, tried at 0, inside the header, and at 1000, past
        // the 64 bytes. Field 8 holds the number of fonts, tried at none.
        var data = TinyCollection();
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(field), value);
        Assert.Null(FontCollection.FirstFont(data));
    }

    [Fact]
    public void The_installed_collection_font_converts_when_there_is_one()
    {
        const string path = "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc";
        if (!File.Exists(path)) return;
        var font = FontCollection.FirstFont(File.ReadAllBytes(path))!;
        var version = BinaryPrimitives.ReadUInt32BigEndian(font);
        Assert.True(version is 0x00010000 or 0x4F54544F, $"sfnt version {version:x8}");
    }

    [Fact]
    public void Clips_become_16_bit_mono_wav_with_clamped_samples()
    {
        // Full scale is 32767 both ways, so -1 gives -32767; 2 is clamped to 32767 and NaN becomes
        // 0. Five samples of two bytes make the 10 data bytes after the 44-byte header.
        var clip = new AudioClip("t", new[] { 0f, 1f, -1f, 2f, float.NaN }, 22050);
        var wav = WavEncoder.Encode(clip);
        Assert.Equal("RIFF"u8.ToArray(), wav[..4]);
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(10, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        var samples = Enumerable.Range(0, 5).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i))).ToArray();
        Assert.Equal(new short[] { 0, short.MaxValue, -short.MaxValue, short.MaxValue, 0 }, samples);
    }
}
