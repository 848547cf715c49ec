namespace Game.Services.Settings;

/// <summary>The modules the info dialog shows for some kinds of selection.</summary>
public class InfoDialogDefinition
{
    public List<SelectionMode> units = [];
    public List<InfoModule> modules = [];
}
