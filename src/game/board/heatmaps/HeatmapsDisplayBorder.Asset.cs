using System.Numerics;

namespace Game.Session.Board;

public partial class HeatmapsDisplayBorder
{
    /// <summary>Thickness of a border line, in canvas units.</summary>
    private const float LINE_THICKNESS = 2;

    // Paper, dimmed: the lines mark the map's edges without drawing the eye.
    private static readonly Color LineColor = Color.FromHex("f7f1e6").WithAlpha(0.6f);

    /// <summary>A vertical line from its bottom end upwards; the height is set where it is placed.</summary>
    [UIAssetSource(UIAsset.LotVLineBorder)]
    private static UINode VerticalLine() => Line("VLine Border", LINE_THICKNESS, 0);

    /// <summary>A horizontal line from its left end rightwards; the width is set where it is placed.</summary>
    [UIAssetSource(UIAsset.LotHLineBorder)]
    private static UINode HorizontalLine() => Line("HLine Border", 0, LINE_THICKNESS);

    private static UINode Line(string name, float width, float height) =>
        new UINode(name)
            .With<UIRect>(r =>
            {
                r.anchorMin = Vector2.Zero;
                r.anchorMax = Vector2.Zero;
                r.pivot = Vector2.Zero;
                r.sizeDelta = new Vector2(width, height);
            })
            .With<UIImage>(i =>
            {
                i.color = LineColor;
                i.catchesPointer = false;
            });
}
