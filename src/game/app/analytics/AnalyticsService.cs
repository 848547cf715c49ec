using System.Globalization;
using System.Runtime.InteropServices;
using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// Reports usage events once the remote settings allow it for this player. Until that is decided, a few events wait;
/// afterwards at most one is handed on per frame.
/// </summary>
public sealed class AnalyticsService : IUpdateService
{
    public enum State
    {
        Pending = 0,
        Enabled = 1,
        Disabled = 2,
    }

    public const int BUFFER_MAX = 20;

    /// <summary>The last error report queued; a report equal to it is dropped.</summary>
    private static string _lasterror = "";

    private UserStats? _user;
    private int _userid;
    private State _state = State.Pending;
    private readonly Queue<Action> _buffer = new();

    /// <summary>While true nothing is sent: the player has not yet answered the privacy notice.</summary>
    public bool waitingForPolicy;

    /// <summary>The receiver of the events; without one, events are dropped as they are sent.</summary>
    public IAnalyticsSink? sink;

    public State state => _state;

    public int pendingEvents => _buffer.Count;

    public void Initialize()
    {
        _user = Game.serv!.saveload.player?.prefs?.stats;
        _userid = StringHash.Of(_user?.uuid);
        waitingForPolicy = Game.settings!.isPrivacyPolicyRequired;
    }

    public void Release() => _user = null;

    public void Update()
    {
        if (_state == State.Pending)
            Decide();
        if (_state == State.Enabled && _buffer.Count > 0 && !waitingForPolicy)
            _buffer.Dequeue()();
    }

    private void Decide()
    {
        if (Game.settings!.isEditor)
        {
            _state = State.Disabled;
            return;
        }
        var remote = Game.serv!.remotesettings;
        switch (remote.state)
        {
            case RemoteSettingsService.State.NotStarted:
                remote.Start();
                break;
            case RemoteSettingsService.State.Success:
                _state = remote.settings.isLoggingEnabled(_userid) ? State.Enabled : State.Disabled;
                if (_state == State.Enabled)
                    LogStartupStats();
                break;
            case RemoteSettingsService.State.Failure:
                _state = State.Disabled;
                break;
        }
    }

    public void LogStartupStats()
    {
        var session = (_user?.session ?? 0).ToString(CultureInfo.InvariantCulture);
        var data = new DataTable
        {
            ["build"] = Game.settings!.GetVersionAndBuildString(),
            ["session"] = session,
            ["os"] = RuntimeInformation.OSDescription,
            ["screen"] = string.Create(CultureInfo.InvariantCulture, $"{Screen.width}x{Screen.height}"),
        };
        var uuid = _user?.uuid ?? "";
        AddToAnalytics(() =>
        {
            sink?.SetUserId(uuid);
            sink?.Send(new AnalyticsEvent(AnalyticsEventKind.GameStart, null, data));
            sink?.Flush();
        });
    }

    public void LogInstall() => AddEvent(new AnalyticsEvent(AnalyticsEventKind.FirstInteraction, "install"));

    public void LogLevelStart(string name, params object?[]? data) =>
        AddEvent(new AnalyticsEvent(AnalyticsEventKind.LevelStart, name, MakeEventData(data)));

    public void LogLevelEnd(string name, params object?[]? data) =>
        AddEvent(new AnalyticsEvent(AnalyticsEventKind.LevelQuit, name, MakeEventData(data)));

    public void LogTutorialStart(string id) => AddEvent(new AnalyticsEvent(AnalyticsEventKind.TutorialStart, id));

    public void LogTutorialStep(string id, int step) =>
        AddEvent(new AnalyticsEvent(AnalyticsEventKind.TutorialStep, id, Step: step));

    public void LogTutorialEnd(string id) => AddEvent(new AnalyticsEvent(AnalyticsEventKind.TutorialComplete, id));

    public void LogAchievement(string id) => AddEvent(new AnalyticsEvent(AnalyticsEventKind.AchievementUnlocked, id));

    /// <summary>Reports a logged problem; only when enabled and wanted, never while pending, and never twice in a row.</summary>
    public void LogError(params string[] texts)
    {
        if (_state != State.Enabled || !Game.serv!.remotesettings.settings.logerrors)
            return;
        var message = string.Join("/", texts);
        if (message == _lasterror)
            return;
        _lasterror = message;
        AddEvent(new AnalyticsEvent(AnalyticsEventKind.Custom, "error", new DataTable { ["message"] = message }));
    }

    /// <summary>The pairs of a flat name, value list as a table; none for no list, an empty one for an odd count.</summary>
    public static DataTable? MakeEventData(object?[]? data)
    {
        if (data == null || data.Length == 0)
            return null;
        var table = new DataTable();
        if (data.Length % 2 != 0)
            return table;
        for (var i = 0; i < data.Length; i += 2)
            table[Convert.ToString(data[i], CultureInfo.InvariantCulture) ?? ""] = data[i + 1];
        return table;
    }

    private void AddEvent(AnalyticsEvent analyticsEvent) => AddToAnalytics(() => sink?.Send(analyticsEvent));

    private void AddToAnalytics(Action send)
    {
        if (_state == State.Disabled || _buffer.Count >= BUFFER_MAX)
            return;
        _buffer.Enqueue(send);
    }
}
