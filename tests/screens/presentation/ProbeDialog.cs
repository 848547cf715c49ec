/*
 * Supplies tests with a bare dialog and a bare key handler. BaseDialog calls the overridden hooks,
 * where InitializeObject and ReleaseObject do the counting, and the two sound properties open up
 * GetDialogSound to a test.
 */
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.Tests.Presentation;

/// <summary>A dialog with one panel and a button, counting its openings and closings.</summary>
internal sealed class ProbeDialog(bool silent = false) : BaseDialog(silent)
{
    public int shows;
    public int hides;

    public UIEffectType OpenSound => GetDialogSound(open: true);

    public UIEffectType CloseSound => GetDialogSound(open: false);

    protected override SceneObject? CreateObject() =>
        Panel("Probe Dialog", 240f, Button("Button", text: "Press")).Build(UIUtil.FindCanvas());

    protected override void InitializeObject() => shows++;

    protected override void ReleaseObject() => hides++;

    public override string ToString() => "Probe dialog";
}

/// <summary>A keyboard handler that binds nothing.</summary>
internal sealed class ProbeKeys : IKeyboardHandler
{
    /// <summary>
    /// Made once, so GetKeyHandler returns the same handler on each call; its list of bindings is
    /// empty.
    /// </summary>
    private readonly BasicKeyboardHandler _handler = new(KeyboardHandler.Priority.Lowest, [], KeyboardHandler.Fallthrough.Always);

    public KeyboardHandler GetKeyHandler() => _handler;
}
