/*
 * Checks how a collapsing panel opens and closes over time, which events it raises, how a group
 * treats its panels and how the padded variant fills a short card. Tests build a closed panel with
 * MakeCard or MakePadded, call Show, Hide or Toggle, and let the host run for part or all of the
 * animation. They then compare the panel's height, active flag, chevron and event counts. Times of
 * 0.1 or 0.15 seconds are meant to land in the middle of a movement, and 0.5 or more after its
 * end, so a change of the animation's length affects these waits.
 */
using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.Tests.Presentation.Cards;

public class CollapsingPanelTests
{
    /// <summary>
    /// The glyphs are named for what a click would do: a closed card shows Open and an open one
    /// shows Close.
    /// </summary>
    private const string Open = "<sprite=155>";
    private const string Close = "<sprite=152>";

    /// <summary>A standard card with a two-line description, its panel initialized and closed.</summary>
    private static (SceneObject Card, CollapsingPanelLayout Panel) MakeCard(SceneObject? parent = null)
    {
        // Without a parent the card goes on the canvas; the group test passes its list so that the
        // panels become members of the group.
        var root = UIUtil.MakeUIAsset(UIAsset.CollapsingCard, parent ?? UIUtil.FindCanvas())!;
        var card = UIUtil.GetChild(root, "Card");
        CollapseUtils.SetTitle(card, "Night porter");
        CollapseUtils.SetDescription(card, "Keeps the lobby open after dark.\nGuests arrive later and stay longer.");
        CollapseUtils.SetButton(card, "Hire", interactable: true, () => { });
        var panel = UIUtil.GetUIComp<CollapsingPanelLayout>(card, "Description");
        // Initializes at once, so callers can show, hide or measure the panel without running a
        // frame first.
        panel.ForceInitialize();
        return (card, panel);
    }

    /// <summary>
    /// This is the size the animation changes, and it is 0 when the panel is closed.
    /// </summary>
    private static float Height(CollapsingPanelLayout panel) => panel.Owner.GetComponent<UIRect>()!.sizeDelta.Y;

    private static string Chevron(SceneObject card) => UIUtil.GetLabel(card, "Chevron").text;

    [Fact]
    public void Hiding_a_panel_that_is_already_closed_neither_opens_it_nor_tells_anyone()
    {
        using var game = GameDriver.Start();
        var (card, panel) = MakeCard();
        var hides = 0;
        panel.OnHide.Add(_ => hides++);

        // A Hide on a closed panel must raise no event and leave the height at 0.
        panel.Hide();
        game.Step(3);
        Assert.Equal((0, false, 0f), (hides, panel.Owner.ActiveSelf, Height(panel)));

        panel.Show();
        game.Host.StepSecondsOf(0.5);
        panel.Hide();
        game.Host.StepSecondsOf(0.1);
        // This second Hide comes while the first is still closing the panel, and the two together
        // may count as one.
        panel.Hide();
        game.Host.StepSecondsOf(0.5);
        Assert.Equal(1, hides);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.Equal(Open, Chevron(card));

        panel.Hide();
        game.Step(3);
        Assert.Equal((1, false, 0f), (hides, panel.Owner.ActiveSelf, Height(panel)));
        Assert.False(panel.IsTweening());
    }

    [Fact]
    public void A_panel_opens_to_the_height_of_its_contents_with_the_glyph_of_the_way_a_click_would_go()
    {
        using var game = GameDriver.Start();
        var (card, panel) = MakeCard();
        var expanded = panel.GetPanelExpandedHeight();
        Assert.True(expanded > 40f, "the description should have laid out to some height");
        Assert.Equal(Open, Chevron(card));

        panel.Toggle();
        // Right after the toggle nothing may be visible yet, whether the panel is still inactive
        // or active with no height.
        Assert.True(panel.Owner.ActiveSelf == false || Height(panel) == 0f);
        game.Host.StepSecondsOf(0.15);
        Assert.True(panel.Owner.ActiveSelf);
        Assert.InRange(Height(panel), 1f, expanded - 1f);
        // The chevron keeps its old glyph during the movement and changes once the panel is open.
        Assert.Equal(Open, Chevron(card));
        game.Host.StepSecondsOf(0.3);
        Assert.Equal(expanded, Height(panel), 2);
        Assert.Equal(Close, Chevron(card));
    }

    [Fact]
    public void Opening_always_starts_from_nothing_and_closing_during_the_opening_ends_closed()
    {
        using var game = GameDriver.Start();
        var (card, panel) = MakeCard();
        panel.Show();
        game.Host.StepSecondsOf(0.5);
        panel.Hide();
        game.Host.StepSecondsOf(0.15);
        // The panel still has some height here, so the Show below interrupts a closing that is not
        // finished.
        Assert.True(Height(panel) > 1f);

        panel.Show();
        game.Step();
        // One step after Show the height is under a quarter of the full one, as an opening that
        // begins again from 0 would have it.
        Assert.True(Height(panel) < panel.GetPanelExpandedHeight() / 4f);

        panel.Hide();
        game.Host.StepSecondsOf(0.5);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.False(panel.IsShowing);
        Assert.Equal(Open, Chevron(card));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_panel_starts_open_at_full_height_only_when_told(bool showingAtStart, bool active)
    {
        using var game = GameDriver.Start();
        var root = UIUtil.MakeUIAsset(UIAsset.CollapsingCard, UIUtil.FindCanvas())!;
        CollapseUtils.SetDescription(UIUtil.GetChild(root, "Card"), "Open from the start");
        var panel = UIUtil.GetUIComp<CollapsingPanelLayout>(root, "Card/Description");
        // Set before the first step, because this test does not call ForceInitialize and the panel
        // initializes itself during that step.
        panel.showingAtStart = showingAtStart;
        panel.showingChevron = false;

        game.Step();

        Assert.True(panel.IsInitialized);
        Assert.Equal(active, panel.Owner.ActiveSelf);
        Assert.Equal(showingAtStart ? panel.GetPanelExpandedHeight() : 0f, Height(panel), 2);
        Assert.False(UIUtil.GetChild(root, "Card/Chevron").ActiveSelf);
    }

    [Theory]
    [InlineData(ChildExpandedBehavior.CollapseOthers, false)]
    [InlineData(ChildExpandedBehavior.NoOp, true)]
    public void In_a_group_opening_one_panel_closes_the_others_only_when_the_group_says_so(
        ChildExpandedBehavior behavior, bool firstStaysOpen)
    {
        using var game = GameDriver.Start();
        var list = new SceneObject("List", UIUtil.FindCanvas());
        list.AddComponent<UIRect>();
        // The group's behavior is set before the cards are made inside it.
        list.AddComponent<CollapsingPanelLayoutGroup>().onChildExpanded = behavior;
        var (_, first) = MakeCard(list);
        var (_, second) = MakeCard(list);
        var hides = 0;
        first.OnHide.Add(_ => hides++);

        first.Show();
        // The second panel opens in the same frame as the first. Under CollapseOthers the first is
        // thus closed on its way open, and still reports one hide.
        second.Show();
        game.Host.StepSecondsOf(0.5);

        Assert.Equal(firstStaysOpen, first.IsShowing);
        Assert.Equal(firstStaysOpen, first.Owner.ActiveSelf);
        Assert.Equal(firstStaysOpen ? 0 : 1, hides);
        Assert.True(second.IsShowing);
    }

    /// <summary>A closed padded panel on a card with a 90 high spacer, its contents as high as given.</summary>
    private static (PaddedCollapsingLayout Panel, UIRect Padding, UILayoutElement Inner) MakePadded(float contentHeight)
    {
        var card = new SceneObject("Card", UIUtil.FindCanvas());
        card.AddComponent<UIRect>();
        var padding = new SceneObject("Padding", card).AddComponent<UIRect>();
        padding.sizeDelta = new Vector2(300f, 90f);
        var description = new SceneObject("Description", card);
        description.AddComponent<UIRect>().sizeDelta = new Vector2(300f, 0f);
        var contents = new SceneObject("Contents", description).AddComponent<UIRect>();
        contents.sizeDelta = new Vector2(300f, contentHeight);
        var inner = new SceneObject("Inner Padding", contents.Owner).AddComponent<UILayoutElement>();
        var panel = description.AddComponent<PaddedCollapsingLayout>();
        // The parts and the minimum are assigned before ForceInitialize, so the panel is set up
        // with them in place.
        panel.contents = contents;
        panel.padding = padding;
        panel.InternalPadding = inner;
        panel.MinimumCardHeight = 120f;
        panel.showingAtStart = false;
        panel.ForceInitialize();
        return (panel, padding, inner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_panel_says_once_that_it_is_fully_open_at_full_height_and_not_when_closed_on_the_way(bool padded)
    {
        using var game = GameDriver.Start();
        var panel = padded ? MakePadded(50f).Panel : MakeCard().Panel;
        var told = new List<(float Height, bool Tweening)>();
        // Height and tweening are read inside the listener, which proves that the panel is at full
        // height with its animation over at the moment it tells.
        panel.OnOpenedFully.Add(owner => told.Add((owner.GetComponent<UIRect>()!.sizeDelta.Y, panel.IsTweening())));

        panel.Show();
        game.Host.StepSecondsOf(0.15);
        Assert.Empty(told);
        game.Host.StepSecondsOf(0.6);
        Assert.Equal([(panel.GetPanelExpandedHeight(), false)], told);

        panel.Hide();
        game.Host.StepSecondsOf(0.5);
        panel.Show();
        game.Host.StepSecondsOf(0.15);
        // This opening is cut short after 0.15 seconds, so the list must still hold just the
        // message from the first one.
        panel.Hide();
        game.Host.StepSecondsOf(0.6);
        Assert.Single(told);
        Assert.False(panel.Owner.ActiveSelf);
    }

    /// <summary>
    /// The card minimum is 120, so contents of 50 get a spacer of 120 - 50 = 70. Contents of 200
    /// need none and give -1. Contents of 6 give -1 as well, although 114 is lacking, so the
    /// shortfall alone does not decide it.
    /// </summary>
    [Theory]
    [InlineData(50f, 70f)]
    [InlineData(6f, -1f)]
    [InlineData(200f, -1f)]
    public void A_padded_panel_pads_short_contents_up_to_the_card_minimum(float contentHeight, float spacer)
    {
        using var game = GameDriver.Start();
        var (panel, padding, inner) = MakePadded(contentHeight);

        panel.Show();
        game.Host.StepSecondsOf(0.6);

        Assert.Equal(spacer, inner.minHeight);
        // The outer padding gives up the height the contents take: 90 - 50 leaves 40, 90 - 6
        // leaves 84, and 200 leaves 0 rather than a negative height.
        Assert.Equal(Math.Clamp(90f - contentHeight, 0f, 90f), padding.height, 2);
        Assert.Equal(300f, padding.width);
        Assert.False(panel.IsTweening());
    }
}
