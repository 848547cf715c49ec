/*
 * Starts the game once per window size, adds two tickers to the HUD, clicks through to the
 * utilities button and takes a picture of the result.
 */
using static Game.Tests.Hud.HudPlayer;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Hud;

/// <summary>Pictures of the in-game screen with its HUD, at the smallest, the designed and the largest window.</summary>
public class HudPictureTests
{
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 640)]
    [InlineData(3840, 2160)]
    public void The_game_screen_shows_the_clock_bar_the_build_menu_and_tickers(int width, int height)
    {
        using var game = StartGame(width, height);
        HUD.tickers.Add(new TickerEntryText(TickerEntryText.ICON_INFO, "3 tenants answered your ad", () => { }, 30));
        HUD.tickers.Add(new TickerEntryText("Autosaved as Hud Tower", 20));
        game.ClickOn(BackButtonObject);
        game.Wait(0.5);
        game.ClickOn(ButtonOnTop("utilities").Owner);
        game.Wait(0.5);
        // The size is part of the name, so the three cases get separate pictures.
        Picture(game, $"game-{width}x{height}");
        Assert.Equal(2, Build.count);
    }
}
