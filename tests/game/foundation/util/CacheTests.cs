/*
 * Checks two caches and the tuple helper. The name cache derives a key from an item and keeps the
 * text made for the first item with that key. The list cache searches its source with a predicate
 * and keeps only hits. Counters and logs inside the callbacks show when real work was done.
 */
namespace Game.Tests.Foundation;

public sealed class CacheTests
{
    private sealed record Definition(string id, int version);

    [Fact]
    public void Items_sharing_a_key_get_the_text_made_for_the_first_of_them()
    {
        var made = new List<string>();
        // The key is the length, so "abc" and "xyz" collide on 3 and the second gets the first
        // one's text.
        var cache = new ItemToNameCache<string>(item => item.Length, item =>
        {
            made.Add(item);
            return item.ToUpperInvariant();
        });

        Assert.Equal("ABC", cache.ToCachedString("abc"));
        Assert.Equal("ABC", cache.ToCachedString("xyz"));
        Assert.Equal("HI", cache.ToCachedString("hi"));
        Assert.Equal("ABC", cache.ToCachedString("abc"));
        Assert.Equal(["abc", "hi"], made);
    }

    [Fact]
    public void A_null_text_is_kept_and_a_failing_maker_keeps_nothing()
    {
        var calls = 0;
        var nulls = new ItemToNameCache<int>(item => item, _ => { calls++; return null; });
        Assert.Null(nulls.ToCachedString(3));
        Assert.Null(nulls.ToCachedString(3));
        // One call for two lookups: a stored null counts as an answer and is not made again.
        Assert.Equal(1, calls);

        var fail = true;
        var flaky = new ItemToNameCache<int>(item => item, item => fail ? throw new InvalidOperationException() : $"n{item}");
        Assert.Throws<InvalidOperationException>(() => flaky.ToCachedString(1));
        fail = false;
        Assert.Equal("n1", flaky.ToCachedString(1));
    }

    [Fact]
    public void A_found_definition_stays_the_answer_and_a_miss_searches_again()
    {
        var source = new List<Definition> { new("lobby", 1), new("office", 1), new("lobby", 2) };
        var searched = 0;
        var cache = new DictionaryCacheForList<string, Definition>(source, (key, item) =>
        {
            searched++;
            return item.id == key;
        });

        Assert.Equal(new Definition("lobby", 1), cache.Get("lobby"));
        // The cache keeps the item itself, not its position, so replacing the list entry doesn't
        // change the answer.
        source[0] = new Definition("lobby", 3);
        Assert.Equal(new Definition("lobby", 1), cache.Get("lobby"));
        Assert.Equal(1, searched);

        Assert.Null(cache.Get("condo"));
        Assert.Null(cache.Get("condo"));
        // The hit stopped at the first item, which is 1 call; each miss walked all 3 items, which
        // gives 1 + 2 * 3 = 7.
        Assert.Equal(1 + 2 * source.Count, searched);

        source.Add(new Definition("condo", 1));
        Assert.Equal(new Definition("condo", 1), cache.Get("condo"));
    }

    [Fact]
    public void Tuples_hold_their_values_in_order_and_compare_by_value()
    {
        var pair = global::Game.Util.Tuple.Make(3, "three");
        Assert.Equal((3, "three"), (pair.i1, pair.i2));
        Assert.Equal(global::Game.Util.Tuple.Make(3, "three"), pair);
        Assert.NotEqual(global::Game.Util.Tuple.Make(3, "drei"), pair);

        var triple = global::Game.Util.Tuple.Make(1.5f, 'x', true);
        Assert.Equal((1.5f, 'x', true), (triple.i1, triple.i2, triple.i3));
        // German number format would write 1,5, so the point expected below shows that ToString
        // ignores the current culture.
        using var _ = new GermanCulture();
        Assert.Equal("(1.5, x, True)", triple.ToString());
    }
}
