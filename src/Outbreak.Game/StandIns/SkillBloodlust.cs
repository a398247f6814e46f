namespace Outbreak.Game;

// Stand-in: the hero's first skill, given on the base floor of a new run, until the hero's body work
// writes the skills.
public class SkillBloodlust : Skill
{
    public bool isZombieMode() => false;
}
