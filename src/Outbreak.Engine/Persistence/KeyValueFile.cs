using System.Globalization;
using System.Text.Json;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// Ints, floats and strings by key in one JSON file of the data folder, rewritten atomically on
/// every change. The JSON kind keeps the type: integers, numbers with a point or exponent, strings.
/// Storing the value a key already holds writes nothing; inside a <see cref="Batch"/> the changes are
/// written once, as the batch ends. Reloads by itself when the data folder changes (a test, <c>--data-dir</c>).
/// </summary>
internal sealed class KeyValueFile
{
    /// <summary>Longer strings are not stored, and not read: the longest the game stores is a few thousand characters.</summary>
    public const int MaxValueChars = 64 * 1024;
    public const int MaxKeyChars = 256;
    /// <summary>The most bytes one character takes in the file, as a JSON escape (\uXXXX).</summary>
    private const int MaxBytesPerChar = 6;
    /// <summary>A larger file is damaged, and is kept aside unread.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private readonly string fileName;
    private SortedDictionary<string, object> loadedValues = new(StringComparer.Ordinal);
    private string? loadedFrom;
    // Values in memory that the file does not hold yet: changed inside a batch, or whose write failed.
    private bool unwritten;
    // Set by the disk writer when a write handed to it failed: the file lacks what memory holds again.
    private volatile bool failedBehind;
    private int openBatches;
    // The outermost open batch leaves its write to the disk writer.
    private bool batchBehind;

    public KeyValueFile(string fileName) => this.fileName = fileName;

    private string FilePath
    {
        get
        {
            DiskQueue.WaitForAll();
            return PathNow;
        }
    }

    // Without waiting for the disk writer, for a write handed to it: it lands after those before it anyway.
    private string PathNow => Path.Combine(DataDirectory.Path, fileName);

    private bool FileIsStale => unwritten || failedBehind;

    private SortedDictionary<string, object> Values
    {
        get
        {
            if (loadedFrom != DataDirectory.Path) Reload();
            return loadedValues;
        }
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public float GetFloat(string key, float fallback) => Values.TryGetValue(key, out var v)
        ? v switch { float f => f, int i => i, _ => fallback }
        : fallback;

    public string GetString(string key, string fallback) => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no NaN or infinity, and no preference needs one: those are refused.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"{fileName}: refused to store {value} under '{key}'");
            return;
        }
        Set(key, value);
    }

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Changed();
    }

    /// <summary>Writes the file now; false (and a logged error) when it could not be written.</summary>
    public bool Save()
    {
        var values = Values;
        // The writes handed over before end first, so none of them can fail after this one.
        DiskQueue.WaitForAll();
        failedBehind = false;
        unwritten = !Save(values);
        return !unwritten;
    }

    /// <summary>
    /// Until the returned scope is disposed, changes stay in memory; then the file is written once if any
    /// value changed. For values that belong together (one step of the game), so that they reach the disk
    /// in one write, and together. Batches may nest; the outermost one writes. <paramref name="behind"/> (of the
    /// outermost batch): the write is handed to the <see cref="DiskQueue"/>, so the game goes on while it reaches the
    /// disk; a failure is logged from there, and the values are written again with the next change.
    /// </summary>
    public IDisposable Batch(bool behind = false)
    {
        if (openBatches++ == 0) batchBehind = behind;
        return new BatchScope(this);
    }

    private bool Save(SortedDictionary<string, object> values) => Write(FilePath, Serialize(values));

    /// <summary>The values as they are now, written by the disk writer.</summary>
    private void SaveBehind()
    {
        var path = PathNow;
        var bytes = Serialize(Values);
        unwritten = false;
        DiskQueue.Enqueue(() =>
        {
            var written = false;
            try
            {
                written = Write(path, bytes);
            }
            finally
            {
                // The writes run in order, so the last one says whether the file holds the values. Whatever
                // stopped it (the disk writer logs what is not a plain write error), it is tried again.
                failedBehind = !written;
            }
        });
    }

    private bool Write(string path, byte[] bytes)
    {
        try
        {
            // Whole either way: a power cut before the folder's next flush (the next save set's) brings back the
            // file before this write, which loses the last change and no run, since the run's files carry their version.
            AtomicFile.WriteAllBytes(path, bytes, flushFolder: false);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {fileName}: {e.Message}");
            return false;
        }
    }

    /// <summary>Forgets the values in memory and reads the file again.</summary>
    public void Reload()
    {
        DiskQueue.WaitForAll();
        loadedFrom = DataDirectory.Path;
        unwritten = false;
        failedBehind = false;
        loadedValues = Load(FilePath);
    }

    /// <summary>Of one kind and written alike: -0 and 0 are two floats here, as the file tells them apart.</summary>
    private static bool Same(object a, object b) => a is float f && b is float g
        ? BitConverter.SingleToInt32Bits(f) == BitConverter.SingleToInt32Bits(g)
        : a.Equals(b);

    /// <summary>A value changed: written now, or by the batch that is open.</summary>
    private void Changed()
    {
        unwritten = true;
        if (openBatches == 0) Save();
    }

    private void EndBatch()
    {
        openBatches--;
        if (openBatches > 0 || !FileIsStale) return;
        if (batchBehind) SaveBehind();
        else Save();
    }

    private sealed class BatchScope(KeyValueFile file) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended) return;
            ended = true;
            file.EndBatch();
        }
    }

    /// <summary>
    /// What the file could not read back is not stored: a key or a string over the limits is refused. The
    /// value the key holds already, of the same kind, changes nothing and is not written again.
    /// </summary>
    private void Set(string key, object value)
    {
        if (key.Length > MaxKeyChars || value is string { Length: > MaxValueChars })
        {
            Log.Error($"{fileName}: refused to store a value of {(value as string)?.Length ?? 0} characters under a key of {key.Length};"
                      + $" the limits are {MaxValueChars} and {MaxKeyChars}");
            return;
        }
        var values = Values;
        if (values.TryGetValue(key, out var old) && Same(old, value))
        {
            // A write that failed before is tried again, as it would have been without the check.
            if (FileIsStale && openBatches == 0) Save();
            return;
        }
        values[key] = value;
        Changed();
    }

    /// <summary>
    /// The values of the file, read as far as it is sound: a value that cannot be read (bytes that are not
    /// UTF-8, a string longer than <see cref="MaxValueChars"/> characters) is left out, and the first place where the file
    /// stops being JSON ends the reading with what came before. A damaged file is kept aside as it was and
    /// written again with what could be read, so the game starts either way.
    /// </summary>
    private SortedDictionary<string, object> Load(string path)
    {
        var loaded = new SortedDictionary<string, object>(StringComparer.Ordinal);
        if (!File.Exists(path)) return loaded;
        byte[] bytes;
        try
        {
            var size = new FileInfo(path).Length;
            if (size > MaxFileBytes)
            {
                KeepAside(path, $"{size} bytes, more than such a file can hold ({MaxFileBytes})", 0);
                return loaded;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {fileName}: {e.Message}; starting empty");
            return loaded;
        }
        var damage = Parse(bytes, loaded);
        if (damage == null) return loaded;
        KeepAside(path, damage, loaded.Count);
        // What could be read is the file now; nothing reads the damaged copy again.
        if (loaded.Count > 0) unwritten = !Save(loaded);
        return loaded;
    }

    /// <summary>Fills <paramref name="values"/> from the JSON object; null, or what damaged the file.</summary>
    private string? Parse(byte[] bytes, SortedDictionary<string, object> values)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            AllowTrailingCommas = Json.DocumentOptions.AllowTrailingCommas,
            CommentHandling = Json.DocumentOptions.CommentHandling,
        });
        string? damage = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return "not a JSON object";
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = Text(ref reader, MaxKeyChars, out var keyProblem);
                if (!reader.Read()) break;
                if (key == null)
                {
                    damage ??= "a key " + keyProblem;
                    reader.Skip();
                    continue;
                }
                var value = ReadValue(ref reader, out var problem);
                if (value != null) values[key] = value;
                else if (problem != null) damage ??= $"the value of '{key}' {problem}";
                else Log.Warning($"{fileName}: value of '{key}' is not an int, float or string; skipped");
            }
            if (reader.TokenType != JsonTokenType.EndObject) return damage ?? "the JSON object does not end";
            return damage;
        }
        catch (JsonException e)
        {
            // A file cut short ends up here as well as one damaged in the middle.
            return damage ?? $"the JSON stops at line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}";
        }
    }

    /// <summary>The value, or null: with a problem when it is damaged, without one when it is of a kind not kept (skipped).</summary>
    private static object? ReadValue(ref Utf8JsonReader reader, out string? problem)
    {
        problem = null;
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return Text(ref reader, MaxValueChars, out problem);
            case JsonTokenType.Number:
                var raw = reader.ValueSpan;
                if (raw.IndexOfAny((byte)'.', (byte)'e', (byte)'E') >= 0)
                    return reader.TryGetSingle(out var f) && float.IsFinite(f) ? f : null;
                return reader.TryGetInt32(out var i) ? i : null;
            default:
                reader.Skip();
                return null;
        }
    }

    /// <summary>
    /// The string token, or null with the reason: longer than <paramref name="maxChars"/> (too long in the file
    /// to hold that few, it is not decoded at all) or not UTF-8.
    /// </summary>
    private static string? Text(ref Utf8JsonReader reader, int maxChars, out string? problem)
    {
        problem = null;
        var bytes = reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length;
        string? text = null;
        if (bytes <= (long)maxChars * MaxBytesPerChar)
        {
            try
            {
                text = reader.GetString();
            }
            catch (InvalidOperationException)
            {
                problem = "is not valid UTF-8";
                return null;
            }
        }
        if (text != null && text.Length <= maxChars) return text;
        problem = $"is longer than {maxChars} characters";
        return null;
    }

    /// <summary>A damaged file is kept for a person to look at; the game goes on with the <paramref name="kept"/> values it could read.</summary>
    private void KeepAside(string path, string reason, int kept)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        var start = kept == 0 ? "starting empty" : $"going on with the {kept} values that could be read";
        try
        {
            File.Move(path, aside);
            Log.Error($"{fileName} is damaged ({reason}); kept aside as {Path.GetFileName(aside)}, {start}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} is damaged ({reason}) and could not be kept aside ({e.Message}); {start}");
        }
    }

    private static byte[] Serialize(SortedDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                switch (value)
                {
                    case int i: json.WriteNumberValue(i); break;
                    case float f: json.WriteRawValue(FloatText(f)); break;
                    default: json.WriteStringValue((string)value); break;
                }
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Always with a point or exponent, so that 3f comes back a float and not an int.</summary>
    private static string FloatText(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny('.', 'E') >= 0 ? text : text + ".0";
    }
}
