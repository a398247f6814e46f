namespace Outbreak.Game;

/// <summary>A gangster who throws bombs instead of shooting; the turn ends when the bomb comes down.</summary>
public class MobMafiaBozz : RangedMob
{
    public const string BombName = "Bomb+";

    public override void fireBullet(Character target)
    {
        var bomb = world?.createItemInCharBag(BombName, this, 1);
        if (bomb == null)
        {
            base.fireBullet(target);
            return;
        }
        bomb.throwMe(pos, target.pos);
        setDirToCell(target.pos);
    }
}
