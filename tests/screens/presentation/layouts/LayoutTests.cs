/*
 * Exercises sprites drawn from several layout pieces: which look is chosen, how pieces, borders,
 * colour, grime and depth are set, and what is removed at the end. Tests build a small set of
 * definitions with Layouts, hand it to a SpriteStage and call Make, which wraps a SpriteConfig in
 * a template and returns the component. They then switch layout types on that component and read
 * the result back through its pieces, its child objects or the stage's log. Expected names, counts
 * and positions depend on the exact definitions in Layouts, so a change there can shift many
 * tests.
 */
using System.Numerics;
using Game.Tests.Presentation.Sprites;

namespace Game.Tests.Presentation.Layouts;

public class LayoutTests
{
    /// <summary>
    /// The layer defaults to Deco, whose pieces the depth checks expect at a local Z of 30; dx is
    /// the left edge of the piece, not its centre.
    /// </summary>
    private static AnimationEntry Piece(string img, AnimationLayer layer = AnimationLayer.Deco, float dx = 0) =>
        new() { img = img, layer = layer, dx = dx };

    /// <summary>"office" has a look for every state; "bare" only its open look; "plain" no broken look.</summary>
    private static OrderedDictionary<string, LayoutDefinition> Layouts() => new()
    {
        ["office"] = new LayoutDefinition
        {
            open = [Piece("room", AnimationLayer.Wallpaper), Piece("desk", dx: 10), Piece("desk", dx: 70)],
            closed = [Piece("room", AnimationLayer.Wallpaper), Piece("desk", dx: 10)],
            construction = [Piece("strip", AnimationLayer.Wallpaper)],
            broken = [Piece("tall", AnimationLayer.Wallpaper)],
        },
        ["plain"] = new LayoutDefinition { open = [Piece("room")], closed = [Piece("desk")] },
        ["bare"] = new LayoutDefinition { open = [Piece("room")] },
        ["noopen"] = new LayoutDefinition { closed = [Piece("desk")] },
        ["eleven"] = new LayoutDefinition { open = [.. Enumerable.Range(0, 11).Select(_ => Piece("desk"))] },
        ["animated"] = new LayoutDefinition
        {
            open = [Piece("room"), new AnimationEntry { img = "strip", framecount = 4, fps = 1, layer = AnimationLayer.Deco }],
        },
    };

    /// <summary>
    /// The id decides which of several layouts the sprite takes, so it matters only when more than
    /// one name is passed.
    /// </summary>
    private static SpriteComponent Make(SpriteStage stage, string[] layouts, int id = 1,
        BordersType borders = BordersType.None, MaterialName atlas = MaterialName.HDCom, GridPos? size = null)
    {
        var config = new SpriteConfig { atlas = atlas, layouts = [.. layouts], borders = borders };
        return stage.Make(SpriteStage.Template("unit", config, size: size), id);
    }

    private static string[] PieceNames(SpriteComponent sprite) =>
        [.. sprite.GetLayoutPiecesUnsafe().Select(p => p.img ?? "")];

    private static List<QuadRenderer> Quads(SpriteComponent sprite)
    {
        var quads = new List<QuadRenderer>();
        sprite.Owner.GetComponentsInChildren(quads);
        return quads;
    }

    /// <summary>
    /// Border lines are child objects just as the pieces are, so the flag on their LayoutSubsprite
    /// tells them apart. Child order is kept, and the border tests rely on it.
    /// </summary>
    private static List<SceneObject> BorderLines(SpriteComponent sprite) =>
        [.. sprite.Owner.Children.Where(c => c.GetComponent<LayoutSubsprite>() is { isBorderPiece: true })];

    [Fact]
    public void A_layout_sprite_starts_open_and_draws_only_its_pieces()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["office"]);

        Assert.Equal(LayoutType.Open, sprite.currentActiveLayoutType);
        Assert.Equal(["room", "desk", "desk"], PieceNames(sprite));
        // The pieces stand in for the sprite's own quad, which has to stay off or it would be
        // drawn along with them.
        Assert.False(sprite.renderer!.Enabled);
        Assert.All(sprite.GetLayoutPiecesUnsafe(), p => Assert.False(p.state!.mf!.GetUV(0).IsEmpty));
    }

    [Fact]
    public void The_highest_type_switched_on_is_drawn()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["office"]);

        sprite.ActivateLayout(LayoutType.Construction);
        Assert.Equal(["strip"], PieceNames(sprite));

        sprite.ActivateLayout(LayoutType.Closed);
        Assert.Equal(["strip"], PieceNames(sprite));

        sprite.DeactivateLayout(LayoutType.Construction);
        Assert.Equal(LayoutType.Closed, sprite.currentActiveLayoutType);
        Assert.Equal(["room", "desk"], PieceNames(sprite));
    }

    /// <summary>
    /// Broken looks for its own pieces, then closed, then open: office has broken, plain stops at
    /// closed with its desk, and bare goes on to open. Movein and Construction on bare also end at
    /// open, while None draws nothing and does not fall back.
    /// </summary>
    [Theory]
    [InlineData("office", LayoutType.Broken, new[] { "tall" })]
    [InlineData("plain", LayoutType.Broken, new[] { "desk" })]
    [InlineData("bare", LayoutType.Broken, new[] { "room" })]
    [InlineData("bare", LayoutType.Movein, new[] { "room" })]
    [InlineData("bare", LayoutType.Construction, new[] { "room" })]
    [InlineData("plain", LayoutType.None, new string[0])]
    public void A_state_without_pieces_of_its_own_falls_back_towards_the_open_look(
        string layout, LayoutType type, string[] pieces)
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, [layout]);

        sprite.ReplaceLayoutType(type);

        Assert.Equal(pieces, PieceNames(sprite));
    }

    [Fact]
    public void Replacing_the_type_leaves_only_it_on()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["office"]);
        sprite.ActivateLayout(LayoutType.Closed);
        sprite.ActivateLayout(LayoutType.Broken);

        // Open ranks below the Closed and Broken switched on before, so merely activating it would
        // leave Broken on top; replacing clears them, all but the None flag.
        sprite.ReplaceLayoutType(LayoutType.Open);

        Assert.Equal(LayoutType.Open, sprite.currentActiveLayoutType);
        Assert.True(sprite.IsLayoutActive(LayoutType.None));
        Assert.False(sprite.IsLayoutActive(LayoutType.Closed));
        Assert.False(sprite.IsLayoutActive(LayoutType.Broken));
        Assert.Equal(3, sprite.GetLayoutPiecesUnsafe().Count);
    }

    /// <summary>
    /// The index is the id modulo the number of layouts, kept in range for negatives: 7 gives 1
    /// (plain), 9 and -9 give 0 (office), and -7 gives 2 (bare), since -7 = -3 * 3 + 2. A bare C#
    /// remainder would give -1.
    /// </summary>
    [Theory]
    [InlineData(7, "plain")]
    [InlineData(9, "office")]
    [InlineData(-7, "bare")]
    [InlineData(-9, "office")]
    public void Each_entity_keeps_one_of_several_layouts_also_with_a_negative_id(int id, string layout)
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["office", "plain", "bare"], id);

        Assert.Equal(layout, sprite.GetActiveLayoutName());
        Assert.Equal(Layouts()[layout].open!.Select(p => p.img), PieceNames(sprite));
    }

    [Fact]
    public void A_forced_layout_is_drawn_at_once_even_when_its_type_is_already_on_top()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["office", "bare"], id: 2);
        Assert.Equal(3, sprite.GetLayoutPiecesUnsafe().Count);

        Assert.True(sprite.ForceLayoutName("bare"));
        // Open is already on top, so the stack has no change to report; the forced name must still
        // end in a redraw with the single bare piece.
        sprite.ReplaceLayoutType(LayoutType.Open);

        Assert.Equal("bare", sprite.GetActiveLayoutName());
        Assert.Equal(["room"], PieceNames(sprite));
        Assert.Same(stage.Context.layouts!.GetLayoutDefinition("bare", null), sprite.FindActiveLayout());

        Assert.True(sprite.ForceLayoutName(null));
        Assert.Equal(3, sprite.GetLayoutPiecesUnsafe().Count);
    }

    [Fact]
    public void An_undeclared_forced_name_warns_and_drops_the_earlier_one()
    {
        using var stage = new SpriteStage(Layouts());
        stage.Game.Expect("Invalid forced layout name");
        var sprite = Make(stage, ["office", "bare"], id: 2);
        sprite.ForceLayoutName("bare");

        // The name "plain" exists in Layouts but not in this sprite's own list, which is what
        // counts. The refusal also clears the earlier "bare", so the sprite returns to office, its
        // choice by id (2 modulo 2 is 0).
        Assert.False(sprite.ForceLayoutName("plain"));

        Assert.Equal("office", sprite.GetActiveLayoutName());
        Assert.Equal(3, sprite.GetLayoutPiecesUnsafe().Count);
        Assert.Contains(stage.Game.Log,
            e => e.Text == "Invalid forced layout name: plain - not declared in template for unit:_");
    }

    [Fact]
    public void Switching_looks_reuses_the_pieces_there_are()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["office"]);
        var before = sprite.GetLayoutPiecesUnsafe().ToList();
        // Read before the switch, since the check is on the difference: the open look has three
        // pieces and the closed one two, so one animation state goes back to the free list.
        var free = stage.Materials.animStates.FreeListSize;

        sprite.ActivateLayout(LayoutType.Closed);

        Assert.Equal(before.Take(2), sprite.GetLayoutPiecesUnsafe());
        Assert.True(before[2].Owner.IsDestroyed);
        Assert.Equal(free + 1, stage.Materials.animStates.FreeListSize);
    }

    [Fact]
    public void Pieces_sit_by_their_offsets_and_eleven_on_a_wobbling_sheet_step_apart_by_index()
    {
        using var stage = new SpriteStage(Layouts());
        var office = Make(stage, ["office"]);
        var eleven = Make(stage, ["eleven"], atlas: MaterialName.HDWalls);

        var desk = office.GetLayoutPiecesUnsafe()[2].Owner;
        // Offsets name the lower left corner but positions the centre: dx 70 plus half of the 30
        // width is 85, and half of the 20 height is 10.
        Assert.Equal(new Vector3(85, 10, 30), desk.LocalPosition);
        Assert.Equal(new Vector3(30, 20, 1), desk.LocalScale);
        // Taking off the Deco depth of 30 leaves the step by index, from 0 for the first piece to
        // 0.05 for the eleventh. The office desk above is at index 2 and has no such step.
        var offsets = eleven.GetLayoutPiecesUnsafe().Select(p => p.Owner.LocalPosition.Z - 30f).ToArray();
        Assert.Equal(11, offsets.Length);
        for (var i = 0; i < offsets.Length; i++)
            Assert.Equal(i * 0.005f, offsets[i], 5);
    }

    /// <summary>
    /// A footprint of 4 by 1 cells is 200 by 150 units. Horizontal lines are 4 thick and centred at
    /// y 2 and 148; vertical ones are 6 wide and centred 2 in from the sides. The expected array
    /// runs bottom, top, left, right, so each smaller type is a prefix of it.
    /// </summary>
    [Theory]
    [InlineData(BordersType.Around, 4)]
    [InlineData(BordersType.TopBottomLeft, 3)]
    [InlineData(BordersType.TopBottom, 2)]
    [InlineData(BordersType.None, 0)]
    public void Borders_line_the_footprint_on_the_sides_their_type_names(BordersType borders, int count)
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["bare"], borders: borders, size: new GridPos(4, 1));

        var lines = BorderLines(sprite).Select(c => (c.LocalPosition, c.LocalScale));

        (Vector3, Vector3)[] around =
        [
            (new(100, 2, 25), new(200, 4, 1)),
            (new(100, 148, 25), new(200, 4, 1)),
            (new(2, 75, 25), new(6, 150, 1)),
            (new(198, 75, 25), new(6, 150, 1)),
        ];
        Assert.Equal(around.Take(count), lines);
    }

    [Fact]
    public void A_custom_border_follows_its_rectangle_in_cells()
    {
        using var stage = new SpriteStage(Layouts());
        var config = new SpriteConfig
        {
            atlas = MaterialName.HDCom, layouts = ["bare"], borders = BordersType.Custom,
            bordersize = new BorderCustomDefinition { dx = 1, dy = 1, w = 2, h = 2 },
        };
        var sprite = stage.Make(SpriteStage.Template("unit", config, size: new GridPos(4, 1)));

        // The rectangle starts one cell in and one up and covers two by two, so x runs from 50 to
        // 150 and y from 150 to 450, beyond the sprite's own height. Lines are centred 2 inside
        // those edges: y 152 and 448, x 52 and 148.
        Assert.Equal([new(100, 152, 25), new(100, 448, 25), new(52, 300, 25), new(148, 300, 25)],
            BorderLines(sprite).Select(c => c.LocalPosition));
    }

    [Fact]
    public void A_definition_without_an_open_look_is_an_error_at_every_look_up()
    {
        using var stage = new SpriteStage(Layouts());
        stage.Game.Expect("Missing open layout definition for noopen");
        var sprite = Make(stage, ["noopen"]);

        sprite.ActivateLayout(LayoutType.Closed);

        Assert.Equal(["desk"], PieceNames(sprite));
        // One message comes from making the sprite in the open state, one from the switch to
        // Closed. The closed pieces are drawn despite the error.
        Assert.Equal(2, stage.Game.Log.Count(e => e.Text == "Missing open layout definition for noopen"));
    }

    [Fact]
    public void Only_animated_pieces_step_and_they_step_on_simulation_time()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["animated"]);
        var room = sprite.GetLayoutPiecesUnsafe()[0].state!;
        var strip = sprite.GetLayoutPiecesUnsafe()[1].state!;
        // The first frame is read, not assumed, and the modulo below covers a wrap: a start at 3
        // ends at 1. At 1 fps each full second gives one step, and the call with 0 gives none.
        var start = strip.frame;

        sprite.UpdateAnimations(1);
        sprite.UpdateAnimations(1);
        sprite.UpdateAnimations(0);

        Assert.Equal((start + 2) % 4, strip.frame);
        Assert.Equal(0, room.frame);
    }

    [Fact]
    public void Showing_a_layout_sprite_again_shows_its_pieces_and_borders_but_not_its_own_quad()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["office"], borders: BordersType.Around, size: new GridPos(2, 1));

        sprite.SetVisibility(VisibilityConstraint.GreenScreen, false);
        Assert.All(Quads(sprite), q => Assert.False(q.Enabled));
        sprite.SetVisibility(VisibilityConstraint.GreenScreen, true);

        Assert.False(sprite.renderer!.Enabled);
        // Three open pieces and four border lines make seven; the sprite's own quad is not among
        // them.
        Assert.Equal(7, Quads(sprite).Count(q => q.Enabled));
    }

    [Fact]
    public void The_emissive_check_keeps_lit_pieces_white_and_recolouring_reaches_every_piece()
    {
        var layouts = Layouts();
        layouts["lit"] = new LayoutDefinition { open = [Piece("room"), new AnimationEntry { img = "desk", emissive = true }] };
        using var stage = new SpriteStage(layouts);
        var sprite = Make(stage, ["lit"]);
        var dusk = Color.FromHex("cea37c");

        // With the check on, the emissive desk gets white in place of the given colour; with it
        // off, below, the same piece takes the colour like the other.
        sprite.SetColor(dusk, checkEmissive: true);
        var pieces = sprite.GetLayoutPiecesUnsafe();
        Assert.Equal(dusk, pieces[0].state!.mf!.colors[0]);
        Assert.Equal(Color.White, pieces[1].state!.mf!.colors[0]);

        sprite.SetColor(dusk, checkEmissive: false);
        Assert.Equal(dusk, pieces[1].state!.mf!.colors[0]);

        sprite.SetRecoloring(true);
        Assert.All(pieces, p => Assert.EndsWith("(recolored)", p.state!.renderer!.material!.name));
    }

    [Fact]
    public void Grime_pieces_fade_with_the_grime_and_other_pieces_keep_full_alpha()
    {
        var layouts = Layouts();
        layouts["grimy"] = new LayoutDefinition { open = [Piece("room"), Piece("desk", AnimationLayer.Grime)] };
        using var stage = new SpriteStage(layouts);
        var sprite = Make(stage, ["grimy"]);

        // The alpha is read from the Z of the first vertex tangent: grime 1 with 0.5 gives 0.4 on
        // the Grime piece and leaves the Deco one at 1.
        sprite.SetGrimeAlphaFromGrime(1, 0.5f);

        var pieces = sprite.GetLayoutPiecesUnsafe();
        Assert.Equal(LayoutPieceType.GrimePiece, pieces[1].type);
        Assert.Equal(1f, pieces[0].state!.mf!.tangents[0].Z);
        Assert.Equal(0.4f, pieces[1].state!.mf!.tangents[0].Z, 5);
    }

    [Fact]
    public void Destroying_a_layout_sprite_removes_its_pieces_and_borders()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["office"], borders: BordersType.Around, size: new GridPos(2, 1));
        // Copied first, because the child objects are examined after the sprite has been torn
        // down; seven is three pieces plus four borders.
        var children = sprite.Owner.Children.ToList();

        sprite.OnBeforeDestroyed();

        Assert.Equal(7, children.Count);
        Assert.All(children, c => Assert.True(c.IsDestroyed));
        Assert.Empty(sprite.GetLayoutPiecesUnsafe());
    }

    [Fact]
    public void The_unit_layout_is_found_through_its_sprite_and_a_unit_without_one_is_an_error()
    {
        using var stage = new SpriteStage(Layouts());
        stage.Game.Expect("Failed to find sprite component on");
        var sprite = Make(stage, ["office"]);

        Assert.Same(stage.Context.layouts!.GetLayoutDefinition("office", null), LayoutUtils.FindUnitActiveLayout(sprite.entity));
        Assert.Null(LayoutUtils.FindUnitActiveLayout(null));
        Assert.Contains(stage.Game.Log, e => e.Text == "Failed to find sprite component on unknown");
    }

    [Fact]
    public void The_city_pieces_go_to_the_backdrop_depth_each_at_a_random_frame()
    {
        using var stage = new SpriteStage(Layouts());
        var sprite = Make(stage, ["animated"]);
        // The random starts draw from the entity's own generator, so it is put in place before the
        // depth call.
        sprite.entity!.data!.ident!.rng = new Xorshift();

        sprite.ForceBackdropPieceDepth(300, includeLayerOffset: true);

        var pieces = sprite.GetLayoutPiecesUnsafe();
        // Both pieces are on Deco and so get the same 0.03 on top of 300; without the layer offset
        // the depth is exactly 300.
        Assert.Equal(300.03f, pieces[0].Owner.Position.Z, 4);
        Assert.Equal(300.03f, pieces[1].Owner.Position.Z, 4);
        Assert.InRange(pieces[1].state!.dtleft, 0f, 1f);
        sprite.ForceBackdropPieceDepth(300, includeLayerOffset: false);
        Assert.Equal(300f, pieces[0].Owner.Position.Z);
    }
}
