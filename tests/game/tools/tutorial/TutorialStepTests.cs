/*
 * Runs tutorial steps as small scripts on the service's queue, in a new ordinary game for each
 * case, and measures how many frames they take or what they leave on screen. The queue starts one
 * step a frame, so a script's length in frames shows whether a step finished at once, waited or
 * never ended. The waits are covered by a table of cases, the popups, masks, arrows and info
 * panels by tests of their own. Some tests call the service directly to set up an overlay that a
 * step must then replace or leave alone.
 */
using System.Numerics;
using Game.AI.Actions.Tutorial;
using Game.Tests.Session.Context;

namespace Game.Tests.Tools.Tutorial;

/// <summary>Tutorial steps run on the service's queue in an ordinary game, as quests run them.</summary>
public class TutorialStepTests
{
    private static TutorialService Service => TutorialStage.Service;

    /// <summary>
    /// The caller owns the returned driver and must dispose of it.
    /// </summary>
    private static GameDriver StartGame()
    {
        var game = GameDriver.Start();
        SessionRun.StartNew(game);
        return game;
    }

    /// <summary>Frames until the script has finished, counting the first frame it runs in; -1 when it has not within the limit.</summary>
    private static int FramesToFinish(GameDriver game, int limit, params GameAction[] steps)
    {
        Service.RunActions([.. steps]);
        for (var frame = 1; frame <= limit; frame++)
        {
            game.Step();
            if (Service.queue!.Count == 0)
                return frame;
        }
        // A script that did not finish is removed, or it would hold up the next one the same test
        // runs.
        Service.queue!.StopAllScripts(true, null);
        return -1;
    }

    /// <summary>
    /// Each row gives a description, a wait and whether it holds in a new game with its clock
    /// paused. Areas without cells count as done: a 0 by 3 rectangle has 0 cells, and a rectangle
    /// wholly off the map has none that could lack a floor. An area above the roof does have cells,
    /// so its missing floors keep the wait going. The steps are built anew each time the property
    /// is read.
    /// </summary>
    public static TheoryData<string, GameAction, bool> Waits => new()
    {
        { "a closed dialog, waited to be closed", new TutWaitForDialog { type = TutWaitForDialog.Type.Budget, showing = false }, true },
        { "a closed dialog, waited to open", new TutWaitForDialog { type = TutWaitForDialog.Type.Budget, showing = true }, false },
        { "normal speed on a paused clock", new TutWaitForGameSpeed { type = TutWaitForGameSpeed.Type.Normal }, true },
        { "high speed", new TutWaitForGameSpeed { type = TutWaitForGameSpeed.Type.High }, false },
        { "floors on built cells", new TutWaitForFloor { pos = new(-9, 0), size = new(3, 1), finishedonly = true }, true },
        { "floors above the roof", new TutWaitForFloor { pos = new(-9, 4), size = new(3, 1) }, false },
        { "floors wholly off the map", new TutWaitForFloor { pos = new(-100000, 0), size = new(3, 2) }, true },
        { "an empty rectangle of pipes", new TutWaitForUtilities { pos = new(0, 0), size = new(0, 3), type = RangeType.UtilWater }, true },
        { "pipes nobody laid", new TutWaitForUtilities { pos = new(0, 0), size = new(2, 1), type = RangeType.UtilWater }, false },
        { "a camera that nobody moves, with no amounts", new TutWaitForCamera(), false },
        { "a camera that nobody moves", new TutWaitForCamera { zoomdelta = 1f, posdelta = 1f }, false },
        { "prestige that is never hit exactly", new TutWaitForPrestige { amount = 0.5f, test = TutWaitForPrestige.Test.Exactly }, false },
        { "no prestige at all", new TutWaitForPrestige { amount = 0f, test = TutWaitForPrestige.Test.AtLeast }, true },
        { "the bus stop", new TutWaitForEntityCount { template = "spawner-busstop", count = 1, test = TutWaitForEntityCount.Test.AtLeast }, true },
        { "two bus stops exactly", new TutWaitForEntityCount { template = "spawner-busstop", count = 2, test = TutWaitForEntityCount.Test.Exactly }, false },
        { "an unknown count test", new TutWaitForEntityCount { template = "spawner-busstop", count = 0, test = (TutWaitForEntityCount.Test)7 }, false },
        { "no template and no tag counts none", new TutWaitForEntityCount { count = 0, test = TutWaitForEntityCount.Test.Exactly }, true },
        { "the default tool", new TutWaitForDefaultInputMode(), true },
        { "the floor tool", new TutWaitForAddFloorInputMode(), false },
        { "a ribbon that does not exist", new TutWaitForBuildRibbon { ribbonid = "no-such-ribbon" }, false },
        { "an upgrade nobody bought", new TutWaitForUpgradeActive { id = "no-such-upgrade" }, false },
        { "no service pending, expected none", new TutWaitForServicePending { task = SupportTaskType.TaskRepair, expected = false }, true },
        { "construction of a built tower", new TutWaitForAllUnitConstructionDone(), true },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_finishes_on_its_first_frame_when_it_holds_and_never_when_it_does_not(string what, GameAction wait, bool holds)
    {
        using var game = StartGame();
        game.Expect("Unknown type");
        // A paused clock still counts as normal speed for the speed wait, and nothing in the tower
        // moves on while a case is measured.
        Game.ctx!.clock.Pause(this);
        // The limit of 60 frames stands for never: a wait that holds must finish in frame 1, and
        // one that finishes later fails whichever result the row expects.
        var frames = FramesToFinish(game, 60, wait);
        Assert.True(holds ? frames == 1 : frames == -1, $"{what}: {frames}");
    }

    [Fact]
    public void Steps_that_finish_at_once_still_start_one_a_frame_and_frame_waits_count_their_frames()
    {
        using var game = StartGame();
        // Ten steps that have nothing to wait for still take ten frames, one for each.
        Assert.Equal(10, FramesToFinish(game, 60, [.. Enumerable.Range(0, 10).Select(_ => new TutHideInfo())]));
        // A count of 3 ends in frame 4, after three skipped frames. A negative count does not wait
        // at all and ends in frame 1, as a real-time wait of 0 seconds does.
        Assert.Equal(4, FramesToFinish(game, 60, new TutSkipFrames { count = 3 }));
        Assert.Equal(1, FramesToFinish(game, 60, new TutSkipFrames { count = -2 }));
        Assert.Equal(1, FramesToFinish(game, 60, new TutWaitRealTime { realseconds = 0f }));
    }

    [Fact]
    public void The_build_ribbon_wait_holds_as_the_open_ribbon_wait_does()
    {
        using var game = StartGame();
        var build = Game.ctx!.hud.build!;
        build.Reset();
        // Gives the ribbon time to settle after the reset, so that the id read next is still the
        // open one when the waits run.
        game.Step(30);
        var open = build.GetActiveID(includeWhileTweening: true);
        Assert.NotNull(open);
        Assert.Equal(1, FramesToFinish(game, 10, new TutWaitForOpenRibbon { ribbonid = open }));
        // The tab named "any" puts no further condition on the wait, so it ends in the first frame
        // like the one above.
        Assert.Equal(1, FramesToFinish(game, 10, new TutWaitForBuildRibbon { ribbonid = open, tabid = "any" }));
    }

    [Fact]
    public void An_ok_popup_step_finishes_however_its_popup_closes()
    {
        using var game = StartGame();
        Service.RunActions([new TutShowOkPopup { lockey = "button.ok" }]);
        game.Step(3);
        // Still queued after three frames, so the step waits for its popup and does not end on
        // showing it.
        Assert.Single(Service.queue!);
        // Taken away from outside, as the back key does, without its callback.
        Game.serv!.dialogs.RemoveTopPopup();
        game.Step(2);
        Assert.Empty(Service.queue!);

        // The second way to close it is the popup's own button, which must release the step just
        // the same.
        Service.RunActions([new TutShowOkPopup { lockey = "button.back" }]);
        game.Step(3);
        game.Click("OK");
        game.Step(2);
        Assert.Empty(Service.queue!);
    }

    [Fact]
    public void A_mask_on_a_missing_element_warns_and_shows_none_while_an_arrow_falls_back_to_the_canvas()
    {
        using var game = StartGame();
        game.Expect("No UI element to mask: Nowhere/Button");
        // Two steps in two frames: a missing element holds up neither of them, so a wrong name
        // cannot leave a script stuck.
        Assert.Equal(2, FramesToFinish(game, 10,
            new TutShowMask { uiname = "Nowhere/Button" }, new TutShowArrow { uiname = "Nowhere/Button" }));
        Assert.False(Service.IsShowingMask);
        Assert.True(Service.IsShowingArrow);
        Assert.Contains(game.Log, e => e.Text.Contains("No UI element to mask"));

        // An arrow step with neither a name nor a place takes the old arrow away and shows none.
        FramesToFinish(game, 10, new TutShowArrow());
        Assert.False(Service.IsShowingArrow);
    }

    [Fact]
    public void Hiding_the_mask_takes_the_swipe_hint_with_it_but_leaves_a_tools_own_bubble()
    {
        using var game = StartGame();
        var bubble = Game.ctx!.hud!.placeconfirm!;
        // The bubble may have no scene object yet, and the finger then counts as hidden.
        bool FingerShows() => bubble.go is { } go && UIUtil.GetChild(go, HUDPlacementConfirm.FINGER).ActiveSelf;

        // The swipe hint is drawn in the HUD's placement bubble, which the building tools use too,
        // so hiding the mask has to tell the two uses apart.
        FramesToFinish(game, 10, new TutShowMask { pos = new GridPos(-2, 1), size = new GridPos(4, 1), showfinger = true });
        Assert.True(Service.IsShowingMask);
        Assert.True(bubble.showing && FingerShows());
        FramesToFinish(game, 10, new TutHideMask());
        Assert.False(Service.IsShowingMask);
        Assert.False(bubble.showing);
        Assert.False(FingerShows());

        // A placement bubble without the hint is the tool's, and stays with its OK.
        var confirmed = 0;
        bubble.ShowPlacement(new Vector2(400f, 300f), "Build here?", null, null, () => confirmed++, finger: false);
        // This mask asks for no finger, so neither showing nor hiding it may touch the bubble that
        // is already open.
        FramesToFinish(game, 10, new TutShowMask { pos = new GridPos(-2, 1), size = new GridPos(4, 1) }, new TutHideMask());
        Assert.True(bubble.showing);
        // The click shows that the bubble kept its callback as well as its place on screen: the
        // count goes from 0 to 1.
        game.Click("Placement Confirmation/Ok Button");
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void A_second_overlay_of_a_kind_replaces_the_first_and_a_blocking_info_waits_for_its_button()
    {
        using var game = StartGame();
        // These panels are shown by direct calls with no script behind them, so even the blocking
        // one holds nothing in the queue.
        Service.ShowInfoMessage(TutorialInfoDialog.Type.TopRight, "First words", blocking: false, character: null);
        Service.ShowInfoMessage(TutorialInfoDialog.Type.TopCenter, "Second words", blocking: true, character: "Admin 4");
        game.Step(2);
        Assert.False(game.IsShowing("First words"));
        Assert.True(game.IsShowing("Second words"));
        Assert.Single(Game.serv!.dialogs.dialogs, d => d is TutorialInfoDialog);

        // A blocking step replaces the panel already on screen, then keeps its script queued
        // through the 20 frames until Continue is pressed, which also hides the panel.
        Service.RunActions([new TutShowInfo { blocking = true, lockey = "button.ok", type = TutorialInfoDialog.Type.MiddleCenter }]);
        game.Step(20);
        Assert.False(game.IsShowing("Second words"));
        Assert.Single(Service.queue!);
        game.Click("Continue");
        game.Step(2);
        Assert.Empty(Service.queue!);
        Assert.False(Service.IsShowingInfo);
    }
}
