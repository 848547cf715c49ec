using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.Tests.Presentation;

/// <summary>A popup with a panel on a backdrop and the frame settings a test asks for; it records what happens to it.</summary>
internal sealed class ProbePopup(string name, bool pauses = true, bool showUnder = false, bool cancelable = true)
    : BasePopup(pauses, RibbonBehavior.Default)
{
    public int pops;
    public int taps;
    public Action? whileClosing;

    public string name { get; } = name;

    protected override bool _showUnderAnother => showUnder;

    public override bool canBeCanceled => cancelable;

    public override void OnTapToClose()
    {
        taps++;
        base.OnTapToClose();
    }

    public void LaterWhileShowing(Action action) => RunNextFrameWhileShowing(action);

    protected override SceneObject? CreateAndAttachObject() =>
        PopupParts.Modal(name, Panel("Panel", 300f, Paragraph("Body", name))).Build(UIUtil.FindCanvas());

    protected override void InitializeObject() { }

    protected override void ReleaseObject()
    {
        pops++;
        whileClosing?.Invoke();
    }

    public override string ToString() => name;
}
