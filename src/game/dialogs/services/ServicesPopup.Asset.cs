/*
 * Lays out the services window and the card of a single service room, and fits the height of the
 * card list to its contents. ServicesPopup calls FitList after filling the list, and the
 * ListFitter that Describe attaches to the window repeats it on every update. FitList finds its
 * objects by path, so the names used in the layout and in those paths must change together.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>The services popup: a window of cards over the dimmed tower.</summary>
public static class ServicesPopupAsset
{
    public const float WIDTH = 520f;
    /// <summary>
    /// The height the list is laid out with, and also the most FitList will give it before the
    /// cards have to scroll.
    /// </summary>
    public const float LIST_HEIGHT = 460f;

    [UIAssetSource(UIAsset.MoveInsServicesDialog)]
    private static UINode Describe() =>
        Modal("Services Dialog",
            Panel("Panel", WIDTH,
                    Localized(Title("Heading"), "ui.services.title"),
                    Paragraph("Body").With<UILabel>(l => l.color = UITheme.Muted),
                    ScrollList("Scroll View", LIST_HEIGHT),
                    UnitInfoDialogAsset.CloseButton())
                .With(_ => InfoGlyphs.Provide()))
            .With<ListFitter>();

    /// <summary>A service room: its mark, name, price and status, opening to its explanation and the Select button.</summary>
    [UIAssetSource(UIAsset.MoveInsServicesDialogEntry)]
    private static UINode DescribeEntry() =>
        MoveInParts.Card("Services Entry", 150f,
            Label("Text", "", UITheme.StrongFont, UITheme.BodySize, Color.White),
            Paragraph("Description").With<UILabel>(l =>
            {
                l.fontSize = UITheme.CaptionSize;
                l.color = UITheme.Muted;
            }),
            Label("Icon", "", UITheme.BodyFont, UITheme.BodySize, UITheme.Amber)
                .With<UILayoutElement>(e => e.ignoreLayout = true)
                .Place(1f, 1f, -UITheme.Step * 2f, -UITheme.Step * 1.5f)
                .With<UIRect>(r => r.sizeDelta = new Vector2(24f, 24f)),
            MoveInParts.Corner(Label("Cost", "", UITheme.StrongFont, UITheme.CaptionSize + 1f, Color.White, UITextAlign.Right),
                100f, 22f).With<UIRect>(r => r.anchoredPosition = new Vector2(-UITheme.Step * 2f - 32f, -UITheme.Step * 1.5f)));

    public static void FitList(SceneObject popup)
    {
        if (popup.Find("Panel/Scroll View") is not { } view || view.Find("Contents") is not { } contents)
            return;
        var needed = UIUtil.GetUIElementRect(contents)?.height ?? 0f;
        // Contents of 30 give a list of 60, 300 stay 300, and 900 are cut to 460. Contents that
        // cannot be measured count as 0 and also give 60.
        var height = System.Math.Clamp(needed, 60f, LIST_HEIGHT);
        if (view.GetComponent<UILayoutElement>() is { } element)
            element.preferredHeight = height;
        // The half unit of slack keeps the bar hidden on a tiny overshoot: at 460.3 it stays off,
        // at 461 it shows.
        if (view.Find("Scrollbar") is { } bar)
            bar.SetActive(needed > LIST_HEIGHT + 0.5f);
    }

    /// <summary>Keeps the list as tall as its cards while one opens or closes its explanation.</summary>
    public sealed class ListFitter : Component, IUpdatable
    {
        /// <summary>
        /// FitList searches from the popup's root, so this component has to sit on the root object
        /// itself.
        /// </summary>
        public void Update() => FitList(Owner);
    }
}
