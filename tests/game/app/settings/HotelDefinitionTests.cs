/*
 * Exercises the hotel settings' look-ups and small calculations: thought scores, rooms, guest
 * pools, performers, room names, token prices and random party sizes. The tests build their
 * settings in place, so the expected values can be read off the objects beside them. The look-up
 * test opens its log before the first query, because it first asserts silence and then reads what
 * missing lists reported. The room-name test needs a started game and a session, into which it
 * stores its own templates before asking for names.
 */
using Game.Tests.Foundation;

namespace Game.Tests.App.Settings;

public class HotelDefinitionTests
{
    [Fact]
    public void A_thought_listed_twice_scores_its_later_points_and_an_unlisted_one_scores_nothing()
    {
        var hotels = new HotelSettings
        {
            thoughtscores =
            [
                new() { thought = PeepThought.HotelOkay, points = 1 },
                new() { thought = PeepThought.HotelNoCleanRooms, points = -3 },
                new() { thought = PeepThought.HotelOkay, points = 2 },
            ],
        };

        // HotelOkay is listed with 1 and then 2. The answer 2 shows that the later entry replaces
        // the earlier one; adding them would give 3.
        Assert.Equal(2, hotels.FindThoughtScore(PeepThought.HotelOkay));
        Assert.Equal(-3, hotels.FindThoughtScore(PeepThought.HotelNoCleanRooms));
        Assert.Equal(0, hotels.FindThoughtScore(PeepThought.HotelRandom));
    }

    [Fact]
    public void Look_ups_find_the_first_match_and_lists_not_yet_read_are_reported()
    {
        using var log = new LogCapture();
        // The second room type below carries the same template, so Assert.Same can tell the first
        // match from the last.
        var suite = new HotelRoomDef { roomtemplate = "hotel-suite", maxguestcount = 4 };
        var hotels = new HotelSettings
        {
            roomtypes = [suite, new HotelRoomDef { roomtemplate = "hotel-suite" }],
            guestpools = [new HotelGuestDef { id = "tourists" }],
            eventperformers = [new PerformerDef { id = "band" }],
        };

        Assert.Same(suite, hotels.FindRoomDefByTemplate("hotel-suite"));
        // Only roomtemplate was set, so the id must be derived from it.
        Assert.Equal("hotel-suite", suite.id);
        Assert.Equal("tourists", hotels.FindGuestDefById("tourists")!.id);
        Assert.Equal("band", hotels.FindPerformerDefById("band")!.id);
        // A miss in a list that is present, or a null id, gives null without a log entry, as the
        // two Empty checks below confirm.
        Assert.Null(hotels.FindRoomDefByTemplate("hotel-single"));
        Assert.Null(hotels.FindGuestDefById(null));
        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);

        var empty = new HotelSettings();
        Assert.Null(empty.FindRoomDefByTemplate("hotel-suite"));
        Assert.Null(empty.FindHotelGoalDef("ten-guests"));
        Assert.Equal(0, empty.FindThoughtScore(PeepThought.HotelOkay));
        // The room and goal look-ups each log an error, while the score look-up logs a warning and
        // still returns 0.
        Assert.Equal(2, log.Errors.Count);
        Assert.All(log.Errors, e => Assert.StartsWith("Prematurely", e));
        Assert.Equal(["Prematurely queried peep thought scores"], log.Warnings);
    }

    [Fact]
    public void A_room_kind_is_named_by_its_unit_and_one_without_a_unit_by_question_marks()
    {
        using var game = GameDriver.Start();
        using var session = new BareSession();
        session.Entities.StoreTemplate(new EntityTemplate
        {
            ident = new IdentityConfig { template = "hotel-suite" },
            unit = new UnitConfig { locname = "peeptype.visitor" },
        });
        // This template has no unit. Together with a template that is not stored and a room that
        // names none, it covers the three ways to the fallback name.
        session.Entities.StoreTemplate(new EntityTemplate { ident = new IdentityConfig { template = "hotel-shell" } });

        Assert.Equal("Visitors", new HotelRoomDef { roomtemplate = "hotel-suite" }.GetRoomName());
        Assert.Equal(HotelRoomDef.UNKNOWN_NAME, new HotelRoomDef { roomtemplate = "hotel-shell" }.GetRoomName());
        Assert.Equal(HotelRoomDef.UNKNOWN_NAME, new HotelRoomDef { roomtemplate = "hotel-none" }.GetRoomName());
        Assert.Equal(HotelRoomDef.UNKNOWN_NAME, new HotelRoomDef().GetRoomName());
    }

    /// <summary>
    /// The halves separate this rounding from rounding away from zero: 6.5 gives 6 while 7.5 gives
    /// 8, and -2.5 gives -2 while -3.5 gives -4.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 8)]
    [InlineData(6.5f, 6)]
    [InlineData(2.5f, 2)]
    [InlineData(-2.5f, -2)]
    [InlineData(-3.5f, -4)]
    [InlineData(-0.4f, 0)]
    public void A_token_price_rounds_to_the_nearest_whole_token_and_halves_to_the_even_one(float cost, int rounded)
    {
        var price = new PerformerDef.TokenCost { cost = new GameStateModifierConfig { value = cost } };
        Assert.Equal(rounded, price.GetCostRounded());
    }

    [Fact]
    public void A_performer_is_an_entertainer_by_its_tag_and_a_party_is_drawn_from_the_listed_sizes()
    {
        Assert.True(new PerformerDef { tags = new(["music", PerformerDef.ENTERTAINMENT_TAG]) }.IsEntertainer());
        Assert.False(new PerformerDef { tags = new(["speaker"]) }.IsEntertainer());

        var guests = new HotelGuestDef { guestcount = [1, 2, 4], staydays = [3] };
        var rng = new Xorshift();
        // A fixed seed makes the 200 draws the same on each run, so the check below cannot fail by
        // chance.
        rng.Init(7);
        var sizes = Enumerable.Range(0, 200).Select(_ => guests.GetRandomGuestCount(rng)).ToHashSet();
        // Each listed size must turn up and nothing else may: a 3 would mean drawing from the
        // range 1 to 4 instead of from the list.
        Assert.Equal([1, 2, 4], sizes.Order());
        Assert.Equal(3, guests.GetRandomStayDays(rng));
    }
}
