using Game.Services.Settings;
using Game.Session.Board;
using Game.Session.Entities;
using Game.Session.Sim;
using Game.Systems.Values;
using Game.UI;

namespace Game.Services;

/// <summary>
/// The text keys the game builds rather than names: a fixed start and an enum value, a data id, a gender or a
/// column's mouse-over. Each family calls the very method the game builds its keys with, so the list of keys the
/// tables must hold cannot drift from the keys the game asks for.
/// </summary>
public static class TextKeyFamilies
{
    /// <summary>One family: what it is, and every key of it the game can ask for.</summary>
    public sealed record Family(string Name, IReadOnlyList<string> Keys);

    /// <summary>
    /// Every family. The achievements come from the loaded settings, the services from what units and hotel rooms ask
    /// for (the line of a missing service and of one that never came), and the report columns from running the
    /// reports, so outside a game those are empty.
    /// </summary>
    public static IEnumerable<Family> All(PlatformSettings? platform, IEnumerable<SupportTaskType> requestedServices)
    {
        yield return new("people's kinds", [.. Values<PeepType>(PeepType.NotYetComputed).Select(Loc.PeepTypeKey)]);
        yield return new("thoughts", [.. Values<PeepThought>(PeepThought.Noop).Select(Loc.ThoughtKey)]);
        yield return new("utilities", [.. Utilities().SelectMany(t => new[] { Loc.UtilityNameKey(t), Loc.UtilityIconKey(t) })]);
        yield return new("satisfaction reasons", [.. Values<SatisfactionReason>(SatisfactionReason.ReasonNone, SatisfactionReason.TOTAL)
            .SelectMany(r => new[] { true, false }.SelectMany(p => new[]
            {
                SatisfactionUtil.GetExplanationStringKey(r, p), SatisfactionUtil.GetUIReasonKey(r, p),
            }))]);
        yield return new("services", [.. requestedServices.Distinct().Where(t => SupportTaskUtil.EnumToString(t) != null)
            .SelectMany(t => new[] { SupportTaskUtil.GetExplanationStringKey(t), FeedbackUtil.TaskFailureKey(t) })]);
        yield return new("tokens", [.. Values<TokenType>(TokenType.Unused)
            .SelectMany(t => new[] { TokenUtil.NameKey(t), TokenUtil.CountKey(t), TokenUtil.IconKey(t) })]);
        yield return new("empty spaces", [.. Values<EmptySpaceType>(EmptySpaceType.None).Select(EmptySpaceConfig.TypeKey)]);
        yield return new("performer filters", [.. PerformerListFilterContext.ALL_GROUPS.Select(PerformerListFilterContext.GroupKey)]);
        yield return new("economy states", [.. EconomyStates()]);
        yield return new("performer tickers", [.. EventSpaceManager.TICKER_STEMS
            .SelectMany(s => new[] { EventSpaceManager.TickerKey(s, Gender.M), EventSpaceManager.TickerKey(s, Gender.F) })]);
        yield return new("languages", [.. LocalizationService.allLanguages.Select(l => "lang." + l)]);
        var achievements = platform?.achievements ?? [];
        yield return new("achievements", [.. achievements.SelectMany(a => new[]
        {
            AchievementNotice.NameKey(a), AchievementNotice.DescKey(a), AchievementNotice.IconKey(a.type),
        }).Distinct()]);
        yield return new("report columns", [.. ReportColumns()]);
    }

    /// <summary>
    /// The name and mouse-over keys of every column of every report, read by running the reports; a report that
    /// cannot run outside a game gives none.
    /// </summary>
    public static IEnumerable<string> ReportColumns()
    {
        var keys = new List<string>();
        foreach (var handler in AdvisorReport.HANDLERS.Values)
        {
            ReportDataModel model;
            try
            {
                model = handler.fn();
            }
            catch (NullReferenceException)
            {
                continue;
            }
            foreach (var cell in model.header.cells.Where(c => c.key != null))
                keys.AddRange([cell.key!, AdvisorReportGenerator.MouseOverKey(cell.key!)]);
        }
        return keys.Distinct();
    }

    /// <summary>The nine names of the city's economy: low, middle or high, and steady, rising or falling.</summary>
    private static IEnumerable<string> EconomyStates()
    {
        const float step = 0.2f;
        float[] bands = [EconomyManager.ECON_LOW_THRESHOLD - step, 0f, EconomyManager.ECON_HIGH_THRESHOLD + step];
        return bands.SelectMany(v => new[] { v, v + step, v - step }.Select(goal => EconomyManager.EconStateNameKey(v, goal)))
            .Distinct();
    }

    private static IEnumerable<RangeType> Utilities() =>
        Values<RangeType>(RangeType.Nav, RangeType.TOTAL);

    private static IEnumerable<T> Values<T>(params T[] except) where T : struct, Enum =>
        Enum.GetValues<T>().Where(v => !except.Contains(v));
}
