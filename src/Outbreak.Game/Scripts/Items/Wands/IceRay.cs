namespace Outbreak.Game;

/// <summary>A bolt that stops where it is aimed, or at the first character before it, and freezes that character.</summary>
public class IceRay : Wand
{
    public IceRay()
    {
        bulletKeepFlying = false;
        bulletHitChar = true;
        bulletHitObjs = false;
    }

    public override void bulletHit(int cell) => characterAt(cell)?.addBuff(Buff.BuffType.Freeze)?.apply();
}
