/*
 * Opens one page per case through GoTo, saves its picture, and then measures the rectangles of the
 * container, the active cards and the back button. Views builds the cases from the Page enum and
 * s_sizes. GoTo clicks forward from the main menu and stops at the page asked for, so the checks
 * work on whatever holder is then on top.
 */
using Game.Tests.Presentation.Menu;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.NewGame;

/// <summary>
/// Each page of the new-game flow drawn at the smallest and the design window size, written to the temporary folder
/// for looking at. The page's panel and cards lie wholly on screen and apart, and no label shows a missing text.
/// </summary>
public class NewGamePictureTests
{
    public enum Page { TopLevel, Startup, LotSize, Summary }

    private static readonly (int Width, int Height)[] s_sizes = [(1024, 640), (1600, 900)];

    /// <summary>
    /// Gives four cases a page: English at both sizes, then German and French at the smaller one,
    /// where longer words have the least room.
    /// </summary>
    public static TheoryData<Page, int, int, string> Views()
    {
        var data = new TheoryData<Page, int, int, string>();
        foreach (var page in Enum.GetValues<Page>())
        {
            foreach (var (width, height) in s_sizes)
                data.Add(page, width, height, "en");
            foreach (var language in new[] { "de", "fr" })
                data.Add(page, s_sizes[0].Width, s_sizes[0].Height, language);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_page_lies_on_screen_with_its_cards_apart(Page page, int width, int height, string language)
    {
        using var game = GameDriver.Start(width: width, height: height);
        Game.serv!.loc.SwitchAndLoadLanguage(language);
        // The texts must be loaded before the pages are measured, since their length can change
        // the layout.
        game.StepUntil(() => Game.serv.loc.pendingLoads == 0, 60, "the texts");
        GoTo(game, page);
        game.Wait(1);
        var file = Path.Combine(Path.GetTempPath(), "talvoren-newgame", $"{page.ToString().ToLowerInvariant()}-{language}-{width}x{height}.png");
        Assert.True(game.Picture(file).ShowsSomething);

        var top = MainMenu.holders!.Top!.go!;
        // The order matters below: the container is first, the back button last, and the cards lie
        // between. A page without a card list adds no cards, and the pairwise loop then does
        // nothing.
        var parts = new List<Rect> { top.Find(MainMenuHolder.CONTAINER)!.GetComponent<UIRect>()!.ScreenRect };
        if (top.Find(MainMenuHolder.CARDS) is { } cards)
            parts.AddRange(cards.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<UIRect>()!.ScreenRect));
        parts.Add(top.Find(MainMenuHolder.BACK_BUTTON)!.GetComponent<UIRect>()!.ScreenRect);
        foreach (var r in parts)
        {
            Assert.InRange(r.xMin, 0f, width);
            Assert.InRange(r.xMax, 0f, width);
            Assert.InRange(r.yMin, 0f, height);
            Assert.InRange(r.yMax, 0f, height);
        }
        // Leaves out both ends, as the container encloses the cards. With three cards the list has
        // five entries and the pairs are 1-2, 1-3 and 2-3.
        for (var i = 1; i < parts.Count - 1; i++)
            for (var j = i + 1; j < parts.Count - 1; j++)
                Assert.False(parts[i].Overlaps(parts[j]), $"cards {i} and {j} overlap");
        Assert.False(parts[0].Overlaps(parts[^1]), "the back button lies over the page");
        var labels = new List<UILabel>();
        top.GetComponentsInChildren(labels, includeInactive: false);
        Assert.DoesNotContain(labels, l => l.text == LocalizationService.MISSING_TEXT);
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// Summary has no test of its own: a page that matches none of the checks ends up there.
    /// </summary>
    private static void GoTo(GameDriver game, Page page)
    {
        game.Click(MainMenuDialog.START_BUTTON);
        if (page == Page.TopLevel)
            return;
        game.Click("Top Level/Container/Scroll View/Cards/" + TopLevelHolder.NEW_GAME_CARD);
        if (page == Page.Startup)
            return;
        game.Click("New Game/Container/Scroll View/Cards/" + NewGameHolder.CardNames[1]);
        if (page == Page.LotSize)
            return;
        game.Click("Lot Size/Container/Scroll View/Cards/" + LotSizeHolder.Cards[0].Card);
    }
}
