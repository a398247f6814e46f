/*
 * Checks the text format for pixel art: a palette, then sprites made of character rows with
 * optional settings. Each test passes text straight to the parser and looks at the two results,
 * the sprites read and the errors collected. A mistake is recorded with its file and line instead
 * of thrown, and sprites without mistakes still come through.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.Tests.Rendering;

public class PixelArtParserTests
{
    /// <summary>
    /// The parser fills the list it is given, so the tuple returns it after parsing. The path only
    /// has to turn up in the messages.
    /// </summary>
    private static (List<PixelArt> arts, List<PixelArtError> errors) Parse(string text)
    {
        var errors = new List<PixelArtError>();
        return (PixelArtParser.Parse(text, "Sprites/Test/art.txt", errors), errors);
    }

    [Fact]
    public void Reads_palette_rows_and_settings()
    {
        // The ppu before any sprite is the default, here 50 for Two Words; the one inside Other
        // sets 200 for that sprite alone.
        var (arts, errors) = Parse("""
            # tiles
            ppu 50
            palette
            a #ff0000
            b #00ff0080
            sprite Two Words
            pivot 0.5 0
            ab.
            .ba
            sprite Other
            ppu 200
            a
            """);
        Assert.Empty(errors);
        Assert.Equal(2, arts.Count);
        var first = arts[0];
        // The name keeps its space. The size comes from the rows: 3 characters wide, 2 rows high.
        Assert.Equal(("Two Words", 3, 2, 50f), (first.name, first.width, first.height, first.pixelsPerUnit));
        Assert.Equal(new Vector2(0.5f, 0f), first.pivot);
        Assert.Equal(new Color32(255, 0, 0, 255), first.pixels[0]);
        // The last two digits are alpha, 0x80 = 128; a colour of six digits gets 255.
        Assert.Equal(new Color32(0, 255, 0, 128), first.pixels[1]);
        // Pixels run from the top row as written, left to right: index 2 is the dot ending "ab."
        // and index 3 the one opening ".ba".
        Assert.Equal(Color32.clear, first.pixels[2]);
        Assert.Equal(Color32.clear, first.pixels[3]);
        Assert.Equal(200f, arts[1].pixelsPerUnit);
        // The first sprite's pivot does not carry over; without a setting it is the centre.
        Assert.Equal(new Vector2(0.5f, 0.5f), arts[1].pivot);
    }

    [Theory]
    [InlineData("palette\na #ff0000\nsprite S\naa\na", 5, "wide")]
    [InlineData("palette\na #ff0000\nsprite S\nab", 4, "'b' is not in the palette")]
    [InlineData("palette\na red\nsprite S\n.", 2, "not a #rrggbb")]
    [InlineData("palette\na #ff0000\na #00ff00", 3, "defined twice")]
    [InlineData("aaa", 1, "outside any sprite")]
    [InlineData("sprite S\nppu -1\n.", 2, "positive")]
    [InlineData("sprite S\npivot x 1\n.", 2, "two numbers")]
    [InlineData("sprite S\nframes 4\n.", 2, "cannot read")]
    [InlineData("sprite Empty\nsprite Next\n.", 1, "no rows")]
    [InlineData("palette\n# #ffffff", 2, null)]
    public void Mistakes_name_the_file_and_line(string text, int line, string? fragment)
    {
        var (_, errors) = Parse(text);
        if (fragment is null)
        {
            // "# ..." is a comment, never a palette entry.
            Assert.Empty(errors);
            return;
        }
        // One mistake gives exactly one error, with no follow-up errors from the same sprite.
        var error = Assert.Single(errors);
        Assert.Equal("Sprites/Test/art.txt", error.file);
        Assert.Equal(line, error.line);
        Assert.Contains(fragment, error.message);
        Assert.StartsWith($"Sprites/Test/art.txt:{line}:", error.ToString());
    }

    [Fact]
    public void A_broken_sprite_is_left_out_and_the_rest_load()
    {
        // Bad fails because z is not in the palette.
        var (arts, errors) = Parse("palette\na #ff0000\nsprite Bad\naz\nsprite Good\naa\naa");
        Assert.Single(errors);
        Assert.Equal("Good", Assert.Single(arts).name);
    }

    [Fact]
    public void Windows_line_ends_and_indentation_are_fine()
    {
        // Were the \r or the indentation kept as part of a row, the width would not be 2.
        var (arts, errors) = Parse("palette\r\n  a #ff0000\r\nsprite S\r\n  a.\r\n  .a\r\n");
        Assert.Empty(errors);
        Assert.Equal((2, 2), (arts[0].width, arts[0].height));
    }
}
