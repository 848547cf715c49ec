using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// Introduces a scenario or a step of it: a portrait, a few words and Continue, after which a contract may be shown.
/// It holds the clock while it is on top, but only once the game has started: it may open while the game loads.
/// </summary>
public sealed partial class ScenarioIntroPopup : BasePopup
{
    public const string TEXT = "Panel/Text";
    public const string BUTTON = "Panel/Button";
    public const string BUTTON_TEXT = "Panel/Button/Text";
    public const string CHARACTER = "Panel/Panel/Images/Character";
    public const string DEFAULT_PICTURE = "Panel/Panel/Images/Default";

    public readonly string? lockey;
    public readonly string? showquest;
    public readonly string? person;

    private bool _subscribed;
    private EventBus? _events;

    public ScenarioIntroPopup(string? lockey, string? showquest, string? person) : base(pauses: false, RibbonBehavior.Default)
    {
        this.lockey = lockey;
        this.showquest = showquest;
        this.person = person;
    }

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.ScenarioIntroPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetLabel(_go, TEXT).text = Loc.Get(lockey);
        FitPanelToText();
        UIUtil.GetLabel(_go, BUTTON_TEXT).text = Loc.Get("button.continue");
        UIUtil.GetButton(_go, BUTTON).onClick.SetListener(OnContinue);
        UIUtil.AttachSFXToAllButtons(_go);

        if (person != null
            && Game.serv?.dialogs.multisprites?.FindOrTryResourceLoad(UIAssetNames.MakeTutorialPortraitSpriteName(person)) is { } sprite)
        {
            var character = UIUtil.GetChild(_go, CHARACTER);
            character.GetComponent<UIImage>()!.sprite = sprite;
            character.SetActive(true);
            UIUtil.GetChild(_go, DEFAULT_PICTURE).SetActive(false);
        }

        if (Game.ctx is { Initialized: true })
        {
            OnGameStarted(null);
        }
        else if (Game.ctx?.events is { initialized: true } events)
        {
            _subscribed = true;
            _events = events;
            events.AddListener(GameEventType.GameStartedFinishedLoading, OnGameStarted);
            events.AddListener(GameEventType.GameStartedWithoutLoading, OnGameStarted);
        }
        else if (Game.ctx != null)
        {
            // So early in the start that the bus takes no listeners yet: the end of the start comes right after
            // the start's notice.
            _subscribed = true;
            Game.serv!.screens.OnSessionEvent.Add(OnSessionEvent);
        }
    }

    protected override void ReleaseObject()
    {
        if (_go != null)
            UIUtil.GetButton(_go, BUTTON).onClick.RemoveAllListeners();
    }

    private void OnGameStarted(GameEvent? _)
    {
        Game.ctx?.clock?.Pause(this);
        Game.ReclaimMemoryAsync(false, 1f);
    }

    public override void OnDeactivated()
    {
        Game.ctx?.clock?.Unpause(this);
        Unsubscribe();
        base.OnDeactivated();
    }

    private void OnSessionEvent(GameScreenService.SessionEvent e)
    {
        if (e == GameScreenService.SessionEvent.ContextManagersInitCompleted)
        {
            Unsubscribe();
            OnGameStarted(null);
        }
    }

    private void Unsubscribe()
    {
        if (!_subscribed)
            return;
        _subscribed = false;
        Game.serv?.screens?.OnSessionEvent?.Remove(OnSessionEvent);
        _events?.RemoveListener(GameEventType.GameStartedFinishedLoading, OnGameStarted);
        _events?.RemoveListener(GameEventType.GameStartedWithoutLoading, OnGameStarted);
        _events = null;
    }

    /// <summary>Shows the contract first, if there is one, then goes: from the top, or from beneath the contract.</summary>
    public void OnContinue()
    {
        if (!string.IsNullOrEmpty(showquest) && Game.ctx?.quest?.settings?.FindItem(showquest) is { } quest)
            Game.serv?.dialogs.AddPopup(new QuestPopup(quest));
        Close();
    }
}
