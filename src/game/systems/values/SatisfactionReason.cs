namespace Game.Systems.Values;

/// <summary>Why a satisfaction value moved; also the slot of a unit's list of reasons.</summary>
public enum SatisfactionReason
{
    ReasonNone = 0,
    ReasonRent = 1,
    ReasonWorkers = 2,
    ReasonFloorMap = 3,
    ReasonElevatorMap = 4,
    ReasonTrafficMap = 5,
    ReasonPlacementReq = 6,
    ReasonProfitPercent = 7,
    ReasonRegularsVel = 8,
    ReasonNoiseMap = 9,
    ReasonSmellMap = 10,
    ReasonAestheticsMap = 11,
    ReasonUtilsPower = 12,
    ReasonUtilsWater = 13,
    ReasonUtilsGas = 14,
    ReasonUtilsPhone = 15,
    ReasonUtilsCable = 16,
    ReasonUtilsHVAC = 17,
    ReasonGrime = 18,
    ReasonTrashBin = 19,
    ReasonRecyclingBin = 20,
    ReasonEntityCountAtLeast = 21,
    ReasonEntityCountLessThan = 22,
    ReasonEntityCountExactly = 23,
    ReasonCustomerCount = 24,
    ReasonGoldenAge = 25,
    ReasonEconomy = 26,
    ReasonServiceOverloaded = 27,
    ReasonResidents = 28,
    ReasonHotelRating = 29,
    ReasonPrestige = 30,
    ReasonRandomEvents = 31,

    /// <summary>The number of reasons; never the reason of a change.</summary>
    TOTAL = 32,
}
