using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// What the bot wears: the best melee weapon in the bag in the hand, and on every other slot the piece whose
/// numbers help most. Judged by the design's numbers, as the item's detail shows them to a player.
/// </summary>
public static class SimGear
{
    /// <summary>A weapon this close to breaking is not worth the turns of putting it on.</summary>
    public const int MinDurability = 4;

    /// <summary>The bag's piece worth putting on now, or null when what the hero wears is as good.</summary>
    public static Equipment? better(Hero hero) =>
        hero.bagItems.OfType<Equipment>().FirstOrDefault(piece => Alive.Is(piece) && improves(hero, piece));

    /// <summary>Whether wearing the piece beats what the hero wears on its slot.</summary>
    public static bool improves(Hero hero, Equipment piece)
    {
        if (piece.durability < MinDurability) return false;
        var slot = hero.findBodyPartEquipment(piece);
        if (slot == Character.BodyPart.None) return false;
        var worn = hero.GetEquipment(slot);
        if (piece is Weapon)
            return piece is MeleeWeapon && weaponScore(piece) > (worn is MeleeWeapon w && w.durability >= MinDurability ? weaponScore(w) : 0f);
        return piece is Armor && (worn == null ? armorScore(piece) >= 0f : armorScore(piece) > armorScore(worn));
    }

    /// <summary>The average roll times the weapon's speed; a hand holding nothing rolls nothing extra.</summary>
    public static float weaponScore(Equipment piece)
    {
        if (piece is not Weapon w) return 0f;
        var f = w.damageFormular;
        return (f.damageRolls * (f.damageDiceSize + 1) / 2f + f.damageBonus) * Math.Max(0.1f, w.speed);
    }

    public static float armorScore(Equipment piece)
    {
        if (piece.itemDesign is not ArmorDesign d) return 0f;
        return 3f * d.AC + d.HP / 3f + d.STR + d.ACC + d.CRI / 2f + d.SPEED / 4f + d.ATK_SPD / 4f;
    }
}
