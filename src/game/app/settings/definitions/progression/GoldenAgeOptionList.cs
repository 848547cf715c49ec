namespace Game.Services.Settings;

/// <summary>One category of Buzz campaigns; its name key also serves as its id.</summary>
public class GoldenAgeOptionList
{
    public string? locname;
    public string? imagename;
    public int category;
    public List<GoldenAgeOption>? list;
    public GameStateRequirements visreqs = new();
}
