namespace Outbreak.Game;

/// <summary>A body that, thrown down, stands up as a mob of its own name.</summary>
public class ItemDeadBody : MiscItem
{
    public override void onThrowComplete(Actor? who, bool interact)
    {
        base.onThrowComplete(who, interact);
        if (!interact || hasDestroyed || world == null) return;
        var cell = cellToRiseOn(pos);
        world.removeItem(this);
        world.createMob(name, cell, true);
        use(who, null, 1);
        Feedback.playSE("Squish_ZombieEmerge2");
    }
}
