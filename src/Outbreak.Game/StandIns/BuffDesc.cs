using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in: one buff a template casts, until the hero's body work (buffs) writes the buff family.
public class BuffDesc : Component
{
    public Buff.BuffType buffType;
    public int duration;
    public float param1;
    public float param2;
}
