namespace Outbreak.Game;

/// <summary>The hero's companions when the hero leaves a floor.</summary>
public partial class World
{
    /// <summary>The hero's robots do not follow it: each switches off where it stands, quietly.</summary>
    public void deactiveAllAllies()
    {
        foreach (var ch in allChars.ToArray())
            if (ch is MobRobot { activated: true } robot && robot.isAllyOfHero()) robot.Deactiveate(false);
    }
}
