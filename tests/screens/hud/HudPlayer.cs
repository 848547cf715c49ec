using Game.Tests.Presentation.Menu;
using Game.Tests.Session.Context;

namespace Game.Tests.Hud;

/// <summary>A running game with its HUD, and what the HUD tests do in it as a player would.</summary>
internal static class HudPlayer
{
    public static string PictureFolder => Path.Combine(Path.GetTempPath(), "talvoren-hud");

    public static HUDManager HUD => Game.ctx!.hud;

    public static BackButton Build => HUD.build!;

    public static SceneObject ClockObject => HUD.hudclock!.go!;

    /// <summary>A new game started as the menu starts one, with the view settled.</summary>
    public static GameDriver StartGame(int width = 1600, int height = 900, uint seed = 1, string? user = null)
    {
        var game = GameDriver.Start(seed: seed, userRoot: user, width: width, height: height);
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Hud Tower", rngseed = 1 });
        game.Step(2);
        return game;
    }

    /// <summary>The back button's own button, where a player clicks it.</summary>
    public static SceneObject BackButtonObject => Build.go!.Find(BackButton.BUTTON)!;

    /// <summary>Clicks the button and waits for what it opens to slide into place.</summary>
    public static void Open(GameDriver game, SceneObject button)
    {
        game.ClickOn(button);
        game.Wait(0.3);
    }

    public static Ribbon? TopRibbon => Build.ribbons.Count > 0 ? Build.ribbons[^1] : null;

    /// <summary>The button of that name on the top ribbon.</summary>
    public static ButtonContext ButtonOnTop(string name) =>
        TopRibbon!.buttons.Single(b => b.def!.name == name);

    public static string Picture(GameDriver game, string name)
    {
        Directory.CreateDirectory(PictureFolder);
        var path = Path.Combine(PictureFolder, name + ".png");
        game.Picture(path);
        return path;
    }
}
