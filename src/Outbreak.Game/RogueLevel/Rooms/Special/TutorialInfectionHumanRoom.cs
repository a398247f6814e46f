namespace RogueLevel;

/// <summary>The lesson of the brain: thrown at a human, it infects.</summary>
public class TutorialInfectionHumanRoom : TutorialInfectionRoom
{
    protected override string itemName => "Brain";

    protected override string mobName => "Man";

    protected override string signText => "Throwing a Brain to a human can infect & turn him.";
}
