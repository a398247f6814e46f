namespace Outbreak.Game.Tests.Support;

/// <summary>The game's own source files, for tests that check every name written into the code resolves.</summary>
public static class GameSources
{
    public static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Outbreak.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("The tests do not run inside the repository");
    }

    /// <summary>Every C# file of the game project, build output left out.</summary>
    public static IEnumerable<string> Files()
    {
        var obj = $"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}";
        var bin = $"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}";
        return Directory.EnumerateFiles(Path.Combine(RepoRoot(), "src", "Outbreak.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(obj, StringComparison.Ordinal) && !f.Contains(bin, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
    }
}
