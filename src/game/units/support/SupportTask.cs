namespace Game.Session.Sim;

/// <summary>One job of the tower's staff: what kind, on what, who holds it and how long it takes.</summary>
public class SupportTask : IObjectPoolElement
{
    public const int MIN_SUPPORT_CATEGORY = 1;
    public const int MAX_SUPPORT_CATEGORY = 19;
    public const int MIN_SERVICE_CATEGORY = 20;
    public const int MAX_SERVICE_CATEGORY = 69;
    public const int MIN_SERVICE_BIZ = 20;
    public const int MAX_SERVICE_BIZ = 39;
    public const int MIN_SERVICE_RES = 40;
    public const int MAX_SERVICE_RES = 59;
    public const int MIN_SERVICE_HOTEL = 60;
    public const int MAX_SERVICE_HOTEL = 69;

    public SupportTaskType type;
    public int targetid;

    /// <summary>The worker holding the task; 0 while it waits.</summary>
    public int workerid;

    /// <summary>Base work time in simulation seconds.</summary>
    public float durationsec;

    public bool isCategoryBuilding => IsTaskTypeBuilding(type);

    public bool isCategoryService => IsTaskTypeService(type);

    public static bool IsTaskTypeBuilding(SupportTaskType kind) => kind > 0 && (int)kind <= MAX_SUPPORT_CATEGORY;

    public static bool IsTaskTypeService(SupportTaskType kind) =>
        (int)kind >= MIN_SERVICE_CATEGORY && (int)kind <= MAX_SERVICE_CATEGORY;

    /// <summary>Whether a kind has a queue and a place in the day counts.</summary>
    public static bool IsValidSlot(SupportTaskType kind) => kind >= 0 && kind < SupportTaskType.TOTAL_TYPES;

    public void Reset()
    {
        type = SupportTaskType.None;
        targetid = 0;
        workerid = 0;
        durationsec = 0;
    }

    public override string ToString() => "[SupportTask " + type + " target=" + targetid + " worker=" + workerid + "]";
}
