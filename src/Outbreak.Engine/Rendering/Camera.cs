using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// An orthographic camera looking at its transform's position. <see cref="orthographicSize"/> is half the
/// height of the view in world units; at the default, 720 screen pixels show 7.2 units, 100 px per unit.
/// Screen points are pixels from the top-left corner, as <see cref="Screen"/> has them.
/// </summary>
public class Camera : Component
{
    private static readonly List<Camera> cameras = new();

    static Camera() => GameLoop.Resetting += () => cameras.Clear();

    public float orthographicSize { get; set; } = 3.6f;
    public Color backgroundColor { get; set; } = Color.black;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? main
    {
        get
        {
            Camera? first = null;
            foreach (var c in cameras)
            {
                if (!c.isActiveAndEnabled) continue;
                if (c.gameObject.tag == "MainCamera") return c;
                first ??= c;
            }
            return first;
        }
    }

    protected internal override void OnEnable()
    {
        if (!cameras.Contains(this)) cameras.Add(this);
    }

    protected internal override void OnDisable() => cameras.Remove(this);

    public CameraView view
    {
        get
        {
            var p = transform.position;
            var size = orthographicSize > 0f ? orthographicSize : 3.6f;
            return new CameraView(new Vector2(p.X, p.Y), Screen.height / (2f * size * CameraView.DefaultPixelsPerUnit));
        }
    }

    /// <summary>The world rectangle the screen shows.</summary>
    public Rect visibleWorldRect
    {
        get
        {
            var v = view;
            var w = Screen.width / v.scale;
            var h = Screen.height / v.scale;
            return new Rect(v.center.X - w / 2f, v.center.Y - h / 2f, w, h);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => view.WorldToScreen(world, Screen.width, Screen.height);

    public Vector2 ScreenToWorld(Vector2 screen) => view.ScreenToWorld(screen, Screen.width, Screen.height);

    /// <summary>As <see cref="WorldToScreen"/>, keeping z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = WorldToScreen(new Vector2(world.X, world.Y));
        return new Vector3(s.X, s.Y, world.Z);
    }

    /// <summary>As <see cref="ScreenToWorld"/>, keeping z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var w = ScreenToWorld(new Vector2(screen.X, screen.Y));
        return new Vector3(w.X, w.Y, screen.Z);
    }
}
