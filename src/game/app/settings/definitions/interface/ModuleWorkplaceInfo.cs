namespace Game.Services.Settings;

/// <summary>Who works or lives in the unit, its rent and its hours.</summary>
public class ModuleWorkplaceInfo : InfoModule
{
    public bool numpeople;
    public bool rent;
    public bool rentdetails;
    public bool workhours;
    public bool cycleworkers;
    public bool cycleresidents;

    public override void ApplyToInfoConfig(InfoConfig config) => config.workplaceInfo = this;
}
