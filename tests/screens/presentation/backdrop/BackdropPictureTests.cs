/*
 * Draws the shipped backdrop at several hours and in rain and compares the mean colours of the
 * results. The test calls Picture once per scene; Picture builds its own BackdropStage, sets clock
 * and rain, then calls Take for a near and a far view. Take also writes the view as a PNG into
 * Folder, so a failed comparison can be checked by eye. The assertions work on the far views.
 */
using SkiaSharp;

namespace Game.Tests.Presentation.Backdrop;

public class BackdropPictureTests
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "talvoren-backdrop");

    /// <summary>Draws the backdrop at that hour, near and from far out; writes both pictures, gives their mean colours.</summary>
    private static (SKColor Near, SKColor Far) Picture(string name, float hour, bool rain = false)
    {
        using var stage = new BackdropStage(shippedArt: true);
        var backdrop = stage.Start();
        stage.SetHour(hour);
        if (rain)
        {
            // The goal is set before the 25 steps so that they all run with it; the hour goes in
            // as a whole number, 12 here.
            backdrop.rain.debugRainGoal = 1;
            for (var i = 0; i < 25; i++)
                backdrop.rain.Step(false, (int)hour, 1);
        }
        backdrop.Update();
        var camera = global::Game.Game.serv!.camera;
        var near = Take(stage, name + "-near");
        // The far view must come second, because the camera's size and height are not put back
        // afterwards.
        camera.main!.orthographicSize = 1400;
        camera.main.Owner.Position = camera.main.Owner.Position with { Y = 1300 };
        var far = Take(stage, name + "-far");
        return (near, far);
    }

    private static SKColor Take(BackdropStage stage, string name)
    {
        // The menu's own scene and its interface stand where a game's interface will; the picture is of the world.
        SceneObject.FindByName(MainMenuBackdrop.OBJECT_NAME)?.SetActive(false);
        UIUtil.FindCanvas()?.SetActive(false);
        stage.Game.Host.Resize(1600, 900);
        using var image = stage.Game.Host.StepWithPicture() ?? throw new InvalidOperationException("Nothing was drawn");
        Directory.CreateDirectory(Folder);
        using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(Path.Combine(Folder, name + ".png"), data.ToArray());
        using var bitmap = SKBitmap.FromImage(image);
        long r = 0, g = 0, b = 0;
        var count = 0;
        // Samples every eighth pixel both ways: at 1600 by 900 that is 200 columns and 113 rows,
        // 22,600 samples.
        for (var y = 0; y < bitmap.Height; y += 8)
        {
            for (var x = 0; x < bitmap.Width; x += 8)
            {
                var c = bitmap.GetPixel(x, y);
                r += c.Red;
                g += c.Green;
                b += c.Blue;
                count++;
            }
        }
        return new SKColor((byte)(r / count), (byte)(g / count), (byte)(b / count));
    }

    private static float Brightness(SKColor c) => (c.Red + c.Green + c.Blue) / 3f;

    [Fact]
    public void Noon_dusk_night_and_rain_look_apart_as_the_hour_and_the_weather_say()
    {
        var noon = Picture("noon", 12);
        var dusk = Picture("dusk", 19.5f);
        var night = Picture("night", 2);
        var rain = Picture("rain", 12, rain: true);

        // A noon brightness of 150 would need a night below 105.
        Assert.True(Brightness(night.Far) < 0.7f * Brightness(noon.Far), $"night {night.Far} against noon {noon.Far}");
        Assert.True(dusk.Far.Red - dusk.Far.Blue > noon.Far.Red - noon.Far.Blue, $"dusk {dusk.Far} against noon {noon.Far}");
        // Grey means red and blue lie close together: if noon has red 100 and blue 160, the gap in
        // rain must stay below 60.
        var greyer = MathF.Abs(rain.Far.Blue - rain.Far.Red) < MathF.Abs(noon.Far.Blue - noon.Far.Red);
        Assert.True(greyer, $"rain {rain.Far} against noon {noon.Far}");
    }
}
