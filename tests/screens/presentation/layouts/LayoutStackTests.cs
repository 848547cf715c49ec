/*
 * Checks that LayoutStack holds a set of switched-on layout types and that its switching methods
 * return true only when the highest of them, read through top, becomes a different one.
 */
namespace Game.Tests.Presentation.Layouts;

public class LayoutStackTests
{
    [Fact]
    public void The_top_is_the_highest_type_on_and_only_changes_of_it_are_reported()
    {
        var stack = new LayoutStack();
        Assert.Equal(LayoutType.None, stack.top);

        Assert.True(stack.Activate(LayoutType.Open));
        Assert.True(stack.Activate(LayoutType.Construction));
        // Construction is still on above Closed, so the top stays; Closed is remembered and
        // becomes the top once Construction goes.
        Assert.False(stack.Activate(LayoutType.Closed));
        Assert.False(stack.Deactivate(LayoutType.Open));
        Assert.True(stack.Deactivate(LayoutType.Construction));
        Assert.Equal(LayoutType.Closed, stack.top);
        Assert.True(stack.Deactivate(LayoutType.Closed));
        Assert.Equal(LayoutType.None, stack.top);
        Assert.False(stack.Deactivate(LayoutType.Movein));
    }

    [Fact]
    public void Switching_all_off_keeps_the_none_flag_and_reports_only_a_change()
    {
        var stack = new LayoutStack();
        Assert.False(stack.DeactivateAll());
        stack.Activate(LayoutType.Broken);
        stack.Activate(LayoutType.Open);

        Assert.True(stack.DeactivateAll());

        // Index 0 is None, the one flag left on.
        Assert.Equal([true, false, false, false, false, false], stack.active);
        Assert.Equal(LayoutType.None, stack.FindNewTop());
    }
}
