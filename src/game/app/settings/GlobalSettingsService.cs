namespace Game.Services;

/// <summary>
/// Loads the game's rules and content at start-up from three shipped data files and holds them, read-only, for the
/// whole run. Without all three the game cannot be played, so a file that cannot be loaded ends the run with a
/// message that names it.
/// </summary>
public sealed partial class GlobalSettingsService : AbstractSender, IAsyncService
{
    public const string ENTITIES_FILE = "Entities";
    public const string SETTINGS_FILE = "Settings";
    public const string LAYOUTS_FILE = "Layouts";
    public const string ENTITIES_KEY = "entities";

    /// <summary>Loaded in this order; they may arrive in any.</summary>
    private static readonly string[] DataFiles = [ENTITIES_FILE, SETTINGS_FILE, LAYOUTS_FILE];

    /// <summary>The exit code of a run that stopped because a data file could not be loaded.</summary>
    public const int DATA_FILE_EXIT_CODE = 3;

    /// <summary>One table per entity template, handed unchanged to the entity manager; null until loaded.</summary>
    public List<DataTable>? entitydefs;

    public GlobalSettings? settings;

    public LayoutSettings? layouts;

    private bool _readySent;
    private bool _failed;

    public bool IsReady => entitydefs != null && settings != null && layouts != null;

    public void Initialize()
    {
        // Before any file is read, so that "#type" names in all three resolve.
        var serializer = Game.serv!.serializer;
        EntityTemplate.RegisterFactories(serializer);
        EntityTemplate.RegisterImplicitNamespaces(serializer);
        TutorialService.RegisterImplicitNamespaces(serializer);

        foreach (var file in DataFiles)
            DataFolderUtil.Load(file, ResourceType.KESLFile, (string? text) => OnFileRead(file, text));
    }

    /// <summary>The definitions are rebuilt into templates by every session, so they can go; the rest stays.</summary>
    public void Release() => entitydefs = null;

    /// <summary>Takes in one file's text; the last of the three to arrive makes the service ready.</summary>
    internal void OnFileRead(string file, string? text)
    {
        string? problem;
        try
        {
            var root = ParseDataFile(text, out problem);
            if (root != null)
                problem = Take(file, root);
        }
        catch (Exception e)
        {
            problem = "could not be taken in: " + e.Message;
        }
        if (problem != null)
        {
            FailToStart(file, problem);
            return;
        }
        if (IsReady && !_readySent && !_failed)
        {
            _readySent = true;
            Send();
        }
    }

    private string? Take(string file, DataTable root)
    {
        switch (file)
        {
            case ENTITIES_FILE:
                entitydefs = ReadEntityDefinitions(root, out var problem);
                return problem;
            case SETTINGS_FILE:
                return Deserialize(root, out settings);
            case LAYOUTS_FILE:
                return Deserialize(root, out layouts);
            default:
                return "is not one of the game's data files.";
        }
    }

    /// <summary>Stops the game once, on the next frame, whatever else is under way; each failing file is named.</summary>
    private void FailToStart(string file, string problem)
    {
        Logger.Error($"The game cannot start: the data file \"{ResourceUtil.MakeFileName(file, ResourceType.KESLFile)}\" "
                     + problem);
        if (_failed)
            return;
        _failed = true;
        TimerUtil.RunNextFrame(() => Game.Stop(DATA_FILE_EXIT_CODE));
    }
}
