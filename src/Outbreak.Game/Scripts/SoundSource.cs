using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// A sound that belongs to a scene object (a planted bomb's ticking): it goes quiet when the object is
/// switched off or destroyed. Added by <see cref="AudioManager.PlaySEonObject"/>.
/// </summary>
public class SoundSource : Component
{
    public readonly SoundVoice voice = new();

    public bool isPlaying => voice.isBusy;

    public void Stop() => voice.Stop();

    protected override void Update() => voice.Tick();

    protected override void OnDisable() => voice.Stop();

    protected override void OnDestroy() => voice.Stop();
}
