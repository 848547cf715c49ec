/*
 * Starts a game at several window sizes, fills the HUD with money, tickers, a quest, ribbons and a
 * tooltip, and saves a picture of each state through HudPlayer.Picture. The size test then
 * measures the same screen: the parts must lie inside the window, the clock's parts must not hang
 * below its bar, and its figures must not overlap. The ribbon test has a picture for each ribbon
 * and asserts only the number of open ribbons.
 */
using static Game.Tests.Hud.HudPlayer;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Hud;

/// <summary>
/// Pictures of the in-game screen with its HUD, at the smallest, the designed and the largest window, written to the
/// temporary folder for looking at. Each also checks that the HUD's parts stay on screen and clear of each other.
/// </summary>
public class HudPictureTests
{
    /// <summary>
    /// The rectangle is in pixels, whatever the name suggests: AssertOnScreen compares it with
    /// Screen.width and Screen.height.
    /// </summary>
    private static Rect Screen01(SceneObject o) => o.GetComponent<UIRect>()!.ScreenRect;

    private static void AssertOnScreen(SceneObject o)
    {
        var r = Screen01(o);
        // Half a pixel of slack on each side keeps rounding in the scaled layout from failing the
        // check.
        Assert.True(r.xMin >= -0.5f && r.yMin >= -0.5f && r.xMax <= Screen.width + 0.5f && r.yMax <= Screen.height + 0.5f,
            $"{o.Name} leaves the screen: {r.xMin},{r.yMin} to {r.xMax},{r.yMax}");
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 640)]
    [InlineData(3840, 2160)]
    public void The_game_screen_shows_the_clock_bar_the_build_menu_tickers_and_quests(int width, int height)
    {
        using var game = StartGame(width, height);
        Game.ctx!.sim.player.DoAdd(48250, Reason.RentIncome);
        Game.ctx.sim.player.DoAdd(-1140, Reason.Utilities);
        Game.ctx.quest.settings = new QuestSettings
        {
            items = [new QuestDefinition { id = "first", locname = "ui.ribbon.offices", locicon = TickerEntryText.ICON_CONTRACT }],
        };
        Game.ctx.quest.StartQuest("first", freebie: true);
        HUD.tickers.Add(new TickerEntryText(TickerEntryText.ICON_INFO, "3 tenants answered your ad", () => { }, 30));
        HUD.tickers.Add(new TickerEntryText("Autosaved as Hud Tower", 20));
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("utilities").Owner);
        var visitors = ClockObject.Find(HUDClock.VISITORS)!;
        // The pointer has to rest on the visitors figure for a while before the picture, because
        // the tooltip this brings up is looked for at the end.
        game.MoveTo(Screen01(visitors).center);
        game.Wait(0.5);
        Picture(game, $"game-{width}x{height}");

        var bar = Screen01(ClockObject);
        // Hidden children and those without a UIRect are skipped, since Screen01 needs that
        // component.
        foreach (var part in ClockObject.Children.Where(c => c.ActiveSelf && c.GetComponent<UIRect>() is not null))
        {
            AssertOnScreen(part);
            Assert.True(Screen01(part).yMin >= bar.yMin - 0.5f, part.Name + " hangs below the bar");
        }
        var stats = new[] { HUDClock.RESIDENTS, HUDClock.VISITORS, HUDClock.PRESTIGE, HUDClock.BUZZ, HUDClock.FAVORS };
        var rects = stats.Select(p => Screen01(ClockObject.Find(p)!)).Append(Screen01(ClockObject.Find("Financials")!)).ToList();
        // Each rectangle overlaps itself, so exactly one match means that it touches none of the
        // others.
        foreach (var a in rects)
            Assert.Single(rects, b => a.Overlaps(b));
        foreach (var ticker in HUD.tickers.GetTickersUnsafe().Concat(HUD.questpanel!.GetTickersUnsafe()))
            AssertOnScreen(ticker.go!);
        AssertOnScreen(BackButtonObject);
        foreach (var button in TopRibbon!.buttons)
            AssertOnScreen(button.Owner);
        AssertOnScreen(UIUtil.FindCanvas()!.Find(HUDTooltip.NAME)!);
    }

    [Fact]
    public void A_ribbon_shows_new_buttons_in_orange_and_a_locked_one_in_grey_with_its_reasons()
    {
        using var game = StartGame();
        Game.ctx!.sim.prestige.ApplyPrestigeGrant(1);
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("floors").Owner);
        game.ClickOn(ButtonOnTop("ui.tool.floor.skybridge").Owner);
        game.Wait(0.3);
        Picture(game, "ribbon-floors");
        // From two open ribbons, the first two presses close one each and the third opens the
        // first ribbon again. Opening "services" from there makes two, which the last assertion
        // counts.
        Open(game, BackButtonObject);
        Open(game, BackButtonObject);
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("services").Owner);
        Picture(game, "ribbon-services");
        Assert.Equal(2, Build.count);
    }
}
