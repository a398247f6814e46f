/*
 * Checks which renderers RenderPass draws, in what order and at what size, and how overlays follow
 * the world. Tests add sprites through Add, then either read the sorted list or draw into a
 * HeadlessGraphics that records each call. Sorting layers, loaded sprites and overlays are static
 * state; the constructor sets up layers, sprites and a camera, and Dispose resets the layers and
 * sprites.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Rendering;

public class RenderPassTests : EngineFixture, IDisposable
{
    public RenderPassTests()
    {
        // The names are given from back to front: Floor is drawn first and Fog last.
        SortingLayers.Set("Floor", "Default", "Actors", "Fog");
        SpriteLibrary.Load(Array.Empty<PixelArt>());
        new GameObject("Camera").AddComponent<Camera>();
    }

    public new void Dispose()
    {
        // A call without names drops this test's layers again.
        SortingLayers.Set();
        SpriteLibrary.Unload();
        base.Dispose();
    }

    private static SpriteRenderer Add(string name, string layer, int order, Vector3? at = null)
    {
        var go = new GameObject(name);
        go.transform.position = at ?? Vector3.Zero;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteLibrary.Placeholder;
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    [Fact]
    public void Sorts_by_layer_then_order_then_enable_order()
    {
        Add("fog", "Fog", -5);
        Add("hero", "Actors", 2);
        Add("box", "Actors", 1);
        Add("tile", "Floor", 100);
        Add("default", "Default", 0);
        Add("unknown", "NoSuchLayer", 1);
        Add("box2", "Actors", 1);
        var names = RenderPass.SortedRenderers().Select(r => r.name).ToList();
        // The layer outweighs the order: tile comes first despite 100 and fog last despite -5. An
        // unknown layer sorts as Default, where order 1 puts it after 0. box and box2 tie and keep
        // the order in which they were enabled.
        Assert.Equal(new[] { "tile", "default", "unknown", "box", "box2", "hero", "fog" }, names);
    }

    [Fact]
    public void Draws_background_then_world_then_overlays_and_skips_what_is_off_screen()
    {
        Add("near", "Default", 0, new Vector3(1, 1, 0));
        Add("far", "Default", 0, new Vector3(50, 0, 0));
        var hidden = Add("hidden", "Default", 0);
        hidden.gameObject.SetActive(false);
        // Serves as the owner of the early overlay; it adds no second world pass to the calls.
        var owner = new GameObject("ui").AddComponent<Camera>();
        var order = new List<string>();
        using var late = RenderPass.AddOverlay(_ => order.Add("late"), 10);
        // The returned handle is not kept: this overlay goes away with its owner, while late is
        // disposed at the end of the test.
        RenderPass.AddOverlay(_ => order.Add("early"), -1, owner);

        var g = new HeadlessGraphics();
        RenderPass.Draw(g);
        // The first Rect is the background. Only near gives a sprite, since far is off screen and
        // hidden inactive; the overlays just note their names and draw nothing.
        Assert.Equal(new[] { DrawKind.Rect, DrawKind.BeginWorld, DrawKind.Sprite, DrawKind.EndWorld }, g.Calls.Select(c => c.kind));
        Assert.Equal(new Vector2(1, 1), g.Calls[2].position);
        Assert.True(g.Calls[2].inWorld);
        Assert.Equal(new[] { "early", "late" }, order);

        GameObject.Destroy(owner.gameObject);
        // Lets a frame pass so that the destruction is carried out before the next draw.
        Frame();
        order.Clear();
        RenderPass.Draw(g);
        Assert.Equal(new[] { "late" }, order);
    }

    [Fact]
    public void Sprites_are_drawn_at_their_world_size_times_scale()
    {
        var r = Add("a", "Default", 0, new Vector3(0.5f, 0.25f, 0));
        // 16 / 50 = 0.32 units a side, so x doubles to 0.64 and y stays 0.32.
        r.transform.localScale = new Vector3(2, -1, 1);
        var g = new HeadlessGraphics();
        RenderPass.Draw(g);
        var call = Assert.Single(g.Of(DrawKind.Sprite));
        // The placeholder is 16 texels at 50 per unit; a negative scale flips, it does not shrink.
        Assert.Equal(new Vector2(0.64f, 0.32f), call.size);
        Assert.Equal(new Vector2(0.5f, 0.25f), call.position);
    }

    [Fact]
    public void Renderers_leaving_and_coming_back_in_any_order_are_drawn_once_each_in_sorting_order()
    {
        // Two layers and five orders for 60 renderers leave many ties, which only the enable order
        // can settle.
        var all = Enumerable.Range(0, 60).Select(i => Add("r" + i, i % 2 == 0 ? "Actors" : "Floor", i % 5)).ToList();
        for (var i = 0; i < all.Count; i += 4) all[i].enabled = false;
        for (var i = 0; i < all.Count; i += 7) all[i].gameObject.SetActive(false);
        // Some of these were never off the list for long, and some stay off: 56 is enabled again,
        // but its object was made inactive above.
        for (var i = 0; i < all.Count; i += 8) all[i].enabled = true;
        GameObject.Destroy(all[1].gameObject);
        // Destroys just the component, where the line before takes the whole object; both must
        // leave the list.
        GameObject.Destroy(all[2]);
        Frame();

        var live = all.Where(r => !r.IsDestroyed && r.isActiveAndEnabled).ToList();
        Assert.Equal(live.Count, RenderPass.RendererCount);
        // Floor before Actors, then by order; a renderer enabled again comes after its equals.
        var expected = live.OrderBy(r => SortingLayers.IndexOf(r.sortingLayerName)).ThenBy(r => r.sortingOrder)
            .ThenBy(r => all.IndexOf(r) % 8 == 0 ? 1000 + all.IndexOf(r) : all.IndexOf(r)).ToList();
        // Multiples of 8 were enabled again, so 1000 is added to their index to put them last
        // among equals. r8 and r18 share Actors and order 3, and r18 comes first because 18 <
        // 1008.
        Assert.Equal(expected, RenderPass.SortedRenderers());
    }
}
