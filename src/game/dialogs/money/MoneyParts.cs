using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>The parts the money windows and the lot figures share: a heading with a close button, and fixed columns.</summary>
internal static class MoneyParts
{
    private const float HEADER_INSET = 14f;

    /// <summary>The window's "Title", and its "Close Button" pinned to the panel's top right corner beside it.</summary>
    public static UINode[] Heading() => [TitleWithClose(), CloseButton()];

    /// <summary>The kit's "Panel" at the given width, headed by the title and the close button.</summary>
    public static UINode ClosablePanel(float width, params UINode[] body) => Panel("Panel", width, [.. Heading(), .. body]);

    private static UINode TitleWithClose() =>
        Title("Title").With<UILayoutElement>(e => e.preferredHeight = 30f)
            .With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle)
            .With<UIRect>(r => r.offsetMax = new Vector2(-UITheme.ControlHeight, 0f));

    private static UINode CloseButton() =>
        IconButton("Close Button", UIKitIcons.Close)
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Place(1f, 1f, -HEADER_INSET, -HEADER_INSET);

    /// <summary>A label placed by its top left corner inside a fixed box, for columns that must line up.</summary>
    public static UINode At(UINode label, float x, float y, float width, float height) =>
        label.With<UILayoutElement>(e => e.ignoreLayout = true).With<UIRect>(r =>
        {
            r.anchorMin = new Vector2(0f, 1f);
            r.anchorMax = new Vector2(0f, 1f);
            r.pivot = new Vector2(0f, 1f);
            r.anchoredPosition = new Vector2(x, -y);
            r.sizeDelta = new Vector2(width, height);
        });
}
