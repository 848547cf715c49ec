using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// One scenario picked on the map: its name, the medals ever won in it, its conditions and story, and its picture.
/// It starts the scenario anew, asking first when a game of it is saved, or continues that game. Unmet conditions
/// keep it from starting but not from continuing.
/// </summary>
public sealed partial class ScenarioInfoPopup : BasePopup
{
    public const string TITLE = "Panel/Title";
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string BACK_BUTTON = "Panel/Buttons/Back Button";
    public const string START_BUTTON = "Panel/Buttons/Restart Button";
    public const string CONTINUE_BUTTON = "Panel/Buttons/Load Button";
    public const string TOGGLE = "Panel/Toggle";
    public const string MEDALS = "Panel/Medals";
    public const string PREVIEW_WINDOW = "Panel/Preview Window";
    public const string PREVIEW_IMAGE = "Panel/Preview Window/Image";
    public const string DESCRIPTION_BODY = "Panel/Description Body";
    public const string DESCRIPTION = "Panel/Description Body/Container/Description";

    private ScenarioDefinition? _def;
    private ScenarioMapDef? _mapdef;
    private UIRect? _previewMask;
    private UIRawImage? _previewImage;
    private string? _autosaveId;
    private bool _saveExists;

    public ScenarioInfoPopup(ScenarioMapDef? mapdef, ScenarioDefinition def) : base(pauses: false, RibbonBehavior.Default)
    {
        _mapdef = mapdef;
        _def = def;
    }

    protected override bool _showUnderAnother => true;

    public ScenarioDefinition? definition => _def;

    public ScenarioMapDef? mapdef => _mapdef;

    /// <summary>Whether a game of this scenario is saved, so that the popup offers to continue it.</summary>
    public bool saveExists => _saveExists;

    /// <summary>Without conditions a scenario may always start; otherwise all must hold now.</summary>
    public static bool CanScenarioBeStarted(ScenarioDefinition def) => def.reqs == null || def.reqs.AllSatisfied(null);

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.ScenarioInfoPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null || _def == null)
            return;
        var def = _def;
        var services = Game.serv!;
        _autosaveId = def.id == null ? null : services.scenarios.GenerateScenarioAutosaveID(def.id);
        _saveExists = _autosaveId != null && services.saveload.GameExists(_autosaveId);

        UIUtil.GetLabel(_go, TITLE).text = Loc.Get(def.locname);
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(CloseTop);
        var back = UIUtil.GetButton(_go, BACK_BUTTON);
        back.onClick.SetListener(CloseTop);
        SetText(back, Loc.Get("button.back"));

        var start = UIUtil.GetButton(_go, START_BUTTON);
        SetText(start, Loc.Get(_saveExists ? "button.scenario.restart" : "button.scenario.startnewgame"));
        start.onClick.SetListener(OnStartClick);
        start.interactable = CanScenarioBeStarted(def);

        var resume = UIUtil.GetButton(_go, CONTINUE_BUTTON);
        SetText(resume, Loc.Get("button.scenario.continue"));
        resume.onClick.SetListener(OnContinueClick);
        resume.Owner.SetActive(_saveExists);

        UIUtil.GetChild(_go, TOGGLE).SetActive(Game.settings?.isEditor == true);
        ShowMedals(UIUtil.GetChild(_go!, MEDALS), services.scenarios, def.id);

        _previewMask = UIUtil.GetUIComp<UIRect>(_go, PREVIEW_WINDOW);
        _previewImage = UIUtil.GetUIComp<UIRawImage>(_go, PREVIEW_IMAGE);
        PreviewImageUtils.HidePreview(_previewImage, deleteOldTexture: false);

        UIUtil.GetLabel(_go, DESCRIPTION).text = MakeDescription(def);
        var body = UIUtil.GetChild(_go, DESCRIPTION_BODY);
        if (body.GetComponent<UIScrollView>() is { } scroll)
            scroll.verticalNormalizedPosition = 1f;
        UIUtil.SetScrollRectElasticity(body);
        UIUtil.AttachSFXToAllButtons(_go);

        if (def.filename != null)
            DataFolderUtil.Load(def.filename, ResourceType.PngFile, WhileShowing<byte[]?>(OnPictureRead));
    }

    protected override void ReleaseObject()
    {
        if (_previewImage != null)
            PreviewImageUtils.HidePreview(_previewImage, deleteOldTexture: true);
        if (_go != null)
        {
            foreach (var path in new[] { CLOSE_BUTTON, BACK_BUTTON, START_BUTTON, CONTINUE_BUTTON })
                UIUtil.GetButton(_go, path).onClick.RemoveAllListeners();
        }
        _def = null;
        _mapdef = null;
        _previewMask = null;
        _previewImage = null;
    }

    private static void SetText(UIButton button, string text)
    {
        if (UIUtil.GetButtonLabel(button) is { } label)
            label.text = text;
    }

    private static void CloseTop() => Game.serv?.dialogs.RemoveTopPopup();

    /// <summary>
    /// Child i of the row shows when the scenario's i-th medal was ever won; none show for an unknown scenario. The
    /// popup and the map's pins both show their medals so.
    /// </summary>
    public static void ShowMedals(SceneObject row, ScenarioService scenarios, string? scenarioId)
    {
        var medals = scenarios.GetMedalDefinitions(scenarioId);
        for (var i = 0; i < row.Children.Count; i++)
            row.Children[i].SetActive(medals != null && i < medals.Count && scenarios.GetGlobalMedalAchieved(medals[i]));
    }

    /// <summary>The conditions, each with its check or cross, then the scenario's story.</summary>
    public static string MakeDescription(ScenarioDefinition def)
    {
        var pool = StringBuilderPool.Instance;
        var sb = pool.Allocate();
        if (def.reqs != null)
        {
            FeedbackUtil.AppendRequirementsFeedback(sb, def.reqs, false, null);
            sb.Append('\n');
        }
        sb.Append(Loc.Get(def.locdesc)).Append('\n');
        return pool.ProduceValueAndFree(sb).TrimEnd('\n');
    }

    private void OnPictureRead(byte[]? bytes)
    {
        if (_previewImage == null || _previewMask == null)
            return;
        PreviewImageUtils.HidePreview(_previewImage, deleteOldTexture: true);
        if (bytes != null && Texture.FromPng(bytes, _def?.id ?? "preview") is { } texture)
            PreviewImageUtils.ShowPreview(texture, _previewImage, _previewMask);
    }

    private void OnStartClick()
    {
        if (_def == null)
            return;
        if (DeveloperToggle() || !_saveExists)
        {
            Begin(_def);
            return;
        }
        var def = _def;
        OkCancelPopup.Show(Loc.Get("scenario.restartconfirm"), () => TimerUtil.RunNextFrame(() => Begin(def)), null);
    }

    private bool DeveloperToggle() =>
        _go != null && UIUtil.GetChild(_go, TOGGLE).ActiveSelf && UIUtil.GetUIComp<UIToggle>(_go, TOGGLE).isOn;

    /// <summary>The earlier saved game is not read: the new one replaces it at its first autosave.</summary>
    private void Begin(ScenarioDefinition def)
    {
        var fromScratch = DeveloperToggle();
        CloseAllPopups();
        if (fromScratch)
            Game.serv!.scenarios.StartScenarioFromScratch(def.id);
        else
            Game.serv!.scenarios.StartScenarioFromFile(def.id);
    }

    private void OnContinueClick()
    {
        if (_autosaveId is not { } id)
            return;
        CloseAllPopups();
        Game.serv!.screens.Push(new GSLoadGame(id));
    }

    private static void CloseAllPopups()
    {
        var dialogs = Game.serv!.dialogs;
        while (dialogs.TopPopupUnsafe() != null)
            dialogs.RemoveTopPopup();
    }
}
