using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// A text notice with an icon and, optionally, something a click does: a click on the ticker, or on its examine
/// button, runs the action and closes the ticker.
/// </summary>
public sealed partial class TickerEntryText : TickerEntry
{
    public const string ICON_INFO = "ticker.icon.info";
    public const string ICON_CONTRACT = "ticker.icon.contract";
    public const string ICON_BULLDOZER = "ticker.icon.bulldozer";
    public const string ICON_PRESTIGE = "ticker.icon.prestige";

    public const string ICON_TEXT = "Icon/Text";
    public const string TEXT = "VPanel/Text";
    public const string BUTTON = "VPanel/Button";
    public const string EXAMINE_KEY = "button.examine";

    /// <summary>The localization key of the icon glyph.</summary>
    public string iconkey;

    /// <summary>The text shown, already localized.</summary>
    public string text;

    public Action? callback;

    public TickerEntryText(string iconkey, string text, Action? callback, float seconds) : base(seconds)
    {
        this.iconkey = iconkey;
        this.text = text;
        this.callback = callback;
    }

    public TickerEntryText(string text, float seconds) : this(ICON_INFO, text, null, seconds) { }

    public override SceneObject? CreateObject(SceneObject container) => UIUtil.MakeUIAsset(UIAsset.TickerEntryText, container);

    public override void InitializeObject()
    {
        TickerGlyphs.Provide();
        var o = go!;
        UIUtil.GetLabel(o, ICON_TEXT).text = Loc.Get(iconkey);
        UIUtil.GetLabel(o, TEXT).text = text;
        var examine = UIUtil.GetChild(o, BUTTON);
        examine.SetActive(callback != null);
        if (callback != null)
        {
            UIUtil.GetLabel(examine, "Text").text = Loc.Get(EXAMINE_KEY);
            examine.GetComponent<UIButton>()!.onClick.SetListener(OnClick);
        }
        o.GetComponent<UIButton>()!.onClick.SetListener(OnClick);
    }

    public override void ReleaseObject()
    {
        var o = go!;
        o.GetComponent<UIButton>()?.onClick.RemoveAllListeners();
        o.Find(BUTTON)?.GetComponent<UIButton>()?.onClick.RemoveAllListeners();
        callback = null;
    }

    // A ticker that has already left its list (it may still be sliding out) takes no second click.
    private void OnClick()
    {
        if (panel is not { } owner || !owner.GetTickersUnsafe().Contains(this))
            return;
        callback?.Invoke();
        OnClose(owner);
    }

    private void OnClose(TickerPanel owner)
    {
        if (owner.GetTickersUnsafe().Contains(this))
            owner.Remove(this, shutdown: false);
    }

    public override string ToString() => text;
}
