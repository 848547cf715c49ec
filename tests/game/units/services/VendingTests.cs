/*
 * Checks the static index that vending machines share to take turns with their looks.
 * GetLayoutAtIndex reads the look at the index and IncrementIndex moves it on, while SelectLayout
 * does both. The index outlives a game, so each test sets it before use and puts it back to 0 at
 * the end.
 */
using Game.Tests.Units.Support;

namespace Game.Tests.Units.Services;

public class VendingTests
{
    [Fact]
    public void The_shared_index_runs_through_the_looks_in_turn_and_without_looks_only_counts()
    {
        using var staff = new StaffGame("{ident {template vm-three} unit {} vending {} sprite {layouts [vm-a vm-b vm-c]}}"
            + " {ident {template vm-none} unit {} vending {}}");
        var three = staff.Create("vm-three");
        var none = staff.Create("vm-none");
        VendingData.vendingindex = 0;
        var seen = new List<string?>();
        for (var i = 0; i < 4; i++)
        {
            seen.Add(VendingComponent.GetLayoutAtIndex(three.config));
            three.components!.vending!.IncrementIndex();
        }
        Assert.Equal(["vm-a", "vm-b", "vm-c", "vm-a"], seen);
        // With three looks the index wraps: 0, 1, 2, 0, 1.
        Assert.Equal(1, VendingData.vendingindex);

        // Without looks there is nothing to wrap at, so two steps take the index from 1 to 3.
        none.components!.vending!.IncrementIndex();
        none.components.vending.IncrementIndex();
        Assert.Equal(3, VendingData.vendingindex);
        Assert.Null(VendingComponent.GetLayoutAtIndex(none.config));
        // An index beyond the last look wraps on reading too: 3 modulo 3 is 0.
        Assert.Equal("vm-a", VendingComponent.GetLayoutAtIndex(three.config));
        VendingData.vendingindex = 0;
    }

    [Fact]
    public void A_vending_cursor_takes_the_look_at_the_shared_index_and_its_machine_moves_the_index_on()
    {
        using var staff = new StaffGame("{ident {template vm-three} unit {} vending {} sprite {layouts [vm-a vm-b vm-c]}"
            + " layoutswitcher {selector Vending}}");
        var cursor = staff.Create("vm-three");
        VendingData.vendingindex = 2;
        cursor.components!.layoutswitcher!.SelectLayout(null);
        // The look is read at 2 before the index moves on and wraps to 0.
        Assert.Equal(("vm-c", 0), (cursor.data!.layoutswitcher!.layoutname, VendingData.vendingindex));
        VendingData.vendingindex = 0;
    }
}
