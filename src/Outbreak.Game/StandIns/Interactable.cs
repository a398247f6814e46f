using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in until the story work lands: a usable world object. Delete this file when the real one is written.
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
