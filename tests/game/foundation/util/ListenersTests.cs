/*
 * Checks lists of callbacks that may be changed while they are being called. The rule under test
 * is that a callback removed during an invoke is not called later in it, one added waits for the
 * next invoke, and the others are neither skipped nor repeated. Board supplies named callbacks
 * that log their calls and can each run one change on their first call; tests then compare the
 * calls of one invoke with those of the next.
 */
namespace Talvoren.Tests.Foundation.Util;

public class ListenersTests
{
    /// <summary>Callbacks a to d registered in order (e spare) that log their calls and may change the list.</summary>
    public sealed class Board
    {
        public readonly Listeners List = new();
        public readonly List<string> Calls = [];
        /// <summary>
        /// Removal needs the delegate that was added, so each one is kept here under its name.
        /// </summary>
        public readonly Dictionary<string, System.Action> Named = [];
        public readonly Dictionary<string, System.Action<Board>> OnFirstCall = [];
        private readonly List<string> _calledEver = [];

        public Board()
        {
            foreach (var name in new[] { "a", "b", "c", "d", "e" })
            {
                Named[name] = () =>
                {
                    Calls.Add(name);
                    if (!_calledEver.Contains(name) && OnFirstCall.TryGetValue(name, out var change))
                    {
                        // The name is marked before the change runs. In the nested test a's change
                        // invokes the list again, and without the mark a would start it over
                        // without end.
                        _calledEver.Add(name);
                        change(this);
                    }
                };
            }
            // The callback e has a name but isn't registered, so tests can add it as a newcomer.
            foreach (var name in new[] { "a", "b", "c", "d" })
                List.Add(Named[name]);
        }

        public void Remove(params string[] names)
        {
            foreach (var name in names)
                List.Remove(Named[name]);
        }

        public List<string> InvokeOnce()
        {
            Calls.Clear();
            List.Invoke();
            // A copy is returned, since the next invoke clears Calls.
            return [.. Calls];
        }
    }

    /// <summary>
    /// Columns are a label, the callback that makes the change, the change, the calls in that same
    /// invoke and the calls in the next. In the swap row e is missing from "abcd" and appears at
    /// the end of "acde".
    /// </summary>
    public static TheoryData<string, string, System.Action<Board>, string, string> ChangesDuringInvoke => new()
    {
        { "removes itself", "b", b => b.Remove("b"), "abcd", "acd" },
        { "removes the next", "b", b => b.Remove("c"), "abd", "abd" },
        { "removes an earlier one", "c", b => b.Remove("a"), "abcd", "bcd" },
        { "removes all after it", "b", b => b.Remove("c", "d"), "ab", "ab" },
        { "clears the list", "a", b => b.List.Clear(), "a", "" },
        { "swaps itself for a newcomer", "b", b => { b.Remove("b"); b.List.Add(b.Named["e"]); }, "abcd", "acde" },
        { "clears and adds", "c", b => { b.List.Clear(); b.List.Add(b.Named["e"]); }, "abc", "e" },
    };

    [Theory]
    [MemberData(nameof(ChangesDuringInvoke))]
    public void A_callback_that_changes_the_list_leaves_every_other_still_registered_one_called_once(
        string change, string changer, System.Action<Board> act, string calledNow, string calledNext)
    {
        var board = new Board();
        board.OnFirstCall[changer] = act;

        Assert.Equal(calledNow.Select(c => c.ToString()), board.InvokeOnce());
        Assert.True(calledNext.Length == board.List.Count, change);
        Assert.Equal(calledNext.Select(c => c.ToString()), board.InvokeOnce());
    }

    [Fact]
    public void Removal_inside_a_nested_invoke_is_seen_by_the_outer_one_without_skips()
    {
        var board = new Board();
        board.OnFirstCall["a"] = b => b.List.Invoke();
        board.OnFirstCall["b"] = b => b.Remove("c");

        // The outer invoke calls a, which starts the inner one: a, b, d, with c removed by b. The
        // outer one then goes on with b and d, and c is gone there too.
        Assert.Equal(["a", "a", "b", "d", "b", "d"], board.InvokeOnce());
        Assert.Equal(["a", "b", "d"], board.InvokeOnce());
        Assert.Equal(3, board.List.Count);
    }

    [Fact]
    public void A_raising_callback_leaves_the_list_consistent()
    {
        var board = new Board();
        board.OnFirstCall["a"] = b =>
        {
            b.Remove("b");
            throw new FormatException();
        };

        Assert.Throws<FormatException>(() => board.List.Invoke());
        // The change runs only once, so a no longer throws. The removal made before the error
        // holds, and c, which the broken invoke never reached, is called.
        Assert.Equal(["a", "c", "d"], board.InvokeOnce());
        // A removal after the failed invoke must still take effect at once, so the list can't be
        // left believing that it is being invoked.
        board.Remove("c");
        Assert.Equal(["a", "d"], board.InvokeOnce());
    }

    [Fact]
    public void Duplicates_are_called_each_time_and_removed_one_at_a_time()
    {
        var calls = 0;
        // Kept in a variable so that Add and Remove see the same delegate.
        System.Action counted = () => calls++;
        var list = new Listeners();
        list.Add(counted);
        list.Add(counted);
        list.Invoke();
        Assert.Equal(2, calls);

        Assert.True(list.Remove(counted));
        list.Invoke();
        Assert.Equal(3, calls);
        Assert.True(list.Contains(counted));
        Assert.True(list.Remove(counted));
        Assert.False(list.Remove(counted));
        list.Invoke();
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Callbacks_added_during_an_invoke_are_first_called_by_the_next()
    {
        var calls = new List<string>();
        var list = new Listeners<int>();
        list.Add(n =>
        {
            calls.Add("first " + n);
            // The condition keeps the second invoke from adding another late callback.
            if (n == 1)
                list.Add(m => calls.Add("late " + m));
        });

        list.Invoke(1);
        list.Invoke(2);

        Assert.Equal(["first 1", "first 2", "late 2"], calls);
    }

    [Fact]
    public void Arguments_reach_every_callback_in_order()
    {
        var seen = new List<string>();
        var two = new Listeners<string, int>();
        two.Add((s, n) => seen.Add($"{s}{n}"));
        var three = new Listeners<string, int, bool>();
        three.Add((s, n, b) => seen.Add($"{s}{n}{b}"));
        three.Add((s, _, _) => seen.Add(s));

        two.Invoke("x", 1);
        three.Invoke("y", 2, true);

        Assert.Equal(["x1", "y2True", "y"], seen);
    }

    [Fact]
    public void Invoking_allocates_nothing_even_when_callbacks_come_and_go()
    {
        var list = new Listeners<int>();
        var total = 0;
        System.Action<int> comesAndGoes = n => total -= n;
        // Each invoke moves comesAndGoes to the end of the list, where it counts as newly added
        // and so isn't called in that invoke.
        list.Add(n =>
        {
            list.Remove(comesAndGoes);
            list.Add(comesAndGoes);
        });
        list.Add(comesAndGoes);
        list.Add(n => total += 2 * n);
        // These rounds let the list reach its final capacity and run one-time setup before
        // measuring starts.
        for (var i = 0; i < 100; i++)
            list.Invoke(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            list.Invoke(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(3, list.Count);
        // There were 100 + 1000 invokes adding 2 each. Any call to comesAndGoes would have lowered
        // the sum.
        Assert.Equal(2 * 1100, total);
    }

    [Fact]
    public void CheckCount_warns_on_the_console_only_when_the_count_changed()
    {
        var entries = new List<(ConsoleLevel, string)>();
        System.Action<ConsoleLevel, string> sink = (level, text) => entries.Add((level, text));
        // The console is shared, so the sink is detached in the finally block, whatever the
        // assertions do.
        EngineConsole.Attach(sink);
        try
        {
            var list = new Listeners();
            list.Add(() => { });
            list.CheckCount(1);
            Assert.Empty(entries);

            // The list holds one callback, so expecting 2 looks like a change during an invoke.
            // The result is a warning, not an exception.
            list.CheckCount(2);
            var entry = Assert.Single(entries);
            Assert.Equal(ConsoleLevel.Warning, entry.Item1);
            Assert.Equal(
                "Iterator invalidation in Listeners -- Listeners does not support being modified while invoking listeners",
                entry.Item2);
        }
        finally
        {
            EngineConsole.Detach(sink);
        }
    }
}
