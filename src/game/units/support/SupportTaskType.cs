namespace Game.Session.Sim;

/// <summary>
/// The kinds of work the tower's staff do: building and upkeep from 1 to 19, services from 20 to 69 (business from
/// 20, residential from 40, hotel from 60). Unnamed values in between are valid slots.
/// </summary>
public enum SupportTaskType
{
    None = 0,
    TaskRepair = 1,
    TaskBuild = 2,
    TaskRemove = 3,
    TaskRenovate = 5,
    TaskTrashCollect = 6,
    TaskTrashDestroy = 7,
    TaskBuildWall = 19,
    ServiceCourier = 20,
    ServiceJanitor = 21,
    ServiceSupplies = 22,
    ServiceWater = 23,
    ServiceCopy = 24,
    ServiceComputer = 25,
    ServiceCatering = 26,
    ServicePrinter = 27,
    ServiceStorage = 28,
    ServiceFitness = 29,
    ServiceSecurity = 30,
    ServiceHelicopter = 31,
    ServiceLimo = 32,
    ServiceCustodian = 33,
    ServiceHandyman = 40,
    ServicePlumber = 41,
    ServiceDogs = 42,
    ServiceCleaning = 43,
    ServiceLaundry = 44,
    ServiceDrycleaning = 45,
    ServiceDaycare = 46,
    ServiceDogdaycare = 47,
    ServiceGym = 48,
    ServiceYoga = 49,
    ServicePackages = 50,
    ServiceTrash = 51,
    ServiceRecycle = 52,
    ServiceHotelHousekeeping = 60,
    ServiceHotelRoomService = 61,
    ServiceHotelLuggage = 62,
    ServiceHotelSpa = 63,
    TaskEventPerformance = 69,

    /// <summary>The number of slots of a table indexed by kind; never the kind of a task.</summary>
    TOTAL_TYPES = 80,
}
