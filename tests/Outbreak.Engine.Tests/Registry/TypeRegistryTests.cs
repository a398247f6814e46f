/*
 * Checks how TypeRegistry maps names to factories and what it does with unknown, mismatched and
 * repeated names. The registry is static and nothing here removes an entry, so each test registers
 * names of its own under the TypeRegistryTests prefix. Failures come back as null plus a logged
 * error, which the tests read through a log recording opened before the failing call.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Registry;

namespace Outbreak.Engine.Tests.Registry;

public class TypeRegistryTests
{
    private class Mob;

    private sealed class MobNinja : Mob;

    /// <summary>
    /// Not derived from Mob, which makes it the wrong kind for Create&lt;Mob&gt;.
    /// </summary>
    private sealed class Trap;

    [Fact]
    public void An_unknown_name_creates_nothing_and_is_reported()
    {
        using var log = Log.Record();
        Assert.False(TypeRegistry.IsKnown("TypeRegistryTests.Nobody"));
        Assert.False(TypeRegistry.TryCreate("TypeRegistryTests.Nobody", out var instance));
        Assert.Null(instance);
        Assert.Null(TypeRegistry.Create<Mob>("TypeRegistryTests.Nobody"));
        // A null name gives null like an unknown one; it does not throw.
        Assert.Null(TypeRegistry.Create<Mob>(null));
        Assert.Null(TypeRegistry.TypeOf("TypeRegistryTests.Nobody"));
        Assert.True(log.Contains(LogLevel.Error, "unknown class 'TypeRegistryTests.Nobody'"));
    }

    [Fact]
    public void Each_creation_is_a_new_instance_of_the_registered_class()
    {
        // The registry keeps the factory, not an object, and runs it for each Create, so a and b
        // differ.
        TypeRegistry.Register("TypeRegistryTests.MobNinja", () => new MobNinja());
        var a = TypeRegistry.Create<Mob>("TypeRegistryTests.MobNinja");
        var b = TypeRegistry.Create<Mob>("TypeRegistryTests.MobNinja");
        Assert.IsType<MobNinja>(a);
        Assert.NotSame(a, b);
        Assert.Equal(typeof(MobNinja), TypeRegistry.TypeOf("TypeRegistryTests.MobNinja"));
        Assert.Contains("TypeRegistryTests.MobNinja", TypeRegistry.Names);
    }

    [Fact]
    public void A_class_of_the_wrong_kind_is_refused()
    {
        TypeRegistry.Register("TypeRegistryTests.Trap", () => new Trap());
        using var log = Log.Record();
        // The name is known, but what it creates is no Mob, so the caller gets null and an error
        // rather than a cast exception.
        Assert.Null(TypeRegistry.Create<Mob>("TypeRegistryTests.Trap"));
        Assert.True(log.Contains(LogLevel.Error, "not a Mob"));
    }

    [Fact]
    public void A_second_name_is_an_alias_and_the_first_stays_canonical()
    {
        TypeRegistry.Register("TypeRegistryTests.Mob", () => new Mob());
        // NameOf must keep giving the first name for Mob. That holds in any test order, because
        // the only other test that offers Mob does so under a name Trap already holds.
        TypeRegistry.Register("TypeRegistryTests.OldMob", () => new Mob());
        Assert.IsType<Mob>(TypeRegistry.Create<Mob>("TypeRegistryTests.OldMob"));
        Assert.Equal("TypeRegistryTests.Mob", TypeRegistry.NameOf(typeof(Mob)));
        Assert.Null(TypeRegistry.NameOf(typeof(TypeRegistryTests)));
    }

    [Fact]
    public void A_name_taken_by_another_class_keeps_its_class()
    {
        TypeRegistry.Register("TypeRegistryTests.Taken", () => new Trap());
        using var log = Log.Record();
        TypeRegistry.Register("TypeRegistryTests.Taken", () => new Mob());
        // Create<object> would accept either class, so the exact type check shows which one kept
        // the name.
        Assert.IsType<Trap>(TypeRegistry.Create<object>("TypeRegistryTests.Taken"));
        Assert.True(log.Contains(LogLevel.Error, "already names Trap"));
    }
}
