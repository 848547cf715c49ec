using Game.UI;

namespace Game.Session.Board;

public partial class HeatmapsDisplayBorder
{
    /// <summary>Thickness of a border line, in canvas units.</summary>
    private const float LINE_THICKNESS = 2;

    // Paper, dimmed: the lines mark the map's edges without drawing the eye.
    private static readonly Color LineColor = Color.FromHex("f7f1e6").WithAlpha(0.6f);

    /// <summary>A vertical line from its bottom end upwards; the height is set where it is placed.</summary>
    [UIAssetSource(UIAsset.LotVLineBorder)]
    private static UINode VerticalLine() => LotGrid.Line("VLine Border", LINE_THICKNESS, 0, LineColor);

    /// <summary>A horizontal line from its left end rightwards; the width is set where it is placed.</summary>
    [UIAssetSource(UIAsset.LotHLineBorder)]
    private static UINode HorizontalLine() => LotGrid.Line("HLine Border", 0, LINE_THICKNESS, LineColor);
}
