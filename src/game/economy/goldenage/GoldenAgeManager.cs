namespace Game.Session.Sim;

/// <summary>Runs the Buzz campaigns: which one is on, how often each ran, and what the next one costs.</summary>
public class GoldenAgeManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the prices, the purchase, the timing and the saved record; until then campaigns are only
    // started directly and none is affordable.
    private string? _active;
    private readonly Dictionary<string, int> _activations = [];

    public string? GetActiveAgeIdOrNull() => _active;

    public bool IsAgeActive(string? id) => _active != null && _active == id;

    /// <summary>0 for a campaign never run in this game.</summary>
    public int GetTotalActivations(string? id) => id != null ? _activations.GetValueOrDefault(id) : 0;

    public void StartAge(string id)
    {
        _active = id;
        _activations[id] = GetTotalActivations(id) + 1;
    }

    public void FinishAge() => _active = null;

    public bool CanPay(GoldenAgeOption option) => false;

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
