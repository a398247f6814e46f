using System.Collections;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Going from floor to floor, on the world; <see cref="FloorTravel"/> does the work.</summary>
public partial class World
{
    public void descend() => Travel.Descend();

    public void ascend() => Travel.Ascend();

    /// <summary>Down one floor, landing somewhere out of sight instead of on the stairs.</summary>
    public void fallDescend() => Travel.FallDescend();

    public void newLevel() => Travel.NewLevel();

    /// <summary>A fresh level object of the given kind replaces the previous one.</summary>
    public Level createLevelObj(Type levelType) => Travel.CreateLevelObj(levelType);

    /// <summary>The given, not yet attached level component on a new object named "level".</summary>
    public Level createLevelObj(Level levelComponent) => Travel.CreateLevelObj(levelComponent);

    public void resetHero(int heroPos) => Travel.ResetHero(heroPos);

    public void readyToPlay() => Travel.ReadyToPlay();

    /// <summary>Objects and items standing in high grass would be hidden in it; the grass under them is cut.</summary>
    public void cutHighGrassForMobsAndItems() => Travel.CutHighGrassForMobsAndItems();

    /// <summary>The run's start on the base floor: the first skill, a new id and the gold carried over from the last run.</summary>
    public void createHeroItemsAndSkills() => Travel.CreateHeroItemsAndSkills();

    public IEnumerator showIntroSpeakBubble(int introId) => Travel.ShowIntroSpeakBubble(introId);

    /// <summary>The deepest floor this run has reached, 0 when it has not left the base yet.</summary>
    public int GetDeepestLevel() => SaveStore.GetInt(SaveFiles.KEY_DEEPEST);
}
