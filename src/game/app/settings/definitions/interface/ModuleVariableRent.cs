namespace Game.Services.Settings;

/// <summary>The control that sets a unit's rent.</summary>
public class ModuleVariableRent : InfoModule
{
    public override void ApplyToInfoConfig(InfoConfig config) => config.variableRent = this;
}
