namespace Outbreak.Engine.UI;

/// <summary>Sizes its rectangle to what its content prefers (a list that grows with its slots), per axis.</summary>
public sealed class ContentSizeFitter : Component
{
    public enum FitMode { Unconstrained, PreferredSize }

    public FitMode horizontalFit { get; set; }
    public FitMode verticalFit { get; set; }

    public RectTransform rectTransform => UiComponents.RectOf(this);

    /// <summary>Applies the fit now; the layout pass calls this every frame before the parent places the element.</summary>
    public void Fit()
    {
        var rt = rectTransform;
        if (horizontalFit == FitMode.PreferredSize)
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, LayoutSizes.Preferred(rt, 0));
        if (verticalFit == FitMode.PreferredSize)
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, LayoutSizes.Preferred(rt, 1));
    }
}
