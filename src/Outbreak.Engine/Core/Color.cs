/*
 * Carries a colour as four floats and converts it to and from bytes and hex text. Channels are
 * stored as given; limits are applied only to the blend factor in Lerp and on the way out to
 * bytes. Hex text passes through bytes in both directions, so ToHex keeps 256 steps per channel
 * and anything finer is lost.
 */
using System.Globalization;

namespace Outbreak.Engine;

/// <summary>An RGBA colour with float channels in [0, 1].</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Must stay below gray: static fields initialise in textual order, and above it this would
    /// copy an all-zero colour.
    /// </summary>
    public static readonly Color grey = gray;
    public static readonly Color cyan = new(0, 1, 1);
    public static readonly Color magenta = new(1, 0, 1);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public (byte r, byte g, byte b, byte a) ToBytes() => (ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Clamping follows rounding, so 1.2 becomes 306 and then 255 instead of wrapping in the cast.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa" (the leading # optional).</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        // A failed parse leaves white in the out parameter.
        color = white;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text[0] == '#' ? text[1..] : text;
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits gain an opaque alpha in the low byte: ff8000 becomes ff8000ff, so both
        // lengths unpack alike below.
        if (s.Length == 6) v = (v << 8) | 0xff;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public string ToHex()
    {
        var (br, bg, bb, ba) = ToBytes();
        // Full alpha is left out, and TryParseHex puts it back.
        return ba == 255
            ? string.Create(CultureInfo.InvariantCulture, $"#{br:x2}{bg:x2}{bb:x2}")
            : string.Create(CultureInfo.InvariantCulture, $"#{br:x2}{bg:x2}{bb:x2}{ba:x2}");
    }
}
