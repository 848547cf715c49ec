/*
 * Drives scroll views with pushed input events and checks where the content and the bar end up.
 * The helpers build a 200 high list of 40 high entries and send a wheel turn at a point. The tests
 * then scroll by wheel, by pulling the content, by setting the normalized position and by dragging
 * the bar. Vertical positions run from 1 at the top to 0 at the bottom, and the y axis points up.
 * Events take effect when Host.Step runs, so each gesture is pushed and then stepped.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Scrolling by wheel, drag and bar, and the elastic edge.</summary>
public sealed class ScrollViewTests : UITest
{
    /// <summary>
    /// The fixed height of 40 enters the sums in the tests, such as the 952 of content for 20
    /// entries, so changing it changes their expected values.
    /// </summary>
    private static UINode Entry(int i) => Caption($"Entry {i}", $"Entry number {i}").Size(-1f, 40f);

    private UIScrollView List(int entries)
    {
        var list = ScrollList("List", 200f, Enumerable.Range(0, entries).Select(Entry).ToArray()).Size(300f, 200f);
        return list.Build(CanvasObject).GetComponent<UIScrollView>()!;
    }

    private void Wheel(Vector2 at, float notches)
    {
        // The wheel event carries no position of its own, so the pointer has to be moved over the
        // target first.
        Host.Push(InputEvent.PointerMove(at));
        Host.Push(InputEvent.WheelBy(notches));
        Host.Step();
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_stops_at_its_ends()
    {
        var scroll = List(20);
        var other = List(20);
        // The lists are 300 wide, so a shift of 400 leaves them 100 apart and the pointer is over
        // just one.
        RectOf(other.Owner).anchoredPosition = new Vector2(400f, 0f);
        Host.Step();
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);

        Wheel(CenterOf(scroll.Owner), -2f);

        // 20 entries of 40 and 19 gaps of 8: 952 tall in a 200 view, so 752 to travel; two notches move 96.
        Assert.Equal(1f - 96f / 752f, scroll.verticalNormalizedPosition, 3);
        Assert.Equal(1f, other.verticalNormalizedPosition, 3);
        Assert.True(UIPointer.IsOverUI);

        // At 48 a notch this asks for 4800 where 752 is the whole travel, so the position has to
        // stop at the end and not run past it.
        Wheel(CenterOf(scroll.Owner), -100f);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
        Wheel(CenterOf(scroll.Owner), 100f);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Content_pulled_past_the_top_follows_less_than_the_pointer_and_springs_back()
    {
        var scroll = List(20);
        var content = scroll.content!;
        var start = CenterOf(scroll.Owner);
        // The list starts at the top, so this is the resting position that the content must return
        // to after the pull.
        var top = content.anchoredPosition.Y;

        Host.Push(InputEvent.PointerMove(start));
        Host.Push(InputEvent.PointerDown(PointerButton.Left, start));
        Host.Step();
        // Moves the pointer down 100 in ten frames, so the drag is followed step by step rather
        // than in one jump.
        for (var i = 1; i <= 10; i++)
        {
            Host.Push(InputEvent.PointerMove(start - new Vector2(0f, 10f * i)));
            Host.Step();
        }
        var pulled = top - content.anchoredPosition.Y;
        // The pointer travelled 100: below 95 shows that the edge resists, and above 5 that the
        // content does follow.
        Assert.InRange(pulled, 5f, 95f);

        Host.Push(InputEvent.PointerUp(PointerButton.Left, start - new Vector2(0f, 100f)));
        // Gives the spring 60 frames to settle before the resting position is compared.
        Host.Step(60);

        Assert.Equal(top, content.anchoredPosition.Y, 1);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Normalized_positions_move_the_content_and_the_bar_follows()
    {
        var scroll = List(20);
        var bar = scroll.verticalScrollbar!;

        scroll.verticalNormalizedPosition = 0f;
        Host.Step();

        var view = RectOf(scroll.Owner).CanvasRect;
        var last = RectOf(scroll.content!.Owner.Find("Entry 19")!).CanvasRect;
        // At position 0 the bottom of the last entry meets the bottom of the view, with no space
        // left under it.
        Assert.Equal(view.yMin, last.yMin, 2);
        Assert.Equal(0f, bar.value, 3);
        // The grip's share of the track is the visible share of the content, here 200 / 952 or
        // about 0.21.
        Assert.Equal(200f / 952f, bar.size, 3);
    }

    [Fact]
    public void Dragging_the_bar_scrolls_the_list()
    {
        var scroll = List(20);
        var handle = RectOf(scroll.verticalScrollbar!.grip!.Owner);
        // Lets the layout settle so the grip and track have their final places before the drag
        // points are taken from them.
        Host.Step();
        var from = handle.ScreenRect.center;
        var track = RectOf(scroll.verticalScrollbar.Owner).ScreenRect;

        Host.Push(InputEvent.PointerMove(from));
        Host.Push(InputEvent.PointerDown(PointerButton.Left, from));
        Host.Step();
        // The last point lies 50 below the track, so the drag overshoots and the value has to be
        // held at 0.
        foreach (var y in new[] { from.Y - 20f, from.Y - 60f, track.yMin - 50f })
        {
            Host.Push(InputEvent.PointerMove(new Vector2(from.X, y)));
            Host.Step();
        }
        Host.Push(InputEvent.PointerUp(PointerButton.Left, new Vector2(from.X, track.yMin - 50f)));
        Host.Step();

        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_list_that_scrolls_only_sideways_takes_the_wheel_sideways()
    {
        // Put together by hand because ScrollList makes a vertical list. Twelve cards of 120 with
        // gaps of 8 are far wider than the 500 view, so there is room to travel. The content is
        // assigned in Then, which works on the built object, where the shelf can be found.
        var ribbon = new UINode("Ribbon",
                new UINode("Shelf", Enumerable.Range(0, 12).Select(i => new UINode($"Card {i}").Size(120f, 80f)).ToArray())
                    .With<UIRect>(r =>
                    {
                        // Pinned to the left edge with its pivot there too, the shelf grows to the
                        // right when the fitter sets its width, and its start stays in view.
                        r.anchorMin = new Vector2(0f, 0f);
                        r.anchorMax = new Vector2(0f, 1f);
                        r.pivot = new Vector2(0f, 0.5f);
                    })
                    .With<UIHorizontalLayout>(l => l.spacing = 8f)
                    .With<UIContentFitter>(f => f.fitWidth = UIFitMode.Preferred))
            .Size(500f, 100f)
            .With<UIImage>()
            .With<UIMask>()
            .With<UIScrollView>(s => s.vertical = false)
            .Then(o => o.GetComponent<UIScrollView>()!.content = o.Find("Shelf")!.GetComponent<UIRect>())
            .Build(CanvasObject).GetComponent<UIScrollView>()!;

        Wheel(CenterOf(ribbon.Owner), -1f);

        Assert.True(ribbon.horizontalNormalizedPosition > 0f);
        // Five notches back against one forward is more than enough to reach the start, so this
        // also checks the stop at 0.
        Wheel(CenterOf(ribbon.Owner), 5f);
        Assert.Equal(0f, ribbon.horizontalNormalizedPosition, 3);
    }
}
