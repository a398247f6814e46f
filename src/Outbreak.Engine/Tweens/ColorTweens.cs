namespace Outbreak.Engine.Tweens;

/// <summary>Fades and tints. The tween's target is the coloured thing, so it dies with it.</summary>
public static class ColorTweens
{
    /// <summary>Only the alpha moves, so a tint changed meanwhile is kept.</summary>
    public static Tweener TweenFade(this IColorTweenable graphic, float alpha, float duration) =>
        new Tweener(duration, () =>
        {
            var from = graphic.color.a;
            return e => graphic.color = graphic.color with { a = Math.Clamp(from + (alpha - from) * e, 0f, 1f) };
        }).SetTarget(graphic);

    public static Tweener TweenColor(this IColorTweenable graphic, Color to, float duration) =>
        new Tweener(duration, () =>
        {
            var from = graphic.color;
            return e => graphic.color = Color.Lerp(from, to, e);
        }).SetTarget(graphic);
}
