/*
 * Checks the sizes and positions that layout groups, content fitters and labels work out. No test
 * here steps the host: a rect is read straight after building or changing the tree, so the read
 * itself must bring the layout up to date. The trees are made of plain boxes with fixed sizes, or
 * of ready-made kit parts, which lets the expected numbers be added up from padding, spacing and
 * child sizes.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Groups, fitters and sizes read right after building, also under inactive parents and as children go.</summary>
public sealed class LayoutGroupTests : UITest
{
    private static UINode Box(string name, float width, float height) => new UINode(name).Size(width, height);

    [Fact]
    public void A_vertical_group_stacks_children_inside_its_padding_and_the_fitter_takes_their_height()
    {
        var column = new UINode("Column", Box("A", 50f, 30f), Box("B", 80f, 40f), Box("C", 20f, 10f))
            .With<UIVerticalLayout>(l =>
            {
                // The arguments are left, right, top and bottom, as the sums below show.
                l.padding = new UIPadding(10f, 20f, 5f, 15f);
                l.spacing = 8f;
            })
            .With<UIContentFitter>(f =>
            {
                f.fitWidth = UIFitMode.Preferred;
                f.fitHeight = UIFitMode.Preferred;
            })
            .Build(CanvasObject);

        var size = RectOf(column).rect.size;
        // The width is that of the widest child, B, plus the side padding: 110. The height adds
        // all three children, two gaps and the padding: 116.
        Assert.Equal(new Vector2(10f + 80f + 20f, 5f + 30f + 8f + 40f + 8f + 10f + 15f), size);
        var top = RectOf(column).CanvasRect.yMax;
        var left = RectOf(column).CanvasRect.xMin;
        var b = RectOf(column.Find("B")!).CanvasRect;
        // Children stack downward from the top edge, so B starts below the top padding, A and one
        // gap: 43 units down.
        Assert.Equal(top - 5f - 30f - 8f, b.yMax, 3);
        Assert.Equal(left + 10f, b.xMin, 3);
        Assert.Equal(40f, b.height, 3);
    }

    [Fact]
    public void A_horizontal_group_shares_spare_room_by_flexibility_and_shrinks_toward_minimum_sizes()
    {
        var row = new UINode("Row",
                Box("Fixed", 100f, 20f),
                Box("Flex1", 50f, 20f).Flexible(1f),
                Box("Flex3", 50f, 20f).Flexible(3f))
            .With<UIHorizontalLayout>(l => l.spacing = 10f)
            .Size(420f, 40f)
            .Build(CanvasObject);

        // Reads the rect anew on each call, so the same helper serves before and after the row is
        // resized.
        float Width(string name) => RectOf(row.Find(name)!).rect.width;
        // 420 - 2 * 10 spacing - 200 preferred = 200 spare, shared 1 : 3.
        Assert.Equal(100f, Width("Fixed"), 3);
        // Spare room is added to the preferred width: 50 + 200 * 1 / 4 = 100 here, and 50 + 200 *
        // 3 / 4 = 200 for Flex3.
        Assert.Equal(100f, Width("Flex1"), 3);
        Assert.Equal(200f, Width("Flex3"), 3);

        // Only Fixed gets a minimum, so the other two can shrink toward zero.
        row.Find("Fixed")!.GetComponent<UILayoutElement>()!.minWidth = 40f;
        RectOf(row).sizeDelta = new Vector2(140f, 40f);
        // 140 - 20 = 120 for 200 preferred and 40 minimum: each goes 50% of the way from minimum to preferred.
        Assert.Equal(70f, Width("Fixed"), 3);
        // The shared fraction is (120 - 40) / (200 - 40) = 0.5. Fixed gets 40 + 0.5 * 60 = 70 and
        // Flex1 gets 0.5 * 50 = 25; flexibility plays no part in shrinking.
        Assert.Equal(25f, Width("Flex1"), 3);
    }

    [Fact]
    public void Inactive_children_take_no_room_and_a_destroyed_child_leaves_at_once()
    {
        var column = new UINode("Column", Box("A", 10f, 30f), Box("B", 10f, 40f), Box("C", 10f, 50f))
            .With<UIVerticalLayout>()
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .Build(CanvasObject);
        Assert.Equal(120f, RectOf(column).rect.height);

        column.Find("B")!.SetActive(false);
        // The height was already read as 120, so this read must notice the change: 30 + 50 = 80.
        Assert.Equal(80f, RectOf(column).rect.height);

        SceneObject.Destroy(column.Find("A"));
        // B is still a child but inactive, and A has left the list during the Destroy call, so C
        // is the only active one.
        Assert.Single(column.Children, c => c.ActiveSelf);
        Assert.Equal(50f, RectOf(column).rect.height);
        // There is no padding, so C must have moved up to the column's top edge.
        Assert.Equal(RectOf(column).CanvasRect.yMax, RectOf(column.Find("C")!).CanvasRect.yMax, 3);
    }

    [Fact]
    public void A_child_moved_in_from_elsewhere_is_laid_out_when_read()
    {
        var column = new UINode("Column", Box("A", 10f, 30f))
            .With<UIVerticalLayout>()
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .Build(CanvasObject);
        var loose = Box("Loose", 10f, 25f).Build(CanvasObject);
        // Reading before the move settles the column at 30. The later 55 = 30 + 25 then shows that
        // a new child makes the earlier result invalid.
        Assert.Equal(30f, RectOf(column).rect.height);

        loose.SetParent(column);

        Assert.Equal(55f, RectOf(column).rect.height);
    }

    [Fact]
    public void Wrapped_text_height_is_known_under_an_inactive_parent_right_after_building()
    {
        const string text = "A tenant who waits too long for the lift will tell everyone on the floor about it.";
        // The width of 200 makes the text wrap, and the fitter takes the height from the wrapped
        // lines.
        var shown = Paragraph("Shown", text).Size(200f, -1f).With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .Build(CanvasObject);
        var hiddenParent = new UINode("Hidden", Paragraph("Text", text).Size(200f, -1f)).Hidden().Build(CanvasObject);
        var hidden = hiddenParent.Find("Text")!.GetComponent<UILabel>()!;

        var oneLine = hidden.font.LineSpacing * hidden.fontSize;
        Assert.False(hidden.Owner.ActiveInHierarchy);
        // More than two and a half lines proves that the label knew its width while inactive.
        // Unwrapped text would be a single line high.
        Assert.True(hidden.preferredHeight > 2.5f * oneLine, $"{hidden.preferredHeight} is not several lines");
        Assert.Equal(shown.GetComponent<UILabel>()!.preferredHeight, hidden.preferredHeight);
        // The fitter rounds the preferred height up to a whole unit, so the two differ by less
        // than one.
        Assert.Equal(MathF.Ceiling(hidden.preferredHeight), RectOf(shown).rect.height);
    }

    [Fact]
    public void A_panel_of_the_kit_is_as_tall_as_its_content_and_as_wide_as_asked()
    {
        var popup = Backdrop("Backdrop", Panel("Panel", width: 520, Title("Title", "Sold"), Paragraph("Body", "Thank you."),
            ButtonRow(Button("Cancel Button", text: "Cancel"), Button("Ok Button", Emphasis.Primary, "OK")))).Build(CanvasObject);

        var panel = RectOf(popup.Find("Panel")!);
        var ok = RectOf(popup.Find("Panel/Buttons/Ok Button")!);
        var cancel = RectOf(popup.Find("Panel/Buttons/Cancel Button")!);
        Assert.Equal(520f, panel.rect.width);
        // The captions differ in length, yet the button row gives both buttons the same width.
        Assert.Equal(cancel.rect.width, ok.rect.width, 3);
        // The OK button comes last in the row and so ends at the panel's right padding. The row is
        // also the panel's last item, which puts it on the bottom padding.
        Assert.Equal(panel.CanvasRect.xMax - UITheme.Padding, ok.CanvasRect.xMax, 3);
        Assert.Equal(panel.CanvasRect.yMin + UITheme.Padding, ok.CanvasRect.yMin, 3);
        Assert.Equal(UITheme.ControlHeight, ok.rect.height, 3);
        // Canvas coordinates have their origin in the middle, so a centred panel has its centre at
        // zero.
        Assert.Equal(Vector2.Zero, panel.CanvasRect.center);
    }
}
