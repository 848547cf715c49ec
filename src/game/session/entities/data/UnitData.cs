namespace Game.Session.Entities;

/// <summary>The saved "unit" section: the tenant, the rent, satisfaction, grime and what the unit waits on.</summary>
public class UnitData
{
    public UnitInstanceData? instance;

    /// <summary>Simulation seconds at move-in.</summary>
    public float moveintimestamp;

    /// <summary>The contractual rent.</summary>
    public Money rent;

    public float rentmod = 1;

    /// <summary>Dirt, from 0 to 1.</summary>
    public float grime;

    public PController satvalue = new(-1, 1, 0.5f, 0.3f);

    /// <summary>The satisfaction contribution of each reason.</summary>
    public List<float> satreasons = [];

    public List<ServiceRequestData> servicereqs = [];

    /// <summary>Utilities claimed by the unit.</summary>
    public List<UtilityValuePair> utilities = [];

    /// <summary>The last trash hand-over result of each trash kind.</summary>
    public List<TrashTransferResult> trashdelivery = [];

    public bool isGrimeEnoughToRenovate => grime >= UnitConfig.GRIME_REPAIR_THRESHOLD;

    /// <summary>Game days since the tenant moved in.</summary>
    public float GetUnitAgeInDays() =>
        ((Game.ctx?.clock?.elapsedSimSeconds ?? 0) - moveintimestamp) / GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
}
