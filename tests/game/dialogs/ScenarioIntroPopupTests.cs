/*
 * Checks how the scenario introduction holds the game clock, what its continue button leads to,
 * and whether the shipped texts fit. The popup registers itself as the one pausing the clock, so
 * the tests ask IsPausedBy about that very popup rather than whether the clock stands still. They
 * cover a popup shown in a running game and one added while the session is still loading.
 */
using Game.AI.Actions.Tutorial;
using Game.Tests.Session.Context;

namespace Game.Tests.Dialogs;

public class ScenarioIntroPopupTests
{
    [Fact]
    public void It_holds_the_clock_while_on_top_and_continue_lets_it_run()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var clock = Game.ctx!.clock;
        // The arguments are the text's key, the id of a contract to show on continue, here none,
        // and the name of a portrait, here one without a picture.
        var popup = new ScenarioIntroPopup("quest.homes.desc", null, "nobody-drawn-yet");
        Game.serv!.dialogs.AddPopup(popup);
        Assert.Equal(Loc.Get("quest.homes.desc"), UIUtil.GetLabel(popup.go!, ScenarioIntroPopup.TEXT).text);
        // A portrait that is not drawn leaves the frame's own picture.
        Assert.False(UIUtil.GetChild(popup.go!, ScenarioIntroPopup.CHARACTER).ActiveSelf);
        Assert.True(clock.IsPausedBy(popup));

        UIUtil.GetButton(popup.go!, ScenarioIntroPopup.BUTTON).onClick.Invoke();
        Assert.False(popup.showing);
        Assert.False(clock.IsPausedBy(popup));
        Assert.Null(Game.serv.dialogs.TopPopupUnsafe());
        Game.ctx.QuitGame();
    }

    [Fact]
    public void Continue_with_a_contract_shows_it_on_top_and_the_intro_is_gone()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var quest = Game.ctx!.quest.settings!.items![0];
        var popup = new ScenarioIntroPopup("quest.homes.desc", quest.id, null);
        Game.serv!.dialogs.AddPopup(popup);

        // Called directly instead of through the button. The contract's popup must take the place
        // of the intro, which may not keep its hold on the clock.
        popup.OnContinue();
        Assert.IsType<QuestPopup>(Game.serv.dialogs.TopPopupUnsafe());
        Assert.False(popup.showing);
        Assert.False(Game.ctx.clock.IsPausedBy(popup));
        Game.serv.dialogs.CloseAll();
        Game.ctx.QuitGame();
    }

    [Fact]
    public void Shown_while_the_game_loads_it_holds_the_clock_only_once_the_game_has_started()
    {
        using var game = GameDriver.Start();
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Early" }));
        var popup = new ScenarioIntroPopup("quest.homes.desc", null, null);
        Game.serv.dialogs.AddPopup(popup);
        // The clock may not be initialized this early, so it is asked about the popup only if it
        // is; in both cases the popup must not hold it yet.
        Assert.False(Game.ctx!.clock.initialized && Game.ctx.clock.IsPausedBy(popup));
        SessionRun.StepUntilStarted(game);
        // The hold begins with the start of the game, without the popup being added again.
        Assert.True(Game.ctx.clock.IsPausedBy(popup));
        popup.Close();
        Assert.False(Game.ctx.clock.IsPausedBy(popup));
        Game.ctx.QuitGame();
    }

    [Fact]
    public void Every_shipped_introduction_fits_its_box_above_continue()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        // Follows scenarios to quests to their start actions and keeps the steps that show an
        // introduction; missing quests or actions add nothing.
        var intros = Game.serv!.scenarios.settings!.scenarios!
            .SelectMany(s => s.quests?.items ?? [])
            .SelectMany(q => q.startactions ?? [])
            .OfType<ScenarioShowInfo>()
            .Select(step => step.lockey!)
            .ToList();
        // With no introductions found, the loop would pass without measuring a text.
        Assert.NotEmpty(intros);
        foreach (var lockey in intros)
        {
            var popup = new ScenarioIntroPopup(lockey, null, null);
            Game.serv.dialogs.AddPopup(popup);
            game.Step();
            var label = UIUtil.GetLabel(popup.go!, ScenarioIntroPopup.TEXT);
            var text = UIUtil.GetChild(popup.go!, ScenarioIntroPopup.TEXT).GetComponent<UIRect>()!.ScreenRect;
            // Half a unit is allowed for rounding: in a box 200 high, a text of 200.5 passes and
            // one of 201 fails.
            Assert.True(label.preferredHeight <= text.height + 0.5f, $"{lockey} runs out of its box");
            // Closed each time, so that the popups do not pile up.
            popup.Close();
        }
        Game.ctx!.QuitGame();
    }
}
