using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: a usable world object that only tells its listeners it was used, until the interactables work
// (special rooms, shops, interactables) writes it.
public class Interactable : Component, IComponentSaver
{
    public delegate bool OnInteractDelegate(BaseObject src);

    /// <summary>Containers listen here for the object being opened.</summary>
    public event OnInteractDelegate? OnInteract;

    public virtual void Interact(BaseObject src) => RaiseInteract(src);

    protected void RaiseInteract(BaseObject src) => OnInteract?.Invoke(src);

    public virtual void save(SaveWriter writer)
    {
    }

    public virtual void load(SaveReader reader)
    {
    }
}
