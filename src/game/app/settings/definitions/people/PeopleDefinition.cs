namespace Game.Services.Settings;

/// <summary>One group of a household's members: how many, who, and whether they are grown up.</summary>
public class PeopleDefinition
{
    /// <summary>Template-name prefixes; each member's template is drawn from the templates they gather.</summary>
    public CachedTemplateGroups? templategroups;

    /// <summary>How many members the group has, both bounds included.</summary>
    public RandomRange? count;

    /// <summary><c>U</c> draws a gender per member.</summary>
    public Gender gender = Gender.U;

    public bool adult = true;
}
