using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Writing the run, on the world; <see cref="RunFiles"/> does the work.</summary>
public partial class World
{
    /// <summary>Saves the run's files as one save set; false when they were not written.</summary>
    public bool saveGame(string profilePostfix) => Files.SaveGame(profilePostfix);

    /// <summary>The hero file: the level first (the menu reads only that), the hero, the run's special-room plan.</summary>
    public void saveHero(SaveWriter w) => Files.SaveHero(w);

    public void saveDialoguesAndQuests(SaveWriter w) => Files.SaveDialoguesAndQuests(w);
}
