/*
 * Checks what closets cost and provide, how they sound when clicked and how a compressor lays air
 * pipes. Most tests use an InfraBoard, whose Build announces a finished construction by event, and
 * that is what sets off the piping. StartNewGame comes before building, and floors are laid first
 * because the duct reaches only as far as the floor. In the text from Runs, a star marks an active
 * run.
 */
namespace Game.Tests.Units.Infra;

public class ClosetTests
{
    private const RangeType Hvac = RangeType.UtilHVAC;

    [Fact]
    public void A_closet_costs_its_rounded_upkeep_broken_or_not_and_answers_what_it_provides()
    {
        using var board = new InfraBoard().StartNewGame();
        board.LayFloor(-1, -6, 11);
        var meter = board.Build("meter", 0, -1);
        var closet = meter.components!.closet!;

        // The template's upkeep of -12.3 becomes -13, so it is rounded away from zero and not to
        // the nearest whole number.
        Assert.Equal(new Money(-13), closet.GetUtilitiesOpx());
        board.SetBroken(meter, broken: true);
        Assert.Equal((new Money(-13), 0f), (closet.GetUtilitiesOpx(), board.Stats.GetAvailable(RangeType.UtilPower)));
        // The meter is still broken here: it supplies no power, yet it still counts as a provider
        // of that type.
        Assert.Equal((true, false), (closet.ProvidesUtilityOfType(RangeType.UtilPower), closet.ProvidesUtilityOfType(Hvac)));
    }

    /// <summary>
    /// In the second case water is listed first, yet the power sound wins, so the order of the
    /// provided list does not decide. A plain Closet sounds generic even though it provides power.
    /// </summary>
    [Theory]
    [InlineData(ClosetType.Closet, new[] { RangeType.UtilPower }, UIEffectType.UnitClickClosetGeneric)]
    [InlineData(ClosetType.Meter, new[] { RangeType.UtilWater, RangeType.UtilPower }, UIEffectType.UnitClickClosetPower)]
    [InlineData(ClosetType.Meter, new[] { RangeType.UtilWater, RangeType.UtilCable }, UIEffectType.UnitClickClosetCable)]
    [InlineData(ClosetType.Meter, new[] { RangeType.UtilHVAC }, UIEffectType.UnitClickClosetGas)]
    [InlineData(ClosetType.Meter, new RangeType[0], UIEffectType.None)]
    public void A_clicked_meter_sounds_like_the_first_utility_in_the_order_of_the_sounds(ClosetType kind, RangeType[] provides,
        UIEffectType sound)
    {
        var config = new ClosetConfig { type = kind, provides = [.. provides.Select(t => new UtilityProvidedPair { type = t })] };
        Assert.Equal(sound, InfrastructureManager.ClosetClickSound(config));
    }

    [Fact]
    public void A_finished_compressor_ducts_its_floor_across_dead_air_pipes_up_to_where_the_floor_ends()
    {
        using var board = new InfraBoard().StartNewGame();
        board.LayFloor(1, -4, 6);
        board.LayPipe(Hvac, 1, 5, 5);
        board.Build("compressor", 0, 1);
        // The loose pipe at column 5 is absorbed into one run over the whole floor, which has no
        // star and so is not active.
        Assert.Equal("[-4..6]", board.Runs(Hvac, 1));

        // On the mains floor the duct is live at once; both compressors supply air wherever they stand.
        board.LayFloor(-1, -6, 11);
        board.Build("compressor", 2, -1);
        // Two compressors at 8 each give 16, the one on floor 1 included.
        Assert.Equal(("[-6..11]*", 16f), (board.Runs(Hvac, -1), board.Stats.GetAvailable(Hvac)));
    }

    [Fact]
    public void A_compressor_on_a_cell_that_already_has_an_air_pipe_only_pipes_its_own_cells()
    {
        using var board = new InfraBoard().StartNewGame();
        board.LayFloor(1, -4, 6);
        // This pipe lies under the compressor's own left cell, unlike the one at column 5 above,
        // and that keeps the duct from spreading.
        board.LayPipe(Hvac, 1, 0, 0);
        board.Build("compressor", 0, 1);
        Assert.Equal("[0..1]", board.Runs(Hvac, 1));
    }

    [Fact]
    public void A_template_without_a_unit_has_no_meter_description()
    {
        using var board = new InfraBoard();
        var template = board.session.Entities.FindTemplate("meter")!;
        var unit = template.unit;
        template.unit = null;
        try
        {
            Assert.Null(ClosetComponent.GetMeterDescription(template));
            Assert.Single(board.session.Logged("Missing unit component on: meter"));
        }
        finally
        {
            // Puts the unit back even when an assertion throws, so the template is whole again
            // when the session is disposed.
            template.unit = unit;
        }
    }
}
