/*
 * Checks the object tree: lookup by path, name and tag, the active flag inherited from parents,
 * and the arithmetic between local and world placement. Each test builds a small hierarchy,
 * changes it and reads the result at once, without stepping the host. Marker counts enable and
 * disable callbacks, which shows when a change higher in the tree really reaches a component.
 */
using System.Numerics;

namespace Talvoren.Engine.Tests;

public sealed class SceneObjectTests : EngineTest
{
    private sealed class Marker : Component
    {
        public int Enables;
        public int Disables;
        protected override void OnEnable() => Enables++;
        protected override void OnDisable() => Disables++;
    }

    [Fact]
    public void Paths_and_child_walks_include_inactive_objects()
    {
        var root = new SceneObject("Canvas");
        var panel = new SceneObject("Panel", root);
        var button = new SceneObject("Button", panel);
        panel.SetActive(false);
        var marker = button.AddComponent<Marker>();

        Assert.Same(button, root.Find("Panel/Button"));
        Assert.Same(button, SceneObject.FindByPath("Canvas/Panel/Button"));
        Assert.Null(root.Find("Panel/Missing"));
        Assert.Same(marker, root.GetComponentInChildren<Marker>());
        Assert.Null(root.GetComponentInChildren<Marker>(includeInactive: false));
        // The list starts with an entry so that the empty result below shows the call clears old
        // contents instead of adding to them.
        var found = new List<Marker> { marker };
        root.GetComponentsInChildren(found, includeInactive: false);
        Assert.Empty(found);
        Assert.False(button.ActiveInHierarchy);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void Find_by_name_and_tag_take_the_oldest_living_object()
    {
        var first = new SceneObject("MusicPlayer") { Tag = "Music" };
        // The second object sits under a holder, so finding it later shows that the search goes
        // below the root objects.
        var second = new SceneObject("MusicPlayer", new SceneObject("holder")) { Tag = "Music" };
        Assert.Same(first, SceneObject.FindByName("MusicPlayer"));
        SceneObject.Destroy(first);
        Assert.Same(second, SceneObject.FindByName("MusicPlayer"));
        Assert.Same(second, SceneObject.FindWithTag("Music"));
        Assert.Null(SceneObject.FindWithTag("None"));
    }

    [Fact]
    public void Inherited_active_flag_drives_enable_and_disable_exactly_on_change()
    {
        var top = new SceneObject("top");
        var middle = new SceneObject("middle", top);
        var leaf = new SceneObject("leaf", middle);
        var marker = leaf.AddComponent<Marker>();
        // Adding a component to an active object enables it at once, without a step.
        Assert.Equal((1, 0), (marker.Enables, marker.Disables));

        top.SetActive(false);
        middle.SetActive(false);
        // The leaf stays inactive because middle is still off. Only the first of these three calls
        // changes its inherited state, which gives one disable and no new enable.
        top.SetActive(true);
        Assert.Equal((1, 1), (marker.Enables, marker.Disables));
        middle.SetActive(true);
        Assert.Equal((2, 1), (marker.Enables, marker.Disables));

        var inactiveParent = new SceneObject("off");
        inactiveParent.SetActive(false);
        // Moving under an inactive parent counts as a deactivation, so disables go from 1 to 2.
        leaf.SetParent(inactiveParent);
        Assert.Same(inactiveParent, leaf.Parent);
        Assert.Empty(middle.Children);
        Assert.Equal((2, 2), (marker.Enables, marker.Disables));
        // The component is already off through its parent, so clearing Enabled raises no second
        // disable. Unparenting then makes the object active, but the cleared flag holds the enable
        // back.
        marker.Enabled = false;
        leaf.SetParent(null);
        Assert.Equal((2, 2), (marker.Enables, marker.Disables));
    }

    [Fact]
    public void Parenting_keeps_order_refuses_cycles_and_can_keep_the_world_position()
    {
        var parent = new SceneObject("parent") { LocalPosition = new Vector3(10, 20, 0), LocalScale = new Vector3(2, 2, 1) };
        var a = new SceneObject("a", parent);
        var b = new SceneObject("b", parent);
        var c = new SceneObject("c", parent) { LocalPosition = new Vector3(1, 1, 5) };
        // Parent position plus scaled local position: 10 + 2 * 1 = 12, 20 + 2 * 1 = 22, 0 + 1 * 5
        // = 5.
        Assert.Equal(new Vector3(12, 22, 5), c.Position);
        Assert.Equal(new Vector3(2, 2, 1), c.WorldScale);

        c.SiblingIndex = 0;
        Assert.Equal(["c", "a", "b"], parent.Children.Select(o => o.Name));

        // a is a child of parent, so this would close a loop. The call leaves the tree as it was
        // and logs a warning instead of throwing.
        parent.SetParent(a);
        Assert.Null(parent.Parent);
        Assert.Contains(Log, e => e.Level == ConsoleLevel.Warning);

        c.SetParent(null, keepWorldPosition: true);
        Assert.Equal(new Vector3(12, 22, 5), c.Position);
        // Keeping the world placement also moves the parent's scale into the local scale, or c
        // would shrink when it leaves.
        Assert.Equal(new Vector3(2, 2, 1), c.LocalScale);

        b.Position = new Vector3(0, 0, 0);
        // The setter inverts the parent transform: (0 - 10) / 2 = -5 and (0 - 20) / 2 = -10.
        Assert.Equal(new Vector3(-5, -10, 0), b.LocalPosition);
        parent.LocalRotation = 90;
        a.LocalPosition = new Vector3(1, 0, 0);
        // Scale comes first, then rotation, then offset: (1, 0) becomes (2, 0), turns to (0, 2)
        // and lands on (10, 22).
        Assert.Equal(10f, a.Position.X, 4);
        Assert.Equal(22f, a.Position.Y, 4);
        a.Position = new Vector3(4, 4, 0);
        Assert.Equal(new Vector3(4, 4, 0).X, a.Position.X, 4);
        Assert.Equal(new Vector3(4, 4, 0).Y, a.Position.Y, 4);
    }
}
