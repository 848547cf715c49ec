using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class MoveInAdDialog
{
    /// <summary>The advertising options of an empty space, under a picture of its kind.</summary>
    [UIAssetSource(UIAsset.MoveInsAdDialog)]
    private static UINode Describe() => MoveInParts.Dialog("Ad Dialog", ["Office", "Restaurant", "Retail"], null);

    /// <summary>One kind of tenant to advertise for: its name, the state of the advert and the price.</summary>
    [UIAssetSource(UIAsset.MoveInsAdEntry)]
    private static UINode DescribeEntry() =>
        MoveInParts.Card("Ad Entry", 64f,
            Label("Header", "", UITheme.StrongFont, UITheme.BodySize, Color.White),
            Paragraph("TextWide").With<UILabel>(l => l.fontSize = UITheme.CaptionSize + 1f),
            MoveInParts.Corner(Label("TextNarrow", "", UITheme.TitleFont, UITheme.TitleSize, UITheme.Amber, UITextAlign.Right),
                40f, 30f),
            MoveInParts.Corner(Icon("Newspaper", UIIcons.Get("newspaper"), 28f).With<UIIcon>(i => i.color = UITheme.Paper),
                28f, 28f));
}
