namespace Game.Services.Settings;

/// <summary>A household that can move into an apartment, group by group.</summary>
public class ArchetypeDefinition
{
    public List<PeopleDefinition>? people;
}
