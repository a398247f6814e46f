using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>A brain that the hero gulps down on the spot: its infection rises.</summary>
public class BrainPowerup : PowerupItem
{
    public int infection = 20;

    public override void powerUpChar(Character? ch)
    {
        if (ch is Hero hero) hero.changeInfection(infection);
        Log.Info("add ch rage");
        Feedback.playSE("pickup_item");
    }
}
