namespace Game.Tests.Live;

/// <summary>Trash in a running tower: from a unit into the bin of its floor, by a handyman to the trash room, and burnt.</summary>
public class TrashFlowTests
{
    private const string Templates =
        "{ident {template lv-messy} unit {locname unitname.room.trash trashhour 9 trashproduced [{item Trash amount 4}]}"
        + " notif {} placement {size {x 2 y 1} insertinmap #true}}"
        + " {ident {template lv-tidy} unit {locname unitname.room.trash trashhour 9 trashproduced [{item Trash amount 1}]}"
        + " notif {} placement {size {x 2 y 1} insertinmap #true}}"
        // Half full after one day of the messy unit, so that it is collected on the first day.
        + " {ident {template lv-bin parent bin-trash} collector {capacity 8}}"
        // Half full after one bin's worth, so that it burns at its first hour.
        + " {ident {template lv-trashroom parent room-trash} collector {capacity 8}}";

    [Fact]
    public void A_units_trash_goes_into_its_floors_bin_then_at_half_full_by_a_handyman_to_the_trash_room_where_it_is_burnt()
    {
        using var tower = new LiveTower(Templates, """
            floors -9..7 1..2
            unit path-stairs -9 0
            unit path-stairs -9 1
            unit support-maintenance -5 1
            unit lv-messy 1 1
            unit lv-bin 4 1
            unit lv-tidy 1 2
            unit lv-trashroom 2 0
            """);
        var ctx = tower.Ctx;
        var messy = tower.Single("lv-messy");
        var tidy = tower.Single("lv-tidy");
        var bin = tower.Single("lv-bin");
        var room = tower.Single("lv-trashroom");
        int Stored(Entity e) => e.data!.collector!.stored;

        var (binMost, roomMost, burnt) = (0, 0, false);
        var carriedAt = -1.0;
        tower.RunHours(36, () =>
        {
            binMost = Math.Max(binMost, Stored(bin));
            if (Stored(room) > roomMost)
                carriedAt = ctx.clock.seconds;
            roomMost = Math.Max(roomMost, Stored(room));
            burnt |= roomMost > 0 && Stored(room) == 0;
        });

        // Collected as soon as half full, and carried whole: the room only ever took full loads of the bin.
        Assert.Equal(4, binMost);
        Assert.Equal(0, Stored(bin));
        Assert.True(roomMost is 4 or 8, "the room held " + roomMost);
        Assert.True(burnt, "the trash room was never emptied");
        Assert.True(carriedAt > 0);
        Assert.Equal(TrashTransferResult.Ok, TrashProduction.GetTrashResult(messy, TrashType.Trash));
        Assert.Equal(TrashTransferResult.NoUnitsAvailable, TrashProduction.GetTrashResult(tidy, TrashType.Trash));
        var history = ctx.sim.support;
        Assert.False(history.IsTargetTaskAssignedOrWaiting(SupportTaskType.TaskTrashCollect, bin.id));
        Assert.False(history.IsTargetTaskAssignedOrWaiting(SupportTaskType.TaskTrashDestroy, room.id));
        Assert.Empty(tower.Problems);
    }
}
