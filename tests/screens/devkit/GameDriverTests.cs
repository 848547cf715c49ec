/*
 * Starts a game, lays DriverFixture over it and asks the driver to click or read its buttons.
 * Refusals must name the target and the reason and leave Clicks empty, while accepted clicks are
 * checked through the names the fixture recorded.
 */
namespace Game.Tests.Devkit;

public class GameDriverTests
{
    [Theory]
    [InlineData("Hidden", "it is switched off")]
    [InlineData("Fixture/Closed/Inner Button", "\"Fixture/Closed\" is switched off")]
    [InlineData("Disabled", "is disabled")]
    [InlineData("Covered", "is covered by \"Fixture/Cover\"")]
    [InlineData("Fixture/Covered Button/Text", "is covered by \"Fixture/Cover\"")]
    [InlineData("Far", "off screen")]
    [InlineData("Faded", "is faded out")]
    [InlineData("Nowhere", "is not on the screen")]
    public void The_driver_refuses_what_a_player_could_not_click(string target, string reason)
    {
        using var game = GameDriver.Start();
        var fixture = new DriverFixture();

        var refusal = Assert.Throws<DriverException>(() => game.Click(target));

        Assert.Contains($"Cannot click \"{target}\"", refusal.Message);
        Assert.Contains(reason, refusal.Message);
        Assert.Empty(fixture.Clicks);
    }

    [Fact]
    public void A_click_by_label_or_path_goes_through_the_pointer_and_waits_for_its_target_to_show()
    {
        using var game = GameDriver.Start();
        var fixture = new DriverFixture();

        // The label is "<b>Plain</b>", so matching ignores both markup and case.
        game.Click("plain");
        game.Click("Fixture/Plain Button");
        // Two buttons carry this label; the one under the cover is passed over.
        game.Click("Same");
        // Still hidden here; it appears half a second after the fixture is built, so the click has
        // to wait.
        game.Click("Late");

        Assert.Equal(["Plain Button", "Plain Button", "Same Free", "Late Button"], fixture.Clicks);
        Assert.Equal(fixture.CenterOf("Late Button"), Input.PointerPosition);
        // Both twins can be clicked, so the driver refuses to choose.
        var ambiguous = Assert.Throws<DriverException>(() => game.Click("Twin"));
        Assert.Contains("could mean any of: Fixture/Twin A, Fixture/Twin B", ambiguous.Message);
    }

    [Fact]
    public void What_shows_is_what_a_player_sees_and_texts_read_without_markup()
    {
        using var game = GameDriver.Start();
        _ = new DriverFixture();
        game.Step();

        // Covered counts as showing although a click on it is refused.
        Assert.Equal(
            [true, true, false, false, false, false, false],
            new[] { "Plain", "Covered", "Hidden", "Inner", "Far", "Faded", "Nowhere" }.Select(game.IsShowing));
        Assert.Equal("Plain", game.TextOf("Fixture/Plain Button"));
        Assert.Equal("Plain", game.TextOf("Fixture/Plain Button/Text"));
    }
}
