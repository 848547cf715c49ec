using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// The frame every menu page is built in: a "Container" that slides, holding the page's heading and a row of
/// "Cards" in a scroll view, and a "Back Button" in the bottom left corner.
/// </summary>
public static class MenuPageAsset
{
    private const float CONTAINER_WIDTH = 1180f;
    private const float CARDS_HEIGHT = 420f;
    private const float BACK_SIDE = 76f;
    private const float EDGE_MARGIN = 28f;

    public static UINode Page(string name, UINode heading) =>
        new UINode(name,
                Column("Container", UITheme.Step * 3f,
                        heading.With<UILabel>(l => l.alignment = UITextAlign.Center),
                        new UINode("Scroll View",
                                Row("Cards", UITheme.Step * 3f)
                                    .With<UIHorizontalLayout>(l => l.childPlacement = UIAlignment.Center)
                                    .Fill())
                            .Size(-1f, CARDS_HEIGHT)
                            .With<UIMask>()
                            .With<UIScrollView>(s =>
                            {
                                s.vertical = false;
                                s.edges = UIScrollMovement.Elastic;
                            })
                            .Then(o => o.GetComponent<UIScrollView>()!.content = o.Find("Cards")!.GetComponent<UIRect>()))
                    .Place(0.5f, 0.5f, 0f, 40f)
                    .Size(CONTAINER_WIDTH, -1f)
                    .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred),
                IconButton("Back Button", MenuIcons.Back, Emphasis.Secondary, BACK_SIDE)
                    .Place(0f, 0f, EDGE_MARGIN, EDGE_MARGIN))
            .Fill();
}
