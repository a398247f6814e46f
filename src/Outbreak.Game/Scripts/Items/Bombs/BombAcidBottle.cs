namespace Outbreak.Game;

/// <summary>Acid that eats half of every caught character's armour class for a while.</summary>
public class BombAcidBottle : BombTrap
{
    public const float acRate = 0.5f;

    public override void addDebuffToChar(Character ch)
    {
        if (ch.addBuff(Buff.BuffType.AC) is not BuffAC corrosion) return;
        corrosion.deltaAC = -Rounding.ToInt(ch.getArmorClass() * acRate);
        corrosion.duration = time;
        corrosion.apply();
        Feedback.playSE("debuff");
    }
}
