using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// A projectile in flight, from its template under "Prefabs/Bullets": it points along its path, flies to
/// where its target stood when it was fired, and reports its arrival. The hit is the shooter's business.
/// </summary>
public class Bullet : Component
{
    public const string TemplateFolder = "Prefabs/Bullets/";

    /// <summary>Seconds from the muzzle to the target.</summary>
    public float flyingTime = 1.15f;

    /// <summary>The template path of a bullet name; empty for a design that names none.</summary>
    public static string templateOf(string? bulletName) =>
        string.IsNullOrEmpty(bulletName) ? "" : TemplateFolder + bulletName;

    /// <summary>
    /// The bullet of the template at <paramref name="start"/>, its up axis along the way to
    /// <paramref name="end"/>; null when no such template exists (warned once per template).
    /// </summary>
    public static Bullet? create(string templatePath, Vector3 start, Vector3 end)
    {
        var go = templatePath.Length > 0 && Templates.Exists(templatePath) ? Templates.Instantiate(templatePath) : null;
        if (go == null)
        {
            Log.WarnOnce("bullet " + templatePath, "no bullet template '" + templatePath + "'");
            return null;
        }
        var bullet = go.GetComponent<Bullet>() ?? go.AddComponent<Bullet>();
        go.transform.position = start;
        var dir = end - start;
        go.transform.rotation = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        return bullet;
    }

    /// <summary>Flies straight to <paramref name="end"/> in <paramref name="seconds"/>, then calls <paramref name="onArrive"/>.</summary>
    public void flyTo(Vector3 end, float seconds, Action<Bullet> onArrive) =>
        transform.TweenMove(end, seconds).SetEase(Ease.Linear).OnComplete(() => onArrive(this));

    /// <summary>Flies for its own flying time.</summary>
    public void flyTo(Vector3 end, Action<Bullet> onArrive) => flyTo(end, flyingTime, onArrive);
}
