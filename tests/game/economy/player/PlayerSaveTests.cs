/*
 * Checks what a Player writes to a save and what a fresh Player makes of it: cash, tokens, random
 * streams, the ten-day ledger and the camera view. Each case starts a GameDriver first, then
 * builds a save, either from a live player's Save or by hand as a table. ThroughText prints and
 * parses a table, so that a value which cannot survive as text shows up, and Loaded reads it into
 * a second player. The camera belongs to the running game and not to the player, so its case also
 * calls OnBeforeSave and OnAfterLoad around the two.
 */
using System.Numerics;
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Economy;

public class PlayerSaveTests
{
    /// <summary>As a save goes to disk and comes back: through printed text.</summary>
    private static DataTable ThroughText(DataTable saved) => Assert.IsType<DataTable>(KESL.Parse(KESL.Print(saved, false)));

    /// <summary>
    /// The 777 is a marker: a figure that still reads 777 afterwards was not supplied by the save.
    /// The start money has to come before Load, because InitializeMoneyAtStartup sets the cash and
    /// refills the ledger days.
    /// </summary>
    private static Player Loaded(DataTable saved)
    {
        var player = new Player();
        player.InitializeMoneyAtStartup(777);
        player.Load(saved);
        return player;
    }

    [Fact]
    public void A_new_purse_saves_only_what_differs_from_a_fresh_one()
    {
        using var game = GameDriver.Start();
        var player = new Player();
        // The read alone makes the saved token list reach Favors, giving three zeros; the next
        // case touches only Buzz before saving and gets two entries.
        player.GetTokens(TokenType.Favors);

        var saved = ThroughText(player.Save());

        // Cash of zero equals a fresh purse, so data has no money key here, while the empty rngs
        // table is still written.
        Assert.Equal(["data", "budget"], saved.Keys);
        AssertSame(Table(("tokens", List(0, 0, 0)), ("rngs", Table())), saved["data"]);
        Assert.Equal(10, Assert.IsType<DataList>(Assert.IsType<DataTable>(saved["budget"])["dailies"]).Count);
    }

    [Fact]
    public void Cash_tokens_streams_and_the_ledger_come_back_and_the_streams_go_on_where_they_stopped()
    {
        using var game = GameDriver.Start();
        var player = new Player();
        player.InitializeMoneyAtStartup(1000);
        player.DoAdd(234, Reason.RentIncome);
        player.SetTokens(TokenType.Buzz, 4);
        var stream = player.GetRng("economy");
        // One draw moves the stream off its seed, so the equal draws after loading prove that its
        // position was saved.
        stream.Generate();
        // The switch puts the rent into yesterday and leaves the batch entry in today. The cash
        // comes to 1000 + 234 - 34 = 1200.
        player.history.SwitchToNextDay();
        player.DoAddBatch(-34, Reason.OtherOpx, 9);

        var saved = ThroughText(player.Save());
        var data = Assert.IsType<DataTable>(saved["data"]);
        Assert.Equal(["money", "tokens", "rngs"], data.Keys);
        AssertSame(Table(("value", 1200)), data["money"]);
        AssertSame(List(0, 4), data["tokens"]);

        var loaded = Loaded(saved);
        Assert.Equal((1200, 4, 0), ((int)loaded.cash, loaded.GetTokens(TokenType.Buzz), loaded.GetTokens(TokenType.Favors)));
        Assert.Equal(stream.Generate(), loaded.GetRng("economy").Generate());
        Assert.Equal(player.history.dailies.Select(d => (d.start, d.current)),
            loaded.history.dailies.Select(d => (d.start, d.current)));
        Assert.Equal([new(Reason.OtherOpx, -34, 9)], loaded.history.today.entries);
        Assert.Equal([new(Reason.RentIncome, 234, 0)], loaded.history.yesterday.entries);
    }

    [Fact]
    public void A_part_the_save_lacks_keeps_what_the_start_made()
    {
        using var game = GameDriver.Start();
        var loaded = Loaded([]);
        Assert.Equal(777, (int)loaded.cash);
        Assert.All(loaded.history.dailies, d => Assert.Equal(777, (int)d.start));

        var withoutLedger = Loaded(Table(("data", Table(("money", Table(("value", 5)))))));
        Assert.Equal(5, (int)withoutLedger.cash);
        // Cash and ledger load independently: the money part sets 5, and the ledger stays at the
        // start's 777 instead of being fitted to it.
        Assert.Equal(777, (int)withoutLedger.history.today.current);
        withoutLedger.IncrementTokens(TokenType.Favors, 2);
        Assert.Equal(2, withoutLedger.GetTokens(TokenType.Favors));
    }

    [Fact]
    public void A_save_with_a_short_ledger_loads_ten_days_and_the_ledger_keeps_working()
    {
        using var game = GameDriver.Start();
        game.Expect("The saved budget history had 2 days");
        var day = Table(("start", Table(("value", 40))), ("current", Table(("value", 90))),
            ("entries", List(Table(("amt", 50)))));
        var saved = Table(("data", Table(("money", Table(("value", 90))))), ("budget", Table(("dailies", List(day, day)))));

        var loaded = Loaded(saved);

        Assert.Equal(10, loaded.history.dailies.Count);
        // The loaded 90 becomes 80. Twelve switches are more than the ten days kept, so the loaded
        // and filled-in days have dropped out and each remaining day opens at 80.
        loaded.DoAdd(-10, Reason.BuildCost);
        for (var i = 0; i < 12; i++)
            loaded.history.SwitchToNextDay();
        Assert.All(loaded.history.dailies, d => Assert.Equal(80, (int)d.start));
        Assert.Single(game.Log, e => e.Text.Contains("budget history"));
    }

    [Fact]
    public void The_camera_view_is_kept_in_the_save_and_restored_at_once_on_load()
    {
        using var game = GameDriver.Start();
        var camera = Game.serv!.camera;
        camera.SetZoom(640, animate: false);
        camera.SetPosition(-120, 345, animate: false);
        var player = new Player();
        // OnBeforeSave copies the camera's view into the player; Save by itself writes none, which
        // the last step of this case relies on.
        player.OnBeforeSave();
        var saved = ThroughText(player.Save());
        AssertSame(Table(("x", -120), ("y", 345), ("zoom", 640)), Assert.IsType<DataTable>(saved["data"])["camera"]);

        // Moves the view away so that the restored figures can only come from the save.
        camera.SetZoom(900, animate: false);
        camera.SetPosition(10, 10, animate: false);
        Loaded(saved).OnAfterLoad();
        Assert.Equal((new Vector2(-120, 345), 640f), (camera.GetPosition(), camera.GetZoom()));

        // A save without a view leaves the camera where it is.
        camera.SetPosition(10, 10, animate: false);
        Loaded(new Player().Save()).OnAfterLoad();
        Assert.Equal(new Vector2(10, 10), camera.GetPosition());
    }
}
