/*
 * Checks Deque<T> in two ways. A property test replays random operation sequences on a deque and
 * on a List<int> model, going through Apply and then AssertSameContents after each step. The
 * remaining tests trace fixed cases by hand: wrapping, growth, trimming, errors, enumerator
 * validity and the untyped ICollection view. Slot layout can't be seen through the public members,
 * so Storage reads the private backing array by reflection. Each test builds its own deque, so no
 * state passes between them.
 */
using System.Collections;
using System.Reflection;
using CsCheck;

namespace Talvoren.Tests.Foundation.Collections;

public class DequeTests
{
    private enum Op { AddFirst, AddLast, RemoveFirst, RemoveLast, Clear, TrimExcess, Reserve }

    /// <summary>
    /// Values run from 1 to 1000 and so are never 0, which lets AssertSameContents read a 0 in the
    /// storage as an empty slot. Sequences hold 0 to 120 steps, enough to fill, wrap and regrow a
    /// deque several times.
    /// </summary>
    private static readonly Gen<(Op Op, int Value)[]> OpSequences =
        Gen.Select(Gen.Enum<Op>(), Gen.Int[1, 1000]).Array[0, 120];

    [Fact]
    public void Matches_a_list_under_any_sequence_of_operations()
    {
        // Sample runs the lambda for many generated sequences, and the deque and model are built
        // inside it so that each sequence starts empty. Comparing after every step, not just at
        // the end, makes a failure point to the operation that caused it.
        OpSequences.Sample(ops =>
        {
            var deque = new Deque<int>();
            var model = new List<int>();
            foreach (var (op, value) in ops)
            {
                Apply(deque, model, op, value);
                AssertSameContents(model, deque);
            }
        });
    }

    [Fact]
    public void Wrapped_contents_come_out_first_to_last_and_growth_unwraps_them()
    {
        // The first two adds take slots 0 and 1. The AddFirst calls then go in front of slot 0 and
        // wrap to the end of the array, so the four elements fill capacity 4 with the head in the
        // middle.
        var deque = new Deque<string>(4);
        deque.AddLast("c");
        deque.AddLast("d");
        deque.AddFirst("b");
        deque.AddFirst("a");
        Assert.Equal(4, deque.Capacity);
        Assert.Equal(["a", "b", "c", "d"], deque.ToArray());
        Assert.Equal(["a", "b", "c", "d"], deque);
        // Two spare slots, one on each side, show that CopyTo starts at the given index and writes
        // nothing beyond its four elements.
        var target = new string[6];
        deque.CopyTo(target, 1);
        Assert.Equal(new string?[] { null, "a", "b", "c", "d", null }, target);

        // The fifth element meets a full array, so capacity goes from 4 to 8. The Storage check
        // proves that growth copies in logical order from slot 0; a plain block copy would keep
        // the old wrapped order.
        deque.AddLast("e");

        Assert.Equal(8, deque.Capacity);
        Assert.Equal(new string?[] { "a", "b", "c", "d", "e", null, null, null }, Storage(deque));
    }

    [Fact]
    public void Removing_the_last_element_moves_the_head_on_and_later_adds_start_there()
    {
        var deque = new Deque<string>(4);
        deque.AddLast("a");
        deque.AddLast("b");
        deque.RemoveFirst();
        deque.RemoveFirst();
        deque.AddLast("c");
        deque.AddLast("d");
        deque.AddLast("e");

        // Trace: "a" and "b" use slots 0 and 1, and removing both leaves the head at 2 instead of
        // resetting it to 0. "c" and "d" then take slots 2 and 3, and "e" wraps to 0. Slot 1 is
        // null because removal wipes the slot it leaves.
        Assert.Equal(new string?[] { "e", null, "c", "d" }, Storage(deque));
        Assert.Equal(["c", "d", "e"], deque);
    }

    [Theory]
    [InlineData(-1, 4)]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 8)]
    public void A_full_deque_doubles_with_a_floor_of_four(int initialCapacity, int grown)
    {
        // An initialCapacity of -1 is a marker for the parameterless constructor. Math.Max turns
        // it into a fill of 0, so that row also shows that a default deque starts with capacity 0.
        var deque = initialCapacity < 0 ? new Deque<int>() : new Deque<int>(initialCapacity);
        var fill = Math.Max(initialCapacity, 0);
        for (var i = 0; i < fill; i++)
            deque.AddFirst(i);
        // Filling up to the exact capacity must not grow the array; only the add after it does.
        // Growth follows max(2 * capacity, 4): 1 gives 4 by the floor, and 3 gives 6 by doubling.
        Assert.Equal(fill, deque.Capacity);

        deque.AddFirst(-1);

        Assert.Equal(grown, deque.Capacity);
    }

    /// <summary>
    /// The rows sit on both sides of the 90 percent threshold. With capacity 20 the limit is 18, so
    /// 18 elements keep 20 slots while 17 shrink to 17. With capacity 10 the limit is 9, so 9 keeps
    /// and 8 trims.
    /// </summary>
    [Theory]
    [InlineData(20, 18, 20)]
    [InlineData(20, 17, 17)]
    [InlineData(10, 9, 10)]
    [InlineData(10, 8, 8)]
    [InlineData(0, 0, 0)]
    public void TrimExcess_shrinks_only_below_nine_tenths_use(int capacity, int count, int trimmed)
    {
        var deque = new Deque<int>(capacity);
        for (var i = 0; i < count; i++)
            deque.AddLast(i);

        deque.TrimExcess();

        Assert.Equal(trimmed, deque.Capacity);
        Assert.Equal(Enumerable.Range(0, count), deque);
    }

    [Fact]
    public void Misuse_raises_the_documented_errors()
    {
        var empty = new Deque<string>();
        Assert.Throws<InvalidOperationException>(() => empty.PeekFirst());
        Assert.Throws<InvalidOperationException>(() => empty.PeekLast());
        Assert.Throws<InvalidOperationException>(() => empty.RemoveFirst());
        Assert.Throws<InvalidOperationException>(() => empty.RemoveLast());
        Assert.Equal("count", Assert.Throws<ArgumentOutOfRangeException>(() => new Deque<int>(-1)).ParamName);
        Assert.Equal("collection", Assert.Throws<ArgumentNullException>(() => new Deque<int>(null!)).ParamName);

        var two = new Deque<string>(["a", "b"]);
        var belowSize = Assert.Throws<InvalidOperationException>(() => two.SetCapacity(1));
        Assert.Equal("Cannot set capacity below current number of elements", belowSize.Message);
        // The two overloads differ in their null error: the typed CopyTo gives no parameter name,
        // while the Array one names "array". The cast picks the second overload.
        Assert.Null(Assert.Throws<ArgumentNullException>(() => two.CopyTo(null!, 0)).ParamName);
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => two.CopyTo((Array)null!, 0)).ParamName);
        // Index 3 lies past the end of a two-slot array and is a range error. Index 1 is in range
        // but leaves one slot for two elements, which gives a plain ArgumentException; IsType
        // rejects its subclasses.
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => two.CopyTo(new string[2], 3)).ParamName);
        Assert.IsType<ArgumentException>(Assert.ThrowsAny<ArgumentException>(() => two.CopyTo(new string[2], 1)));
        Assert.IsType<ArgumentException>(Assert.ThrowsAny<ArgumentException>(() => two.CopyTo(new int[2], 0)));
        // After all the refused calls the contents and capacity are unchanged, so a failed call
        // leaves nothing half done.
        Assert.Equal(["a", "b"], two);
        Assert.Equal(2, two.Capacity);
    }

    /// <summary>
    /// The flag says whether the action must invalidate a running enumerator. SetCapacity appears
    /// twice because the outcome depends on the argument: moving to 10 slots reallocates, while
    /// asking for the current capacity does nothing.
    /// </summary>
    public static TheoryData<string, System.Action<Deque<int>>, bool> Changes => new()
    {
        { "add last", d => d.AddLast(9), true },
        { "add first", d => d.AddFirst(9), true },
        { "remove first", d => d.RemoveFirst(), true },
        { "remove last", d => d.RemoveLast(), true },
        { "clear", d => d.Clear(), true },
        { "real reallocation", d => d.SetCapacity(10), true },
        { "same capacity", d => d.SetCapacity(d.Capacity), false },
        { "reading", d => _ = d.ToArray().Length + d.PeekFirst() + (d.Contains(1) ? 1 : 0), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void An_enumerator_is_invalidated_exactly_by_changes(string change, System.Action<Deque<int>> act, bool invalidates)
    {
        var deque = new Deque<int>([1, 2, 3]);
        var walk = deque.GetEnumerator();
        // The walk stands on the first of three elements before the action runs, so in the
        // harmless cases the next MoveNext still has an element to find and must return true.
        Assert.True(walk.MoveNext());

        act(deque);

        if (invalidates)
        {
            Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
            Assert.Throws<InvalidOperationException>(() => walk.Reset());
        }
        else
        {
            Assert.True(walk.MoveNext(), change);
        }
    }

    [Fact]
    public void Clearing_an_empty_deque_still_invalidates_its_enumerators()
    {
        var deque = new Deque<int>();
        var walk = deque.GetEnumerator();
        // Nothing is removed here, yet Clear still counts as a change; skipping the invalidation
        // when the deque is empty would break this rule.
        deque.Clear();
        Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
    }

    [Fact]
    public void An_enumerator_reads_nothing_outside_its_walk_and_can_be_restarted()
    {
        var deque = new Deque<int>([7, 8]);
        var walk = deque.GetEnumerator();
        Assert.Throws<InvalidOperationException>(() => walk.Current);
        Assert.True(walk.MoveNext());
        Assert.Equal(7, walk.Current);
        Assert.True(walk.MoveNext());
        Assert.Equal(8, walk.Current);
        Assert.False(walk.MoveNext());
        // A second call past the end must stay false and not wrap round to the first element.
        Assert.False(walk.MoveNext());
        Assert.Throws<InvalidOperationException>(() => walk.Current);

        // Dispose puts this enumerator back before its first element, so the same walk then yields
        // 7 again.
        walk.Dispose();
        Assert.True(walk.MoveNext());
        Assert.Equal(7, walk.Current);

        var empty = new Deque<int>().GetEnumerator();
        Assert.False(empty.MoveNext());
        Assert.Throws<InvalidOperationException>(() => empty.Current);
    }

    [Fact]
    public void Contains_matches_null_only_against_null()
    {
        var deque = new Deque<string?>(["a", "b"]);
        Assert.False(deque.Contains(null));
        Assert.True(deque.Contains("b"));
        // The null now sits at the front, so the search for "c" has to compare against a null
        // element and pass it without throwing.
        deque.AddFirst(null);
        Assert.True(deque.Contains(null));
        Assert.False(deque.Contains("c"));
    }

    [Fact]
    public void A_deque_made_from_a_collection_sizes_itself_when_it_can_and_always_disposes_the_source()
    {
        // A List<int> reports its count, so three slots are allocated at once. The Where call
        // hides the count of the range, so the deque grows by adding and ends at the floor of 4.
        Assert.Equal(3, new Deque<int>(new List<int> { 1, 2, 3 }).Capacity);
        Assert.Equal(4, new Deque<int>(Enumerable.Range(1, 3).Where(_ => true)).Capacity);

        var failing = new FailingSource();
        Assert.Throws<FormatException>(() => new Deque<int>(failing));
        Assert.True(failing.Disposed);
    }

    [Fact]
    public void The_untyped_collection_view_copies_and_reports_itself()
    {
        ICollection deque = new Deque<int>([1, 2]);
        var target = new object?[3];
        deque.CopyTo(target, 1);
        Assert.Equal(new object?[] { null, 1, 2 }, target);
        Assert.False(deque.IsSynchronized);
        Assert.Same(deque, deque.SyncRoot);
        Assert.Equal(2, deque.Count);
    }

    /// <summary>
    /// Runs one operation on both sides and checks its result against the model. The guarded remove
    /// cases must come before the unguarded one, which is thereby reached only when the model is
    /// empty.
    /// </summary>
    private static void Apply(Deque<int> deque, List<int> model, Op op, int value)
    {
        switch (op)
        {
            case Op.AddFirst:
                ExpectGrowth(deque, () => deque.AddFirst(value));
                model.Insert(0, value);
                break;
            case Op.AddLast:
                ExpectGrowth(deque, () => deque.AddLast(value));
                model.Add(value);
                break;
            case Op.RemoveFirst when model.Count > 0:
                Assert.Equal(model[0], deque.RemoveFirst());
                model.RemoveAt(0);
                break;
            case Op.RemoveLast when model.Count > 0:
                Assert.Equal(model[^1], deque.RemoveLast());
                model.RemoveAt(model.Count - 1);
                break;
            case Op.RemoveFirst or Op.RemoveLast:
                Assert.Throws<InvalidOperationException>(() => deque.RemoveFirst());
                break;
            case Op.Clear:
                deque.Clear();
                model.Clear();
                break;
            case Op.TrimExcess:
                deque.TrimExcess();
                break;
            case Op.Reserve:
                // value % 5 is between 0 and 4, so the request is never below the count and
                // SetCapacity can't refuse it. With 3 elements and value 7 it asks for 5 slots,
                // which may grow or shrink the array.
                deque.SetCapacity(model.Count + value % 5);
                break;
        }
    }

    private static void ExpectGrowth(Deque<int> deque, System.Action add)
    {
        // Both figures are read before the add, since afterwards they no longer tell whether the
        // deque was full. A full 6 must become 12 and a full 0 must become 4; otherwise capacity
        // stays put.
        var wasFull = deque.Count == deque.Capacity;
        var before = deque.Capacity;
        add();
        Assert.Equal(wasFull ? Math.Max(2 * before, 4) : before, deque.Capacity);
    }

    /// <summary>
    /// Reads the contents through ToArray, the enumerator and the peeks, because each finds its way
    /// through the ring separately and could go wrong alone.
    /// </summary>
    private static void AssertSameContents(List<int> model, Deque<int> deque)
    {
        Assert.Equal(model.Count, deque.Count);
        Assert.Equal(model, deque.ToArray());
        var walked = new List<int>();
        foreach (var item in deque)
            walked.Add(item);
        Assert.Equal(model, walked);
        if (model.Count > 0)
        {
            Assert.Equal(model[0], deque.PeekFirst());
            Assert.Equal(model[^1], deque.PeekLast());
            Assert.True(deque.Contains(model[model.Count / 2]));
        }
        Assert.False(deque.Contains(0));
        // Vacated slots are wiped, so the storage holds exactly the elements (all of which are non-zero).
        Assert.Equal(model.Count, Storage(deque).Count(slot => slot != 0));
    }

    /// <summary>
    /// Returns the live backing array, not a copy, in slot order. The field is looked up by the
    /// name "array", so renaming it in Deque&lt;T&gt; breaks these tests at run time, not at
    /// compile time.
    /// </summary>
    private static T[] Storage<T>(Deque<T> deque) =>
        (T[])typeof(Deque<T>).GetField("array", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(deque)!;

    /// <summary>A source that fails after its first item and says whether it was disposed.</summary>
    private sealed class FailingSource : IEnumerable<int>
    {
        public bool Disposed;

        public IEnumerator<int> GetEnumerator() => Walk();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private IEnumerator<int> Walk()
        {
            try
            {
                yield return 1;
                throw new FormatException();
            }
            finally
            {
                Disposed = true;
            }
        }
    }
}
