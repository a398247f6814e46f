/*
 * Holds opaque colours as red, green, blue and alpha fractions from 0 to 1;
 * CharHUD.chooseHPBarColor picks among the first four for both bar and name, so changing one
 * recolours both.
 */
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The shared palette: bar colours by relation to the hero, and the interface's accents.</summary>
public static class GameColors
{
    public static readonly Color hpRed = new(0.909804f, 0.227451f, 0.203922f, 1f);
    public static readonly Color hpGreen = new(0.560784f, 0.949020f, 0.207843f, 1f);
    /// <summary>
    /// Chosen for an ally in the hero's own camp; others in that camp get hpGreen.
    /// </summary>
    public static readonly Color allyBlue = new(0.149020f, 0.552941f, 0.956863f, 1f);
    public static readonly Color friendlyYellow = new(1f, 0.713726f, 0.011765f, 1f);
    public static readonly Color golden = new(0.901961f, 0.380392f, 0f, 1f);
    public static readonly Color uiOrange = new(1f, 0.65f, 0f, 1f);
    public static readonly Color uiYellow = new(1f, 1f, 0f, 1f);
    public static readonly Color uiRed = new(1f, 0f, 0f, 1f);
}
