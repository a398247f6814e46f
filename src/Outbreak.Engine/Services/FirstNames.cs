using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Randomness;

namespace Outbreak.Engine.Services;

/// <summary>
/// First names for the people of the city (survivors, and the zombies they were), drawn from
/// Names/male.txt and Names/female.txt: one name a line, blank lines and '#' comments ignored.
/// </summary>
public static class FirstNames
{
    private static readonly string[] fallbackMale = { "Adam", "Ben", "Carl", "Dan", "Eric", "Frank" };
    private static readonly string[] fallbackFemale = { "Alice", "Beth", "Clara", "Dana", "Emma", "Fiona" };

    private static string[]? male;
    private static string[]? female;

    public static string Random(Gender gender)
    {
        var names = Names(gender);
        return names[SharedRandom.Range(0, names.Length)];
    }

    /// <summary>The names of one gender, for tests that check the lists.</summary>
    public static IReadOnlyList<string> All(Gender gender) => Names(gender);

    /// <summary>Whether the name is on either list.</summary>
    public static bool Contains(string name) => Names(Gender.Male).Contains(name) || Names(Gender.Female).Contains(name);

    /// <summary>Forgets the loaded lists, so the next draw reads the files again.</summary>
    public static void Reload()
    {
        male = null;
        female = null;
    }

    private static string[] Names(Gender gender) => gender == Gender.Female
        ? female ??= Load("Names/female.txt", fallbackFemale)
        : male ??= Load("Names/male.txt", fallbackMale);

    private static string[] Load(string path, string[] fallback)
    {
        var names = (Assets.Exists(path) ? Assets.ReadText(path) : null)?
            .Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToArray();
        if (names is { Length: > 0 }) return names;
        Log.Warning($"No names in '{path}'; using the short built-in list");
        return fallback;
    }
}
