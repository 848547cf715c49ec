using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

public sealed partial class LotGrid
{
    private const float INNER_LINE_THICKNESS = 1f;
    private const float LABEL_WIDTH = 44f;
    private const float LABEL_INSET = 6f;

    // The lines between columns and floors are fainter than the lot's edges, so the edges read first.
    private static readonly Color InnerLineColor = Color.FromHex("f7f1e6").WithAlpha(0.28f);
    private static readonly Color LabelColor = Color.FromHex("f7f1e6");

    // A faint amber wash over the lot, so the buildable area stands out from the street and the sky.
    private static readonly Color BackgroundColor = Color.FromHex("ffb428").WithAlpha(0.1f);

    [UIAssetSource(UIAsset.LotVLine)]
    private static UINode VerticalLine() => Line("VLine", INNER_LINE_THICKNESS, 0f, InnerLineColor);

    [UIAssetSource(UIAsset.LotHLine)]
    private static UINode HorizontalLine() => Line("HLine", 0f, INNER_LINE_THICKNESS, InnerLineColor);

    /// <summary>
    /// A floor's number, placed by its left middle at the lot's left edge; its height follows the floor's height on
    /// screen and the figure shrinks with it, in the strong face.
    /// </summary>
    [UIAssetSource(UIAsset.LotFloorNumber)]
    private static UINode FloorNumber() =>
        new UINode("Floor Number")
            .With<UIRect>(r =>
            {
                r.anchorMin = Vector2.Zero;
                r.anchorMax = Vector2.Zero;
                r.pivot = new Vector2(-LABEL_INSET / LABEL_WIDTH, 0.5f);
                r.sizeDelta = new Vector2(LABEL_WIDTH, 30f);
            })
            .With<UILabel>(l =>
            {
                l.font = UITheme.StrongFont;
                l.fontSize = UITheme.BodySize;
                l.color = LabelColor;
                l.alignment = UITextAlign.Left;
                l.verticalAlignment = UITextVerticalAlign.Middle;
                l.wrap = false;
                l.overflow = UITextOverflow.Shrink;
                l.minFontSize = 6f;
            });

    /// <summary>A line pinned by its bottom left corner that lets the pointer through; its length is set where it is placed.</summary>
    internal static UINode Line(string name, float width, float height, Color color) =>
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
                i.color = color;
                i.catchesPointer = false;
            });

    [BuiltInResource(BACKGROUNDRESOURCE)]
    private static ScenePrefab Background() => new(BACKGROUNDRESOURCE, go =>
    {
        var material = new Material(BACKGROUNDRESOURCE, kind: MaterialKind.Unlit);
        material.SetColor(Material.ColorProperty, BackgroundColor);
        go.AddComponent<QuadRenderer>().material = material;
        return go;
    });
}
