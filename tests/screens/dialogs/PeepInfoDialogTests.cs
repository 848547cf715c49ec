/*
 * Checks the panel that opens for a selected person: the place it names, the renaming field, its
 * close button and how it keeps up with the person on screen. Each test spawns a visitor in view
 * of the camera through one helper, selects it and reads the panel. Changes are made either
 * through real clicks and keys or by writing to the person's data and refreshing the panel.
 */
namespace Game.Tests.InfoDialogs;

public class PeepInfoDialogTests
{
    private const string PANEL = "Peep Info/";

    private static PeepInfoDialog Dialog => (PeepInfoDialog)InfoGame.Hud.peepinfo!;

    private static Entity Visitor(InfoGame g)
    {
        // A visitor made outside a visit has no ties yet; the person logs that once.
        g.game.Expect("Unknown type for npc peep-visitor");
        // The expected log line has to be announced before this call, since spawning is what
        // causes it. A null result stops the test here instead of failing later in the panel.
        var peep = InfoGame.Ctx.sim.peeps.SpawnVisitor("peep-visitor", 0, 0, 0)
            ?? throw new InvalidOperationException("No visitor");
        var at = peep.components!.sprite!.GetAnimationPosition();
        // Brings the camera to the person before anything is selected, because the panel takes its
        // position from where the person appears on screen.
        Game.serv!.camera.SetPosition(at.X, at.Y + 150f, false);
        g.game.Step(2);
        return g.Loose(peep);
    }

    [Fact]
    public void A_visitor_has_no_place_to_go_to_and_a_worker_names_the_tenant_or_an_off_site_place()
    {
        using var g = new InfoGame();
        var peep = Visitor(g);
        g.Select(peep);
        Assert.True(Dialog.showing);
        g.game.Picture(Path.Combine(Path.GetTempPath(), "talvoren-info", "peep.png"));
        g.game.ExpectText(PANEL + "Location/Contents", Loc.Get("ui.peep.visitor"));
        Assert.False(g.game.IsShowing(PANEL + "Location/Button"));

        var office = g.Build("office-level-one-a", 0, 0);
        office.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug("Northlight Surveyors", "office-level-one-a"));
        // Written straight into the data, so the panel is refreshed by hand before it is read.
        peep.data!.peep!.workid = office.id;
        Dialog.RefreshContents();
        g.game.ExpectText(PANEL + "Location/Contents", Loc.Get("ui.peep.workplace", "place", "Northlight Surveyors"));
        Assert.True(g.game.IsShowing(PANEL + "Location/Button"));
        // This second office was never given a tenant, so the category name stands in for the
        // missing one. The two calls below cover an id that matches nothing and the id 0, both of
        // which count as off site.
        Assert.Equal(Loc.Get("unitcat.office.bookkeepers"), PeepInfoDialog.GetHomeOrWorkName(g.Build("office-level-one-a", 5, 0).id));
        Assert.Equal(Loc.Get("ui.peep.offsite"), PeepInfoDialog.GetHomeOrWorkName(987654));
        Assert.Equal(Loc.Get("ui.peep.offsite"), PeepInfoDialog.GetHomeOrWorkName(0));
    }

    [Fact]
    public void A_typed_name_keeps_its_quotes_safe_an_empty_one_changes_nothing_and_closing_keeps_the_person_selected()
    {
        using var g = new InfoGame();
        var peep = Visitor(g);
        g.Select(peep);
        var field = UIUtil.GetUIComp<UITextField>(Dialog.go!, PeepInfoDialog.NAME_FIELD);
        Assert.Equal(peep.data!.peep!.name, field.text);

        g.game.Click(PANEL + "Name/Button");
        field.SelectAll();
        // Selecting all first makes the typing replace the old name. Each double quote is stored
        // as two single quotes, so "Ace" ends up as ''Ace''.
        g.game.Type("Ada \"Ace\" Quay");
        g.game.Key(Key.Enter);
        Assert.Equal("Ada ''Ace'' Quay", peep.data.peep.name);

        g.game.Click(PANEL + "Name/Button");
        field.SelectAll();
        // Empties the field, so Enter confirms an empty text; the name from the first round has to
        // survive it.
        g.game.Key(Key.Backspace);
        g.game.Key(Key.Enter);
        Assert.Equal("Ada ''Ace'' Quay", peep.data.peep.name);

        g.game.Click(PANEL + "Close Button");
        Assert.False(Dialog.showing);
        Assert.Same(peep, InfoGame.Ctx.board.selected);
    }

    [Fact]
    public void The_panel_follows_the_person_on_screen_also_while_the_clock_is_paused()
    {
        using var g = new InfoGame();
        var peep = Visitor(g);
        g.Select(peep);
        InfoGame.Clock.Pause(this);
        var rect = UIUtil.GetUIElementRect(Dialog.go!)!;
        var before = rect.anchoredPosition;
        var sprite = peep.components!.sprite!;
        var at = sprite.GetAnimationPosition();
        sprite.MoveAnimation(at.X + 100f, at.Y);
        g.game.Step();
        // Moving the sprite by 100 must shift the panel clearly to the right after a single step.
        // Asking for more than 10 keeps the check free of the exact scale between world and
        // screen, while the height has to stay the same.
        Assert.True(rect.anchoredPosition.X > before.X + 10f, "moved from " + before + " to " + rect.anchoredPosition);
        Assert.Equal(before.Y, rect.anchoredPosition.Y, 0.01f);
        InfoGame.Clock.Unpause(this);
    }
}
