/*
 * Checks the panel that explains what the current build tool does, and the same panel when it
 * explains a locked ribbon button. A fake tool is pushed onto the input stack and popped again,
 * and the dialog is expected to open, follow the tool's cursor and close in step with that. The
 * background tape tells the cases apart: white for building, yellow for removing, grey for locked.
 */
namespace Game.Tests.InfoDialogs;

public class PlacementDialogTests
{
    /// <summary>A build tool as the placement dialog sees it: texts, whether it removes, and its template.</summary>
    private sealed class FakeTool : AbstractPaintInputMode
    {
        private readonly string _title;
        private readonly bool _delete;

        /// <summary>
        /// The template goes into the base class's field, from where the dialog learns what is
        /// being built; null stands for a tool that has none.
        /// </summary>
        public FakeTool(string title, bool delete, EntityTemplate? template)
        {
            _title = title;
            _delete = delete;
            _cursortemplate = template;
        }

        public override void GetInfoText(out string t, out string body, out bool d)
        {
            t = _title;
            body = "Drag along a floor";
            d = _delete;
        }

        public override bool CanPay() => true;

        /// <summary>
        /// Together with the empty method below, this keeps the fake tool from changing the board
        /// or the cash while the dialog is tested.
        /// </summary>
        public override bool CanPaint() => false;

        public override void PayAndPaint() { }
    }

    private static EntityPlacementDialog Dialog => InfoGame.Hud.placing!;

    /// <summary>
    /// Reads the child's own active flag, and fails with an exception if the panel or the child is
    /// missing, so a wrong path cannot pass as hidden.
    /// </summary>
    private static bool Shows(string child) => Dialog.go!.Find(child)!.ActiveSelf;

    private static void Start(GameDriver game, AbstractPaintInputMode tool, int eid)
    {
        // The tool announces itself when it starts; a cursor of the test's own is bound as a cursor move would.
        Game.serv!.input.Push(tool);
        game.Step();
        // An id of 0 means no cursor is bound. Otherwise the event is delivered before this method
        // returns, so the caller can check the binding without another step.
        if (eid != 0)
            InfoGame.Ctx.events.SendImmediate(GameEventType.PaintModeCursorMoved, eid);
    }

    private static void End(GameDriver game)
    {
        // The step after the pop lets the dialog notice that the tool is gone.
        Game.serv!.input.Pop();
        game.Step();
    }

    [Fact]
    public void The_dialog_follows_a_tool_with_the_tape_of_its_kind_and_rebinds_to_a_new_cursor()
    {
        using var g = new InfoGame();
        var template = InfoGame.Ctx.entityman!.FindTemplate("office-level-one-a")!;
        var cursor = InfoGame.Ctx.entityman.CreateByName("office-level-one-a", Game.INVALID_ID)!;
        Start(g.game, new FakeTool("Build an office", delete: false, template), cursor.id);
        Assert.True(Dialog.showing);
        Assert.Equal(cursor.id, Dialog.GetEid());
        Assert.True(Shows("BG Tape White"));
        Assert.False(Shows("BG Tape Yellow"));
        Assert.False(Shows("BG Tape Gray"));
        g.game.ExpectText("Info Placement/PanelTop/Title", "Build an office");
        Assert.True(g.game.IsShowing("Info Placement/PanelBottom/Button Panel/Cancel Button"));
        Assert.Contains(Loc.Get(template.unit!.locdesc), UIUtil.GetLabel(Dialog.go!, EntityPlacementDialog.TEXT).text);

        var next = InfoGame.Ctx.entityman.CreateByName("office-level-one-a", Game.INVALID_ID)!;
        var panel = Dialog.go;
        InfoGame.Ctx.events.SendImmediate(GameEventType.PaintModeCursorMoved, next.id);
        Assert.Equal(next.id, Dialog.GetEid());
        // Moving to another cursor rebinds the panel that is already open; it must not be closed
        // and built again.
        Assert.Same(panel, Dialog.go);
        End(g.game);
        Assert.False(Dialog.showing);

        // A tool without a template (a pipe, a floor) shows its texts alone and no finish button.
        Start(g.game, new FakeTool("Remove", delete: true, null), 0);
        Assert.True(Shows("BG Tape Yellow"));
        Assert.False(Shows("BG Tape White"));
        Assert.False(g.game.IsShowing("Info Placement/PanelBottom/Button Panel"));
        Assert.False(Shows(EntityPlacementDialog.TEXT));
        End(g.game);
        // The test created both cursors itself, so it also removes them, after the tool has ended
        // and the dialog has let go of them.
        InfoGame.Ctx.entityman.DestroyEntity(cursor, shutdown: true);
        InfoGame.Ctx.entityman.DestroyEntity(next, shutdown: true);
    }

    [Fact]
    public void A_locked_button_is_explained_in_grey_on_the_grey_tape_and_the_finish_button_closes_a_frame_later()
    {
        using var g = new InfoGame();
        // The required prestige of 3 has to turn up in the text below the description.
        var reqs = new GameStateRequirements { new PrestigeRequirement { value = 3 } };
        Dialog.ShowLockedByRibbonButton(new UIButtonDef { locdesc = "ui.services.hotel", reqs = reqs }, null);
        g.game.Step();
        Assert.True(Shows("BG Tape Gray"));
        g.game.ExpectText("Info Placement/PanelTop/Title", Loc.Get("ui.mode.otherfail"));
        var text = UIUtil.GetLabel(Dialog.go!, EntityPlacementDialog.TEXT).text;
        // The colour tag comes first, so the description that follows it is drawn in the disabled
        // colour.
        Assert.StartsWith("<color=#" + TextUtil.TEXT_DISABLED_COLOR + ">" + Loc.Get("ui.services.hotel"), text);
        Assert.Contains(Loc.Get("reqs.prestige", "value", "3"), text);
        Assert.False(g.game.IsShowing("Info Placement/PanelBottom/Button Panel"));
        Dialog.HideByRibbon();
        Assert.False(Dialog.showing);

        var template = InfoGame.Ctx.entityman!.FindTemplate("office-level-one-a")!;
        Start(g.game, new FakeTool("Build an office", delete: false, template), 0);
        var office = g.Build("office-level-one-a", 0, 0);
        // Selected so that the click has something to clear; without it the null check below would
        // pass whatever the button did.
        InfoGame.Ctx.board.DoSelect(office);
        g.game.Click("Info Placement/PanelBottom/Button Panel/Cancel Button");
        // Finishing leaves the tool for the default mode, which closes the dialog with it.
        Assert.Null(InfoGame.Ctx.board.selected);
        // The selection is gone right after the click, but the dialog closes only when the next
        // step has run.
        g.game.Step();
        Assert.False(Dialog.showing);
        Assert.IsType<DefaultInputMode>(Game.serv!.input.Peek());
    }
}
