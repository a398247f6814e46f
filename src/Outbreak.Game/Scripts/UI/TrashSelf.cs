using Outbreak.Engine;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game;

/// <summary>Puts its effect object back into the pool (from the end of an animation, or when a freeze ends).</summary>
public class TrashSelf : Component
{
    public void SelfTrash() => Pool.Despawn(gameObject);
}
