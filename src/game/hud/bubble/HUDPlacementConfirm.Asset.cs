using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class HUDPlacementConfirm
{
    public const float WIDTH = 300f;

    /// <summary>Canvas units between the point asked about and the bubble's upper edge; the pin fills them.</summary>
    public const float PIN_GAP = 18f;

    private const float PIN_SIZE = 12f;
    private const float FINGER_ROOM = 44f;

    /// <summary>The inline glyphs the tools' explanations write: a check and a cross.</summary>
    public const int CHECK_GLYPH = 9;
    public const int CROSS_GLYPH = 10;

    /// <summary>
    /// A dark bubble hanging from a pin at the point it is about, so that what it asks about stays in sight: the
    /// message, the cost, the OK button and the drag hint, top to bottom; each shows only when given.
    /// </summary>
    [UIAssetSource(UIAsset.HUDPlacementConfirmation)]
    private static UINode Describe() =>
        Panel("Placement Confirmation", WIDTH,
                Column("Text Panel", Paragraph("Text")),
                Row("Cost Panel",
                    Icon("Icon", UIIcons.Get("money"), 22f).With<UIIcon>(i => i.color = UITheme.Amber),
                    Label("Text", "", UITheme.StrongFont, UITheme.BodySize, Color.White).Flexible(1f)),
                Button("Ok Button", Emphasis.Primary).Add(
                    new UINode("Frame",
                            Icon("Icon On", UIIcons.Get("check"), 20f).With<UIIcon>(i => i.color = UITheme.Ink)
                                .Place(0.5f, 0.5f),
                            Icon("Icon Off", UIIcons.Get("lock"), 20f).With<UIIcon>(i => i.color = UITheme.Muted)
                                .Place(0.5f, 0.5f).Hidden())
                        .With<UILayoutElement>(e => e.ignoreLayout = true)
                        .Place(0f, 0.5f, UITheme.Step * 2.5f)
                        .With<UIRect>(r => r.sizeDelta = new Vector2(24f, 24f))),
                new UINode("Finger Swipe",
                        Icon("Mouse", UIIcons.Get("mouse-drag"), 34f).Place(0.5f, 0.5f)
                            .With<UIIcon>(i => i.color = UITheme.Amber))
                    .Size(-1f, FINGER_ROOM)
                    .With<FingerSwipeMotion>()
                    .Hidden(),
                new UINode("Stem")
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .Place(0.5f, 1f)
                    .With<UIRect>(r =>
                    {
                        r.pivot = new Vector2(0.5f, 0f);
                        r.sizeDelta = new Vector2(2f, PIN_GAP - PIN_SIZE / 2f);
                    })
                    .With<UIImage>(i => i.color = UITheme.Amber),
                new UINode("Pin")
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .Place(0.5f, 1f, 0f, PIN_GAP)
                    .With<UIRect>(r => r.sizeDelta = new Vector2(PIN_SIZE, PIN_SIZE))
                    .With<UIImage>(i =>
                    {
                        i.color = UITheme.Amber;
                        i.cornerRadius = PIN_SIZE / 2f;
                    }))
            .With<UIRect>(r =>
            {
                r.anchorMin = r.anchorMax = Vector2.Zero;
                r.pivot = new Vector2(0.5f, 1f);
            })
            .With(_ => ProvideGlyphs());

    private static void ProvideGlyphs()
    {
        if (UIIcons.Get("check") is { } check)
            UIInlineSprites.Set(CHECK_GLYPH, "check", check);
        if (UIIcons.Get("cross") is { } cross)
            UIInlineSprites.Set(CROSS_GLYPH, "cross", cross);
        if (UIIcons.Get("money") is { } money)
            UIInlineSprites.Set(-1, "cash", money);
    }
}

/// <summary>The mouse of the drag hint, sliding from side to side in real time.</summary>
public sealed class FingerSwipeMotion : Component, IUpdatable
{
    public float amplitude = 60f;
    public float seconds = 1.6f;

    public void Update()
    {
        if (Owner.Find("Mouse")?.GetComponent<UIRect>() is not { } hand)
            return;
        var phase = Time.realtimeSinceStartup / seconds * MathF.Tau;
        hand.anchoredPosition = new Vector2(MathF.Sin(phase) * amplitude, 0f);
    }
}
