using Outbreak.Engine;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Presentation;

/// <summary>
/// A clean engine with the null sound device, an empty game log and preferences in a temporary folder,
/// so what one test turns off or saves does not reach the next.
/// </summary>
public abstract class PresentationFixture : GameFixture
{
    private readonly TempFolder data;

    protected readonly NullAudioDevice device = new();

    protected PresentationFixture()
    {
        data = TempFolder.AsDataFolder("outbreak-presentation-");
        Preferences.Reload();
        AudioSystem.Device = device;
        AudioManager.renderMusicAhead = false;
        Log.ResetOnce();
        GLog.clear();
        PresentationTypes.Register();
    }

    /// <summary>A world that is there for the presentation to find but never starts a game scene.</summary>
    protected static World QuietWorld()
    {
        var go = new GameObject("World");
        go.SetActive(false);
        var world = go.AddComponent<World>();
        World.instance = world;
        return world;
    }

    public override void Dispose()
    {
        base.Dispose();
        GLog.clear();
        AudioManager.renderMusicAhead = true;
        data.Dispose();
        Preferences.Reload();
    }

    /// <summary>Lets the null device's clock run, as frames would.</summary>
    protected static void Wait(float seconds)
    {
        AudioSystem.Update(seconds);
        Frame();
    }
}
