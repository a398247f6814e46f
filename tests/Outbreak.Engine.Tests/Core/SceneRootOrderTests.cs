/*
 * Checks that a scene's list of root objects and a parent's list of children stay complete and in
 * order while objects are moved, created and destroyed. Each test makes a set of objects,
 * rearranges them through their transforms, and compares RootObjects, Children or sibling indexes
 * with an order worked out by hand. Destruction needs a frame to take effect, so Frame is called
 * before those results are read.
 */
using Outbreak.Engine.Scenes;

namespace Outbreak.Engine.Tests.Core;

public class SceneRootOrderTests : EngineFixture
{
    [Fact]
    public void Roots_keep_their_arrival_order_through_many_comings_and_goings()
    {
        // Enough objects that the scene closes its holes several times on the way.
        var roots = Enumerable.Range(0, 300).Select(i => new GameObject("r" + i)).ToList();
        var holder = new GameObject("holder");
        // Takes 100 of the 300 roots, those at 0, 3, 6 and so on, out of the list and leaves gaps
        // all along it.
        for (var i = 0; i < roots.Count; i += 3) roots[i].transform.SetParent(holder.transform);
        // Back at the root it arrives again, so it goes to the end.
        roots[3].transform.SetParent(null);
        GameObject.Destroy(roots[4]);
        Frame();

        // 199 untouched roots stay in order, then comes the holder, which was made after them,
        // then roots[3], which came back last. roots[5] ends up at index 2, behind 1 and 2, since
        // 3 and 4 have left their places.
        var expected = roots.Where((_, i) => i % 3 != 0 && i != 4).Append(holder).Append(roots[3]).ToList();
        Assert.Equal(expected, SceneManager.ActiveScene!.RootObjects);
        Assert.Equal(expected.IndexOf(roots[5]), roots[5].transform.GetSiblingIndex());
        Assert.Equal(expected.Count - 1, roots[3].transform.GetSiblingIndex());
    }

    [Fact]
    public void A_root_moved_by_sibling_index_lands_where_asked_and_the_rest_keep_their_order()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        var c = new GameObject("c");
        var d = new GameObject("d");
        // Going under a and back puts b at the end: a, c, d, b. Moving d first gives d, a, c, b,
        // and moving a last gives d, c, b, a.
        b.transform.SetParent(a.transform);
        b.transform.SetParent(null);
        d.transform.SetAsFirstSibling();
        a.transform.SetAsLastSibling();
        Assert.Equal(new[] { d, c, b, a }, SceneManager.ActiveScene!.RootObjects);
        Assert.Equal(new[] { 3, 2, 1, 0 }, new[] { a, b, c, d }.Select(go => go.transform.GetSiblingIndex()));
    }

    [Fact]
    public void Destroying_a_large_tree_leaves_no_child_listed_anywhere()
    {
        var parent = new GameObject("parent");
        var keeper = new GameObject("keeper");
        var children = Enumerable.Range(0, 500).Select(i =>
        {
            var go = new GameObject("c" + i);
            go.transform.SetParent(parent.transform);
            return go;
        }).ToList();
        // A hook that moves a sibling elsewhere while the tree goes: the sibling still goes with the tree,
        // and leaves no trace in its new parent.
        children[10].AddComponent<Probe>().onDestroy = _ => children[250].transform.SetParent(keeper.transform);

        // The hook on child 10 fires during the frame below, while the children are being
        // destroyed, and changes the list of children at that moment.
        GameObject.Destroy(parent);
        Frame();

        Assert.All(children, c => Assert.True(c.IsDestroyed));
        Assert.Equal(0, parent.transform.childCount);
        // The moved child was attached here for a while, so this shows that it was also taken off
        // its new parent's list.
        Assert.Equal(0, keeper.transform.childCount);
        Assert.Equal(new[] { keeper }, SceneManager.ActiveScene!.RootObjects);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_made_under_a_parent_stands_where_making_it_and_then_parenting_it_would(bool parentActive)
    {
        var parent = new GameObject("parent");
        parent.transform.position = new System.Numerics.Vector3(2, 3, 0);
        // An earlier child, so that the order of Children shows the new object is added at the
        // end.
        var before = new GameObject("before");
        before.transform.SetParent(parent.transform, false);
        parent.SetActive(parentActive);

        // Passing the parent to the constructor must put the object at the parent's place, in its
        // scene, and keep it off the list of roots.
        var made = new GameObject("made", parent.transform);
        var probe = made.AddComponent<Probe>();

        Assert.Equal(new[] { before.transform, made.transform }, parent.transform.Children);
        Assert.Same(parent.transform, made.transform.parent);
        Assert.Equal(new[] { parent }, SceneManager.ActiveScene!.RootObjects);
        Assert.Same(parent.scene, made.scene);
        Assert.Equal(parent.transform.position, made.transform.position);
        Assert.Equal(parentActive, made.activeInHierarchy);
        // Under an inactive parent the component has not woken, so no hook has been recorded.
        Assert.Equal(parentActive ? new[] { "Awake", "OnEnable" } : Array.Empty<string>(), probe.calls);

        // The object's own active state is on in both cases, so it follows the parent when that is
        // switched over.
        parent.SetActive(!parentActive);
        Assert.Equal(!parentActive, made.activeInHierarchy);
        GameObject.Destroy(parent);
        Frame();
        Assert.True(made.IsDestroyed);
        Assert.Empty(SceneManager.ActiveScene!.RootObjects);
    }
}
