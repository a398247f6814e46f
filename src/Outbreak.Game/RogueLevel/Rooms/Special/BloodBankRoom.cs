namespace RogueLevel;

/// <summary>A special room kind of the run's plan; until it is furnished it paints as the base kind does.</summary>
public class BloodBankRoom : SpecialRoom
{
}
