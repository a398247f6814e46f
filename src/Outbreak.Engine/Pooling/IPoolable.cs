namespace Outbreak.Engine.Pooling;

/// <summary>Components that reset themselves when their object is taken from or given back to the pool.</summary>
public interface IPoolable
{
    /// <summary>After the object is placed and activated.</summary>
    void OnSpawned();

    /// <summary>Before the object is deactivated and put away.</summary>
    void OnDespawned();
}
