using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The hero's picture in three layers, body, hair and face, copied from the hero's own renderers. A hero
/// drawn as a single picture has that picture as its body and no hair or face of its own.
/// </summary>
public class HeroPortraitImage : Component
{
    public Image? body;
    public Image? hair;
    public Image? face;

    public void updateImage(Hero? hero)
    {
        if (hero == null || !Alive.Is(hero)) return;
        var bodyRenderer = hero.bodySR ?? hero.CharSpriteRenderer;
        if (bodyRenderer == null) return;
        show(body, bodyRenderer.sprite);
        show(hair, hero.bodySR != null ? hero.hairSR?.sprite : null);
        show(face, hero.bodySR != null ? hero.faceSR?.sprite : null);
    }

    private static void show(Image? image, Engine.Rendering.Sprite? sprite)
    {
        if (image == null) return;
        image.sprite = sprite;
        image.enabled = sprite != null;
    }
}
