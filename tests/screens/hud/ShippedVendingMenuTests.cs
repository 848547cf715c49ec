using Game.Tests.Session.Context;

namespace Game.Tests.Hud;

/// <summary>
/// The vending menu of a new game as it ships: a card for each machine with a banner of its own, the first two open,
/// coffee and ice cream locked, and each card's Select hands the build tool its own machine.
/// </summary>
public sealed class ShippedVendingMenuTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    public ShippedVendingMenuTests() =>
        SessionRun.StartNew(_game, new ScenarioConfig
        {
            bldgname = "Machine Hall", rngseed = 4, startup = new StartupSettings { startingMoney = 50_000 },
        });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_machine_has_its_own_card_banner_look_and_price_and_only_drinks_and_snacks_are_open_at_the_start()
    {
        var offers = Game.serv!.globals.settings!.economy.vending;
        var popup = VendingPopup.Show();
        _game.Step(2);
        var cards = UIUtil.GetChild(popup.go!, VendingPopup.CONTENTS).Children.ToList();
        Assert.Equal(offers.Count, cards.Count);

        var banners = cards.Select(card => UIUtil.GetChild(card, VendingPopup.CARD_IMAGES).Children
            .Select((image, index) => (image, index)).Single(shown => shown.image.ActiveSelf).index).ToList();
        Assert.Equal(banners.Count, banners.Distinct().Count());
        var templates = offers.Select(o => Game.ctx!.entityman.FindTemplate(o.template!)!).ToList();
        Assert.Equal(templates.Count, templates.Select(t => t.sprite!.layouts![0]).Distinct().Count());
        Assert.Equal(templates.Count, templates.Select(t => t.unit!.buildcost.value).Distinct().Count());

        var locked = cards.Select(card => UIUtil.GetChild(card, VendingPopup.CARD_OVERLAY).ActiveSelf).ToList();
        Assert.Equal([false, false, true, true], locked);

        for (var i = 0; i < 2; i++)
        {
            popup.OnCardPurchase(cards[i]);
            _game.Step(2);
            var tool = Assert.IsType<BuyEntityInputMode>(Assert.Single(Game.serv!.input.handlers));
            Assert.Equal(offers[i].template, tool.cursorTemplateName);
            popup = VendingPopup.Show();
            _game.Step(2);
            cards = [.. UIUtil.GetChild(popup.go!, VendingPopup.CONTENTS).Children];
        }
        popup.Close();
        _game.Step();
    }
}
