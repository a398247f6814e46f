namespace Outbreak.Game;

/// <summary>A ray that makes a short-lived holographic copy of the first mob it meets, fighting for the other camp.</summary>
public class Hologram : Wand
{
    public Hologram()
    {
        bulletKeepFlying = true;
        bulletHitChar = true;
        bulletHitObjs = false;
    }

    public override void bulletHit(int cell)
    {
        if (characterAt(cell) is not Mob target || target.isHologram || world?.level is not { } level) return;
        var copy = world.createMob(target.name, level.findEmptyCellAround(target.pos, null), true);
        if (copy == null) return;
        copy.state = MobAiState.Hunting;
        copy.makeHologramFrom(target);
    }
}
