namespace Game.UI;

/// <summary>
/// The privacy notice in English and German, read from the data folder as the popup opens, the one in the player's
/// language first. It cannot be cancelled or tapped away: only its OK button closes it, and that reports the
/// acceptance first.
/// </summary>
public sealed partial class PrivacyPolicyPopup(Action? onAccept) : BasePopup(pauses: false, RibbonBehavior.Default)
{
    public const string OK_BUTTON = "Panel/Ok Button";
    public const string TEXTS = "Panel/Scroll View/Contents/";
    public const string TEXT_EN = "Text EN";
    public const string TEXT_DE = "Text DE";
    public const string POLICY_EN = "Intro/privacy.en";
    public const string POLICY_DE = "Intro/privacy.de";

    private readonly Action? _onaccept = onAccept;

    public override bool canBeCanceled => false;

    public override void OnTapToClose() { }

    /// <summary>Puts a text into one of the two labels; a label the asset lacks is skipped.</summary>
    public void Refresh(string field, string message)
    {
        if (_go != null && _go.Find(TEXTS + field)?.GetComponent<UILabel>() is { } label)
            label.text = message;
    }

    public void OnAccept()
    {
        _onaccept?.Invoke();
        Close();
    }

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.PrivacyPolicyPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, OK_BUTTON).onClick.SetListener(OnAccept);
        var (first, second) = German ? (TEXT_DE, TEXT_EN) : (TEXT_EN, TEXT_DE);
        if (_go.Find(TEXTS + first) is { } top)
            top.SiblingIndex = 0;
        Refresh(first, "\n<align=center>" + Loc.Get("hud.loading", "percent", "") + "</align>");
        Refresh(second, "");
        LoadText(POLICY_EN, TEXT_EN);
        LoadText(POLICY_DE, TEXT_DE);
    }

    /// <summary>A German player reads the German notice first; every other language has the English one first.</summary>
    private static bool German => Loc.instance?.currentLang == "de";

    /// <summary>
    /// Fills a label with a text of the data folder once it has arrived, unless the popup has closed by then. A build
    /// that ships no policy leaves the label empty without calling it an error.
    /// </summary>
    private void LoadText(string resource, string field)
    {
        var path = DataFolderUtil.MakePath(resource, ResourceType.Text);
        if (!path.Contains("://", StringComparison.Ordinal) && !File.Exists(path))
        {
            Logger.Log("There is no privacy text at " + path);
            TimerUtil.RunNextFrame(WhileShowing(() => Refresh(field, "")));
            return;
        }
        DataFolderUtil.Load(resource, ResourceType.Text, WhileShowing<string?>(text => Refresh(field, text ?? "")));
    }

    protected override void ReleaseObject()
    {
        if (_go != null)
            UIUtil.GetButton(_go, OK_BUTTON).onClick.RemoveAllListeners();
    }
}
