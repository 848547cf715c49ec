using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// One choice on a menu page: an icon, a "Title", a "Description" and a "Button". The whole card answers a click as
/// its button does, so a player may click anywhere on it.
/// </summary>
public static class ChoiceCardAsset
{
    public const string TITLE = "Title";
    public const string DESCRIPTION = "Description";
    public const string BUTTON = "Button";

    private const float CARD_WIDTH = 300f;
    private const float CARD_HEIGHT = 340f;
    private const float ICON_SIDE = 64f;
    private const float ICON_DISC = 104f;

    private static readonly Color CardColor = UITheme.PanelColor;

    public static UINode Card(string name, UIIconShape icon, Color accent, string titleKey = "", string descKey = "") =>
        new UINode(name,
                new UINode("Picture",
                        new UINode("Disc",
                                Icon("Icon", icon, ICON_SIDE).Place(0.5f, 0.5f).With<UIIcon>(i => i.color = accent))
                            .Place(0.5f, 0.5f)
                            .With<UIRect>(r => r.sizeDelta = new Vector2(ICON_DISC, ICON_DISC))
                            .With<UIImage>(i =>
                            {
                                i.color = UITheme.Well;
                                i.cornerRadius = ICON_DISC / 2f;
                                i.catchesPointer = false;
                            }))
                    .Size(-1f, ICON_DISC),
                Localized(Title(TITLE).With<UILabel>(l => l.alignment = UITextAlign.Center), titleKey),
                Localized(Paragraph(DESCRIPTION).With<UILabel>(l => l.alignment = UITextAlign.Center), descKey)
                    .Flexible(1f, 1f),
                Button(BUTTON, Emphasis.Secondary)
                    .Then(o => o.Find("Text")!.AddComponent<LocalizeText>().lockey = "startmenu.choose"))
            .Size(CARD_WIDTH, CARD_HEIGHT)
            .With<UIImage>(PanelFace)
            .With<UIButton>(b => b.colors = new UIStateColors(CardColor, UITheme.Lighten(CardColor, 0.05f),
                UITheme.Lighten(CardColor, -0.04f), CardColor.WithAlpha(0.5f)))
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Padding);
                l.spacing = UITheme.Step * 2f;
                l.stretchChildWidths = true;
                l.childPlacement = UIAlignment.Top;
            });

    /// <summary>A menu page with these cards in its row of cards.</summary>
    public static UINode Page(string name, UINode heading, params UINode[] cards)
    {
        var page = MenuPageAsset.Page(name, heading);
        var row = Find(page, "Cards") ?? throw new InvalidOperationException("A menu page has no row of cards");
        // Cards keep their own width, so that one card alone stays a card and the row stays centred.
        row.Add(cards).With<UIHorizontalLayout>(l => l.sizeChildWidths = false);
        return page;
    }

    /// <summary>The first node of that name in the tree, the node itself included.</summary>
    public static UINode? Find(UINode node, string name)
    {
        if (node.Name == name)
            return node;
        foreach (var child in node.Children)
            if (Find(child, name) is { } found)
                return found;
        return null;
    }

    /// <summary>Sets the card's texts.</summary>
    public static void SetTexts(SceneObject card, string title, string description)
    {
        UIUtil.GetLabel(card, TITLE).text = title;
        UIUtil.GetLabel(card, DESCRIPTION).text = description;
    }

    /// <summary>A click on the card or on its button runs the action; it replaces any other listener.</summary>
    public static void OnChoose(SceneObject card, Action action)
    {
        card.GetComponent<UIButton>()!.onClick.SetListener(action);
        UIUtil.GetButton(card, BUTTON).onClick.SetListener(action);
    }

    private static UINode Localized(UINode label, string key) =>
        key.Length == 0 ? label : label.With<LocalizeText>(t => t.lockey = key);
}
