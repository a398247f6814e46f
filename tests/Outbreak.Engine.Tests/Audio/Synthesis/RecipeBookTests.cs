/*
 * Covers RecipeBook's life cycle: recipes are added by hand or from a folder, rendered when first
 * asked for or ahead of time on a worker, and kept within a byte budget. Most tests tell a kept
 * clip from a newly rendered one by object identity, and compare samples where only the sound has
 * to match.
 */
using Outbreak.Engine.Audio.Synthesis;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tests.Content;

namespace Outbreak.Engine.Tests.Audio.Synthesis;

public class RecipeBookTests
{
    private static SoundRecipe Beep => new() { layers = new[] { new SoundLayer { freq = 880, hold = 0.05f } } };

    [Fact]
    public void A_book_loads_a_folder_renders_on_first_ask_and_keeps_the_clip()
    {
        using var assets = new TempAssets();
        assets.With("Sounds/beep.json", """{ "layers": [ { "freq": 880, "hold": 0.05 } ] }""")
            .With("Sounds/broken.json", """{ "layers": [ { "wave": "kazoo" } ] }""");
        var book = new RecipeBook(8000);
        using (var log = Log.Record())
        {
            // The broken recipe is logged with its path and left out, and does not stop the good
            // one from loading.
            Assert.Equal(new[] { "beep" }, book.LoadFolder("Sounds"));
            Assert.True(log.Contains("Sounds/broken.json"));
        }
        Assert.False(book.Contains("broken"));
        // Loading only reads the recipe; the GetClip below is what renders it.
        Assert.False(book.IsRendered("beep"));
        var clip = book.GetClip("beep");
        Assert.NotNull(clip);
        Assert.Equal(8000, clip.sampleRate);
        Assert.Same(clip, book.GetClip("beep"));
        Assert.Null(book.GetClip("missing"));
    }

    [Fact]
    public void The_first_recipe_of_a_name_wins()
    {
        var book = new RecipeBook(8000);
        var first = Beep;
        Assert.True(book.Add("beep", first));
        // This recipe differs in pitch and length, so the sample comparison below shows which of
        // the two was kept.
        Assert.False(book.Add("beep", new SoundRecipe { layers = new[] { new SoundLayer { freq = 100, hold = 2f } } }));
        Assert.Equal(Synthesizer.Render(first, 8000), book.GetClip("beep")!.samples);
        Assert.Equal(new[] { "beep" }, book.Names);
    }

    [Fact]
    public async Task Clips_rendered_ahead_are_the_ones_handed_out_later()
    {
        var book = new RecipeBook(8000);
        book.Add("a", Beep);
        book.Add("b", Beep);
        // Asking on this thread while the worker renders must give the worker's clip, not a second one.
        var work = book.PrepareInBackground(book.Names);
        var early = book.GetClip("b");
        await work;
        // Nobody asked for "a", so only the background work can have rendered it.
        Assert.True(book.IsRendered("a"));
        Assert.Same(early, book.GetClip("b"));
    }

    private static SoundRecipe Tone(float freq) => new() { layers = new[] { new SoundLayer { freq = freq, hold = 0.05f } } };

    [Fact]
    public void A_book_within_its_bytes_lets_go_of_the_clips_asked_for_least_recently_and_renders_them_again_the_same()
    {
        // The three tones differ only in frequency, so their clips are equally long and the budget
        // below holds exactly two.
        var oneClip = Synthesizer.Render(Tone(440), 8000).Length * sizeof(float);
        var book = new RecipeBook(8000, keepBytes: 2 * oneClip);
        foreach (var (name, freq) in new[] { ("a", 440f), ("b", 550f), ("c", 660f) }) book.Add(name, Tone(freq));
        var a = book.GetClip("a")!;
        var b = book.GetClip("b")!;
        // Asking again makes "a" the more recent of the two, which leaves "b" to be dropped when
        // "c" arrives.
        Assert.Same(a, book.GetClip("a"));
        book.GetClip("c");
        // "b" was asked for before "a" was asked for again.
        Assert.False(book.IsRendered("b"));
        // GetRendered returns null for a dropped clip instead of rendering it again.
        Assert.Null(book.GetRendered("b"));
        Assert.Same(a, book.GetRendered("a"));
        Assert.True(book.IsRendered("c"));
        Assert.Equal(2 * oneClip, book.KeptBytes);

        var again = book.GetClip("b")!;
        Assert.NotSame(b, again);
        Assert.Equal(b.samples, again.samples);
        // "c" goes rather than "a", although GetClip asked for "c" later: the GetRendered call on
        // "a" above counts as asking, while IsRendered on "c" does not.
        Assert.False(book.IsRendered("c"));
        Assert.True(book.KeptBytes <= book.KeepBytes);
    }

    [Fact]
    public void The_clip_asked_for_last_is_kept_even_when_larger_than_the_book_allows()
    {
        // 16 bytes hold four float samples, fewer than either clip needs. The newest clip still
        // stays, and the one before it is dropped.
        var book = new RecipeBook(8000, keepBytes: 16);
        book.Add("a", Tone(440));
        book.Add("b", Tone(550));
        book.GetClip("a");
        var b = book.GetClip("b");
        Assert.Same(b, book.GetRendered("b"));
        Assert.False(book.IsRendered("a"));
    }
}
