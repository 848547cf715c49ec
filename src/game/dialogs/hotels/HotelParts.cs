using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// What the hotel and performer windows share: a panel of fixed size whose parts stand at fixed places, its title and
/// close button, pictures from the interface sheet shown one at a time, and the inline marks their texts use.
/// </summary>
internal static class HotelParts
{
    /// <summary>Where the content starts below the title.</summary>
    public const float TOP = UITheme.Padding + 30f + UITheme.Step * 2f;

    private const float CLOSE_INSET = 14f;

    /// <summary>The pictures of the kinds of room, in the order of the room types in the settings.</summary>
    public static readonly string[] ROOM_PICTURES =
        ["hotel-room-1", "hotel-room-2", "hotel-room-3", "hotel-room-4", "hotel-room-5", "hotel-room-6"];

    /// <summary>
    /// The performers' portraits by their picture index: a man and a woman in business dress, then a man and a woman
    /// on stage.
    /// </summary>
    public static readonly string[] PORTRAITS =
        ["performer-business-m", "performer-business-f", "performer-stage-m", "performer-stage-f"];

    private static readonly (string Name, string Icon)[] Glyphs =
    [
        ("hotel-guest", "guest"),
        ("hotel-clean", "cleaning"),
        ("hotel-calendar", "calendar"),
        ("hotel-event", "event"),
    ];

    private static bool s_provided;

    /// <summary>
    /// A panel of the given size with its "Title" at the top left (none without a key) and its "Close Button" at the
    /// top right; the other parts place themselves.
    /// </summary>
    public static UINode FixedPanel(float width, float height, string? titleKey, params UINode[] parts) =>
        new UINode("Panel",
            [
                .. titleKey == null ? Array.Empty<UINode>() :
                [
                    PopupParts.Localized(Title("Title"), titleKey)
                        .With<UILabel>(l =>
                        {
                            l.verticalAlignment = UITextVerticalAlign.Middle;
                            l.wrap = false;
                            l.overflow = UITextOverflow.Shrink;
                        })
                        .With<UIRect>(r => Box(r, UITheme.Padding, UITheme.Padding, width - 2f * UITheme.Padding - 48f, 30f)),
                ],
                IconButton("Close Button", UIKitIcons.Close).Place(1f, 1f, -CLOSE_INSET, -CLOSE_INSET),
                .. parts,
            ])
            .With(_ => Provide())
            .With<UIImage>(PanelFace)
            .With<UIRect>(r => r.sizeDelta = new Vector2(width, height));

    /// <summary>Places a part by its top left corner inside its parent, at a fixed size.</summary>
    public static UINode At(UINode node, float x, float y, float width, float height) => node.With<UIRect>(r => Box(r, x, y, width, height));

    /// <summary>Places a part by its top right corner, measured from its parent's top right.</summary>
    public static UINode AtRight(UINode node, float right, float y, float width, float height) => node.With<UIRect>(r =>
    {
        r.anchorMin = new Vector2(1f, 1f);
        r.anchorMax = new Vector2(1f, 1f);
        r.pivot = new Vector2(1f, 1f);
        r.anchoredPosition = new Vector2(-right, -y);
        r.sizeDelta = new Vector2(width, height);
    });

    /// <summary>Pictures of the interface sheet filling a rounded well, one shown at a time by the window.</summary>
    public static UINode Pictures(string name, IEnumerable<string> sprites) =>
        new UINode(name, [.. sprites.Select(sprite => new UINode(sprite).Fill().With<UIImage>(i =>
            {
                i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(sprite);
                i.catchesPointer = false;
            }))])
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
                i.catchesPointer = false;
            })
            .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius);

    /// <summary>A label that neither wraps nor spills: a longer text shrinks to fit.</summary>
    public static UINode OneLine(UINode label) => label.With<UILabel>(l =>
    {
        l.wrap = false;
        l.overflow = UITextOverflow.Shrink;
        l.minFontSize = 11f;
        l.verticalAlignment = UITextVerticalAlign.Middle;
    });

    /// <summary>A toggle whose "Label" is the key's, on or off as given.</summary>
    public static UINode LocalizedToggle(string name, string key, bool on) => Toggle(name).Then(o =>
    {
        var text = UIUtil.GetChild(o, "Label").AddComponent<LocalizeText>();
        text.lockey = key;
        text.Refresh();
        o.GetComponent<UIToggle>()!.SetOnQuietly(on);
    });

    /// <summary>Shows the child at the index, kept within the children, and hides the others.</summary>
    public static void ShowPicture(SceneObject pictures, int index)
    {
        var count = pictures.Children.Count;
        if (count > 0)
            UIUtil.ShowOnlyNthChild(pictures, Math.Clamp(index, 0, count - 1));
    }

    /// <summary>Registers the inline marks once the icons are loaded, with those of the checklists.</summary>
    public static void Provide()
    {
        InfoGlyphs.Provide();
        if (s_provided || UIIcons.Get("guest") == null)
            return;
        foreach (var (name, icon) in Glyphs)
        {
            if (UIIcons.Get(icon) is { } shape)
                UIInlineSprites.Set(-1, name, shape);
        }
        s_provided = true;
    }

    private static void Box(UIRect r, float x, float y, float width, float height)
    {
        r.anchorMin = new Vector2(0f, 1f);
        r.anchorMax = new Vector2(0f, 1f);
        r.pivot = new Vector2(0f, 1f);
        r.anchoredPosition = new Vector2(x, -y);
        r.sizeDelta = new Vector2(width, height);
    }
}
