namespace Game.Session.Sim;

/// <summary>The tower's prestige and the highest it ever reached.</summary>
public class PrestigeManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): prestige from units, population and hotels, penalties and their decay, the saved record.
    private float _grants;
    private float _watermark;

    /// <summary>Raises the high-water mark when the tower has never stood this high.</summary>
    public float GetPrestigeCurrent()
    {
        var current = _grants;
        if (current > _watermark)
            _watermark = current;
        return current;
    }

    public float GetPrestigeWatermark() => _watermark;

    public void ApplyPrestigeGrant(float amount) => _grants += amount;

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void Refresh(bool performdecay) { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }

    public void ApplyPrestigePenalty(float amount) { } // TODO(unbuilt): the penalties in the prestige sum.
}
