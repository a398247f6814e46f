namespace Outbreak.Game;

/// <summary>A toxin that eats half the thrower's maximum hit points out of whoever it lands on; bosses barely feel it.</summary>
public class ItemParasite : MiscItem
{
    public override void onThrowComplete(Actor? who, bool interact)
    {
        base.onThrowComplete(who, interact);
        if (!interact || hasDestroyed || world == null) return;
        if (world.findActor(pos) is not Character victim || victim == who) return;
        var max = who is Character thrower ? thrower.MaxHP : 0;
        var points = 0.5f * max * (victim.isBoss() ? 0.01f : 1f);
        victim.damage(new Damage(points, false, Damage.DamageType.Attack), who);
        world.removeItem(this);
        use(who, null, 1);
        Feedback.playSE("hit_bullet");
    }
}
