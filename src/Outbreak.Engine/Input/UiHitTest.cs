using System.Numerics;

namespace Outbreak.Engine.Input;

/// <summary>
/// Lets game code ask whether a screen point lies on the UI, so a press on a button never also walks
/// the hero. The UI layer installs the test; without a UI nothing is over it. Engine resets leave it
/// installed, since the UI layer sets it once.
/// </summary>
public static class UiHitTest
{
    public static Func<Vector2, bool>? IsOverUI { get; set; }

    public static bool Check(Vector2 screenPoint) => IsOverUI?.Invoke(screenPoint) ?? false;
}
