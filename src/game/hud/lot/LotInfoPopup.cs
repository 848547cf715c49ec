/*
 * Fills the lot dialog and keeps its figures current. InitializeObject writes the fixed texts,
 * subscribes Refresh to the space tracker's stats event and calls it once for the first figures;
 * ReleaseObject undoes the subscription. Refresh reads the building's stats and the scenario's lot
 * afresh on each call, so no figures are cached here.
 */
namespace Game.UI;

/// <summary>
/// The building beside its lot: width, height and floor area against the lot's limits, the basement and the plaza,
/// and the height class the building has reached. Follows the building's figures while open.
/// </summary>
public sealed partial class LotInfoPopup : BasePopup
{
    /// <summary>
    /// These paths are looked up from _go and must match the node names in Describe, level by
    /// level.
    /// </summary>
    public const string TITLE = "Panel/Title";
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string HEADER_LEFT = "Panel/Height Details/Header Left";
    public const string HEADER_RIGHT = "Panel/Height Details/Header Right";
    public const string PREPRINT_LEFT = "Panel/Height Details/Preprint Left";
    public const string PREPRINT_RIGHT = "Panel/Height Details/Preprint Right";
    public const string NUMBERS_LEFT = "Panel/Height Details/Numbers Left";
    public const string NUMBERS_RIGHT = "Panel/Height Details/Numbers Right";
    public const string DETAILS_PREPRINT_LEFT = "Panel/Details/Preprint Left";
    public const string DETAILS_PREPRINT_RIGHT = "Panel/Details/Preprint Right";
    public const string DETAILS_NUMBERS_LEFT = "Panel/Details/Numbers Left";
    public const string DETAILS_NUMBERS_RIGHT = "Panel/Details/Numbers Right";

    /// <summary>
    /// The tracker subscribed to, kept so that ReleaseObject unsubscribes from that same one even
    /// if Game.ctx has changed or gone by then.
    /// </summary>
    private SpaceTracker? _space;

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.LotInfoDialog, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("ui.lot.title");
        UIUtil.GetLabel(_go, HEADER_LEFT).text = Loc.Get("ui.lot.headerleft");
        UIUtil.GetLabel(_go, HEADER_RIGHT).text = Loc.Get("ui.lot.headerright");
        UIUtil.GetLabel(_go, PREPRINT_LEFT).text = Loc.Get("ui.lot.infoleft");
        // Left empty because Numbers Right lies in the same rectangle; any text here would be
        // drawn across the lot's limits.
        UIUtil.GetLabel(_go, PREPRINT_RIGHT).text = "";
        UIUtil.GetLabel(_go, DETAILS_PREPRINT_LEFT).text = Loc.Get("ui.lot.detailsleft");
        UIUtil.GetLabel(_go, DETAILS_PREPRINT_RIGHT).text = Loc.Get("ui.lot.detailsright");
        _space = Game.ctx?.board?.space;
        _space?.onBuildingStatsChanged.Add(Refresh);
        // The event only reports later changes, so the first figures have to be asked for.
        Refresh();
    }

    protected override void ReleaseObject()
    {
        // Done before the check of _go, so the subscription ends even when the object is already
        // gone.
        _space?.onBuildingStatsChanged.Remove(Refresh);
        _space = null;
        if (_go != null)
            UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
    }

    public void Refresh()
    {
        // Without a lot or building stats the labels keep what they last showed, which is nothing
        // on a first call.
        if (_go == null || Game.ctx?.scenario?.board?.lot is not { } lot || Game.ctx.board?.space.stats is not { } stats)
            return;
        // Both caps count as part of the building, hence the + 1: caps at 3 and 7 give a width of
        // 5, and equal caps give 1. Floors count from 0, so a maxFloor of 4 is a height of 5.
        UIUtil.GetLabel(_go, NUMBERS_LEFT).text = Lines(
            Loc.Width(Math.Abs(stats.rightCap - stats.leftCap) + 1),
            Loc.Height(stats.maxFloor + 1),
            Loc.Area(stats.floorTiles));
        UIUtil.GetLabel(_go, NUMBERS_RIGHT).text = Lines(Loc.Width(lot.width), Loc.Height(lot.top), Loc.Area(lot.floorspacecap));
        // The empty first string keeps line one blank and puts the basement on line two and the
        // plaza on line three. Basement floors are negative: a minFloor of -2 shows as 2.
        UIUtil.GetLabel(_go, DETAILS_NUMBERS_LEFT).text = Lines("", Loc.Height(-stats.minFloor), Loc.Area(stats.plazaTiles));
        // The first matching bound wins: a maxFloor of 11 makes 12 floors, which passes the 11 and
        // lands in the high class with 39. The first three classes show their upper bound, while
        // the last shows 40, its lowest count.
        var (key, bound) = HeightClass(stats.maxFloor + 1);
        UIUtil.GetLabel(_go, DETAILS_NUMBERS_RIGHT).text = Lines("", Loc.Get(key, "x", bound));
    }

    /// <summary>The key of the building's height class for its number of floors, and the bound the class shows.</summary>
    public static (string key, int bound) HeightClass(int floors) => floors switch
    {
        <= 3 => ("ui.lot.cat.low", 3),
        <= 11 => ("ui.lot.cat.mid", 11),
        <= 39 => ("ui.lot.cat.high", 39),
        _ => ("ui.lot.cat.sky", 40),
    };

    /// <summary>
    /// An empty string still takes up a line, which is how callers skip a row.
    /// </summary>
    private static string Lines(params string[] lines) => string.Join("\n", lines);
}
