namespace Outbreak.Game;

/// <summary>A flush that washes some infection away (the design's amount); only the hero uses it.</summary>
public class ToiletPowerup : PowerupItem
{
    public override void powerUpChar(Character? ch)
    {
        if (ch is not Hero hero) return;
        hero.changeInfection((itemDesign as PowerupDesign)?.effect ?? 0);
        Effects.turnFormToHumanEffect(hero.transform);
        Feedback.playSE("serum");
        Feedback.playSE("human_relief");
    }

    public override bool use(Actor? src, Actor? target, int num) => base.use(src, target, amount);

    public override void stepOnByChar(Character ch)
    {
        if (ch is Hero) ch.pickUpPowerup(this);
    }
}
