using System.Globalization;
using System.Text.Unicode;
using Outbreak.Engine.Registry;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// Reads back, in the same order, what a <see cref="SaveWriter"/> wrote. Anything else than the
/// expected kind, a file that ends early, or a count the file cannot hold throws
/// <see cref="SaveFormatException"/>; counts are checked before anything is allocated for them.
/// </summary>
public sealed class SaveReader
{
    /// <summary>
    /// Longer lines are refused before they are decoded: no value the game writes comes near it, and a damaged
    /// file must not make the reader build a string of its whole length.
    /// </summary>
    public const int MaxLineBytes = 64 * 1024;

    private readonly byte[] data;
    // Complete lines, each ending in "\n", the header included.
    private readonly int lineCount;
    private readonly string? damage;
    // The index of the next line to read, and where in the data it starts.
    private int next = 1;
    private int nextStart;
    private int currentLine = 1;

    public SaveReader(byte[] data, string fileName)
    {
        FileName = fileName;
        this.data = data;
        if (!Utf8.IsValid(data))
        {
            damage = "not valid UTF-8";
            return;
        }
        // Every line ends in "\n"; whatever follows the last one is a line cut short, so it is not read.
        lineCount = data.AsSpan().Count((byte)'\n');
        var headerLength = lineCount == 0 ? 0 : data.AsSpan().IndexOf((byte)'\n');
        nextStart = headerLength + 1;
        if (lineCount == 0 || headerLength > SaveText.MaxHeaderBytes
                           || !SaveText.TryParseHeader(SaveText.Encoding.GetString(data, 0, headerLength), out var version))
        {
            damage = "not a save file of this game (bad header)";
            return;
        }
        DataVersion = version;
        if (version is < 0) damage = "the header gives a negative data version";
    }

    /// <summary>The data version the writer put in the header, or null for a file written without one.</summary>
    public int? DataVersion { get; }

    public string FileName { get; }

    /// <summary>True when every value of the file has been read.</summary>
    public bool AtEnd
    {
        get
        {
            ThrowIfDamaged();
            return next >= lineCount;
        }
    }

    /// <summary>
    /// True when the record being read has no values left: a field added to a record later is read only
    /// when it is there, so a file written before it still loads.
    /// </summary>
    public bool AtRecordEnd
    {
        get
        {
            ThrowIfDamaged();
            return next < lineCount && data[nextStart] == (byte)SaveText.RecordEnd;
        }
    }

    public int ReadInt() => ParseInt(Take(SaveText.Int), "an int");

    public float ReadFloat() => ParseFloat(Take(SaveText.Float), "a float");

    public bool ReadBool()
    {
        var payload = Take(SaveText.Bool);
        if (payload.Length == 1 && payload[0] == (byte)'1') return true;
        if (payload.Length == 1 && payload[0] == (byte)'0') return false;
        throw Fail($"expected a bool (1 or 0), found {Quote(payload)}");
    }

    /// <summary>A null string was written as "", so this never returns null.</summary>
    public string ReadString()
    {
        var payload = Take(SaveText.String);
        if (payload.IsEmpty) return "";
        var text = SaveText.Encoding.GetString(payload);
        return payload.Contains((byte)'\\') ? SaveText.Unescape(text) ?? throw Fail("malformed escape in a string") : text;
    }

    public Color ReadColor()
    {
        var payload = Take(SaveText.Color);
        var parts = payload.Count((byte)' ') + 1;
        if (parts != 4) throw Fail($"expected a colour of 4 channels, found {parts}");
        Span<float> channels = stackalloc float[4];
        var i = 0;
        foreach (var range in payload.Split((byte)' ')) channels[i++] = ParseFloat(payload[range], "a colour channel");
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }

    /// <summary>A declared value of T; any integer is accepted for a [Flags] enumeration.</summary>
    public T ReadEnum<T>() where T : struct, Enum
    {
        var text = Take(SaveText.Enum);
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            throw Fail($"expected an enum value, found {Quote(text)}");
        var value = (T)Enum.ToObject(typeof(T), number);
        var fits = Convert.ToInt64(value, CultureInfo.InvariantCulture) == number;
        var flags = typeof(T).IsDefined(typeof(FlagsAttribute), false);
        if (!fits || (!flags && !Enum.IsDefined(value))) throw Fail($"{number} is not a value of {typeof(T).Name}");
        return value;
    }

    /// <summary>
    /// A count written by <see cref="SaveWriter.WriteCount"/> or a list, refused when negative, above
    /// <paramref name="max"/>, or above what the rest of the file could hold.
    /// </summary>
    public int ReadCount(int max)
    {
        var count = ParseInt(Take(SaveText.Count), "a count");
        if (count < 0) throw Fail($"negative count {count}");
        if (count > max) throw Fail($"count {count} is above the limit of {max}");
        var left = lineCount - next;
        if (count > left) throw Fail($"count {count} but only {left} values are left in the file");
        return count;
    }

    public List<T> ReadList<T>(Func<SaveReader, T> read, int maxCount)
    {
        var count = ReadCount(maxCount);
        var list = new List<T>(count);
        for (var i = 0; i < count; i++) list.Add(read(this));
        return list;
    }

    /// <summary>Fills the record and checks that it read exactly as many values as it wrote.</summary>
    public T ReadRecord<T>(T record) where T : ISaveRecord
    {
        Take(SaveText.RecordStart);
        record.load(this);
        Take(SaveText.RecordEnd);
        return record;
    }

    /// <summary>
    /// Passes over the next record, records nested in it included, without reading its values: for a
    /// record whose reader is gone (a kind of thing the game no longer has), so that what follows it is
    /// still read from the right place.
    /// </summary>
    public void SkipRecord()
    {
        Take(SaveText.RecordStart);
        var depth = 1;
        while (depth > 0)
        {
            ThrowIfDamaged();
            currentLine = next + 1;
            if (next >= lineCount) throw Fail("file ends inside a record");
            var start = nextStart;
            var length = NextLineLength();
            Advance(length);
            if (length == 0) throw Fail("expected a value, found an empty line");
            // The tags are ASCII, so the first byte of a line tells a record's start or end.
            if (data[start] == (byte)SaveText.RecordStart) depth++;
            else if (data[start] == (byte)SaveText.RecordEnd) depth--;
        }
    }

    /// <summary>A class name the type registry knows; an unknown one means the file is damaged.</summary>
    public string ReadTypeName()
    {
        var name = SaveText.Encoding.GetString(Take(SaveText.TypeName));
        if (!TypeRegistry.IsKnown(name)) throw Fail($"unknown class {SaveText.Quote(name)}");
        return name;
    }

    /// <summary>A new instance of the registered class the file names, which must be a T.</summary>
    public T ReadInstance<T>() where T : class
    {
        var name = ReadTypeName();
        TypeRegistry.TryCreate(name, out var instance);
        return instance as T ?? throw Fail($"class '{name}' is not a {typeof(T).Name}");
    }

    /// <summary>The length of the next line without its "\n"; only asked while <see cref="next"/> is below the line count.</summary>
    private int NextLineLength() => data.AsSpan(nextStart).IndexOf((byte)'\n');

    private void Advance(int length)
    {
        next++;
        nextStart += length + 1;
    }

    /// <summary>The payload of the next line, which must carry <paramref name="tag"/>; the bytes after "tag ".</summary>
    private ReadOnlySpan<byte> Take(char tag)
    {
        ThrowIfDamaged();
        currentLine = next + 1;
        if (next >= lineCount) throw Fail($"file ends where {SaveText.Describe(tag)} was expected");
        var start = nextStart;
        var length = NextLineLength();
        var first = length == 0 ? -1 : data[start];
        if (first != tag || (length > 1 && data[start + 1] != (byte)' '))
            throw Fail($"expected {SaveText.Describe(tag)}, found {(first < 0 ? "an empty line" : SaveText.Describe((char)first))}");
        if (length > MaxLineBytes) throw Fail($"a line of {length} bytes, above the limit of {MaxLineBytes}");
        Advance(length);
        return length > 2 ? data.AsSpan(start + 2, length - 2) : default;
    }

    private int ParseInt(ReadOnlySpan<byte> text, string what) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fail($"expected {what}, found {Quote(text)}");

    private float ParseFloat(ReadOnlySpan<byte> text, string what) =>
        SaveText.TryParseFloat(text, out var value) ? value : throw Fail($"expected {what}, found {Quote(text)}");

    /// <summary>A payload for a message; the whole file is valid UTF-8, so any line decodes.</summary>
    private static string Quote(ReadOnlySpan<byte> payload) => SaveText.Quote(SaveText.Encoding.GetString(payload));

    private void ThrowIfDamaged()
    {
        if (damage != null) ThrowDamaged();
    }

    // Apart from the check, so that the check itself stays small enough to inline on every value.
    private void ThrowDamaged() => throw new SaveFormatException(FileName, 1, damage!);

    private SaveFormatException Fail(string problem) => new(FileName, currentLine, problem);
}
