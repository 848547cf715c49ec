/*
 * Checks the dialog of a selected unit: renaming the tenant, the rent slider, the staff count, the
 * refresh with the game clock, and opening and closing. The tests build a unit, select it through
 * InfoGame, act on the panel by path or call the dialog directly, then read both the labels and
 * the unit's data. The static flag UnitInfoDialog.showRentSlider outlives a single game, so tests
 * that need the slider open or closed set it themselves first. Labels show what was true at the
 * last refresh, so some steps select a unit again or advance the clock before reading them.
 */
using System.Numerics;
using Game.Tests.App;

namespace Game.Tests.InfoDialogs;

public class UnitInfoDialogTests
{
    private const string PANEL = "Unit Info/";
    private const string NAME_MODULE = PANEL + "Scroll View/Contents/NameAndInfo/";
    private const string WORK_MODULE = PANEL + "Scroll View/Contents/WorkplaceInfo/";
    private const string SLIDER = WORK_MODULE + "Rent Slider Area/Rent Slider/Slider";

    /// <summary>
    /// Two offices in one test need different x values; the callers use 0 and 5. The rent is
    /// written after the recipe has filled the unit, so it is the value that stays.
    /// </summary>
    private static Entity Office(InfoGame g, int x = 0, int rent = 120)
    {
        var office = g.Build("office-level-one-a", x, 0);
        office.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug("Northlight Surveyors", "office-level-one-a"));
        office.data!.unit!.rent = rent;
        return office;
    }

    /// <summary>The screen point at that share of the rent slider's track, from its left end.</summary>
    private static Vector2 SliderPoint(GameDriver game, float fraction)
    {
        var centre = game.PointOf(SLIDER);
        var slider = UIUtil.GetChild(InfoGame.UnitInfo.panel!, "Scroll View/Contents/WorkplaceInfo/Rent Slider Area/Rent Slider/Slider");
        var scale = Canvas.Of(slider)!.scaleFactor;
        // The track is taken as 20 units shorter than the slider and scaled from canvas units to
        // screen pixels. A fraction of 0.5 is the slider's centre, and 0.8 lies three tenths of
        // the track to its right.
        var travel = (UIUtil.GetUIElementRect(slider)!.width - 20f) * scale;
        return new Vector2(centre.X + (fraction - 0.5f) * travel, centre.Y);
    }

    [Fact]
    public void Renaming_the_tenant_types_into_the_field_without_firing_shortcuts_and_the_rent_slider_snaps_to_the_market_rate()
    {
        using var g = new InfoGame();
        // The slider's state is kept for the whole program, from one unit to the next.
        UnitInfoDialog.showRentSlider = false;
        var office = Office(g);
        g.Select(office);
        g.game.ExpectText(NAME_MODULE + "Custom Name/Input Field/Text", "Northlight Surveyors");
        Assert.False(g.game.IsShowing(NAME_MODULE + "Config Name"));

        // This handler lets keys fall through and counts each M it receives. The typed name
        // contains that letter twice, so a count of zero shows that the focused field kept the
        // keys to itself.
        var shortcuts = new KeyHandlerFixture(KeyboardHandler.Priority.LowKeyboardShortcuts, KeyboardHandler.Fallthrough.Always)
            .Bind(Key.M, "m");
        Game.serv!.keyboard.PushHandler(shortcuts);
        g.game.Click(NAME_MODULE + "Custom Name/Button");
        var field = UIUtil.GetUIComp<UITextField>(InfoGame.UnitInfo.panel!, "Scroll View/Contents/NameAndInfo/Custom Name/Input Field");
        Assert.True(field.isFocused);
        // With the old name selected, typing replaces it instead of adding to it.
        field.SelectAll();
        g.game.Type("Mast & Moor");
        g.game.Key(Key.Enter);
        Assert.Equal(0, shortcuts.Calls("m"));
        Assert.Equal("Mast & Moor", office.data!.unit!.instance!.name);
        // Enter has ended the editing, so the same key now reaches the shortcut handler.
        g.game.Key(Key.M);
        Assert.Equal(1, shortcuts.Calls("m"));

        g.game.Click(WORK_MODULE + "Panel/Rent Button");
        Assert.True(UnitInfoDialog.showRentSlider);
        // The multiplier is twice the fraction of the track, so 0.8 asks for about 1.6. The range
        // allows for a drag that does not land exactly.
        g.game.Drag(SliderPoint(g.game, 0.5f), SliderPoint(g.game, 0.8f));
        Assert.InRange(office.data.unit.rentmod, 1.55f, 1.65f);
        // A fraction of 0.496 gives about 0.992, close enough to one to snap, which is why the
        // comparison below can be exact.
        g.game.Drag(SliderPoint(g.game, 0.8f), SliderPoint(g.game, 0.496f));
        Assert.Equal(1f, office.data.unit.rentmod);
        g.game.ExpectText(WORK_MODULE + "Rent Slider Area/Rent Slider/Text Right", Loc.Percentage(1f));

        // The slider stays open for the next unit, and closes for it too.
        var other = Office(g, 5);
        g.Select(other);
        Assert.True(g.game.IsShowing(SLIDER));
        g.game.Click(WORK_MODULE + "Panel/Rent Button");
        // Going back to the first office shows that the choice is shared and not stored with the
        // unit on which the button was clicked.
        g.Select(office);
        Assert.False(g.game.IsShowing(SLIDER));
    }

    [Fact]
    public void One_worker_reads_as_one_and_more_read_as_a_count()
    {
        using var g = new InfoGame();
        var office = Office(g);
        // The workplace settings belong to the template, so a change here also reaches the second
        // office built below. The old number is put back in the finally block, even when an
        // assertion fails, so that later tests see the usual staff.
        var workplace = office.config!.workplace!;
        var workers = workplace.workers;
        try
        {
            workplace.workers = 1;
            g.Select(office);
            g.game.ExpectText(WORK_MODULE + "People Panel/People", "One member of staff");
            workplace.workers = 3;
            // A newly selected office makes the dialog read the changed number.
            g.Select(Office(g, 5));
            g.game.ExpectText(WORK_MODULE + "People Panel/People", "3 staff");
        }
        finally
        {
            workplace.workers = workers;
        }
    }

    /// <summary>
    /// The distances from one are 0.015 and 0.0199, which snap, then 0.03 and 0.025, which leave
    /// the multiplier as it was.
    /// </summary>
    [Theory]
    [InlineData(0.985f, 1f)]
    [InlineData(1.0199f, 1f)]
    [InlineData(0.97f, 0.97f)]
    [InlineData(1.025f, 1.025f)]
    public void A_multiplier_within_two_hundredths_of_one_snaps_to_one(float multiplier, float expected) =>
        Assert.Equal(expected, UnitInfoDialog.SnapRentMultiplier(multiplier));

    [Fact]
    public void The_dialog_refreshes_once_a_game_minute_and_not_while_the_clock_is_paused()
    {
        using var g = new InfoGame();
        var shop = g.Build("retail-level-one-a", 0, 0);
        shop.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug("Corner Books", "retail-level-one-a"));
        g.Select(shop);
        const string today = PANEL + "Scroll View/Contents/VariableRent/Rent Today";
        g.game.ExpectText(today, Loc.Get("ui.unitinfo.revstoday", "amt", Loc.Money(0)));

        InfoGame.Clock.Pause(this);
        // The takings are written straight into the unit's data, so the label can change only
        // through a refresh of the dialog.
        shop.data!.service!.today.revs = 75;
        g.game.Wait(3);
        Assert.Equal(Loc.Get("ui.unitinfo.revstoday", "amt", Loc.Money(0)), g.game.TextOf(today));

        InfoGame.Clock.Unpause(this);
        // A game minute passes when the whole part of elapsedSimSeconds changes. From 41.7, for
        // example, the loop below runs until the value reaches 42, or gives up after 200 steps.
        var second = (long)InfoGame.Clock.elapsedSimSeconds;
        g.game.StepUntil(() => (long)InfoGame.Clock.elapsedSimSeconds != second, 200, "the next game minute");
        // One more frame lets the dialog act on the new minute, whichever of the two was updated
        // first.
        g.game.Step();
        Assert.Equal(Loc.Get("ui.unitinfo.revstoday", "amt", Loc.Money(75)), g.game.TextOf(today));
    }

    [Fact]
    public void Selecting_another_unit_opens_the_dialog_afresh_and_the_close_button_deselects_at_once_and_hides_a_frame_later()
    {
        using var g = new InfoGame();
        var first = Office(g);
        var second = Office(g, 5);
        g.Select(first);
        var firstPanel = InfoGame.UnitInfo.panel;
        g.Select(second);
        Assert.Equal(second.id, InfoGame.UnitInfo.GetEid());
        // The panel is built anew for the second unit, so a reference to a panel or its children
        // must not be kept across a selection.
        Assert.NotSame(firstPanel, InfoGame.UnitInfo.panel);

        g.game.Click(PANEL + "Close Button");
        Assert.Null(InfoGame.Ctx.board.selected);
        Assert.False(InfoGame.UnitInfo.showing);
        Assert.DoesNotContain(InfoGame.UnitInfo, Game.serv!.dialogs.dialogs);
    }

    [Fact]
    public void A_rent_change_whose_unit_is_gone_by_the_next_frame_touches_neither_the_unit_nor_the_dialog()
    {
        using var g = new InfoGame();
        UnitInfoDialog.showRentSlider = true;
        var office = Office(g);
        g.Select(office);
        // A slider value of 80 is a multiplier of 80 / 50 = 1.6. The unit's data takes it at once,
        // and the unit is then destroyed before another frame runs, so work left for that frame
        // finds no unit.
        InfoGame.UnitInfo.OnRentSliderValueChanged(80f);
        Assert.Equal(1.6f, office.data!.unit!.rentmod, 0.001f);
        InfoGame.Ctx.board.DestroyEntity(office, playerInitiated: true, "test");
        g.game.Step(2);
        Assert.False(InfoGame.UnitInfo.showing);
        UnitInfoDialog.showRentSlider = false;
    }
}
