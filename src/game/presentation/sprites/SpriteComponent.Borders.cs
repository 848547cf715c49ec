/*
 * Frames a unit with thin pieces parented to the owner. ReinitializeLayoutPieces calls AddBorders
 * only while _borderPieces is empty, and RemoveBorders empties it again, so one set exists at a
 * time.
 */
using System.Numerics;

namespace Game.Presentation;

public partial class SpriteComponent
{
    private const float BORDER_INSET = 2;
    private const float BORDER_LINE = 4;
    private const float BORDER_SIDE = 6;

    /// <summary>Lines along the unit's footprint, or along the custom rectangle, as the template's border type asks.</summary>
    private void AddBorders()
    {
        // Returning here leaves the list empty, so the next rebuild tries again.
        if (config is not { } sprite
            || Game.serv?.resources.GetOrLoadGlobalResource<ScenePrefab>(BORDER_ASSET) is not { } asset)
            return;
        var cell = Grid.CELLSIZE;
        var size = entity?.config?.placement?.size ?? new GridPos(1, 1);
        float dx = 0, dy = 0, w = size.x * cell.X, h = size.y * cell.Y;
        if (sprite.borders == BordersType.Custom && sprite.bordersize is { } custom)
        {
            dx = custom.dx * cell.X;
            w = custom.w * cell.X;
            dy = custom.dy * cell.Y;
            h = custom.h * cell.Y;
        }
        AddBorderAt(asset, dx + w / 2, dy + BORDER_INSET, w, BORDER_LINE);
        AddBorderAt(asset, dx + w / 2, dy + h - BORDER_INSET, w, BORDER_LINE);
        if (sprite.borders is BordersType.Around or BordersType.TopBottomLeft or BordersType.Custom)
            AddBorderAt(asset, dx + BORDER_INSET, dy + h / 2, BORDER_SIDE, h);
        if (sprite.borders is BordersType.Around or BordersType.Custom)
            AddBorderAt(asset, dx + w - BORDER_INSET, dy + h / 2, BORDER_SIDE, h);
    }

    private void AddBorderAt(ScenePrefab asset, float x, float y, float width, float height)
    {
        var go = asset.Instantiate(Owner);
        go.LocalScale = new Vector3(width, height, 1);
        go.LocalPosition = new Vector3(x, y, AnimationEntry.FindDepth(AnimationLayer.Border));
        var piece = go.AddComponent<LayoutSubsprite>();
        piece.Initialize(LayoutPieceType.BorderPiece, Materials);
        // VisibilityStack switches only the drawables present when a constraint is set, so a piece
        // added while the sprite is hidden must be turned off here.
        if (!vis.IsVisible() && go.GetComponent<QuadRenderer>() is { } quad)
            quad.Enabled = false;
        _borderPieces.Add(piece);
    }

    private void RemoveBorders()
    {
        foreach (var piece in _borderPieces)
            piece.DestroyPiece();
        _borderPieces.Clear();
    }
}
