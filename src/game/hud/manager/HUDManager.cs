namespace Game.UI;

/// <summary>The interface of a running game: toolbar, build menu, notices and tickers.</summary>
public sealed partial class HUDManager : BaseManager, ISaveLoadProvider
{
    private static readonly List<Type> Dependencies =
        [typeof(EventBus), typeof(SimManager), typeof(QuestManager), typeof(GoalTracker), typeof(BoardManager)];

    // TODO(unbuilt): the interface; until then it holds the tickers and the hint panel, and saves the hint history.
    public TickerPanel tickers = new();

    /// <summary>Made with the manager, so each game has its own record of the hints it showed.</summary>
    public OneTimeHintPanel onetimehints = new();

    // TODO(unbuilt): made, updated and released with the interface; until then no flyout is shown.
    public FlyoutManager? flyouts;

    // TODO(unbuilt): made, updated and released with the interface; until then there are no layer overlays to close.
    public LayersDrawer? layers;

    // TODO(unbuilt): made with the interface; the dialogs that selecting a unit or a person opens.
    public EntityInfoDialog? unitinfo;
    public EntityInfoDialog? peepinfo;

    // TODO(unbuilt): made with the interface; the build menu and its ribbons.
    public BackButton? build;

    public override List<Type> GetManagerDependencies() => Dependencies;

    // TODO(unbuilt): closes one dialog, or asks whether to save and leave; until then Escape does nothing in a game.
    public void OnEscape() { }

    public DataTable Save() => SaveLoadUtils.SaveMembersByName(this);

    public void Load(DataTable data) => SaveLoadUtils.LoadMembersByName(this, data);
}
