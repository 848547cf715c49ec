/*
 * Checks the helpers for dictionaries, lists, arrays and string builders, mostly on the cases
 * where a caller could guess wrong: missing keys, emptied inner collections, ties, not-a-number
 * and null. The tests are independent and build their own collections. The one piece of shared
 * state is the logger's warning callback, which its test swaps and puts back. The sort is checked
 * on random input, the rest on small fixed examples.
 */
using System.Text;
using CsCheck;

namespace Talvoren.Tests.Foundation.Util;

public class CollectionUtilTests
{
    /// <summary>
    /// Serves as a key type that isn't text, to show that the warning prints the member's name.
    /// </summary>
    private enum Sprite { Hero, Villain }

    [Fact]
    public void FindOrWarn_names_the_missing_key_and_stays_quiet_for_present_ones()
    {
        var warnings = new List<string?>();
        // The callback is static, so the earlier one is saved here and restored in the finally
        // block, even after a failed assertion.
        var before = Logger.WarningCallback;
        Logger.WarningCallback = message => warnings.Add(message?.ToString());
        try
        {
            var sprites = new Dictionary<string, string> { ["hero"] = "hero.png" };
            Assert.Equal("hero.png", DictionaryUtil.FindOrWarn(sprites, "hero", "Can't find sprite named"));
            Assert.Empty(warnings);

            Assert.Null(DictionaryUtil.FindOrWarn(sprites, "ghost", "Can't find sprite named"));
            Assert.Null(DictionaryUtil.FindOrWarn(new Dictionary<Sprite, string>(), Sprite.Villain, "No"));
            // For a value type the result of a miss is its default, 0, which only the warning
            // tells apart from a stored 0.
            Assert.Equal(0, DictionaryUtil.FindOrWarn(new Dictionary<int, int>(), 1500, "No count for"));

            Assert.Equal(["Can't find sprite named ghost", "No Villain", "No count for 1500"], warnings);
        }
        finally
        {
            Logger.WarningCallback = before;
        }
    }

    /// <summary>
    /// Starting from 10 when present and from 0 when missing: 0 + 3 = 3, 0 - 3 = -3, 10 - 3 = 7 and
    /// 10 + 3 = 13.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 3)]
    [InlineData(false, true, 3, -3)]
    [InlineData(true, true, 3, 7)]
    [InlineData(true, false, 3, 13)]
    public void Counters_treat_a_missing_key_as_zero(bool present, bool decrement, int delta, int expected)
    {
        var ints = new Dictionary<string, int>();
        var floats = new Dictionary<string, float>();
        if (present)
        {
            ints["k"] = 10;
            floats["k"] = 10;
        }

        if (decrement)
        {
            // With skipMissingKey false the key is created, so the reads at the end find -3
            // instead of throwing.
            DictionaryUtil.Decrement(ints, "k", delta, skipMissingKey: false);
            DictionaryUtil.Decrement(floats, "k", delta, skipMissingKey: false);
        }
        else
        {
            DictionaryUtil.Increment(ints, "k", delta);
            DictionaryUtil.Increment(floats, "k", delta);
        }

        Assert.Equal(expected, ints["k"]);
        Assert.Equal(expected, floats["k"]);
    }

    [Fact]
    public void Decrement_can_leave_a_missing_key_missing()
    {
        var ints = new Dictionary<string, int> { ["there"] = 1 };
        DictionaryUtil.Decrement(ints, "absent", 3, skipMissingKey: true);
        DictionaryUtil.Decrement(ints, "there", 3, skipMissingKey: true);
        // Only the missing key is skipped. The present one goes from 1 to -2, neither stopped at
        // zero nor removed.
        Assert.Equal(new Dictionary<string, int> { ["there"] = -2 }, ints);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Emptied_inner_collections_are_dropped_only_when_asked(bool removeEmpty, bool keyStays)
    {
        var queues = new Dictionary<int, Queue<string>>();
        DictionaryUtil.Enqueue(queues, 1, "x");
        // Peeking leaves the item in place, so the Dequeue that follows still gets it.
        Assert.Equal("x", DictionaryUtil.PeekOrNull(queues, 1));
        Assert.Equal("x", DictionaryUtil.Dequeue(queues, 1, removeEmpty));
        Assert.Equal(keyStays, queues.ContainsKey(1));
        Assert.Null(DictionaryUtil.Dequeue(queues, 2, removeEmpty));

        var lists = new Dictionary<int, List<string>>();
        DictionaryUtil.Add(lists, 1, "x");
        DictionaryUtil.Add(lists, 1, "x");
        DictionaryUtil.Remove(lists, 1, "x", removeEmpty);
        // One Remove takes one of the two equal entries. The list isn't empty yet, so the key
        // stays in both cases.
        Assert.Equal(["x"], lists[1]);
        DictionaryUtil.Remove(lists, 1, "x", removeEmpty);
        Assert.Equal(keyStays, lists.ContainsKey(1));

        var sets = new Dictionary<int, HashSet<string>> { [1] = [] };
        // The set was empty from the start and nothing is removed from it, yet the key is still
        // dropped when removeEmpty is true.
        DictionaryUtil.Remove(sets, 1, "never there", removeEmpty);
        Assert.Equal(keyStays, sets.ContainsKey(1));
    }

    [Fact]
    public void Nested_lookups_create_only_where_they_say_so()
    {
        var nested = new Dictionary<string, Dictionary<int, string>>();
        Assert.Null(DictionaryUtil.FindOrNull(nested, "a", 1));
        // A failed nested lookup must not leave an empty inner dictionary behind.
        Assert.Empty(nested);

        DictionaryUtil.FindOrMakeSubDictionary(nested, "a")[1] = "one";
        Assert.Equal("one", DictionaryUtil.FindOrNull(nested, "a", 1));
        Assert.Null(DictionaryUtil.FindOrNull(nested, "a", 2));

        var counts = new Dictionary<string, int>();
        // This variant stores the default it returns, while FindOrDefault below returns its
        // fallback of 5 and stores nothing.
        Assert.Equal(0, DictionaryUtil.FindOrDefaultAndAdd(counts, "n"));
        Assert.True(counts.ContainsKey("n"));
        Assert.Equal(5, DictionaryUtil.FindOrDefault(counts, "m", 5));
        Assert.False(counts.ContainsKey("m"));

        var lists = new Dictionary<string, List<int>>();
        Assert.Same(DictionaryUtil.FindOrMakeSubList(lists, "x"), DictionaryUtil.FindOrMakeSubList(lists, "x"));

        var target = new Dictionary<string, int> { ["n"] = 9, ["keep"] = 1 };
        // The first argument is copied into the second and wins on a shared key: n goes from 9 to
        // 0, and keep stays.
        DictionaryUtil.ConcatInto(counts, target);
        Assert.Equal(new Dictionary<string, int> { ["n"] = 0, ["keep"] = 1 }, target);
    }

    [Fact]
    public void Clearing_nested_collections_empties_the_inner_ones_held_elsewhere()
    {
        var lists = new Dictionary<int, List<int>>();
        DictionaryUtil.Add(lists, 1, 10);
        // References to the inner collections are kept, because after the clear they can't be
        // reached through the outer one any more.
        var heldList = lists[1];
        var sets = new Dictionary<int, HashSet<int>>();
        DictionaryUtil.Add(sets, 1, 10);
        var heldSet = sets[1];
        var dicts = new Dictionary<int, Dictionary<int, int>>();
        DictionaryUtil.FindOrMakeSubDictionary(dicts, 1)[2] = 3;
        var heldDict = dicts[1];
        var queues = new List<Queue<int>> { new([1, 2]) };
        var heldQueue = queues[0];

        // Clear empties each inner collection before the outer one lets go of it, so whoever still
        // holds an inner one sees it empty.
        DictionaryUtil.Clear(lists);
        DictionaryUtil.Clear(sets);
        DictionaryUtil.Clear(dicts);
        ListUtil.Clear(queues);

        Assert.Empty(lists);
        Assert.Empty(heldList);
        Assert.Empty(sets);
        Assert.Empty(heldSet);
        Assert.Empty(dicts);
        Assert.Empty(heldDict);
        Assert.Empty(queues);
        Assert.Empty(heldQueue);
    }

    [Theory]
    [InlineData(0, "cb", "a")]
    [InlineData(1, "ac", "b")]
    [InlineData(2, "ab", "c")]
    public void SwapRemoveAt_fills_the_gap_with_the_last_element(int index, string left, string removed)
    {
        var list = new List<char>("abc");
        // For index 0 of "abc", c moves into the gap and gives "cb". No other element shifts, so
        // order is lost. At the last index there is nothing to move.
        Assert.Equal(removed[0], ListUtil.SwapRemoveAt(list, index));
        Assert.Equal(left, new string([.. list]));
    }

    [Fact]
    public void Autofill_grows_a_list_to_the_index_with_the_callers_fill()
    {
        var days = new List<int>();
        // Reading index 2 of an empty list makes it three long, so a read can change the list.
        Assert.Equal(0, ListUtil.GetWithAutofill(days, 2, 0));
        Assert.Equal([0, 0, 0], days);

        ListUtil.SetWithAutofill(days, 4, 9, -1);
        // Only index 3 was skipped over and gets the fill of -1; index 4 takes the value 9, and
        // older entries stay.
        Assert.Equal([0, 0, 0, -1, 9], days);

        var floors = new List<float>();
        ListUtil.AddWithAutofill(floors, 1, 0.5f, 2f);
        // The fill of 2 is used only when the slot is first made: 2 + 0.5 + 0.25 = 2.75, while
        // index 0 keeps the bare fill.
        ListUtil.AddWithAutofill(floors, 1, 0.25f, 2f);
        Assert.Equal([2f, 2.75f], floors);
    }

    /// <summary>
    /// Columns are values, index of the maximum, maximum and average. With nothing to pick the
    /// index is -1 and the maximum is the caller's -7; negative infinity isn't picked either. The
    /// average doesn't skip not-a-number, so one such value spoils it, and for an empty list it is
    /// null.
    /// </summary>
    [Theory]
    [InlineData(new float[0], -1, -7f, null)]
    [InlineData(new[] { 1f, 2f }, 1, 2f, 1.5f)]
    [InlineData(new[] { 1f, 3f, 3f }, 1, 3f, 7f / 3)]
    [InlineData(new[] { float.NaN, 2f, float.NaN }, 1, 2f, float.NaN)]
    [InlineData(new[] { float.NegativeInfinity, float.NaN }, -1, -7f, float.NaN)]
    public void Maxima_keep_the_earliest_tie_and_never_take_not_a_number(float[] values, int maxIndex, float max, float? average)
    {
        var list = values.ToList();
        Assert.Equal(maxIndex, ListUtil.MaxIndex(list));
        Assert.Equal(max, ListUtil.Max(list, onempty: -7f));
        Assert.Equal(average, ListUtil.Average(list));
    }

    [Fact]
    public void InsertionSort_is_stable_and_compares_earlier_elements_first()
    {
        // Six possible keys in up to 40 places make ties common, and stability can only be seen on
        // ties.
        Gen.Int[0, 5].Array[0, 40].Sample(keys =>
        {
            var items = keys.Select((key, order) => (Key: key, Order: order)).ToList();
            ListUtil.InsertionSort(items, (x, y) =>
            {
                // An insertion sort compares the element being placed with those before it, which
                // all came earlier in the input, so x must have the lower order.
                Assert.True(x.Order < y.Order);
                return x.Key.CompareTo(y.Key);
            });
            Assert.Equal(items.OrderBy(item => item.Key).ThenBy(item => item.Order), items);
            Assert.Equal(keys.OrderBy(key => key), items.Select(item => item.Key));
        });
    }

    [Fact]
    public void Small_list_operations_do_what_they_say()
    {
        var shared = new object();
        var filled = ListUtil.MakeFilled(3, shared);
        Assert.Equal(3, filled.Count);
        // The one object fills each slot, so changing it through one index shows at the others.
        Assert.All(filled, item => Assert.Same(shared, item));

        var made = new List<int>();
        var next = 0;
        // The function runs once per added item, giving 1, 2, 3, whereas the next overload repeats
        // a ready value.
        ListUtil.Add(made, () => ++next, 3);
        ListUtil.Add(made, 7, 2);
        Assert.Equal([1, 2, 3, 7, 7], made);

        Assert.Equal(7, ListUtil.RemoveLast(made));
        Assert.Null(ListUtil.RemoveLast(new List<string>()));
        // Takes a value, not an index: 1 is found at the front and the last item, 7, fills its
        // place, giving 7, 2, 3.
        Assert.True(ListUtil.SwapRemove(made, 1));
        Assert.False(ListUtil.SwapRemove(made, 1));
        Assert.Equal([7, 2, 3], made);

        ListUtil.ReverseInPlace(made);
        Assert.Equal([3, 2, 7], made);
        Assert.Equal(12, ListUtil.Sum(made));
        Assert.Equal(24, ListUtil.SelectAndSum(made, n => 2 * n));
        Assert.Equal(["3", "2", "7"], ListUtil.SelectIntoNewList(made, n => n.ToString()));
        var odd = new List<int> { 1 };
        // Matches are appended, so the 1 already in the target stays in front.
        ListUtil.FilterInto(made, n => n % 2 == 1, odd);
        Assert.Equal([1, 3, 7], odd);
        // Summed in 32 bits in list order, the 1 is lost against 1e8.
        Assert.Equal(0f, ListUtil.Sum(new List<float> { 1e8f, 1f, -1e8f }));

        Assert.True(ListUtil.ElementsEqual(made, [3, 2, 7]));
        // A shorter list that matches as far as it goes is still unequal.
        Assert.False(ListUtil.ElementsEqual(made, [3, 2]));
        Assert.False(ListUtil.ElementsEqual(made, [3, 2, 8]));
    }

    [Fact]
    public void Array_search_matches_null_only_against_null()
    {
        string?[] names = ["a", null, "b", "a"];
        // "a" stands at 0 and 3, and the first position is returned.
        Assert.Equal(0, ArrayUtil.IndexOf(names, "a"));
        Assert.Equal(1, ArrayUtil.IndexOf(names, null));
        Assert.Equal(-1, ArrayUtil.IndexOf(names, "c"));
        Assert.True(ArrayUtil.ContainsValue(names, "b"));
        Assert.False(ArrayUtil.ContainsValue(["a"], (string?)null));
    }

    [Fact]
    public void Builders_separate_only_after_text_and_are_reused_after_reading()
    {
        var builder = new StringBuilder();
        // Empty text adds no line breaks either, so optional pieces leave no blank lines.
        builder.AppendLine("", 2);
        Assert.Equal(0, builder.Length);

        builder.AppendLine("first", 2);
        builder.AppendLine("second", 1);
        builder.AppendLinesIfNotEmpty(0);

        // The number passed is the count of line breaks after the text: two after first, one after
        // second, and none from the call with 0.
        Assert.Equal("first\n\nsecond\n", builder.ToStringAndReset());
        Assert.Equal(0, builder.Length);
        builder.Append("again");
        Assert.Equal("again", builder.ToString());
    }
}
