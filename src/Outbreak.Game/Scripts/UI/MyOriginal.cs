using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>Where a sliding control rests: the screen slides it away and back to these.</summary>
public class MyOriginal : Component
{
    public Vector2 originalAnchoredPos;
    public Vector3 originalScale = Vector3.One;

    protected override void Awake() => UpdateMyOriginal();

    protected override void Start() => UpdateMyOriginal();

    /// <summary>Takes the current place and scale as the resting ones; nothing for an object without a rectangle.</summary>
    public void UpdateMyOriginal()
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null) return;
        originalAnchoredPos = rect.anchoredPosition;
        originalScale = transform.localScale;
    }

    public Vector2 anchoredPos() => originalAnchoredPos;

    public Vector3 originLocalScale() => originalScale;
}
