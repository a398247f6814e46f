namespace Outbreak.Game;

/// <summary>
/// What the hero's action buttons ask of the skills and the hero before the skill work declares it (a member
/// the class declares itself wins over these): a skill that is never cooling down, a human-mode bloodlust,
/// casting the first skill, and a target attack that does nothing. Delete the file when those members exist.
/// </summary>
public static class HudActionStandIns
{
    extension(Skill skill)
    {
        /// <summary>Remaining cooldown over its duration; 0 once it has run out.</summary>
        public float getCooldownPercentage() => 0f;
    }

    extension(SkillBloodlust skill)
    {
        public bool isZombieMode() => false;
    }

    extension(Hero hero)
    {
        public void castSkill()
        {
            if (hero.skillList.Count > 0) hero.skillList[0].cast();
        }

        public void attackCurrentTarget()
        {
        }
    }
}
