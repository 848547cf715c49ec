/*
 * Checks what the scenario info popup offers with and without an autosave, and which kind of
 * session its buttons lead to. Both tests write the kit scenario's start file into a copy of the
 * data folder and install the kit catalogue before Open shows the popup. They press the buttons
 * through onClick, step until the session has started, and then read the session type and building
 * name to tell which file it was loaded from.
 */
using Game.Tests.App;
using Game.Tests.Session.Context;

namespace Game.Tests.Dialogs;

public class ScenarioInfoPopupTests
{
    private static ScenarioService Service => Game.serv!.scenarios;

    /// <summary>
    /// Looks the map up in Service.settings, so the kit catalogue has to be installed first. The
    /// type check also proves that the popup came out on top.
    /// </summary>
    private static ScenarioInfoPopup Open(ScenarioDefinition def)
    {
        Game.serv!.dialogs.AddPopup(new ScenarioInfoPopup(Service.settings!.FindMap("coast"), def));
        return Assert.IsType<ScenarioInfoPopup>(Game.serv.dialogs.TopPopupUnsafe());
    }

    private static UIButton Button(ScenarioInfoPopup popup, string path) => UIUtil.GetButton(popup.go!, path);

    private static string Text(UIButton button) => UIUtil.GetButtonLabel(button)!.text;

    [Fact]
    public void Without_a_save_it_starts_at_once_from_the_start_file_and_offers_no_continue()
    {
        using var game = GameDriver.Start();
        using var data = new DataFolderCopy();
        // The kit scenario has no picture: its preview stays empty.
        game.Expect("Failed to load data file");
        // The session type StartedFromFile expected at the end depends on this file.
        KitScenario.WriteStartFile(data.Folder);
        Service.settings = KitScenario.Catalogue();
        var popup = Open(Service.GetScenarioDefinition(KitScenario.Id)!);

        Assert.Equal(Loc.Get("quest.homes.name"), UIUtil.GetLabel(popup.go!, ScenarioInfoPopup.TITLE).text);
        Assert.False(popup.saveExists);
        Assert.Equal(Loc.Get("button.scenario.startnewgame"), Text(Button(popup, ScenarioInfoPopup.START_BUTTON)));
        Assert.False(Button(popup, ScenarioInfoPopup.CONTINUE_BUTTON).Owner.ActiveSelf);
        Assert.True(Button(popup, ScenarioInfoPopup.START_BUTTON).interactable);

        Button(popup, ScenarioInfoPopup.START_BUTTON).onClick.Invoke();
        // Nothing on top means that the popup has gone and that no question took its place.
        Assert.Null(Game.serv!.dialogs.TopPopupUnsafe());
        SessionRun.StepUntilStarted(game);
        Assert.Equal(ScenarioService.Type.StartedFromFile, Service.sessionType);
        Assert.Equal(KitScenario.TowerName, Game.ctx!.scenario!.bldgname);
        Game.ctx.QuitGame();
    }

    [Fact]
    public void With_a_save_it_asks_before_starting_over_continues_without_asking_and_unmet_conditions_block_only_the_start()
    {
        using var game = GameDriver.Start();
        using var data = new DataFolderCopy();
        // The kit scenario has no picture: its preview stays empty.
        game.Expect("Failed to load data file");
        KitScenario.WriteStartFile(data.Folder);
        Service.settings = KitScenario.Catalogue();
        var def = Service.GetScenarioDefinition(KitScenario.Id)!;
        var id = Service.GenerateScenarioAutosaveID(KitScenario.Id)!;
        // The save goes under the id the service generates for this scenario's autosave, and
        // before Open, so that the popup finds it. Its building name is how the end of the test
        // recognises the loaded save.
        SessionRun.WriteSave(game, id, "{scenario {bldgname \"Saved Quay\" scenarioid kit-harbour}}");
        // Two of the three medals ever won; the row shows exactly those.
        Service.SetGlobalMedalAchieved(def.medals![0]);
        Service.SetGlobalMedalAchieved(def.medals[2]);

        var popup = Open(def);
        Assert.True(popup.saveExists);
        Assert.Equal(Loc.Get("button.scenario.restart"), Text(Button(popup, ScenarioInfoPopup.START_BUTTON)));
        Assert.True(Button(popup, ScenarioInfoPopup.CONTINUE_BUTTON).Owner.ActiveSelf);
        // One child per medal, in order: 0 and 2 were set above, 1 was not.
        Assert.Equal([true, false, true], UIUtil.GetChild(popup.go!, ScenarioInfoPopup.MEDALS).Children.Select(c => c.ActiveSelf));

        // Starting over asks; saying no leaves everything as it was.
        Button(popup, ScenarioInfoPopup.START_BUTTON).onClick.Invoke();
        var question = Assert.IsType<OkCancelPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        // Taking the question off the stack stands for saying no.
        Game.serv.dialogs.RemoveTopPopup();
        game.Step(2);
        Assert.Same(popup, Game.serv.dialogs.TopPopupUnsafe());
        // No context means that no session was begun behind the question.
        Assert.Null(Game.ctx);
        _ = question;

        // Conditions that do not hold grey out the start alone.
        popup.Close();
        // The requirement is set while no info popup is open, and a new popup is then built from
        // the changed definition.
        def.reqs = [new ScenarioMetaRequirement { tags = ["elsewhere"] }];
        popup = Open(def);
        Assert.False(Button(popup, ScenarioInfoPopup.START_BUTTON).interactable);
        Assert.True(Button(popup, ScenarioInfoPopup.CONTINUE_BUTTON).interactable);
        Button(popup, ScenarioInfoPopup.CONTINUE_BUTTON).onClick.Invoke();
        // Continue closes the popup although the requirement is unmet, and the session below comes
        // from the save, not from the start file.
        Assert.False(popup.showing);
        SessionRun.StepUntilStarted(game);
        Assert.Equal("Saved Quay", Game.ctx!.scenario!.bldgname);
        Assert.Equal(ScenarioService.Type.ContinuedFromFile, Service.sessionType);
        Game.ctx.QuitGame();
    }
}
