using System.Globalization;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// The two small text formats of the tables and the design data. A weight string lists "name:weight"
/// entries separated by commas; a count expression is "N+{w0,w1,...}" and yields N plus an index drawn
/// with those weights. Bad text is logged with what was parsed so far kept.
/// </summary>
public partial class Design
{
    /// <summary>
    /// The entries of a weight string in order. Blank entries are skipped and text after a second colon is
    /// ignored. An entry without a colon, without a name, or with a weight that is no finite number of 0 or
    /// more ends the parse with an error naming <paramref name="source"/>; the entries before it are kept.
    /// </summary>
    public static List<KeyValuePair<string, float>> parseWeights(string? text, string source)
    {
        var entries = new List<KeyValuePair<string, float>>();
        if (string.IsNullOrEmpty(text)) return entries;
        foreach (var raw in text.Split(','))
        {
            var part = raw.Trim();
            if (part.Length == 0) continue;
            var fields = part.Split(':');
            var name = fields[0].Trim();
            string? problem = null;
            var weight = 0f;
            if (fields.Length < 2) problem = "has no colon";
            else if (name.Length == 0) problem = "has no name";
            else if (!tryParseWeight(fields[1], out weight)) problem = "has no weight of 0 or more";
            if (problem != null)
            {
                Log.Error($"Error parsing weights of {source}: entry \"{part}\" {problem} in \"{text}\"");
                break;
            }
            entries.Add(new KeyValuePair<string, float>(name, weight));
        }
        return entries;
    }

    /// <summary>The value of a count expression; see <see cref="parseNumExpParts"/> for what bad text yields.</summary>
    public static int parseNumExp(string exp)
    {
        parseNumExpParts(exp, out var baseNumber, out var weights);
        // No weights could be read at all: the base alone, rather than the base minus one of an all-zero draw.
        if (weights.Length == 0) return baseNumber;
        return baseNumber + RandomExt.chances(weights);
    }

    /// <summary>
    /// Splits a count expression into its base and weights; false, with an error logged, when the text is
    /// malformed. The base is 0 when it cannot be read; the weights are those read before the first bad one.
    /// </summary>
    public static bool parseNumExpParts(string? exp, out int baseNumber, out float[] weights)
    {
        baseNumber = 0;
        weights = Array.Empty<float>();
        if (string.IsNullOrEmpty(exp)) return badExpression(exp, "it is empty");
        var plus = exp.IndexOf('+');
        var baseText = plus < 0 ? exp : exp[..plus];
        if (!int.TryParse(baseText.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out baseNumber))
        {
            baseNumber = 0;
            return badExpression(exp, "its base is no whole number");
        }
        if (plus < 0) return badExpression(exp, "it has no plus sign");
        var open = exp.IndexOf('{', plus);
        var close = open < 0 ? -1 : exp.IndexOf('}', open);
        if (open < 0 || close < 0) return badExpression(exp, "it has no weights in braces");
        if (exp[(plus + 1)..open].Trim().Length > 0 || exp[(close + 1)..].Trim().Length > 0)
            return badExpression(exp, "it has text outside the braces");

        var read = new List<float>();
        foreach (var piece in exp[(open + 1)..close].Split(','))
        {
            if (!tryParseWeight(piece, out var w))
            {
                weights = read.ToArray();
                return badExpression(exp, $"\"{piece.Trim()}\" is no weight of 0 or more");
            }
            read.Add(w);
        }
        weights = read.ToArray();
        return true;
    }

    private static bool badExpression(string? exp, string problem)
    {
        Log.Error($"Error parsing count expression \"{exp}\": {problem}");
        return false;
    }

    private static bool tryParseWeight(string text, out float weight) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out weight)
        && float.IsFinite(weight) && weight >= 0f;
}
