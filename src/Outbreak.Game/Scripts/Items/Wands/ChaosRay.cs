namespace Outbreak.Game;

/// <summary>A ray that flies on past the tapped cell and turns the first character it meets to the human camp.</summary>
public class ChaosRay : Wand
{
    public ChaosRay()
    {
        bulletKeepFlying = true;
        bulletHitChar = true;
        bulletHitObjs = false;
    }

    public override void bulletHit(int cell) => characterAt(cell)?.setCamp(Camp.Human);
}
