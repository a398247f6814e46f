using System.Text;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// Breaks coloured text into lines no wider than a width: between words where it can, inside a word
/// only when the word alone is too wide. Spaces at a break are dropped; newlines always break.
/// </summary>
public static class TextLayout
{
    public static List<TextLine> Lines(IEnumerable<List<TextRun>> paragraphs, float size, float maxWidth, ITextMeasurer measurer)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in paragraphs)
        {
            var line = new LineBuilder(measurer, size);
            foreach (var run in paragraph)
                foreach (var token in Tokens(run.text))
                    Add(lines, ref line, token, run.color, maxWidth);
            lines.Add(line.Finish());
        }
        return lines;
    }

    private static void Add(List<TextLine> lines, ref LineBuilder line, string token, Color color, float maxWidth)
    {
        if (token[0] == ' ')
        {
            line.AddSpace(token, color);
            return;
        }
        var w = line.Measure(token);
        if (!line.IsEmpty && line.WidthWithPending + w > maxWidth)
        {
            lines.Add(line.Finish());
            line = line.Next();
        }
        if (w <= maxWidth)
        {
            line.AddWord(token, color, w);
            return;
        }
        // A word wider than the whole line is cut where it overflows.
        var rest = token;
        while (rest.Length > 0)
        {
            var take = Fit(rest, maxWidth - line.WidthWithPending, line);
            if (take == 0 && line.IsEmpty) take = char.IsSurrogatePair(rest, 0) ? 2 : 1;
            if (take > 0)
            {
                var piece = rest[..take];
                line.AddWord(piece, color, line.Measure(piece));
                rest = rest[take..];
            }
            if (rest.Length > 0)
            {
                lines.Add(line.Finish());
                line = line.Next();
            }
        }
    }

    /// <summary>How many characters of a word fit in the room left.</summary>
    private static int Fit(string word, float room, LineBuilder line)
    {
        var take = 0;
        for (var i = 1; i <= word.Length; i++)
        {
            if (i < word.Length && char.IsHighSurrogate(word[i - 1])) continue;
            if (line.Measure(word[..i]) > room) break;
            take = i;
        }
        return take;
    }

    /// <summary>Runs of spaces and runs of everything else, in order.</summary>
    private static IEnumerable<string> Tokens(string text)
    {
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && (text[i] == ' ') == (text[start] == ' ')) continue;
            yield return text[start..i];
            start = i;
        }
    }

    private struct LineBuilder
    {
        private readonly ITextMeasurer measurer;
        private readonly float size;
        private readonly List<TextRun> runs;
        private readonly StringBuilder pendingSpace;
        private Color pendingColor;
        private float width;

        public LineBuilder(ITextMeasurer measurer, float size)
        {
            this.measurer = measurer;
            this.size = size;
            runs = new List<TextRun>();
            pendingSpace = new StringBuilder();
            pendingColor = Color.white;
            width = 0f;
        }

        public readonly bool IsEmpty => runs.Count == 0;

        public readonly float WidthWithPending => pendingSpace.Length == 0 ? width : width + Measure(pendingSpace.ToString());

        public readonly float Measure(string s) => measurer.MeasureText(s, size).width;

        public readonly LineBuilder Next() => new(measurer, size);

        /// <summary>Spaces count only once a word follows them on the same line.</summary>
        public void AddSpace(string spaces, Color color)
        {
            if (pendingSpace.Length == 0) pendingColor = color;
            pendingSpace.Append(spaces);
        }

        public void AddWord(string word, Color color, float w)
        {
            if (pendingSpace.Length > 0)
            {
                var s = pendingSpace.ToString();
                pendingSpace.Clear();
                width += Measure(s);
                Append(s, pendingColor);
            }
            width += w;
            Append(word, color);
        }

        public readonly TextLine Finish()
        {
            // Re-measure whole runs: a real font kerns across the pieces they were built from.
            var w = 0f;
            foreach (var r in runs) w += Measure(r.text);
            return new TextLine(runs, w);
        }

        private readonly void Append(string s, Color color)
        {
            if (runs.Count > 0 && runs[^1].color == color) runs[^1] = runs[^1] with { text = runs[^1].text + s };
            else runs.Add(new TextRun(s, color));
        }
    }
}
