/*
 * Follows the booking of a performer through three popups: the list, the details with the ticket
 * price, and the choice of event space. Offers are placed directly into the game with a cost, a
 * kind and a booked flag, and the popups are then worked by clicks and checked against the same
 * records. The list's filters are static and outlive both the popup and the game, so each test
 * resets them at its start and again at its end. The slider changes the record while the popup is
 * open, so leaving must undo it and booking must keep it.
 */
namespace Game.Tests.HotelDialogs;

/// <summary>The performer list with its filters, a performer's details, and the choice of event space that books it.</summary>
public class PerformerPopupTests
{
    private const string LIST = "Performer List Popup/Panel/";
    private const string CARDS = LIST + "Scroll View/Contents/";
    private const string DETAILS = "Performer Details Popup/Panel/";
    private const string CHOICE = "Performer Room Popup/Panel/";

    /// <summary>
    /// Demands that the list is the topmost popup, so using it while another popup covers it fails
    /// the test at once.
    /// </summary>
    private static PerformerListPopup List => Assert.IsType<PerformerListPopup>(HotelGame.Top);

    /// <summary>
    /// Reads the names in the order of the cards on screen, taking each from the record attached to
    /// its card, so sorting and filtering are checked together and the card's label text plays no
    /// part.
    /// </summary>
    private static List<string> Listed() =>
        [.. List.go!.Find("Panel/Scroll View/Contents")!.Children.Select(c => c.GetComponent<PerformerListPopup.CardContext>()!.rec!.name!)];

    private static string CardPath(PerformerRecord rec) => CARDS + PerformerListPopup.CardName(rec);

    /// <summary>A performer the tower can have: its hall stands ready and its hotel room is free.</summary>
    private static (Entity hall, Entity room) MakeBookable(HotelGame g)
    {
        var hall = g.Build(HotelGame.HALL, 0, 1);
        var room = g.Build(HotelGame.ROOM_A, -12, 0);
        // The hall needs steps of the game before it reports itself ready; the check below makes a
        // hall that is not ready fail here and not in a later popup.
        g.game.Step(2);
        Assert.Equal(EventSpaceComponent.State.Ready, hall.components!.eventspace!.GetCurrentState());
        return (hall, room);
    }

    [Fact]
    public void The_list_puts_bookings_first_then_offers_then_locked_dearest_first_and_filters_by_act_and_crowd()
    {
        PerformerListPopup.ResetFilters();
        using var g = new HotelGame();
        MakeBookable(g);
        // Costs are negative amounts of cash, so -3000 is dearer than -500. The booked gala is the
        // cheapest and the locked talk the dearest, so sorting by cost alone would turn the
        // expected order around.
        var cheapShow = g.Offer(HotelGame.SHOW, "Cheap Show", -500);
        var dearShow = g.Offer(HotelGame.SHOW, "Dear Show", -3000);
        var talk = g.Offer(HotelGame.TALK, "Locked Talk", -9000, gender: Gender.F);
        var gala = g.Offer(HotelGame.GALA, "Booked Gala", -100, booked: true, gender: Gender.F);

        g.OpenFromDrawer("Performers");

        // Booked before the offers even when cheaper; the locked talk, dearest of all, comes last.
        Assert.Equal(["Booked Gala", "Dear Show", "Cheap Show", "Locked Talk"], Listed());
        Assert.Equal(PerformerListPopup.StateIcon(PerformerRecord.UIState.Booked), HotelGame.Label(CardPath(gala) + "/Icon"));
        Assert.Equal(PerformerListPopup.StateIcon(PerformerRecord.UIState.Available), HotelGame.Label(CardPath(dearShow) + "/Icon"));
        Assert.Equal(PerformerListPopup.StateIcon(PerformerRecord.UIState.Locked), HotelGame.Label(CardPath(talk) + "/Icon"));
        Assert.Equal(Loc.Get("ui.performerlist.cardname", "name", "Cheap Show", "desc", "Act of Cheap Show"),
            HotelGame.Label(CardPath(cheapShow) + "/Name"));
        // The portrait: a man and a woman on stage, a woman in business dress.
        Assert.True(List.go!.Find("Panel/Scroll View/Contents/" + PerformerListPopup.CardName(dearShow) + "/Images")!.Children[2].ActiveSelf);
        Assert.True(List.go!.Find("Panel/Scroll View/Contents/" + PerformerListPopup.CardName(talk) + "/Images")!.Children[1].ActiveSelf);
        Assert.False(g.game.IsShowing(LIST + "Extras"));

        // Each click flips a filter, and a card needs both its act and its crowd switched on. The
        // gala and the talk draw large crowds and vanish here; the shows go with entertainment.
        // Bringing large back returns the talk alone, as the gala is entertainment too.
        g.Click(LIST + "Filters/large");
        Assert.Equal(["Dear Show", "Cheap Show"], Listed());
        g.Click(LIST + "Filters/entertainment");
        Assert.Empty(Listed());
        // The extra element appears when no card is left and was hidden while the list had
        // entries.
        Assert.True(g.game.IsShowing(LIST + "Extras"));
        g.Click(LIST + "Filters/large");
        Assert.Equal(["Locked Talk"], Listed());

        // The choice stays for the next opening.
        g.Click(LIST + "Close Button");
        PerformerListPopup.Show();
        g.game.Step();
        Assert.Equal(["Locked Talk"], Listed());
        Assert.Equal(["business", "small", "large"], PerformerListPopup.filtersEnabled!);
        PerformerListPopup.ResetFilters();
    }

    [Fact]
    public void Moving_the_ticket_price_and_going_back_puts_it_back_and_the_figures_follow_the_slider()
    {
        PerformerListPopup.ResetFilters();
        using var g = new HotelGame();
        MakeBookable(g);
        var show = g.Offer(HotelGame.SHOW, "Lantern Trio", -1000);
        PerformerListPopup.Show();
        g.game.Step();
        g.Click(CardPath(show));

        var details = Assert.IsType<PerformerDetailsPopup>(HotelGame.Top);
        Assert.Same(show, details.record);
        Assert.Equal("Lantern Trio", HotelGame.Label(DETAILS + "Name"));
        Assert.Equal("Act of Lantern Trio\n" + Loc.GetPluralized("ui.performertime.futureday", 2, "num", 2),
            HotelGame.Label(DETAILS + "Available"));
        Assert.Equal(FeedbackUtil.MakeCostFeedbackString(-1000), HotelGame.Label(DETAILS + "Cost"));
        Assert.Contains(Loc.Get("ui.performerdetails.attendance", "min", 10, "max", 20), HotelGame.Label(DETAILS + "Details/Attendees"));
        var reqs = HotelGame.Label(DETAILS + "Scroll View/Contents/Reqs");
        Assert.StartsWith(Loc.Get("ui.performerdetails.reqsheader"), reqs);
        // The hall built at the start meets this requirement, so its line carries a check mark.
        Assert.Contains(Loc.Get("ui.iconline", "icon", Loc.Get("ui.icon.check"), "text", Loc.Get("unitname.office.large.empty")), reqs);
        Assert.True(g.game.IsShowing(DETAILS + "Details/Slider/Slider"));

        var slider = UIUtil.GetUIComp<UISlider>(details.go!, "Panel/Details/Slider/Slider");
        // The helper turns a number between 0 and 2 into the slider's own value, so 2 is the far
        // right end. Setting it runs the same change handling as a drag and reaches the record at
        // once, before anything is confirmed.
        slider.value = SliderUtils.NumberToSliderValue(slider, 2f, 0, 2);
        Assert.Equal(2f, show.ticketpricemultiplier);
        Assert.Equal(Loc.Percentage(2f), HotelGame.Label(DETAILS + "Details/Slider/Text Right"));
        // Dearer tickets: twice the price, half the audience.
        Assert.Contains(Loc.Get("ui.performerdetails.tickets", "price", Loc.Money(100)), HotelGame.Label(DETAILS + "Details/Attendees"));
        Assert.Contains(Loc.Get("ui.performerdetails.attendance", "min", 5, "max", 10), HotelGame.Label(DETAILS + "Details/Attendees"));

        g.Click(DETAILS + "Buttons/Back Button");
        Assert.IsType<PerformerListPopup>(HotelGame.Top);
        Assert.Equal(1f, show.ticketpricemultiplier);

        // The close button undoes it as well.
        g.Click(CardPath(show));
        slider = UIUtil.GetUIComp<UISlider>(HotelGame.Top!.go!, "Panel/Details/Slider/Slider");
        // Goes below the starting price this time, so undoing is tried in both directions.
        slider.value = SliderUtils.NumberToSliderValue(slider, 0.5f, 0, 2);
        g.Click(DETAILS + "Close Button");
        Assert.Equal(1f, show.ticketpricemultiplier);
        PerformerListPopup.ResetFilters();
    }

    [Fact]
    public void Booking_into_a_ready_space_closes_both_popups_keeps_the_price_and_lists_the_record_first_as_booked()
    {
        PerformerListPopup.ResetFilters();
        using var g = new HotelGame();
        // The hotel room is not used by name but has to exist, since the performer needs a free
        // one to be bookable.
        var (hall, _) = MakeBookable(g);
        var busy = g.Build(HotelGame.HALL, 4, 1);
        var other = g.Offer(HotelGame.GALA, "Held Gala", -200, booked: true, gender: Gender.F);
        // Ties the booked gala to the second hall, which makes that hall taken and leaves the
        // first as the one free choice.
        other.eventroom = busy.id;
        var dear = g.Offer(HotelGame.SHOW, "Dear Show", -5000);
        var show = g.Offer(HotelGame.SHOW, "Lantern Trio", -1000);
        var cash = HotelGame.Ctx.sim!.player.cash;
        PerformerListPopup.Show();
        g.game.Step();
        Assert.Equal(["Held Gala", "Dear Show", "Lantern Trio"], Listed());
        g.Click(CardPath(show));
        var slider = UIUtil.GetUIComp<UISlider>(HotelGame.Top!.go!, "Panel/Details/Slider/Slider");
        slider.value = SliderUtils.NumberToSliderValue(slider, 1.5f, 0, 2);
        g.Click(DETAILS + "Buttons/Ok Button");

        var choice = Assert.IsType<PerformerRoomPopup>(HotelGame.Top);
        var spaces = choice.go!.Find("Panel/Scroll View/Contents")!.Children;
        // Taken halls are listed as well, after the free one; each card is named by the id of its
        // space.
        Assert.Equal(["Space " + hall.id, "Space " + busy.id], spaces.Select(c => c.Name));
        var held = spaces[1];
        Assert.False(held.GetComponent<UIToggle>()!.interactable);
        Assert.Equal(Loc.Get("ui.performerroom.toggle.booked", "roomname", busy.components!.unit!.GetInstanceOrCategoryName(),
            "floor", 1, "name", "Held Gala"), UIUtil.GetLabel(held, "Label").text);
        Assert.Equal(Loc.Get("ui.performerroom.toggle.ready", "roomname", hall.components!.unit!.GetInstanceOrCategoryName(),
            "floor", 1, "name", ""), UIUtil.GetLabel(spaces[0], "Label").text);
        // Confirming stays blocked until a space is picked, so no booking can go through without
        // one.
        Assert.False(UIUtil.GetButton(choice.go, "Panel/Ok Button").interactable);
        Assert.False(choice.IsAnyCardSelected());

        g.Click(CHOICE + "Scroll View/Contents/Space " + hall.id);
        Assert.True(choice.IsAnyCardSelected());
        Assert.True(UIUtil.GetButton(choice.go, "Panel/Ok Button").interactable);
        g.Click(CHOICE + "Ok Button");

        Assert.IsType<PerformerListPopup>(HotelGame.Top);
        // Three popups were stacked, and the booking removes the details and the choice together,
        // leaving the list alone.
        Assert.Equal(1, Game.serv!.dialogs.popupCount);
        Assert.True(show.isBooked);
        Assert.Equal(hall.id, show.eventroom);
        Assert.Equal(1.5f, show.ticketpricemultiplier);
        // The performer's cost of 1000 is paid on booking; the ticket price of 1.5 does not change
        // that amount.
        Assert.Equal(cash - 1000, HotelGame.Ctx.sim.player.cash);
        // Both are booked now, and the show at 1000 stands before the gala at 200.
        Assert.Equal("Lantern Trio", Listed()[0]);
        Assert.Equal(PerformerListPopup.StateIcon(PerformerRecord.UIState.Booked), HotelGame.Label(CardPath(show) + "/Icon"));
        // With its only hall taken, the other offer of the kind can no longer be booked.
        Assert.Equal(PerformerListPopup.StateIcon(PerformerRecord.UIState.Locked), HotelGame.Label(CardPath(dear) + "/Icon"));
        PerformerListPopup.ResetFilters();
    }

    [Fact]
    public void A_locked_performer_shows_no_slider_and_a_dead_ok_and_a_booked_one_neither_with_a_date_not_in_the_past()
    {
        PerformerListPopup.ResetFilters();
        using var g = new HotelGame();
        var talk = g.Offer(HotelGame.TALK, "Locked Talk", -2000, gender: Gender.F);
        var gala = g.Offer(HotelGame.GALA, "Old Gala", -100, booked: true, gender: Gender.F);
        // Puts the show two days into the past. The label must then count 0 days and not -2.
        gala.eventday = HotelGame.Ctx.clock.currentDayNumber - 2;

        // Opened directly rather than through the list, so closing it leaves no list behind.
        // Nothing was built in this game, so the talk's requirements are not met.
        Game.serv!.dialogs.AddPopup(new PerformerDetailsPopup(talk));
        g.game.Step();
        Assert.False(g.game.IsShowing(DETAILS + "Details/Slider/Slider"));
        Assert.True(g.game.IsShowing(DETAILS + "Buttons/Ok Button"));
        Assert.False(UIUtil.GetButton(HotelGame.Top!.go!, "Panel/Buttons/Ok Button").interactable);
        Assert.Contains(Loc.Get("ui.icon.cross"), HotelGame.Label(DETAILS + "Scroll View/Contents/Reqs"));
        // The same requirement that earns a check mark once a hall is ready gets a dash here.
        Assert.Contains(Loc.Get("ui.iconline", "icon", Loc.Get("ui.icon.dash"), "text", Loc.Get("unitname.office.large.empty")),
            HotelGame.Label(DETAILS + "Scroll View/Contents/Reqs"));
        g.Click(DETAILS + "Close Button");

        Game.serv.dialogs.AddPopup(new PerformerDetailsPopup(gala));
        g.game.Step();
        Assert.False(g.game.IsShowing(DETAILS + "Details/Slider/Slider"));
        // A booked performer has no confirm button at all, unlike the locked one, whose button is
        // there but cannot be pressed.
        Assert.False(g.game.IsShowing(DETAILS + "Buttons/Ok Button"));
        Assert.EndsWith(Loc.GetPluralized("ui.performertime.scheduledday", 0, "num", 0), HotelGame.Label(DETAILS + "Available"));
        g.Click(DETAILS + "Close Button");
        PerformerListPopup.ResetFilters();
    }
}
