namespace Game.UI;

/// <summary>A filter toggle of the performer list: the group it belongs to and the performer tag it lets through.</summary>
public sealed class PerformerListFilterContext : Component
{
    /// <summary>What a group of filters asks about a performer.</summary>
    public enum Group
    {
        Type = 0,
        Size = 1,
    }

    public static readonly Group[] ALL_GROUPS = [Group.Type, Group.Size];

    /// <summary>The text key of the group's caption.</summary>
    public static string GroupKey(Group group) => "ui.performerlist.group." + group.ToString().ToLowerInvariant();

    public Group group;
    public string? tagname;
}
