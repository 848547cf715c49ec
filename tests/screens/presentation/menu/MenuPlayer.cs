using System.Numerics;

namespace Game.Tests.Presentation.Menu;

/// <summary>
/// What the menu tests do as a player would: click what is shown on screen and not covered, press keys, wait. Also
/// the user folder a test starts from.
/// </summary>
internal static class MenuPlayer
{
    public const string SAVES_FOLDER = "saves";

    public static GSMainMenu MenuScreen => (GSMainMenu)Game.serv!.screens.Top!;

    public static MainMenuDialog MainMenu => MenuScreen.dialog!;

    public static SceneObject MenuObject => MainMenu.go!;

    public static DialogService Dialogs => Game.serv!.dialogs;

    public static GamePreferences Prefs => Game.serv!.saveload.player.prefs.game;

    /// <summary>
    /// Clicks the middle of the object and runs that frame. Like a player, it cannot click what is hidden, off screen
    /// or under something else.
    /// </summary>
    public static void ClickOn(this GameDriver game, SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, $"\"{target.Name}\" is not shown");
        var centre = target.GetComponent<UIRect>()!.ScreenRect.center;
        Assert.InRange(centre.X, 0f, Talvoren.Engine.Screen.width);
        Assert.InRange(centre.Y, 0f, Talvoren.Engine.Screen.height);
        var hit = UIPointer.Raycast(centre);
        Assert.True(hit != null && hit.IsSelfOrDescendantOf(target), $"\"{target.Name}\" is covered by \"{hit?.Name}\"");
        game.Host.Click(centre);
        game.Step();
    }

    public static void ClickOn(this GameDriver game, SceneObject root, string path) =>
        game.ClickOn(root.Find(path) ?? throw new InvalidOperationException("No " + path));

    /// <summary>Clicks a point of the screen, such as a popup's backdrop.</summary>
    public static void ClickAt(this GameDriver game, Vector2 screen)
    {
        game.Host.Click(screen);
        game.Step();
    }

    /// <summary>Presses and lets go of a key in one frame.</summary>
    public static void Press(this GameDriver game, Key key)
    {
        game.Host.Tap(key);
        game.Step();
    }

    public static void Wait(this GameDriver game, double seconds) => game.Host.StepSecondsOf(seconds);

    /// <summary>Opens an entry of an open dropdown list by clicking the box, then the entry.</summary>
    public static void Choose(this GameDriver game, UIDropdown dropdown, int entry)
    {
        game.ClickOn(dropdown.Owner);
        var list = dropdown.ListObject ?? throw new InvalidOperationException("The list did not open");
        game.ClickOn(list, "Options/Option " + entry);
    }

    /// <summary>A user folder holding saves, each written at its own time; PNG bytes, when given, are its picture.</summary>
    public static string UserFolderWithSaves(params (string Id, string Text, DateTime WrittenUtc, byte[]? Picture)[] saves)
    {
        var user = GameDriver.NewUserFolder();
        var folder = Path.Combine(user, SAVES_FOLDER);
        Directory.CreateDirectory(folder);
        foreach (var (id, text, written, picture) in saves)
        {
            var path = Path.Combine(folder, id + ".kesl");
            File.WriteAllText(path, text);
            File.SetLastWriteTimeUtc(path, written);
            if (picture != null)
                File.WriteAllBytes(Path.Combine(folder, id + ".png"), picture);
        }
        return user;
    }

    /// <summary>A save of a game with that tower's name, which the game can start.</summary>
    public static string SaveOf(string tower) => "{scenario {bldgname \"" + tower + "\" rngseed 7} clock {seconds 4320}}";

    public static bool IsShown(string path) => MenuObject.Find(path)!.ActiveInHierarchy;

    /// <summary>Where a part of the menu rests, in canvas units.</summary>
    public static Vector2 Position(string path) => MenuObject.Find(path)!.GetComponent<UIRect>()!.anchoredPosition;
}
