using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The display over the character's head, made from a template and carried at the character's origin.</summary>
public abstract partial class Character
{
    /// <summary>A character made without a usable template still gets a display to talk to.</summary>
    protected void attachHeadDisplay(string? template)
    {
        var hud = template != null && Templates.Exists(template) ? Templates.Instantiate(template) : null;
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
