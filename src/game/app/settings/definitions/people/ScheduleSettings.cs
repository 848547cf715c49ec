/*
 * Resolves schedules, task defaults and scripts by name. Each finder passes DefinitionLookup its
 * own list, its own cache field by reference and the test that matches an entry to the key. The
 * lists must be loaded before the first query.
 */
namespace Game.Services.Settings;

/// <summary>People's schedules, task defaults and scripts (the settings file's "schedules" section).</summary>
public class ScheduleSettings
{
    public List<string>? alltasknames;
    public List<ScheduleDefinition>? definitions;
    public List<TaskDefault>? taskdefaults;
    public List<ScriptDefinition>? scripts;

    /// <summary>
    /// One cache per list, since the value types differ; passing it by ref lets the lookup assign
    /// the field itself.
    /// </summary>
    private DictionaryCacheForList<string, ScheduleDefinition>? _schedules;
    private DictionaryCacheForList<string, TaskDefault>? _taskDefaults;
    private DictionaryCacheForList<string, ScriptDefinition>? _scripts;

    public ScheduleDefinition? FindSchedule(string? name) =>
        DefinitionLookup.Find(definitions, ref _schedules, name, (key, schedule) => schedule.name == key,
            "Prematurely queried schedule definitions: ");

    public TaskDefault? FindTaskDefaults(string? task) =>
        DefinitionLookup.Find(taskdefaults, ref _taskDefaults, task, (key, defaults) => defaults.task == key,
            "Prematurely queried task definitions: ");

    public ScriptDefinition? FindScriptDefinition(string? name) =>
        DefinitionLookup.Find(scripts, ref _scripts, name, (key, script) => script.name == key,
            "Prematurely queried script definitions: ");
}
