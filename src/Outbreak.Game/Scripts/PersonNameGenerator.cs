using Outbreak.Engine.Services;

namespace Outbreak.Game;

/// <summary>
/// First names for the city's people. Without repetition a name is not handed out again until every name
/// of that gender has been used, so two people met on one run rarely share a name.
/// </summary>
public class PersonNameGenerator
{
    private readonly bool allowRepetition;
    private readonly Dictionary<Gender, HashSet<string>> used = new();

    public PersonNameGenerator(bool allowRepetition) => this.allowRepetition = allowRepetition;

    public string next(Gender gender)
    {
        var all = FirstNames.All(gender);
        if (allowRepetition) return FirstNames.Random(gender);
        if (!used.TryGetValue(gender, out var taken)) used[gender] = taken = new HashSet<string>();
        if (taken.Count >= all.Count) taken.Clear();
        var free = all.Where(n => !taken.Contains(n)).ToList();
        var name = free[RandomExt.Int(free.Count)];
        taken.Add(name);
        return name;
    }
}
