namespace Game.Services.Settings;

/// <summary>The service units offered for one service type.</summary>
public class ServicesDefinition
{
    public ServiceType servicetype;

    /// <summary>The text key of the group's name.</summary>
    public string? locname;

    public List<ServicesDefinitionDetail>? entries;
}
