using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// What makes a grid object usable by a tap: the hero's interact action ends in <see cref="Interact"/>, and
/// so does a mob that eats. The plain kind only tells its listeners (containers, mob containers) that it was
/// used; the kinds add eating, opening, reading and the rest.
/// </summary>
public class Interactable : Component, IComponentSaver
{
    /// <summary>The answer is not used; listeners return what suits them.</summary>
    public delegate bool OnInteractDelegate(BaseObject src);

    public event OnInteractDelegate? OnInteract;

    public virtual void Interact(BaseObject src) => raiseInteract(src);

    public virtual void save(SaveWriter writer)
    {
    }

    public virtual void load(SaveReader reader)
    {
    }

    protected void raiseInteract(BaseObject src) => OnInteract?.Invoke(src);

    /// <summary>The object's own grid object, on it or above it.</summary>
    protected BaseObject? owner => GetComponent<BaseObject>() ?? GetComponentInParent<BaseObject>();

    /// <summary>Where speech and effects of the object appear: its grid object, else the component's own object.</summary>
    protected Transform anchor => owner?.transform ?? transform;
}
