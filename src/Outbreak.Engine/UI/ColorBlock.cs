/*
 * Turns a widget's selection state into one tint: the state picks a colour, unlisted states fall
 * back to the normal one, and the multiplier then scales it.
 */
namespace Outbreak.Engine.UI;

/// <summary>The tints a widget puts on its graphic in each state, times <see cref="colorMultiplier"/>.</summary>
public readonly record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color disabledColor, float colorMultiplier = 1f)
{
    public static readonly ColorBlock defaultColorBlock = new(
        Color.white,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(Selectable.SelectionState state)
    {
        var c = state switch
        {
            Selectable.SelectionState.Highlighted => highlightedColor,
            Selectable.SelectionState.Pressed => pressedColor,
            Selectable.SelectionState.Disabled => disabledColor,
            _ => normalColor,
        };
        // Alpha is scaled and capped like the other channels: with a multiplier of 2 the default
        // disabled tint goes from 0.78 at alpha 0.5 to opaque white.
        return new Color(
            Math.Min(1f, c.r * colorMultiplier),
            Math.Min(1f, c.g * colorMultiplier),
            Math.Min(1f, c.b * colorMultiplier),
            Math.Min(1f, c.a * colorMultiplier));
    }
}
