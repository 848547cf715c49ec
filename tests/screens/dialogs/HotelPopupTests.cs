/*
 * Drives the hotel rooms popup, the guest reviews popup and the hotel figures on the clock bar,
 * all on the small hotel that HotelGame sets up. Tests build rooms or write ratings straight into
 * the hotel manager's data, open a popup by click or by its Show method, and compare labels with
 * localized strings. Slider tests also go the other way, from the control back to the stored
 * multipliers. The review tests need AddReviewTexts to run before any review text is made.
 */
namespace Game.Tests.HotelDialogs;

/// <summary>The hotel rooms popup with its price sliders, and the guest reviews.</summary>
public class HotelPopupTests
{
    private const string ROOMS = "Hotel Rooms Popup/Panel/";
    private const string DETAILS = ROOMS + "Left Panel Details/";
    private const string SLIDERS = ROOMS + "Left Panel Sliders/";
    private const string CARDS = ROOMS + "Scroll View/Contents/";
    private const string RATINGS = "Hotel Ratings Popup/Panel/";

    /// <summary>
    /// Asserts the exact type of the top popup, so reading it while it is closed or covered fails
    /// here with a clear message.
    /// </summary>
    private static HotelRoomsPopup Rooms => Assert.IsType<HotelRoomsPopup>(HotelGame.Top);

    /// <summary>
    /// Cards are named after their room template. The lookup starts at the current popup, so a card
    /// fetched before closing must be fetched again after reopening.
    /// </summary>
    private static SceneObject Card(string template) => Rooms.go!.Find("Panel/Scroll View/Contents/" + template)!;

    private static string Text(SceneObject o, string path) => UIUtil.GetLabel(o, path).text;

    private static UISlider Slider(SceneObject o, string path) => UIUtil.GetUIComp<UISlider>(o, path);

    [Fact]
    public void The_drawer_opens_a_card_per_room_type_with_its_count_rate_and_shares_booked_and_clean()
    {
        using var g = new HotelGame();
        var a1 = g.Build(HotelGame.ROOM_A, -12, 0);
        g.Build(HotelGame.ROOM_A, -8, 0);
        // One dirty room of two gives the clean share of 0.5 expected on card A, while its count
        // stays 2.
        a1.components!.hotelroom!.SetDirty(true);
        g.game.Step();

        g.OpenFromDrawer("Hotels");

        var popup = Rooms.go!;
        var cards = popup.Find("Panel/Scroll View/Contents")!.Children;
        // The order is that of the fixture's room types, and type B has a card although no such
        // room was built.
        Assert.Equal([HotelGame.ROOM_A, HotelGame.ROOM_B], cards.Select(c => c.Name));
        var a = Card(HotelGame.ROOM_A);
        var b = Card(HotelGame.ROOM_B);
        Assert.Equal(Loc.Get("unitname.office.small.empty"), Text(a, "Name"));
        Assert.Equal(Loc.GetPluralized("ui.hotelrooms.card.count", 2, "num", "2"), Text(a, "Count"));
        Assert.Equal(Loc.Get("ui.hotelrooms.card.rate", "money", Loc.Money(300)), Text(a, "Rate"));
        Assert.Equal(Loc.Get("ui.hotelrooms.card.occ", "percent", Loc.Percentage(0)), Text(a, "Panel Stats/Occupancy"));
        Assert.Equal(Loc.Get("ui.hotelrooms.card.clean", "percent", Loc.Percentage(0.5f)), Text(a, "Panel Stats/Cleanness"));
        // A kind of room without rooms is all clean and none booked.
        Assert.Equal(Loc.GetPluralized("ui.hotelrooms.card.count", 0, "num", "0"), Text(b, "Count"));
        Assert.Equal(Loc.Get("ui.hotelrooms.card.clean", "percent", Loc.Percentage(1)), Text(b, "Panel Stats/Cleanness"));
        Assert.Equal(Loc.Get("ui.hotelrooms.card.rate", "money", Loc.Money(100)), Text(b, "Rate"));
        // Each card shows the picture of its place among the room types.
        Assert.Equal([true, false, false, false, false, false], a.Find("Images")!.Children.Select(c => c.ActiveSelf));
        Assert.Equal([false, true, false, false, false, false], b.Find("Images")!.Children.Select(c => c.ActiveSelf));
        // The panel on the left sums over both types: 2 rooms in total, 1 clean, 0 booked, and so
        // no money.
        Assert.Equal(Loc.Get("ui.hotelrooms.details.statsright", "total", "2", "clean", "1", "booked", "0", "money", Loc.Money(0)),
            HotelGame.Label(DETAILS + "Stats R"));
        // It opens on the figures.
        Assert.True(g.game.IsShowing(DETAILS + "Ratings Button"));
        Assert.False(g.game.IsShowing(SLIDERS + "Global Slider/Slider"));
        Assert.True(g.game.IsShowing(CARDS + HotelGame.ROOM_A + "/Panel Stats/Occupancy"));
    }

    [Fact]
    public void The_sliders_set_the_prices_with_a_snap_to_the_middle_and_keep_them_for_the_next_opening()
    {
        using var g = new HotelGame();
        HotelRoomsPopup.Show();
        g.game.Step();
        g.Click(DETAILS + "More Button");
        Assert.True(g.game.IsShowing(SLIDERS + "Global Slider/Slider"));
        Assert.True(g.game.IsShowing(CARDS + HotelGame.ROOM_B + "/Panel Slider/Slider/Slider"));
        Assert.False(g.game.IsShowing(CARDS + HotelGame.ROOM_B + "/Panel Stats/Occupancy"));
        var popup = Rooms.go!;
        var global = Slider(popup, "Panel/Left Panel Sliders/Global Slider/Slider");
        var b = Card(HotelGame.ROOM_B);

        // The multiplier runs from 0 to 2 and is converted to the slider's own scale. Setting the
        // value acts at once, as the data is read below without a step between.
        global.value = SliderUtils.NumberToSliderValue(global, 1.5f, 0, 2);
        Slider(b, "Panel Slider/Slider/Slider").value = SliderUtils.NumberToSliderValue(global, 0.5f, 0, 2);

        var data = HotelGame.Hotel.data;
        Assert.Equal(1.5f, data.globalroommultiplier, 3);
        Assert.Equal(0.5f, data.GetRoomCostMultiplier(HotelGame.RoomType(HotelGame.ROOM_B)), 3);
        Assert.Equal(1f, data.GetRoomCostMultiplier(HotelGame.RoomType(HotelGame.ROOM_A)), 3);
        // The two multipliers are multiplied together: B costs 100 x 1.5 x 0.5 = 75, and A, whose
        // own multiplier is still 1, costs 300 x 1.5 = 450.
        Assert.Equal(Loc.Get("ui.hotelrooms.card.rate", "money", Loc.Money(75)), Text(b, "Rate"));
        Assert.Equal(Loc.Get("ui.hotelrooms.card.rate", "money", Loc.Money(450)), Text(Card(HotelGame.ROOM_A), "Rate"));
        Assert.Equal(Loc.Percentage(1.5f), HotelGame.Label(SLIDERS + "Global Slider/Text Right"));
        Assert.Equal(Loc.Percentage(0.5f), Text(b, "Panel Slider/Slider/Text Right"));

        // Near the middle is the standard price, exactly.
        global.value = SliderUtils.NumberToSliderValue(global, 1.03f, 0, 2);
        // Compared without a tolerance, unlike the values above, because 1.03 has to become
        // exactly 1.
        Assert.Equal(1f, data.globalroommultiplier);

        g.Click(ROOMS + "Close Button");
        Assert.Null(HotelGame.Top);
        HotelRoomsPopup.Show();
        g.game.Step();
        var again = Card(HotelGame.ROOM_B);
        // The new popup's slider is set from the stored multiplier, so B's 0.5 survives the
        // closing.
        Assert.Equal(0.5f, SliderUtils.GetRangedValue(Slider(again, "Panel Slider/Slider/Slider"), 0, 2), 3);
        // A card's own button goes back to the figures.
        g.Click(DETAILS + "More Button");
        // This button sits in the card's slider panel, so the popup has to be switched to the
        // sliders first.
        g.Click(CARDS + HotelGame.ROOM_B + "/Panel Slider/More Button");
        Assert.False(Rooms.showingSliders);
        Assert.True(g.game.IsShowing(CARDS + HotelGame.ROOM_B + "/Panel Stats/Cleanness"));
    }

    /// <summary>Review texts of the test's own, each with several wordings, so the choice among them shows.</summary>
    private const string Reviews = """
        peep.hotelthought.hotelokay|Fine stay.
        peep.hotelthought.hotelokay|Nothing to complain about.
        peep.hotelthought.hotelokay|It did the job.
        peep.hotelthought.hotelokay|Slept well enough.
        peep.hotelthought.hotelnocleanrooms|The room was a mess.
        peep.hotelthought.hotelnocleanrooms|Nobody made the bed.
        peep.hotelthought.hotelroommissingwater|No water in the taps.
        peep.hotelthought.separator| Also:
        """;

    /// <summary>
    /// The name may be null or empty; such a review is left out of the list.
    /// </summary>
    private static HotelManager.RoomThoughts Line(string? name, float score, params PeepThought[] thoughts)
    {
        var line = new HotelManager.RoomThoughts { name = name, score = score };
        line.ths.AddRange(thoughts);
        return line;
    }

    /// <summary>
    /// The parser gets a header row and tab-separated columns, so each bar in the constant becomes
    /// a tab. Rows that repeat a key add further wordings for it.
    /// </summary>
    private static void AddReviewTexts() =>
        Loc.instance!.locdata.builtins.AppendLanguageData(
            LocalizationService.ParseLanguageFile("key\ttext\n" + Reviews.Replace('|', '\t')), "en");

    [Fact]
    public void Reviews_list_today_then_yesterday_newest_first_filtered_by_the_toggles_and_the_same_each_time()
    {
        using var g = new HotelGame();
        AddReviewTexts();
        var ratings = HotelGame.Hotel.data.allratings;
        ratings.rtsyesterday.Add(Line("Ada Marsh", 0, PeepThought.HotelOkay));
        // New reviews are appended, so the last entry is the newest. The expected order is
        // therefore Cy, Bo, then Ada from yesterday.
        ratings.rtstoday.Add(Line("Bo Lind", -2, PeepThought.HotelNoCleanRooms, PeepThought.HotelRoomMissingWater));
        ratings.rtstoday.Add(Line(null, 1, PeepThought.HotelOkay));
        ratings.rtstoday.Add(Line("Cy Tamm", 1, PeepThought.HotelOkay));
        // The rating is set by hand and not worked out from the lines above: 2 happy of 3 gives
        // the count 3 and the share 2/3 in the description.
        ratings.recent = new HotelManager.Rating(2, 3);

        // The clock bar's rating shows once there is a desk; its click opens the reviews.
        g.Build(HotelGame.DESK, -12, 1);
        g.game.Step();
        g.Click("Clock/" + HUDClock.ROOMS);
        var text = HotelGame.Label(RATINGS + "Scroll View/Contents/Text");
        var cy = text.IndexOf("Cy Tamm", StringComparison.Ordinal);
        var bo = text.IndexOf("Bo Lind", StringComparison.Ordinal);
        var ada = text.IndexOf("Ada Marsh", StringComparison.Ordinal);
        Assert.True(cy >= 0 && cy < bo && bo < ada, text);
        // Each listed review holds one bold tag, so the number of pieces less one is the number of
        // reviews. Four were added, and the nameless one is missing.
        Assert.Equal(3, text.Split("<b>").Length - 1);
        Assert.Contains(HotelRatingsPopup.ReviewText(ratings.rtstoday[0]), text);
        // Bo has two thoughts, so his text holds the second one's wording and the separator that
        // joins them.
        Assert.Contains("No water in the taps.", HotelRatingsPopup.ReviewText(ratings.rtstoday[0]));
        Assert.Contains(" Also:", HotelRatingsPopup.ReviewText(ratings.rtstoday[0]));
        Assert.Equal(Loc.Get("ui.hotelratings.desc", "count", "3", "percent", Loc.Percentage(2f / 3f)),
            HotelGame.Label(RATINGS + "Description"));

        // Both filters start on, and this click turns the positive one off. Only Bo's -2 remains:
        // Ada's score of 0 counts as positive.
        g.Click(RATINGS + "Toggle Pos");
        var unhappy = HotelGame.Label(RATINGS + "Scroll View/Contents/Text");
        Assert.Contains("Bo Lind", unhappy);
        Assert.DoesNotContain("Cy Tamm", unhappy);
        Assert.DoesNotContain("Ada Marsh", unhappy);
        Assert.StartsWith(Loc.Get("ui.hotelratings.review.n"), unhappy);
        g.Click(RATINGS + "Toggle Neg");
        Assert.Equal("", HotelGame.Label(RATINGS + "Scroll View/Contents/Text"));

        g.Click(RATINGS + "Close Button");
        HotelRatingsPopup.Show(positive: true, negative: true);
        g.game.Step();
        // Equal to the text of the first opening, so the wording must not be drawn anew each time.
        Assert.Equal(text, HotelGame.Label(RATINGS + "Scroll View/Contents/Text"));
    }

    [Fact]
    public void The_clock_bar_shows_the_rating_once_a_desk_stands_counts_the_rooms_and_adds_tonights_guests_to_the_change()
    {
        using var g = new HotelGame();
        var clock = HotelGame.Ctx.hud.hudclock!.go!;
        g.Build(HotelGame.ROOM_A, -12, 0);
        g.Build(HotelGame.ROOM_B, -8, 0).components!.hotelroom!.SetDirty(true);
        g.game.Step();
        // Rooms alone do not bring up the rating, even with one of them dirty.
        Assert.False(clock.Find(HUDClock.ROOMS)!.ActiveSelf);

        // Both ratings are in place before the desk is built, so the step that reveals the button
        // already shows 3/4 = 75%; the tooltip adds 1/2 = 50% overall.
        HotelGame.Hotel.data.allratings.recent = new HotelManager.Rating(3, 4);
        HotelGame.Hotel.data.allratings.overall = new HotelManager.Rating(1, 2);
        g.Build(HotelGame.DESK, -12, 1);
        g.game.Step();
        Assert.True(clock.Find(HUDClock.ROOMS)!.ActiveSelf);
        Assert.Equal(Loc.Get("ui.clock.rooms", "x", Loc.Percentage(0.75f)), UIUtil.GetLabel(clock, HUDClock.ROOMS + "/Text").text);
        var tip = clock.Find(HUDClock.ROOMS)!.GetComponent<HUDClockButtonContext>()!.Explain();
        Assert.Equal(Loc.Get("ui.clock.rooms.mo", "total", "2", "booked", "0", "clean", "1", "recent", Loc.Percentage(0.75f),
            "overall", Loc.Percentage(0.5f)) + "\n", tip);

        // What tonight's guests will pay joins the day's expected change.
        HotelGame.Hotel.data.dailyrevs.todayexpected = 300;
        var player = HotelGame.Ctx.sim!.player;
        player.DoAdd(-100, Reason.Utilities);
        Assert.Equal(Loc.Get("ui.clock.delta.pos", "x", Loc.FormatNumber(200)), UIUtil.GetLabel(clock, HUDClock.DELTA_TEXT).text);
    }

    [Fact]
    public void At_most_fifty_reviews_are_listed_and_the_last_line_counts_them_all()
    {
        using var g = new HotelGame();
        AddReviewTexts();
        var ratings = new HotelManager.AllRatings();
        // With no reviews at all there is a message of its own, whatever the filters would let
        // through.
        Assert.Equal(Loc.Get("ui.hotelratings.empty"), HotelRatingsPopup.BuildReviews(ratings, true, true));

        // Yesterday's 30 are older than today's 30; one of today's has no name and is left out, but counted.
        for (var i = 0; i < 30; i++)
        {
            ratings.rtsyesterday.Add(Line("Old " + i, 0, PeepThought.HotelOkay));
            ratings.rtstoday.Add(Line(i == 29 ? "" : "New " + i, 0, PeepThought.HotelOkay));
        }
        var text = HotelRatingsPopup.BuildReviews(ratings, true, true);

        // Today's 29 named reviews come first, which leaves 50 - 29 = 21 places for yesterday's:
        // Old 29 down to Old 9. Old 8 is the first to drop out.
        Assert.Equal(HotelRatingsPopup.MAX_REVIEWS, text.Split("<b>").Length - 1);
        // The total is 30 + 30 = 60, so it includes the nameless review that is never listed.
        Assert.EndsWith(Loc.Get("ui.hotelratings.elided", "max", 50, "total", 60), text);
        Assert.Contains("New 28", text);
        Assert.Contains("Old 29", text);
        Assert.Contains("Old 9", text);
        Assert.DoesNotContain("Old 8<", text);
        // The generic review comes now and then; whichever a guest got, it is the same every time.
        var words = ratings.rtstoday.Select(HotelRatingsPopup.ReviewText).ToList();
        Assert.Equal(words, ratings.rtstoday.Select(HotelRatingsPopup.ReviewText));
        // All 30 reviews carry the same thought, so more than one distinct text shows that the
        // wording depends on the review and not on the thought alone.
        Assert.True(words.Distinct().Count() > 1, string.Join(" / ", words));
        // With every toggle off nothing is listed, which is not the same as no reviews at all.
        Assert.Equal("", HotelRatingsPopup.BuildReviews(ratings, false, false));
    }
}
