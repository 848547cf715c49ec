using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.CollapsingParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// What the move-in windows share: a panel at the right of the screen with a picture of the space, a title and a
/// list of cards, each card opening an explanation below it.
/// </summary>
public static class MoveInParts
{
    public const float WIDTH = 380f;
    public const float PICTURE_HEIGHT = 118f;
    public const float LIST_HEIGHT = 430f;
    public const float TOP = 76f;
    private const float SIDE = 20f;

    /// <summary>The panel with its close button, pictures, title, list and any buttons along its foot.</summary>
    public static UINode Dialog(string name, string[] pictures, UINode? footer) =>
        new UINode(name,
            [
                Pictures(pictures),
                Title("Title").With<UILabel>(l => l.fontSize = 21f)
                    .With<UILayoutElement>(e => e.preferredWidth = WIDTH - 2f * UITheme.Padding),
                ScrollList("Scroll View", LIST_HEIGHT),
                .. footer == null ? Array.Empty<UINode>() : [footer],
                UnitInfoDialogAsset.CloseButton(Emphasis.Secondary).With<UIRect>(r => r.anchoredPosition = new Vector2(-30f, -30f)),
            ])
            .With(_ => InfoGlyphs.Provide())
            .With<ListFitter>()
            .With<UIImage>(PanelFace)
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Padding);
                l.spacing = UITheme.Step * 1.5f;
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .Place(1f, 1f, -SIDE, -TOP)
            .With<UIRect>(r => r.sizeDelta = new Vector2(WIDTH, r.sizeDelta.Y));

    /// <summary>The pictures of the kinds of space, one shown at a time, under a rounded mask.</summary>
    private static UINode Pictures(string[] names) =>
        new UINode("Images", [.. names.Select(Picture)])
            .Size(-1f, PICTURE_HEIGHT)
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
            })
            .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius);

    private static UINode Picture(string name) =>
        new UINode(name).Fill().With<UIImage>(i =>
        {
            i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(PictureFrame(name));
            i.keepAspect = false;
        });

    /// <summary>The sprite of a picture: "movein-" and its name in lower case, words joined by hyphens.</summary>
    public static string PictureFrame(string name) => name switch
    {
        "HotelRoom" => "movein-hotelroom",
        _ => "movein-" + name.ToLowerInvariant(),
    };

    /// <summary>A card: a button holding the given parts, with the explanation panel at its foot.</summary>
    public static UINode Card(string name, float rightPadding, params UINode[] parts) =>
        new UINode(name, [.. parts, Explanation(), Chevron(0f, -UITheme.Step * 1.5f, UITheme.Step, 22f)])
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b => b.colors = new UIStateColors(CardColor, UITheme.Lighten(CardColor, 0.06f),
                UITheme.Lighten(CardColor, -0.06f), CardColor))
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Step * 2f, rightPadding, UITheme.Step * 1.5f, UITheme.Step * 1.5f);
                l.spacing = UITheme.Step * 0.5f;
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .Then(o => o.Find("Explanation")!.GetComponent<CollapsingPanelLayout>()!.chevron =
                o.Find("Chevron")!.GetComponent<UILabel>());

    /// <summary>The details of a card, closed until it is clicked; "Contents/Text" and, where given, a button.</summary>
    private static UINode Explanation() =>
        CollapsingPanel("Explanation", new UIPadding(0f, 0f, UITheme.Step * 1.5f, UITheme.Step * 0.5f),
        [
            Paragraph("Text").With<UILabel>(l => l.fontSize = UITheme.CaptionSize + 1f),
            PopupParts.LocalizedButton(Button("Select", Emphasis.Primary), "ui.moveins.select").Hidden(),
        ]);

    /// <summary>A label at the card's right, outside its stack, level with the card's first line.</summary>
    public static UINode Corner(UINode node, float width, float height) =>
        node.With<UILayoutElement>(e => e.ignoreLayout = true)
            .Place(1f, 1f, -UITheme.Step * 2f, -UITheme.Step * 1.5f)
            .With<UIRect>(r => r.sizeDelta = new Vector2(width, height));

    /// <summary>The card list's height follows its cards up to the list's full height.</summary>
    public static void FitList(SceneObject dialog)
    {
        if (dialog.Find("Scroll View") is not { } view || view.Find("Contents") is not { } contents)
            return;
        var needed = UIUtil.GetUIElementRect(contents)?.height ?? 0f;
        var height = System.Math.Clamp(needed, 60f, LIST_HEIGHT);
        if (view.GetComponent<UILayoutElement>() is { } element && System.Math.Abs(element.preferredHeight - height) > 0.5f)
            element.preferredHeight = height;
        if (view.Find("Scrollbar") is { } bar)
            bar.SetActive(needed > LIST_HEIGHT + 0.5f);
    }

    /// <summary>Keeps the list as tall as its cards while one opens or closes its explanation.</summary>
    public sealed class ListFitter : Component, IUpdatable
    {
        public void Update() => FitList(Owner);
    }
}
