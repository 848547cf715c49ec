/*
 * Takes the object pools through their life cycle: Initialize, Allocate, Free or
 * ProduceValueAndFree, and Release. Freed elements come back last in, first out, and already
 * reset, either by their own Reset or by an action given to Initialize. The tests follow
 * UsedListSize and FreeListSize at each stage, including after a factory or finalizer has thrown.
 */
using System.Text;

namespace Talvoren.Tests.Foundation.Pools;

public class PoolTests
{
    /// <summary>A pooled element that counts its uses until it is reset.</summary>
    private sealed class Token : IObjectPoolElement
    {
        public int Uses;

        public void Reset() => Uses = 0;
    }

    [Fact]
    public void The_last_freed_element_comes_back_first_and_reset()
    {
        var pool = new ObjectPool<Token>();
        pool.Initialize();
        var a = pool.Allocate();
        var b = pool.Allocate();
        var c = pool.Allocate();
        a.Uses = 5;
        b.Uses = 7;

        pool.Free(a);
        pool.Free(b);
        Assert.Equal(1, pool.UsedListSize);
        Assert.Equal(2, pool.FreeListSize);

        Assert.Same(b, pool.Allocate());
        Assert.Same(a, pool.Allocate());
        Assert.Equal(0, a.Uses + b.Uses);
        // Both freed tokens are out again, so the pool has to make a new one, which brings the
        // used count to four.
        var fresh = pool.Allocate();
        Assert.NotSame(a, fresh);
        Assert.NotSame(b, fresh);
        Assert.NotSame(c, fresh);
        Assert.Equal(4, pool.UsedListSize);
    }

    [Fact]
    public void A_resettable_pool_resets_with_its_owners_action()
    {
        var made = 0;
        var pool = new ObjectPoolResettable<List<int>>();
        // The factory counts its calls, so made staying at 1 proves that the second Allocate
        // reused the list.
        pool.Initialize(() => { made++; return []; }, list => list.Clear());
        var list = pool.Allocate();
        list.Add(3);

        pool.Free(list);

        Assert.Same(list, pool.Allocate());
        Assert.Empty(list);
        Assert.Equal(1, made);
    }

    [Fact]
    public void The_free_list_exists_only_between_initialize_and_release()
    {
        var pool = new ObjectPool<Token>();
        // A size of -1 means that there is no free list, which differs from 0 for an empty one.
        Assert.Equal(-1, pool.FreeListSize);
        Assert.Throws<InvalidOperationException>(() => pool.Allocate());

        pool.Initialize(() => new Token());
        Assert.Equal(0, pool.FreeListSize);
        var token = pool.Allocate();
        pool.Free(token);
        // The token was in the free list when Release dropped it, so the pool cannot return it
        // after the next Initialize.
        pool.Release();

        Assert.Equal(-1, pool.FreeListSize);
        Assert.Throws<InvalidOperationException>(() => pool.Free(token));
        pool.Initialize();
        Assert.NotSame(token, pool.Allocate());
    }

    [Fact]
    public void The_shared_text_builder_pool_hands_back_the_cleared_builder()
    {
        var pool = StringBuilderPool.Instance;
        Assert.Same(pool, StringBuilderPool.Instance);
        // The instance is shared, so other users may hold builders; the test compares with this
        // starting count and not with zero.
        var used = pool.UsedListSize;
        var builder = pool.Allocate();
        builder.Append("abc");

        Assert.Equal("abc", pool.ProduceValueAndFree(builder));

        Assert.Equal(used, pool.UsedListSize);
        var again = pool.Allocate();
        Assert.Same(builder, again);
        Assert.Equal(0, again.Length);
        // Returns the builder so that the shared pool's used count ends where it began.
        pool.ProduceValueAndFree(again);
    }

    [Fact]
    public void Failing_factories_and_finalizers_keep_the_pool_counts_true()
    {
        var pool = new FactoryPool<string, StringBuilder>();
        // Both lambdas capture this variable, so setting it later makes an already initialised
        // pool start to fail.
        var fail = false;
        pool.Initialize(
            () => fail ? throw new FormatException() : new StringBuilder(),
            builder => fail ? throw new FormatException() : builder.ToString());
        var builder = pool.Allocate();

        fail = true;
        Assert.Throws<FormatException>(() => pool.Allocate());
        Assert.Equal(1, pool.UsedListSize);
        Assert.Throws<FormatException>(() => pool.ProduceValueAndFree(builder));
        // A failed finalizer leaves the builder counted as used and out of the free list.
        Assert.Equal(1, pool.UsedListSize);
        Assert.Equal(0, pool.FreeListSize);
    }
}
