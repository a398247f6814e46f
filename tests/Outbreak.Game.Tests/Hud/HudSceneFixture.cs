using Outbreak.Engine.Text;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Hud;

/// <summary>The real game scene with its head-up display and the English texts, a new run on the base floor.</summary>
public abstract class HudSceneFixture : GameSceneFixture
{
    protected HudSceneFixture() => Localization.LoadFromAssets();

    public override void Dispose()
    {
        Localization.Reset();
        base.Dispose();
    }

    protected UI ui => world.ui ?? throw new InvalidOperationException("the game scene has no UI");

    protected void StartRun() => StartGame(newGame: true);

    /// <summary>Frames enough to cover the seconds, at the host's 60 a second.</summary>
    protected void Wait(float seconds) => host.Step((int)MathF.Ceiling(seconds * 60f) + 1);
}
