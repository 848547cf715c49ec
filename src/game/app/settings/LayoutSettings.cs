namespace Game.Services.Settings;

/// <summary>The layouts file: how each kind of unit is drawn, by layout name.</summary>
public class LayoutSettings
{
    public OrderedDictionary<string, LayoutDefinition> layouts = [];
}
