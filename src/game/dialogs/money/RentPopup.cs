/*
 * Lets the player edit rent levels on a private copy and writes them to the economy when the
 * player agrees. InitializeObject copies the live multipliers and ties one slider to each kind of
 * tenant; moving a slider changes the copy and sets _dirty. Close then asks instead of closing,
 * and both answers clear _dirty before they call Close again, which this time removes the popup.
 * If the copy is locked, the sliders show their levels but cannot be moved.
 */
namespace Game.UI;

/// <summary>
/// The rent level of each kind of tenant, as a slider from nothing to twice the standard rent. The popup edits a
/// copy; leaving it with changes asks first, and the levels agreed to are locked for two game days.
/// </summary>
public sealed partial class RentPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string SLIDERS = "Panel/Sliders";
    public const string TITLE = "Panel/Title";
    public const string DESCRIPTION = "Panel/Description";
    public const string ECONOMY_TEXT = "Panel/Economy Text";
    public const string ROW_SLIDER = "Slider";
    public const string ROW_NAME = "Text Left";
    public const string ROW_LEVEL = "Text Right";

    /// <summary>The rows of "Panel/Sliders", in order.</summary>
    public static readonly (RentMultipliers.Type type, string lockey)[] ROWS =
    [
        (RentMultipliers.Type.Offices, "budget.rent.offices"),
        (RentMultipliers.Type.Restaurants, "budget.rent.rest"),
        (RentMultipliers.Type.Retail, "budget.rent.retail"),
        (RentMultipliers.Type.Apartments, "budget.rent.apts"),
    ];

    private SceneObject? _sliders;
    /// <summary>
    /// Replaced each time the window is set up; the slider listeners write into the instance they
    /// were given then.
    /// </summary>
    private RentMultipliers _tempMultipliers = new();
    /// <summary>
    /// Set by any slider change and not compared with the starting levels, so moving a slider away
    /// and back still leads to the question.
    /// </summary>
    private bool _dirty;

    public RentPopup() : base(pauses: true, RibbonBehavior.Default) { }

    protected override bool _showUnderAnother => true;

    /// <summary>Whether a slider moved since the popup opened.</summary>
    public bool dirty => _dirty;

    /// <summary>The levels as edited, not yet agreed to.</summary>
    public RentMultipliers edited => _tempMultipliers;

    private static EconomyManager? Economy => Game.ctx?.sim?.economy;

    /// <summary>With changes, asks whether to keep them; without, closes.</summary>
    public override void Close()
    {
        if (_dirty)
            PromptAndFlush();
        else
            Game.serv?.dialogs.RemovePopup(this);
    }

    public void PromptAndFlush() =>
        OkCancelPopup.Show(Loc.Get("budget.rent.prompttext", "timelength", RentMultipliers.UNLOCK_HOURS), OnOkay, OnCancel);

    /// <summary>The edited levels become the tower's, locked for two game days.</summary>
    public void OnOkay()
    {
        // With no economy to write to, the edits and the flag stay as they are and the popup
        // remains open.
        if (!showing || Economy?.GetRentMultipliersUnsafe() is not { } live)
            return;
        // Copies into the live object instead of replacing it, so code that holds that object sees
        // the new levels.
        _tempMultipliers.CopyTo(live);
        live.Lock();
        // Must come before Close, which would otherwise ask the same question again.
        _dirty = false;
        Close();
    }

    /// <summary>Drops the changes and closes.</summary>
    public void OnCancel()
    {
        if (!showing)
            return;
        _dirty = false;
        Close();
    }

    public string GetDescription()
    {
        var text = Loc.Get("budget.rent.description");
        // A negative number means there is no lock to report, and -1 also stands in for a missing
        // economy. Zero still adds the hint.
        var minutes = Economy?.GetUnlockMinutes() ?? -1;
        if (minutes >= 0)
            text += Loc.Get("ui.mohint.rentlocked", "timelength", Loc.TimeSpanMinutes(minutes));
        return text;
    }

    public void UpdateBudgetDescription()
    {
        if (_go != null)
            UIUtil.GetLabel(_go, ECONOMY_TEXT).text =
                Loc.Get("econ.name.header", "info", Economy?.GetEconStateName() ?? "");
    }

    public void RefreshContents() => UpdateBudgetDescription();

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.RentPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        _dirty = false;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        _sliders = UIUtil.GetChild(_go, SLIDERS);
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("budget.rent.title");
        UIUtil.GetLabel(_go, DESCRIPTION).text = GetDescription();
        // Starts from a fresh copy, so edits dropped earlier cannot return. Without an economy the
        // sliders show the defaults of a new RentMultipliers.
        _tempMultipliers = new RentMultipliers();
        Economy?.GetRentMultipliersUnsafe().CopyTo(_tempMultipliers);
        for (var i = 0; i < ROWS.Length; i++)
            InitSlider(i, _tempMultipliers, ROWS[i].type, ROWS[i].lockey);
        UpdateBudgetDescription();
    }

    public void InitSlider(int index, RentMultipliers multipliers, RentMultipliers.Type type, string lockey)
    {
        // A row missing from the window is skipped without an error.
        if (_sliders == null || index >= _sliders.Children.Count)
            return;
        var row = _sliders.Children[index];
        UIUtil.GetLabel(row, ROW_NAME).text = Loc.Get(lockey);
        var level = multipliers.Get(type);
        var slider = UIUtil.GetUIComp<UISlider>(row, ROW_SLIDER);
        var levelText = UIUtil.GetLabel(row, ROW_LEVEL);
        // Old listeners go before the level is written, so that setting the slider up cannot count
        // as a change by the player.
        slider.onValueChanged.RemoveAllListeners();
        SliderUtils.SetRangedValue(slider, level, Range);
        levelText.text = Loc.Percentage(level);
        if (multipliers.Locked)
        {
            slider.interactable = false;
            return;
        }
        slider.interactable = true;
        // The raw slider value is ignored and read back through Range, the same one used to set
        // it; with different ranges the level shown and the level stored would drift apart.
        slider.onValueChanged.SetListener(_ =>
        {
            var changed = SliderUtils.GetRangedValue(slider, Range);
            multipliers.Set(type, changed);
            levelText.text = Loc.Percentage(changed);
            _dirty = true;
        });
    }

    protected override void ReleaseObject()
    {
        if (_sliders != null)
        {
            // The lookups accept a missing slider, so one incomplete row does not stop the others
            // from being released.
            foreach (var row in _sliders.Children)
                row.Find(ROW_SLIDER)?.GetComponent<UISlider>()?.onValueChanged.RemoveAllListeners();
        }
        _sliders = null;
        if (_go != null)
            UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
    }

    private static FloatRange Range => new() { from = RentMultipliers.RANGE.from, to = RentMultipliers.RANGE.to };
}
