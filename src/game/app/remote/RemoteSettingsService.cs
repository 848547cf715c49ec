using System.Collections;
using Quarnel.Services;

namespace Game.Services;

/// <summary>Fetches the remote settings text once per run, when first asked; until then, or on failure, the defaults hold.</summary>
public sealed class RemoteSettingsService : IService
{
    public enum State
    {
        NotStarted = 0,
        Loading = 1,
        Success = 2,
        Failure = 3,
    }

    private const char TABLE_START = '{';

    private static readonly Lazy<HttpClient> s_http = new(() => new HttpClient());

    public State state { get; private set; } = State.NotStarted;

    public RemoteSettingsDefinition settings { get; private set; } = new();

    public void Initialize() { }

    public void Release() { }

    /// <summary>Starts the download from the configured location, once.</summary>
    public void Start() => Start(Game.settings!.REMOTE_SETTINGS);

    public void Start(string location)
    {
        if (state == State.NotStarted)
            Game.instance!.StartRoutine(Download(location));
    }

    private IEnumerator Download(string location)
    {
        state = State.Loading;
        // Without a web address the game asks nothing of the network.
        if (!WebAddress.IsOpenable(location))
        {
            MarkFailed(null);
            yield break;
        }
        Task<string> request;
        try
        {
            request = s_http.Value.GetStringAsync(location);
            // Its failure is only an empty answer, and a game left meanwhile never looks: seen here, it does not
            // come back from the finalizer as an error nobody caught.
            TaskUtil.ObserveFailure(request);
        }
        catch (Exception e)
        {
            MarkFailed(e);
            yield break;
        }
        yield return new WaitUntil(() => request.IsCompleted);
        // A failed request (no network, a server error) is an empty answer, not something to log.
        ProcessText(request.IsCompletedSuccessfully ? request.Result : "");
    }

    public void ProcessText(string? text)
    {
        if (string.IsNullOrEmpty(text) || text[0] != TABLE_START)
        {
            state = State.Failure;
            return;
        }
        try
        {
            var table = KESL.Parse(text) as DataTable
                ?? throw new FormatException("the text holds no table");
            settings = Game.serv!.serializer.Deserialize<RemoteSettingsDefinition>(table)
                ?? throw new FormatException("the table holds no settings");
            state = State.Success;
        }
        catch (Exception e)
        {
            MarkFailed(e);
        }
    }

    private void MarkFailed(Exception? failure)
    {
        if (failure != null)
            Logger.Log("Remote settings exception: " + failure.Message);
        state = State.Failure;
    }
}
