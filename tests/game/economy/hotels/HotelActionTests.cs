/*
 * Runs single hotel steps on guests and checks their outcome through the player's cash, the room's
 * dirty flag, the ratings and the thoughts in the guest's log. Run is the common path: it clears
 * the guest's current script, queues the one step, advances the game until that script stops and
 * returns its success. Guests and rooms carry their state from one step to the next, so the order
 * of steps within a test matters.
 */
namespace Game.Tests.Economy.Hotels;

/// <summary>The guests' own steps: checking in and out, the nightly bill, and complaints about the room's utilities.</summary>
public class HotelActionTests
{
    /// <summary>Runs the step as the guest's only script; whether it succeeded.</summary>
    private static bool Run(HotelGame hotel, Entity guest, GameAction step)
    {
        // Null means that the step has not ended yet, which is what the wait below tests for.
        bool? result = null;
        var script = guest.components!.script!;
        // Aborted before the listener is attached, so the end of the old script is not mistaken
        // for the result of the step.
        script.Abort(success: true);
        // Keeps the first outcome, should the queue report another stop later.
        script.queue!.OnScriptStopped.Add((_, success, _) => result ??= success);
        script.AddScript([step]);
        hotel.game.StepUntil(() => result != null, 10, "the step to end");
        // Removes the listener, so that repeated runs on the same guest do not pile them up.
        script.queue.OnScriptStopped.Clear();
        HotelGame.Hold([guest]);
        return result!.Value;
    }

    private static List<PeepThought> Thoughts(Entity guest) => [.. guest.data!.peep!.log.Select(l => l.thought)];

    [Fact]
    public void A_guest_checks_in_to_a_dirty_room_grudgingly_pays_once_a_night_and_checks_out_only_when_the_stay_is_over()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var suite = hotel.Build(HotelGame.Suite);
        var guests = hotel.CheckIn(suite);
        // The last guest of the party is the one who pays.
        var payer = guests[^1];
        suite.components!.hotelroom!.SetDirty(true);

        // A dirty room does not make the check-in fail; it costs a bad thought whose valence is
        // the step's sathit.
        Assert.True(Run(hotel, payer, new ActionHotelCheckIn { sathit = -0.25f }));
        var last = payer.data!.peep!.log[^1];
        Assert.Equal((PeepThought.HotelNoCleanRooms, -0.25f), (last.thought, last.valence));
        // A guest whose room is gone has nowhere to check in to.
        guests[0].data!.peep!.hotelroomid = 0;
        Assert.False(Run(hotel, guests[0], new ActionHotelCheckIn()));

        suite.components.hotelroom.SetDirty(false);
        var cash = hotel.Sim.player.cash;
        // Cash is noted before this run, so the total below also proves that a guest other than
        // the payer pays nothing and leaves the room clean. The payer's two runs bring 300 each.
        Assert.True(Run(hotel, guests[1], new ActionHotelDirtyRoom()));
        Assert.False(suite.components.hotelroom.isDirty);
        Assert.True(Run(hotel, payer, new ActionHotelDirtyRoom()));
        Assert.True(Run(hotel, payer, new ActionHotelDirtyRoom()));
        // The step bills on every run; the schedules run it once a day.
        Assert.Equal(cash + 600, hotel.Sim.player.cash);
        Assert.True(suite.components.hotelroom.isDirty);

        // While the reservation stands the step fails. Once it is cleared the guest can leave, and
        // one rating is recorded.
        Assert.False(Run(hotel, payer, new ActionHotelCheckOutOrAbort()));
        hotel.Entry(suite).ClearReservation(clearing: false);
        Assert.True(Run(hotel, payer, new ActionHotelCheckOutOrAbort()));
        Assert.Equal(1, hotel.Hotel.allratings.overall.total);
    }

    [Fact]
    public void A_guest_complains_once_about_each_missing_utility_of_its_room_in_the_order_of_the_rooms_needs()
    {
        using var hotel = new HotelGame();
        var desk = hotel.Build("ht-desk");
        var room = hotel.Build("ht-powered");
        var guest = hotel.Ctx.sim.peeps.SpawnHotelGuest("ht-guest", desk.id)!;
        HotelGame.Hold([guest]);
        guest.components!.placement!.MoveGrid(room.components!.placement!.GetGridPosition());
        // The step looks for the room the guest stands in, so the move must have worked before the
        // complaints mean anything.
        Assert.Same(room, ActionSetTarget.FindOccupant(guest));

        // Until the infrastructure is initialized the step succeeds without a complaint, although
        // the room has no utilities.
        hotel.Sim.infra.IsInfrastructureInitialized = false;
        Assert.True(Run(hotel, guest, new ActionReactToHotelRoomUtilities()));
        Assert.Empty(Thoughts(guest));

        hotel.Sim.infra.IsInfrastructureInitialized = true;
        Assert.True(Run(hotel, guest, new ActionReactToHotelRoomUtilities { valence = -0.5f }));
        Assert.Equal([PeepThought.HotelRoomMissingPower, PeepThought.HotelRoomMissingWater], Thoughts(guest));
        Assert.All(guest.data!.peep!.log, l => Assert.Equal(-0.5f, l.valence));
        // Both thoughts are already in the log, so a second run adds nothing and the count stays
        // at 2.
        Assert.True(Run(hotel, guest, new ActionReactToHotelRoomUtilities()));
        Assert.Equal(2, Thoughts(guest).Count);

        // Somewhere that is no room gives nothing to complain about.
        guest.components.placement.MoveGrid(new GridPos(30, 0));
        // Removes the two earlier complaints; otherwise the log could not be empty after the run.
        guest.data.peep.log.Clear();
        Assert.True(Run(hotel, guest, new ActionReactToHotelRoomUtilities()));
        Assert.Empty(Thoughts(guest));
        // A kind of utility without a matching complaint gives null.
        Assert.Null(ActionReactToHotelRoomUtilities.FindThought(RangeType.Nav));
    }
}
