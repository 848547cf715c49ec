/*
 * Drives the camera service through a headless game and checks its zoom, position, animation,
 * coordinate conversion and pictures. Zoom is half the height of the view in world units, so half
 * the width is zoom times the window's aspect, and the expected clamps are worked out from that.
 * The static clamping helpers are called directly with a fixed viewport; most other tests start a
 * game, change the camera and step frames until a tween has run out.
 */
using System.Numerics;

namespace Game.Tests.App;

public class CameraServiceTests
{
    private const float Wide = 16f / 9f;

    /// <summary>The viewport of a map 80 cells wide and 45 floors high, with the camera's margin around it.</summary>
    private static readonly Rect Viewport = new(-1500, -1500, 5000, 8250);

    private static CameraService Camera => Game.serv!.camera;

    private static GameDriver StartWithViewport(Rect viewport)
    {
        // The game has to be running first, because Camera is read from Game.serv.
        var game = GameDriver.Start();
        Camera.viewport = () => viewport;
        return game;
    }

    /// <summary>
    /// A view as wide as the 5000-unit viewport has a zoom of 5000 / (16 / 9) / 2 = 1406.25, the
    /// ceiling in the last row; in the first, 200 is raised to the minimum of 300.
    /// </summary>
    [Theory]
    [InlineData(200f, 300f)]
    [InlineData(400f, 400f)]
    [InlineData(5000f, 1406.25f)]
    public void Zoom_stays_above_the_minimum_unless_the_view_would_be_wider_than_the_viewport(float zoom, float expected) =>
        Assert.Equal(expected, CameraService.ClampZoom(zoom, Wide, Viewport), 3);

    /// <summary>
    /// The viewport spans x from -1500 to 3500 and y from -1500 to 6750. At size 450 half the width
    /// is 800, so x stops at 3500 - 800 = 2700. At size 2000 the view is wider than the viewport,
    /// so x goes to the middle, 1000, while y is still pushed to -1500 + 2000 = 500.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 450f, 0f, 0f)]
    [InlineData(3000f, 0f, 450f, 2700f, 0f)]
    [InlineData(-1000f, -1400f, 450f, -700f, -1050f)]
    [InlineData(3000f, 100f, 2000f, 1000f, 500f)]
    [InlineData(-4000f, 9000f, 5000f, 1000f, 2625f)]
    public void A_view_is_pushed_back_inside_and_centred_on_an_axis_it_overfills(
        float x, float y, float size, float expectedX, float expectedY)
    {
        var once = CameraService.ClampPos(new Vector2(x, y), size, Wide, Viewport);
        // A second clamp must change nothing, or a camera clamped again and again would creep.
        var twice = CameraService.ClampPos(once, size, Wide, Viewport);

        Assert.Equal(new Vector2(expectedX, expectedY), once);
        Assert.Equal(once, twice);
    }

    [Fact]
    public void The_camera_starts_at_its_initial_place_and_outside_a_game_nothing_is_clamped()
    {
        using var game = GameDriver.Start();
        Assert.Equal((500f, new Vector2(0, 20)), (Camera.GetZoom(), Camera.GetPosition()));
        Assert.Same(Talvoren.Engine.Camera.main, Camera.main);

        Camera.SetZoom(200f, animate: false);
        Camera.SetPosition(1e6f, 0f, animate: false);

        Assert.Equal((200f, new Vector2(1e6f, 0)), (Camera.GetZoom(), Camera.GetPosition()));
        Assert.Equal(200f / 450f, Camera.ratioWorldUnitsPerPixel, 5);
    }

    [Fact]
    public void Each_step_is_clamped_and_heard_only_by_its_own_listeners()
    {
        using var game = StartWithViewport(Viewport);
        var heard = new List<string>();
        Camera.OnCameraZoomChanged.Add(() => heard.Add("zoom"));
        Camera.OnCameraPositionChanged.Add(() => heard.Add("position"));

        // Zoom goes first because the position limit depends on it: 200 becomes 300, half the
        // width is then 533.3, and x stops at 3500 - 533.3 = 2966.7.
        Camera.SetZoom(200f, animate: false);
        Camera.SetPosition(3000f, 0f, animate: false);

        Assert.Equal(["zoom", "position"], heard);
        Assert.Equal(300f, Camera.GetZoom());
        Assert.Equal(new Vector2(3500f - 300f * Wide, 0f), Camera.GetPosition());
    }

    [Fact]
    public void Resizing_the_window_clamps_the_camera_again()
    {
        using var game = StartWithViewport(Viewport);
        // Half the width at 1400 is 2489, just inside the 2500 available, so this zoom is kept
        // until the window changes.
        Camera.SetZoom(1400f, animate: false);
        Camera.SetPosition(900f, 20f, animate: false);
        Assert.Equal(1400f, Camera.GetZoom());

        game.Host.Resize(3200, 900);

        // Twice as wide a window would show 9956 world units of a viewport 5000 wide.
        Assert.Equal(5000f / (3200f / 900f) / 2f, Camera.GetZoom(), 3);
        // The view is now exactly as wide as the viewport, which leaves the middle as the one
        // possible x.
        Assert.Equal(1000f, Camera.GetPosition().X, 3);
    }

    [Fact]
    public void Animated_moves_reach_their_targets_and_clear_the_position_flag()
    {
        using var game = StartWithViewport(Viewport);

        Camera.SetZoom(800f, animate: true);
        game.Step(5);
        Camera.SetPosition(50f, 20f, animate: true);
        Assert.True(CameraService.isTweeningPosition);
        game.Step(30);

        // A pan started during a zoom lets the zoom go on.
        Assert.Equal((800f, new Vector2(50, 20)), (Camera.GetZoom(), Camera.GetPosition()));
        Assert.False(CameraService.isTweeningPosition);
    }

    [Fact]
    public void A_zoom_cancels_a_running_pan_and_the_next_position_change_cancels_that_zoom()
    {
        using var game = StartWithViewport(Viewport);
        Camera.SetPosition(1000f, 20f, animate: true, seconds: 1f);
        game.Step(10);
        Camera.SetZoom(800f, animate: true, seconds: 1f);
        // Ten frames leave a one-second pan part way, and reading the position right after SetZoom
        // catches where it stopped; 70 frames later it must still be there.
        var stoppedAt = Camera.GetPosition();
        game.Step(70);

        Assert.Equal((800f, stoppedAt), (Camera.GetZoom(), Camera.GetPosition()));
        Assert.InRange(stoppedAt.X, 1f, 999f);
        // The flag outlasts the cancelled pan; it is clear again after the position change below.
        Assert.True(CameraService.isTweeningPosition);

        Camera.SetZoom(300f, animate: true, seconds: 1f);
        game.Step(10);
        Camera.SetPosition(0f, 20f, animate: false);
        var zoomAt = Camera.GetZoom();
        game.Step(70);

        Assert.Equal(zoomAt, Camera.GetZoom());
        Assert.InRange(zoomAt, 301f, 799f);
        Assert.False(CameraService.isTweeningPosition);
    }

    [Fact]
    public void Toggling_goes_to_the_start_and_back_unless_the_camera_moved_in_between()
    {
        using var game = GameDriver.Start();
        var somewhere = new Vector2(300, 600);
        Camera.SetPosition(somewhere, animate: false);

        Camera.ToggleResetCamera();
        game.Step(70);
        Assert.Equal(CameraService.INITIAL_POS, Camera.GetPosition());
        Camera.ToggleResetCamera();
        game.Step(70);
        Assert.Equal(somewhere, Camera.GetPosition());

        Camera.ToggleResetCamera();
        game.Step(70);
        // A move in between discards the remembered place, so the next toggle goes to the start
        // instead of back to (300, 600).
        Camera.SetPosition(100f, 20f, animate: false);
        Camera.ToggleResetCamera();
        game.Step(70);
        Assert.Equal(CameraService.INITIAL_POS, Camera.GetPosition());
    }

    [Fact]
    public void A_tutorial_move_brings_position_and_zoom_together()
    {
        using var game = GameDriver.Start();

        Camera.TutorialTweenPositionAndZoom(400f, 300f, 700f, seconds: 0.5f);
        game.Step(40);

        Assert.Equal((700f, new Vector2(400, 300)), (Camera.GetZoom(), Camera.GetPosition()));
        // The tweened move leaves this value alone, so it still holds the starting place.
        Assert.Equal(CameraService.INITIAL_POS, Camera.lastNonTweenedPosition);
    }

    [Fact]
    public void Screen_and_world_points_convert_through_the_main_camera()
    {
        using var game = GameDriver.Start();
        Camera.SetPosition(100f, 200f, animate: false);

        // The screen is 1600 by 900 pixels and the view 1000 world units high: 0.9 pixels a world unit.
        var centre = Camera.WorldToScreenPos(new WorldPos(100, 200));
        Assert.Equal(new Vector2(800, 450), new Vector2(centre.X, centre.Y));
        // Screen point (0, 0) is the corner with the smallest x and y: half of 1600 pixels is
        // 888.9 units, and half the view height is 500.
        var corner = Camera.ScreenToWorldPos(0f, 0f, 0f);
        Assert.Equal(100f - 800f / 0.9f, corner.x, 2);
        Assert.Equal(200f - 500f, corner.y, 2);
    }

    [Fact]
    public void A_saves_picture_is_a_400_pixel_square_png_and_jpeg_is_offered_at_any_size()
    {
        using var game = GameDriver.Start();

        Assert.Equal((400, 400), EncodedSize.OfPng(Camera.TakeScreenshotForSavefile()!));
        Assert.Equal((320, 200), EncodedSize.OfJpeg(Camera.TakeScreenshot(320, 200, jpeg: true)!));
    }

    [Theory]
    [InlineData(-4, 5, -2, 20, 100, 60, 1400f, 4350f, 50f, 1425f)]
    [InlineData(-30, 30, -2, 20, 20, 10, 3000f, 3600f, 25f, 1425f)]
    public void The_whole_building_is_framed_with_a_margin_but_never_beyond_the_backdrop(
        int leftCap, int rightCap, int minFloor, int maxFloor, int mapWidth, int mapHeight,
        float width, float height, float centreX, float centreY)
    {
        // Both buildings have the same floors, yet the second comes out 3600 high instead of 4350:
        // the smaller map caps the frame, while its centre stays at the same height.
        var bounds = FullsizeScreenshot.GetBounds(new LotExtent(leftCap, rightCap, minFloor, maxFloor, mapWidth, mapHeight));

        Assert.Equal((width, height), (bounds.width, bounds.height));
        Assert.Equal(new Vector2(centreX, centreY), bounds.center);
    }

    [Fact]
    public void The_whole_building_picture_is_1024_wide_and_leaves_the_main_camera_alone()
    {
        using var game = GameDriver.Start();
        var mainCamera = Camera.main;

        var jpeg = Camera.screenshot!.TakeScreenshot(new LotExtent(-4, 5, -2, 20, 100, 60));

        // The frame for this extent is 1400 by 4350 units, so the height is 1024 * 4350 / 1400 =
        // 3181.7, cut to 3181.
        Assert.Equal((1024, 3181), EncodedSize.OfJpeg(jpeg!));
        Assert.False(Camera.screenshot.camera!.Enabled);
        Assert.Same(mainCamera, Talvoren.Engine.Camera.main);
        Assert.Equal(500f, Camera.GetZoom());
    }

    /// <summary>
    /// The scale is height over width: at 0.5 the picture fills the width and half the height, with
    /// a quarter left free above and below.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0.25f, 1f, 0.5f)]
    [InlineData(2f, 0.25f, 0f, 0.5f, 1f)]
    public void A_picture_is_letterboxed_into_a_square(float scale, float x, float y, float width, float height) =>
        Assert.Equal(new Rect(x, y, width, height), FullsizeScreenshot.AspectRatio(scale));

    [Fact]
    public void The_warm_up_after_a_load_counts_thirty_drawn_frames_and_keeps_the_zoom()
    {
        using var game = GameDriver.Start();
        Camera.preCull.Start();

        // Steps without a picture must not count; after them it still takes the full FRAMES_TOTAL
        // drawn frames to finish.
        game.Step(5);
        for (var i = 0; i < PreCullSettings.FRAMES_TOTAL - 1; i++)
            game.Host.StepWithPicture();
        Assert.True(Camera.preCull.isRunning);

        game.Host.StepWithPicture();
        Assert.False(Camera.preCull.isRunning);
        Assert.Equal(500f, Camera.GetZoom());
    }
}
