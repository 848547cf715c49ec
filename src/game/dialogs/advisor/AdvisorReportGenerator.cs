namespace Game.UI;

/// <summary>
/// The reports of the Advisor's popup. Each reads the tower as it stands when it runs and returns a new report: its
/// title and column names from the text tables (a column's mouse-over is its name's key with ".mo"), one row per
/// thing it describes.
/// </summary>
public static partial class AdvisorReportGenerator
{
    private static SessionContext? Ctx => Game.ctx;

    private static EntityManager? Entities => Game.ctx?.entityman;

    private static IEnumerable<Entity> Units() =>
        (IEnumerable<Entity>?)Game.ctx?.entityman?.GetCachedUnitEntitiesUnsafe() ?? [];

    /// <summary>Today's bookings, or none outside a game.</summary>
    private static List<LedgerEntry> TodaysEntries() => Game.ctx?.sim?.player?.history.today.entries ?? [];

    /// <summary>A column whose name and mouse-over come from the key.</summary>
    private static ReportHeaderCell Column(int index, int width, string key, ReportCell.Alignment alignment) =>
        new(index, width, Loc.Get(key), Loc.Get(MouseOverKey(key)), alignment) { key = key };

    public static string MouseOverKey(string key) => key + ".mo";

    private static ReportHeaderCell Left(int index, int width, string key) => Column(index, width, key, ReportCell.Alignment.Left);

    private static ReportHeaderCell Right(int index, int width, string key) => Column(index, width, key, ReportCell.Alignment.Right);

    /// <summary>A column with no name: a gap in the printout.</summary>
    private static ReportHeaderCell Gap(int index, int width) => new(index, width, "", "", ReportCell.Alignment.Right);

    private static ReportCell Text(int width, string? text) => new(width, text, ReportCell.Alignment.Left);

    private static ReportCell RightText(int width, string? text) => new(width, text, ReportCell.Alignment.Right);

    private static ReportCell Int(int width, int value) => new(width, value);

    private static ReportCell Cash(int width, Money cash) => new(width, cash);

    private static int Floor(Entity e) => e.data?.placement?.gridpos.y ?? 0;

    private static bool IsArt(EntityTemplate template) => template.selection?.mode == SelectionMode.Deco;
}
