/*
 * Reads the settings and layouts files on first use and shares the result for the rest of the run.
 * The properties all draw on one lazy load, so touching any of them reads both files from whatever
 * data folder is set at that moment.
 */
namespace Game.Tests.App.Settings;

/// <summary>
/// The shipped settings and layouts, read once from the baked files through a serializer set up as the game's, with
/// every complaint it raises kept instead of thrown.
/// </summary>
public static class ShippedData
{
    /// <summary>
    /// Lazy also keeps an exception thrown by Load, so after a failed first read each later access
    /// throws it again.
    /// </summary>
    private static readonly Lazy<(GlobalSettings settings, LayoutSettings layouts, List<string> problems)> s_loaded =
        new(Load);

    public static GlobalSettings Settings => s_loaded.Value.settings;
    public static LayoutSettings Layouts => s_loaded.Value.layouts;
    public static IReadOnlyList<string> Problems => s_loaded.Value.problems;

    private static (GlobalSettings, LayoutSettings, List<string>) Load()
    {
        var problems = new List<string>();
        var serializer = new Serializer();
        serializer.Initialize();
        serializer.ErrorOnSpuriousData = (key, message) => problems.Add(key + " - " + message);
        serializer.ErrorOnUnexpectedCollections = problems.Add;
        serializer.ErrorOnUnknownTypes = (name, message) => problems.Add(name + " - " + message);
        EntityTemplate.RegisterFactories(serializer);
        EntityTemplate.RegisterImplicitNamespaces(serializer);
        // The settings are read before the layouts and both add to the same list, so their
        // complaints stand in that order.
        return (Read<GlobalSettings>(serializer, GlobalSettingsService.SETTINGS_FILE),
            Read<LayoutSettings>(serializer, GlobalSettingsService.LAYOUTS_FILE), problems);
    }

    private static T Read<T>(Serializer serializer, string file) where T : class
    {
        var path = Path.Combine(DataFolderUtil.DataFolder, ResourceUtil.MakeFileName(file, ResourceType.KESLFile));
        var root = ResourceUtil.Parse(File.ReadAllText(path), ResourceType.KESLFile);
        // A null result throws instead of joining the problems.
        return serializer.Deserialize<T>(root) ?? throw new InvalidOperationException(path + " gives nothing");
    }
}
