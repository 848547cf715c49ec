namespace Game.Services.Settings;

/// <summary>One lot a new game can be played on.</summary>
public class BoardDefinition
{
    public string? locname;
    public string? locdesc;
    public BoardSettings def = new();
    public bool defaultChoice;
}
