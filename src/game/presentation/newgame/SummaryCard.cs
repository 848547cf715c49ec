namespace Game.UI;

/// <summary>
/// The last page before a new sandbox game: what was chosen, the tower's name (proposed, re-rolled or typed),
/// unlimited money and the button that starts the game.
/// </summary>
public sealed partial class SummaryCard(MainMenuDialog menu, StartupSettings startup, BoardDefinition board)
    : MainMenuHolder(UIAsset.MenuSummary, menu)
{
    private readonly IRandom _random = new TinyMT();
    private readonly StartupSettings _startup = startup;
    private readonly BoardDefinition _board = board;
    private SceneObject? _panel;

    /// <summary>The tower's name as it stands.</summary>
    private string _name = "";

    /// <summary>The name the game proposed last; it stands in for a name the player has emptied.</summary>
    private string _proposed = "";

    /// <summary>The tower name a game started now would get.</summary>
    public string towerName => _name;

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        // Truncated on purpose: any 32 bits of the clock make a fresh seed.
        _random.Init(unchecked((uint)DateTime.Now.Ticks));
        _panel = UIUtil.GetChild(_go, PANEL);
        UIUtil.GetButton(_go, BACK_BUTTON).onClick.SetListener(OnBack);
        UIUtil.GetButton(UIUtil.GetChild(_go, CONTAINER), OK_BUTTON).onClick.SetListener(OnOkayClick);
        UIUtil.GetButton(_panel, RANDOMIZE_BUTTON).onClick.SetListener(OnRandomizeClick);
        UIUtil.GetButton(_panel, EDIT_BUTTON).onClick.SetListener(OnEditClick);
        ShowChoices(_panel);

        NameField.onEditEnded.SetListener(OnEndEditName);
        Propose(Loc.Get("newgame.randomtowername", _random));

        UIUtil.GetLabel(_panel, UNLIMITED_LABEL).text = Loc.Get("newgame.unlimited");
        UIUtil.GetChild(_panel, UNLIMITED_TOGGLE).GetComponent<UIToggle>()!.onValueChanged
            .SetListener(SetUnlimitedDescription);
    }

    private void ShowChoices(SceneObject panel)
    {
        UIUtil.GetLabel(panel, "Description").text = Loc.Get(_startup.locdesc) + "\n\n" + Loc.Get(_board.locdesc);
        UIUtil.GetLabel(panel, "Difficulty/Title").text = Loc.Get("newgame.options");
        UIUtil.GetLabel(panel, "Difficulty/Field").text = Loc.Get(_startup.locname);
        UIUtil.GetLabel(panel, "Lot Size/Title").text = Loc.Get("newgame.lotsize");
        UIUtil.GetLabel(panel, "Lot Size/Field").text = Loc.Get(_board.locname);
    }

    private UITextField NameField => UIUtil.GetChild(_panel!, NAME_FIELD).GetComponent<UITextField>()!;

    public void OnEditClick() => NameField.Focus();

    public void OnRandomizeClick() =>
        Propose(Game.serv!.loc.GetPattern("#pattern-newgame-randomtowername", _random));

    /// <summary>
    /// Takes the typed name. An emptied name goes back to the one proposed; a changed one is checked against the saves.
    /// </summary>
    public void OnEndEditName(string text)
    {
        if (IsBlank(text))
        {
            _name = _proposed;
            NameField.SetTextQuietly(_name);
            return;
        }
        if (text == _name)
            return;
        _name = text;
        WarnIfSaveExists(_name);
    }

    public void SetUnlimitedDescription(bool on) =>
        UIUtil.GetLabel(_panel!, UNLIMITED_LABEL).text = Loc.Get(on ? "newgame.unlimited.on" : "newgame.unlimited");

    public bool IsUnlimited() => UIUtil.GetChild(_panel!, UNLIMITED_TOGGLE).GetComponent<UIToggle>()!.isOn;

    public void OnOkayClick()
    {
        var parameters = new ScenarioConfig.NewGameParameters(
            bldgname: IsBlank(_name) ? _proposed : _name,
            scenarioid: null,
            rngseed: _random.Generate(),
            unlimited: IsUnlimited(),
            randomevents: true,
            backdrop: ScenarioDefinition.BackdropStyle.Default);
        var config = ScenarioConfig.MakeForNewGame(_startup, _board.def, parameters);
        Game.serv!.screens.Push(new GSStartSession(config));
    }

    /// <summary>
    /// The save a tower of this name would write over: its name is made file-safe the way the autosave does it, so
    /// names that differ only in unsafe characters meet in one file.
    /// </summary>
    public static string? SaveIdOf(string name) =>
        SaveLoadUtils.GenerateAutosaveID(ScenarioConfig.MakeForNewGame(null, null,
            new ScenarioConfig.NewGameParameters(name, null, 0, false, false, ScenarioDefinition.BackdropStyle.Default)));

    private void Propose(string name)
    {
        _proposed = _name = name;
        NameField.SetTextQuietly(name);
        WarnIfSaveExists(name);
    }

    /// <summary>Only a warning: the player may mean to replace that save.</summary>
    private static void WarnIfSaveExists(string name)
    {
        if (SaveIdOf(name) is { } id && Game.serv!.saveload.GameExists(id))
            OkPopup.Show(Loc.Get("newgame.fileexists", "name", name), null);
    }

    private static bool IsBlank(string text) => text.Trim().Length == 0;
}
