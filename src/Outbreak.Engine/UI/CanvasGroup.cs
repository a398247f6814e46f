using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.UI;

/// <summary>
/// Fades and switches a whole subtree: its alpha multiplies every graphic below, and clearing
/// <see cref="interactable"/> or <see cref="blocksRaycasts"/> makes the subtree ignore the pointer.
/// Nested groups combine unless a group ignores its parents. A group fades through the colour tweens:
/// only the alpha of the colour counts.
/// </summary>
public sealed class CanvasGroup : Component, IColorTweenable
{
    private float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Math.Clamp(value, 0f, 1f);
    }

    Color IColorTweenable.color
    {
        get => Color.white.WithAlpha(alphaValue);
        set => alpha = value.a;
    }

    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;
    public bool ignoreParentGroups { get; set; }

    /// <summary>The combined alpha of the groups over an object.</summary>
    public static float AlphaOver(GameObject go)
    {
        var a = 1f;
        for (var t = go.transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is not { enabled: true } g) continue;
            a *= g.alpha;
            if (g.ignoreParentGroups) break;
        }
        return a;
    }

    /// <summary>False when a group over the object stops interaction.</summary>
    public static bool InteractableOver(GameObject go) => AllGroupsAllow(go, static g => g.interactable);

    /// <summary>False when a group over the object lets the pointer through.</summary>
    public static bool BlocksRaycastsOver(GameObject go) => AllGroupsAllow(go, static g => g.blocksRaycasts);

    private static bool AllGroupsAllow(GameObject go, Func<CanvasGroup, bool> allows)
    {
        for (var t = go.transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is not { enabled: true } g) continue;
            if (!allows(g)) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }
}
