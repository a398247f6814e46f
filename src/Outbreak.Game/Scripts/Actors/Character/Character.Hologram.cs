/*
 * Turns a character into a tinted copy with 30% of its source's hit points, which spendTime later
 * ends through holoGramTicker.
 */
namespace Outbreak.Game;

/// <summary>Holograms: short-lived copies of a mob that fight for the other side.</summary>
public partial class Character
{
    public const int HologramLifeTime = 15000;
    public static readonly Outbreak.Engine.Color HologramTint = new(1f, 0.92156863f, 0.015686275f, 1f);

    public virtual void makeHologramFrom(Character src)
    {
        isHologram = true;
        holoGramTicker = HologramLifeTime;
        hp = Rounding.ToInt(src.hp * 0.3f);
        setBaseMaxHP(Rounding.ToInt(src.MaxHP * 0.3f));
        if (hp <= 0) hp = 1;
        if (MaxHP <= 0) setBaseMaxHP(1);
        if (CharSpriteRenderer != null) CharSpriteRenderer.color = HologramTint;
        // A source of any camp but Human, hybrids included, gives a human-camp hologram.
        setCamp(src.Camp == Camp.Human ? Camp.Zombie : Camp.Human);
    }
}
