using System.Text;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// Text with nested <c>&lt;color=name&gt;</c> / <c>&lt;color=#rrggbb&gt;</c> tags. Bold, italic and size tags are
/// accepted and dropped (one font, one size per text). Anything else that looks like a tag — an unknown
/// name, a bad colour, a missing '&gt;' — is ordinary text, and a colour left open runs to the end:
/// a typo in a localised string shows up on screen, it never breaks the text.
/// </summary>
public static class RichText
{
    /// <summary>The text as coloured runs, in order; neighbouring runs of one colour are merged.</summary>
    public static List<TextRun> Parse(string? text, Color baseColor)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        var colors = new Stack<Color>();
        var current = new StringBuilder();
        var color = baseColor;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadTag(text, i, out var tag, out var end))
            {
                var handled = true;
                if (tag.closing && tag.name == "color")
                {
                    Flush(runs, current, color);
                    color = colors.Count > 0 ? colors.Pop() : baseColor;
                }
                else if (!tag.closing && tag.name == "color" && NamedColors.TryParse(tag.value, out var next))
                {
                    Flush(runs, current, color);
                    colors.Push(color);
                    color = next;
                }
                else handled = IsIgnoredStyle(tag);
                if (handled)
                {
                    i = end;
                    continue;
                }
            }
            current.Append(text[i]);
            i++;
        }
        Flush(runs, current, color);
        return runs;
    }

    /// <summary>The runs of a text cut into lines at '\n'; a colour carries across the break.</summary>
    public static List<List<TextRun>> Lines(string? text, Color baseColor)
    {
        var lines = new List<List<TextRun>> { new() };
        foreach (var run in Parse(text, baseColor))
        {
            var pieces = run.text.Split('\n');
            for (var k = 0; k < pieces.Length; k++)
            {
                if (k > 0) lines.Add(new List<TextRun>());
                if (pieces[k].Length > 0) lines[^1].Add(run with { text = pieces[k] });
            }
        }
        return lines;
    }

    /// <summary>The text a reader sees, tags removed.</summary>
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text) || !text.Contains('<')) return text ?? "";
        var sb = new StringBuilder(text.Length);
        foreach (var run in Parse(text, Color.white)) sb.Append(run.text);
        return sb.ToString();
    }

    private static bool IsIgnoredStyle(Tag tag) => tag.name switch
    {
        "b" or "i" => tag.value is null,
        "size" => tag.closing || tag.value is not null,
        _ => false,
    };

    private static void Flush(List<TextRun> runs, StringBuilder current, Color color)
    {
        if (current.Length == 0) return;
        var s = current.ToString();
        current.Clear();
        if (runs.Count > 0 && runs[^1].color == color) runs[^1] = runs[^1] with { text = runs[^1].text + s };
        else runs.Add(new TextRun(s, color));
    }

    private readonly record struct Tag(string name, string? value, bool closing);

    /// <summary>Reads "&lt;name&gt;", "&lt;name=value&gt;" or "&lt;/name&gt;" starting at <paramref name="start"/>.</summary>
    private static bool TryReadTag(string text, int start, out Tag tag, out int end)
    {
        tag = default;
        end = start;
        var close = text.IndexOf('>', start + 1);
        if (close < 0) return false;
        var inner = text.AsSpan(start + 1, close - start - 1);
        // A '<' inside means this '<' was plain text ("a < b <color=red>").
        if (inner.IndexOf('<') >= 0 || inner.Length == 0) return false;
        var closing = inner[0] == '/';
        if (closing) inner = inner[1..];
        string? value = null;
        var eq = inner.IndexOf('=');
        if (eq >= 0)
        {
            if (closing) return false;
            value = inner[(eq + 1)..].Trim().Trim('"').Trim('\'').ToString();
            inner = inner[..eq];
        }
        var name = inner.Trim().ToString().ToLowerInvariant();
        if (name.Length == 0) return false;
        tag = new Tag(name, value, closing);
        end = close + 1;
        return true;
    }
}
