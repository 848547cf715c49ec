using Game.Tests.Session.Context;
using SkiaSharp;

namespace Game.Tests.Board.Heatmaps;

public class HeatmapPictureTests
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "talvoren-heatmaps");

    private const string NoisyUnit =
        "{ident {template test-jukebox} unit {} placement {size {x 2 y 1} insertinmap true}"
        + " heatmap {produces [{type noiseHeatmap value 0.9}]}}";

    private const int QuietFloor = 6;

    /// <summary>The first place on the ground floor of the lot with free floored cells for the whole footprint.</summary>
    private static GridPos FreeSpot(Grid grid, int width)
    {
        for (var x = -9; x <= 7 - width; x++)
        {
            if (Enumerable.Range(x, width).All(c => grid.FindGridCell(new GridPos(c, 0)) is { hasFloor: true, hasUnit: false }))
                return new GridPos(x, 0);
        }
        throw new InvalidOperationException("The starting lot has no free ground floor");
    }

    [Fact]
    public void The_noise_overlay_over_the_starting_lot_colours_the_cells_around_a_noisy_unit()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var ctx = SessionRun.Context;
        var template = Game.serv!.serializer.Deserialize<EntityTemplate>(KESL.Parse(NoisyUnit))!;
        ctx.entityman!.StoreTemplate(template);
        var at = FreeSpot(ctx.board!.grid, 2);
        var unit = ctx.board.CreateEntity(template, at, true)!;
        ctx.events!.Send(GameEventType.EntityAfterCreatedByPlayer, unit.id, at);
        ctx.clock!.speedMultiplier = 10;
        game.Wait(12);

        var display = ctx.board.debug.heatmaps!;
        var noise = ctx.board.heatmaps.GetHeatmap(HeatmapType.noiseHeatmap);
        Assert.True(noise.GetValue(at.Add(2, 0)) > 0.2f, "the noise did not spread: " + noise.GetValue(at.Add(2, 0)));
        game.Resize(1600, 900);
        // The clock bar would cover the sky above the tower.
        ctx.hud.hudclock!.Hide();
        // Earlier games in the process may leave the camera anywhere: look at the unit and the sky six floors above.
        Game.serv.camera.SetZoom(CameraService.INITIAL_ZOOM, animate: false);
        Game.serv.camera.SetPosition(Grid.GridPosToWorldPos(at.Add(1, 0)).x, QuietFloor * Grid.CELLSIZE.Y / 2 + Grid.CELLSIZE.Y / 2, animate: false);
        foreach (var scheme in GamePreferences.ALL_OVERLAYS)
        {
            Game.serv.saveload.player.prefs.game.overlaycolors = scheme;
            display.ShowHeatmap(HeatmapType.noiseHeatmap);
            var picture = game.Picture(Path.Combine(Folder, "noise-" + scheme + ".png"));
            using var image = SKBitmap.Decode(picture.Path);
            var beside = At(image, at.Add(2, 0));
            var quiet = At(image, new GridPos(at.x, QuietFloor));
            Assert.True(Difference(beside, quiet) > 60, scheme + ": " + beside + " beside, " + quiet + " above");
            // Noise is bad, so the default scheme shows it towards coral: redder than the quiet sky above.
            if (scheme == GamePreferences.OverlayColors.DefaultRedGreen)
                Assert.True(beside.Red - beside.Green > quiet.Red - quiet.Green + 20, beside + " beside, " + quiet + " above");
        }
    }

    private static SKColor At(SKBitmap image, GridPos cell)
    {
        var screen = Game.serv!.camera.WorldToScreenPos(Grid.GridPosFToWorldPos(new GridPosF(cell.x + 0.5f, cell.y + 0.5f)));
        var (x, y) = ((int)screen.X, image.Height - 1 - (int)screen.Y);
        // The native read does not check its bounds: a point off the picture would read past its pixels.
        Assert.True(x >= 0 && x < image.Width && y >= 0 && y < image.Height,
            cell + " is drawn at " + screen + ", off the " + image.Width + "x" + image.Height + " picture");
        return image.GetPixel(x, y);
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
