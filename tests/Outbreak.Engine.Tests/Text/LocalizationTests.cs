/*
 * Text lookup is checked from three sides: tables handed over in code, tables read from a content
 * folder, and the language files the game itself ships. Localization keeps its tables, current
 * language and event in static state, and Log remembers what it has reported once, so both are
 * reset around each test. A TempAssets builds a content folder that Assets.Root points to while it
 * is in use, and Log.Record captures the messages that loading and lookup produce.
 */
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tests.Content;
using Outbreak.Engine.Text;

namespace Outbreak.Engine.Tests.Text;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before each one and Dispose after it.
    /// Without ResetOnce, a term already reported by an earlier test could stay silent and upset
    /// the count of warnings.
    /// </summary>
    public LocalizationTests()
    {
        Localization.Reset();
        Log.ResetOnce();
    }

    public void Dispose()
    {
        Localization.Reset();
        Log.ResetOnce();
    }

    [Fact]
    public void A_missing_term_shows_the_term_itself_and_is_reported_once()
    {
        Localization.Load("English", new Dictionary<string, string> { ["Ok"] = "OK" });
        using var log = Log.Record();
        Assert.Equal("OK", Localization.Get("Ok"));
        Assert.Equal("Sword.d", Localization.Get("Sword.d"));
        Assert.Equal("Sword.d", Localization.Get("Sword.d"));
        // A null term gives an empty text and no warning: the count below stays at one, which
        // belongs to the two lookups of "Sword.d".
        Assert.Equal("", Localization.Get(null));
        Assert.False(Localization.Has("Sword.d"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
        Assert.True(log.Contains("Sword.d"));
    }

    [Fact]
    public void Switching_language_changes_the_texts_and_tells_listeners()
    {
        Localization.Load("English", new Dictionary<string, string> { ["Ok"] = "OK" });
        Localization.Load("Chinese", new Dictionary<string, string> { ["Ok"] = "好" });
        var changes = 0;
        void Count() => changes++;
        // Attached after both loads, so the counter sees what SetLanguage raises and nothing from
        // Load.
        Localization.LanguageChanged += Count;
        try
        {
            Localization.SetLanguage("Chinese");
            // Choosing the language that is already current raises no event, hence one change and
            // not two.
            Localization.SetLanguage("Chinese");
            Assert.Equal("好", Localization.Get("Ok"));
            Assert.Equal(1, changes);
            Localization.SetLanguage("English");
            Assert.Equal("OK", Localization.Get("Ok"));
            Assert.Equal(2, changes);
        }
        finally
        {
            // The event is static, so the handler is taken off even when an assertion throws.
            Localization.LanguageChanged -= Count;
        }
    }

    [Fact]
    public void Loading_from_assets_keeps_what_it_can_read()
    {
        // English holds a number, a comment and a trailing comma, and Broken is cut off in the
        // middle. The number costs its own entry, not the file; the broken file yields no language
        // but does not stop the others from loading.
        using var assets = new TempAssets()
            .With("Localization/English.json", "{ \"Ok\": \"OK\", \"Count\": 3, // a comment\n \"Bye\": \"Bye\", }")
            .With("Localization/Chinese.json", "{ \"Ok\": \"好\" }")
            .With("Localization/Broken.json", "{ \"Ok\": ");
        using var log = Log.Record();

        Localization.LoadFromAssets();

        Assert.Equal(new[] { "Chinese", "English" }, Localization.Languages);
        Assert.Equal(new Dictionary<string, string> { ["Ok"] = "OK", ["Bye"] = "Bye" }, Localization.Terms("English"));
        Assert.Equal("好", Localization.Terms("Chinese")["Ok"]);
        Assert.True(log.Contains(LogLevel.Warning, "'Count' is not text"));
        Assert.True(log.Contains(LogLevel.Warning, "Localization/Broken.json"));
    }

    [Fact]
    public void Every_file_in_a_languages_folder_is_the_whole_text_of_the_term_it_is_named_after()
    {
        using var assets = new TempAssets()
            .With("Localization/English.json", "{ \"Ok\": \"OK\" }")
            .With("Localization/English/Scripts/Talk1.json", "{ \"array\": [] }\n")
            .With("Localization/English/Ok.txt", "not taken");
        using var log = Log.Record();

        Localization.LoadFromAssets();

        Assert.Equal("{ \"array\": [] }\n", Localization.Get("Talk1"));
        // The language's table has the first claim on a term: Ok.txt is refused with an error and
        // the text from English.json stays.
        Assert.Equal("OK", Localization.Get("Ok"));
        Assert.True(log.Contains(LogLevel.Error, "the term 'Ok' already has a text"));
    }

    [Fact]
    public void Ensuring_the_asset_texts_reads_them_again_only_when_the_tables_may_differ_from_them()
    {
        using var first = new TempAssets().With("Localization/English.json", "{ \"Ok\": \"OK\" }");
        Localization.EnsureLoadedFromAssets();
        Assert.Equal("OK", Localization.Get("Ok"));

        // The tables already hold what the folder's files say: they are not read again.
        File.WriteAllText(Path.Combine(Assets.Root, "Localization", "English.json"), "{ \"Ok\": \"read again\" }");
        Localization.EnsureLoadedFromAssets();
        Assert.Equal("OK", Localization.Get("Ok"));

        // A table replaced by hand, the tables dropped, or another content folder: read again.
        Localization.Load("English", new Dictionary<string, string> { ["Ok"] = "by hand" });
        Localization.EnsureLoadedFromAssets();
        Assert.Equal("read again", Localization.Get("Ok"));
        Localization.Reset();
        Localization.EnsureLoadedFromAssets();
        Assert.Equal("read again", Localization.Get("Ok"));
        // While this second folder exists Assets.Root names it, so the tables in memory belong to
        // another root and are read anew.
        using (new TempAssets().With("Localization/English.json", "{ \"Ok\": \"elsewhere\" }"))
        {
            Localization.EnsureLoadedFromAssets();
            Assert.Equal("elsewhere", Localization.Get("Ok"));
        }

        // Nobody changes a table behind the loader's back through the view tests read.
        Assert.False(Localization.Terms("English") is IDictionary<string, string> { IsReadOnly: false });
    }

    [Fact]
    public void The_games_own_language_files_load_cleanly()
    {
        // Guards the precondition: with a temporary folder still in place, the lines below would
        // check the wrong files.
        Assert.Equal(Assets.DefaultRoot, Assets.Root);
        using var log = Log.Record();
        Localization.LoadFromAssets();
        // Any entry fails this, whatever its level, so a shipped file with a non-text value or a
        // clashing term shows up here.
        Assert.Empty(log.Entries);
        Assert.Contains("English", Localization.Languages);
        Assert.All(Localization.Languages, language => Assert.NotEmpty(Localization.Terms(language)));
        Assert.Equal("OK", Localization.Get("Ok"));
    }
}
