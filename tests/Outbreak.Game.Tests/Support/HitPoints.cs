using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Registry;

namespace Outbreak.Game.Tests.Support;

/// <summary>A persisting component shaped like the hit points of destroyable objects: two floats.</summary>
public class HitPoints : Component, IComponentSaver
{
    public float hp;
    public float maxHP;

    public static void Register() => TypeRegistry.Register(nameof(HitPoints), () => new HitPoints());

    public void save(SaveWriter writer)
    {
        writer.Write(hp);
        writer.Write(maxHP);
    }

    public void load(SaveReader reader)
    {
        hp = reader.ReadFloat();
        maxHP = reader.ReadFloat();
    }
}
