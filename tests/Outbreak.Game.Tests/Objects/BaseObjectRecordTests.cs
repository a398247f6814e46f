/*
 * Pins down how an object on the floor is written to a save and read back with its components.
 * Chest builds the object, SavedChest fills one with known values and returns its bytes, and the
 * tests load those bytes into targets built the same or differently. Loading pairs records with
 * components by class and order, adds what is missing and refuses class names it does not know.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Objects;

public class BaseObjectRecordTests : GameFixture
{
    /// <summary>
    /// Loading finds a component's class by its name in a registry, so HitPoints must be registered
    /// before a record naming it is read.
    /// </summary>
    public BaseObjectRecordTests() => HitPoints.Register();

    /// <summary>A chest-like object: hit points, then collision, then the object itself.</summary>
    private static BaseObject Chest(bool withHitPoints = true)
    {
        var go = new GameObject("Wood Box");
        if (withHitPoints) go.AddComponent<HitPoints>();
        // BaseObject goes on last because it looks for its collision component as it is added. The
        // order of the other two is also the order of their records in the save.
        go.AddComponent<ObjectCollision>();
        return go.AddComponent<BaseObject>();
    }

    private static byte[] SavedChest()
    {
        var chest = Chest();
        chest.CreateID();
        chest.displayName = "Wood Box";
        chest.pos = 42;
        chest.myTime = 3000;
        var hp = chest.GetComponent<HitPoints>()!;
        hp.hp = 5f;
        hp.maxHP = 10f;
        chest.GetComponent<ObjectCollision>()!.collsionMask = CollisionType.Object | CollisionType.Actor;
        return Records.Write(chest.save);
    }

    [Fact]
    public void The_record_lists_the_unit_the_id_the_name_the_cell_then_each_component_after_its_class()
    {
        var bytes = SavedChest();
        var lines = Records.Lines(bytes);

        Assert.Equal(new[] { "i 3000", "f 1", "b 0" }, lines[..3]);
        // The id line starts with a type letter and a space, so two characters are taken off to
        // leave the 36 of the id.
        Assert.Equal(36, lines[3].Length - 2);
        // The number after the name and the cell is the count of component records that follow.
        Assert.Equal(new[] { "s Wood Box", "i 42", "n 2" }, lines[4..7]);
        // A component is its class name and its fields between braces. The mask of Object and
        // Actor together is written as the number 3.
        Assert.Equal(new[] { "t HitPoints", "{", "f 5", "f 10", "}", "t ObjectCollision", "{", "e 3", "}" }, lines[7..]);
    }

    [Fact]
    public void Loading_into_an_object_of_the_same_build_fills_its_own_components()
    {
        var bytes = SavedChest();
        var target = Chest();
        // Kept from before loading, to show below that the component is filled in place and not
        // replaced by a new one.
        var hp = target.GetComponent<HitPoints>()!;

        target.load(Records.Reader(bytes));

        Assert.Same(hp, target.GetComponent<HitPoints>());
        Assert.Single(target.GetComponents<HitPoints>());
        Assert.Equal((5f, 10f), (hp.hp, hp.maxHP));
        Assert.Equal(CollisionType.Object | CollisionType.Actor, target.ObjCollision!.collsionMask);
        Assert.Equal(("Wood Box", 42, 3000), (target.displayName, target.pos, target.myTime));
        // Loading also enters the object in the reference table under the saved id, so references
        // to that id now lead to the target.
        Assert.Same(target, ObjRef.FindObj<BaseObject>(target.ECSID));
    }

    [Fact]
    public void Loading_adds_a_component_the_object_lacks()
    {
        var bytes = SavedChest();
        var target = Chest(withHitPoints: false);

        target.load(Records.Reader(bytes));

        var hp = Assert.Single(target.GetComponents<HitPoints>());
        Assert.Equal((5f, 10f), (hp.hp, hp.maxHP));
    }

    [Fact]
    public void Two_components_of_one_class_read_back_their_own_records()
    {
        var source = Chest();
        var second = source.AddComponent<HitPoints>();
        source.GetComponent<HitPoints>()!.hp = 1f;
        second.hp = 2f;
        var bytes = Records.Write(source.save);

        var sameBuild = Chest();
        sameBuild.AddComponent<HitPoints>();
        sameBuild.load(Records.Reader(bytes));
        // This target has one HitPoints for two records: the first record fills it and the second
        // makes a new component, so both values arrive in order.
        var oneShort = Chest();
        oneShort.load(Records.Reader(bytes));

        Assert.Equal(new[] { 1f, 2f }, sameBuild.GetComponents<HitPoints>().Select(h => h.hp));
        Assert.Equal(new[] { 1f, 2f }, oneShort.GetComponents<HitPoints>().Select(h => h.hp));
    }

    [Fact]
    public void Components_of_inactive_parts_are_not_saved()
    {
        var chest = Chest(withHitPoints: false);
        var child = new GameObject("lid");
        child.transform.SetParent(chest.transform);
        child.AddComponent<HitPoints>();
        // Only the switched-off child carries hit points, so the count of 1 below is the collision
        // component on the chest itself.
        child.SetActive(false);

        var lines = Records.Lines(Records.Write(chest.save));

        Assert.Contains("n 1", lines);
        Assert.DoesNotContain("t HitPoints", lines);
    }

    [Fact]
    public void A_class_name_the_registry_does_not_know_is_a_damaged_file()
    {
        // Swaps in a real .NET class name that is not registered. Loading must go by the registry
        // alone and stop with an error that names the class.
        var text = System.Text.Encoding.UTF8.GetString(SavedChest()).Replace("t HitPoints", "t System.IO.File");
        var target = Chest();

        var e = Assert.Throws<SaveFormatException>(() => target.load(Records.Reader(System.Text.Encoding.UTF8.GetBytes(text))));
        Assert.Contains("System.IO.File", e.Message);
    }

    [Fact]
    public void A_second_collision_component_is_reported_and_the_first_serves()
    {
        var go = new GameObject("odd");
        var first = go.AddComponent<ObjectCollision>();
        go.AddComponent<ObjectCollision>();
        // Recording has to start before BaseObject is added, since the warning is given at that
        // moment.
        using var log = Log.Record();

        var obj = go.AddComponent<BaseObject>();

        Assert.Same(first, obj.ObjCollision);
        Assert.True(log.Contains(LogLevel.Warning, "Too many ObjectCollision components in object odd"));
    }
}
