namespace Game.UI;

/// <summary>
/// A page of the main menu on the menu's page stack. It slides down into place when it becomes the top page and up
/// and away when it is covered or closed; a page is rebuilt from its asset each time it comes back.
/// </summary>
public abstract class MainMenuHolder : BaseDialog, ISmartStackElement
{
    public const float TWEEN_TIME = 0.4f;
    public const string CONTAINER = "Container";
    public const string CARDS = "Container/Scroll View/Cards";
    public const string BACK_BUTTON = "Back Button";

    protected readonly UIAsset _asset;
    protected readonly MainMenuDialog _menu;
    protected SceneObject? _cards;

    protected MainMenuHolder(UIAsset asset, MainMenuDialog menu) : base(silent: false)
    {
        _asset = asset;
        _menu = menu;
    }

    /// <summary>True for the first page over the ribbon: opening it moves the ribbon away.</summary>
    protected virtual bool _toplevel => false;

    public override UIEffectType GetDialogSound(bool open) => UIEffectType.None;

    public void PushToMenu(MainMenuHolder page) => _menu.holders?.Push(page);

    /// <summary>Closes the top page.</summary>
    public void OnBack() => _menu.holders?.Pop();

    public void ToggleBack(bool active)
    {
        if (_go != null)
            UIUtil.GetChild(_go, BACK_BUTTON).SetActive(active);
    }

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(_asset, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        _cards = UIUtil.GetChild(_go, CARDS);
        UIUtil.GetButton(_go, BACK_BUTTON).onClick.SetListener(OnBack);
    }

    protected override void ReleaseObject() { }

    public virtual void OnPushed(object stack)
    {
        if (_toplevel)
            _menu.Transition(false);
    }

    public virtual void OnActivated() => TweenIn();

    public virtual void OnDeactivated() => TweenOut();

    public virtual void OnPopped()
    {
        if (_toplevel)
            _menu.Transition(true);
    }

    /// <summary>Shows the page and slides its container down from one height above; the back button shows once it is in.</summary>
    protected virtual void TweenIn()
    {
        Show();
        if (ContainerRect() is not { } container)
            return;
        ToggleBack(false);
        UIUtil.MoveAndTweenBack(container.Owner, MoveDirection.Up, () => ToggleBack(true), TWEEN_TIME);
    }

    /// <summary>Slides the container up and away, then hides the page; at once while the menu is being torn down.</summary>
    protected virtual void TweenOut()
    {
        ToggleBack(_menu.holders is { Count: > 1 });
        if (_shuttingDown || ContainerRect() is not { } container)
        {
            Hide();
            return;
        }
        UIUtil.TweenAway(container.Owner, MoveDirection.Up, Hide, TWEEN_TIME);
    }

    private UIRect? ContainerRect() => _go == null ? null : UIUtil.GetChild(_go, CONTAINER).GetComponent<UIRect>();
}
