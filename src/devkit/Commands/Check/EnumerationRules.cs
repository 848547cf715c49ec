namespace Game.Devkit.Commands.Check;

/// <summary>
/// Every value that data chooses from is chosen by something: each selection mode by a template, each ribbon tool by
/// a button, each notification kind by the bubbles' settings, each heatmap by a unit that makes or marks it or a
/// value that reads it. Hotels, event spaces and the casino come with the hotels and are left aside here, as are the values
/// no data should choose: selecting as Entertainment opens nothing, and the day's traffic map is the working copy
/// the game fills and copies into the traffic map, which is the one values read.
/// </summary>
public static class EnumerationRules
{
    private static readonly SelectionMode[] SelectionAside =
    [
        SelectionMode.None, SelectionMode.Entertainment, SelectionMode.HotelFrontDesk, SelectionMode.HotelRoom, SelectionMode.EventSpace,
        SelectionMode.Casino,
    ];

    private static readonly NotifType[] NotifAside = [NotifType.None, NotifType.MoveInHotelRoom, NotifType.TOTAL];

    private static readonly HeatmapType[] HeatmapAside =
        [HeatmapType.DISABLED, HeatmapType.trafficTodayHeatmap, HeatmapType.hotelOccHeatmap, HeatmapType.hotelCleanHeatmap];

    public static IEnumerable<ContentRule> All =>
    [
        new("enumerations-used", Used),
    ];

    private static IEnumerable<string> Used(LoadedContent c) =>
        Unused("SelectionMode", SelectionAside, SelectionModes(c), "no template is selected as")
            .Concat(Unused("UIRibbonCallbackType", [], Callbacks(c), "no ribbon button starts"))
            .Concat(Unused("NotifType", NotifAside, Notifications(c), "notifs.entries has no bubble for"))
            .Concat(Unused("HeatmapType", HeatmapAside, Heatmaps(c), "no unit makes or marks and no value reads"));

    private static IEnumerable<string> Unused<T>(string name, T[] aside, IEnumerable<T> used, string what)
        where T : struct, Enum
    {
        var seen = used.ToHashSet();
        return Enum.GetValues<T>().Where(v => !aside.Contains(v) && !seen.Contains(v))
            .Select(v => $"{what} {name}.{v}");
    }

    private static IEnumerable<SelectionMode> SelectionModes(LoadedContent c) =>
        c.Templates.Values.Select(t => t.selection?.mode).OfType<SelectionMode>();

    private static IEnumerable<UIRibbonCallbackType> Callbacks(LoadedContent c) =>
        (c.Settings.ui.ribbons ?? []).SelectMany(r => r.buttons ?? [])
            .Where(b => b.type == UIButtonType.callback && b.callback != null).Select(b => b.callback!.type);

    private static IEnumerable<NotifType> Notifications(LoadedContent c) =>
        c.Settings.notifs.entries?.Select(e => e.type) ?? [];

    /// <summary>
    /// Maps that templates produce or write their own value on (their special maps: satisfaction, profit, grime, a
    /// bin's fill), and maps any value modifier reads, in templates or settings.
    /// </summary>
    private static IEnumerable<HeatmapType> Heatmaps(LoadedContent c)
    {
        foreach (var template in c.Templates.Values)
        {
            foreach (var entry in template.heatmap?.produces ?? [])
                yield return entry.type;
            foreach (var special in template.heatmap?.special ?? [])
                yield return special;
            foreach (var modifier in ObjectWalk.FindAll<HeatmapModifier>(template))
                yield return modifier.map;
        }
        foreach (var modifier in ObjectWalk.FindAll<HeatmapModifier>(c.Settings))
            yield return modifier.map;
    }
}
