namespace Outbreak.Game;

/// <summary>Reading the run back, on the world; <see cref="RunFiles"/> does the work.</summary>
public partial class World
{
    /// <summary>
    /// Continues the saved run: its floor, then the hero, then play. A run that cannot be continued is kept
    /// aside and the menu says why; false then, and the scene is being left.
    /// </summary>
    public bool continueGame(string profilePostfix) => Files.ContinueGame(profilePostfix);

    /// <summary>Loads the floor file of the current depth, then the dialogues and quests; null, or what went wrong.</summary>
    public string? loadGame(string profilePostfix) => Files.LoadGame(profilePostfix);

    /// <summary>Reads the hero file into the scene's hero and registers the hero with its saved time.</summary>
    public string? loadHero(string profilePostfix) => Files.LoadHero(profilePostfix);

    public string? loadDialoguesAndQuests(string profilePostfix) => Files.LoadDialoguesAndQuests(profilePostfix);
}
