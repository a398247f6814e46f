namespace Outbreak.Game;

/// <summary>How the statistics panel names the hero's two traits: the strong one is a benefit, the weak one a penalty.</summary>
public partial class Hero
{
    // The trait's name and what it does to it, strong then weak; indexed by trait.
    public static readonly (string name, string strong, string weak)[] TraitTexts =
    {
        ("Armor Class", " +2", " -2"),
        ("Cash Gain", " +10%", " -10%"),
        ("Melee Damage", " +1", " -1"),
        ("Ranged Damage", " +1", " -1"),
        ("Hand to Hand Damage", " +1", " -1"),
        ("Throwing Damage", " +10%", " -10%"),
        ("View Distance", " +1", " -1"),
        ("Infection Speed", " -10%", " +10%"),
        ("Skill CD", " -15%", " +15%"),
    };

    public bool isStrongStrait(Traits trait) => traits.Count >= 1 && traits[0] == trait;

    public bool isWeekStrait(Traits trait) => traits.Count >= 2 && traits[1] == trait;

    public string getTraitDesc(Traits trait)
    {
        var i = (int)trait;
        if (i < 0 || i >= TraitTexts.Length) return "unknown trait";
        var (name, strong, weak) = TraitTexts[i];
        return Design.T(name) + (isStrongStrait(trait) ? strong : weak);
    }

    public string getTraitsDesc() =>
        traits.Count < 2 ? "" : GLog.format(getTraitDesc(traits[0]), GLog.TextStyle.Positive) + "\n" + GLog.format(getTraitDesc(traits[1]), GLog.TextStyle.Negetive);
}
