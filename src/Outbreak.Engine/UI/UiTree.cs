namespace Outbreak.Engine.UI;

/// <summary>Walks a canvas's rectangles; objects without a rectangle in between are looked through.</summary>
internal static class UiTree
{
    /// <summary>The nearest rectangles below, in sibling order (the order they are drawn in).</summary>
    public static List<RectTransform> ChildRects(RectTransform parent, bool activeOnly = true)
    {
        var list = new List<RectTransform>();
        Collect(parent.transform, list, activeOnly);
        return list;
    }

    /// <summary>
    /// <see cref="ChildRects"/> in a spare list, for the walks of every frame; the caller hands it back with
    /// <see cref="UiLists{T}.Return"/> once done with it.
    /// </summary>
    public static List<RectTransform> RentChildRects(RectTransform parent)
    {
        var list = UiLists<RectTransform>.Rent();
        Collect(parent.transform, list, activeOnly: true);
        return list;
    }

    private static void Collect(Transform t, List<RectTransform> list, bool activeOnly)
    {
        foreach (var child in t.Children)
        {
            var go = child.gameObject;
            if (go.IsDestroyed || (activeOnly && !go.activeSelf)) continue;
            if (go.GetComponent<RectTransform>() is { } r) list.Add(r);
            else Collect(child, list, activeOnly);
        }
    }
}
