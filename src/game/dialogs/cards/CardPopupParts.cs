using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// What the windows of collapsing cards share (contracts, consultants, campaigns): a titled panel with a line of
/// explanation over a row of cards that scrolls sideways, and the wiring that lets a click on a card open its
/// description while its band, corner icon and, if asked, status step aside.
/// </summary>
public static class CardPopupParts
{
    public const float CARD_WIDTH = 300f;
    public const float LIST_HEIGHT = 480f;
    public const string CONTENTS = "Panel/Scroll View/Contents";
    public const string SCROLL_VIEW = "Panel/Scroll View";
    public const string GREY = "808080FF";

    /// <summary>Three cards side by side, and the start of a fourth that tells the row goes on.</summary>
    public const float WIDTH = UITheme.Padding * 2f + CARD_WIDTH * 3f + UITheme.Step * 2f * 3f + 110f;

    /// <summary>How far above the screen's middle the window sits, so that its foot stays clear of the drawers.</summary>
    public const float RAISE = 40f;

    /// <summary>The window: "Panel/Title", "Panel/Close Button", "Panel/Description" and "Panel/Scroll View/Contents".</summary>
    public static UINode CardWindow(string name, params UINode[] overRow) =>
        PopupParts.Modal(name,
                MoneyParts.ClosablePanel(WIDTH,
                    Paragraph("Description").With<UILabel>(l => l.wrap = true),
                    CardRow("Scroll View", LIST_HEIGHT, overRow)))
            .Then(o =>
            {
                if (o.Find("Panel")?.GetComponent<UIRect>() is { } panel)
                    panel.anchoredPosition += new Vector2(0f, RAISE);
            });

    /// <summary>
    /// A row that scrolls sideways (the wheel moves it too) and springs back at its ends; cards hang from its top,
    /// so an opened card grows downwards into the room below the others, and the row scrolls down (by the wheel
    /// too) when an opened card is taller than the row.
    /// </summary>
    public static UINode CardRow(string name, float height, params UINode[] overRow) =>
        new UINode(name,
            [
                new UINode("Contents")
                    .With<UIRect>(r =>
                    {
                        r.anchorMin = new Vector2(0f, 1f);
                        r.anchorMax = new Vector2(0f, 1f);
                        r.pivot = new Vector2(0f, 1f);
                        r.sizeDelta = Vector2.Zero;
                        r.anchoredPosition = Vector2.Zero;
                    })
                    .With<UIHorizontalLayout>(l =>
                    {
                        l.spacing = UITheme.Step * 2f;
                        l.childPlacement = UIAlignment.TopLeft;
                        l.sizeChildWidths = true;
                        l.sizeChildHeights = true;
                    })
                    .With<UIContentFitter>(f =>
                    {
                        f.fitWidth = UIFitMode.Preferred;
                        f.fitHeight = UIFitMode.Preferred;
                    }),
                .. overRow,
            ])
            .Size(-1f, height)
            .With<UIImage>(i => i.color = Color.Clear)
            .With<UIMask>(m => m.cornerRadius = UITheme.CornerRadius)
            .With<UIScrollView>(s =>
            {
                s.horizontal = true;
                s.vertical = true;
                s.edges = UIScrollMovement.Elastic;
            })
            .With<ScrollGradient>()
            .Then(o => o.GetComponent<UIScrollView>()!.content = o.Find("Contents")!.GetComponent<UIRect>());

    /// <summary>Springs back at its ends and dims its fades where there is nothing more to scroll to.</summary>
    public static void PrepareRow(SceneObject window)
    {
        var scroll = UIUtil.GetChild(window, SCROLL_VIEW);
        UIUtil.SetScrollRectElasticity(scroll);
        if (scroll.GetComponent<UIScrollView>() is { } view)
            scroll.GetComponent<ScrollGradient>()?.Initialize(view);
    }

    /// <summary>
    /// A collapsing card at the end of the row with the popup's context on its root and the given set of pictures:
    /// a click on it opens or closes its description, and opening hides the band and corner icon (and the status
    /// when asked), closing shows them again.
    /// </summary>
    public static T MakeCard<T>(SceneObject contents, UIAsset images, bool toggleStatus) where T : Component, new()
    {
        var root = UIUtil.MakeUIAsset(UIAsset.CollapsingCard, contents)!;
        root.AddComponent<UILayoutElement>().preferredWidth = CARD_WIDTH;
        var context = root.AddComponent<T>();
        var card = Face(root);
        var panel = Panel(card);
        UIUtil.GetButton(root, "Card").onClick.SetListener(panel.Toggle);
        panel.OnShow.Add(CollapseUtils.ToggleBanners);
        panel.OnHide.Add(CollapseUtils.ToggleBanners);
        panel.OnOpenedFully.Add(BringButtonIntoView);
        if (toggleStatus)
        {
            panel.OnShow.Add(CollapseUtils.ToggleStatus);
            panel.OnHide.Add(CollapseUtils.ToggleStatus);
        }
        CollapseUtils.SetImages(card, images);
        return context;
    }

    /// <summary>
    /// Scrolls the row down when an opened card runs past its foot, so the card's button is in view; the row hangs its
    /// cards from the top, so the opened card is the one reaching lowest.
    /// </summary>
    private static void BringButtonIntoView(SceneObject description)
    {
        if (UIUtil.FindUIParentWithComponent<UIScrollView>(description)?.GetComponent<UIScrollView>() is not { } view
            || view.content == null)
            return;
        view.verticalNormalizedPosition = 0f;
    }

    /// <summary>Unhooks what <see cref="MakeCard{T}"/> hooked on every card of the row and destroys the cards.</summary>
    public static void RemoveCards(SceneObject contents)
    {
        foreach (var root in contents.Children.ToArray())
        {
            if (root.Find("Card") is { } card && card.Find("Description")?.GetComponent<CollapsingPanelLayout>() is { } panel)
            {
                panel.OnShow.Remove(CollapseUtils.ToggleBanners);
                panel.OnOpenedFully.Remove(BringButtonIntoView);
                panel.OnHide.Remove(CollapseUtils.ToggleBanners);
                panel.OnShow.Remove(CollapseUtils.ToggleStatus);
                panel.OnHide.Remove(CollapseUtils.ToggleStatus);
                card.GetComponent<UIButton>()?.onClick.RemoveAllListeners();
            }
            UIUtil.DetachAndDestroy(root);
        }
    }

    /// <summary>The visible card of a card's root: the object every <see cref="CollapseUtils"/> call takes.</summary>
    public static SceneObject Face(SceneObject root) => UIUtil.GetChild(root, "Card");

    public static CollapsingPanelLayout Panel(SceneObject card) =>
        UIUtil.GetUIComp<CollapsingPanelLayout>(card, "Description");

    public static string Grey(string text, bool apply = true) => TextUtil.ColorifyText(text, GREY, apply);
}
