/*
 * Decodes a PNG in managed code alone. Read walks the chunks, takes the size and channel count
 * from IHDR, gathers the IDAT bodies and inflates them together. Unfilter then undoes each row's
 * prediction, with Paeth serving filter 4, and widens RGB to RGBA. An unsupported depth, colour
 * type, interlacing or filter throws InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Outbreak.WindowTests;

/// <summary>
/// Just enough of PNG to check a screenshot: 8-bit RGB or RGBA, not interlaced, decoded to RGBA.
/// </summary>
public sealed class PngImage
{
    public int width { get; }
    public int height { get; }
    /// <summary>Row by row from the top, four bytes a pixel.</summary>
    public byte[] rgba { get; }

    private PngImage(int width, int height, byte[] rgba)
    {
        this.width = width;
        this.height = height;
        this.rgba = rgba;
    }

    /// <summary>
    /// Big-endian order puts red in the top byte: the bytes 47, 111, 179, 255 read as 0x2f6fb3ff.
    /// </summary>
    public uint Pixel(int x, int y) => BinaryPrimitives.ReadUInt32BigEndian(rgba.AsSpan((y * width + x) * 4, 4));

    public static PngImage Read(string path)
    {
        var data = File.ReadAllBytes(path);
        ReadOnlySpan<byte> signature = [137, 80, 78, 71, 13, 10, 26, 10];
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(signature)) throw new InvalidDataException("Not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        for (var at = 8; at + 8 <= data.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(data, at + 4, 4);
            var body = data.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("Only 8-bit, non-interlaced PNGs are read here");
                    channels = body[9] switch
                    {
                        2 => 3,
                        6 => 4,
                        _ => throw new InvalidDataException($"PNG colour type {body[9]} is not read here"),
                    };
                    break;
                // The IDAT bodies are slices of one zlib stream, so they are joined in file order
                // before inflating; a slice alone need not decode.
                case "IDAT":
                    compressed.Write(body);
                    break;
            }
            // Twelve bytes surround a body: length, type and trailing CRC. A 13-byte IHDR at 8
            // moves at to 33.
            at += 12 + length;
            if (type == "IEND") break;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        // Each raw row has a filter byte before its pixels: two RGB pixels make a stride of 6 but
        // take 7 bytes.
        if (raw.Length < (stride + 1) * height) throw new InvalidDataException("PNG data is short");
        var rows = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            // Prediction uses decoded bytes, so rows must go top to bottom; the row above the
            // first counts as zeros.
            var prior = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                int a = i >= channels ? row[i - channels] : 0, b = prior[i], c = i >= channels ? prior[i - channels] : 0;
                // The cast keeps the low eight bits, as PNG's modulo-256 arithmetic needs: 200 +
                // 100 gives 44.
                row[i] = (byte)(src[i] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"PNG filter {filter} is unknown"),
                });
            }
        }
        if (channels == 4) return rows;
        var rgba = new byte[width * height * 4];
        for (var p = 0; p < width * height; p++)
        {
            rgba[p * 4] = rows[p * 3];
            rgba[p * 4 + 1] = rows[p * 3 + 1];
            rgba[p * 4 + 2] = rows[p * 3 + 2];
            rgba[p * 4 + 3] = 255;
        }
        return rgba;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c. Ties go to a, then b, and that order must match
    /// the encoder's. With 10, 20 and 15 the estimate is 15, so c wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
