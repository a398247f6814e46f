using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The display over the character's head, made from a template and carried at the character's origin.</summary>
public abstract partial class Character
{
    /// <summary>A display whose parts wait gets them before it is first shown.</summary>
    protected override void beforeShowing() => charHUD?.buildParts();

    /// <summary>
    /// A character made without a usable template still gets a display to talk to. With
    /// <paramref name="partsWhenNeeded"/> the display's parts are built when it is first shown or asked for one.
    /// </summary>
    protected void attachHeadDisplay(string? template, bool partsWhenNeeded = false)
    {
        var usable = template != null && Templates.Exists(template);
        var hud = !usable ? null : partsWhenNeeded ? Templates.InstantiateWithoutChildren(template!) : Templates.Instantiate(template!);
        if (hud != null && partsWhenNeeded)
        {
            if (hud.GetComponent<CharHUD>() is { } root) root.buildPartsLater(template!);
            else Templates.InstantiateChildren(template!, hud);
        }
        if (hud == null)
        {
            hud = GetComponentInChildren<CharHUD>(includeInactive: true)?.gameObject;
            if (hud == null)
            {
                hud = new GameObject("HeadDisplay");
                hud.AddComponent<CharHUD>();
            }
        }
        if (hud.transform.parent != transform) hud.transform.SetParent(transform, false);
        hud.transform.localPosition = Vector3.Zero;
        charHUD = hud.GetComponent<CharHUD>() ?? hud.GetComponentInChildren<CharHUD>(includeInactive: true);
    }
}
