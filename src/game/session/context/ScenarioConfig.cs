namespace Game.Session;

/// <summary>
/// The configuration of one game, saved under "scenario". The constructor gives the defaults, which a save leaves out.
/// </summary>
public sealed class ScenarioConfig
{
    /// <summary>A tutorial: no autosave and no level analytics.</summary>
    public bool tutorial;

    public bool unlimited;
    public bool randomevents;
    public ScenarioDefinition.BackdropStyle backdrop;

    /// <summary>The scenario definition the game follows; null in a sandbox game.</summary>
    public string? scenarioid;

    /// <summary>The building's name, with two single quotes for each double quote.</summary>
    public string? bldgname;

    /// <summary>Seeds the game's random streams.</summary>
    public uint rngseed;

    /// <summary>The game's own copy of its map and lot, which lot upgrades change.</summary>
    public BoardSettings? board;

    /// <summary>The game's own copy of its starting money, economy and difficulty.</summary>
    public StartupSettings? startup;

    /// <summary>The mods the game's entities come from; written before every save.</summary>
    public List<string>? modsrequired;

    /// <summary>The game's version at the last save.</summary>
    public uint savefileversion;

    /// <summary>What the new-game menu chose.</summary>
    public readonly record struct NewGameParameters(
        string? bldgname,
        string? scenarioid,
        uint rngseed,
        bool unlimited,
        bool randomevents,
        ScenarioDefinition.BackdropStyle backdrop);

    /// <summary>A new game's configuration, with copies of the chosen lot and start that the game may change.</summary>
    public static ScenarioConfig MakeForNewGame(StartupSettings? startup, BoardSettings? board, NewGameParameters parameters)
    {
        var serializer = Game.serv!.serializer;
        return new ScenarioConfig
        {
            board = board == null ? null : serializer.Clone(board),
            startup = startup == null ? null : serializer.Clone(startup),
            // The name goes into the save's text between double quotes.
            bldgname = parameters.bldgname?.Replace("\"", "''"),
            rngseed = parameters.rngseed,
            scenarioid = parameters.scenarioid,
            unlimited = parameters.unlimited,
            randomevents = parameters.randomevents,
            backdrop = parameters.backdrop,
        };
    }
}
