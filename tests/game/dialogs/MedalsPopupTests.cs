/*
 * Opens the medals popup in a running session and reads its columns back from the scene tree.
 * StartKit begins the kit scenario with bronze won and silver open; the first test views that
 * state with bronze highlighted, then wins silver and opens the popup again without a highlight.
 * The second test does the same in a plain game, where there are no medals to show. Both close the
 * popup and quit the session before the driver is disposed.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Dialogs;

public class MedalsPopupTests
{
    private static ScenarioService Service => Game.serv!.scenarios;

    /// <summary>
    /// The catalogue must be in place before the start, which names the scenario by id alone.
    /// Favors at 0 keep silver open, and the first test later sets 1 to win it; the steps after
    /// each change let the medals catch up.
    /// </summary>
    private static GameDriver StartKit()
    {
        var game = GameDriver.Start();
        Service.settings = KitScenario.Catalogue();
        Service.StartScenarioFromScratch(KitScenario.Id);
        SessionRun.StepUntilStarted(game);
        Game.ctx!.sim.player.SetTokens(TokenType.Favors, 0);
        game.Step(3);
        return game;
    }

    private static List<SceneObject> Cards(MedalsPopup popup) =>
        [.. UIUtil.GetChild(popup.go!, MedalsPopup.COLUMNS).Children.Select(c => UIUtil.GetChild(c, MedalsPopup.CARD))];

    /// <summary>
    /// Joins the names of the active children, so a column that showed two pictures at once would
    /// give two names with a comma and fail the comparison.
    /// </summary>
    private static string Shown(SceneObject card) =>
        string.Join(",", UIUtil.GetChild(card, MedalsPopup.MEDALS).Children.Where(c => c.ActiveSelf).Select(c => c.Name));

    [Fact]
    public void Each_medal_has_a_column_showing_its_goals_until_won_and_the_medal_once_won()
    {
        using var game = StartKit();
        Assert.True(Game.ctx!.medals.IsMedalCompletedInScenario("kit-bronze"));
        Assert.False(Game.ctx.medals.IsMedalCompletedInScenario("kit-silver"));

        MedalsPopup.Show(MedalDefinition.LEVEL_BRONZE);
        var popup = Assert.IsType<MedalsPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Equal(Loc.Get("scenario.medals.title", "title", Loc.Get("quest.homes.name")),
            UIUtil.GetLabel(popup.go!, MedalsPopup.TITLE).text);
        var cards = Cards(popup);
        Assert.Equal(3, cards.Count);
        Assert.Equal(["medal-bronze", "Empty", "Empty"], cards.Select(Shown));
        // The highlight follows the level passed to Show, here bronze and so the first column.
        Assert.Equal([true, false, false], cards.Select(c => c.GetComponent<MedalsPopup.MedalsContext>()!.highlighted));
        Assert.Equal(Loc.Get("quest.homes.name"), UIUtil.GetLabel(cards[0], MedalsPopup.CARD_TITLE).text);

        var bronze = UIUtil.GetLabel(cards[0], MedalsPopup.EXPLANATION_TEXT).text;
        var silver = UIUtil.GetLabel(cards[1], MedalsPopup.EXPLANATION_TEXT).text;
        Assert.EndsWith(Loc.Get("scenario.medals.congrats.mo"), bronze);
        Assert.StartsWith(Loc.Get("scenario.medals.medalgoals"), silver);
        Assert.Contains(GoalTracker.OPEN_PREFIX, silver);
        Assert.DoesNotContain(Loc.Get("scenario.medals.congrats.mo"), silver);
        // One line a goal, with no empty line between them.
        Assert.DoesNotContain(GoalTracker.LINE_SUFFIX + "\n", silver);

        // A click on a card unfolds its goals, another folds them.
        var panel = UIUtil.GetUIComp<CollapsingPanelLayout>(cards[1], MedalsPopup.EXPLANATION);
        // The test does not assume whether the panel starts open; it checks that the click changes
        // it.
        var before = panel.IsShowing;
        cards[1].GetComponent<UIButton>()!.onClick.Invoke();
        Assert.NotEqual(before, panel.IsShowing);

        // Only the highlighted column's medal fades; a won medal of another level stays as it is.
        game.Step(5);
        var pulsing = UIUtil.GetUIComp<UIImage>(UIUtil.GetChild(cards[0], MedalsPopup.MEDALS), "medal-bronze");
        var alphas = new List<float>();
        // Forty samples three steps apart cover 120 steps, enough for the alpha to swing by more
        // than 0.2, say from 0.5 to 0.8.
        for (var i = 0; i < 40; i++)
        {
            game.Step(3);
            alphas.Add(pulsing.color.a);
        }
        Assert.All(alphas, a => Assert.InRange(a, 0f, 1f));
        Assert.True(alphas.Max() - alphas.Min() > 0.2f, "the highlighted medal pulses");
        popup.Close();

        Game.ctx.sim.player.SetTokens(TokenType.Favors, 1);
        game.Step(3);
        // The level -1 belongs to no column, so nothing is highlighted, although two medals are
        // now won.
        MedalsPopup.Show(-1);
        // The earlier popup is closed, so its cards are of no use; they are read again from the
        // one now on top.
        popup = Assert.IsType<MedalsPopup>(Game.serv.dialogs.TopPopupUnsafe());
        cards = Cards(popup);
        Assert.Equal(["medal-bronze", "medal-silver", "Empty"], cards.Select(Shown));
        Assert.All(cards, c => Assert.False(c.GetComponent<MedalsPopup.MedalsContext>()!.highlighted));
        var silverImage = UIUtil.GetUIComp<UIImage>(UIUtil.GetChild(cards[1], MedalsPopup.MEDALS), "medal-silver");
        game.Step(5);
        Assert.Equal(1f, silverImage.color.a);
        popup.Close();
        Game.ctx.QuitGame();
    }

    [Fact]
    public void Outside_a_scenario_the_popup_has_its_title_and_no_columns()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        // Announced before Show, which logs the warning; the search of the log below then proves
        // that it did appear.
        game.Expect(MedalsPopup.MISSING_MEDALS_WARNING);
        MedalsPopup.Show(-1);
        var popup = Assert.IsType<MedalsPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Empty(Cards(popup));
        Assert.Contains(game.Log, e => e.Text.StartsWith(MedalsPopup.MISSING_MEDALS_WARNING));
        popup.Close();
        Game.ctx!.QuitGame();
    }
}
