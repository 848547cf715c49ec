using System.Text;
using static Game.Session.Board.GridCell;

namespace Game.Session.Board;

/// <summary>Which kinds of template each kind of floor cell admits, and the hints that explain a refusal.</summary>
public static class GridUtil
{
    /// <summary>The rule of the cell's floor type, read whether or not the cell has a floor.</summary>
    public static GridAddResult ValidateFloorPlacement(GridCell cell, EntityTemplate template)
    {
        switch (cell.floorType)
        {
            case FloorType.Default:
                return ValidateDefault(template);
            case FloorType.Skybridge:
                return ValidateSkybridge(template);
            case FloorType.RooftopUnit:
                return GridAddResult.FailUnitExists;
            case FloorType.Reserved:
                return GridAddResult.FailAnyFloorNeeded;
            case FloorType.TallLobbyBottom or FloorType.TallLobbyMiddle or FloorType.TallLobbyTop:
                return ValidateLobby(cell, template);
            default:
                Logger.Error("Unknown floor type: " + cell.floorType);
                return GridAddResult.Unknown;
        }
    }

    /// <summary>A normal floor has a normal ceiling, too low for a big hanging decoration.</summary>
    public static GridAddResult ValidateDefault(EntityTemplate template) =>
        DecoTypeOf(template) == DecoType.HangingBig ? GridAddResult.FailRequireLobbyCeiling : GridAddResult.Success;

    public static GridAddResult ValidateSkybridge(EntityTemplate template) =>
        DecoTypeOf(template) is DecoType.FloorOnly or DecoType.HangingSmall
            ? GridAddResult.Success
            : GridAddResult.FailCantBuildInSkybridge;

    /// <summary>
    /// Only decorations go into a lobby: on its floor those that stand, or hanging ones that are lobby candidates; in
    /// its top cell those that hang from its ceiling; in its middle nothing, having neither floor nor ceiling.
    /// </summary>
    public static GridAddResult ValidateLobby(GridCell cell, EntityTemplate template)
    {
        var deco = DecoTypeOf(template);
        if (deco == DecoType.None)
            return GridAddResult.FailCantBuildInLobby;
        switch (cell.floorType)
        {
            case FloorType.TallLobbyBottom:
                return template.placement?.lobbycandidate == true || deco == DecoType.FloorOnly
                    ? GridAddResult.Success
                    : GridAddResult.FailRequireCeilingToHang;
            case FloorType.TallLobbyMiddle:
                return deco == DecoType.FloorOnly ? GridAddResult.FailRequireFloorToStand : GridAddResult.FailRequireCeilingToHang;
            case FloorType.TallLobbyTop:
                return deco is DecoType.HangingBig or DecoType.HangingSmall
                    ? GridAddResult.Success
                    : GridAddResult.FailRequireFloorToStand;
            default:
                Logger.Warning("Unexpected lobby floor type: " + cell.floorType);
                return GridAddResult.Unknown;
        }
    }

    private static DecoType DecoTypeOf(EntityTemplate template) => template.placement?.decotype ?? DecoType.None;

    /// <summary>
    /// Appends the line that tells the player why the cursor may not be placed at the root; a failed requirement
    /// instead gives one line per placement requirement of the cursor's template.
    /// </summary>
    public static void HandleFailureModes(GridAddResult result, StringBuilder text, Entity? cursor, GridPos root)
    {
        if (result == GridAddResult.FailRequirements)
        {
            if (cursor?.config is { } template)
                FeedbackUtil.AppendRequirementsFeedback(text, template.placement?.reqs, template, root, prependNewline: true);
            return;
        }
        if (HintKey(result) is { } key)
            text.Append(Loc.Get(key)).Append('\n');
    }

    private static string? HintKey(GridAddResult result) => result switch
    {
        GridAddResult.FailUnitExists => "ui.mohint.unitexists",
        GridAddResult.FailAnyFloorNeeded => "ui.mohint.floorneeded",
        GridAddResult.FailFinishedFloorNeeded => "ui.mohint.floorfinished",
        GridAddResult.FailCantBuildInSkybridge => "ui.mohint.buildablefloorneeded",
        GridAddResult.FailCantBuildInLobby => "ui.mohint.buildinlobby",
        GridAddResult.FailRequireLobbyCeiling => "ui.mohint.lobbyceiling",
        GridAddResult.FailRequireCeilingToHang => "ui.mohint.musthang",
        GridAddResult.FailRequireFloorToStand => "ui.mohint.muststand",
        _ => null,
    };
}
