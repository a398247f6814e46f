namespace Outbreak.Game;

/// <summary>
/// The floor's characters sorted by camp, kept in step with the registry's character list: a mob choosing
/// its enemy walks only the camps it fights (for a zombie, the few humans) instead of every character.
/// Heroes are kept apart, as the camp they show can be a disguise that changes with no camp being set.
/// Within a camp the order is that of arrival or of the last change of camp; callers that need the
/// listing order compare <see cref="BaseObject.listedAt"/>.
/// </summary>
public sealed class CampRoster
{
    // One list for each named camp and a last one for any value outside them (read from a damaged file).
    private const int OtherCamps = 4;

    private readonly List<Character>[] camps = { new(), new(), new(), new(), new() };
    private readonly List<Character> heroList = new();

    /// <summary>The characters of <paramref name="camp"/>, heroes apart.</summary>
    public IReadOnlyList<Character> Of(Camp camp) => camps[slot(camp)];

    /// <summary>The heroes listed, whatever camp they show.</summary>
    public IReadOnlyList<Character> Heroes => heroList;

    public void Add(Character ch)
    {
        listOf(ch).Add(ch);
        ch.roster = this;
    }

    public void Remove(Character ch)
    {
        if (!ReferenceEquals(ch.roster, this)) return;
        listOf(ch).Remove(ch);
        ch.roster = null;
    }

    public void Clear()
    {
        foreach (var list in camps)
        {
            foreach (var ch in list) ch.roster = null;
            list.Clear();
        }
        foreach (var ch in heroList) ch.roster = null;
        heroList.Clear();
    }

    /// <summary>A listed character's camp was set from <paramref name="before"/> to its present one.</summary>
    internal void Moved(Character ch, Camp before)
    {
        if (ch is Hero) return;
        camps[slot(before)].Remove(ch);
        camps[slot(ch.realCamp)].Add(ch);
    }

    /// <summary>
    /// How many characters could be enemies of a member of <paramref name="camp"/>: all but its own camp and
    /// the neutral one, heroes always. A camp outside the named ones skips nothing, so none is missed.
    /// </summary>
    public int CountOpposing(Camp camp)
    {
        var count = heroList.Count;
        for (var i = 0; i < camps.Length; i++)
            if (isOpposing(i, camp)) count += camps[i].Count;
        return count;
    }

    /// <summary>Whether the characters of list <paramref name="index"/> can oppose a member of <paramref name="camp"/>.</summary>
    public static bool isOpposing(int index, Camp camp) =>
        index != (int)Camp.NeutralFriendly && (index == OtherCamps || index != slot(camp));

    /// <summary>The list at <paramref name="index"/>, 0 to <see cref="Lists"/> − 1.</summary>
    public IReadOnlyList<Character> List(int index) => camps[index];

    public int Lists => camps.Length;

    private List<Character> listOf(Character ch) => ch is Hero ? heroList : camps[slot(ch.realCamp)];

    private static int slot(Camp camp) => (uint)camp < OtherCamps ? (int)camp : OtherCamps;
}
