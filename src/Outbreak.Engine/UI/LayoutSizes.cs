namespace Outbreak.Engine.UI;

/// <summary>How big layout considers an element: a layout element's say first, then the content's, else its current size.</summary>
internal static class LayoutSizes
{
    public static float Preferred(RectTransform rt, int axis)
    {
        float? fromContent = null;
        foreach (var c in rt.gameObject.Components)
        {
            if (c is not ILayoutElement e || !c.isActiveAndEnabled) continue;
            var v = axis == 0 ? e.preferredWidth : e.preferredHeight;
            if (v < 0f) continue;
            if (c is LayoutElement) return v;
            fromContent ??= v;
        }
        return fromContent ?? (axis == 0 ? rt.rect.width : rt.rect.height);
    }

    public static bool IsIgnored(RectTransform rt) => rt.GetComponent<LayoutElement>() is { enabled: true, ignoreLayout: true };
}
