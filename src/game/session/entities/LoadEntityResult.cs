namespace Game.Session.Entities;

/// <summary>How loading one saved entity went, with the mod it needs when that mod is missing.</summary>
public readonly record struct LoadEntityResult(LoadEntityResult.Status status, string? modid = null)
{
    public enum Status
    {
        OK = 0,
        FailMod = 1,
        FailUnknown = 2,
    }

    public static readonly LoadEntityResult Ok = new(Status.OK);
    public static readonly LoadEntityResult Unknown = new(Status.FailUnknown);
}
