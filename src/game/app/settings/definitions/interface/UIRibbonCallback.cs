namespace Game.Services.Settings;

/// <summary>The tool a callback button starts, with what that tool needs to know.</summary>
public class UIRibbonCallback
{
    public UIRibbonCallbackType type = UIRibbonCallbackType.Bulldoze;

    /// <summary>The utility of the utility tools.</summary>
    public RangeType rangetype = RangeType.Nav;

    /// <summary>The floor tool's mode.</summary>
    public BuildMode buildmode = BuildMode.Default;

    /// <summary>The service type of the services tool.</summary>
    public ServiceType servicetype = ServiceType.None;

    /// <summary>The button stands for the template its id names, so it is active only where that can be placed.</summary>
    public bool template;

    public bool showheader = true;
}
