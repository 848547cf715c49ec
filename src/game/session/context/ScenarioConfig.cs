namespace Game.Session;

/// <summary>The configuration of one game, saved under "scenario".</summary>
public sealed class ScenarioConfig
{
    // TODO(unbuilt): the board and start-up settings.
    public bool tutorial;
    public bool unlimited;
    public bool randomevents;
    public ScenarioDefinition.BackdropStyle backdrop;
    public string? scenarioid;
    public string? bldgname;
    public uint rngseed;
    public BoardSettings? board;
    public StartupSettings? startup;
    public List<string>? modsrequired;
    public uint savefileversion;
}
