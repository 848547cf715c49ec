/*
 * Drives the confirm, message and loading popups through a running game and checks what each
 * leaves on the dialog stack. A test starts a GameDriver first, because the popups and the Dialogs
 * shortcut work on the services of that game. It then shows a popup, clicks at a screen position
 * or calls the popup directly, and reads the stack, the labels and a record of the callbacks that
 * ran. Disposing the driver ends the game at the close of the test.
 */
using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.Tests.Presentation.Popups;

public class CommonPopupTests
{
    /// <summary>
    /// Lies outside the centred panel, so a click here lands on the backdrop and not on a button or
    /// the body.
    /// </summary>
    private static readonly Vector2 s_corner = new(12f, 12f);

    /// <summary>
    /// Read anew at each use because every test starts its own game; before GameDriver.Start there
    /// is no service to reach.
    /// </summary>
    private static DialogService Dialogs => Game.serv!.dialogs;

    /// <summary>
    /// Turns an element into the screen point at its centre, so the click takes the same route as a
    /// player's. A wrong path fails here on the null lookup, before any click is sent.
    /// </summary>
    private static void ClickOn(GameDriver game, SceneObject popup, string path) =>
        ClickAt(game, popup.Find(path)!.GetComponent<UIRect>()!.ScreenRect.center);

    private static void ClickAt(GameDriver game, Vector2 screen)
    {
        game.Host.Click(screen);
        // Gives the game a step to handle the click, so callers can assert straight after.
        game.Step();
    }

    [Fact]
    public void The_buttons_run_their_callback_once_and_close_and_without_callbacks_simply_close()
    {
        using var game = GameDriver.Start();
        var calls = new List<string>();
        var question = OkCancelPopup.Show("Demolish the café?", () => calls.Add("ok"), () => calls.Add("cancel"));
        Assert.Equal("Demolish the café?", UIUtil.GetLabel(question.go!, "Panel/Body").text);
        Assert.Equal(Loc.Get("button.cancel"), UIUtil.GetLabel(question.go!, "Panel/Cancel Button/Text").text);
        ClickOn(game, question.go!, "Panel/Ok Button");
        // One entry proves two things: ok ran once, and cancel did not run along with it.
        Assert.Equal(["ok"], calls);
        Assert.Null(Dialogs.TopPopupUnsafe());

        var bare = OkCancelPopup.Show("Nothing hangs on this", null, null);
        ClickOn(game, bare.go!, "Panel/Cancel Button");
        Assert.Null(Dialogs.TopPopupUnsafe());
        var message = OkPopup.Show("Saved", null);
        ClickOn(game, message.go!, "Panel/Ok Button");
        Assert.Null(Dialogs.TopPopupUnsafe());
        // Still the single entry from the first popup, so the two popups without callbacks did not
        // set off an earlier one.
        Assert.Equal(["ok"], calls);
    }

    [Fact]
    public void The_backdrop_confirms_a_message_cancels_a_question_and_a_click_inside_the_panel_does_neither()
    {
        using var game = GameDriver.Start();
        var calls = new List<string>();
        var question = OkCancelPopup.Show("Leave?", () => calls.Add("ok"), () => calls.Add("cancel"));
        ClickOn(game, question.go!, "Panel/Body");
        Assert.Empty(calls);
        Assert.Same(question, Dialogs.TopPopupUnsafe());

        ClickAt(game, s_corner);
        Assert.Equal(["cancel"], calls);

        OkPopup.Show("Saved", () => calls.Add("saved"));
        ClickAt(game, s_corner);
        // The first click has already closed the message, so this one meets an empty stack. A
        // callback that stayed hooked up would add a second "saved".
        ClickAt(game, s_corner);
        Assert.Equal(["cancel", "saved"], calls);
        Assert.Null(Dialogs.TopPopupUnsafe());
    }

    [Fact]
    public void Closing_from_outside_runs_no_callback()
    {
        using var game = GameDriver.Start();
        var calls = 0;
        var message = OkPopup.Show("Saved", () => calls++);
        // Stacked over the message, so the stack's own cancel below takes the question and Close
        // then takes the message. Any of the three callbacks would raise the count above 0.
        OkCancelPopup.Show("Leave?", () => calls++, () => calls++);

        Assert.True(Dialogs.TryCancelTopPopup());
        message.Close();
        Assert.Equal(0, calls);
        Assert.Equal(0, Dialogs.popupCount);
    }

    [Fact]
    public void A_callback_that_opens_another_popup_leaves_it_on_top()
    {
        using var game = GameDriver.Start();
        OkPopup? follow = null;
        // The callback adds to the stack while the question is still handling its ok. If the
        // question then closed whatever was on top, the new popup would vanish instead of the
        // question.
        var question = OkCancelPopup.Show("Sell the hotel?", () => follow = OkPopup.Show("Sold", null), null);

        question.OnOk();

        Assert.Same(follow, Dialogs.TopPopupUnsafe());
        Assert.Equal(1, Dialogs.popupCount);
        Assert.True(follow!.go!.ActiveSelf);
    }

    [Fact]
    public void The_ok_button_can_be_switched_off_and_relabelled()
    {
        using var game = GameDriver.Start();
        var calls = 0;
        var popup = OkPopup.Show("Uploading", () => calls++);
        popup.SetOkButtonInteractable(false, "Please wait");

        // The click goes to the disabled button, so the count stays 0 and the popup stays open for
        // the label checks.
        ClickOn(game, popup.go!, "Panel/Ok Button");

        Assert.Equal(0, calls);
        Assert.Equal("Please wait", UIUtil.GetLabel(popup.go!, "Panel/Ok Button/Text").text);
        Assert.Equal(UIControlState.Disabled, UIUtil.GetButton(popup.go!, "Panel/Ok Button").State);
    }

    [Fact]
    public void There_is_one_loading_popup_at_most_and_it_never_pauses_nor_closes_by_a_click()
    {
        using var game = GameDriver.Start();
        // Names the two messages this test provokes on purpose: the first by showing a second
        // loading popup, the other by hiding when none is left.
        game.Expect("Failed to show loading popup, it already exists");
        game.Expect("Failed to hide loading popup, there is none");
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Busy" }));
        // The clock belongs to the session in Game.ctx, so it can be read only once the session is
        // up.
        game.StepUntil(() => Game.ctx!.Initialized, 60, "the game to start");
        var clock = Game.ctx!.clock;

        LoadingPopup.MakeAndShow();
        var loading = LoadingPopup.instance!;
        LoadingPopup.MakeAndShow();
        Assert.Equal(1, Dialogs.popupCount);
        Assert.True(LoadingPopup.showing);

        // Covering and uncovering makes the loading popup the top one a second time, and the clock
        // must still be running after that.
        var cover = OkPopup.Show("Hello", null);
        cover.Close();
        Assert.Same(loading, Dialogs.TopPopupUnsafe());
        Assert.False(clock.paused);
        ClickAt(game, s_corner);
        Assert.Same(loading, Dialogs.TopPopupUnsafe());

        LoadingPopup.HideAndDestroy();
        Assert.False(LoadingPopup.showing);
        Assert.Null(Dialogs.TopPopupUnsafe());
        Assert.True(Game.serv.camera.preCull.isRunning);
        LoadingPopup.HideAndDestroy();
        Assert.Equal(1, game.Log.Count(e => e.Text == "Failed to show loading popup, it already exists"));
    }

    [Fact]
    public void Loading_progress_shows_a_given_message_as_it_is_else_the_loading_line_with_the_percentage()
    {
        using var game = GameDriver.Start();
        LoadingPopup.MakeAndShow();
        var loading = LoadingPopup.instance!;
        var title = UIUtil.GetLabel(loading.go!, "Panel/Title");
        Assert.Equal(Loc.Get("hud.loading", "percent", Loc.Percentage(0f)), title.text);
        // The wording isn't fixed, so it is only checked for being non-blank and kept to compare
        // with the next popup.
        var line = UIUtil.GetLabel(loading.go!, "Panel/Body").text;
        Assert.False(string.IsNullOrWhiteSpace(line));

        loading.UpdateProgress(0.25f, "Placing the elevators");
        Assert.Equal("Placing the elevators", title.text);
        Assert.Equal(0.25f, loading.progress);
        Assert.Equal(0.25f, UIUtil.GetUIComp<UISlider>(loading.go!, "Panel/Progress").value);

        // Without a message the title returns to the loading line, here with 0.5 as a percentage,
        // instead of keeping the earlier text.
        loading.UpdateProgress(0.5f, null);
        Assert.Equal(Loc.Get("hud.loading", "percent", Loc.Percentage(0.5f)), title.text);
        LoadingPopup.HideAndDestroy();

        // The line is picked by the moment the popup opens, and the clock stands still here.
        LoadingPopup.MakeAndShow();
        Assert.Equal(line, UIUtil.GetLabel(LoadingPopup.instance!.go!, "Panel/Body").text);
        LoadingPopup.HideAndDestroy();
    }

    [Fact]
    public void A_loading_popup_closed_by_the_stack_can_be_shown_again()
    {
        using var game = GameDriver.Start();
        LoadingPopup.MakeAndShow();
        // Takes the popup away without HideAndDestroy. The static state has to be cleared on this
        // route too, or the next MakeAndShow would be refused as a duplicate.
        Dialogs.RemoveTopPopup();
        Assert.False(LoadingPopup.showing);

        LoadingPopup.MakeAndShow();
        Assert.True(LoadingPopup.showing);
        LoadingPopup.HideAndDestroy();
    }
}
