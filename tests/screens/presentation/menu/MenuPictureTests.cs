using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.Menu;

/// <summary>
/// The menu and its popups drawn at the smallest, the design and the largest window size, written to the temporary
/// folder for looking at. Whatever the size, every part lies on screen, the menu's parts keep clear of each other,
/// and no label shows a missing text.
/// </summary>
public class MenuPictureTests
{
    private static readonly DateTime s_dusk = new(2026, 9, 20, 19, 45, 0, DateTimeKind.Utc);

    public enum View { Menu, Options, Load }

    /// <summary>Every view at every size in English, and at the smallest size in the longer languages.</summary>
    public static TheoryData<View, int, int, string> Views()
    {
        var data = new TheoryData<View, int, int, string>();
        foreach (var view in Enum.GetValues<View>())
        {
            foreach (var (width, height) in PopupPictures.Sizes)
                data.Add(view, width, height, "en");
            foreach (var language in new[] { "de", "fr" })
                data.Add(view, PopupPictures.Sizes[0].Width, PopupPictures.Sizes[0].Height, language);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_part_is_on_screen_and_clear_of_the_others(View view, int width, int height, string language)
    {
        var user = UserFolderWithSaves(
            ("Harbour Heights", SaveOf("Harbour Heights"), s_dusk, null),
            ("Northlight Tower", SaveOf("Northlight Tower"), s_dusk.AddDays(-3), null),
            ("Quayside Offices", SaveOf("Quayside Offices"), s_dusk.AddDays(-9), null));
        using var game = GameDriver.Start(userRoot: user);
        Game.serv!.loc.SwitchAndLoadLanguage(language);
        game.StepUntil(() => Game.serv.loc.pendingLoads == 0, 60, "the texts");
        game.Host.Resize(width, height);
        if (view == View.Options)
            game.ClickOn(MenuObject, MainMenuDialog.OPTIONS_BUTTON);
        if (view == View.Load)
            game.ClickOn(MenuObject, MainMenuDialog.LOAD_BUTTON);
        game.Wait(0.5);
        PopupPictures.Take(game, $"menu-{view.ToString().ToLowerInvariant()}-{language}", width, height);

        var menuParts = new[] { "Main Ribbon/Buttons", "Logo Panel/Card", "Version Panel/Background" }
            .Select(path => MenuObject.Find(path)!.GetComponent<UIRect>()!.ScreenRect).ToList();
        foreach (var part in menuParts)
            AssertOnScreen(part, width, height);
        for (var i = 0; i < menuParts.Count; i++)
            for (var j = i + 1; j < menuParts.Count; j++)
                Assert.False(menuParts[i].Overlaps(menuParts[j]), $"parts {i} and {j} of the menu overlap");

        var shown = new List<SceneObject> { MenuObject };
        if (Dialogs.TopPopupUnsafe() is { go: { } popup })
        {
            AssertOnScreen(popup.Find("Panel")!.GetComponent<UIRect>()!.ScreenRect, width, height);
            shown.Add(popup);
        }
        var labels = new List<UILabel>();
        foreach (var root in shown)
            root.GetComponentsInChildren(labels, includeInactive: false);
        Assert.DoesNotContain(labels, l => l.text == LocalizationService.MISSING_TEXT);
        foreach (var label in labels.Where(l => l.overflow == UITextOverflow.Shrink && !l.wrap && l.text.Length > 0))
        {
            // A one-line label may shrink to fit its box, but never below the caption size.
            var room = label.Owner.GetComponent<UIRect>()!.width;
            var smallest = label.preferredWidth * MathF.Min(1f, UITheme.CaptionSize / label.fontSize);
            Assert.True(smallest <= room + 0.5f,
                $"\"{label.text}\" needs {smallest:0} units at the caption size but has {room:0}");
        }
        Assert.Empty(game.Problems);
    }

    private static void AssertOnScreen(Rect r, int width, int height)
    {
        Assert.InRange(r.xMin, 0f, width);
        Assert.InRange(r.xMax, 0f, width);
        Assert.InRange(r.yMin, 0f, height);
        Assert.InRange(r.yMax, 0f, height);
    }
}
