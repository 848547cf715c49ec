using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The detail area of a card that opens and closes by animating its height from nothing to the height of its
/// contents, with a chevron that shows which way a click would take it. The contents fit their own height.
/// </summary>
public class CollapsingPanelLayout : Component
{
    public static string chevronActionOpen = "<sprite=155>";
    public static string chevronActionClose = "<sprite=152>";

    /// <summary>What the panel shows; its height is the panel's height when open.</summary>
    public UIRect? contents;

    public UILabel? chevron;
    public bool showingAtStart = true;
    public bool showingChevron = true;
    public float tweenSeconds = 0.3f;

    /// <summary>Told, with the panel's object, the moment the panel starts to open.</summary>
    public readonly Listeners<SceneObject> OnShow = new();

    /// <summary>Told, with the panel's object, the moment the panel starts to close.</summary>
    public readonly Listeners<SceneObject> OnHide = new();

    /// <summary>Told when the panel has finished opening, at its full height.</summary>
    public readonly Listeners<SceneObject> OnOpenedFully = new();

    protected UIRect? _rt;
    private bool _initialized;
    private bool _isShowing;

    /// <summary>Whether the panel is open or opening.</summary>
    public bool IsShowing => _initialized ? _isShowing : showingAtStart;

    public bool IsInitialized => _initialized;

    public void ForceInitialize() => Initialize();

    public void Toggle()
    {
        if (IsShowing)
            Hide();
        else
            Show();
    }

    /// <summary>Opens from nothing, also when the panel was partly or fully open.</summary>
    public virtual void Show()
    {
        Initialize();
        _isShowing = true;
        StartHeightTween(0f, 1f, OnOpened);
        if (UIUtil.FindUIParentWithComponent<CollapsingPanelLayoutGroup>(Owner) is { } groupObject)
            groupObject.GetComponent<CollapsingPanelLayoutGroup>()!.HandleChildExpanded(this);
        OnShow.Invoke(Owner);
    }

    /// <summary>Closes from full height; a panel that is already closed, or closing, is left as it is.</summary>
    public virtual void Hide()
    {
        Initialize();
        if (!_isShowing)
            return;
        _isShowing = false;
        StartHeightTween(1f, 0f, () =>
        {
            Owner.SetActive(false);
            UpdateChevronAndParent();
        });
        OnHide.Invoke(Owner);
    }

    /// <summary>The height of the contents, which the panel has when open.</summary>
    public float GetPanelExpandedHeight() => contents?.height ?? 0f;

    public bool IsTweening() => Tweens.IsTweening(Owner);

    public virtual void UpdateChevronAndParent() => SetChevronAndParent(initializing: false);

    /// <summary>Shows the glyph of the way a click would go, then lays out the panel's parent again.</summary>
    public virtual void SetChevronAndParent(bool initializing)
    {
        if (chevron != null)
        {
            chevron.text = !IsShowing || IsTweening() ? chevronActionOpen : chevronActionClose;
            chevron.Owner.SetActive(showingChevron);
        }
        if (Owner.Parent is { } parent)
            UIUtil.ForceRebuildLayoutImmediate(parent);
    }

    /// <summary>Sets the height to that share (0 closed, 1 open) of the contents' height; the width stays.</summary>
    public virtual void SetPanelHeight(float p)
    {
        if (p > 0f)
            Owner.SetActive(true);
        var rect = _rt ?? Owner.GetComponent<UIRect>();
        if (rect == null)
            return;
        var height = (1f - p) * 0f + p * GetPanelExpandedHeight();
        rect.sizeDelta = new System.Numerics.Vector2(rect.sizeDelta.X, height);
    }

    /// <summary>The opening has reached full height.</summary>
    protected virtual void OnOpened()
    {
        UpdateChevronAndParent();
        OnOpenedFully.Invoke(Owner);
    }

    protected override void Start() => Initialize();

    private void Initialize()
    {
        if (_initialized)
            return;
        _rt = Owner.GetComponent<UIRect>();
        _isShowing = showingAtStart;
        _initialized = true;
        Owner.SetActive(showingAtStart);
        SetChevronAndParent(initializing: true);
        if (showingAtStart)
            SetPanelHeight(1f);
    }

    private void StartHeightTween(float from, float to, Action onComplete)
    {
        Tweens.CancelAll(Owner);
        Tweens.Float(Owner, from, to, tweenSeconds, SetPanelHeight).Then(onComplete);
    }
}
