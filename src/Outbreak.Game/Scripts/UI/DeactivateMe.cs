using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Switches its object off when it wakes (a template part that is only shown on demand).</summary>
public class DeactivateMe : Component
{
    protected override void Awake() => gameObject.SetActive(false);
}
