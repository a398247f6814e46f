using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// Finds the topmost graphic under a screen point: canvases from the last drawn to the first, and in a
/// canvas the last drawn element first. Inactive objects, disabled graphics, graphics that are no
/// raycast target, subtrees whose canvas group lets the pointer through and anything clipped away by a
/// mask are passed over.
/// </summary>
internal static class UiRaycaster
{
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        var roots = Canvas.RentRootsInDrawOrder();
        Graphic? hit = null;
        for (var i = roots.Count - 1; i >= 0 && hit is null; i--)
        {
            var rt = roots[i].rectTransform;
            hit = Hit(rt, rt.Resolve(), screenPoint, blocked: false);
        }
        UiLists<Canvas>.Return(roots);
        return hit;
    }

    private static Graphic? Hit(RectTransform rt, in RectSpace space, Vector2 p, bool blocked)
    {
        var go = rt.gameObject;
        if (go.GetComponent<CanvasGroup>() is { enabled: true } group)
            blocked = group.ignoreParentGroups ? !group.blocksRaycasts : blocked || !group.blocksRaycasts;
        var screenRect = space.screenRect;
        if (go.GetComponent<RectMask2D>() is { enabled: true } && !screenRect.Contains(p)) return null;

        var children = UiTree.RentChildRects(rt);
        Graphic? hit = null;
        for (var i = children.Count - 1; i >= 0 && hit is null; i--)
            hit = Hit(children[i], children[i].ResolveIn(rt, space), p, blocked);
        UiLists<RectTransform>.Return(children);
        if (hit is not null) return hit;
        if (blocked) return null;
        foreach (var c in go.Components)
            if (c is Graphic { raycastTarget: true } g && g.isActiveAndEnabled && g.Hits(screenRect, p)) return g;
        return null;
    }
}
