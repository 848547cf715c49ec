/*
 * Checks the popup that lists the rooms of one service type and starts placing the chosen one. The
 * first two tests use Offer to replace the office service's entries in the global settings, show
 * the popup, step the game and read the cards back from its contents. Offer has to run before
 * ServicesPopup.Show, since the cards come from those settings. The last test shows a type that
 * has no definition and expects an empty list.
 */
namespace Game.Tests.InfoDialogs;

public class ServicesPopupTests
{
    private const string CARDS = "Services Dialog/Panel/Scroll View/Contents/";

    /// <summary>
    /// Removes the existing office service definition before adding its own, so that the popup
    /// finds just the entries given here. The settings must already be loaded, so an InfoGame has
    /// to be created first.
    /// </summary>
    private static void Offer(params ServicesDefinitionDetail[] entries)
    {
        var services = Game.serv!.globals.settings!.economy.services;
        services.RemoveAll(d => d.servicetype == ServiceType.OfficeService);
        services.Add(new ServicesDefinition { servicetype = ServiceType.OfficeService, locname = "ui.services.office", entries = [.. entries] });
    }

    /// <summary>
    /// The same requirement serves two ends: as reqs it locks a card that stays visible, as visreqs
    /// it keeps the entry off the list.
    /// </summary>
    private static GameStateRequirements Prestige(float value) => [new PrestigeRequirement { value = value }];

    [Fact]
    public void Hidden_rooms_are_not_listed_locked_ones_show_why_and_choosing_one_closes_the_popup_before_placing_starts()
    {
        using var g = new InfoGame();
        // One open, one locked and one hidden entry. The new game's prestige is below 5, so two of
        // the three become cards, in the order given.
        Offer(
            new ServicesDefinitionDetail { template = "support-staffroom", locname = "ui.services.entry.staffroom" },
            new ServicesDefinitionDetail { template = "support-staffroom", locname = "ui.services.entry.staffroom", reqs = Prestige(5) },
            new ServicesDefinitionDetail { template = "service-hotel-eventprep", locname = "ui.services.entry.eventprep", visreqs = Prestige(5) });
        var popup = ServicesPopup.Show(ServiceType.OfficeService);
        g.game.Step(2);
        Assert.True(InfoGame.Clock.paused);
        var contents = popup.go!.Find("Panel/Scroll View/Contents")!;
        Assert.Equal(2, contents.Children.Count);

        var open = contents.Children[0];
        var locked = contents.Children[1];
        Assert.Equal(Loc.Get("ui.services.place", "cost", Loc.Money(3000)), UIUtil.GetLabel(open, "Cost").text);
        // A locked card leaves its cost blank and puts the reason in its explanation, where the
        // Select button is also switched off.
        Assert.Equal("", UIUtil.GetLabel(locked, "Cost").text);
        Assert.Contains("B0B0B0FF", UIUtil.GetLabel(locked, "Text").text);
        Assert.Contains(Loc.Get("ui.icon.lock"), UIUtil.GetLabel(locked, "Icon").text);
        var why = UIUtil.GetLabel(locked, "Explanation/Contents/Text").text;
        Assert.Contains(Loc.Get("ui.services.mo.invalid") + "\n\n", why);
        Assert.Contains(Loc.Get("reqs.prestige", "value", "5"), why);
        Assert.False(locked.Find("Explanation/Contents/Select")!.ActiveSelf);
        // The staff room's explanation says that it pays no rent.
        var details = UIUtil.GetLabel(open, "Explanation/Contents/Text").text;
        Assert.Contains(Loc.Get("ui.moveins.mo.norent", "amt", Loc.Money(0)), details);

        // The card's own click opens its explanation. The wait gives it time to unfold before the
        // Select button inside is clicked.
        open.GetComponent<UIButton>()!.onClick.Invoke();
        g.game.Wait(0.5);
        var placing = InfoGame.Ctx.sim.player.cash;
        // Card names count from one, so this is the open card held above as Children[0].
        g.game.Click(CARDS + "Services Entry 1/Explanation/Contents/Select");
        Assert.False(popup.showing);
        Assert.False(InfoGame.Clock.paused);
        // The placing tool is on top of the input stack with the chosen template, while the cash
        // is unchanged: choosing a room costs nothing yet.
        var tool = Assert.IsType<MoveInUnitInputMode>(Game.serv!.input.Peek());
        Assert.Equal("support-staffroom", tool.unitdata.template);
        Assert.Equal(placing, InfoGame.Ctx.sim.player.cash);
        // Takes the placing tool off the input stack again, as the test never places the room.
        Game.serv.input.Pop();
    }

    [Fact]
    public void An_entry_naming_no_template_is_left_out_with_a_warning()
    {
        using var g = new InfoGame();
        // The message is announced before the popup is shown, because it is logged while the cards
        // are being made.
        g.game.Expect("Services entry names no template: support-gone");
        Offer(
            new ServicesDefinitionDetail { template = "support-gone", locname = "ui.services.entry.maintenance" },
            new ServicesDefinitionDetail { template = "support-staffroom", locname = "ui.services.entry.staffroom" });
        var popup = ServicesPopup.Show(ServiceType.OfficeService);
        g.game.Step(2);
        var cards = popup.go!.Find("Panel/Scroll View/Contents")!.Children;
        Assert.Single(cards);
        Assert.Equal(Loc.Get("ui.services.entry.staffroom"), UIUtil.GetLabel(cards[0], "Text").text);
        popup.Close();
    }

    [Fact]
    public void A_service_type_without_a_definition_logs_and_shows_an_empty_popup()
    {
        using var g = new InfoGame();
        g.game.Expect("Cannot display services of type: None");
        var popup = ServicesPopup.Show(ServiceType.None);
        g.game.Step(2);
        Assert.Empty(popup.go!.Find("Panel/Scroll View/Contents")!.Children);
        popup.Close();
    }
}
