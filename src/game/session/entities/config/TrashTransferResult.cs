namespace Game.Session.Entities;

/// <summary>How handing trash over to the collectors went.</summary>
public enum TrashTransferResult
{
    Ok = 0,
    AllUnitsFull = 1,
    NoUnitsAvailable = 2,
}
