using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Marks the item that switches a robot on; robots look for it in their bag.</summary>
public class ActivatorChip : Component, IComponentSaver
{
    public void save(SaveWriter writer)
    {
    }

    public void load(SaveReader reader)
    {
    }
}
