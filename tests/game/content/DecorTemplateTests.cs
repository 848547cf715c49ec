using Game.Tests.Board.Lobbies;

namespace Game.Tests.Content;

/// <summary>
/// The shipped decorations in a new game: each can be bought where it is meant to go and is refused where its class
/// or its requirements keep it out, as the build tool asks the grid.
/// </summary>
public class DecorTemplateTests
{
    /// <summary>
    /// Places on a small tower: "end" and "inner" on a papered first floor (an end cell beside open air, and one
    /// between floors), "bare" on an unpapered first floor, "ground", a papered "basement", "high" on papered floor
    /// 10, the bottom, middle and top of a three-floor stone lobby, the bottom of a glass one and a "skybridge".
    /// Every place has room for two cells.
    /// </summary>
    private static readonly Dictionary<string, GridPos> Places = new()
    {
        ["end"] = new(10, 1), ["inner"] = new(12, 1), ["bare"] = new(17, 1), ["ground"] = new(10, 0),
        ["basement"] = new(10, -2), ["high"] = new(10, 10),
        ["lobby"] = new(20, 1), ["lobby-middle"] = new(20, 2), ["lobby-top"] = new(20, 3),
        ["glass"] = new(25, 1), ["skybridge"] = new(28, 1),
    };

    /// <summary>Each decoration with the places it may go and those it may not.</summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "deco-plaza-double-hedge", "inner bare ground basement lobby skybridge", "lobby-middle lobby-top" },
        { "deco-plaza-tree-medium", "end lobby", "inner" },
        { "deco-plaza-bench-double", "inner ground lobby skybridge", "lobby-middle" },
        { "deco-lamp-post", "ground", "inner basement lobby" },
        { "deco-fountain-small", "ground", "inner lobby" },
        { "deco-fountain-grand", "lobby glass", "inner ground lobby-top" },
        { "deco-flower-cart", "ground", "inner skybridge" },
        { "deco-seating-green", "inner lobby", "basement" },
        { "deco-seating-orange", "inner basement", "lobby-top" },
        { "deco-seating-blue", "inner", "lobby-middle" },
        { "deco-cafe-set", "inner ground skybridge", "lobby-top" },
        { "painting-medium-one", "inner bare lobby basement", "glass skybridge" },
        { "painting-medium-two", "inner lobby-top", "glass skybridge" },
        { "painting-medium-three", "inner", "basement glass" },
        { "deco-painting-triptych", "high", "inner" },
        { "deco-tapestry", "inner lobby", "skybridge" },
        { "sculpture-medium-one", "inner lobby", "lobby-top" },
        { "sculpture-medium-two", "inner ground", "basement" },
        { "deco-sculpture-stones", "inner", "lobby-middle" },
        { "deco-aquarium", "inner", "lobby-top" },
        { "deco-lamp-pendant", "inner lobby-top skybridge", "lobby lobby-middle" },
        { "deco-plant-hanging", "inner", "basement lobby" },
        { "deco-lantern-paper", "inner bare lobby-top", "lobby-middle" },
        { "deco-mobile-birds", "inner", "lobby" },
        { "deco-chandelier", "lobby-top", "inner lobby skybridge" },
        { "deco-banners", "lobby-top", "inner lobby-middle" },
        { "deco-garden-hanging", "lobby-top", "inner" },
        { "statue-outdoor-one", "ground", "inner lobby basement skybridge" },
        { "deco-furniture-cabinet-darkbrown", "inner bare basement lobby", "glass skybridge lobby-top" },
        { "deco-furniture-cabinet-lightbrown", "inner high lobby", "glass skybridge lobby-middle" },
        { "deco-furniture-cabinet-twodrawers", "inner ground skybridge glass", "basement lobby-top" },
    };

    private static LobbyTowerFixture Tower()
    {
        var tower = new LobbyTowerFixture();
        void Floor(int x0, int x1, int y, string? paper)
        {
            for (var x = x0; x <= x1; x++)
            {
                tower.BuiltFloor(x, y);
                if (paper != null)
                    tower.Grid.SetWallpaper(new GridPos(x, y), LobbyTowerFixture.Wallpaper(paper));
            }
        }
        Floor(10, 14, 1, "paint");
        Floor(16, 18, 1, null);
        Floor(10, 12, 0, null);
        Floor(10, 12, -2, "wood");
        Floor(10, 12, 10, "marble");
        for (var y = 1; y <= 3; y++)
            Floor(20, 23, y, null);
        for (var x = 20; x <= 23; x++)
            tower.WriteLobby(x, 1, "lobby-stone-3");
        for (var y = 1; y <= 3; y++)
            Floor(25, 26, y, null);
        for (var x = 25; x <= 26; x++)
            tower.WriteLobby(x, 1, "lobby-glass-3");
        Floor(28, 29, 1, null);
        tower.Cell(28, 1).OverwriteFloor(FloorType.Skybridge);
        tower.Cell(29, 1).OverwriteFloor(FloorType.Skybridge);
        return tower;
    }

    [Fact]
    public void The_cases_name_every_shipped_decoration_once()
    {
        var named = Cases.Select(c => (string)c[0]).ToList();
        var shipped = ShippedTemplates.All.Where(t => t.Value.placement is { decotype: not DecoType.None }).Select(t => t.Key);
        Assert.Equal(shipped.Order(), named.Order());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_decoration_goes_where_it_is_meant_to_and_nowhere_its_rules_keep_it_out(string name, string allowed, string refused)
    {
        using var tower = Tower();
        var template = tower.ctx.entityman.FindTemplate(name)!;
        string Verdict(string place) =>
            tower.Grid.CanInsertIntoFootprint(Places[place], template, template.placement!.reqs).ToString();

        Assert.All(allowed.Split(' '), place => Assert.Equal((place, "Success"), (place, Verdict(place))));
        Assert.All(refused.Split(' '), place => Assert.NotEqual((place, "Success"), (place, Verdict(place))));
        Assert.Equal(0, tower.game.Log.Count(e => e.Level != ConsoleLevel.Info));
    }

    [Fact]
    public void A_bought_painting_is_up_at_once_keeps_the_paper_behind_it_and_makes_the_cells_round_it_prettier()
    {
        using var tower = Tower();
        var ctx = tower.ctx;
        var at = Places["inner"];
        // As a purchase places a unit: made, started (at once unless it is a building site), announced.
        var painting = ctx.board.CreateEntity("painting-medium-one", at, enabled: true)!;
        var placement = painting.components!.placement!;
        placement.StartBuilding(instant: !placement.NeedsToBeBuilt());
        ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, painting.id, at);
        tower.game.Wait(0.2);

        Assert.True(placement.data!.isbuilt);
        Assert.Equal("paint", Grid.FindWallEntity(tower.Cell(at.x, at.y))!.data!.floor!.wallpaperid);
        var heatmaps = ctx.board.heatmaps;
        heatmaps.ActuallyUpdateHeatmap(HeatmapType.prettinessHeatmap);
        heatmaps.ActuallyUpdateHeatmap(HeatmapType.aestheticsHeatmap);
        var aesthetics = heatmaps.GetHeatmap(HeatmapType.aestheticsHeatmap);
        var here = aesthetics.GetValue(at);
        var beside = aesthetics.GetValue(at.Add(1, 0));
        var far = aesthetics.GetValue(at.Add(-6, 0));
        Assert.True(here > beside && beside > far, $"aesthetics {here} at the painting, {beside} beside it, {far} far off");
        Assert.Equal(0, tower.game.Log.Count(e => e.Level != ConsoleLevel.Info));
    }
}
