namespace Game.Services.Settings;

/// <summary>Which modules each unit's info dialog shows (the settings file's "infodialog" section).</summary>
public class InfoDialogSettings
{
    /// <summary>The number of selection modes, one config each.</summary>
    public const int SELECTION_MODE_COUNT = (int)SelectionMode.Casino + 1;

    public List<InfoDialogDefinition>? definitions;

    /// <summary>
    /// One config per selection mode, indexed by the mode: each definition's modules applied in order to the
    /// configs of its modes, so that a later module of a class replaces an earlier one.
    /// </summary>
    public InfoConfig[] MakeConfigs()
    {
        var configs = new InfoConfig[SELECTION_MODE_COUNT];
        for (var i = 0; i < configs.Length; i++)
            configs[i] = new InfoConfig();
        foreach (var definition in definitions ?? [])
        {
            foreach (var module in definition.modules)
            {
                foreach (var mode in definition.units)
                    module.ApplyToInfoConfig(configs[(int)mode]);
            }
        }
        return configs;
    }
}
