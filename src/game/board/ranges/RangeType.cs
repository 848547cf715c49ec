namespace Game.Session.Board;

/// <summary>What a range of cells carries: the walkways or one of the six utilities.</summary>
public enum RangeType
{
    Nav = 0,
    UtilWater = 1,
    UtilGas = 2,
    UtilPower = 3,
    UtilPhone = 4,
    UtilCable = 5,
    UtilHVAC = 6,

    /// <summary>The number of range lists per floor; never the type of a range.</summary>
    TOTAL = 7,
}
