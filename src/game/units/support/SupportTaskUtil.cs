namespace Game.Session.Sim;

/// <summary>The lower-case names of the task kinds and the text keys built from them.</summary>
public static class SupportTaskUtil
{
    private static readonly string?[] s_names = MakeNames();

    private static readonly System.Text.StringBuilder s_builder = new();

    /// <summary>The kind's name in lower case; null for a value without a name.</summary>
    public static string? EnumToString(SupportTaskType kind) =>
        SupportTask.IsValidSlot(kind) ? s_names[(int)kind] : null;

    /// <summary>"ui.needs." and the kind's name: why a unit misses the service.</summary>
    public static string GetExplanationStringKey(SupportTaskType kind) => Build("ui.needs.", kind);

    /// <summary>"ui.descr." and the kind's name: what the service is.</summary>
    public static string GetDescStringKey(SupportTaskType kind) => Build("ui.descr.", kind);

    private static string Build(string prefix, SupportTaskType kind)
    {
        var key = s_builder.Append(prefix).Append(EnumToString(kind)).ToString();
        s_builder.Clear();
        return key;
    }

    private static string?[] MakeNames()
    {
        var names = new string?[(int)SupportTaskType.TOTAL_TYPES];
        for (var i = 0; i < names.Length; i++)
        {
            var kind = (SupportTaskType)i;
            names[i] = Enum.IsDefined(kind) ? kind.ToString().ToLowerInvariant() : null;
        }
        return names;
    }
}
