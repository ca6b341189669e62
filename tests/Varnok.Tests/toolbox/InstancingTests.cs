/*
 * Exercises the helpers in CommonFunction and Commonfun that instance, cache, pool and search for
 * scene objects. xUnit builds the class anew for each test, so a test starts with its own engine,
 * an offset parent and a registered "row" template. Tests that destroy something step the engine
 * before they look again, so that the destruction has taken effect.
 */
namespace Varnok.Tests;

public sealed class InstancingTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Transform parent = new SceneObject("parent").Transform;

    public InstancingTests()
    {
        // The parent's (5, 0, 0) and the row's own (1, 1, 1) differ, so a position tells whether
        // an instance was reset onto its parent or kept the template's place.
        parent.LocalPosition = new Vector3(5, 0, 0);
        engine.AddTemplate("row", () =>
        {
            var row = new SceneObject("row");
            row.Transform.LocalPosition = Vector3.One;
            row.AddComponent<Row>();
            // Starts inactive, so an active instance can only have been switched on by the helper
            // under test.
            row.SetActive(false);
            return row;
        });
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_instance_is_reset_only_under_a_parent_and_activated_only_for_a_component()
    {
        // Asking for "ROW" still finds "row", so template names are matched without regard to
        // case.
        var loose = CommonFunction.InstancePrefab("ROW", null)!;
        var shrunk = CommonFunction.InstancePrefab("row", parent, isSale: true)!;
        var row = CommonFunction.InstancePrefab<Row>("row", parent)!;

        Assert.Equal(("row(Clone)", Vector3.One, false), (loose.Name, loose.Transform.Position, loose.ActiveSelf));
        Assert.Equal((parent.Position, Vector3.Zero), (shrunk.Transform.Position, shrunk.Transform.LocalScale));
        Assert.True(row.SceneObject.ActiveSelf);
        Assert.Null(CommonFunction.InstancePrefab<Row>("nothing", parent));
        // The two children are shrunk and row; loose has no parent and the failed lookup adds
        // nothing.
        Assert.Equal(2, parent.ChildCount);
    }

    [Fact]
    public void Each_twin_caches_one_live_instance_of_an_id()
    {
        var first = CommonFunction.InstancePrefabCache<Row>("row", parent, out _)!;
        // The same id and parent give a second object here, because the two classes do not share a
        // cache.
        Assert.NotSame(first, Commonfun.InstancePrefabCache<Row>("row", parent, out _));

        Assert.Same(first, CommonFunction.InstancePrefabCache<Row>("row", null, out var wasCached));
        // first began as child 0 with the twin's instance behind it at 1, so index 1 shows that a
        // cache hit moves the instance to the end.
        Assert.Equal((true, 1), (wasCached, first.Transform.SiblingIndex));

        CommonFunction.DestroyChild(parent.SceneObject);
        engine.Step();
        // The cached instance died with the parent's children, so the cache must notice that and
        // make a new one.
        Assert.True(CommonFunction.InstancePrefabCache<Row>("row", parent, out wasCached).IsPresent());
        Assert.False(wasCached);
    }

    [Fact]
    public void List_pools_hand_out_what_was_recycled_before_they_make_more()
    {
        var rows = new List<Row>();
        var kept = CommonFunction.GetItem("row", null, 5, rows)!;
        CommonFunction.GetItem("row", null, 5, rows)!.SceneObject.Destroy();
        engine.Step();

        // rows was filled by GetItem; the destroyed entry is left out and the survivor comes back
        // deactivated.
        var idle = CommonFunction.Recycle(rows);
        Assert.False(Assert.Single(idle).SceneObject.ActiveSelf);

        Assert.Same(kept, CommonFunction.PushItem("row", parent, idle));
        Assert.Equal((true, parent.Position), (kept.SceneObject.ActiveSelf, kept.Transform.Position));
        // The first PushItem took kept out of idle, so this one finds it empty and makes a new
        // row.
        Assert.NotSame(kept, CommonFunction.PushItem("row", parent, idle));
    }

    [Fact]
    public void Keyed_pools_differ_in_whether_another_ids_item_will_do()
    {
        var stranger = new SceneObject("stranger").AddComponent<Row>();
        // Pools are keyed by instance name, "(Clone)" included, not by template id.
        Dictionary<string, List<Row>> idle = new() { ["other(Clone)"] = [stranger] }, made = [];

        var own = Commonfun.PushItemOle("row", parent, idle, made);

        Assert.Same(own, Assert.Single(made["row(Clone)"]));
        Assert.Same(stranger, Commonfun.PushItem("row", parent, idle, made));
        Assert.Empty(idle["other(Clone)"]);
    }

    [Fact]
    public void An_object_pool_is_last_in_first_out_and_holds_each_object_once()
    {
        var pool = new ObjPool();
        SceneObject a = new("a"), b = new("b"), dead = new("dead");
        dead.Destroy();
        engine.Step();
        foreach (var item in new[] { a, b, a, dead })
            pool.Put(item);

        // The second a is ignored and dead is never handed out, so the third Get finds nothing and
        // returns null.
        Assert.Equal([b, a, null], new[] { pool.Get(), pool.Get(), pool.Get() });
        pool.Put(b);
        // The active list holds what was handed out and not yet put back, here a alone.
        Assert.Equal([a], pool.GetActiveList());
    }

    [Fact]
    public void Searches_go_depth_first_through_inactive_objects_and_widen_by_name()
    {
        // A Row on the starting object itself, which neither search below may return.
        parent.SceneObject.AddComponent<Row>();
        var branch = new SceneObject("branch", parent);
        var leaf = new SceneObject("leaf", branch.Transform).AddComponent<Row>();
        var sibling = new SceneObject("sibling", parent).AddComponent<Row>();
        branch.SetActive(false);

        Assert.Equal([leaf, sibling], CommonFunction.GetComponentsInChildren<Row>(parent.SceneObject));
        Assert.Equal([sibling], Commonfun.GetComponentsInChildrenDeep1<Row>(parent.SceneObject));
        // sibling is not below leaf, so the search has to widen beyond the starting object's own
        // children.
        Assert.Same(sibling, CommonFunction.GetComponentsByName<Row>(leaf.SceneObject, "sibling"));
        Assert.Null(CommonFunction.GetComponentsByName<Row>(leaf.SceneObject, "branch"));
        // Both candidates are equally far from parent, and the first in the list wins the tie.
        Assert.Same(leaf.Transform, CommonFunction.NearestTransform([leaf.Transform, sibling.Transform], parent));
    }

    sealed class Row : Component;
}
