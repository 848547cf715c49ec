/*
 * Holds the shipped floor template to what wall entities, wallpapers, floor tools and cursors need
 * from it. FloorBase is the reference: its animations must cover the names gathered from fixed
 * lists and from its own floor data, and the tool templates are compared with it. The tests that
 * measure pieces start a game, load the art sheets and compare each piece's rectangle with a cell
 * of 50 by 150, multiplied in height by the floors it covers.
 */
using static Game.Session.Entities.EntityConstants;

namespace Game.Tests.Content;

/// <summary>The floor that draws every wall cell, its wallpapers, the templates of the floor tools and their cursors.</summary>
public class FloorTemplateTests
{
    private static EntityTemplate FloorBase => ShippedTemplates.Get(EntityConstants.FLOOR_TEMPLATE);

    /// <summary>
    /// The tools compared with the base floor below; a new floor tool has to be added here to be
    /// covered.
    /// </summary>
    private static readonly string[] FloorTools =
    [
        EntityConstants.EXTENDED_TEMPLATE, EntityConstants.SKYBRIDGE_TEMPLATE, EntityConstants.TALL_LOBBY_TEMPLATE_2,
        EntityConstants.TALL_LOBBY_TEMPLATE_3,
    ];

    [Fact]
    public void The_floor_pieces_every_wall_entity_can_ask_for_are_all_drawn()
    {
        var floor = FloorBase.floor!;
        var sprite = FloorBase.sprite!;
        Assert.All(new[] { floor.piecesabove, floor.ucabove, floor.piecesbelow, floor.ucbelow }, Assert.NotEmpty);
        Assert.True(floor.skybridge.Count >= 4 && floor.ucskybridge.Count >= 4,
            "a skybridge needs a left end, a second piece, middles and a right end");

        // Names spelled out here rather than read from the template: with the end caps, roofs and
        // roof units below they come to 23, for example "endcap-left-above" and "roof-el-both".
        // Renaming such an animation means changing this list too.
        var wanted = new List<string> { "default", "pylon", "endcap-both-above" };
        foreach (var side in new[] { "left", "right" })
            wanted.AddRange(new[] { "above", "parterre", "basement", "below" }.Select(p => $"endcap-{side}-{p}"));
        wanted.AddRange(new[] { "left", "right", "middle", "both", "el-left", "el-right", "el-both" }.Select(r => "roof-" + r));
        wanted.AddRange(new[] { "middle", "left-tall", "right-tall", "left-short", "right-short" }.Select(r => "roofunit-" + r));
        // These names come from the floor's own lists, so a piece added there without an animation
        // is caught with no change here.
        wanted.AddRange(floor.piecesabove.Concat(floor.ucabove).Concat(floor.piecesbelow).Concat(floor.ucbelow)
            .Concat(floor.skybridge).Concat(floor.ucskybridge));
        wanted.AddRange(floor.wallpapers.SelectMany(w => new[] { w.animfront!, w.animside! }));
        var missing = wanted.Where(name => !sprite.HasAnimationEntryNamed(name)).ToList();
        Assert.Empty(missing);

        // Under the old-town backdrop an "alt-" animation stands in for the piece of its name, so it must be one.
        var alternatives = sprite.animations!.Keys.Where(k => k.StartsWith("alt-", StringComparison.Ordinal)).ToList();
        // Without this, the stray check below would pass on an empty list if the prefix were ever
        // changed.
        Assert.NotEmpty(alternatives);
        // Cuts the four characters of the prefix, so "alt-pylon" requires "pylon".
        var strays = alternatives.Where(alt => !sprite.HasAnimationEntryNamed(alt["alt-".Length..])).ToList();
        Assert.Empty(strays);
    }

    [Fact]
    public void The_wall_entity_is_a_saved_floor_that_is_built_and_leaves_its_cell_to_the_units()
    {
        var template = FloorBase;
        Assert.False(template.ident!.transient);
        Assert.Equal(SelectionMode.Floor, template.selection!.mode);
        Assert.True(template.placement!.buildsite);
        // Inserted, a wall would take its cell's unit id from the room standing there.
        Assert.False(template.placement.insertinmap);
        Assert.Contains(template.placement.reqs!, r => r is FloorBaseRequirement);
        Assert.Equal(FloorType.Default, template.floor!.floortype);
        Assert.Equal(0, template.floor.extension);
    }

    [Fact]
    public void Wallpapers_have_one_plain_wall_the_two_invisible_uppers_and_lobbies_drawn_at_their_full_height()
    {
        using var game = GameDriver.Start();
        var sheets = ShippedArt.Sheets();
        var sprite = FloorBase.sprite!;
        var papers = FloorBase.floor!.wallpapers;

        Assert.Single(papers, w => w.id == WallpaperConfig.NO_WALLPAPER_ID);
        // Ids must be unique because papers are looked up by id, as the next lines do.
        Assert.Equal(papers.Count, papers.Select(w => w.id).Distinct().Count());
        var solid = FloorBase.floor.FindWallpaper(WallpaperConfig.INVISIBLE_ID)!;
        var glass = FloorBase.floor.FindWallpaper(WallpaperConfig.INVISIBLE_GLASS_ID)!;
        // The two invisible papers share a lobby type and differ in whether they are solid, so
        // both values are pinned for each.
        Assert.Equal((WallpaperConfig.LobbyType.MiddleOrTop, true), (solid.lobbytype, solid.solid));
        Assert.Equal((WallpaperConfig.LobbyType.MiddleOrTop, false), (glass.lobbytype, glass.solid));

        var lobbies = papers.Where(w => w.lobbytype == WallpaperConfig.LobbyType.Bottom).ToList();
        Assert.Contains(lobbies, w => w.lobbyheight == 2);
        Assert.Contains(lobbies, w => w.lobbyheight == 3);
        Assert.Contains(lobbies, w => !w.solid);
        // Papers for the middle or top of a lobby are left out, since the bottom cell's piece
        // already covers those cells.
        foreach (var paper in papers.Where(w => w.lobbytype != WallpaperConfig.LobbyType.MiddleOrTop))
        {
            var height = paper.lobbytype == WallpaperConfig.LobbyType.Bottom ? paper.lobbyheight : 1;
            // Read these two checks as "if a lobby bottom, then 2 or 3 floors" and "if anything
            // else, then exactly 1". A lobby bottom of height 1 fails here even if its art fits
            // one cell.
            Assert.True(paper.lobbytype != WallpaperConfig.LobbyType.Bottom || height is 2 or 3, paper.id);
            Assert.True(paper.lobbytype == WallpaperConfig.LobbyType.Bottom || paper.lobbyheight == 1, paper.id);
            // A lobby is drawn whole from its bottom cell; every piece of a paper fills its cells exactly.
            foreach (var entry in new[] { paper.animfront!, paper.animside! }.SelectMany(n => sprite.FindAllAnimationEntries(n)!))
            {
                var rect = ShippedArt.Rect(sheets, sprite, entry)!.Value;
                // A three-floor lobby must therefore measure 50 by 450, an ordinary paper 50 by
                // 150, both from the origin.
                Assert.Equal((0f, 0f, 50f, 150f * height), rect);
            }
        }
    }

    [Fact]
    public void The_other_floors_change_only_their_costs_and_rules_and_draw_as_the_floor_does()
    {
        foreach (var name in FloorTools)
        {
            var template = ShippedTemplates.Get(name);
            // Every wall entity is a floor-base one, so art or wallpapers given here would never be seen.
            Assert.Equal(FloorBase.sprite!.animations!.Keys, template.sprite!.animations!.Keys);
            // Ids are compared in order, so reordering the wallpapers in one template alone also
            // fails.
            Assert.Equal(FloorBase.floor!.wallpapers.Select(w => w.id), template.floor!.wallpapers.Select(w => w.id));
            Assert.Equal(FloorBase.floor.piecesabove, template.floor.piecesabove);
        }

        // With the art equal, each tool is told apart by one value: a positive extension, the
        // skybridge floor type, or a height of 2 or 3 cells.
        Assert.True(ShippedTemplates.Get(EntityConstants.EXTENDED_TEMPLATE).floor!.extension > 0);
        Assert.Equal(FloorType.Skybridge, ShippedTemplates.Get(EntityConstants.SKYBRIDGE_TEMPLATE).floor!.floortype);
        Assert.Equal(2, ShippedTemplates.Get(EntityConstants.TALL_LOBBY_TEMPLATE_2).placement!.size.y);
        Assert.Equal(3, ShippedTemplates.Get(EntityConstants.TALL_LOBBY_TEMPLATE_3).placement!.size.y);
    }

    [Theory]
    [InlineData(EntityConstants.FLOOR_CURSOR, 1)]
    [InlineData(EntityConstants.EXTENDED_CURSOR, 1)]
    [InlineData(EntityConstants.SKYBRIDGE_CURSOR, 1)]
    [InlineData(EntityConstants.TALL_LOBBY_CURSOR_2, 2)]
    [InlineData(EntityConstants.TALL_LOBBY_CURSOR_3, 3)]
    [InlineData(EntityConstants.PIPE_CURSOR, 1)]
    public void A_cursor_is_never_saved_and_shows_its_cells_as_placeable_deletable_or_refused(string name, int floors)
    {
        using var game = GameDriver.Start();
        var sheets = ShippedArt.Sheets();
        var template = ShippedTemplates.Get(name);
        Assert.True(template.ident!.transient);
        // One cell wide, and as tall as the floors given in the test data; the lobby cursors thus
        // match the heights of the lobby tools.
        Assert.Equal(new GridPos(1, floors), template.placement!.size);
        var sprite = template.sprite!;
        foreach (var look in new[] { FLOOR_ANIM_DEFAULT, FLOOR_ANIM_DELETE, FLOOR_ANIM_ERROR })
        {
            Assert.True(sprite.HasAnimationEntryNamed(look), look);
            // Exactly one entry per look is allowed, so a cursor cannot have variants of differing
            // size.
            var entry = Assert.Single(sprite.animations![look]);
            Assert.Equal((0f, 0f, 50f, 150f * floors), ShippedArt.Rect(sheets, sprite, entry)!.Value);
        }
    }
}
