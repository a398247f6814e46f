using System.Numerics;

namespace Outbreak.Engine.Pooling;

/// <summary>What the pool knows of an object it made.</summary>
internal sealed class PooledObject
{
    public PooledObject(string path, Transform made)
    {
        this.path = path;
        rotation = made.localRotation;
        scale = made.localScale;
    }

    public readonly string path;
    /// <summary>The template's own rotation and scale, put back on reuse (a killed punch may have left it bent).</summary>
    public readonly float rotation;
    public readonly Vector3 scale;
    public bool spawned;
    /// <summary>Bumped on every spawn and despawn, so a delayed despawn of an earlier life does nothing.</summary>
    public int life;
}
