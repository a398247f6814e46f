namespace Outbreak.Game;

// Stand-in until the skill work lands: the hero's first skill, given on the base floor of a new run.
// The skills engineer replaces it and deletes this file.
public class SkillBloodlust : Skill
{
}
