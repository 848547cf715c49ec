namespace Game.Presentation;

/// <summary>What a child quad of a sprite shows: a layout piece, a grime piece or a border line.</summary>
public enum LayoutPieceType
{
    LayoutPiece = 0,
    GrimePiece = 1,
    BorderPiece = 2,
}
