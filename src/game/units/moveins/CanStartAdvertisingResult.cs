namespace Game.Session.Sim;

/// <summary>Whether an advert may start, and if not, why.</summary>
public enum CanStartAdvertisingResult
{
    Success = 0,
    FailedCannotAfford = 1,
    FailedRequirements = 2,
}
