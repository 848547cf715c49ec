/*
 * Checks the tutorials page and the way to it from the first page of the new-game menu. The list
 * test runs on a TutorialStage, whose tutorials are the tiny one and those in Others, and follows
 * the list from its cards to a running tutorial. The pulse test starts the driver twice on one
 * user folder, so the second start counts as a later launch. OpenList builds on OpenTopLevel, and
 * both return once the wanted holder is on top, which the Page property and the click paths rely
 * on.
 */
using Game.Tests.Tools.Tutorial;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.NewGame;

public class TutorialsPageTests
{
    private const string CARDS = "Top Level/Container/Scroll View/Cards/";
    private const string LIST = "Tutorials/Container/Scroll View/Cards/";

    private static TutorialsHolder Page => Assert.IsType<TutorialsHolder>(MainMenu.holders!.Top);

    /// <summary>
    /// A card is named after its tutorial's id, so the id alone is enough to find its button.
    /// </summary>
    private static string Button(string id) => LIST + id + "/Card/Button";

    private static void OpenTopLevel(GameDriver game)
    {
        game.Click(MainMenuDialog.START_BUTTON);
        game.StepUntil(() => MainMenu.holders!.Top is TopLevelHolder, 10, "the first page");
    }

    private static void OpenList(GameDriver game)
    {
        OpenTopLevel(game);
        game.Click(CARDS + TopLevelHolder.TUTORIALS_CARD);
        game.StepUntil(() => MainMenu.holders!.Top is TutorialsHolder, 60, "the tutorials");
    }

    /// <summary>Besides the tiny tutorial: one that may not be seen, one that may not be played yet, one played before.</summary>
    private const string Others = """
        {id hidden locname quest.lunchrush.name locdesc quest.lunchrush.desc filename "Tutorial/TinyStart"
         visreqs [{#type ScenarioMetaRequirement tags [nowhere]}] actions [{#type TutExit}]}
        {id locked locname quest.homes.name locdesc quest.homes.desc filename "Tutorial/TinyStart"
         reqs [{#type ScenarioMetaRequirement tags [nowhere]}] actions [{#type TutExit}]}
        {id played locname quest.opendoors.name locdesc quest.opendoors.desc filename "Tutorial/TinyStart"
         visreqs [{#type ScenarioMetaRequirement tags [nowhere] otherwise Pass}] actions [{#type TutExit}]}
        """;

    [Fact]
    public void The_list_shows_the_visible_tutorials_in_order_each_with_the_picture_of_its_place_and_Play_starts_one()
    {
        // The 600 skipped frames are more than the 300 allowed for the game to come up, so the
        // tutorial has not run out when IsRunning is checked.
        using var stage = new TutorialStage("{#type TutSkipFrames count 600}", Others);
        var game = stage.Game;
        game.Expect("tutorial.tiny");
        // Recorded before the list is opened, so that the "played" card is built with its done
        // mark.
        Game.serv!.saveload.player.progress.tutorials["played"] = 1;
        OpenList(game);

        // The row scrolls sideways only, and springs back past its ends.
        var view = UIUtil.GetChild(Page.go!, TutorialsHolder.SCROLL_VIEW).GetComponent<UIScrollView>()!;
        Assert.Equal((true, false, UIScrollMovement.Elastic), (view.horizontal, view.vertical, view.edges));
        var cards = UIUtil.GetChild(Page.go!, TutorialsHolder.SCROLL_VIEW + "/Cards").Children;
        // The hidden tutorial stands between "tiny" and "locked" in the definitions and must have
        // no card at all. "played" names the same unmet tag, but its "otherwise Pass" lets it be
        // seen.
        Assert.Equal(["tiny", "locked", "played"], cards.Select(c => c.Name));
        Assert.Equal([Loc.Get("tutorial.tiny"), Loc.Get("quest.homes.name"), Loc.Get("quest.opendoors.name")],
            cards.Select(c => UIUtil.GetLabel(c, "Card/" + TutorialsHolder.TITLE).text));
        Assert.Equal(Loc.Get("quest.homes.desc"), UIUtil.GetLabel(cards[1], "Card/" + TutorialsHolder.TEXT).text);
        // The hidden tutorial takes no place: the next one shown has the second picture.
        Assert.Equal([0, 1, 2], cards.Select(c =>
            UIUtil.GetChild(c, "Card/" + TutorialsHolder.IMAGES).Children.ToList().FindIndex(p => p.ActiveSelf)));
        // FindIndex above stops at the first active picture; this rules out a second one showing
        // on the same card.
        Assert.All(cards, c => Assert.Single(UIUtil.GetChild(c, "Card/" + TutorialsHolder.IMAGES).Children, p => p.ActiveSelf));
        Assert.Equal([false, false, true], cards.Select(c => UIUtil.GetChild(c, "Card/" + TutorialsHolder.DONE).ActiveSelf));

        // Locked: grey words on a button that does not answer.
        var locked = UIUtil.GetButton(cards[1], "Card/" + TutorialsHolder.BUTTON);
        Assert.False(locked.interactable);
        Assert.Equal(TextUtil.ColorifyText(Loc.Get("tutorials.locked"), "808080FF", true), UIUtil.GetButtonLabel(locked)!.text);
        // The driver throws when it is asked to click a button that does not answer, and the next
        // check shows that no tutorial started.
        Assert.Throws<DriverException>(() => game.Click(Button("locked")));
        Assert.False(TutorialStage.Service.IsAnyRunning);

        Assert.Equal(Loc.Get("tutorials.play"), game.TextOf(Button("tiny")));
        game.Click(Button("tiny"));
        game.StepUntil(() => Game.ctx?.Initialized == true, 300, "the tutorial's game");
        Assert.True(TutorialStage.Service.IsRunning(TutorialStage.TutorialId));
        // Leaves the tutorial's game and waits for the menu, so the stage is not disposed in the
        // middle of a game.
        Game.ctx!.QuitGame();
        stage.StepUntilMenu();
    }

    [Fact]
    public void A_first_launch_pulses_the_Tutorials_card_once_and_the_cards_open_their_pages()
    {
        var user = GameDriver.NewUserFolder();
        // The block disposes the first driver before the second one starts; both work through the
        // same static Game and MainMenu.
        using (var first = GameDriver.Start(userRoot: user))
        {
            OpenTopLevel(first);
            var top = Assert.IsType<TopLevelHolder>(MainMenu.holders!.Top);
            // Two pulses belong to the one card: one sits on the card itself, the other on its
            // button.
            Assert.Equal(2, top.tutorialPulses.Count);
            Assert.All(top.tutorialPulses, p => Assert.True(p.showing));
            Assert.Equal([TopLevelHolder.TUTORIALS_CARD, ChoiceCardAsset.BUTTON], top.tutorialPulses.Select(p => p.Owner.Name));

            // Rebuilt when the page above it closes, it no longer pulses.
            first.Click(CARDS + TopLevelHolder.NEW_GAME_CARD);
            first.StepUntil(() => MainMenu.holders!.Top is NewGameHolder, 60, "the starting conditions");
            first.Click("New Game/" + MainMenuHolder.BACK_BUTTON);
            first.StepUntil(() => MainMenu.holders!.Top is TopLevelHolder, 60, "the first page");
            // The holder has to be fetched again, because the variable still refers to the one
            // from before the rebuild, with its two pulses.
            top = (TopLevelHolder)MainMenu.holders!.Top!;
            Assert.Empty(top.tutorialPulses);
            var pulses = new List<MainMenuPulse>();
            // Searches the objects themselves, so a pulse left on the page without being in
            // tutorialPulses is found too.
            top.go!.GetComponentsInChildren(pulses);
            Assert.Empty(pulses);

            first.Click(CARDS + TopLevelHolder.TUTORIALS_CARD);
            first.StepUntil(() => MainMenu.holders!.Top is TutorialsHolder, 60, "the tutorials");
            first.Click("Tutorials/" + MainMenuHolder.BACK_BUTTON);
            first.StepUntil(() => MainMenu.holders!.Top is TopLevelHolder, 60, "the first page");

            // Swapped in before the click, so the popup is filled from a known catalogue in which
            // "coast" is the map shown first.
            Game.serv!.scenarios.settings = KitScenario.Catalogue();
            first.Click(CARDS + TopLevelHolder.SCENARIOS_CARD);
            var maps = Assert.IsType<ScenarioMapsPopup>(Dialogs.TopPopupUnsafe());
            Assert.Equal("coast", maps.currentMap!.id);
        }

        // The next launch is not the first: nothing pulses.
        using var second = GameDriver.Start(userRoot: user);
        OpenTopLevel(second);
        // Proves that the first launch left its mark in the user folder, since nothing else
        // carries over between the two drivers.
        Assert.Empty(Assert.IsType<TopLevelHolder>(MainMenu.holders!.Top).tutorialPulses);
    }
}
