namespace Game.Systems.Requirements;

/// <summary>Looks up the Buzz campaigns of the settings file, which may have none.</summary>
internal static class BuzzCampaigns
{
    public static GoldenAgeOption? FindOption(string? id) =>
        id == null ? null : Game.serv?.globals?.settings?.currencies?.buzz?.FindOptionById(id);
}
