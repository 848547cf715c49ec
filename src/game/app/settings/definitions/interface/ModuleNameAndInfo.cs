namespace Game.Services.Settings;

/// <summary>The dialog's head: the unit's names, description, costs and satisfaction.</summary>
public class ModuleNameAndInfo : InfoModule
{
    public bool customname;
    public bool configname;
    public bool configdescription;
    public bool operatingcosts;
    public bool repaircleanbutton;
    public bool satisfaction;
    public bool justsatinfobutton;

    public override void ApplyToInfoConfig(InfoConfig config) => config.nameAndInfo = this;
}
