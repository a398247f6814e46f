using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Support;

/// <summary>Round trips records through the real save file format, in memory.</summary>
public static class Records
{
    public static byte[] Write(Action<SaveWriter> write)
    {
        using var writer = SaveWriter.InMemory("test.txt");
        write(writer);
        return writer.ToBytes();
    }

    public static SaveReader Reader(byte[] bytes) => new(bytes, "test.txt");

    /// <summary>The file's lines after its header, for checking the order of what was written.</summary>
    public static string[] Lines(byte[] bytes) =>
        System.Text.Encoding.UTF8.GetString(bytes).TrimEnd('\n').Split('\n').Skip(1).ToArray();
}
