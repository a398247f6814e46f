using System.Text.Json;
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Text;

/// <summary>
/// Player-facing texts by term, in the current language. A missing term shows the term itself,
/// which keeps the game playable and makes the gap visible on screen.
/// </summary>
public static class Localization
{
    public const string DefaultLanguage = "English";
    public const string Folder = "Localization";

    private static readonly Dictionary<string, Dictionary<string, string>> tables = new(StringComparer.Ordinal);

    /// <summary>The content folder the tables were last read from whole; null once a table was replaced or dropped since.</summary>
    private static string? readFrom;

    public static string CurrentLanguage { get; private set; } = DefaultLanguage;

    public static event Action? LanguageChanged;

    /// <summary>Languages with a loaded table, sorted.</summary>
    public static IReadOnlyList<string> Languages => tables.Keys.Order(StringComparer.Ordinal).ToArray();

    /// <summary>Replaces the table of one language.</summary>
    public static void Load(string language, IReadOnlyDictionary<string, string> terms)
    {
        tables[language] = new Dictionary<string, string>(terms, StringComparer.Ordinal);
        readFrom = null;
    }

    /// <summary>
    /// Reads every Localization/&lt;Language&gt;.json, each a flat object of term to text, and the long
    /// texts of that language: every file in the folder Localization/&lt;Language&gt;/ (and below it) is
    /// the whole text of the term named like the file without its extension, so texts that are documents
    /// of their own (dialogue scripts) are written as files rather than squeezed onto one line. Entries
    /// that are not text are reported and skipped; a file that is not JSON leaves that language's terms
    /// as they were, and a long text that repeats a term of the flat file is reported and not taken.
    /// </summary>
    public static void LoadFromAssets()
    {
        foreach (var path in Assets.List(Folder, "*.json"))
        {
            var language = Path.GetFileNameWithoutExtension(path);
            var terms = ReadTerms(path);
            if (terms == null) continue;
            AddLongTexts(language, terms);
            Load(language, terms);
        }
        readFrom = Assets.Root;
    }

    /// <summary>
    /// The game's texts as <see cref="LoadFromAssets"/> reads them, read only when the tables are not already
    /// just that: read from this content folder and changed by nobody since. The game's files do not change
    /// while it runs, so a batch of fresh starts need not read them again for every start.
    /// </summary>
    public static void EnsureLoadedFromAssets()
    {
        if (readFrom != Assets.Root) LoadFromAssets();
    }

    private static Dictionary<string, string>? ReadTerms(string path)
    {
        using var doc = Json.Parse(Assets.ReadText(path), path);
        if (doc == null) return null;
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"{path}: expected an object of term to text");
            return null;
        }
        var terms = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in doc.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                terms[entry.Name] = entry.Value.GetString()!;
            else
                Log.Warning($"{path}: term '{entry.Name}' is not text, skipped");
        }
        return terms;
    }

    private static void AddLongTexts(string language, Dictionary<string, string> terms)
    {
        foreach (var file in Assets.List(Folder + "/" + language, "*", recursive: true))
        {
            var term = Path.GetFileNameWithoutExtension(file);
            if (terms.ContainsKey(term))
            {
                Log.Error($"{file}: the term '{term}' already has a text; the file is not taken");
                continue;
            }
            if (Assets.ReadText(file) is { } text) terms[term] = text;
        }
    }

    public static string Get(string? term)
    {
        if (string.IsNullOrEmpty(term)) return "";
        if (TryGet(term, out var text)) return text;
        Log.WarnOnce($"Localization:{CurrentLanguage}:{term}", $"Missing {CurrentLanguage} text for term '{term}'");
        return term;
    }

    /// <summary>The text of a term in the current language; false, and nothing logged, when it has none.</summary>
    public static bool TryGet(string? term, out string text)
    {
        if (term != null && tables.TryGetValue(CurrentLanguage, out var table) && table.TryGetValue(term, out var found))
        {
            text = found;
            return true;
        }
        text = "";
        return false;
    }

    public static bool Has(string? term) => TryGet(term, out _);

    public static void SetLanguage(string language)
    {
        if (language == CurrentLanguage) return;
        if (!tables.ContainsKey(language)) Log.Warning($"No texts loaded for language '{language}'; terms will show as keys");
        CurrentLanguage = language;
        LanguageChanged?.Invoke();
    }

    /// <summary>Every term of a language, for tests that check each one the code names; a view that cannot change the table.</summary>
    public static IReadOnlyDictionary<string, string> Terms(string language) =>
        tables.TryGetValue(language, out var table) ? table.AsReadOnly() : new Dictionary<string, string>();

    /// <summary>Drops every table and returns to English without raising <see cref="LanguageChanged"/>.</summary>
    public static void Reset()
    {
        tables.Clear();
        readFrom = null;
        CurrentLanguage = DefaultLanguage;
    }
}
