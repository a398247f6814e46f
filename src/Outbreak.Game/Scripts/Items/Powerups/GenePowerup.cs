namespace Outbreak.Game;

/// <summary>Gene points kept across runs; the stack's amount is the number of points, all taken at once.</summary>
public class GenePowerup : PowerupItem
{
    public void SetGenePoints(int points) => amount = points;

    public override void powerUpChar(Character? ch)
    {
        GameRunData.Instance.AddTalentPoints(amount);
        Feedback.playSE("buff");
    }

    public override bool use(Actor? src, Actor? target, int num) => base.use(src, target, amount);

    /// <summary>The hero takes it by walking over it.</summary>
    public override void stepOnByChar(Character ch)
    {
        if (ch is Hero) ch.pickUpPowerup(this);
    }
}
