/*
 * Checks how a unit picks one of its sprite layouts: vending units take theirs in turn, and an
 * hvac unit looks at the cells beside it. The selector named in the template decides which rule
 * SelectLayout follows, and the result is read back from the entity's layoutswitcher data. One
 * further test covers where build effects are placed along a footprint.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Layouts;

public class LayoutSwitcherTests
{
    private const string Templates =
        "[{ident {template snack} unit {} placement {insertinmap true} sprite {layouts [snack-a snack-b]}"
        + " layoutswitcher {selector Vending} vending {}}"
        + " {ident {template bare} unit {} placement {insertinmap true} sprite {} layoutswitcher {selector Vending}}"
        + " {ident {template bareroom} unit {} placement {insertinmap true} sprite {} layoutswitcher {selector Hotelrooms}}"
        + " {ident {template air} unit {} placement {insertinmap true} sprite {layouts [air-left air-right]}"
        + " layoutswitcher {selector Hvac}}]";

    private static string? Layout(Entity e) => e.data!.layoutswitcher!.layoutname;

    [Fact]
    public void Vending_cursors_take_the_variants_in_turn_and_a_template_without_variants_keeps_its_look()
    {
        using var session = new EntitySession(Templates, EntitySession.Map(0, 6, 0, 2));
        // The counter is static and outlives a session, so it is set to 0 here. Otherwise the
        // first layout would depend on what ran before.
        LayoutSwitcherComponent.vendingIndex = 0;
        var names = Enumerable.Range(0, 3).Select(_ =>
        {
            var cursor = session.Create("snack");
            cursor.components!.layoutswitcher!.SelectLayout(null);
            return Layout(cursor);
        });
        // Two variants and three cursors: the third starts again at the first variant.
        Assert.Equal(["snack-a", "snack-b", "snack-a"], names);

        foreach (var template in new[] { "bare", "bareroom" })
        {
            var plain = session.Create(template);
            plain.components!.layoutswitcher!.SelectLayout(null);
            plain.components.layoutswitcher.SelectLayout(new GridPos(1, 0));
            Assert.Null(Layout(plain));
        }
    }

    [Fact]
    public void An_hvac_unit_opens_to_the_free_side_and_a_cell_beyond_the_map_counts_as_free()
    {
        using var session = new EntitySession(Templates, EntitySession.Map(0, 6, 0, 2));
        var air = session.Create("air");
        var switcher = air.components!.layoutswitcher!;

        // At the map's left edge the cell to the left lies outside it.
        switcher.SelectLayout(new GridPos(0, 0));
        Assert.Equal("air-left", Layout(air));

        var neighbour = session.Board.CreateEntity("bare", new GridPos(2, 1), enabled: true)!;
        switcher.SelectLayout(new GridPos(3, 1));
        Assert.Equal("air-right", Layout(air));

        // Taken on both sides: an error, and the layout stays.
        session.Board.CreateEntity("bare", new GridPos(4, 1), enabled: true);
        // The last answer was air-right, so the layout is changed first. Finding air-left
        // afterwards shows that the failed selection wrote nothing.
        switcher.SetCustomLayout("air-left");
        switcher.SelectLayout(new GridPos(3, 1));
        Assert.Single(session.Logged("Invalid placement for hvac."));
        Assert.Equal("air-left", Layout(air));
        Assert.NotNull(neighbour);
    }

    /// <summary>
    /// Offsets are measured in cells from the start of the footprint. A width of 4 gives 1 and 3,
    /// the middles of its two pairs of cells, and a single cell gets its own middle, 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0.5f })]
    [InlineData(2, new[] { 1f })]
    [InlineData(4, new[] { 1f, 3f })]
    [InlineData(6, new[] { 1f, 3f, 5f })]
    public void Build_puffs_fall_every_other_cell_along_the_footprint(int width, float[] offsets) =>
        Assert.Equal(offsets, VfxUtil.BuildFxOffsets(width));
}
