namespace Outbreak.Game;

/// <summary>Holds the talent tree for the whole run of the app; the run data takes its list when it is made.</summary>
public class TalentSystem : PersistentSingleton<TalentSystem>
{
    public Talent[] talents = Array.Empty<Talent>();

    /// <summary>A talent system the scene has not given a tree takes the one in the talent assets.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (talents.Length == 0) talents = TalentTree.Load();
    }
}
