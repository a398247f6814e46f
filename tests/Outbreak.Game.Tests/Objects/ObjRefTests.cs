/*
 * Tests references that hold an object's id instead of the object and look it up in a shared
 * table. CreateID, Create and loading enter an object in that table, and FindObj or Ref fetch it
 * again as a requested class. The id "0" stands for no object, and ClearAllRefs empties the table.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Objects;

public class ObjRefTests : GameFixture
{
    [Fact]
    public void A_new_object_resolves_to_nothing_until_it_has_an_id()
    {
        var mob = Make<Mob>();
        Assert.Equal("0", mob.ECSID);
        Assert.Null(ObjRef.FindObj<BaseObject>(mob.ECSID));

        mob.CreateID();

        var id = mob.ECSID;
        Assert.Equal(36, id.Length);
        // Dashes at these places split the id into groups of 8, 4, 4, 4 and 12 characters, the
        // usual form of a GUID.
        Assert.Equal(new[] { 8, 13, 18, 23 }, Enumerable.Range(0, 36).Where(i => id[i] == '-'));
        Assert.Matches("^[0-9a-f-]+$", id);
        Assert.Same(mob, ObjRef.FindObj<Mob>(id));
        Assert.Same(mob, new ObjRef(mob).Ref());
    }

    [Fact]
    public void Creating_from_a_template_names_the_object_after_it()
    {
        var box = Make<BaseObject>("unnamed");

        box.Create(new TemplateNode("Wood Box"));

        Assert.Equal(("Wood Box", "Wood Box"), (box.getTemplateName(), box.name));
        // Create gives the object its id as well, so no separate CreateID is needed.
        Assert.Same(box, ObjRef.FindObj<BaseObject>(box.ECSID));
    }

    [Fact]
    public void Resolving_as_the_wrong_class_reports_and_answers_nothing()
    {
        var hero = Make<Hero>();
        hero.CreateID();
        using var log = Log.Record();

        Assert.Null(ObjRef.FindObj<Mob>(hero.ECSID));
        Assert.True(log.Contains("Obj is not type Mob : " + hero.ECSID));
        // The same id works when asked for as a base class of the object, so the failure above was
        // due to the class and not the id.
        Assert.Same(hero, ObjRef.FindObj<Character>(hero.ECSID));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("no-such-id")]
    public void Invalid_or_unknown_ids_resolve_to_nothing(string? id) => Assert.Null(ObjRef.FindObj<BaseObject>(id));

    [Fact]
    public void A_destroyed_character_leaves_an_empty_reference()
    {
        var mob = Make<Mob>();
        mob.CreateID();
        GameObject.Destroy(mob.gameObject);
        Frame();

        var r = new ObjRef();
        // Setting a reference to a dead object stores "0" and not the object's old id.
        r.setRef(mob);

        Assert.Equal("0", r.ID());
        // The table still answers with the dead object until it is emptied: callers test liveness.
        Assert.Same(mob, ObjRef.FindObj<Mob>(mob.ECSID));
        ObjRef.ClearAllRefs();
        Assert.Null(ObjRef.FindObj<Mob>(mob.ECSID));
    }

    [Fact]
    public void Reference_equality_is_by_id()
    {
        // An empty reference equals another empty one but not null.
        Assert.False(new ObjRef().IdEquals(null));
        Assert.True(new ObjRef().IdEquals(new ObjRef()));
        var a = new ObjRef();
        a.Set("x");
        var b = new ObjRef();
        b.Set("y");
        Assert.False(a.IdEquals(b));
    }

    [Fact]
    public void A_reference_is_saved_as_its_id_alone()
    {
        var r = new ObjRef();
        r.Set("abc");

        var bytes = Records.Write(r.save);
        var back = new ObjRef();
        back.load(Records.Reader(bytes));

        Assert.Equal(new[] { "s abc" }, Records.Lines(bytes));
        Assert.True(back.IdEquals(r));
    }
}
