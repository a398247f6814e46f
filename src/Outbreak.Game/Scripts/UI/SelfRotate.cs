using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Spins its object about the view axis (a turning fan, a coin on the ground).</summary>
public class SelfRotate : Component
{
    public const float DegreesPerSecond = 300f;

    protected override void Update() => transform.localRotation += DegreesPerSecond * Time.deltaTime;
}
