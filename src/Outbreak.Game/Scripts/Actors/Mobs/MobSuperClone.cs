/*
 * Overrides two MobClone hooks: a negative weaken rate, and a look picked by the hero's camp, then
 * tinted.
 */
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>A clone stronger than the hero it copies, and wearing the hero's face.</summary>
public class MobSuperClone : MobClone
{
    public static readonly Color Tint = new(1f, 1f, 0.8f, 1f);

    public override float getWeakenRate() => -0.3f;

    public override void changeAppearance()
    {
        // With no hero, or one of another camp, this is null: the sprite stays as it was and only
        // the tint applies.
        var look = world?.hero?.Camp switch
        {
            Camp.Human => "Zombie/npc/hero_01",
            Camp.Zombie => "Zombie/npc/hero_03",
            _ => null,
        };
        if (CharSpriteRenderer == null) return;
        if (look != null && SpriteMgr.getSprite(look) is { } sprite) CharSpriteRenderer.sprite = sprite;
        CharSpriteRenderer.color = Tint;
    }
}
