using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// A bar's fill: drawn by scaling its object along x, so the fill's pivot sits at its left end. Used by
/// the head displays, the screen's readouts and damageable objects, whose damage it can follow.
/// </summary>
public class ValueBar : Component
{
    public static readonly Color DamageColor = new(1f, 0f, 0f, 1f);

    public Damageable? damageable;
    public Image? image;

    private Damageable? listeningTo;

    protected override void Awake() => image ??= GetComponent<Image>();

    protected override void OnEnable() => listen(true);

    protected override void OnDisable() => listen(false);

    protected override void OnDestroy() => listen(false);

    /// <summary>Shows val of maxVal in a colour; a value above the maximum draws the bar longer than full.</summary>
    public float updateBar(float val, float maxVal, Color color)
    {
        image ??= GetComponent<Image>();
        var f = val / maxVal;
        if (image != null) image.color = color;
        transform.localScale = new Vector3(maxVal > 0f ? f : 0f, 1f, 1f);
        return f;
    }

    public virtual void OnDamage(float val, float maxVal) => updateBar(val, maxVal, DamageColor);

    protected void listen(bool on)
    {
        if (on && listeningTo == null && damageable != null)
        {
            listeningTo = damageable;
            listeningTo.OnDamaged += OnDamage;
        }
        else if (!on && listeningTo != null)
        {
            listeningTo.OnDamaged -= OnDamage;
            listeningTo = null;
        }
    }
}
