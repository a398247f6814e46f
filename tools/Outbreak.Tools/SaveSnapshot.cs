using System.Text;
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// The files of the last committed save set, as bytes, and where two such snapshots first differ. Every
/// file the set names is compared, whatever records it holds, so a record added to any file is covered.
/// </summary>
public sealed class SaveSnapshot
{
    /// <summary>Longer lines are cut in a report; the file and line number say where to look.</summary>
    public const int ShownLineLength = 120;

    private readonly SortedDictionary<string, byte[]> files;

    private SaveSnapshot(SortedDictionary<string, byte[]> files) => this.files = files;

    /// <summary>The run's files as the last save set left them; throws when there is no readable set.</summary>
    public static SaveSnapshot Take(string profilePostfix = "")
    {
        var set = SaveSet.read(profilePostfix, out var problem)
                  ?? throw new InvalidOperationException("no save set to compare" + (problem != null ? ": " + problem : ""));
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var name in set.files)
        {
            var path = SaveStore.FilePath(name) ?? throw new InvalidOperationException("the save set names '" + name + "'");
            files[name] = File.ReadAllBytes(path);
        }
        return new SaveSnapshot(files);
    }

    /// <summary>Null when both snapshots hold the same files with the same bytes; else the first file and line that differ.</summary>
    public string? FirstDifference(SaveSnapshot again)
    {
        foreach (var name in files.Keys.Union(again.files.Keys).Order(StringComparer.Ordinal))
        {
            if (!files.TryGetValue(name, out var first)) return name + " is only in the second save";
            if (!again.files.TryGetValue(name, out var second)) return name + " is missing from the second save";
            if (first.AsSpan().SequenceEqual(second)) continue;
            return name + " " + FirstDifferentLine(first, second);
        }
        return null;
    }

    /// <summary>Writes the files into <paramref name="folder"/>, each under its name and <paramref name="suffix"/>, for a person to compare.</summary>
    public void WriteTo(string folder, string suffix)
    {
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(folder, name + suffix), bytes);
    }

    private static string FirstDifferentLine(byte[] first, byte[] second)
    {
        var a = Encoding.UTF8.GetString(first).Split('\n');
        var b = Encoding.UTF8.GetString(second).Split('\n');
        var n = Math.Min(a.Length, b.Length);
        for (var i = 0; i < n; i++)
            if (a[i] != b[i]) return "line " + (i + 1) + ": saved '" + Cut(a[i]) + "', saved again '" + Cut(b[i]) + "'";
        return "line " + (n + 1) + ": one save ends there, the other has " + Math.Abs(a.Length - b.Length) + " more lines";
    }

    private static string Cut(string line) => line.Length <= ShownLineLength ? line : line[..ShownLineLength] + "…";
}
