/*
 * Checks how a sprite turns its animation data into a textured quad: which frame it shows, where
 * it stands, how deep it lies, and how tint, grime and visibility reach the renderer. Each test
 * builds a SpriteStage, makes a sprite from a template and passes elapsed time to UpdateAnimations
 * by hand, so no real clock takes part. A new sprite has one step pending, which the first update
 * takes even with no time elapsed, and the frame numbers below count on it. Results are read from
 * the mesh, the owner's position or the stage's pool.
 */
using System.Numerics;

namespace Game.Tests.Presentation.Sprites;

public class SpriteComponentTests
{
    private const float PAGE = SpriteStage.PAGE;

    /// <summary>
    /// A four-frame strip that advances one frame per unit of elapsed time and plays for ever
    /// unless told otherwise.
    /// </summary>
    private static AnimationEntry Strip(float fps = 1, float playhours = AnimationEntry.PLAY_FOREVER_HOURS, bool hflip = false) =>
        new() { img = "strip", framecount = 4, fps = fps, playhours = playhours, hflip = hflip, layer = AnimationLayer.Deco };

    /// <summary>
    /// Puts the given entry under "default", the animation a new sprite starts with, and a plain
    /// image under "other". The id matters only to tests of the depth wobble.
    /// </summary>
    private static SpriteComponent MakeAnimated(SpriteStage stage, AnimationEntry entry, int id = 1,
        MaterialName atlas = MaterialName.HDCom, bool centerx = false, bool floor = false)
    {
        var config = SpriteStage.Animated(atlas, ("default", [entry]), ("other", [new AnimationEntry { img = "room" }]));
        config.centerx = centerx;
        return stage.Make(SpriteStage.Template("thing", config, floor), id);
    }

    [Fact]
    public void The_same_animation_again_keeps_its_frame_unless_a_restart_is_forced()
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip());
        // Takes the pending step, frame 0 to 1. The next call passes 1 at 1 fps and reaches frame
        // 2.
        sprite.UpdateAnimations(0);
        sprite.UpdateAnimations(1);
        Assert.Equal(2, sprite.currentSprite!.frame);

        // False means nothing changed: the same animation is already playing, so its frame is
        // kept.
        Assert.False(sprite.SetAnimation("default", false, null));
        Assert.Equal(2, sprite.currentSprite.frame);

        Assert.True(sprite.SetAnimation("default", true, null));
        Assert.Equal(0, sprite.currentSprite.frame);
        Assert.Equal("default", sprite.GetAnimation());
    }

    [Fact]
    public void A_variant_with_play_hours_is_picked_again_after_that_many_game_hours_and_a_lasting_one_never()
    {
        using var stage = new SpriteStage();
        // At 0.01 fps a frame lasts 100, so the two updates below reach frame 2: one for the
        // pending step, one for the elapsed 100.
        var hourly = MakeAnimated(stage, Strip(fps: 0.01f, playhours: 2));
        var lasting = MakeAnimated(stage, Strip(fps: 0.01f));
        foreach (var sprite in new[] { hourly, lasting })
        {
            sprite.UpdateAnimations(0);
            sprite.UpdateAnimations(100);
        }
        Assert.Equal((2, 2), (hourly.currentSprite!.frame, lasting.currentSprite!.frame));

        // Elapsed time is now 100 + 19.9 = 119.9, just short of two game hours.
        hourly.UpdateAnimations(19.9f);
        lasting.UpdateAnimations(19.9f);
        Assert.Equal(2, hourly.currentSprite.frame);

        // The total of 120.1 passes the two hours, so the variant is picked again and starts at
        // frame 0.
        hourly.UpdateAnimations(0.2f);
        // A huge elapsed time still moves one frame, from 2 to 3. Catching up on all 10000 frames
        // would have come round to frame 2 again.
        lasting.UpdateAnimations(1e6f);
        Assert.Equal(0, hourly.currentSprite.frame);
        Assert.Equal(3, lasting.currentSprite.frame);
    }

    [Fact]
    public void A_stopped_clock_takes_only_the_pending_step()
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip(fps: 10));

        // Only the first of the five calls moves the frame, from 0 to 1; the others find no
        // pending step and no elapsed time.
        for (var i = 0; i < 5; i++)
            sprite.UpdateAnimations(0);

        Assert.Equal(1, sprite.currentSprite!.frame);
    }

    /// <summary>
    /// Frames are 100 wide and the strip starts at 8, so frame 2 runs from 8 + 2 × 100 = 208 to
    /// 308. Mirroring swaps the left and right edges and leaves the frame as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 208f, 308f)]
    [InlineData(true, 2, 308f, 208f)]
    [InlineData(false, 0, 8f, 108f)]
    public void The_quad_shows_its_frame_of_the_strip_mirrored_when_asked(bool hflip, int frame, float left, float right)
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip(fps: 0, hflip: hflip));
        sprite.UpdateAnimations(0);
        sprite.currentSprite!.frame = frame;
        // Passing through 1 by 1 makes the next call a real change of scale, even if the quad
        // already stood at 50 by 150.
        sprite.SetScale(1, 1);
        sprite.SetScale(50, 150);

        var uv = sprite.renderer!.mesh.GetUV(0);
        Assert.Equal(left / PAGE, uv[Mesh.BottomLeft].X, 5);
        Assert.Equal(left / PAGE, uv[Mesh.TopLeft].X, 5);
        Assert.Equal(right / PAGE, uv[Mesh.BottomRight].X, 5);
        Assert.Equal(right / PAGE, uv[Mesh.TopRight].X, 5);
        // Image rows count from the top and texture coordinates from the bottom, hence the 1
        // minus. The strip's rows 8 to 308 give the top and bottom edges.
        Assert.Equal(1 - 308f / PAGE, uv[Mesh.BottomLeft].Y, 5);
        Assert.Equal(1 - 8f / PAGE, uv[Mesh.TopRight].Y, 5);
    }

    [Fact]
    public void A_mask_fills_the_second_set_and_a_variant_without_one_clears_it()
    {
        using var stage = new SpriteStage();
        var masked = new AnimationEntry { img = "strip", mask = "mask", framecount = 4 };
        var config = SpriteStage.Animated(MaterialName.HDCom, ("default", [masked]), ("plain", [Strip()]));
        var sprite = stage.Make(SpriteStage.Template("person", config));
        sprite.UpdateAnimations(0);
        // The second coordinate set points at the mask image, whose lower edge is at row 620 of
        // the page.
        Assert.Equal(1 - 620f / PAGE, sprite.renderer!.mesh.GetUV(1)[Mesh.BottomLeft].Y, 5);

        sprite.SetAnimation("plain", false, null);
        sprite.UpdateAnimations(0);

        // Mask coordinates left over from the earlier animation would lay its mask over an image
        // that has none, so the set must be empty and not merely unused.
        Assert.True(sprite.renderer.mesh.GetUV(1).IsEmpty);
        Assert.False(sprite.renderer.mesh.GetUV(0).IsEmpty);
    }

    /// <summary>
    /// The image is 50 by 150. Placed by its corner at (100, 0), its centre is (125, 75); with
    /// centerx the 100 is already the middle, so x stays 100. The offsets are then added: 125 + 10
    /// and 75 - 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, 125f, 75f)]
    [InlineData(true, 0f, 0f, 100f, 75f)]
    [InlineData(false, 10f, -5f, 135f, 70f)]
    public void The_quad_is_centred_on_the_image_placed_by_its_corner_or_its_bottom_centre(
        bool centerx, float dx, float dy, float x, float y)
    {
        using var stage = new SpriteStage();
        var entry = new AnimationEntry { img = "room", dx = dx, dy = dy, layer = AnimationLayer.Walker };
        var sprite = MakeAnimated(stage, entry, centerx: centerx);

        sprite.MoveAnimation(100, 0);

        Assert.Equal(new Vector3(x, y, 20), sprite.Owner.Position);
        Assert.Equal(new Vector3(50, 150, 1), sprite.scale);
        // The animation's position and its top leave dx and dy out, so the values are the same in
        // all three cases.
        Assert.Equal(new Vector3(100, 0, 0), sprite.GetAnimationPosition());
        Assert.Equal(new Vector3(100, 150, 0), sprite.GetAnimationTopPosition());
    }

    [Fact]
    public void Decorations_wobble_by_id_and_ids_10000_apart_wobble_alike()
    {
        using var stage = new SpriteStage();
        var entry = new AnimationEntry { img = "desk", layer = AnimationLayer.Deco };
        var a = MakeAnimated(stage, entry, id: 7, atlas: MaterialName.HDDecos);
        var b = MakeAnimated(stage, entry, id: 10007, atlas: MaterialName.HDDecos);
        var unwobbled = MakeAnimated(stage, entry, id: 7, atlas: MaterialName.HDCom);

        // Deco depth 30 plus 0.5 plus 0.00035 for id 7. Id 10007 gives exactly the same, and the
        // same entry in the HDCom atlas stays at 30.
        Assert.Equal(30.50035f, a.Owner.Position.Z, 4);
        Assert.Equal(a.Owner.Position.Z, b.Owner.Position.Z);
        Assert.Equal(30f, unwobbled.Owner.Position.Z);
    }

    /// <summary>
    /// Columns are 50 wide and counted from x = -1000, each adding -0.0005. At 100 that is 1100 /
    /// 50 = 22 columns, or -0.011; 149 is still in column 22, and 150 starts column 23 with
    /// -0.0115.
    /// </summary>
    [Theory]
    [InlineData(-1000f, 0f)]
    [InlineData(100f, -0.011f)]
    [InlineData(149f, -0.011f)]
    [InlineData(150f, -0.0115f)]
    public void Floor_tiles_wobble_by_their_column_from_the_map_edge_within_half_a_unit(float x, float wobble)
    {
        using var stage = new SpriteStage();
        var entry = new AnimationEntry { img = "room", layer = AnimationLayer.EmptyFloor };
        var floor = MakeAnimated(stage, entry, atlas: MaterialName.HDWalls, floor: true);

        floor.MoveAnimation(x, 0);

        Assert.Equal(90f + wobble, floor.Owner.Position.Z, 4);
        Assert.InRange(floor.Owner.Position.Z - 90f, -0.5f, 0f);
    }

    [Fact]
    public void A_layer_override_replaces_the_depth_until_it_is_cleared()
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, new AnimationEntry { img = "room", layer = AnimationLayer.Walker });

        // The entry stays on the Walker layer at depth 20; the override only covers it, so
        // clearing brings 20 back without setting the animation again.
        sprite.SetLayerOverride(AnimationLayer.Cursor);
        Assert.Equal(-100f, sprite.Owner.Position.Z);
        sprite.ClearLayerOverride();
        Assert.Equal(20f, sprite.Owner.Position.Z);
    }

    [Fact]
    public void A_point_on_the_edge_of_the_box_is_inside()
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, new AnimationEntry { img = "room" });
        sprite.MoveAnimation(100, 0);

        // The box spans x 100 to 150 and y 0 to 150. Both corners count as inside, and a tenth of
        // a unit beyond an edge does not.
        Assert.True(sprite.IsPointInsideAnimation(new Vector2(150, 150)));
        Assert.True(sprite.IsPointInsideAnimation(new Vector2(100, 0)));
        Assert.False(sprite.IsPointInsideAnimation(new Vector2(150.1f, 75)));
        Assert.False(sprite.IsPointInsideAnimation(new Vector2(125, -0.1f)));
    }

    /// <summary>
    /// The row is the lower four bits of alpha in sixteenths: 241 gives 1, 244 gives 4, 16 gives 0.
    /// The exception is 255, which means row 1 and not 15.
    /// </summary>
    [Theory]
    [InlineData(255, 1f / 16)]
    [InlineData(241, 1f / 16)]
    [InlineData(244, 4f / 16)]
    [InlineData(0, 0f)]
    [InlineData(16, 0f)]
    public void Palette_coordinates_sit_at_texel_centres_with_the_row_in_sixteenths(byte alpha, float row)
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip());

        sprite.SetColorPaletteIndices(0, 128, 255, alpha);

        var color = sprite.renderer!.mesh.colors[Mesh.TopLeft];
        // Index i maps to (i + 0.5) / 256, the middle of its texel: 0 gives 1/512, 128 gives
        // 257/512. On a texel's border, a lookup could return the neighbouring colour.
        Assert.Equal(1f / 512, color.r, 6);
        Assert.Equal(257f / 512, color.g, 6);
        Assert.Equal(511f / 512, color.b, 6);
        Assert.Equal(row, color.a, 6);
    }

    /// <summary>
    /// From the threshold up, alpha rises evenly from 0.1 to 0.4 at full grime. Grime 0.75 with
    /// threshold 0.5 is halfway, so 0.1 + 0.3 × 0.5 = 0.25; just below the threshold it drops to 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.1f)]
    [InlineData(0.49f, 0.5f, 0f)]
    [InlineData(1f, 0.5f, 0.4f)]
    [InlineData(0.75f, 0.5f, 0.25f)]
    public void Grime_shows_from_its_threshold_between_a_tenth_and_four_tenths(float grime, float threshold, float alpha)
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip());

        sprite.SetGrimeAlphaFromGrime(grime, threshold);

        Assert.Equal(alpha, sprite.grimealpha, 5);
    }

    [Fact]
    public void Alpha_and_highlight_reach_the_quad_in_its_tangents()
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip());

        sprite.SetAlpha(0.5f);
        sprite.SetHighlight(0.2f);

        // Alpha travels in z and highlight in w, on each vertex alike, so the whole quad fades and
        // lights evenly.
        Assert.All(sprite.renderer!.mesh.tangents, t => Assert.Equal(new Vector4(0, 0, 0.5f, 0.2f), t));
        sprite.ClearHighlight();
        Assert.Equal(0f, sprite.renderer.mesh.tangents[0].W);
    }

    [Fact]
    public void A_sprite_stays_hidden_while_any_reason_hides_it()
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip());

        sprite.SetVisibility(VisibilityConstraint.FloorCulling, false);
        sprite.SetVisibility(VisibilityConstraint.Navigation, false);
        // Lifts one of two reasons. The other still holds, so the renderer must stay off until
        // both are gone.
        sprite.SetVisibility(VisibilityConstraint.FloorCulling, true);
        Assert.False(sprite.IsVisible());
        Assert.False(sprite.renderer!.Enabled);

        sprite.SetVisibility(VisibilityConstraint.Navigation, true);
        Assert.True(sprite.IsVisible());
        Assert.True(sprite.renderer.Enabled);
        Assert.True(sprite.vis.IsUnconstrained());
    }

    [Fact]
    public void An_unknown_animation_warns_and_keeps_the_image_it_had()
    {
        using var stage = new SpriteStage();
        // Both messages checked below contain this word, so one expectation names them.
        stage.Game.Expect("animation");
        var sprite = MakeAnimated(stage, Strip());

        // True doesn't mean the animation exists: an unknown name gives it too, and the old image
        // stays in place.
        Assert.True(sprite.SetAnimation("wave", false, null));

        Assert.Equal("strip", sprite.currentSprite!.anim!.img);
        Assert.Contains(stage.Game.Log, e => e.Text == "Invalid animation wave for entity thing:_");
        Assert.Contains(stage.Game.Log, e => e.Text == "Can't find animation named wave");
    }

    [Fact]
    public void A_missing_image_leaves_the_quad_undrawn()
    {
        using var stage = new SpriteStage();
        stage.Game.Expect("Can't find sprite named nothing");
        var sprite = MakeAnimated(stage, new AnimationEntry { img = "nothing" });

        sprite.UpdateAnimations(1);

        Assert.False(sprite.currentSprite!.isValid);
        // With no texture coordinates there is nothing to draw, so a missing image shows up as a
        // gap and not as some other part of the page.
        Assert.True(sprite.renderer!.mesh.GetUV(0).IsEmpty);
    }

    [Fact]
    public void Recolouring_switches_the_quad_to_the_tinted_material_and_back()
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip());
        var standard = sprite.renderer!.material;

        sprite.SetRecoloring(true);
        Assert.Equal("HDComMaterial(recolored)", sprite.renderer.material!.name);
        sprite.SetRecoloring(false);
        // The very same material object must come back, not an equal copy.
        Assert.Same(standard, sprite.renderer.material);
    }

    [Fact]
    public void Destroying_a_sprite_returns_its_frame_states_to_the_pool()
    {
        using var stage = new SpriteStage();
        var sprite = MakeAnimated(stage, Strip());
        // Counted after the sprite is made, because making it takes states from the pool.
        // Destroying this one sprite gives two back.
        var free = stage.Materials.animStates.FreeListSize;

        stage.Destroy(sprite);

        Assert.Equal(free + 2, stage.Materials.animStates.FreeListSize);
        Assert.Null(sprite.currentSprite);
    }

    [Fact]
    public void A_sprite_that_outlives_the_materials_is_destroyed_without_their_pool()
    {
        var bare = new LayoutDefinition { open = [new AnimationEntry { img = "room" }] };
        using var stage = new SpriteStage(new() { ["bare"] = bare });
        // One sprite plays an animation and the other is built from layout pieces with borders, so
        // both ways of cleaning up are tried.
        var animated = MakeAnimated(stage, Strip());
        var config = new SpriteConfig { atlas = MaterialName.HDCom, layouts = ["bare"], borders = BordersType.Around };
        var laid = stage.Make(SpriteStage.Template("unit", config));

        // Releasing the materials first means the pool is gone when the sprites are destroyed.
        // They must still drop their own state without returning anything to it.
        stage.Materials.Release();
        stage.Destroy(animated);
        stage.Destroy(laid);

        Assert.Null(animated.currentSprite);
        Assert.Empty(laid.GetLayoutPiecesUnsafe());
    }
}
