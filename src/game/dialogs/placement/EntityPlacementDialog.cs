/*
 * Keeps an info strip in step with the running paint tool by listening to the event bus: the start
 * event shows it, cursor moves refresh it and the end event hides it. RefreshContents asks the
 * input mode on top for its texts and template, sets the tape and hands the result to
 * SetDescription, which writes the labels and shows or hides the finish button.
 * ShowLockedByRibbonButton takes another way into SetDescription, with texts built from a ribbon
 * button's definition instead of a tool. Initialize and Release must be paired, since they add and
 * remove the three listeners.
 */
using System.Text;

namespace Game.UI;

/// <summary>
/// The strip shown while a build tool runs: the tool's title and body, the description, costs and requirements of
/// what it places, a tape that tells removing from building, and the button that finishes the tool. The build menu
/// also uses it to explain a button that cannot be used yet.
/// </summary>
public sealed partial class EntityPlacementDialog : EntityInfoDialog
{
    public const string TITLE = "PanelTop/Title";
    public const string BODY = "PanelTop/Body";
    public const string BUTTON_PANEL = "PanelBottom/Button Panel";
    public const string FINISH_BUTTON = "PanelBottom/Button Panel/Cancel Button";
    public const string TEXT = "PanelBottom/Text";

    /// <summary>
    /// Kept in fields so that Release removes the same delegates that Initialize added.
    /// </summary>
    private Action<GameEvent>? _onStarted, _onMove, _onEnded;
    /// <summary>
    /// The bus subscribed to, remembered so that Release unsubscribes from that one even if
    /// Game.ctx has changed or gone by then. It is null when there was no context, and Release then
    /// has nothing to remove.
    /// </summary>
    private EventBus? _events;

    public EntityPlacementDialog() : base(updateEverySecond: false, silent: true) { }

    public override void Initialize()
    {
        base.Initialize();
        _events = Game.ctx?.events;
        _onStarted = OnStarted;
        _onMove = OnMove;
        _onEnded = OnEnded;
        _events?.AddListener(GameEventType.PaintModeAfterStarted, _onStarted);
        _events?.AddListener(GameEventType.PaintModeCursorMoved, _onMove);
        _events?.AddListener(GameEventType.PaintModeBeforeEnded, _onEnded);
    }

    public override void Release()
    {
        if (_events != null)
        {
            _events.RemoveListener(GameEventType.PaintModeAfterStarted, _onStarted!);
            _events.RemoveListener(GameEventType.PaintModeCursorMoved, _onMove!);
            _events.RemoveListener(GameEventType.PaintModeBeforeEnded, _onEnded!);
        }
        _events = null;
        base.Release();
    }

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.HUDInfoPlacement, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        var finish = UIUtil.GetButton(_go, FINISH_BUTTON);
        UIUtil.GetLabel(finish.Owner, "Text").text = Loc.Get("button.finish");
        finish.onClick.AddListener(OnCancel);
    }

    protected override void ReleaseObject() { }

    public void OnStarted(GameEvent gev) => Show(Game.ctx?.entityman?.Find(gev.eid));

    public void OnMove(GameEvent gev)
    {
        // The entity is looked up again only when the event carries another id, but the texts are
        // refreshed on every move, because they come from the tool and not from the entity.
        if (gev.eid != _eid)
            SetEntity(Game.ctx?.entityman?.Find(gev.eid));
        RefreshContents();
    }

    public void OnEnded(GameEvent gev) => Hide();

    /// <summary>The finish button: back to the default mode, then deselect and close.</summary>
    public override void OnCancel()
    {
        DefaultInputMode.Start(force: false);
        base.OnCancel();
    }

    /// <summary>The build menu moved on: the explanation of a locked button goes.</summary>
    public void HideByRibbon() => Hide();

    public override void RefreshContents()
    {
        if (_go == null)
            return;
        var title = "";
        var body = "";
        var delete = false;
        EntityTemplate? template = null;
        // Null when the mode on top is not a paint mode. Title and body then stay empty, no
        // description is built and the finish button is hidden.
        var tool = Game.serv?.input?.Peek() as AbstractPaintInputMode;
        if (tool != null)
        {
            tool.GetInfoText(out title, out body, out delete);
            template = tool.GetTemplate();
        }
        // Exactly one tape is on after these three lines: yellow for a tool that deletes, white
        // for a tool that does not, grey without a tool, where delete has kept its initial false.
        UIUtil.GetChild(_go, "BG Tape Yellow").SetActive(delete);
        UIUtil.GetChild(_go, "BG Tape White").SetActive(tool != null && !delete);
        UIUtil.GetChild(_go, "BG Tape Gray").SetActive(tool == null);
        string? description = null;
        if (template != null)
        {
            var sb = new StringBuilder();
            FeedbackUtil.PopulateFromTemplate(sb, template);
            description = sb.ToString().TrimEnd('\n');
        }
        // Having a template is what enables the strip. Even an empty description counts, as it is
        // not null, while a tool that returns no template shows its title and body without the
        // finish button.
        SetDescription(title, body, description, description != null);
    }

    /// <summary>
    /// The enabled flag decides two things at once: whether the button panel is shown, and whether
    /// the description keeps its normal colour or gets the disabled one. Null or empty texts hide
    /// their labels.
    /// </summary>
    public void SetDescription(string? title, string? body, string? description, bool enabled)
    {
        if (_go == null)
            return;
        SetLine(TITLE, title);
        SetLine(BODY, body);
        UIUtil.GetChild(_go, BUTTON_PANEL).SetActive(enabled);
        var text = UIUtil.GetLabel(_go, TEXT);
        text.Owner.SetActive(!string.IsNullOrEmpty(description));
        text.text = TextUtil.ColorifyText(description ?? "", TextUtil.TEXT_DISABLED_COLOR, !enabled);
    }

    /// <summary>
    /// Null and empty are treated alike: the label is blanked and its object switched off, so that
    /// it takes no room in the column.
    /// </summary>
    private void SetLine(string path, string? text)
    {
        var label = UIUtil.GetLabel(_go!, path);
        label.text = text ?? "";
        label.Owner.SetActive(!string.IsNullOrEmpty(text));
    }

    /// <summary>Explains why a build button cannot be used: what the template needs, or what the button needs.</summary>
    public void ShowLockedByRibbonButton(UIButtonDef def, EntityTemplate? template)
    {
        // Opened first, because SetDescription does nothing without a scene object. The texts are
        // set last, so they replace whatever opening has put there.
        Show(null);
        var sb = new StringBuilder();
        string title;
        if (template != null)
        {
            var unit = template.unit;
            // A unit without a name of its own is called by its category.
            title = Loc.Get("ui.mode.placefail", "name", Loc.Get(unit?.locname ?? unit?.loccat));
            FeedbackUtil.PopulateFromTemplate(sb, template);
        }
        else
        {
            title = Loc.Get("ui.mode.otherfail");
            // The second line break leaves an empty line before any requirements. If none follow,
            // the trim at the end removes both breaks.
            sb.Append(Loc.Get(def.locdesc)).Append('\n').Append('\n');
        }
        // The button's own requirements are added in both cases, after the template's, but only
        // when at least one of them is unmet.
        if (!def.reqs.AllSatisfied(null))
            FeedbackUtil.PopulateGameStateRequirements(def.reqs, sb, 0, null);
        SetDescription(title, null, sb.ToString().TrimEnd('\n'), enabled: false);
    }
}
