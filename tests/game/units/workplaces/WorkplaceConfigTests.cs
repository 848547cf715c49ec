/*
 * Checks two small rules: how extra workers add to a workplace's count, and which image names are
 * bay pieces.
 */
namespace Game.Tests.Units.Workplaces;

public class WorkplaceConfigTests
{
    /// <summary>
    /// The fraction is cut off, not rounded: 3 and 2.9 give 5.
    /// </summary>
    [Theory]
    [InlineData(3, null, 3)]
    [InlineData(3, -2.5f, 3)]
    [InlineData(3, 2.9f, 5)]
    [InlineData(0, 0.99f, 0)]
    public void Extra_workers_add_their_whole_part_and_never_take_any_away(uint workers, float? extra, int expected)
    {
        var config = new WorkplaceConfig
        {
            workers = workers,
            extraworkers = extra is { } value ? new GameStateModifierConfig { value = value } : null,
        };
        Assert.Equal(expected, config.GetWorkerCount());
    }

    /// <summary>
    /// A root must match in full from the start, so dock-room does not fit dockbay-.
    /// </summary>
    [Theory]
    [InlineData("dockbay-a", true)]
    [InlineData("dock-room", false)]
    [InlineData(null, false)]
    public void Bay_pieces_are_the_images_named_by_a_root(string? image, bool bay) =>
        Assert.Equal(bay, DockComponent.IsBayPiece(image, ["dockbay-", "pallet-"]));
}
