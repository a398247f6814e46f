/*
 * Checks how RichText turns marked-up text into coloured runs, strips it to the visible text and
 * splits it into lines. Colour tags nest and set the colour of the text after them, known style
 * tags vanish, and whatever is not a valid tag stays as text. Parse and Lines take the base colour
 * for text outside any colour tag.
 */
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.Tests.Rendering;

public class RichTextTests
{
    private static readonly Color Base = Color.white;

    /// <summary>
    /// Writes runs as text:colour joined by bars, so one string shows both the colours and where
    /// the runs split.
    /// </summary>
    private static string Show(string text) =>
        string.Join("|", RichText.Parse(text, Base).Select(r => $"{r.text}:{r.color.ToHex()}"));

    /// <summary>
    /// A closing tag returns to the enclosing colour, not the base: z is green again after blue y.
    /// Tag and colour names ignore case, and a dropped tag does not split a run, as "ab" shows.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain:#ffffff")]
    [InlineData("a<color=red>b</color>c", "a:#ffffff|b:#ff0000|c:#ffffff")]
    [InlineData("<color=#00ff00>x<color=blue>y</color>z</color>w", "x:#00ff00|y:#0000ff|z:#00ff00|w:#ffffff")]
    [InlineData("<color=\"#11223344\">q</color>", "q:#11223344")]
    [InlineData("<COLOR=Red>up</COLOR>", "up:#ff0000")]
    // Unclosed: the colour runs to the end.
    [InlineData("a<color=red>b<color=blue>c", "a:#ffffff|b:#ff0000|c:#0000ff")]
    // Stray closing tags are dropped, the base colour stays.
    [InlineData("a</color>b", "ab:#ffffff")]
    // Style tags are accepted and dropped.
    [InlineData("<b>bold</b> <i>it</i> <size=20>big</size>", "bold it big:#ffffff")]
    [InlineData("<color=red><b>x</b></color>", "x:#ff0000")]
    public void Parses_colours_with_nesting(string text, string expected) => Assert.Equal(expected, Show(text));

    /// <summary>
    /// A refused opening tag stays visible, but its closing tag is then a stray one and vanishes. A
    /// value where none belongs, as in &lt;/color=red&gt; or &lt;b=1&gt;, makes the tag plain text.
    /// A lone &lt; does not stop later tags from being read.
    /// </summary>
    [Theory]
    [InlineData("<color=notacolour>x</color>", "<color=notacolour>x")]
    [InlineData("<color=#12345>x", "<color=#12345>x")]
    [InlineData("<wave>hi</wave>", "<wave>hi</wave>")]
    [InlineData("a < b and c > d", "a < b and c > d")]
    [InlineData("<color=red", "<color=red")]
    [InlineData("<>", "<>")]
    [InlineData("x <3 <color=red>y</color>", "x <3 y")]
    [InlineData("</color=red>", "</color=red>")]
    [InlineData("<b=1>", "<b=1>")]
    public void Unknown_or_broken_tags_are_plain_text(string text, string visible) => Assert.Equal(visible, RichText.Strip(text));

    [Fact]
    public void Lines_carry_colour_across_breaks()
    {
        // The colour opened on the first line still holds for c on the second. The double break
        // gives a third line with no runs at all, not a missing line.
        var lines = RichText.Lines("a<color=red>b\nc</color>\n\nd", Base);
        Assert.Equal(4, lines.Count);
        Assert.Equal(new[] { "a", "b" }, lines[0].Select(r => r.text));
        Assert.Equal(Color.red, lines[1].Single().color);
        Assert.Empty(lines[2]);
        Assert.Equal(Base, lines[3].Single().color);
    }

    [Fact]
    public void Empty_and_null_give_no_runs()
    {
        Assert.Empty(RichText.Parse(null, Base));
        // Tags with no text between them leave no empty run behind.
        Assert.Empty(RichText.Parse("<b></b>", Base));
        Assert.Equal("", RichText.Strip(null));
    }
}
