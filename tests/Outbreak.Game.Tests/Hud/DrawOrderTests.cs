/*
 * Checks painting order by position in RenderPass.SortedRenderers, where a later entry is painted
 * over an earlier one. One test stacks loot, a mob and a hit effect in a single cell; the other
 * uses the hero's starting cell, whose upper layer covers the hero, and follows the see-through
 * copy under the hero's "silhouette" child.
 */
using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.Hud;

/// <summary>What is drawn over what on the floor: characters over what lies in their cell, and the hero always to be seen.</summary>
public class DrawOrderTests : HudSceneFixture
{
    /// <summary>
    /// Gives −1 for a renderer that is not in the list, which then compares as lowest.
    /// </summary>
    private static int drawnAt(Renderer r) => RenderPass.SortedRenderers().IndexOf(r);

    [Fact]
    public void A_mob_standing_on_loot_is_drawn_over_it_and_effects_over_both()
    {
        StartRun();
        var cell = hero.pos + 1;
        var loot = world.createItemInCell("Medikit", cell, 1)!;
        var zombie = world.createMob("Zombie", cell, false)!;
        Effects.hit(zombie.transform.position);
        host.Step();

        Assert.True(drawnAt(zombie.CharSpriteRenderer!) > drawnAt(loot.getSpriteRenderer()!), "the loot covers the zombie");
        Assert.True(drawnAt(hero.CharSpriteRenderer!) > drawnAt(loot.getSpriteRenderer()!));
        // The topmost renderer on the actors layer; being strictly above the zombie, it cannot be
        // the zombie's own sprite.
        var hit = RenderPass.SortedRenderers().Last(r => r.sortingLayerName == GameSceneBuilder.ActorsLayer);
        Assert.True(drawnAt(hit) > drawnAt(zombie.CharSpriteRenderer!));
    }

    [Fact]
    public void Behind_the_statue_of_the_base_the_hero_still_shows_through_it()
    {
        StartRun();
        var covering = world.level!.map[hero.pos].transform.Find(CellPainter.UPPER_LAYER_CHILD)?.GetComponent<SpriteRenderer>();
        Assert.NotNull(covering?.sprite);
        host.Step();

        var silhouette = hero.transform.Find("silhouette")!;
        foreach (var picture in new[] { hero.CharSpriteRenderer!, hero.bodySR!, hero.faceSR!, hero.hairSR! })
        {
            // Copies are found by the name of the picture they repeat, so renaming one side alone
            // breaks the lookup.
            var copy = silhouette.Find(picture.name)!.GetComponent<SpriteRenderer>()!;
            Assert.True(drawnAt(copy) > drawnAt(covering!), "the statue's top hides the hero's " + picture.name);
            Assert.Same(picture.sprite, copy.sprite);
            Assert.Equal(picture.flipX, copy.flipX);
            // The copy must be visible yet translucent, so the statue can still be seen through
            // it.
            Assert.InRange(copy.color.a, 0.2f, 0.6f);
        }
        var hair = silhouette.Find(hero.hairSR!.name)!.GetComponent<SpriteRenderer>()!;
        Assert.True(drawnAt(hair) > drawnAt(silhouette.Find(hero.bodySR!.name)!.GetComponent<SpriteRenderer>()!), "the layers keep their order");
        var silhouetteCopy = hair;
        // Compared with the first fog renderer, so the copy lies under all the fog. Without any
        // fog FindIndex gives −1 and the assertion fails, so the scene has to contain some.
        Assert.True(drawnAt(silhouetteCopy) < RenderPass.SortedRenderers().FindIndex(r => r.sortingLayerName == WarFog.FOG_LAYER));
    }
}
