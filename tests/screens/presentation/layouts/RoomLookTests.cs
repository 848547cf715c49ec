/*
 * Draws the shipped room layouts, checks them and takes pictures of them. Both tests walk the
 * Rooms and Looks tables: Template turns a row of Rooms into an entity template, and Place makes
 * the entity, positions it and sets its look. The first test collects faults, from the layout
 * definitions against their sheets and then from the entities made of them. The second arranges
 * entities before the camera and passes each view to Take. Both end by requiring a log with
 * nothing but Info entries.
 */
using System.Numerics;
using Game.Tests.Content;
using Game.Tests.Presentation.Sprites;

namespace Game.Tests.Presentation.Layouts;

/// <summary>
/// The rooms the tenants, the staff and the tower's machinery are drawn from, made as entities in every look they have
/// and photographed at the game's first zoom, one picture a room and one of all of them from far out.
/// </summary>
public class RoomLookTests
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "talvoren-rooms");

    /// <summary>Each layout with the sheet its template draws from and its width in cells.</summary>
    public static readonly (string Layout, MaterialName Atlas, int Cells)[] Rooms =
    [
        ("office-level-one-a", MaterialName.HDCom, 4), ("office-level-one-b", MaterialName.HDCom, 4),
        ("office-level-one-c", MaterialName.HDCom, 6), ("office-level-one-d", MaterialName.HDCom, 4),
        ("office-level-one-e", MaterialName.HDCom, 6), ("office-level-two-a", MaterialName.HDCom, 6),
        ("office-level-two-b-doctor", MaterialName.HDCom, 4), ("office-level-two-b-dentist", MaterialName.HDCom, 4),
        ("office-level-two-c", MaterialName.HDCom, 6), ("office-level-two-d", MaterialName.HDCom, 4),
        ("office-level-three-a", MaterialName.HDCom, 6), ("office-level-three-b", MaterialName.HDCom, 6),
        ("office-level-three-c", MaterialName.HDCom, 4), ("office-level-three-d", MaterialName.HDCom, 6),
        ("office-level-three-e", MaterialName.HDCom, 4),
        ("restaurant-level-one-a", MaterialName.HDCom, 4), ("restaurant-level-one-b", MaterialName.HDCom, 6),
        ("restaurant-level-one-c", MaterialName.HDCom, 4), ("restaurant-level-one-d", MaterialName.HDCom, 4),
        ("restaurant-level-one-e", MaterialName.HDCom, 6), ("restaurant-level-two-a", MaterialName.HDCom, 4),
        ("restaurant-level-two-b", MaterialName.HDCom, 6), ("restaurant-level-two-c", MaterialName.HDCom, 4),
        ("restaurant-level-two-d", MaterialName.HDCom, 6), ("restaurant-level-two-e", MaterialName.HDCom, 4),
        ("restaurant-level-three-a", MaterialName.HDCom, 6), ("restaurant-level-three-b-mexican", MaterialName.HDCom, 6),
        ("restaurant-level-three-b-italian", MaterialName.HDCom, 6), ("restaurant-level-three-c-brunch", MaterialName.HDCom, 4),
        ("retail-level-one-a", MaterialName.HDCom, 3), ("retail-level-one-b", MaterialName.HDCom, 4),
        ("apartment-level-one-a", MaterialName.HDRes, 4), ("apartment-level-one-a-kids", MaterialName.HDRes, 4),
        ("apartment-level-one-c", MaterialName.HDRes, 6), ("apartment-level-one-c-kids", MaterialName.HDRes, 6),
        ("apartment-level-one-b", MaterialName.HDRes, 4), ("apartment-level-two-a", MaterialName.HDRes, 4),
        ("apartment-level-two-b", MaterialName.HDRes, 6), ("apartment-level-two-c", MaterialName.HDRes, 6),
        ("apartment-level-two-c-kids", MaterialName.HDRes, 6), ("apartment-level-three-a", MaterialName.HDRes, 4),
        ("apartment-level-three-b", MaterialName.HDRes, 6),
        ("support-staffroom", MaterialName.HDServices, 4),
        ("path-elevator", MaterialName.HDServices, 2), ("elevator-service", MaterialName.HDServices, 2),
        ("escalator", MaterialName.HDServices, 4),
        ("utility-meter-water", MaterialName.HDServices, 2), ("utility-meter-gas", MaterialName.HDServices, 2),
        ("utility-meter-phone", MaterialName.HDServices, 2), ("utility-meter-cable", MaterialName.HDServices, 2),
        ("utility-meter-hvac-left", MaterialName.HDServices, 2), ("utility-meter-hvac-right", MaterialName.HDServices, 2),
        ("closet-plumbing", MaterialName.HDServices, 1), ("closet-gas", MaterialName.HDServices, 1),
        ("closet-phone", MaterialName.HDServices, 1), ("closet-cable", MaterialName.HDServices, 1),
        ("closet-hvac", MaterialName.HDServices, 1),
        ("trash-bin", MaterialName.HDServices, 1), ("recycling-bin", MaterialName.HDServices, 1),
        ("trash-room", MaterialName.HDServices, 2), ("recycling-room", MaterialName.HDServices, 2),
        ("dock-bay", MaterialName.HDServices, 4),
    ];

    /// <summary>
    /// Grimy is no layout type of its own but the open look with grime at 1. The index of a look
    /// also gives its place in the picture's grid.
    /// </summary>
    private static readonly (string Name, LayoutType Type, bool Grimy)[] Looks =
    [
        ("open", LayoutType.Open, false), ("closed", LayoutType.Closed, false), ("broken", LayoutType.Broken, false),
        ("construction", LayoutType.Construction, false), ("movein", LayoutType.Movein, false),
        ("grimy", LayoutType.Open, true),
    ];

    private const float GAP = 24;
    /// <summary>
    /// Distance between the lower edges of two rows in a picture: a room is 150 high, which leaves
    /// 40 between them.
    /// </summary>
    private const float ROW = 190;

    /// <summary>
    /// The layout's name also names the template. With a single entry in the list, the entity's id
    /// cannot pick another layout.
    /// </summary>
    private static EntityTemplate Template(string layout, MaterialName atlas, int cells) =>
        SpriteStage.Template(layout, new SpriteConfig { atlas = atlas, layouts = [layout] }, size: new GridPos(cells, 1));

    private static SpriteComponent Place(SheetStage stage, EntityTemplate template, Vector2 at, LayoutType type, bool grimy)
    {
        var sprite = stage.Make(template);
        sprite.Owner.Position = new Vector3(at, 0);
        // Replaced rather than activated, since a new sprite starts with Open on and the asked
        // type has to be the only one. Clean looks get a grime of 0.
        sprite.ReplaceLayoutType(type);
        sprite.SetGrimeAlphaFromGrime(grimy ? 1 : 0, 0.5f);
        return sprite;
    }

    [Fact]
    public void Every_room_draws_each_of_its_looks_from_its_own_pieces_over_its_whole_footprint()
    {
        using var stage = new SheetStage();
        var sheets = ShippedArt.Sheets();
        // Faults are gathered so that one run can name several bad rooms; a missing layout, by
        // contrast, stops the test at once.
        var faults = new List<string>();
        foreach (var (name, atlas, cells) in Rooms)
        {
            Assert.True(ShippedArt.Layouts.TryGetValue(name, out var layout), "no layout " + name);
            var template = Template(name, atlas, cells);
            foreach (var (state, pieces) in ShippedArt.States(layout!))
            {
                // Only Wallpaper pieces count as back wall, and together they must cover cells *
                // 50 by 150 units, so 200 by 150 for four cells. A piece without a rectangle is
                // reported first, because the gap search needs the value of each one.
                var backs = pieces.Where(p => p.layer == AnimationLayer.Wallpaper)
                    .Select(p => ShippedArt.Rect(sheets, template.sprite!, p)).ToList();
                if (backs.Any(b => b == null))
                    faults.Add($"{name} {state}: a back wall is missing from its sheet");
                else if (ShippedArt.FirstGap([.. backs.Select(b => b!.Value)], cells * 50, 150) is { } gap)
                    faults.Add($"{name} {state} leaves {gap} open");
            }
            foreach (var (look, type, grimy) in Looks)
            {
                var sprite = Place(stage, template, Vector2.Zero, type, grimy);
                // A look fails with no pieces at all or with one whose state is not valid. The
                // message lists the images of the invalid ones, so with no pieces it ends after
                // the colon.
                var pieces = sprite.GetLayoutPiecesUnsafe();
                if (pieces.Count == 0 || pieces.Any(p => p.state is not { isValid: true }))
                    faults.Add($"{name} {look}: {string.Join(", ", pieces.Where(p => p.state is not { isValid: true }).Select(p => p.img))}");
                stage.Destroy(sprite);
            }
        }
        Assert.Empty(faults);
        Assert.DoesNotContain(stage.Game.Log, e => e.Level != ConsoleLevel.Info);
    }

    [Fact]
    public void Every_room_is_photographed_in_each_look_and_all_of_them_from_far_out()
    {
        using var stage = new SheetStage();
        // The menu backdrop and the canvas would otherwise be in the picture, and an empty room
        // could then still pass as showing something.
        SceneObject.FindByName(MainMenuBackdrop.OBJECT_NAME)?.SetActive(false);
        UIUtil.FindCanvas()?.SetActive(false);
        stage.Game.Host.Resize(1600, 900);
        var camera = global::Game.Game.serv!.camera.main!;
        foreach (var (name, atlas, cells) in Rooms)
        {
            var template = Template(name, atlas, cells);
            var width = cells * 50f;
            var made = new List<SpriteComponent>();
            for (var i = 0; i < Looks.Length; i++)
            {
                // Three looks to a row, the second row below the first: for a room 200 wide,
                // movein at index 4 goes to x 224 and y -190.
                var at = new Vector2(i % 3 * (width + GAP), -(i / 3) * ROW);
                made.Add(Place(stage, template, at, Looks[i].Type, Looks[i].Grimy));
            }
            var span = new Vector2(3 * width + 2 * GAP, 150 + ROW);
            // The size is half the visible height. At 16 to 9, the ratio of the window, a span 648
            // wide needs 648 * 9 / 16 / 2 = 182.25, plus a margin of 40; the maximum keeps narrow
            // rooms at the initial zoom.
            camera.orthographicSize = System.Math.Max(CameraService.INITIAL_ZOOM, span.X * 9 / 16 / 2 + 40);
            // The grid's top is at 150 and its bottom at -190, so its middle is 150 - 340 / 2 =
            // -20.
            camera.Owner.Position = camera.Owner.Position with { X = span.X / 2, Y = 150 - span.Y / 2 };
            Assert.True(Take(stage, name).ShowsSomething, name + " shows nothing");
            made.ForEach(stage.Destroy);
        }

        // All the open rooms side by side, as a player sees the tower zoomed out.
        var x = 0f;
        var y = 0f;
        foreach (var (name, atlas, cells) in Rooms)
        {
            // Checked before placing, so a room may start as far out as 1900 and, being at most
            // 300 wide, end at 2200; the camera's X of 1100 is the middle of that.
            if (x > 1900)
            {
                x = 0;
                y -= 150;
            }
            Place(stage, Template(name, atlas, cells), new Vector2(x, y), LayoutType.Open, false);
            x += cells * 50;
        }
        camera.orthographicSize = 700;
        // The last row's lower edge is y and the first row's upper edge is 150, so the middle is
        // (150 + y) / 2; with y at -300 that is -75.
        camera.Owner.Position = camera.Owner.Position with { X = 1100, Y = y / 2 + 75 };
        Assert.True(Take(stage, "all-far").ShowsSomething);
        Assert.DoesNotContain(stage.Game.Log, e => e.Level != ConsoleLevel.Info);
    }

    private static PictureFile Take(SheetStage stage, string name) => stage.Game.Picture(Path.Combine(Folder, name + ".png"));
}
