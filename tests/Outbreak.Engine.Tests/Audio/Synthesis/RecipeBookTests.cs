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
            Assert.Equal(new[] { "beep" }, book.LoadFolder("Sounds"));
            Assert.True(log.Contains("Sounds/broken.json"));
        }
        Assert.False(book.Contains("broken"));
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
        Assert.True(book.IsRendered("a"));
        Assert.Same(early, book.GetClip("b"));
    }
}
