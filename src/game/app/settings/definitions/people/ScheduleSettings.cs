namespace Game.Services.Settings;

/// <summary>People's schedules, task defaults and scripts (the settings file's "schedules" section).</summary>
public class ScheduleSettings
{
    public List<string>? alltasknames;
    public List<ScheduleDefinition>? definitions;
    public List<TaskDefault>? taskdefaults;
    public List<ScriptDefinition>? scripts;

    private DictionaryCacheForList<string, ScheduleDefinition>? _schedules;
    private DictionaryCacheForList<string, TaskDefault>? _taskDefaults;
    private DictionaryCacheForList<string, ScriptDefinition>? _scripts;

    public ScheduleDefinition? FindSchedule(string? name) =>
        Find(definitions, ref _schedules, name, (key, schedule) => schedule.name == key, "schedule");

    public TaskDefault? FindTaskDefaults(string? task) =>
        Find(taskdefaults, ref _taskDefaults, task, (key, defaults) => defaults.task == key, "task");

    public ScriptDefinition? FindScriptDefinition(string? name) =>
        Find(scripts, ref _scripts, name, (key, script) => script.name == key, "script");

    private static T? Find<T>(List<T>? list, ref DictionaryCacheForList<string, T>? cache, string? key,
        Func<string, T, bool> finder, string what) where T : class
    {
        if (list == null)
        {
            Logger.Error($"Prematurely queried {what} definitions: {key}");
            return null;
        }
        if (key == null)
            return null;
        cache ??= new(list, finder);
        return cache.Get(key);
    }
}
