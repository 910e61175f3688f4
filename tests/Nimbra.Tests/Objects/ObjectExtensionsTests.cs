/*
 * Checks the extension methods on components and transforms: cached lookups, walking and naming a
 * branch, clearing children, and timed calls. Tests start from an empty Behaviour on an object
 * named "root" and build the children they need. Lookups keep their result in a ref variable owned
 * by the caller, so the order in which components are added and destroyed decides what a later
 * lookup returns.
 */
namespace Nimbra.Tests;

public class ObjectExtensionsTests : WorldTest
{
    private readonly Host _host;

    public ObjectExtensionsTests() => _host = new SceneObject("root").Add<Host>();

    private Transform Root => _host.Transform;

    [Fact]
    public void A_cached_component_is_replaced_once_destroyed_but_a_cached_array_never()
    {
        Locator? one = null;
        Locator[]? all = null;
        // A null result is searched for again on the next call, while the empty array counts as a
        // cached result and stays empty even after locators exist.
        Assert.Null(_host.AutoGetAndCache(ref one));
        Assert.Empty(_host.AutoGetAndCache(ref all)!);

        var below = _host.SceneObject.AddChild("child").Add<Locator>();
        Assert.Same(below, _host.AutoGetAndCache(ref one));
        var own = _host.SceneObject.GetOrAddComponent<Locator>();
        Assert.Same(below, _host.AutoGetAndCache(ref one));

        // A destroyed component no longer counts as cached, so the next call searches anew and
        // finds the one on the host itself.
        below.DestroyNow();
        Assert.Same(own, _host.AutoGetAndCache(ref one));
        Assert.Empty(_host.AutoGetAndCache(ref all)!);
    }

    [Fact]
    public void Only_the_single_parent_search_ignores_the_inactive_flag()
    {
        var child = Root.GetOrCreateChildTransform("child");
        _host.SceneObject.Active = false;
        Host? found = null;

        // This overload misses the inactive host despite the flag. The list overload and
        // AutoGetParentAndCache below do find it, the latter with found still null and so forced
        // to search.
        child.AutoGet(ref found, GetDir.Parent, includeInactive: true);
        Assert.Null(found);
        Assert.Single(child.AutoGet<Host>(GetDir.Parent, includeInactive: true));
        Assert.Same(_host, child.AutoGetParentAndCache(ref found, includeInactive: true));
    }

    /// <summary>
    /// The tree is root/a/b/c plus a second c directly below root. Children come before their
    /// parent in the walk, which spells c, b, a, c, root.
    /// </summary>
    [Fact]
    public void A_branch_is_walked_searched_and_named()
    {
        var a = Root.GetOrCreateChildTransform("a");
        var deep = a.GetOrCreateChildTransform("b").GetOrCreateChildTransform("c");
        var shallow = Root.GetOrCreateChildTransform("c");
        var visited = "";
        Root.DoDeep(node => visited += node.Name, parentFirst: false);

        Assert.Equal("cbacroot", visited);
        Assert.Same(a, Root.GetOrCreateChildTransform("a"));
        // The c nearest to the root wins although a/b/c comes first in the walk; a path such as
        // "b/c" picks out the deeper one.
        Assert.Equal((shallow, deep), (Root.FindDeep("c"), Root.FindDeep("b/c")));
        // The two flags decide whether the starting transform and the node itself appear in the
        // path. A start that is not an ancestor gives null here and a depth of -1 below.
        Assert.Equal(
            ("a/b/c", "root/a/b", null),
            (
                deep.GetPathFrom(Root, false, true),
                deep.GetPathFrom(Root, true, false),
                shallow.GetPathFrom(a, true, true)
            )
        );
        Assert.Equal((3, 0, -1), (deep.GetDepthFrom(Root), a.GetDepthFrom(a), Root.GetDepthFrom(a)));
        Assert.Equal(["", "a", "a.b", "a.b.c", "c"], Root.GetChildPathDictionary(".").Values);
    }

    [Fact]
    public void Children_are_cleared_by_filter_or_type_now_or_at_the_end_of_the_frame()
    {
        _host.SceneObject.AddChild("kept");
        _host.SceneObject.AddChild("later");
        // The child is inactive, so clearing by type must reach inactive children too.
        _host.SceneObject.AddChild("now").Add<Locator>().SceneObject.Active = false;

        Root.ClearChildren(filter: child => child.Name == "later");
        Root.ClearChildrenOfType<Locator>(immediate: true);
        // The filtered child is still listed because, without immediate, removal waits for the
        // step that follows.
        Assert.Equal(["kept", "later"], Root.Children.Select(child => child.Name));
        Step();
        Assert.Equal(["kept"], Root.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_wait_that_is_over_already_calls_back_at_once()
    {
        List<string> calls = [];
        _host.QKRZWait(0, realtime: false, () => calls.Add("scaled"));
        _host.QKRZWait(0, realtime: true, () => calls.Add("real"));
        _host.QKRZWait(Wait.Until(() => true), () => calls.Add("condition"));
        // A zero wait in real time and a condition already true call back inside the call itself;
        // a zero wait in scaled time needs a step.
        Assert.Equal(["real", "condition"], calls);

        Step();
        Assert.Equal(["real", "condition", "scaled"], calls);
    }

    /// <summary>
    /// The second number is the time since the previous call, 0 for the first. Interval 0 calls on
    /// each step of 0.25. No call is made at elapsed 1, where only the completion callback runs.
    /// </summary>
    [Theory]
    [InlineData(0, "0+0 0.25+0.25 0.5+0.25 0.75+0.25 done")]
    [InlineData(0.5f, "0+0 0.5+0.5 done")]
    public void A_repeated_call_runs_until_its_duration_is_reached(float interval, string expected)
    {
        List<string> calls = [];
        _host.QKRZRepeatCall(
            (elapsed, step) => calls.Add($"{elapsed}+{step}"),
            duration: 1,
            interval,
            realtime: true,
            () => calls.Add("done")
        );
        // Eight steps cover 2 seconds, twice the duration, so a call made after completion would
        // show up.
        for (int i = 0; i < 8; i++)
            World.Step(0.25f);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    private sealed class Host : Behaviour;
}
