using System.Numerics;
using SkiaSharp;
using Talvoren.Engine.UI;

namespace Game.Tests.Presentation;

/// <summary>Pictures of the running game at a window size, written to the temporary folder for looking at.</summary>
internal static class PopupPictures
{
    public static readonly (int Width, int Height)[] Sizes = [(1024, 640), (1600, 900), (3840, 2160)];

    public static string Folder => Path.Combine(Path.GetTempPath(), "talvoren-popups");

    /// <summary>A pale harbour skyline on the main canvas, standing in for the menu's scene behind a popup.</summary>
    public static void PutCityBehind()
    {
        var canvas = UIUtil.FindCanvas()!;
        var sky = new SceneObject("City", canvas);
        var skyRect = sky.AddComponent<UIRect>();
        skyRect.Stretch();
        sky.AddComponent<UIImage>().color = Color.FromHex("cfe3ee");
        float[] heights = [0.42f, 0.66f, 0.5f, 0.78f, 0.36f, 0.6f, 0.72f, 0.46f, 0.58f, 0.4f, 0.68f, 0.52f];
        for (var i = 0; i < heights.Length; i++)
        {
            var block = new SceneObject("Block", sky);
            var rect = block.AddComponent<UIRect>();
            var x = i / (float)heights.Length;
            rect.anchorMin = new Vector2(x + 0.006f, 0.1f);
            rect.anchorMax = new Vector2(x + 0.077f, heights[i]);
            rect.sizeDelta = Vector2.Zero;
            block.AddComponent<UIImage>().color = Color.FromHex(i % 2 == 0 ? "a9c6d8" : "b9d3e2");
        }
        var ground = new SceneObject("Ground", sky);
        var groundRect = ground.AddComponent<UIRect>();
        groundRect.anchorMin = Vector2.Zero;
        groundRect.anchorMax = new Vector2(1f, 0.1f);
        groundRect.sizeDelta = Vector2.Zero;
        ground.AddComponent<UIImage>().color = Color.FromHex("6b4f3c");
        sky.SiblingIndex = 0;
    }

    /// <summary>Draws a frame at that size and writes it as a PNG; returns the file's path.</summary>
    public static string Take(GameDriver game, string name, int width, int height)
    {
        game.Host.Resize(width, height);
        using var image = game.Host.StepWithPicture() ?? throw new InvalidOperationException("Nothing was drawn");
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, $"{name}-{width}x{height}.png");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
