/*
 * Describes a popup as a tree of kit nodes and builds it over a painted skyline, for tests that
 * need a realistic window. Node only declares the tree; Build turns it into scene objects, with
 * the skyline first and the popup after it. Build then finds controls by path and gives them the
 * values that a running game would supply. Node names are therefore shared between the two methods
 * and with the tests that call Build, which look up the returned object's children by path.
 */
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Talvoren.Engine.Tests.UI;

/// <summary>A themed popup using most parts of the kit, as a window of the game would.</summary>
internal static class SamplePopup
{
    /// <summary>
    /// Names form the paths used in Build, such as Panel/Options/Auto Renew, so renaming or
    /// regrouping a node here means changing the lookups too. The sprite numbers in the checklist
    /// refer to the slots that Build fills.
    /// </summary>
    public static UINode Node() =>
        Backdrop("Sample Popup",
            Panel("Panel", width: 520,
                Row("Header",
                    Column("Heading", 2f,
                        Title("Title", "Northlight Surveyors"),
                        Caption("Subtitle", "Small office \u00b7 floor 1")).Flexible(),
                    IconButton("Close Button", UIKitIcons.Close)),
                Separator(),
                Row("Satisfaction Row",
                    Label("Label", "Satisfaction", UITheme.StrongFont, UITheme.BodySize, Color.White).Flexible(),
                    Label("Value", "Content", UITheme.StrongFont, UITheme.BodySize, UITheme.GoodText, UITextAlign.Right)),
                ProgressBar("Satisfaction"),
                Paragraph("Checklist",
                    "<sprite=0> Close to an elevator\n<sprite=0> Power and phone connected\n<sprite=1> Noise from the caf\u00e9"),
                Row("Rent Row",
                    Label("Label", "Rent", UITheme.StrongFont, UITheme.BodySize, Color.White).Flexible(),
                    Label("Value", "$180 / day", UITheme.TitleFont, UITheme.BodySize, Color.White, UITextAlign.Right)),
                Slider("Rent Slider"),
                Row("Options",
                    Toggle("Auto Renew", "Renew the lease").Flexible(),
                    Dropdown("Term").Size(180f, -1f)),
                TextField("Note", "Add a note for the tenant"),
                ScrollList("Log", 96f,
                    Caption("Line 1", "Day 12: rent paid on time"),
                    Caption("Line 2", "Day 11: asked for a bigger window"),
                    Caption("Line 3", "Day 9: moved in"),
                    Caption("Line 4", "Day 8: signed the lease"),
                    Caption("Line 5", "Day 7: answered your ad")),
                ButtonRow(
                    Button("Renovate Button", Emphasis.Primary, "Renovate"),
                    Button("Relocate Button", text: "Relocate"),
                    Button("Evict Button", text: "Evict"))));

    /// <summary>A pale skyline for the popup to stand over, so the picture shows it as the game would.</summary>
    private static UINode City()
    {
        var city = new UINode("City").Fill().With<UIImage>(i => i.color = Color.FromHex("8fc3e0"));
        // Each height is the block's top as a fraction of the city's full height, so the skyline
        // keeps its shape at every window size.
        var heights = new[] { 0.55f, 0.7f, 0.45f, 0.8f, 0.6f, 0.5f, 0.75f, 0.4f, 0.65f, 0.58f };
        for (var i = 0; i < heights.Length; i++)
        {
            // With ten heights, each block gets a tenth of the width. Block 3 starts from 0.3 and
            // spans 0.305 to 0.395, which leaves a gap of 0.01 to its neighbours.
            var x = i / (float)heights.Length;
            var h = heights[i];
            city.Add(new UINode("Block").With<UIRect>(r =>
            {
                r.anchorMin = new System.Numerics.Vector2(x + 0.005f, 0f);
                r.anchorMax = new System.Numerics.Vector2(x + 0.095f, h);
                // With no extra size, the block fills exactly the area between its anchors.
                r.sizeDelta = System.Numerics.Vector2.Zero;
            }).With<UIImage>(img => img.color = Color.FromHex(i % 2 == 0 ? "a9cbe0" : "b8d5e6")));
        }
        // The ground takes the lowest 0.12 of the height and is added after the blocks, which all
        // start at the bottom and reach at least 0.4, so it overlaps their feet.
        return city.Add(new UINode("Ground").With<UIRect>(r =>
        {
            r.anchorMin = System.Numerics.Vector2.Zero;
            r.anchorMax = new System.Numerics.Vector2(1f, 0.12f);
            r.sizeDelta = System.Numerics.Vector2.Zero;
        }).With<UIImage>(img => img.color = Color.FromHex("6e5442")));
    }

    /// <summary>Builds the popup on the canvas and fills in what code would.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        // Built before the popup so that it comes first among the canvas's children and the popup
        // stands over it.
        City().Build(canvas);
        // Slots 0 and 1 must match the sprite tags in the checklist, and they are filled before
        // the popup holding that text is built. The table is reached statically, so it does not
        // belong to this canvas.
        UIInlineSprites.Set(0, "check", new UIIconShape("check", UIKitIcons.CheckPath, UITheme.Good));
        UIInlineSprites.Set(1, "cross", new UIIconShape("cross", UIKitIcons.CrossPath, UITheme.Coral));
        var popup = Node().Build(canvas);
        // The progress bar is driven through a slider component, like the rent slider below it.
        // These lookups use the null-forgiving operator, so a path that no longer matches ends in
        // a NullReferenceException here.
        popup.Find("Panel/Satisfaction")!.GetComponent<UISlider>()!.value = 0.72f;
        popup.Find("Panel/Rent Slider")!.GetComponent<UISlider>()!.value = 0.5f;
        popup.Find("Panel/Options/Auto Renew")!.GetComponent<UIToggle>()!.isOn = true;
        var term = popup.Find("Panel/Options/Term")!.GetComponent<UIDropdown>()!;
        term.AddOptions(["Monthly", "Quarterly", "Yearly"]);
        return popup;
    }
}
