/*
 * Plays the build menu as a stack of ribbons: opening a category adds a ribbon, and the back
 * button either ends the running tool or removes the top ribbon. Build holds the stack and the
 * selected button, while the input service holds the tool, and the tests check that the two stay
 * in step. Open is used where a ribbon must be in place before the next step; a plain ClickOn is
 * used to start tools or to look at a ribbon still on its way in. Later tests cover locked
 * buttons, popups, pipe display and faulty ribbon definitions.
 */
using static Game.Tests.Hud.HudPlayer;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Hud;

/// <summary>The build menu driven by clicks: its back button, its stack of ribbons and what its buttons start.</summary>
public class RibbonTests
{
    private static string Label() => UIUtil.GetLabel(Build.go!, BackButton.BUTTON_TEXT).text;

    private static UISettings Ribbons => Game.serv!.globals.settings!.ui;

    [Fact]
    public void The_back_button_opens_steps_back_and_its_label_follows_the_stack_also_after_a_reset()
    {
        using var game = StartGame();
        Assert.Equal(Loc.Get(BackButton.LABEL_OPEN), Label());
        Open(game, BackButtonObject);
        Assert.Equal(("main", Loc.Get(BackButton.LABEL_CLOSE)), (Build.GetActiveID(false), Label()));
        Open(game, ButtonOnTop("utilities").Owner);
        Open(game, ButtonOnTop("power").Owner);
        Assert.Equal(("power", Loc.Get(BackButton.LABEL_BACK)), (Build.GetActiveID(false), Label()));

        // Each ribbon sits 10 units right of the one beneath; the third is 20 right of the bottom one.
        var xs = Build.ribbons.Select(r => r.go!.GetComponent<UIRect>()!.anchoredPosition.X).ToList();
        Assert.Equal([xs[0], xs[0] + 10f, xs[0] + 20f], xs);

        // Reset goes back to the main ribbon and not to an empty stack, so the label reads as
        // close. It takes one more press of the back button to reach a count of 0.
        Build.Reset();
        game.Wait(0.3);
        Assert.Equal((1, "main", Loc.Get(BackButton.LABEL_CLOSE)), (Build.count, Build.GetActiveID(false), Label()));
        Open(game, BackButtonObject);
        Assert.Equal((0, Loc.Get(BackButton.LABEL_OPEN)), (Build.count, Label()));
    }

    [Fact]
    public void A_ribbon_still_sliding_in_is_not_yet_the_active_one_unless_asked()
    {
        using var game = StartGame();
        Open(game, BackButtonObject);
        // ClickOn returns while the ribbon is still sliding, which is the state under test; 0.3
        // seconds later both questions get the same answer.
        game.ClickOn(ButtonOnTop("floors").Owner);
        Assert.Equal("main", Build.GetActiveID(includeWhileTweening: false));
        Assert.Equal("floors", Build.GetActiveID(includeWhileTweening: true));
        game.Wait(0.3);
        Assert.Equal("floors", Build.GetActiveID(includeWhileTweening: false));
    }

    /// <summary>
    /// A null ribbon means that the tool's button sits on the main ribbon itself, so no category is
    /// opened first.
    /// </summary>
    [Theory]
    [InlineData("offices", "office-small-empty", typeof(BuyEntityInputMode))]
    [InlineData("transport", "path-elevator", typeof(BuyElevatorInputMode))]
    [InlineData("floors", "ui.tool.floor", typeof(AddFloorInputMode))]
    [InlineData(null, "ui.tool.bulldoze", typeof(DeleteEntityMode))]
    public void A_tool_button_starts_its_tool_the_first_back_only_ends_it_and_the_second_steps_back(
        string? ribbon, string button, Type tool)
    {
        using var game = StartGame();
        Open(game, BackButtonObject);
        if (ribbon != null)
            Open(game, ButtonOnTop(ribbon).Owner);
        // Measured before the tool starts: 1 for a button on the main ribbon, 2 for one inside a
        // category. Starting and ending the tool must leave it unchanged, and only the second
        // press of the back button lowers it.
        var depth = Build.count;
        var context = ButtonOnTop(button);
        game.ClickOn(context.Owner);

        Assert.IsType(tool, Game.serv!.input.Peek());
        Assert.Same(context, Build.selected);
        Assert.True(context.Owner.Find(Ribbon.BUTTON_SELECTED)!.ActiveSelf);

        game.ClickOn(BackButtonObject);
        // The default mode announces itself on the event bus, which delivers on the next frame.
        game.Step();
        Assert.True(DefaultInputMode.IsDefaultActive);
        Assert.Equal(depth, Build.count);
        Assert.Null(Build.selected);
        Assert.False(context.Owner.Find(Ribbon.BUTTON_SELECTED)!.ActiveSelf);

        game.ClickOn(BackButtonObject);
        Assert.Equal(depth - 1, Build.count);
    }

    [Fact]
    public void The_buttons_carry_what_their_tools_need()
    {
        using var game = StartGame();
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("utilities").Owner);
        Open(game, ButtonOnTop("water").Owner);
        game.ClickOn(ButtonOnTop("ui.tool.util.add.water").Owner);
        Assert.Equal(RangeType.UtilWater, Assert.IsType<AddPipeInputMode>(Game.serv!.input.Peek()).type);
        // Clicked while the pipe tool is still running, so the new tool must take its place on top
        // of the input stack. The closet mode gets both the template to build and the utility it
        // serves.
        game.ClickOn(ButtonOnTop("closet-plumbing").Owner);
        var closet = Assert.IsType<BuyUtilityEntityInputMode>(Game.serv.input.Peek());
        Assert.Equal(("closet-plumbing", RangeType.UtilWater), (closet.cursorTemplateName, closet.utility));
    }

    [Fact]
    public void Clicking_the_selected_button_again_deselects_it_and_returns_to_the_default_mode()
    {
        using var game = StartGame();
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("offices").Owner);
        var office = ButtonOnTop("office-small-empty");
        game.ClickOn(office.Owner);
        Assert.IsType<BuyEntityInputMode>(Game.serv!.input.Peek());

        game.ClickOn(office.Owner);

        Assert.True(DefaultInputMode.IsDefaultActive);
        Assert.Null(Build.selected);
        // Only the tool and the selection are gone; the main and the offices ribbon both stay
        // open.
        Assert.Equal(2, Build.count);
    }

    /// <summary>
    /// Selection and tool are separate: the click marks the locked button as selected, yet the
    /// default input mode stays active. The disabled colour is put in front of the label text
    /// itself, which is why the check looks at how the text starts.
    /// </summary>
    [Fact]
    public void A_locked_button_is_grey_and_a_click_selects_it_and_starts_nothing()
    {
        using var game = StartGame();
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("offices").Owner);
        var large = ButtonOnTop("office-large-empty");
        Assert.False(large.Active());
        Assert.StartsWith("<color=#" + TextUtil.TEXT_DISABLED_COLOR + ">", large.labelText);

        game.ClickOn(large.Owner);

        Assert.True(DefaultInputMode.IsDefaultActive);
        Assert.Same(large, Build.selected);
    }

    [Fact]
    public void A_locked_ribbon_button_tells_its_reasons_in_the_header_and_opens_nothing()
    {
        using var game = StartGame();
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("floors").Owner);
        var lobbies = ButtonOnTop("lobbies");
        Assert.False(lobbies.Active());

        game.ClickOn(lobbies.Owner);

        Assert.Equal(2, Build.count);
        var header = TopRibbon!.header!;
        Assert.True(header.ActiveSelf);
        var text = UIUtil.GetLabel(header, "Text").text;
        Assert.StartsWith(Loc.Get("ui.ribbon.lobbies") + "\n", text);
        // The expected reason is produced by an equal requirement, so the check follows the
        // requirement's own wording in the loaded language. The name comes first in the header,
        // then a line break, then the reasons.
        Assert.Contains(new PrestigeRequirement { value = 6 }.Explain().text, text);
    }

    /// <summary>
    /// Starts with two ribbons, a selected button and a running tool. Default clears all three;
    /// LeaveOpen keeps the ribbons and the tool but drops the selection; LeaveButton keeps
    /// everything.
    /// </summary>
    [Theory]
    [InlineData(RibbonBehavior.Default, 0)]
    [InlineData(RibbonBehavior.LeaveOpen, 2)]
    [InlineData(RibbonBehavior.LeaveButton, 2)]
    public void A_popup_closes_the_ribbons_and_the_tool_only_when_it_asks_to(RibbonBehavior behavior, int left)
    {
        using var game = StartGame();
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("offices").Owner);
        game.ClickOn(ButtonOnTop("office-small-empty").Owner);

        Dialogs.AddPopup(new BehaviorPopup(behavior));
        game.Wait(0.3);

        Assert.Equal(left, Build.count);
        Assert.Equal(behavior == RibbonBehavior.LeaveButton, Build.selected != null);
        Assert.Equal(behavior == RibbonBehavior.Default, DefaultInputMode.IsDefaultActive);
    }

    /// <summary>
    /// A bare popup with no content that does not pause the game, so the ribbon behaviour handed to
    /// it is what differs between the cases.
    /// </summary>
    private sealed class BehaviorPopup(RibbonBehavior behavior) : BasePopup(pauses: false, behavior)
    {
        protected override SceneObject? CreateAndAttachObject() => new("Behavior Popup", UIUtil.FindCanvas());

        protected override void InitializeObject() { }

        protected override void ReleaseObject() { }
    }

    /// <summary>
    /// The pipes follow the top ribbon: the general utilities ribbon does not show gas, opening gas
    /// does, and stepping back hides it again.
    /// </summary>
    [Fact]
    public void A_utility_ribbon_shows_its_pipes_while_it_is_on_top()
    {
        using var game = StartGame();
        var display = Game.ctx!.sim.infra.display!;
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("utilities").Owner);
        Assert.False(display.PipeHasShowersOrIsOverride(RangeType.UtilGas));
        Open(game, ButtonOnTop("gas").Owner);
        Assert.True(display.PipeHasShowersOrIsOverride(RangeType.UtilGas));
        Open(game, BackButtonObject);
        Assert.False(display.PipeHasShowersOrIsOverride(RangeType.UtilGas));
    }

    [Fact]
    public void A_button_naming_a_missing_ribbon_and_a_ribbon_that_loops_are_told_once_and_skipped()
    {
        using var game = StartGame();
        // The expected messages are registered before InitializeRibbons reads the altered
        // definitions, so they are already known when the log entries arrive.
        game.Expect("opens a ribbon that does not exist: nowhere");
        game.Expect("Build ribbon loop is reached again from itself");
        Ribbons.ribbons!.Add(new UIRibbonDef
        {
            id = "loop",
            locdesc = "ui.ribbon.main",
            buttons = [new UIButtonDef { type = UIButtonType.ribbon, id = "loop", locname = "ui.ribbon.floors.button" }],
        });
        Ribbons.ribbons[0].buttons!.Add(new UIButtonDef { type = UIButtonType.ribbon, id = "nowhere", locname = "ui.ribbon.shops.button" });
        Ribbons.ribbons[0].buttons!.Add(new UIButtonDef { type = UIButtonType.ribbon, id = "loop", locname = "ui.ribbon.homes.button" });
        // The definitions were added to the settings of a game already running, so the button
        // records have to be built again before the new buttons can be used.
        HUD.buttonrecords!.InitializeRibbons(null!);

        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("nowhere").Owner);
        // The button with no ribbon behind it is still there to click, but the stack stays at the
        // main ribbon.
        Assert.Equal(1, Build.count);
        Open(game, ButtonOnTop("loop").Owner);
        Assert.Equal(2, Build.count);
        Open(game, ButtonOnTop("loop").Owner);
        // The looping ribbon can be opened from itself, one level per click, so the count goes
        // from 1 to 2 to 3.
        Assert.Equal(3, Build.count);

        // One entry for each fault, even after the faulty buttons have been clicked, so the
        // warnings are not repeated on use.
        Assert.Single(game.Log, e => e.Text.Contains("does not exist: nowhere"));
        Assert.Single(game.Log, e => e.Text.Contains("Build ribbon loop is reached again from itself"));
    }

    [Fact]
    public void A_player_reaches_a_build_tool_by_the_words_on_the_buttons()
    {
        using var game = StartGame();
        // Finds the buttons by the text a player reads instead of by their ids. At the end a
        // single press of back is enough, because it ends the tool and leaves the ribbons for a
        // second press.
        game.Click("Build");
        game.Click(Loc.Get("ui.ribbon.offices.button"));
        game.Click(Loc.Get("ui.build.office.small"));
        Assert.Equal("office-small-empty", Assert.IsType<BuyEntityInputMode>(Game.serv!.input.Peek()).cursorTemplateName);
        game.Click("Back");
        game.Step();
        Assert.True(DefaultInputMode.IsDefaultActive);
    }
}
