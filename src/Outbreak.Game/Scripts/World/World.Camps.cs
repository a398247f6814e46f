namespace Outbreak.Game;

/// <summary>The hero's side as the floor sees it: names and markers of mobs, and the robots that serve the hero.</summary>
public partial class World
{
    /// <summary>Every mob's bar, name colour and head marker follow the hero's new camp.</summary>
    public void onHeroCampChanged(Camp heroCamp)
    {
        foreach (var ch in allChars)
        {
            if (ch is not Mob mob) continue;
            mob.updateHPBar();
            if (mob.charHUD is not { } hud) continue;
            hud.updateNamePanel(mob.displayName, heroCamp, mob.Camp, mob.isAllyOfHero(), mob.isPassiveAI());
            if (hero != null) hud.updateTip(hero, mob);
        }
    }

    /// <summary>The hero's robots switch off when the hero leaves the floor.</summary>
    public void deactiveAllAllies()
    {
        foreach (var ch in allChars.ToArray())
            if (ch is MobRobot robot && robot.isAllyOfHero()) robot.Deactiveate(false);
    }
}
