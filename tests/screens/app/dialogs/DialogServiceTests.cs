/*
 * Runs the real game headed by GameDriver and checks how its dialog service stacks popups, hands
 * the clock's pause between them and tears them down. Each test starts its own game first, because
 * the service is reached through the static Game.serv, and the driver is disposed when the test
 * ends. Tests that look at the pause also start a session, since the clock belongs to the game
 * context. Probe popups and dialogs count their closings and run a hook while closing, which lets
 * a test re-enter the service or sample its state in the middle of a removal.
 */
using Game.Tests.Presentation;

namespace Game.Tests.App.Dialogs;

public class DialogServiceTests
{
    /// <summary>
    /// Looked up again on every access, since the services belong to the game now running.
    /// Game.serv is null once Game.Stop has returned, so a test must finish with this property
    /// before then; closing hooks that run during the stop may still use it.
    /// </summary>
    private static DialogService Dialogs => Game.serv!.dialogs;

    /// <summary>
    /// Pushes the session start screen and steps until the context reports itself initialized, with
    /// a limit of 60. The clock returned is that of this session, so call it again after starting
    /// another one.
    /// </summary>
    private static GameClock StartSession(GameDriver game)
    {
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig { bldgname = "Probe" }));
        game.StepUntil(() => Game.ctx!.Initialized, 60, "the game to start");
        return Game.ctx!.clock;
    }

    [Fact]
    public void A_popup_pushed_over_another_takes_over_the_pause_and_gives_it_back_when_it_leaves()
    {
        using var game = GameDriver.Start();
        var clock = StartSession(game);
        var a = new ProbePopup("A");
        var b = new ProbePopup("B");

        // The popup object itself is the key of the pause, so the test can tell whose pause is
        // held and not merely that the clock stands still.
        Dialogs.AddPopup(a);
        Assert.True(clock.IsPausedBy(a));
        Assert.True(a.go!.ActiveSelf);

        Dialogs.AddPopup(b);
        Assert.Same(b, Dialogs.TopPopupUnsafe());
        Assert.False(clock.IsPausedBy(a));
        Assert.True(clock.IsPausedBy(b));
        Assert.False(a.go!.ActiveSelf);
        Assert.True(b.go!.ActiveSelf);
        // The newer popup is drawn above the older one.
        Assert.True(b.go.SiblingIndex > a.go.SiblingIndex);

        // Removal clears the popup's go, while the covered popup kept its object and only needs to
        // be activated again.
        Dialogs.RemoveTopPopup();
        Assert.Null(b.go);
        Assert.True(clock.IsPausedBy(a));
        Assert.True(a.go!.ActiveSelf);

        Dialogs.RemoveTopPopup();
        // Checks the clock as a whole, so a pause left behind under either popup would show up
        // here.
        Assert.False(clock.paused);
        Assert.Null(Dialogs.TopPopupUnsafe());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_covered_popup_stays_visible_only_when_it_asks_to(bool showUnder, bool visibleUnder)
    {
        // No session is started: stacking and visibility have to work on the menu as well.
        using var game = GameDriver.Start();
        var below = new ProbePopup("Below", showUnder: showUnder);
        Dialogs.AddPopup(below);
        Dialogs.AddPopup(new ProbePopup("Above"));

        Assert.Equal(visibleUnder, below.go!.ActiveSelf);
    }

    [Fact]
    public void A_popup_that_does_not_pause_leaves_the_clock_running_and_one_pushed_before_the_game_pauses_once_back_on_top()
    {
        using var game = GameDriver.Start();
        // Pushed before the session exists, so this popup cannot have paused its clock on being
        // added. The pause asserted below has to be taken when the popup returns to the top.
        var early = new ProbePopup("Early");
        Dialogs.AddPopup(early);
        var clock = StartSession(game);
        // The loading popup covered it while the game started, and it came back on top of a running game.
        Assert.True(clock.IsPausedBy(early));

        var quiet = new ProbePopup("Quiet", pauses: false);
        Dialogs.AddPopup(quiet);
        // Asks for no pause at all, not just none by the new popup: the covered one must let go
        // even though its successor takes nothing over.
        Assert.False(clock.paused);
        quiet.Close();

        Assert.True(clock.IsPausedBy(early));
    }

    [Fact]
    public void The_back_action_closes_exactly_the_top_popup_and_never_one_that_may_not_be_dismissed()
    {
        using var game = GameDriver.Start();
        Assert.False(Dialogs.TryCancelTopPopup());

        var stuck = new ProbePopup("Stuck", cancelable: false);
        var first = new ProbePopup("First");
        var second = new ProbePopup("Second");
        // The popup that refuses cancelling goes in at the bottom, so two back actions succeed
        // before the third meets it and returns false.
        Dialogs.AddPopup(stuck);
        Dialogs.AddPopup(first);
        Dialogs.AddPopup(second);

        Assert.True(Dialogs.TryCancelTopPopup());
        // One closing for the top and none for the popup below proves that a single back action
        // does not run on down the stack.
        Assert.Equal((1, 0), (second.pops, first.pops));
        Assert.Same(first, Dialogs.TopPopupUnsafe());
        Assert.True(Dialogs.TryCancelTopPopup());
        Assert.False(Dialogs.TryCancelTopPopup());
        Assert.Same(stuck, Dialogs.TopPopupUnsafe());
        Assert.True(stuck.go!.ActiveSelf);
    }

    [Fact]
    public void On_the_menu_one_Escape_closes_one_popup_and_the_privacy_notice_stays_until_accepted()
    {
        using var game = GameDriver.Start();
        var accepted = 0;
        // The notice lies under two ordinary popups, three in all, so the first Escape must leave
        // two and the second one.
        Dialogs.AddPopup(new PrivacyPolicyPopup(() => accepted++));
        OkPopup.Show("First", null);
        OkCancelPopup.Show("Second", null, null);

        game.Host.Tap(Key.Escape);
        game.Step();
        Assert.Equal(2, Dialogs.popupCount);
        Assert.IsType<OkPopup>(Dialogs.TopPopupUnsafe());

        game.Host.Tap(Key.Escape);
        game.Step();
        // This Escape and the click after it reach the notice itself; neither may close it or run
        // its callback.
        game.Host.Tap(Key.Escape);
        game.Step();
        game.Host.Click(new System.Numerics.Vector2(12f, 12f));
        game.Step();
        Assert.IsType<PrivacyPolicyPopup>(Dialogs.TopPopupUnsafe());
        Assert.Equal(0, accepted);

        // Goes through real input at the centre of the button's rectangle, so the test covers hit
        // testing, the callback and the closing together.
        var ok = Dialogs.TopPopupUnsafe()!.go!.Find(PrivacyPolicyPopup.OK_BUTTON)!;
        game.Host.Click(ok.GetComponent<Talvoren.Engine.UI.UIRect>()!.ScreenRect.center);
        game.Step();
        Assert.Equal(1, accepted);
        Assert.Equal(0, Dialogs.popupCount);
    }

    [Fact]
    public void Closing_a_popup_twice_or_with_nothing_open_does_nothing_and_one_below_goes_without_touching_the_top()
    {
        using var game = GameDriver.Start();
        var clock = StartSession(game);
        var lone = new ProbePopup("Lone");
        Dialogs.AddPopup(lone);
        lone.Close();
        lone.Close();
        // Must be registered before the next line triggers it. A popup that has been shown counts
        // as used even after closing: adding it again only logs, and the stack stays empty.
        game.Expect("Popup shown twice Lone");
        Dialogs.AddPopup(lone);
        Dialogs.RemovePopup(new ProbePopup("Never shown"));
        Assert.Equal(1, lone.pops);
        Assert.Equal(0, Dialogs.popupCount);

        var below = new ProbePopup("Below");
        var top = new ProbePopup("Top");
        Dialogs.AddPopup(below);
        Dialogs.AddPopup(top);
        // Keep the object now, because the popup drops its reference to it when it closes.
        var belowObject = below.go!;
        below.Close();
        below.Close();

        Assert.True(belowObject.IsDestroyed);
        Assert.Same(top, Dialogs.TopPopupUnsafe());
        Assert.True(top.go!.ActiveSelf);
        Assert.True(clock.IsPausedBy(top));
        Assert.Equal(1, below.pops);
    }

    [Fact]
    public void A_popup_closed_from_inside_its_own_closing_leaves_only_once()
    {
        using var game = GameDriver.Start();
        var under = new ProbePopup("Under");
        var popup = new ProbePopup("Closing");
        Dialogs.AddPopup(under);
        Dialogs.AddPopup(popup);
        // Calls back into Close while the first call is still under way. If that counted as
        // another removal, either this popup would be popped twice or the one under it would go
        // too.
        popup.whileClosing = () => popup.Close();

        popup.Close();

        Assert.Equal(1, popup.pops);
        Assert.Same(under, Dialogs.TopPopupUnsafe());
        Assert.Equal(0, under.pops);
    }

    [Fact]
    public void Callbacks_of_a_popup_that_has_closed_by_the_next_frame_do_nothing()
    {
        using var game = GameDriver.Start();
        var kept = new ProbePopup("Kept");
        var gone = new ProbePopup("Gone");
        Dialogs.AddPopup(kept);
        Dialogs.AddPopup(gone);
        var ran = new List<string>();
        kept.LaterWhileShowing(() => ran.Add("kept"));
        gone.LaterWhileShowing(() => ran.Add("gone"));

        // Both callbacks are already queued here, so whether the popup still shows has to be
        // judged when they run, not when they were queued.
        gone.Close();
        game.Step(2);

        Assert.Equal(["kept"], ran);
    }

    [Fact]
    public void Quitting_with_popups_and_a_dialog_open_closes_them_all_while_the_services_they_use_still_work()
    {
        using var game = GameDriver.Start();
        var seen = new List<string>();
        var dialog = new ProbeDialog();
        dialog.Show();
        // Not being cancelable holds off the back action only; quitting must close this popup all
        // the same.
        var stuck = new ProbePopup("Stuck", cancelable: false);
        var middle = new ProbePopup("Middle");
        var top = new ProbePopup("Top");
        foreach (var popup in new[] { stuck, middle, top })
        {
            Dialogs.AddPopup(popup);
            var name = popup.name;
            // What a window does on the way out: it reaches the services and may close another one.
            popup.whileClosing = () =>
            {
                seen.Add(name + (Game.serv!.platform.handler != null && Dialogs.initialized ? " with services" : " too late"));
                Game.serv.keyboard.RemoveHandler(new ProbeKeys());
            };
        }
        // Added to the hook set in the loop, so the top popup records itself first and then closes
        // the bottom one from inside its own closing. That gives the order Top, Stuck, Middle, and
        // the quit has to cope with a stack that shrinks under it without closing Stuck a second
        // time.
        top.whileClosing += () => stuck.Close();
        var objects = new[] { stuck.go!, middle.go!, top.go! };

        Game.Stop();

        Assert.Equal(["Top with services", "Stuck with services", "Middle with services"], seen);
        Assert.All(objects, o => Assert.True(o.IsDestroyed));
        Assert.Equal(1, dialog.hides);
        Assert.False(dialog.showing);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Leaving_a_game_closes_the_popups_it_opened_and_keeps_those_of_the_menu()
    {
        using var game = GameDriver.Start();
        var menu = new ProbePopup("Menu", pauses: false);
        // Being added before the session starts is what makes this popup the menu's; the two added
        // afterwards belong to the game and must leave with it.
        Dialogs.AddPopup(menu);
        StartSession(game);
        var intro = new ScenarioIntroPopup("button.continue", null, null);
        var probe = new ProbePopup("Probe");
        Dialogs.AddPopup(intro);
        Dialogs.AddPopup(probe);
        game.Step();
        var objects = new[] { intro.go!, probe.go! };
        var closedInGame = false;
        // Sampled during the closing, since the context is already null by the time the assertions
        // run.
        probe.whileClosing = () => closedInGame = Game.ctx is { Initialized: true };

        // The quit takes effect over the following frames, hence the steps before the context is
        // checked.
        Game.ctx!.QuitGame();
        game.Step(3);

        Assert.Null(Game.ctx);
        // The game's popups went with it, before its managers did: the probe closed while the game still ran.
        Assert.All(objects, o => Assert.True(o.IsDestroyed));
        Assert.False(intro.showing);
        Assert.Equal(1, probe.pops);
        Assert.True(closedInGame);
        Assert.Same(menu, Dialogs.TopPopupUnsafe());
        Assert.True(menu.go!.ActiveSelf);
        Assert.Equal(1, Dialogs.popupCount);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_popup_that_fails_to_close_does_not_stop_the_others_or_the_quit()
    {
        using var game = GameDriver.Start();
        game.Expect("Failed to close popup Broken");
        var intact = new ProbePopup("Intact");
        // Sits on top and so is closed first; the intact popup below is reached only if the
        // exception is caught for each popup separately.
        var broken = new ProbePopup("Broken") { whileClosing = () => throw new InvalidOperationException("no") };
        Dialogs.AddPopup(intact);
        Dialogs.AddPopup(broken);
        var intactObject = intact.go!;
        var brokenObject = broken.go!;

        Game.Stop();

        Assert.Null(Game.serv);
        Assert.True(intactObject.IsDestroyed);
        // The object has to go even though the popup's own closing code threw.
        Assert.True(brokenObject.IsDestroyed);
    }

    [Fact]
    public void Dialogs_are_shown_and_hidden_once_and_a_double_show_or_hide_only_warns()
    {
        using var game = GameDriver.Start();
        game.Expect("Double showing dialog Probe dialog");
        game.Expect("Double hiding dialog Probe dialog");
        var dialog = new ProbeDialog();

        dialog.Show();
        // The second show goes straight to the service, which must neither run the dialog's show
        // code again nor list it twice.
        Dialogs.ShowDialog(dialog);
        Assert.Equal(1, dialog.shows);
        Assert.Same(dialog, Dialogs.TopDialogUnsafe());
        Assert.Single(Dialogs.dialogs, d => d == dialog);

        dialog.Hide();
        Assert.Equal(1, dialog.hides);
        Assert.Null(dialog.go);
        Dialogs.HideDialog(dialog);
        Assert.Equal(1, dialog.hides);
        Assert.DoesNotContain(dialog, Dialogs.dialogs);
        // One warning for the repeated show and one for the repeated hide; the first, proper calls
        // must not warn.
        Assert.Equal(2, game.Log.Count(e => e.Text.StartsWith("Double ")));
    }

    [Fact]
    public void A_language_change_relabels_every_text_under_the_canvas_switched_off_or_below_inactive_panels()
    {
        using var game = GameDriver.Start();
        var canvas = UIUtil.FindCanvas()!;
        // Two ways of being hidden are covered: a label active in itself under an inactive parent,
        // and a label switched off directly. A search that visits active objects only would miss
        // both.
        var hiddenPanel = new SceneObject("Hidden Panel", canvas);
        hiddenPanel.SetActive(false);
        var underHidden = Localized(hiddenPanel, "lang.de");
        var switchedOff = Localized(canvas, "lang.fr");
        switchedOff.Owner.SetActive(false);

        // Raises the event without changing the language, so the labels are expected to show the
        // current language's text for their keys.
        Game.serv!.loc.OnLanguageChanged.Invoke();

        Assert.Equal(Loc.Get("lang.de"), underHidden.text);
        // Shown again later, it must not show the old language.
        Assert.Equal(Loc.Get("lang.fr"), switchedOff.text);
    }

    /// <summary>
    /// Builds a label holding the placeholder "old" with a localizing component beside it, so the
    /// test passes only if that text has been replaced by the one for the key.
    /// </summary>
    private static Talvoren.Engine.UI.UILabel Localized(SceneObject parent, string key)
    {
        var o = new SceneObject("Label", parent);
        var label = o.AddComponent<Talvoren.Engine.UI.UILabel>();
        label.text = "old";
        o.AddComponent<LocalizeText>().lockey = key;
        return label;
    }
}
