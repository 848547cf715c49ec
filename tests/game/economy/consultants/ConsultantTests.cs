/*
 * Buys consultant upgrades with favors and checks their prices, their effects on the lot and their
 * hover texts. WithPrices puts one test consultant and a simple price rule into the settings and
 * initializes the manager again; upgrades are then fetched by id and handed to
 * PayAndActivateUpgrade. Each purchase raises the price of what remains, so the order of purchases
 * matters within a test. A refused purchase must leave the favors and the active upgrades as they
 * were.
 */
namespace Game.Tests.Economy;

public class ConsultantTests
{
    /// <summary>
    /// The multiplier scales the common price for this one upgrade. Without an action, buying it
    /// marks it active and changes nothing on the lot in these tests.
    /// </summary>
    private static ConsultantUpgradeDefinition Upgrade(string id, float multiplier, string? action = null) =>
        new() { id = id, costmultiplier = new GameStateModifierConfig { value = multiplier }, action = action };

    /// <summary>
    /// The settings have to be in place before Initialize is called, so this comes before any
    /// purchase or price check.
    /// </summary>
    private static ConsultantManager WithPrices(EconomyGame world, float first, float growth, params ConsultantUpgradeDefinition[] upgrades)
    {
        world.Settings.economy.favors = new FavorsSettings
        {
            firstcost = new GameStateModifierConfig { value = first },
            costmultiplier = new GameStateModifierConfig { value = growth },
        };
        world.Settings.economy.consultants = [new ConsultantDefinition { id = "test", upgrades = [.. upgrades] }];
        world.Sim.consultants.Initialize(world.Sim);
        return world.Sim.consultants;
    }

    /// <summary>
    /// Rounding is upwards, never to the nearest: 501 becomes 510 and 22.5 becomes 25. An amount
    /// already on a step stays, as 500 does.
    /// </summary>
    [Theory]
    [InlineData(497f, 500)]
    [InlineData(500f, 500)]
    [InlineData(501f, 510)]
    [InlineData(500.5f, 510)]
    [InlineData(22.5f, 25)]
    public void Prices_round_up_to_fives_and_from_500_on_to_tens(float raw, int price) =>
        Assert.Equal(price, FavorsSettings.RoundCost(raw));

    [Fact]
    public void Each_price_grows_from_the_last_one_paid_and_buying_takes_exactly_the_price()
    {
        using var world = new EconomyGame();
        // The first price is 10 and each purchase multiplies it by 1.5; the last upgrade costs
        // double.
        var consultants = WithPrices(world, 10, 1.5f, Upgrade("a", 1), Upgrade("b", 1), Upgrade("c", 1), Upgrade("d", 2));
        var player = world.Player;
        var heard = 0;
        consultants.onUpgradesChanged.Add(() => heard++);
        player.SetTokens(TokenType.Favors, 10);

        Assert.Equal(10, consultants.GetCheapestAvailableUpgradeCost());
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("a")!));
        Assert.Equal(0, player.GetTokens(TokenType.Favors));
        Assert.True(consultants.IsUpgradeActive("a"));
        // After paying 10 the common price is 10 x 1.5 = 15, and the doubled upgrade costs 30.
        Assert.Equal([15, 15, 30], new[] { "b", "c", "d" }.Select(id => consultants.GetUpgradeCost(ConsultantManager.FindUpgradeById(id)!)));

        // One favor short of 15: no favors are taken, nothing is activated and the listeners hear
        // nothing new.
        player.SetTokens(TokenType.Favors, 14);
        Assert.False(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("b")!));
        Assert.Equal((14, false, 1), (player.GetTokens(TokenType.Favors), consultants.IsUpgradeActive("b"), heard));

        player.SetTokens(TokenType.Favors, 100);
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("b")!));
        // 15 x 1.5 = 22.5, rounded up.
        Assert.Equal(25, consultants.GetUpgradeCost(ConsultantManager.FindUpgradeById("c")!));
        Assert.Equal(25, consultants.GetCheapestAvailableUpgradeCost());

        var saved = consultants.Save();
        var loaded = new ConsultantManager();
        // The new manager gets its state from the printed and parsed save alone.
        loaded.Load((DataTable)KESL.Parse(KESL.Print(saved))!);
        Assert.True(loaded.IsUpgradeActive("a") && loaded.IsUpgradeActive("b") && !loaded.IsUpgradeActive("c"));
        // The price level must survive as well as the active upgrades; a manager starting over
        // would ask 10.
        Assert.Equal(25, loaded.GetUpgradeCost(ConsultantManager.FindUpgradeById("c")!));

        player.SetTokens(TokenType.Favors, 1000);
        foreach (var id in new[] { "c", "d" })
            Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById(id)!));
        // With everything bought there is no cheapest price, and the answer is 0.
        Assert.Equal(0, consultants.GetCheapestAvailableUpgradeCost());
    }

    [Fact]
    public void The_lot_upgrades_raise_its_limits_before_the_payment_and_an_unknown_action_costs_nothing()
    {
        using var world = new EconomyGame();
        // A growth of 1 keeps each price at 10, so 100 favors cover all three and no refusal can
        // come from a lack of them.
        var consultants = WithPrices(world, 10, 1,
            Upgrade("height", 1, ConsultantManager.ACTION_HEIGHT_CAP),
            Upgrade("space", 1, ConsultantManager.ACTION_FLOOR_SPACE),
            Upgrade("broken", 1, "civic-unlock-moon"));
        var space = world.Ctx.board!.space;
        var lot = world.Ctx.scenario!.board!;
        // Puts the upgraded limit 40 above the lot's present one, so that the purchase has a
        // visible effect.
        lot.caps.floorspacemax = lot.lot.floorspacecap + 40;
        world.Player.SetTokens(TokenType.Favors, 100);
        var height = ConsultantManager.FindUpgradeById("height")!;
        height.mouseover = ConsultantManager.MOUSEOVER_HEIGHT_CAP;
        height.locdesc = "cons.b.1.desc";
        // Built before the purchase, because the current height cap changes with it.
        var expectedText = Loc.Get("cons.b.1.specialmouseover", "oldcap", Loc.Height(space.lotHeightCapCurrent),
            "newcap", Loc.Height(space.lotHeightCapUpgraded));
        Assert.Equal(expectedText, consultants.GetUpgradeInfo(height));
        // Makes sure the new height really appears in the text; otherwise two equal texts without
        // the numbers would pass.
        Assert.Contains(Loc.Height(space.lotHeightCapUpgraded), expectedText);

        // The caps must differ beforehand, or their being equal after the purchase would prove
        // nothing.
        Assert.NotEqual(space.lotHeightCapUpgraded, space.lotHeightCapCurrent);
        Assert.True(consultants.PayAndActivateUpgrade(height));
        Assert.Equal(space.lotHeightCapUpgraded, space.lotHeightCapCurrent);
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("space")!));
        Assert.Equal(lot.caps.floorspacemax, space.lotFloorSpaceCapCurrent);

        world.game.Expect("Unknown consultant upgrade action: civic-unlock-moon");
        var favors = world.Player.GetTokens(TokenType.Favors);
        // 80 favors remain for a price of 10, so the refusal is due to the action, which is tried
        // before the payment.
        Assert.False(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("broken")!));
        Assert.Equal(favors, world.Player.GetTokens(TokenType.Favors));

        world.game.Expect("Missing handler code for consultant mouseover string: cons.unknown");
        var broken = ConsultantManager.FindUpgradeById("broken")!;
        broken.mouseover = "cons.unknown";
        broken.locdesc = "cons.c.4.desc";
        // An unknown hover key is logged, and the plain description is shown in its place.
        Assert.Equal(Loc.Get("cons.c.4.desc"), consultants.GetUpgradeInfo(broken));
    }
}
