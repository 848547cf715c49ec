/*
 * Checks what destruction does to scene objects and components when it starts from an update, from
 * a destruction callback or from plain test code. Saboteur components write their callbacks into
 * one shared list and then run whatever action the test hooked in, so the order of the entries is
 * the evidence. Make builds an object with a Saboteur on it, Host.Step drives the update loop, and
 * the asserts compare the list and the destroyed flags.
 */
namespace Talvoren.Engine.Tests;

public sealed class DestroyTests : EngineTest
{
    /// <summary>
    /// Static so that the nested Saboteur can reach it. The test runner builds a new instance for
    /// each test, and the constructor empties the list left by the one before.
    /// </summary>
    private static readonly List<string> s_calls = [];

    public DestroyTests() => s_calls.Clear();

    /// <summary>Runs an action from the hook the test picks, then records its own updates.</summary>
    private sealed class Saboteur : Component, IUpdatable
    {
        public string Label = "";
        public Action? OnUpdate;
        public Action? OnDestroyed;
        public Action? OnDisabled;

        public void Update()
        {
            // The entry is written before the hook runs, so anything the hook destroys is listed
            // after it.
            s_calls.Add($"update {Label}");
            OnUpdate?.Invoke();
        }

        protected override void OnDisable()
        {
            s_calls.Add($"disable {Label}");
            OnDisabled?.Invoke();
        }

        protected override void OnDestroy()
        {
            s_calls.Add($"destroy {Label}");
            OnDestroyed?.Invoke();
        }
    }

    private static Saboteur Make(string label, SceneObject? parent = null)
    {
        var c = new SceneObject(label, parent).AddComponent<Saboteur>();
        c.Label = label;
        return c;
    }

    [Fact]
    public void Destroying_later_and_earlier_components_during_the_update_loop_is_safe_and_final()
    {
        var a = Make("a");
        var b = Make("b");
        var c = Make("c");
        var d = Make("d");
        b.OnUpdate = () =>
        {
            // Covers three positions in the running loop: a has already updated, c is still to
            // come, and b is the one updating. The new object e joins while the loop is under way.
            SceneObject.Destroy(a.Owner);
            Component.Destroy(c);
            SceneObject.Destroy(b.Owner);
            Make("e");
        };
        Host.Step();
        // Destruction runs inside the Destroy call, with disable before destroy. There is no
        // "update c", d is not skipped, and e has to wait for the next step.
        Assert.Equal(["update a", "update b", "disable a", "destroy a", "disable c", "destroy c", "disable b", "destroy b",
            "update d"], s_calls);

        s_calls.Clear();
        Host.Step(2);
        Assert.Equal(["update d", "update e", "update d", "update e"], s_calls);
        // Component.Destroy removes only the component, so the owner of c lives on, while
        // destroying the owner of a takes its component too.
        Assert.True(a.IsDestroyed && a.Owner.IsDestroyed && c.IsDestroyed && !c.Owner.IsDestroyed);
    }

    [Fact]
    public void Destroying_takes_children_along_and_leaves_answerable_husks()
    {
        var parent = Make("parent");
        var child = Make("child", parent.Owner);
        var grandchild = Make("grandchild", child.Owner);
        var keeper = new SceneObject("keeper");

        SceneObject.Destroy(parent.Owner);

        Assert.All(new[] { parent, child, grandchild }, s => Assert.True(s.IsDestroyed && s.Owner.IsDestroyed));
        Assert.Null(SceneObject.FindByName("grandchild"));
        Assert.Same(keeper, SceneObject.FindByName("keeper"));
        Assert.Null(parent.Owner.Find("child"));
        Assert.Null(parent.Owner.GetComponent<Saboteur>());
        Assert.Null(grandchild.Owner.Parent);

        // Later calls on the husk do nothing and raise nothing.
        SceneObject.Destroy(parent.Owner);
        parent.Owner.SetActive(true);
        parent.Owner.SetParent(keeper);
        Assert.Empty(keeper.Children);
        // Adding to a destroyed object returns a component that is already destroyed, not null, so
        // the caller can still use the result.
        Assert.True(parent.Owner.AddComponent<Saboteur>().IsDestroyed);
        Host.Step();
        // Only updates are looked for, because the disable and destroy entries of the first
        // Destroy are still in the list.
        Assert.DoesNotContain(s_calls, s => s.StartsWith("update", StringComparison.Ordinal));
    }

    [Fact]
    public void Destroying_from_inside_destruction_callbacks_is_safe()
    {
        var parent = Make("parent");
        var child = Make("child", parent.Owner);
        var sibling = Make("sibling", parent.Owner);
        var outsider = Make("outsider");
        // Re-enters destruction three ways: the parent already being destroyed, a sibling in the
        // same tree, and an object outside it.
        child.OnDestroyed = () =>
        {
            SceneObject.Destroy(parent.Owner);
            SceneObject.Destroy(sibling.Owner);
            SceneObject.Destroy(outsider.Owner);
        };
        // Sibling and child each destroy the other, so the test holds whichever of them goes
        // first.
        sibling.OnDisabled = () => SceneObject.Destroy(child.Owner);

        SceneObject.Destroy(parent.Owner);

        Assert.All(new[] { parent, child, sibling, outsider }, s => Assert.True(s.IsDestroyed));
        Assert.Equal(1, s_calls.Count(s => s == "destroy child"));
        Assert.Empty(Errors);
        Host.Step();
    }
}
