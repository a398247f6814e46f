using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>What a grid object blocks: the world's collision query and path finding ask it.</summary>
public class ObjectCollision : Component, IComponentSaver
{
    [EnumFlag]
    public CollisionType collsionMask;

    public bool CollideWith(CollisionType t) => (collsionMask & t) != 0;

    public bool CollideWith(ObjectCollision? other) => other != null && (collsionMask & other.collsionMask) != 0;

    public void save(SaveWriter writer) => writer.WriteEnum(collsionMask);

    public void load(SaveReader reader) => collsionMask = reader.ReadEnum<CollisionType>();
}
