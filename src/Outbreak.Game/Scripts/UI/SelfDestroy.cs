using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Removes its object: at once when the flag is off, else when an animation calls <see cref="DestroySelf"/>.</summary>
public class SelfDestroy : Component
{
    public bool waitForCall = true;

    protected override void Start()
    {
        if (!waitForCall) GameObject.Destroy(gameObject);
    }

    public void DestroySelf() => GameObject.Destroy(gameObject);
}
