namespace Game.Session.Entities;

/// <summary>The animation kinds of people; layouts name them at workstations and service anchors.</summary>
public enum PeepAnim
{
    PeepDefault = 0,
    PeepStandR = 1,
    PeepStandL = 2,
    PeepWalkR = 3,
    PeepWalkL = 4,
    PeepEat = 5,
    PeepWorkR = 6,
    PeepWorkL = 7,
    PeepWorkF = 8,
    PeepUnhappy = 9,
    PeepWarning = 10,
    PeepDoTask = 11,
    PeepShop = 12,
    PeepWorkB = 13,
    PeepStairsR = 14,
    PeepStairsL = 15,
    PeepDeliverR = 16,
    PeepDeliverL = 17,
    PeepDeliverStairsR = 18,
    PeepDeliverStairsL = 19,
    PeepEscalatorR = 20,
    PeepEscalatorL = 21,
    PeepDeliverB = 22,
}
