namespace Outbreak.Game;

/// <summary>Holds the talent tree for the whole run of the app; the run data takes its list when it is made.</summary>
public class TalentSystem : PersistentSingleton<TalentSystem>
{
    public Talent[] talents = Array.Empty<Talent>();
}
