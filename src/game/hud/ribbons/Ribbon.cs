/*
 * Builds a ribbon's buttons from a definition and runs its life on the back button's stack.
 * InitializeObject finds the shelf and header, fills the shelf and subscribes to the events that
 * can change what is usable; ReleaseObject undoes this. OnPushed and OnPopped handle the slide,
 * while OnActivated and OnDeactivated handle the header, pipe display, selection and the flushing
 * of records. RibbonPool reuses popped ribbons through Repopulate, so the definition can change
 * during an instance's life.
 */
using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// One ribbon of build buttons, made from its definition. Pushed, it slides up from below the screen, set 10 units
/// right of the ribbon beneath; popped, it slides down and goes inactive, kept for the next push.
/// </summary>
public sealed partial class Ribbon : BaseDialog, ISmartStackElement
{
    public const string SCROLL_VIEW = "Scroll View";
    public const string SHELF = "Scroll View/Contents";
    public const string HEADER = "Header";
    public const string HEADER_TEXT = "Header/Text";
    public const string BUTTON_SELECTED = "Selected";

    /// <summary>How far right each ribbon sits of the one beneath it.</summary>
    public const float LAYER_OFFSET = 10f;

    private UIRibbonDef _config;
    private readonly BackButton _owner;
    private SceneObject? _header;
    private SceneObject? _shelf;
    /// <summary>
    /// The resting x read from the fresh object; layer offsets are added to this and not to the
    /// current x, so they don't pile up when the ribbon is reused.
    /// </summary>
    private float _baseX;
    /// <summary>
    /// True while the simulation listeners are attached, so release removes them just when they
    /// were added.
    /// </summary>
    private bool _listening;

    public Ribbon(UIRibbonDef def, BackButton owner) : base(silent: true)
    {
        _config = def;
        _owner = owner;
    }

    public string? id => _config.id;

    public UIRibbonDef config => _config;

    public BackButton owner => _owner;

    public SceneObject? shelf => _shelf;

    public SceneObject? header => _header;

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.Ribbon, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        var o = _go!;
        _shelf = UIUtil.GetChild(o, SHELF);
        _header = UIUtil.GetChild(o, HEADER);
        _header.SetActive(false);
        _baseX = o.GetComponent<UIRect>()!.anchoredPosition.X;
        // Needs the shelf found above; without it, Repopulate would store the definition and make
        // no buttons.
        Repopulate(_config);
        var scroll = UIUtil.GetUIComp<UIScrollView>(o, SCROLL_VIEW);
        scroll.Owner.GetComponent<ScrollGradient>()?.Initialize(scroll);
        if (Game.ctx?.sim is { } sim)
        {
            sim.prestige?.OnPrestigeUpdated.Add(RefreshAllButtons);
            sim.player?.OnTokenChange.Add(OnTokenChange);
            sim.consultants?.onUpgradesChanged.Add(RefreshAllButtons);
            _listening = true;
        }
    }

    protected override void ReleaseObject()
    {
        // Must run before the shelf is cleared, because the walk over the buttons does nothing
        // without a shelf.
        FlushAll();
        if (_listening && Game.ctx?.sim is { } sim)
        {
            sim.prestige?.OnPrestigeUpdated.Remove(RefreshAllButtons);
            sim.player?.OnTokenChange.Remove(OnTokenChange);
            sim.consultants?.onUpgradesChanged.Remove(RefreshAllButtons);
        }
        _listening = false;
        if (_shelf != null)
            ForEachButton(static context => context.ReleaseButton());
        _shelf = null;
        _header = null;
    }

    /// <summary>Fills the shelf afresh with the definition's visible buttons.</summary>
    public void Repopulate(UIRibbonDef def)
    {
        _config = def;
        // Before the object exists the definition is just stored; InitializeObject fills the shelf
        // from it later.
        if (_shelf == null)
            return;
        UIUtil.DestroyAllChildren(_shelf);
        foreach (var button in def.buttons ?? [])
        {
            // Visibility is decided here, when the shelf is filled; a later refresh recolours
            // buttons but does not add or remove them.
            if (button.visreqs.AllSatisfied(null))
                MakeButton(button);
        }
    }

    public ButtonContext? MakeButton(UIButtonDef def)
    {
        if (UIUtil.MakeUIAsset(UIAsset.BuildRibbonButton, _shelf) is not { } o)
            return null;
        o.Name = def.name ?? "Button";
        UIUtil.AttachSFXToAllButtons(o);
        var context = o.AddComponent<ButtonContext>();
        // Initialize comes first, because Refresh returns early while the definition and button
        // are unset.
        context.Initialize(def, o.GetComponent<UIButton>()!, this);
        context.Refresh();
        return context;
    }

    /// <summary>Below its resting place, set right of the bottom ribbon by its layer.</summary>
    public void ResetPosition(int layer)
    {
        if (_go?.GetComponent<UIRect>() is not { } rect)
            return;
        // Layer 0 rests at the base x, and layer 2 sits 20 units to its right.
        var x = layer == 0 ? _baseX : _baseX + LAYER_OFFSET * layer;
        // A reused ribbon may still be sliding down from its last pop, and that movement would
        // work against the new position.
        Tweens.CancelAll(_go);
        // The pivot is at the bottom, so minus the height puts the top edge level with the
        // parent's bottom edge: a height of 92 gives y = -92.
        rect.anchoredPosition = new Vector2(x, -rect.height);
    }

    public void RefreshAllButtons() => ForEachButton(static context => context.Refresh());

    public void FlushAll() => ForEachButton(static context => context.record?.Flush());

    public void ForceRefresh()
    {
        // Flushing first turns shown records into seen ones, so the refresh that follows can drop
        // their orange; the other way round it would stay until a later refresh.
        FlushAll();
        RefreshAllButtons();
    }

    public void SetHeader(string text)
    {
        if (_header != null)
            UIUtil.GetLabel(_header, "Text").text = text;
    }

    public void ToggleHeader(bool show) => _header?.SetActive(show);

    public bool IsTweening() => _go != null && UIUtil.IsTweening(_go);

    /// <summary>The button contexts on the shelf, in order.</summary>
    public List<ButtonContext> buttons
    {
        get
        {
            var list = new List<ButtonContext>();
            ForEachButton(list.Add);
            return list;
        }
    }

    public void OnPushed(object stack)
    {
        Show();
        _go?.SetActive(true);
        // The layer is the stack's count less one, which expects this ribbon to be counted
        // already: a lone ribbon gets layer 0.
        ResetPosition(((SmartStack<Ribbon>)stack).Count - 1);
        if (_go != null)
            UIUtil.TweenAway(_go, MoveDirection.Up, null);
    }

    public void OnActivated()
    {
        if (_go == null)
            return;
        _go.SetActive(true);
        ToggleHeader(_config.locdesc != null);
        if (_config.locdesc != null)
            SetHeader(Loc.Get(_config.locdesc));
        // Follows the header setup, because refreshing a selected button calls ShowInfoOnClick,
        // which may hide the header or replace its text.
        RefreshAllButtons();
        if (_go.Find(SCROLL_VIEW)?.GetComponent<UIScrollView>() is { } scroll)
        {
            scroll.StopGliding();
            scroll.horizontalNormalizedPosition = 0f;
        }
        // The override is keyed by this ribbon, and OnDeactivated clears it with the same key.
        if (_config.showutil is { show: true } util)
            Game.ctx?.sim?.infra?.display?.SetPipeOverride(this, [util.type]);
    }

    public void OnDeactivated()
    {
        if (_config.showutil is { show: true })
            Game.ctx?.sim?.infra?.display?.ClearPipeOverride(this);
        ToggleHeader(false);
        _owner.SelectButton(null);
        Game.ctx?.hud?.placing?.HideByRibbon();
        // Leaving the ribbon counts as having seen the unlocked buttons it showed.
        FlushAll();
    }

    public void OnPopped()
    {
        if (_go is not { } o)
            return;
        // The object goes inactive when the slide ends, so it stays visible on the way down.
        UIUtil.TweenAway(o, MoveDirection.Down, () => o.SetActive(false));
    }

    private void OnTokenChange(TokenType type, int before, int after) => RefreshAllButtons();

    private void ForEachButton(Action<ButtonContext> action)
    {
        if (_shelf == null)
            return;
        // Walks a copy of the children, so an action may change the shelf without breaking the
        // loop.
        foreach (var child in _shelf.Children.ToList())
        {
            if (child.GetComponent<ButtonContext>() is { } context)
                action(context);
        }
    }
}
