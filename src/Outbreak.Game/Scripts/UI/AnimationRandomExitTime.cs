using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// Plays its object's animation again after a random pause (a steam pipe that bursts now and then),
/// with the steam sound when the hero can see it.
/// </summary>
public class AnimationRandomExitTime : Component
{
    public float minDelayTime = 6f;
    public float maxDelayTime = 20f;
    public float delayTime;
    public float ticker;

    protected override void Start() => delayTime = RandomExt.Float(minDelayTime, maxDelayTime);

    protected override void Update()
    {
        ticker += Time.deltaTime;
        if (ticker < delayTime) return;
        ticker -= delayTime;
        delayTime = RandomExt.Float(minDelayTime, maxDelayTime);
        GetComponent<SpriteAnimation>()?.Play();
        var cell = GetComponentInParent<LevelCell>();
        if (cell != null && World.instance != null && World.instance.Visible(cell.index))
            AudioManager.Instance.PlaySE("Steam_Burst01", false);
    }
}
