namespace RogueLevel;

/// <summary>The lesson of the antiserum: thrown at a zombie, it cures.</summary>
public class TutorialInfectionZombieRoom : TutorialInfectionRoom
{
    protected override string itemName => "Antiserum";

    protected override string mobName => "Zombie";

    protected override string signText => "Throwing an Antiserum to a zombie can cure & turn him back to human.";
}
