namespace Outbreak.Engine.UI;

/// <summary>
/// Runs the layout of a canvas from the top down: elements that follow the world move first, an
/// element's size fitter runs before its parent places it, a group places its children before they lay out theirs, and a scroll view pulls its
/// content back inside once the content has its final size.
/// </summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        if (!root.gameObject.activeInHierarchy) return;
        FitSelf(root);
        Visit(root);
    }

    private static void Visit(RectTransform rt)
    {
        if (rt.GetComponent<FollowWorldObject>() is { isActiveAndEnabled: true } follow) follow.Follow();
        var children = UiTree.RentChildRects(rt);
        foreach (var child in children) FitSelf(child);
        if (rt.GetComponent<LayoutGroup>() is { isActiveAndEnabled: true } group) group.Arrange();
        foreach (var child in children) Visit(child);
        UiLists<RectTransform>.Return(children);
        if (rt.GetComponent<ScrollRect>() is { isActiveAndEnabled: true } scroll) scroll.ClampAfterLayout();
    }

    private static void FitSelf(RectTransform rt)
    {
        if (rt.GetComponent<ContentSizeFitter>() is { isActiveAndEnabled: true } fitter) fitter.Fit();
    }
}
