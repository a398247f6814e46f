using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>What items and combat show on screen, kept in the journals until the game screen work shows it.</summary>
public static partial class Feedback
{
    // Stand-in: floating texts reach the screen with the game screen work.
    public static void popText(Vector3 position, string text, Color color, bool bump) =>
        popups.Add(new Popup(text, position, color, bump));

    // Stand-in: speech bubbles reach the screen with the game screen work.
    public static void speak(Transform? over, string text, float seconds) => speech.Add(text);

    // Stand-in: smoke reaches the screen with the game screen work.
    public static void smoke(Vector3 position)
    {
    }

    // Stand-in: the gold counter follows with the game screen work.
    public static void updateGoldText(int gold)
    {
    }

    // Stand-in: the key counter follows with the game screen work.
    public static void updateKeysText(int keys)
    {
    }
}
