using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Makes its grid object a lure for the characters whose lure flags share one of its own (food for zombies, ...).</summary>
public class Attractive : Component
{
    public Attractive() => LureCensus.Add(this);

    [EnumFlag]
    public AttractType attractMask;

    public bool CanAttract(Character ch) => (attractMask & ch.attractableType) != 0;
}
