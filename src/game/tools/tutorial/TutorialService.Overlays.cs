/*
 * Puts up and takes down the tutorial's info panel, arrow, highlight and mask, and looks up parts
 * of the interface by name. Each kind of overlay has one slot in ctx: showing one first hides its
 * predecessor, then initializes the new one and stores it. Hiding releases the overlay and empties
 * the slot, so hiding twice does no more than hiding once.
 */
using System.Numerics;
using Game.UI;

namespace Game.Services.Tutorial;

public sealed partial class TutorialService
{
    public void ShowInfo(TutorialInfoDialog.Type type, string? lockey, bool blocking, string? character) =>
        ShowInfoDialog(new TutorialInfoDialog(type, lockey, null, blocking, character));

    /// <summary>The info panel with a ready text; quests show their completion text with it.</summary>
    public void ShowInfoMessage(TutorialInfoDialog.Type type, string message, bool blocking, string? character) =>
        ShowInfoDialog(new TutorialInfoDialog(type, null, message, blocking, character));

    private void ShowInfoDialog(TutorialInfoDialog dialog)
    {
        // The slot holds the reference HideInfo releases through, so the old panel must go before
        // the slot is overwritten.
        HideInfo();
        dialog.Initialize();
        Game.serv?.dialogs.ShowDialog(dialog);
        ctx.dialog = dialog;
    }

    /// <summary>
    /// Moves the panel relative to where it is now: two calls with (10, 0) shift it by 20. Without
    /// a panel nothing happens.
    /// </summary>
    public void RepositionInfo(Vector2 delta)
    {
        if (ctx.dialog?.go?.GetComponent<Talvoren.Engine.UI.UIRect>() is { } rect)
            rect.anchoredPosition += delta;
    }

    public void HideInfo()
    {
        if (ctx.dialog is not { } dialog)
            return;
        // Emptied before the dialog is hidden, so a HideInfo call made during the hiding returns
        // early and does not release it twice.
        ctx.dialog = null;
        if (dialog.showing)
            Game.serv?.dialogs.HideDialog(dialog);
        dialog.Release();
    }

    /// <summary>
    /// Tests the slot, not the dialog's own showing flag, so it stays true until HideInfo runs.
    /// </summary>
    public bool IsShowingInfo => ctx.dialog != null;

    public void ShowArrowOnUI(TutorialArrow.Type type, Vector2 offset, SceneObject? parent)
    {
        HideArrow();
        var arrow = new TutorialArrow(type, offset);
        arrow.Initialize(parent ?? UIUtil.FindCanvas(), reparentToCanvas: true, anchor: null);
        ctx.arrow = arrow;
    }

    /// <summary>
    /// The position comes from the anchor function, so the fixed offset is zero.
    /// </summary>
    public void ShowArrowInWorld(TutorialArrow.Type type, Func<Vector2> anchor)
    {
        HideArrow();
        var arrow = new TutorialArrow(type, Vector2.Zero);
        arrow.Initialize(UIUtil.FindCanvas(), reparentToCanvas: false, anchor);
        ctx.arrow = arrow;
    }

    public void HideArrow()
    {
        ctx.arrow?.Release();
        ctx.arrow = null;
    }

    public bool IsShowingArrow => ctx.arrow != null;

    public void ShowHighlight(GridPos pos, GridPos size)
    {
        HideHighlight();
        var highlight = new TutorialHighlight(pos, size);
        highlight.Initialize();
        ctx.highlight = highlight;
    }

    public void HideHighlight()
    {
        ctx.highlight?.Release();
        ctx.highlight = null;
    }

    public bool IsShowingHighlight => ctx.highlight != null;

    public void ShowMaskInWorld(GridPos pos, GridPos size) => SetMask(new TutorialMask(pos, size));

    public void ShowMaskOnUI(SceneObject parent) => SetMask(new TutorialMask(parent));

    public void ShowMaskOnUI(SceneObject parent, Vector2 offset, Color color) => SetMask(new TutorialMask(parent, offset, color));

    private void SetMask(TutorialMask mask)
    {
        HideMask();
        mask.Initialize();
        ctx.mask = mask;
    }

    public void HideMask()
    {
        ctx.mask?.Release();
        ctx.mask = null;
    }

    public bool IsShowingMask => ctx.mask != null;

    /// <summary>
    /// Takes away the swipe hint, if the bubble shows it; a bubble a tool shows for its own placement stays.
    /// </summary>
    public static void HideFinger()
    {
        // Finding the finger is not enough; it must also be active for the bubble to count as the
        // hint.
        if (Game.ctx?.hud?.placeconfirm is { showing: true, go: { } go } bubble
            && UIUtil.FindChild(go, HUDPlacementConfirm.FINGER, true) is { ActiveSelf: true })
            bubble.ResetButtonsAndHide();
    }

    /// <summary>The UI object with this name or path anywhere under the main canvas, or null.</summary>
    public static SceneObject? FindUIElementNamed(string? name)
    {
        // An empty name gives null, so a TutWaitForUIElement with showing = false is done at once,
        // while one with showing = true keeps waiting.
        if (string.IsNullOrEmpty(name) || UIUtil.FindCanvas() is not { } canvas)
            return null;
        return UIUtil.FindChild(canvas, name, true);
    }
}
