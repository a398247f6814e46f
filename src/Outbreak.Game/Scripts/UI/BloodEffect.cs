/*
 * Picks a random sprite if any are given, then runs one tween sequence whose last step destroys
 * the object.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>A splash of blood that lands with a small punch, lies a while, fades and removes itself.</summary>
public class BloodEffect : Component
{
    public string[] bloodSprites = Array.Empty<string>();
    public bool hasPunchAnim = true;

    protected override void Start()
    {
        var renderer = GetComponentInChildren<SpriteRenderer>();
        if (renderer != null && bloodSprites.Length > 0) renderer.spriteName = RandomExt.element(bloodSprites);
        var sequence = new Sequence().SetTarget(transform);
        if (hasPunchAnim) sequence.Append(transform.TweenPunchScale(new Vector3(0.2f), 0.3f, 1, 2f));
        sequence.AppendInterval(2f);
        if (renderer != null) sequence.Append(renderer.TweenFade(0f, 2f));
        else sequence.AppendInterval(2f);
        // Runs about 4.3 seconds after the start with the punch (0.3 + 2 + 2) and 4 without. The
        // plain interval that replaces the fade keeps that time when no renderer is found.
        sequence.AppendCallback(() => GameObject.Destroy(gameObject));
    }
}
