using Outbreak.Engine.Registry;

namespace Outbreak.Game;

public static partial class GameScenes
{
    // Stand-in: the first skill is saved with the hero, so its class is registered here until the hero's body
    // work registers the skills itself.
    private static void registerFirstSkill()
    {
        if (!TypeRegistry.IsKnown(nameof(SkillBloodlust))) TypeRegistry.Register(nameof(SkillBloodlust), () => new SkillBloodlust());
    }
}
