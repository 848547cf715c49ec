using CsCheck;

namespace Game.Tests.Session.Entities.Manager;

public class InsertionOrderedSetTests
{
    private static readonly string[] Items = [.. Enumerable.Range(0, 40).Select(i => "item " + i)];

    /// <summary>
    /// Against a plain list as the model: whatever mix of adding and removing, the set walks its items in the order
    /// they were first added since they last came in, which the sweeping of holes must keep.
    /// </summary>
    [Fact]
    public void Any_run_of_adds_and_removes_walks_in_the_order_of_adding()
    {
        Gen.Select(Gen.Int[0, Items.Length - 1], Gen.Bool).Array[0, 300].Sample(steps =>
        {
            var set = new InsertionOrderedSet<string>();
            var model = new List<string>();
            foreach (var (index, add) in steps)
            {
                var item = Items[index];
                Assert.Equal(add ? !model.Contains(item) : model.Contains(item), add ? set.Add(item) : set.Remove(item));
                if (add && !model.Contains(item))
                    model.Add(item);
                else if (!add)
                    model.Remove(item);
            }
            Assert.Equal(model, set);
            Assert.Equal(model, set.ToList());
            Assert.Equal(model.Count, set.Count);
            Assert.All(Items, i => Assert.Equal(model.Contains(i), set.Contains(i)));
        });
    }

    [Fact]
    public void Changing_the_set_while_it_is_walked_is_refused()
    {
        var set = new InsertionOrderedSet<string>();
        foreach (var item in Items)
            set.Add(item);
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var item in set)
                set.Remove(item);
        });
    }
}
