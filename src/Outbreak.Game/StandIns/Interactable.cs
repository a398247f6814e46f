using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: a usable world object that does nothing, until the interactables work (special rooms, shops,
// interactables) writes it.
public class Interactable : Component, IComponentSaver
{
    public virtual void Interact(BaseObject src)
    {
    }

    public virtual void save(SaveWriter writer)
    {
    }

    public virtual void load(SaveReader reader)
    {
    }
}
