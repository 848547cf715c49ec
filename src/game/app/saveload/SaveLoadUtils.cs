using System.Reflection;

namespace Game.Services;

/// <summary>Turns the parts of a game into the table of a save and back, each part under its member name.</summary>
public static class SaveLoadUtils
{
    /// <summary>Calls back with every member of type T that holds a value, in member order.</summary>
    public static void ForEachOfType<T>(object owner, Action<MemberInfo, T> callback) where T : class
    {
        foreach (var member in TypeUtils.GetMembersByType<T>(owner))
        {
            if (TypeUtils.GetValue(member, owner) is T value)
                callback(member, value);
        }
    }

    public static DataTable SaveMembersByName(object owner)
    {
        var table = new DataTable();
        ForEachOfType<ISaveLoadProvider>(owner, (member, provider) => table[member.Name] = provider.Save());
        return table;
    }

    /// <summary>Loads every part whose name has a table in the data; parts without one keep their state.</summary>
    public static void LoadMembersByName(object owner, DataTable data)
    {
        ForEachOfType<ISaveLoadProvider>(owner, (member, provider) =>
        {
            if (data.TryGetValue(member.Name, out var value) && value is DataTable table)
                provider.Load(table);
        });
    }

    public static void DeserializeSingleKey<T>(DataTable data, string key, Action<T> callback)
    {
        if (!data.TryGetValue(key, out var value))
            return;
        if (Game.serv!.serializer.Deserialize(value, typeof(T)) is T result)
            callback(result);
    }

    /// <summary>The file-safe name of a game's autosave; null for a scenario without definition or a nameless building.</summary>
    public static string? GenerateAutosaveID(ScenarioConfig config)
    {
        if (config.scenarioid != null)
            return Game.serv!.scenarios.GenerateScenarioAutosaveID(config.scenarioid);
        return string.IsNullOrEmpty(config.bldgname) ? null : SaveLoadService.NormalizeSaveID(config.bldgname);
    }
}
