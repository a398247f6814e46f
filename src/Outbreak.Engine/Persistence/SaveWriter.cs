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

using System.Globalization;
using System.Text;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Registry;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// Writes typed values in order to one file of the save store. Nothing reaches the disk until
/// <see cref="Commit"/>, which replaces the file in one atomic step; dropping the writer without
/// committing leaves the old file as it was.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    private readonly StringBuilder text = new();
    private readonly string? path;
    private int valueCount;
    private bool closed;

    /// <summary>Without a path (a refused name, or in memory) values are taken but Commit writes nothing and says so.</summary>
    internal SaveWriter(string? path, string fileName, int? dataVersion = null)
    {
        this.path = path;
        FileName = fileName;
        text.Append(SaveText.HeaderLine(dataVersion)).Append('\n');
    }

    /// <summary>A writer whose bytes are only wanted through <see cref="ToBytes"/>, for checks and tests.</summary>
    public static SaveWriter InMemory(string fileName, int? dataVersion = null) => new(null, fileName, dataVersion);

    public string FileName { get; }

    /// <summary>Why <see cref="Commit"/> wrote nothing; <see cref="WriteFailure.None"/> until it fails.</summary>
    public WriteFailure Failure { get; private set; }

    public void Write(int value) => Line(SaveText.Int, value.ToString(CultureInfo.InvariantCulture));

    public void Write(float value) => Line(SaveText.Float, SaveText.FormatFloat(value));

    public void Write(bool value) => Line(SaveText.Bool, value ? "1" : "0");

    public void Write(string? value) => Line(SaveText.String, SaveText.Escape(value ?? ""));

    public void Write(Color value) => Line(SaveText.Color,
        $"{SaveText.FormatFloat(value.r)} {SaveText.FormatFloat(value.g)} {SaveText.FormatFloat(value.b)} {SaveText.FormatFloat(value.a)}");

    public void WriteEnum<T>(T value) where T : struct, Enum =>
        Line(SaveText.Enum, Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));

    /// <summary>For callers that write the elements themselves; each element must write at least one value.</summary>
    public void WriteCount(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Line(SaveText.Count, count.ToString(CultureInfo.InvariantCulture));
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

    /// <summary>What <see cref="Commit"/> would write.</summary>
    public byte[] ToBytes() => SaveText.Encoding.GetBytes(text.ToString());

    /// <summary>Replaces the file with everything written; false (and a logged error) when that failed.</summary>
    public bool Commit() => Finish(AtomicFile.WriteAllBytes);

    private delegate void FileWrite(string path, ReadOnlySpan<byte> bytes);

    private bool Finish(FileWrite write)
    {
        EnsureOpen();
        closed = true;
        if (path == null)
        {
            Log.Error($"Save file '{FileName}' has no place in the save store; nothing written");
            Failure = WriteFailure.Other;
            return false;
        }
        try
        {
            write(path, ToBytes());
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
    public void Dispose() => closed = true;

    private void Line(char tag, string? payload)
    {
        EnsureOpen();
        text.Append(tag);
        if (payload != null) text.Append(' ').Append(payload);
        text.Append('\n');
        valueCount++;
    }

    private void EnsureOpen()
    {
        if (closed) throw new InvalidOperationException($"Save writer for '{FileName}' is already committed or disposed");
    }
}
