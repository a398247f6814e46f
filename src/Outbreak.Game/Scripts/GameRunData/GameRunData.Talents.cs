namespace Outbreak.Game;

/// <summary>Gene points and the talents they buy.</summary>
public partial class GameRunData
{
    public void AddTalentPoints(int points)
    {
        talentPoints += points;
        gameLogLine(format(Design.T("GainGenePoints"), heroName(), points));
        OnTalentPointsChanged?.Invoke(talentPoints);
    }

    /// <summary>False, changing nothing, when the points do not cover <paramref name="num"/>.</summary>
    public bool SpendTalentPoints(int num)
    {
        if (talentPoints < num) return false;
        talentPoints -= num;
        gameLogLine(format(Design.T("SpendGenePoints"), heroName(), num));
        OnTalentPointsChanged?.Invoke(talentPoints);
        return true;
    }

    public bool EnoughPointsToActiveTalent(Talent t) => talentPoints >= t.price;

    /// <summary>
    /// Buys the talent. False, changing nothing, when the points do not cover the price, when the talent is
    /// active already (a talent is never paid for twice) and when it is not yet in reach on the tree.
    /// </summary>
    public bool ActivateTalent(Talent t)
    {
        var i = Array.IndexOf(talents, t);
        if (i < 0 || i >= talentActivated.Length || talentActivated[i] || !CanReach(t)) return false;
        if (!EnoughPointsToActiveTalent(t) || !SpendTalentPoints(t.price)) return false;
        talentActivated[i] = true;
        FireTalentActivationChangedEvent(t);
        return true;
    }

    public bool IsTalentActivated(Talent t)
    {
        var i = Array.IndexOf(talents, t);
        return i >= 0 && i < talentActivated.Length && talentActivated[i];
    }

    /// <summary>A talent can be bought once it or one of its neighbours is active.</summary>
    public bool CanReach(Talent t) => IsTalentActivated(t) || t.neighbours.Any(IsTalentActivated);

    /// <summary>The value changed by the first active talent of the type, in list order; only one ever applies.</summary>
    public float ModifyAttribute(TalentType type, float attribute)
    {
        for (var i = 0; i < talents.Length && i < talentActivated.Length; i++)
            if (talents[i].type == type && talentActivated[i]) return talents[i].Apply(attribute);
        return attribute;
    }

    /// <summary>Clears every activation; the points are not given back.</summary>
    public void ResetAllTalents()
    {
        Array.Fill(talentActivated, false);
        foreach (var t in talents) FireTalentActivationChangedEvent(t);
    }

    private void FireTalentActivationChangedEvent(Talent talent)
    {
        var handler = OnTalentActivationChanged;
        if (handler == null) return;
        handler(talent);
        foreach (var n in talent.neighbours) handler(n);
    }

    private static string heroName()
    {
        var hero = World.instance?.hero;
        return hero == null ? "" : Design.T(hero.displayName);
    }

    private static void gameLogLine(string line) => GLog.i(line);
}
