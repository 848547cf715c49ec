/*
 * Checks the flyouts that rise over the scene: their text and color, path, lifetime, reuse,
 * stacking and release. Every test gets a running game and an initialized FlyoutManager, makes
 * flyouts through the manager and finds them in its actives list, newest last. Manager updates
 * move and retire the flyouts, while the fading of the text runs with the game's own steps.
 * Retired objects stay inactive under the container until they are used again or Release destroys
 * them.
 */
using System.Numerics;

namespace Game.Tests.Presentation.Flyouts;

public sealed class FlyoutTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game is already running when the
    /// manager is initialized.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start();
    private readonly FlyoutManager _flyouts = new();

    public FlyoutTests() => _flyouts.Initialize();

    public void Dispose()
    {
        // Released first, because the container hangs on the canvas of the game that is disposed
        // next.
        _flyouts.Release();
        _game.Dispose();
    }

    private TextFlyout Last => (TextFlyout)_flyouts.actives[^1];

    private static UILabel Text(BaseFlyout flyout) => UIUtil.GetLabel(flyout.go!, TextFlyout.TEXT_PATH);

    /// <summary>
    /// Zero counts as an amount and stays white; only a negative value turns red, which shows as
    /// green dropping to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f)]
    [InlineData(250, 1f, 1f)]
    [InlineData(-1, 1f, 0f)]
    public void An_amount_shows_in_white_and_a_cost_in_red(int amount, float red, float green)
    {
        _flyouts.MakeMoneyFlyout(new GridPosF(0, 0), new Money(amount));

        var label = Text(Last);
        Assert.Equal((red, green), (label.color.r, label.color.g));
        Assert.Equal(Loc.Money(new Money(amount)), label.text);
        Assert.True(Last.go!.ActiveInHierarchy);
    }

    [Fact]
    public void A_money_flyout_rises_from_the_middle_of_its_cell_for_a_second_and_is_put_away()
    {
        _flyouts.MakeMoneyFlyout(new GridPosF(3, 2), new Money(5));
        var flyout = Last;

        // Cell (3, 2) has its middle at 3.5 * 50 = 175 and 2.5 * 150 = 375.
        Assert.Equal(new Vector2(175, 375), flyout.start);
        Assert.Equal(new Vector2(0, 30), flyout.delta);
        Assert.Equal(1f, flyout.duration);
        flyout.Update(0.5f);
        Assert.Equal(0.5f, flyout.GetProgress());
        // Half the second is already used up, and 40 updates are enough for the rest.
        for (var i = 0; i < 40; i++)
            _flyouts.Update();
        Assert.Empty(_flyouts.actives);
        Assert.False(flyout.go!.ActiveSelf);
    }

    [Fact]
    public void A_flyout_of_no_time_ends_on_its_first_update()
    {
        // With a duration of 0 there is no progress to measure, so the first update has to count
        // the flyout as finished.
        _flyouts.MakeSimpleTextFlyout(new WorldPos(0, 0), "Hello", Color.White, 0, 10);

        _flyouts.Update();

        Assert.Empty(_flyouts.actives);
    }

    [Fact]
    public void A_flyout_follows_its_point_when_the_camera_moves()
    {
        _flyouts.MakeSimpleTextFlyout(new WorldPos(0, 0), "Here", Color.White, 10, 0);
        var rect = Last.go!.GetComponent<UIRect>()!;
        // An update of 0 seconds places the flyout without aging it, so any later shift comes from
        // the camera alone.
        Last.Update(0);
        var before = rect.anchoredPosition;
        var camera = global::Game.Game.serv!.camera.main!.Owner;

        camera.Position += new Vector3(100, 0, 0);
        Last.Update(0);

        Assert.True(rect.anchoredPosition.X < before.X);
        Assert.Equal(before.Y, rect.anchoredPosition.Y, 3);
    }

    [Fact]
    public void The_players_interface_scale_sizes_the_flyouts()
    {
        // Set before the flyout is made; 150 is a percentage and becomes a scale of 1.5.
        global::Game.Game.serv!.saveload.player.prefs.game.uiscale = 150;

        _flyouts.MakeSimpleTextFlyout(new WorldPos(0, 0), "Big", Color.White, 1, 0);

        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), Last.go!.LocalScale);
    }

    [Fact]
    public void Thirty_flyouts_at_once_make_thirty_objects_and_the_next_thirty_reuse_them()
    {
        for (var i = 0; i < 30; i++)
            _flyouts.MakeMoneyFlyout(new GridPosF(i, 0), new Money(i));
        var first = _flyouts.actives.Select(f => f.go!).ToHashSet();
        Assert.Equal(30, first.Count);
        for (var i = 0; i < 70; i++)
            _flyouts.Update();
        Assert.Empty(_flyouts.actives);

        for (var i = 0; i < 30; i++)
            _flyouts.MakeMoneyFlyout(new GridPosF(i, 0), new Money(-i));

        // Compared as sets, since reuse may hand the objects out in another order. The container's
        // 30 children show that none were added.
        Assert.True(first.SetEquals(_flyouts.actives.Select(f => f.go!)));
        Assert.Equal(30, _flyouts.container!.Children.Count);
    }

    [Fact]
    public void Flyouts_lie_behind_the_rest_of_the_interface_the_newest_on_top_and_let_the_pointer_through()
    {
        _flyouts.MakeSimpleTextFlyout(new WorldPos(0, 0), "One", Color.White, 1, 0);
        _flyouts.MakeSimpleTextFlyout(new WorldPos(0, 0), "Two", Color.White, 1, 0);

        // The first sibling is drawn first and so lies behind the rest; within the container the
        // last child is on top.
        Assert.Equal(0, _flyouts.container!.SiblingIndex);
        Assert.Same(UIUtil.FindCanvas(), _flyouts.container.Parent);
        Assert.Equal("Two", Text(_flyouts.actives[^1]).text);
        Assert.Same(_flyouts.actives[^1].go, _flyouts.container.Children[^1]);
        Assert.False(_flyouts.actives[0].go!.GetComponent<UIGroup>()!.blocksPointer);
    }

    [Fact]
    public void The_text_fades_out_over_the_flyouts_life_in_real_time()
    {
        _flyouts.MakeSimpleTextFlyout(new WorldPos(0, 0), "Fading", Color.White, 1, 0);
        var group = Last.go!.GetComponent<UIGroup>()!;
        Assert.Equal(1f, group.alpha);

        // The manager is not updated here, so the game's steps alone bring the alpha down to about
        // half.
        _game.Step(30);

        Assert.InRange(group.alpha, 0.3f, 0.7f);
    }

    [Fact]
    public void Releasing_takes_the_container_and_every_flyout_away()
    {
        _flyouts.MakeSimpleTextFlyout(new WorldPos(0, 0), "Going", Color.White, 1, 0);
        var container = _flyouts.container!;
        var go = Last.go!;

        _flyouts.Release();

        Assert.True(container.IsDestroyed);
        Assert.True(go.IsDestroyed);
        Assert.Empty(_flyouts.actives);
        // Initialized again so that Dispose has a live manager to release.
        _flyouts.Initialize();
    }

    [Fact]
    public void A_pool_of_another_asset_makes_text_flyouts_all_the_same_with_an_error()
    {
        _game.Expect("Unknown flyout type: OKPopup");

        // An asset without a flyout type of its own still yields a usable TextFlyout, and the
        // error is logged.
        var flyout = _flyouts.GetAndActivateFlyout(UIAsset.OKPopup);

        Assert.IsType<TextFlyout>(flyout);
        Assert.Contains(_game.Log, e => e.Text == "Unknown flyout type: OKPopup");
    }
}
