using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Makeup: for a while the hero passes for the other camp. Only what the camp answers changes; the real
/// camp stays, and so does the infection, which may move on under the paint.
/// </summary>
public partial class Hero
{
    public override Camp Camp => camouflageTicker > 0 ? fakeCamp : realCamp;

    public void putOnCamouflage(Camp camouflageCamp, int duration)
    {
        camouflageTicker = duration;
        fakeCamp = camouflageCamp;
        updateHeroForm();
        // The weapon in hand would give the disguise away.
        if (equipSprites.TryGetValue(BodyPart.Hand1, out var hand) && Alive.Is(hand)) hand!.sprite = null;
        Feedback.playSE("Squish_ZombieEmerge2");
        world?.onHeroCampChanged(Camp);
    }

    /// <summary>Run out, or given away by an attack: the hero takes the form its infection calls for.</summary>
    public void takeOffCamouflage()
    {
        camouflageTicker = -1;
        heroForm = HeroForm.Invalid;
        updateHeroForm();
        if (equipSprites.TryGetValue(BodyPart.Hand1, out var hand) && Alive.Is(hand) && GetEquipment(BodyPart.Hand1) is { } held)
            hand!.sprite = SpriteMgr.getSprite(held.getEquippedSpriteName());
        Feedback.playSE("Squish_ZombieEmerge2");
        world?.onHeroCampChanged(Camp);
    }
}
