/*
 * Checks the vending popup against a catalogue of four offers, from the cards it builds to the
 * tool that Select leaves behind. xUnit makes a new instance for each test, so the constructor
 * starts a fresh game and replaces the catalogue before the test shows the popup, and Dispose ends
 * the game afterwards. The tests step two frames after Show and then read the cards from the
 * scene, and they change the player's cash to see the cards follow.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Hud;

public sealed class VendingPopupTests : IDisposable
{
    /// <summary>
    /// Scene path of the first card, which belongs to offer 0; the clicks find the card and its
    /// Select button by it.
    /// </summary>
    private const string Card = "Vending Popup/" + VendingPopup.CONTENTS + "/" + VendingPopup.CARD_NAME + " 0";

    private readonly GameDriver _game = GameDriver.Start();

    public VendingPopupTests()
    {
        SessionRun.StartNew(_game, new ScenarioConfig
        {
            bldgname = "Snack Tower", rngseed = 9, startup = new StartupSettings { startingMoney = 50_000 },
        });
        // The catalogue: a machine for all, one nobody sees yet, one that needs more cash, one whose template is gone.
        Game.serv!.globals.settings!.economy.vending =
        [
            Offer("vending-drinks", 2),
            Offer("vending-drinks", 1, visreqs: new CashRequirement { value = 1_000_000 }),
            Offer("vending-drinks", 0, reqs: new CashRequirement { value = 60_000 }),
            Offer("vending-nowhere", 1),
        ];
        // Announced here because each test shows the popup, and the fourth offer names a template
        // that does not exist.
        _game.Expect(VendingPopup.MISSING_TEMPLATE_WARNING + "vending-nowhere");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A missing requirement becomes an empty list, which sets no condition. visreqs decide whether
    /// an offer gets a card, reqs whether that card is locked.
    /// </summary>
    private static VendingDefinition Offer(string template, int image, IGameStateRequirement? reqs = null,
        IGameStateRequirement? visreqs = null) => new()
    {
        template = template, locname = "vending.machine.title", locmouseover = "vending.machine.mouseover",
        imageindex = image, reqs = reqs == null ? [] : [reqs], visreqs = visreqs == null ? [] : [visreqs],
    };

    private static List<SceneObject> Cards(VendingPopup popup) =>
        [.. UIUtil.GetChild(popup.go!, VendingPopup.CONTENTS).Children];

    /// <summary>
    /// Asks for the whole chain of parents to be active, whereas ActiveSelf looks at the object's
    /// own switch only.
    /// </summary>
    private static bool Shows(SceneObject card, string path) => UIUtil.GetChild(card, path).ActiveInHierarchy;

    [Fact]
    public void Only_visible_offers_get_cards_and_a_locked_one_is_grey_with_a_lock_until_the_cash_allows_it()
    {
        var player = Ctx.sim.player;
        // The listener counts before the popup opens. Showing it must add one to each and closing
        // it must bring both back, or closed popups would go on hearing about cash.
        var listening = (player.OnCashChange.Count, player.OnTokenChange.Count);
        var popup = VendingPopup.Show();
        _game.Step(2);
        Assert.Equal((listening.Item1 + 1, listening.Item2 + 1), (player.OnCashChange.Count, player.OnTokenChange.Count));
        var cards = Cards(popup);
        // A card keeps its offer's place in the catalogue, not its place among the cards. With
        // 50,000 in cash offer 1, which asks for 1,000,000, stays hidden and leaves the gap.
        Assert.Equal([0, 2, 3], cards.Select(c => c.GetComponent<VendingCardContext>()!.index));
        var (open, locked, missing) = (cards[0], cards[1], cards[2]);
        // Offer 0 has imageindex 2, so only the third of the four images is on.
        Assert.Equal([false, false, true, false], UIUtil.GetChild(open, VendingPopup.CARD_IMAGES).Children.Select(c => c.ActiveSelf));

        var title = Loc.Get("vending.machine.title");
        Assert.Equal(title, UIUtil.GetLabel(open, VendingPopup.CARD_TITLE).text);
        Assert.Equal("", UIUtil.GetLabel(open, VendingPopup.CARD_ICON).text);
        Assert.False(Shows(open, VendingPopup.CARD_OVERLAY));
        Assert.Equal($"<color=#808080FF>{title}</color>", UIUtil.GetLabel(locked, VendingPopup.CARD_TITLE).text);
        Assert.Equal(Loc.Get("ui.icon.lock"), UIUtil.GetLabel(locked, VendingPopup.CARD_ICON).text);
        Assert.True(Shows(locked, VendingPopup.CARD_OVERLAY));
        Assert.False(UIUtil.GetChild(locked, VendingPopup.CARD_SELECT).ActiveSelf);

        // The machine's own description gives way to the offer's text; its costs and rules follow.
        var text = UIUtil.GetLabel(open, VendingPopup.CARD_TEXT).text;
        Assert.StartsWith(Loc.Get("vending.machine.mouseover") + "\n\n" + Loc.Get("ui.icon.check") + " Build cost: $900",
            text);
        Assert.DoesNotContain(Loc.Get("unitdesc.vending.drinks"), text);
        // Without a template there are no costs or rules to add, so the offer's own text stands
        // alone.
        Assert.Equal(Loc.Get("vending.machine.mouseover"), UIUtil.GetLabel(missing, VendingPopup.CARD_TEXT).text);

        // 50,000 and 10,000 make exactly the 60,000 the offer asks for, so reaching the value is
        // enough. No frame is stepped: the card must change within DoAdd.
        Ctx.sim.player.DoAdd(10_000, Reason.OtherOneTimeRevenue);
        Assert.Equal(title, UIUtil.GetLabel(locked, VendingPopup.CARD_TITLE).text);
        Assert.True(UIUtil.GetChild(locked, VendingPopup.CARD_SELECT).ActiveSelf);
        Assert.False(UIUtil.GetChild(locked, VendingPopup.CARD_OVERLAY).ActiveSelf);
        // The card's line for the build cost follows the cash too.
        Ctx.sim.player.DoAdd(-59_500, Reason.OtherOneTimeExpense);
        // 60,000 less 59,500 leaves 500, which is below the 900 the machine costs.
        Assert.Contains(Loc.Get("ui.icon.cross") + " Build cost: $900", UIUtil.GetLabel(open, VendingPopup.CARD_TEXT).text);

        popup.Close();
        _game.Step();
        Assert.Equal(listening, (player.OnCashChange.Count, player.OnTokenChange.Count));
    }

    [Fact]
    public void A_click_opens_the_card_and_Select_closes_the_menu_for_the_buy_tool_alone()
    {
        var popup = VendingPopup.Show();
        _game.Step(2);
        Assert.True(Ctx.clock.IsPausedBy(popup));
        // The second card is offer 2, locked at 60,000. Its Select button is switched off, so the
        // purchase is called directly, and the popup must refuse it and stay open.
        var locked = Cards(popup)[1];
        popup.OnCardPurchase(locked);
        Assert.True(popup.showing);

        var explanation = UIUtil.GetChild(Cards(popup)[0], VendingPopup.CARD_EXPLANATION).GetComponent<CollapsingPanelLayout>()!;
        Assert.False(explanation.IsShowing);
        _game.Click(Card);
        Assert.True(explanation.IsShowing);
        // Gives the explanation time to unfold before Select is clicked.
        _game.Wait(0.5);
        _game.Click(Card + "/" + VendingPopup.CARD_SELECT);
        _game.Step(2);

        Assert.False(popup.showing);
        Assert.False(Ctx.clock.paused);
        // Single fails if another input handler is left beside the tool.
        var tool = Assert.IsType<BuyEntityInputMode>(Assert.Single(Game.serv!.input.handlers));
        Assert.Equal("vending-drinks", tool.cursorTemplateName);
    }

    private static SessionContext Ctx => Game.ctx!;
}
