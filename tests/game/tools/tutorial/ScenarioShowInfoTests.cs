/*
 * Runs a three-step script in an ordinary game: an info panel that does not block, the scenario
 * intro popup, then a log step. Both tests wait until the intro is on top and check that the
 * script is still queued. They then release it in one of two ways, by the intro's own Continue
 * button or by another popup opening over it. An empty queue is the sign that the script has
 * ended.
 */
using Game.AI.Actions.Tutorial;
using Game.Tests.Session.Context;

namespace Game.Tests.Tools.Tutorial;

public class ScenarioShowInfoTests
{
    private static TutorialService Service => TutorialStage.Service;

    private static GameAction[] Steps(string? showquest = null) =>
    [
        new TutShowInfo { blocking = false, lockey = "quest.homes.name" },
        new ScenarioShowInfo { lockey = "quest.homes.desc", showquest = showquest, person = "mentor" },
        new TutLog { step = 7 },
    ];

    /// <summary>
    /// Null unless the intro is the topmost popup, so it turns null under another popup even while
    /// the intro is still open.
    /// </summary>
    private static ScenarioIntroPopup? Intro => Game.serv!.dialogs.TopPopupUnsafe() as ScenarioIntroPopup;

    [Fact]
    public void The_intro_replaces_a_shown_panel_and_holds_the_script_until_its_Continue()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        Service.RunActions([.. Steps()]);
        game.StepUntil(() => Intro != null, 10, "the intro");

        Assert.False(Service.IsShowingInfo);
        Assert.Equal("quest.homes.desc", Intro!.lockey);
        Assert.Equal("mentor", Intro.person);
        Assert.Null(Intro.showquest);
        Assert.Equal(Loc.Get("quest.homes.desc"), game.TextOf("Scenario Intro Popup/" + ScenarioIntroPopup.TEXT));
        game.Step(30);
        // The queue holds scripts, not steps: one entry means the three-step script is still
        // waiting after 30 frames.
        Assert.Single(Service.queue!);
        Assert.NotNull(Intro);

        game.Click("Scenario Intro Popup/" + ScenarioIntroPopup.BUTTON);
        game.StepUntil(() => Service.queue!.Count == 0, 10, "the script to end");
        Assert.Null(Game.serv!.dialogs.TopPopupUnsafe());
    }

    [Fact]
    public void The_step_goes_on_as_soon_as_another_popup_opens_over_the_intro()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        Service.RunActions([.. Steps()]);
        game.StepUntil(() => Intro != null, 10, "the intro");
        game.Step(5);
        Assert.Single(Service.queue!);

        OkPopup.Show(Loc.Get("quest.homes.name"), null);
        game.StepUntil(() => Service.queue!.Count == 0, 10, "the script to end");
        // The intro is still there, under the other popup.
        Assert.Equal(2, Game.serv!.dialogs.popupCount);
    }
}
