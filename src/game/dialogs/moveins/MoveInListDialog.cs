namespace Game.UI;

/// <summary>
/// The base of the move-in dialogs that list cards for an empty space: they slide in from the right, close with their
/// close button and follow the player's cash, which decides what a card offers.
/// </summary>
public abstract class MoveInListDialog : TweeningEntityInfoDialog
{
    public const string CLOSE_BUTTON = "Close Button";
    public const string CONTAINER = "Scroll View/Contents";

    private Action<Money, Money>? _cashChange;

    protected MoveInListDialog() : base(updateEverySecond: true, silent: false) { }

    public override MoveDirection TweenDirection => MoveDirection.Right;

    protected static MoveInsManager? MoveIns => Game.ctx?.sim?.moveins;

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        _cashChange ??= OnCashChange;
        Game.ctx?.sim?.player.OnCashChange.Add(_cashChange);
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.AddListener(OnCancel);
        WireButtons(_go);
        CardList.Prepare(_go, "Scroll View");
        RefreshContents();
    }

    protected override void ReleaseObject()
    {
        if (_go != null)
            UnwireButtons(_go);
        if (_cashChange != null)
            Game.ctx?.sim?.player.OnCashChange.Remove(_cashChange);
    }

    /// <summary>The listeners of any buttons beside the close button.</summary>
    protected virtual void WireButtons(SceneObject go) { }

    protected virtual void UnwireButtons(SceneObject go) => UIUtil.GetButton(go, CLOSE_BUTTON).onClick.RemoveAllListeners();

    private void OnCashChange(Money before, Money after)
    {
        if (showing)
            RequestRefresh();
    }
}
