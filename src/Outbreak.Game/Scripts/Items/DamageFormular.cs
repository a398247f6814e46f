using System.Globalization;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>Damage dice written like "2d6+1": X dice of Y sides and a bonus Z that weapons add elsewhere.</summary>
public class DamageFormular
{
    public int damageRolls;
    public int damageDiceSize;
    public int damageBonus;

    /// <summary>A text that is not dice text gives 0d0 (no damage) and an error naming the text.</summary>
    public DamageFormular(string? formular)
    {
        var pieces = (formular ?? "").Split('d', '+');
        if (pieces.Length < 2 || !read(pieces[0], out damageRolls) || !read(pieces[1], out damageDiceSize)
            || (pieces.Length > 2 && !read(pieces[2], out damageBonus)))
        {
            Log.Error("bad damage dice \"" + formular + "\"");
            damageRolls = damageDiceSize = damageBonus = 0;
        }
    }

    public DamageFormular(int r, int d, int b)
    {
        damageRolls = r;
        damageDiceSize = d;
        damageBonus = b;
    }

    /// <summary>The dice alone, without the bonus.</summary>
    public int rollDamage()
    {
        var sum = 0;
        for (var i = 0; i < damageRolls; i++) sum += RandomExt.IntRange(1, damageDiceSize);
        return sum;
    }

    public int rollBombDamage() => rollDamage() + damageBonus;

    public string getDesc()
    {
        var text = damageRolls.ToString(CultureInfo.InvariantCulture) + "d" + damageDiceSize.ToString(CultureInfo.InvariantCulture);
        return damageBonus > 0 ? text + " +" + damageBonus.ToString(CultureInfo.InvariantCulture) : text;
    }

    private static bool read(string piece, out int value) =>
        int.TryParse(piece.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
