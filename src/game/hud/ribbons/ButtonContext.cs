/*
 * Ties one ribbon button's scene object to its definition, its saved record and the ribbon that
 * holds it. Ribbon adds the component, calls Initialize and then Refresh, and calls Refresh again
 * whenever the game state behind the buttons changes. Refresh works out usability, updates the
 * record and recolours label and icon; OnClick marks the record seen, selects the button and runs
 * the action from UIRibbonsUtil. Until Initialize has run, Refresh and OnClick return at once.
 */
using System.Text;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// One build button on a ribbon: its definition, its record and, for a button that places something, the template.
/// Its label is grey while it cannot be used, orange while it is new to the player, white otherwise.
/// </summary>
public sealed class ButtonContext : Component
{
    public const string TEXT = "Text";
    public const string ICON = "Icon";
    public const string MISSING_LOCDESC = "Missing locdesc for: ";

    private static readonly Color s_grey = Color.FromHex("808080");
    private static readonly Color s_orange = Color.FromHex("ffa500");
    /// <summary>
    /// Shared by all contexts, so its user clears it before writing.
    /// </summary>
    private static readonly StringBuilder s_sb = new();

    private UIButton? _button;
    private UIButtonDef? _def;
    private EntityTemplate? _template;
    private Ribbon? _ribbon;
    /// <summary>
    /// The name the tile was last sized for, which lets Refresh skip measuring while the name stays
    /// the same.
    /// </summary>
    private string? _fittedName;

    public ButtonRecord? record;

    public UIButtonDef? def => _def;

    public EntityTemplate? template => _template;

    public Ribbon? ribbon => _ribbon;

    /// <summary>What the label showed at the last refresh, for reading in tests and tours.</summary>
    public string labelText => Owner.Find(TEXT)?.GetComponent<UILabel>()?.text ?? "";

    public void Initialize(UIButtonDef def, UIButton button, Ribbon ribbon)
    {
        _def = def;
        _button = button;
        _ribbon = ribbon;
        // Without a running game there are no records, and record stays null; the other methods
        // allow for that.
        if (ButtonRecord.records is { } records)
            record = records.GetOrNull(def) ?? records.SetRecord(def);
        // For other buttons the template stays null, and Active then depends on the requirements
        // alone.
        if (def.type == UIButtonType.template || def.callback is { template: true })
            _template = Game.ctx?.entityman?.FindTemplate(def.id);
        if (Owner.Find(ICON)?.GetComponent<UIIcon>() is { } icon)
            icon.shape = def.icon != null ? UIIcons.Get(def.icon) : null;
    }

    /// <summary>Its requirements hold and, when it places a template, that can be placed somewhere now.</summary>
    public bool Active()
    {
        if (_def == null || !_def.reqs.AllSatisfied(null))
            return false;
        return _template == null || FeedbackUtil.CanPlace(_template);
    }

    public void Refresh()
    {
        if (_def == null || _button == null)
            return;
        _button.onClick.SetListener(OnClick);
        var active = Active();
        // Unlocking comes before the highlight check below, so a button that has just become
        // usable turns orange in this same refresh.
        if (active && record != null)
        {
            record.Unlock();
            if (_def.type == UIButtonType.ribbon)
                ButtonRecord.UnlockRecursive(record, _def);
        }
        // Copies the unlocked flag into the dirty flag. The highlight check reads the seen flag,
        // so the button stays orange until a flush or a click marks it seen.
        record?.MarkDirty();
        var isSelected = _ribbon?.owner.selected == this;
        Owner.Find(Ribbon.BUTTON_SELECTED)?.SetActive(isSelected);
        if (isSelected)
            ShowInfoOnClick();
        var highlighted = active && ButtonRecord.CheckHighlight(record, _def);
        var color = !active ? TextUtil.TEXT_DISABLED_COLOR
            : highlighted ? TextUtil.TEXT_RIBBON_HIGHLIGHT
            : TextUtil.TEXT_DEFAULT;
        if (Owner.Find(TEXT)?.GetComponent<UILabel>() is { } label)
        {
            var name = Loc.Get(_def.locname);
            // Fitting measures by writing the name's words into the label one at a time, so it
            // runs just when the name changes, and before the coloured text is set.
            if (name != _fittedName)
            {
                Ribbon.FitTileToName(Owner, label, name);
                _fittedName = name;
            }
            label.text = TextUtil.ColorifyText(name, color, apply: true);
        }
        if (Owner.Find(ICON)?.GetComponent<UIIcon>() is { } icon)
            icon.color = !active ? s_grey : highlighted ? s_orange : Color.White;
    }

    public void OnClick()
    {
        if (_def == null || _ribbon == null)
            return;
        var active = Active();
        if (active && record is { _dirty: true })
            record.MarkSeen(_def);
        var owner = _ribbon.owner;
        // A click on the button already selected hides the header, passes the button to
        // SelectButton again and does not run the action a second time.
        if (owner.selected == this)
        {
            _ribbon.ToggleHeader(false);
            owner.SelectButton(this);
            return;
        }
        // A ribbon button whose requirements hold is not selected, since its click opens another
        // ribbon; a locked one is selected.
        if (_def.type != UIButtonType.ribbon || !_def.reqs.AllSatisfied(null))
            owner.SelectButton(this);
        if (active)
            UIRibbonsUtil.GetAction(_def)?.Invoke();
        ShowInfoOnClick();
    }

    public void ShowInfoOnClick()
    {
        if (_def == null || _ribbon == null)
            return;
        if (_def.callback is { showheader: false } && _def.reqs.AllSatisfied(null))
        {
            _ribbon.ToggleHeader(false);
            return;
        }
        // Tools and templates show their details in the placing panel, so the header is hidden;
        // the code below is reached by ribbon buttons alone.
        if (_def.type != UIButtonType.ribbon)
        {
            _ribbon.ToggleHeader(false);
            Game.ctx?.hud?.placing?.ShowLockedByRibbonButton(_def, _template);
            return;
        }
        s_sb.Clear();
        // The header gets the description on its first line, or the missing-text notice with the
        // button's name, then feedback for the requirements, met or not.
        s_sb.Append(_def.locdesc != null ? Loc.Get(_def.locdesc) : MISSING_LOCDESC + _def.name).Append('\n');
        foreach (var requirement in _def.reqs)
            FeedbackUtil.AddRequirementFeedbackString(s_sb, requirement, requirement.IsSatisfied(null));
        _ribbon.SetHeader(s_sb.ToString().TrimEnd('\n'));
    }

    /// <summary>Lets go of the click listener when the ribbon goes.</summary>
    public void ReleaseButton() => _button?.onClick.RemoveAllListeners();
}
