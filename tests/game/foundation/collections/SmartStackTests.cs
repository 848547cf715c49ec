/*
 * Checks the hooks that SmartStack calls as elements come and go, where only the top is active.
 * Each test fills a stack with HookLog probes and compares the shared log with the exact hook
 * order, after a reset where setup lines would get in the way.
 */
namespace Talvoren.Tests.Foundation.Collections;

public class SmartStackTests
{
    private readonly HookLog _log = new();

    [Fact]
    public void Push_and_pop_hand_activity_between_the_top_and_the_one_below()
    {
        var stack = new SmartStack<HookLog.StackProbe>();
        var a = _log.OnStack("A");
        var b = _log.OnStack("B");
        stack.Push(a);
        _log.Reset();

        stack.Push(b);
        // The old top steps down before the new one is pushed, and a pop runs the other way: B
        // leaves fully before A is activated again.
        Assert.Equal(["A.OnDeactivated", "B.OnPushed", "B.OnActivated"], _log);
        Assert.Same(b, stack.Top);
        _log.Reset();

        Assert.Same(b, stack.Pop());
        Assert.Equal(["B.OnDeactivated", "B.OnPopped", "A.OnActivated"], _log);
        Assert.True(a.IsActive);
        Assert.False(b.IsOnStack);
    }

    [Fact]
    public void Clear_activates_each_element_in_turn_on_its_way_out()
    {
        // The collection initializer calls Add in order, so C ends on top.
        var stack = new SmartStack<HookLog.StackProbe> { _log.OnStack("A"), _log.OnStack("B"), _log.OnStack("C") };
        _log.Reset();

        stack.Clear();

        // Clear works as repeated pops, so B and A are each activated and at once deactivated.
        // Hooks that do work on activation will therefore run during a clear.
        Assert.Equal(
            ["C.OnDeactivated", "C.OnPopped", "B.OnActivated", "B.OnDeactivated", "B.OnPopped",
             "A.OnActivated", "A.OnDeactivated", "A.OnPopped"],
            _log);
        Assert.True(stack.IsEmpty);
    }

    [Fact]
    public void Remove_takes_out_an_inner_element_quietly_and_the_top_as_a_pop()
    {
        var a = _log.OnStack("A");
        var b = _log.OnStack("B");
        var c = _log.OnStack("C");
        var stack = new SmartStack<HookLog.StackProbe> { a, b, c };
        _log.Reset();

        Assert.True(stack.Remove(b));
        // B lay under the top and was inactive, so it hears just OnPopped and C stays active
        // throughout.
        Assert.Equal(["B.OnPopped"], _log);
        Assert.Equal(new[] { a, c }, stack);
        Assert.True(c.IsActive);

        // An element that isn't there gives false as long as the stack has others; on an empty
        // stack Remove throws instead.
        Assert.False(stack.Remove(b));
        _log.Reset();

        Assert.True(stack.Remove(c));
        Assert.Equal(["C.OnDeactivated", "C.OnPopped", "A.OnActivated"], _log);
    }

    [Fact]
    public void An_empty_stack_gives_nulls_but_refuses_removal()
    {
        var stack = new SmartStack<HookLog.StackProbe>();
        Assert.Null(stack.Pop());
        Assert.Null(stack.Peek());
        Assert.Null(stack.Top);
        Assert.Throws<InvalidOperationException>(() => stack.Remove(_log.OnStack("A")));
    }

    /// <summary>
    /// The element is already on another stack. The last three actions call OnPopped directly to
    /// take it off before making the call that must fail.
    /// </summary>
    public static TheoryData<string, System.Action<HookLog.StackProbe>> StackMisuse => new()
    {
        { "Failed to double-push a smart stack element", e => new SmartStack<HookLog.StackProbe>().Push(e) },
        { "Only elements on the stack can be activated", e => { e.OnPopped(); e.OnActivated(); } },
        { "Only elements on the stack can be deactivated", e => { e.OnPopped(); e.OnDeactivated(); } },
        { "Only elements on the stack can be popped", e => { e.OnPopped(); e.OnPopped(); } },
    };

    [Theory]
    [MemberData(nameof(StackMisuse))]
    public void Stack_element_misuse_is_refused_with_its_message(string message, System.Action<HookLog.StackProbe> misuse)
    {
        var element = _log.OnStack("A");
        new SmartStack<HookLog.StackProbe>().Push(element);

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => misuse(element)).Message);
    }
}
