using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.Tools;

/// <summary>
/// The mode of a running game while no tool is active: a drag moves the view, a click selects what lies under the
/// pointer (a person, a unit or a floor), a cancel deselects and closes the HUD's dialogs.
/// </summary>
public class DefaultInputMode : BaseInputMode
{
    /// <summary>Leaves every tool: the default mode becomes the only handler, unless it is on top already.</summary>
    public static void Start(bool force)
    {
        if (!force && IsDefaultActive)
            return;
        Game.serv?.input?.Replace(new DefaultInputMode());
    }

    public static bool IsDefaultActive => Game.serv?.input?.Peek() is DefaultInputMode;

    public override void OnHandlerActivated()
    {
        base.OnHandlerActivated();
        Game.ctx?.events?.Send(GameEventType.DefaultModeAfterStarted);
    }

    protected override void DoDragMove(Vector2 pos, Vector2 lastpos) => OnPan(pos - lastpos, tween: false);

    protected override void DoMouseUp(Vector2 pos, bool wasDragging)
    {
        if (!wasDragging && !UIPointer.IsCaptured)
            ProcessClickOnEntity(pos);
    }

    public void ProcessClickOnEntity(Vector2 pos)
    {
        if (Game.ctx?.board is not { initialized: true } board || Camera is not { } camera)
            return;
        var world = camera.ScreenToWorldPos(pos.X, pos.Y, 0f);
        if (board.grid.PickEntityUnderCursor(world) is { components.selection: { } selection })
            selection.ProcessSelectionAction();
        else
            board.DoDeselectAll();
    }

    public override bool OnCancel()
    {
        Game.ctx?.board?.DoDeselectAll();
        Game.ctx?.hud?.OnCancel();
        return true;
    }
}
