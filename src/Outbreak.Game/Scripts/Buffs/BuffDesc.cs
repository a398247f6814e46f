using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>One buff to cast, set in an object template: its type, how long it lasts and its strength.</summary>
public class BuffDesc : Component
{
    public Buff.BuffType buffType;
    public int duration;
    /// <summary>The kind's strength: armour delta, attack or speed rate, or hit points per step.</summary>
    public float param1;
    /// <summary>Read by nothing.</summary>
    public float param2;
}
