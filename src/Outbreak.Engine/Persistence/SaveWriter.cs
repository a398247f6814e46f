// The save file format, kept as text so that a damaged save can be read in an editor:
//
//   outbreak-save 1 data 6   header line; "data N" is the version of the records inside, when the writer
//                            was given one (files written before versions travelled with them have none)
//   i -42                    int, invariant digits
//   f 0.1                    float, shortest round-trip text ("NaN", "Infinity", "-0" included)
//   b 1                      bool, 1 or 0
//   s two\nlines             string, on one line: \\ \n \r \t and \uXXXX escapes; null is written as ""
//   c 1 0.5 0 1              colour r g b a, each a float as above
//   e 3                      enum, its integer value
//   n 2                      count of the list or loop that follows
//   t MobNinja               class name from the type registry
//   {  ...  }                a record: its own values between the two marker lines
//
// One value per line, each tagged with its kind, every line ending in "\n", UTF-8 without BOM.
// Reading a value of another kind than the tag names is a damaged file; the same values always
// give the same bytes, so saved files can be compared byte for byte.

using System.Buffers;
using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Registry;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// Writes typed values in order to one file of the save store. Nothing reaches the disk until
/// <see cref="Commit"/>, which replaces the file in one atomic step; dropping the writer without
/// committing leaves the old file as it was. Values are formatted straight into the file's UTF-8 bytes,
/// in a buffer borrowed from the shared pool and given back when the writer is committed or disposed.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    // Longest payload of a number: a float's shortest round-trip text, an int or a long with its sign.
    private const int MaxNumberBytes = 32;

    private byte[] bytes = ArrayPool<byte>.Shared.Rent(4096);
    private int length;
    private readonly string? path;
    private int valueCount;
    private bool closed;

    /// <summary>Without a path (a refused name, or in memory) values are taken but Commit writes nothing and says so.</summary>
    internal SaveWriter(string? path, string fileName, int? dataVersion = null)
    {
        this.path = path;
        FileName = fileName;
        Append(SaveText.HeaderLine(dataVersion));
        AppendByte((byte)'\n');
    }

    /// <summary>A writer whose bytes are only wanted through <see cref="ToBytes"/>, for checks and tests.</summary>
    public static SaveWriter InMemory(string fileName, int? dataVersion = null) => new(null, fileName, dataVersion);

    public string FileName { get; }

    /// <summary>Why <see cref="Commit"/> wrote nothing; <see cref="WriteFailure.None"/> until it fails.</summary>
    public WriteFailure Failure { get; private set; }

    public void Write(int value) => Number(SaveText.Int, value);

    public void Write(float value)
    {
        var span = Begin(SaveText.Float, MaxNumberBytes);
        End(SaveText.FormatFloat(value, span));
    }

    public void Write(bool value)
    {
        var span = Begin(SaveText.Bool, 1);
        span[0] = value ? (byte)'1' : (byte)'0';
        End(1);
    }

    public void Write(string? value) => Line(SaveText.String, SaveText.Escape(value ?? ""));

    public void Write(Color value)
    {
        var span = Begin(SaveText.Color, 4 * (MaxNumberBytes + 1));
        var written = SaveText.FormatFloat(value.r, span);
        written += Channel(value.g, span[written..]);
        written += Channel(value.b, span[written..]);
        written += Channel(value.a, span[written..]);
        End(written);
    }

    public void WriteEnum<T>(T value) where T : struct, Enum => Number(SaveText.Enum, Convert.ToInt64(value, CultureInfo.InvariantCulture));

    /// <summary>For callers that write the elements themselves; each element must write at least one value.</summary>
    public void WriteCount(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Number(SaveText.Count, count);
    }

    /// <summary>The count, then each element; a null list is written as empty.</summary>
    public void WriteList<T>(IReadOnlyList<T>? list, Action<SaveWriter, T> write)
    {
        WriteCount(list?.Count ?? 0);
        if (list == null) return;
        foreach (var item in list)
        {
            var before = valueCount;
            write(this, item);
            // The reader checks a count against the values left in the file before it allocates,
            // which only holds when no element is empty.
            if (valueCount == before)
                throw new InvalidOperationException($"{FileName}: a list element of {typeof(T).Name} wrote no value");
        }
    }

    public void WriteRecord(ISaveRecord record)
    {
        Line(SaveText.RecordStart, null);
        record.save(this);
        Line(SaveText.RecordEnd, null);
    }

    /// <summary>The registry name of a class, so the reader can build the same class again.</summary>
    public void WriteTypeName(Type type)
    {
        var name = TypeRegistry.NameOf(type)
                   ?? throw new InvalidOperationException($"{FileName}: {type.Name} is not in the type registry and could not be read back");
        Line(SaveText.TypeName, name);
    }

    /// <summary>What <see cref="Commit"/> would write; asked before the writer is committed or disposed.</summary>
    public byte[] ToBytes()
    {
        EnsureOpen();
        return bytes.AsSpan(0, length).ToArray();
    }

    /// <summary>Replaces the file with everything written; false (and a logged error) when that failed.</summary>
    public bool Commit()
    {
        // After what was handed to the disk writer, never before it (at once on the writer itself).
        DiskQueue.WaitForAll();
        return Finish(AtomicFile.WriteAllBytes);
    }

    private delegate void FileWrite(string path, ReadOnlySpan<byte> bytes);

    private bool Finish(FileWrite write)
    {
        EnsureOpen();
        try
        {
            return WriteFile(write);
        }
        finally
        {
            Close();
        }
    }

    private bool WriteFile(FileWrite write)
    {
        if (path == null)
        {
            Log.Error($"Save file '{FileName}' has no place in the save store; nothing written");
            Failure = WriteFailure.Other;
            return false;
        }
        try
        {
            write(path, bytes.AsSpan(0, length));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write save file '{FileName}': {e.Message}");
            Failure = AtomicFile.FailureOf(e);
            return false;
        }
    }

    /// <summary>
    /// Writes the file in place and to the disk, for a file that only counts once a later commit names it
    /// (a save set's temporary): no rename and no folder flush, which that commit does once for all its files.
    /// False (and a logged error) when the write failed; what it left is deleted.
    /// </summary>
    public bool CommitInPlace() => Finish(AtomicFile.WriteInPlace);

    /// <summary>Ends the writer; without a Commit before, nothing was written.</summary>
    public void Dispose() => Close();

    private void Close()
    {
        if (closed) return;
        closed = true;
        ArrayPool<byte>.Shared.Return(bytes);
        bytes = Array.Empty<byte>();
        length = 0;
    }

    private void Line(char tag, string? payload)
    {
        EnsureOpen();
        AppendByte((byte)tag);
        if (payload != null)
        {
            AppendByte((byte)' ');
            Append(payload);
        }
        AppendByte((byte)'\n');
        valueCount++;
    }

    /// <summary>An integer's line, in invariant digits.</summary>
    private void Number(char tag, long value)
    {
        var span = Begin(tag, MaxNumberBytes);
        value.TryFormat(span, out var written, default, CultureInfo.InvariantCulture);
        End(written);
    }

    /// <summary>A colour channel after the first: a space, then the float.</summary>
    private static int Channel(float value, Span<byte> span)
    {
        span[0] = (byte)' ';
        return 1 + SaveText.FormatFloat(value, span[1..]);
    }

    /// <summary>Starts a line of a number: the tag and its space written, room for <paramref name="room"/> bytes given.</summary>
    private Span<byte> Begin(char tag, int room)
    {
        EnsureOpen();
        Reserve(room + 3);
        bytes[length++] = (byte)tag;
        bytes[length++] = (byte)' ';
        return bytes.AsSpan(length, room);
    }

    /// <summary>Ends a line begun by <see cref="Begin"/> after <paramref name="written"/> bytes of payload.</summary>
    private void End(int written)
    {
        length += written;
        bytes[length++] = (byte)'\n';
        valueCount++;
    }

    private void Append(string text)
    {
        Reserve(SaveText.Encoding.GetMaxByteCount(text.Length));
        length += SaveText.Encoding.GetBytes(text, bytes.AsSpan(length));
    }

    private void AppendByte(byte b)
    {
        Reserve(1);
        bytes[length++] = b;
    }

    private void Reserve(int more)
    {
        if (length + more > bytes.Length) Grow(more);
    }

    private void Grow(int more)
    {
        var larger = ArrayPool<byte>.Shared.Rent(Math.Max(bytes.Length * 2, length + more));
        bytes.AsSpan(0, length).CopyTo(larger);
        ArrayPool<byte>.Shared.Return(bytes);
        bytes = larger;
    }

    private void EnsureOpen()
    {
        if (closed) ThrowClosed();
    }

    // Apart from the check, so that the check itself stays small enough to inline on every value.
    private void ThrowClosed() =>
        throw new InvalidOperationException($"Save writer for '{FileName}' is already committed or disposed");
}
