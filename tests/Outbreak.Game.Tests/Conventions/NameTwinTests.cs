using System.Reflection;
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Conventions;

/// <summary>
/// No type of the engine or the game has two members whose names differ only by case (a field `hp` beside a
/// property `HP`, a constant `LEFT` beside an inherited field `left`): each thing has one name, called
/// everywhere. Inherited members count, from the engine's classes too; compiler-made members (the fields
/// behind auto-properties, accessors) and explicit interface implementations do not.
/// </summary>
public class NameTwinTests
{
    private static readonly Assembly[] Assemblies = { typeof(GameLoop).Assembly, typeof(World).Assembly };

    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    [Fact]
    public void No_two_members_of_a_type_differ_only_by_case()
    {
        var twins = Assemblies.SelectMany(a => a.GetTypes())
            .Where(t => !IsCompilerMade(t.Name))
            .SelectMany(Twins)
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(twins.Count == 0, "Members whose names differ only by case:\n" + string.Join("\n", twins));
    }

    [Fact]
    public void The_check_sees_inherited_members_and_ignores_compiler_made_ones()
    {
        Assert.Equal(new[] { "NameTwinTests.Derived: Value (NameTwinTests.Base) / value (NameTwinTests.Derived)" }, Twins(typeof(Derived)));
        Assert.Empty(Twins(typeof(AutoProperty)));
    }

    /// <summary>"Type: a (Declarer) / A (Declarer)" for each group of names that are equal ignoring case.</summary>
    private static IEnumerable<string> Twins(Type type) => type.GetMembers(Everything)
        .Where(m => m is not ConstructorInfo && m is not Type && !(m is MethodInfo { IsSpecialName: true }))
        .Where(m => !IsCompilerMade(m.Name) && !m.Name.Contains('.'))
        .Where(m => m.DeclaringType is { } d && (Assemblies.Contains(d.Assembly) || d.Assembly == typeof(NameTwinTests).Assembly))
        .GroupBy(m => m.Name, StringComparer.OrdinalIgnoreCase)
        .Select(g => g.GroupBy(m => m.Name, StringComparer.Ordinal).Select(n => n.First()).ToList())
        .Where(names => names.Count > 1)
        .Select(names => Describe(type) + ": " + string.Join(" / ", names
            .OrderBy(m => m.Name, StringComparer.Ordinal)
            .Select(m => m.Name + " (" + Describe(m.DeclaringType!) + ")")));

    private static bool IsCompilerMade(string name) => name.Contains('<') || name.Contains('$');

    private static string Describe(Type type)
    {
        var name = type.IsGenericType ? type.Name[..type.Name.IndexOf('`')] : type.Name;
        return type.IsNested ? Describe(type.DeclaringType!) + "." + name : name;
    }

    private class Base
    {
        public int Value => 1;
    }

    private sealed class Derived : Base
    {
        public int value = 2;
    }

    private sealed class AutoProperty
    {
        public int Count { get; set; }
        public int Other => Count;
    }
}
