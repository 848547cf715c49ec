namespace Game.Screens;

/// <summary>Turns a save, named or already parsed, into a game start; it steps aside once that start is over.</summary>
public sealed class GSLoadGame : GSBase
{
    public enum LoadType
    {
        ByFileName = 0,
        AlreadyParsed = 1,
    }

    private bool _first = true;
    private readonly LoadType _loadtype;
    private readonly string? _saveId;
    private readonly DataTable? _parsedfile;

    public GSLoadGame(string saveId)
    {
        _loadtype = LoadType.ByFileName;
        _saveId = saveId;
    }

    public GSLoadGame(DataTable parsedfile)
    {
        _loadtype = LoadType.AlreadyParsed;
        _parsedfile = parsedfile;
    }

    public override void OnActivated()
    {
        base.OnActivated();
        if (!_first)
        {
            // The session above has ended, by a failed start or by quitting; there is nothing left to do here, so
            // the screen below (the menu) comes back rather than this empty one.
            service?.Pop();
            return;
        }
        _first = false;
        GSStartSession.CollectEndedGames();
        service?.Push(new GSStartSession(MakeSaveFile()));
    }

    private SaveFile? MakeSaveFile()
    {
        switch (_loadtype)
        {
            case LoadType.AlreadyParsed:
                return new SaveFile(null, _parsedfile);
            case LoadType.ByFileName:
                return Game.serv!.saveload.LoadGame(_saveId!);
            default:
                Logger.Error("Unexpected load type: " + _loadtype);
                return null;
        }
    }
}
