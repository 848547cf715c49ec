namespace Game.Services.Settings;

/// <summary>The dialog's foot: utilities, breakage, renovation and the buttons that act on the unit.</summary>
public class ModuleEpilogue : InfoModule
{
    public bool utilityprovided;
    public bool breakagetext;
    public bool mayberenovate;
    public bool advisorbutton;
    public bool evictbutton;
    public bool relocatebutton;

    public override void ApplyToInfoConfig(InfoConfig config) => config.epilogue = this;
}
