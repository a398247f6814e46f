using System.Globalization;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>What a slot writes under its icon: the stack size, or the wear of equipment coloured by how close it is to breaking.</summary>
public static class SlotText
{
    /// <summary>The text, its colour, and whether the piece is worn down enough that its quick-throw thumb shows.</summary>
    public static (string text, Color color, bool worn) Of(Item? item)
    {
        if (item is IStackable) return (item.amount.ToString(CultureInfo.InvariantCulture), Color.white, false);
        if (item is not Equipment equipment) return ("", Color.white, false);
        var p = (int)Math.Round(equipment.getDurabilityPercentage() * 100f, MidpointRounding.ToEven);
        var color = p switch
        {
            <= 24 => GameColors.uiRed,
            <= 49 => GameColors.uiOrange,
            <= 74 => GameColors.uiYellow,
            _ => Color.white,
        };
        return (p.ToString(CultureInfo.InvariantCulture) + "%", color, p <= 49);
    }
}
