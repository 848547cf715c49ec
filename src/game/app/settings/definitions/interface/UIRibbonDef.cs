namespace Game.Services.Settings;

/// <summary>One build ribbon: its header and its buttons in display order.</summary>
public class UIRibbonDef
{
    /// <summary>Whether opening the ribbon shows a utility's pipes.</summary>
    public class ShowUtil
    {
        public bool show;
        public RangeType type;
    }

    public string? id;

    /// <summary>The header text; without it a locked button of the ribbon cannot show its reasons.</summary>
    public string? locdesc;

    public ShowUtil? showutil;
    public List<UIButtonDef>? buttons;
}
