namespace Outbreak.Game;

/// <summary>What a character says over its head when it changes form.</summary>
public enum SpeakContent
{
    TurnFormAndHasQuest = 0,
    TurnForm = 1,
}
