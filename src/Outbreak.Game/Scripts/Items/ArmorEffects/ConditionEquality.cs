namespace Outbreak.Game;

/// <summary>How an equip condition compares the wearer's value with its threshold.</summary>
public enum ConditionEquality
{
    LessThan = 0,
    LessAndEqualThan = 1,
    GreaterThan = 2,
    GreaterAndEualThan = 3,
    Equal = 4,
}
