namespace Outbreak.Game;

/// <summary>A folded turret: thrown down, it sets itself up and fights for whoever threw it.</summary>
public class ItemGunTurret : MiscItem
{
    public override void onThrowComplete(Actor? who, bool interact)
    {
        base.onThrowComplete(who, interact);
        if (!interact || hasDestroyed || world == null) return;
        var cell = cellToRiseOn(pos);
        use(who, null, 1);
        world.removeItem(this);
        // A turret thrown by no one stands for no one.
        var turret = world.createMob(name, cell, true);
        if (turret != null && who is Character thrower) turret.pet(thrower);
    }
}
