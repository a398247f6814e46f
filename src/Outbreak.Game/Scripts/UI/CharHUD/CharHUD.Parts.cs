using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// A mob's display can be made without its parts (bars, name, markers and buff icons: some thirty objects)
/// and get them when it is first shown or first asked for a part. Meanwhile it keeps what the parts would
/// show (the HP values, the name and the marker), and draws that once they are built. Most mobs of a floor
/// are never seen, and a deep floor has dozens of them.
/// </summary>
public partial class CharHUD
{
    /// <summary>The template whose parts are still to be built under this display; null once they are.</summary>
    private string? pendingPartsTemplate;

    private bool partsPending => pendingPartsTemplate != null;

    /// <summary>This display was made from the template without its children; they are built on first need.</summary>
    public void buildPartsLater(string template) => pendingPartsTemplate = template;

    /// <summary>Builds the parts if they still wait, and draws on them what the display kept meanwhile.</summary>
    public void buildParts()
    {
        if (pendingPartsTemplate is not { } template || IsDestroyed) return;
        pendingPartsTemplate = null;
        if (!Templates.InstantiateChildren(template, gameObject)) return;
        setUpParts();
        if (hpDrawn) drawHP();
        drawName();
        if (nameShown) showNamePanel();
        if (shownMarker != TipsOnHead.None) showMarker(shownMarker);
    }

    private T? part<T>(ref T? field) where T : class
    {
        buildParts();
        return field;
    }

    private void setPart<T>(ref T? field, T? value) where T : class
    {
        buildParts();
        field = value;
    }
}
