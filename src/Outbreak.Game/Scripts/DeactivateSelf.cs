using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Switches its object off when an event of its template calls it; by itself it does nothing.</summary>
public class DeactivateSelf : Component
{
    public void DeactivateByEvent() => gameObject.SetActive(false);
}
