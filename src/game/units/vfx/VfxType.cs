namespace Game.Session.Sim;

/// <summary>The particle effects a unit can show.</summary>
public enum VfxType
{
    None = 0,
    BrokenSmoke = 1,
    BuildFx = 2,
    Sparks = 3,
}
