using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>One particle of a <see cref="SoulParticleField"/>, read and written back whole by whoever steers it.</summary>
public struct SoulParticle
{
    public Vector3 position;
    public Vector3 velocity;
    public float remainingLifetime;
    public float startLifetime;
    public Color color;
    internal bool inside;
}
