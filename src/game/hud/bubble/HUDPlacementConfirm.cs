using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The small bubble a build tool places by its cursor: it asks the player to confirm a placement, shows what it will
/// cost, or says in a line why the tool cannot build there. It carries at most one button, OK, and can show the
/// drag hint (a mouse sliding to and fro). It never pauses the clock and never blocks the board: the tools decide what a press elsewhere means.
/// </summary>
public sealed partial class HUDPlacementConfirm : BaseDialog
{
    public const string TEXT_PANEL = "Text Panel";
    public const string TEXT = "Text Panel/Text";
    public const string COST_PANEL = "Cost Panel";
    public const string COST_TEXT = "Cost Panel/Text";
    public const string OK_BUTTON = "Ok Button";
    public const string ICON_ON = "Frame/Icon On";
    public const string ICON_OFF = "Frame/Icon Off";
    public const string FINGER = "Finger Swipe";

    public HUDPlacementConfirm() : base(silent: false) { }

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.HUDPlacementConfirmation, UIUtil.FindCanvas());

    protected override void InitializeObject() { }

    protected override void ReleaseObject() { }

    /// <summary>A bubble with a message and the finger hint only, which nothing in it closes.</summary>
    public void ShowPlacement(Vector2 screenpos, string message, bool finger) =>
        ShowPlacement(screenpos, message, null, null, null, finger);

    /// <summary>
    /// Shows the bubble at a screen position (pixels) with the given content; while it shows, only its content and
    /// place change. The close action is the tool's cancel, which the tools run themselves.
    /// </summary>
    public void ShowPlacement(Vector2 screenpos, string? message, Money? cost, Action? onClose, Action? onOkay, bool finger)
    {
        Show();
        if (_go is not { } go)
            return;

        UIUtil.GetChild(go, TEXT_PANEL).SetActive(message != null);
        UIUtil.GetLabel(go, TEXT).text = message ?? "";

        var costText = cost switch
        {
            null => "",
            { } zero when zero == 0 => Loc.Get("ui.withicon.free"),
            { } amount => Loc.Cost(amount),
        };
        UIUtil.GetLabel(go, COST_TEXT).text = costText;
        UIUtil.GetChild(go, COST_PANEL).SetActive(cost != null);

        var ok = UIUtil.GetButton(go, OK_BUTTON);
        var hasAction = onOkay != null;
        ok.Owner.SetActive(hasAction);
        ok.interactable = hasAction;
        UIUtil.GetChild(ok.Owner, ICON_ON).SetActive(hasAction);
        UIUtil.GetChild(ok.Owner, ICON_OFF).SetActive(!hasAction);
        var label = Loc.Get("button.confirm");
        UIUtil.GetLabel(ok.Owner, "Text").text = hasAction ? label : TextUtil.ColorifyText(label, "808080FF", apply: true);
        ok.onClick.SetListener(() =>
        {
            onOkay?.Invoke();
            ResetButtonsAndHide();
        });

        UIUtil.GetChild(go, FINGER).SetActive(finger);

        UIUtil.ForceRebuildLayoutImmediate(go);
        _anchor = Game.serv?.camera is { main: not null } camera ? camera.ScreenToWorldPos(screenpos.X, screenpos.Y, 0f) : null;
        PlaceAt(go, screenpos);
        (go.GetComponent<BubbleAnchor>() ?? go.AddComponent<BubbleAnchor>()).Follow(this, screenpos);
    }

    /// <summary>The world point the bubble is about, which it follows through pans, zooms and resizes.</summary>
    private WorldPos? _anchor;

    private static void PlaceAt(SceneObject go, Vector2 screenpos)
    {
        var scale = UIUtil.FindCanvas()?.GetComponent<Canvas>()?.scaleFactor ?? 1f;
        UIUtil.PlaceUIObjectInsideCanvas(go, screenpos / (scale > 0f ? scale : 1f) - new Vector2(0f, PIN_GAP));
    }

    /// <summary>Where the world point now lies on the screen; null when the bubble has none.</summary>
    internal Vector2? AnchorOnScreen()
    {
        if (_anchor is not { } anchor || Game.serv?.camera is not { main: not null } camera)
            return null;
        var screen = camera.WorldToScreenPos(anchor);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Keeps the bubble at its world point when the view moves, zooms or the window changes size.</summary>
    internal sealed class BubbleAnchor : Component, IUpdatable
    {
        private HUDPlacementConfirm? _bubble;
        private Vector2 _placed;
        private Vector2 _screen;

        public void Follow(HUDPlacementConfirm bubble, Vector2 screenpos)
        {
            _bubble = bubble;
            _placed = screenpos;
            _screen = new Vector2(Screen.width, Screen.height);
        }

        public void Update()
        {
            if (_bubble?.AnchorOnScreen() is not { } now)
                return;
            var size = new Vector2(Screen.width, Screen.height);
            if (Vector2.DistanceSquared(now, _placed) < 0.25f && size == _screen)
                return;
            _placed = now;
            _screen = size;
            PlaceAt(Owner, now);
        }
    }

    /// <summary>Switches the hint off, lets go of the OK action and hides the bubble.</summary>
    public void ResetButtonsAndHide()
    {
        if (_go is not { IsDestroyed: false } go)
            return;
        UIUtil.GetChild(go, FINGER).SetActive(false);
        UIUtil.GetButton(go, OK_BUTTON).onClick.RemoveAllListeners();
        Hide();
    }
}
