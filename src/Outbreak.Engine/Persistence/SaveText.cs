using System.Globalization;
using System.Text;

namespace Outbreak.Engine.Persistence;

/// <summary>The pieces of the save file format that the writer and the reader must agree on.</summary>
internal static class SaveText
{
    public const string Header = "outbreak-save 1";
    /// <summary>Between the header and a data version: "outbreak-save 1 data 6".</summary>
    public const string DataVersionMark = " data ";
    /// <summary>A first line longer than this is no header of ours, and is not decoded.</summary>
    public const int MaxHeaderBytes = 64;
    /// <summary>A value quoted in a message is cut to this many characters: the file and line say where the rest is.</summary>
    public const int QuotedLength = 40;

    public const char Int = 'i';
    public const char Float = 'f';
    public const char Bool = 'b';
    public const char String = 's';
    public const char Color = 'c';
    public const char Enum = 'e';
    public const char Count = 'n';
    public const char TypeName = 't';
    public const char RecordStart = '{';
    public const char RecordEnd = '}';

    public static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Describe(char tag) => tag switch
    {
        Int => "an int",
        Float => "a float",
        Bool => "a bool",
        String => "a string",
        Color => "a colour",
        Enum => "an enum value",
        Count => "a count",
        TypeName => "a class name",
        RecordStart => "the start of a record",
        RecordEnd => "the end of a record",
        _ => $"an unknown kind '{tag}'",
    };

    /// <summary>The header line, with the data version of the file when there is one.</summary>
    public static string HeaderLine(int? dataVersion) =>
        dataVersion is { } v ? Header + DataVersionMark + v.ToString(CultureInfo.InvariantCulture) : Header;

    /// <summary>Whether the line is a header of this format; <paramref name="dataVersion"/> is null when it gives none.</summary>
    public static bool TryParseHeader(string line, out int? dataVersion)
    {
        dataVersion = null;
        if (line == Header) return true;
        if (!line.StartsWith(Header + DataVersionMark, StringComparison.Ordinal)) return false;
        var number = line[(Header.Length + DataVersionMark.Length)..];
        if (!int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)) return false;
        dataVersion = v;
        return true;
    }

    /// <summary>A value for a message: quoted, and cut to <see cref="QuotedLength"/> characters.</summary>
    public static string Quote(string text) =>
        "'" + (text.Length <= QuotedLength ? text : string.Concat(text.AsSpan(0, QuotedLength), "…")) + "'";

    /// <summary>
    /// "R" gives the shortest text that parses back to the very same float, -0 and NaN included; written as
    /// UTF-8 into <paramref name="utf8"/> (room for 32 bytes is plenty), and the bytes written returned.
    /// </summary>
    public static int FormatFloat(float value, Span<byte> utf8)
    {
        value.TryFormat(utf8, out var written, "R", CultureInfo.InvariantCulture);
        return written;
    }

    public static bool TryParseFloat(ReadOnlySpan<byte> utf8, out float value) =>
        float.TryParse(utf8, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Keeps a string on one line: backslash, and every control character and lone surrogate, become
    /// escapes, so the text comes back exactly and the file stays valid UTF-8.
    /// </summary>
    public static string Escape(string text)
    {
        StringBuilder? sb = null;
        for (var i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            var pairedSurrogate = char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            var plain = ch >= ' ' && ch != '\\' && ch != '\x7f' && (!char.IsSurrogate(ch) || pairedSurrogate);
            if (plain)
            {
                sb?.Append(ch);
                if (pairedSurrogate)
                {
                    i++;
                    sb?.Append(text[i]);
                }
                continue;
            }
            sb ??= new StringBuilder(text, 0, i, text.Length + 8);
            sb.Append(ch switch
            {
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)ch:x4}"),
            });
        }
        return sb?.ToString() ?? text;
    }

    /// <summary>The text before escaping, or null when an escape is malformed.</summary>
    public static string? Unescape(string text)
    {
        var slash = text.IndexOf('\\');
        if (slash < 0) return text;
        var sb = new StringBuilder(text, 0, slash, text.Length);
        for (var i = slash; i < text.Length; i++)
        {
            var ch = text[i];
            if (ch != '\\')
            {
                sb.Append(ch);
                continue;
            }
            if (++i >= text.Length) return null;
            switch (text[i])
            {
                case '\\': sb.Append('\\'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u' when i + 4 < text.Length
                              && ushort.TryParse(text.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    sb.Append((char)code);
                    i += 4;
                    break;
                default: return null;
            }
        }
        return sb.ToString();
    }
}
