using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// The two moments an object gives up what it holds, for the components that hold it: the object is
/// opened (its <see cref="InteractOpenable"/>), or it breaks (its <see cref="Damageable"/> is about to die).
/// Either may be missing; then that moment never comes.
/// </summary>
public sealed class ReleaseHooks
{
    private readonly Interactable.OnInteractDelegate onOpened;
    private readonly Damageable.OnDieDelegate onBroken;

    public ReleaseHooks(Component holder, Interactable.OnInteractDelegate onOpened, Damageable.OnDieDelegate onBroken)
    {
        this.onOpened = onOpened;
        this.onBroken = onBroken;
        Openable = holder.GetComponent<InteractOpenable>();
        Damageable = holder.GetComponent<Damageable>();
        if (Openable != null) Openable.OnInteract += onOpened;
        if (Damageable != null) Damageable.WillDie += onBroken;
    }

    public InteractOpenable? Openable { get; }
    public Damageable? Damageable { get; }

    /// <summary>Whether the object goes as it gives up its contents: broken, or opened for the last time.</summary>
    public bool ObjectGoes => Openable == null || Openable.WillDestroyAfterOpen();

    public void Unhook()
    {
        if (Openable != null) Openable.OnInteract -= onOpened;
        if (Damageable != null) Damageable.WillDie -= onBroken;
    }
}
