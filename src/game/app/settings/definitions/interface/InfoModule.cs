namespace Game.Services.Settings;

/// <summary>One block of the unit info dialog; the data names its class under "#type".</summary>
public abstract class InfoModule
{
    /// <summary>Stores the module in its own slot of the config.</summary>
    public abstract void ApplyToInfoConfig(InfoConfig config);
}
