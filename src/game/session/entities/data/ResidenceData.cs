namespace Game.Session.Entities;

/// <summary>The saved "residence" section: the household, when one has moved in.</summary>
public class ResidenceData
{
    public ResidentSetData? residents;
}
