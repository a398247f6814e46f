using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Switches the effects of its piece of armour on and off by the wearing hero's state. Its threshold comes
/// from the piece's template and is never saved. The base always holds.
/// </summary>
public class EquipEffectCondition : Component, IComponentSaver
{
    public virtual bool MeetCondition() => true;

    public virtual string GetFullDesc() => "";

    public static bool MeetEquality(float value1, float value2, ConditionEquality equality) => equality switch
    {
        ConditionEquality.LessThan => value1 < value2,
        ConditionEquality.LessAndEqualThan => value1 <= value2,
        ConditionEquality.GreaterThan => value1 > value2,
        ConditionEquality.GreaterAndEualThan => value1 >= value2,
        ConditionEquality.Equal => value1 == value2,
        _ => false,
    };

    public static string GetEqualityDesc(ConditionEquality equality) => equality switch
    {
        ConditionEquality.GreaterThan or ConditionEquality.GreaterAndEualThan => Design.T("greater than"),
        ConditionEquality.Equal => Design.T("equals"),
        ConditionEquality.LessThan or ConditionEquality.LessAndEqualThan => Design.T("less than"),
        _ => "",
    };

    /// <summary>The term, the comparison, a blank, the threshold as a whole percentage, and ", ".</summary>
    protected static string describe(string term, ConditionEquality equality, float threshold) =>
        Design.T(term) + GetEqualityDesc(equality) + " " + threshold.ToString("P0", CultureInfo.InvariantCulture) + ", ";

    public void save(SaveWriter writer)
    {
    }

    public void load(SaveReader reader)
    {
    }
}
