namespace Outbreak.Game;

/// <summary>
/// What each unit of the hero's time drives: its makeup wearing off, skill cooldowns, the infection with
/// the healing or harm that comes with it, and the play time.
/// </summary>
public partial class Hero
{
    public override void spendTime(int time)
    {
        base.spendTime(time);
        if (camouflageTicker > 0)
        {
            camouflageTicker -= time;
            if (camouflageTicker <= 0) takeOffCamouflage();
        }
        var cooled = Rounding.ToInt(TraitModifier(Traits.SkillCD, time));
        foreach (var skill in skillList) skill.cooldown(cooled);
        world?.ui?.updateSkillButtons(skillList);
        increaseInfectionByTime(time);
        totalTimeIngame += time;
    }

    /// <summary>Regeneration and infection damage count from the new time, not from the old floor's.</summary>
    public override void setTime(int newTime)
    {
        base.setTime(newTime);
        lastInfectApplyTime = myTime;
    }

    public void debugCooldownAllSkills()
    {
        foreach (var skill in skillList) skill.cooldown(99999000);
        spendTime(1000);
        endMyTurn();
    }
}
