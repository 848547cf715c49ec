using SkiaSharp;

namespace Talvoren.Baker.Figures;

/// <summary>
/// The hand cart of a delivery pose, drawn in the pose's own frame so that it lines up with the person when both
/// stand at one position. From the side it runs ahead of the hands; from behind it stands beyond the person.
/// </summary>
public static class FigureCart
{
    private static readonly SKColor Frame = SKColor.Parse("4a5866");
    private static readonly SKColor FrameLight = SKColor.Parse("6f8292");
    private static readonly SKColor Wheel = SKColor.Parse("1c2a38");
    private static readonly SKColor Hub = SKColor.Parse("9fb3c4");
    private static readonly SKColor Box = SKColor.Parse("c9975f");
    private static readonly SKColor BoxShade = SKColor.Parse("a87a48");
    private static readonly SKColor Tape = SKColor.Parse("e9d3a8");
    private const float WheelRadius = 2.8f;
    private const float Length = 26;

    /// <summary>Draws the cart on a canvas in world units, y up; the hand is where the person grips the handle.</summary>
    public static void Draw(SKCanvas canvas, FigurePose pose, SKPoint hand)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (pose.View != FigureView.Side)
        {
            DrawFromBehind(canvas, paint, hand);
            return;
        }
        var slope = pose.Gait?.Slope ?? 0;
        canvas.Save();
        var foot = new SKPoint(hand.X + 1.2f, slope * (hand.X + 1.2f));
        canvas.Translate(foot.X, foot.Y);
        canvas.RotateDegrees(MathF.Atan(slope) * 180 / MathF.PI);
        const float x0 = 0;
        var top = hand.Y - foot.Y;
        // Boxes on the deck, then the deck, the handle and the wheels.
        DrawBox(canvas, paint, new SKRect(x0 + 2.2f, 5.5f, x0 + 14.5f, 18.5f));
        DrawBox(canvas, paint, new SKRect(x0 + 15.1f, 5.5f, x0 + Length - 0.5f, 15.5f));
        DrawBox(canvas, paint, new SKRect(x0 + 3.6f, 18.5f, x0 + 13.5f, 27));
        Fill(canvas, paint, Frame, new SKRoundRect(new SKRect(x0, 3.6f, x0 + Length, 5.6f), 0.8f, 0.8f));
        Fill(canvas, paint, Frame, new SKRoundRect(new SKRect(x0 - 0.8f, 3.6f, x0 + 1.6f, top + 1.6f), 1f, 1f));
        Fill(canvas, paint, FrameLight, new SKRoundRect(new SKRect(x0 - 2.6f, top - 0.4f, x0 + 1.4f, top + 1.6f), 0.9f, 0.9f));
        foreach (var wx in new[] { x0 + 4.5f, x0 + Length - 4.5f })
        {
            paint.Color = Wheel;
            canvas.DrawCircle(wx, WheelRadius, WheelRadius, paint);
            paint.Color = Hub;
            canvas.DrawCircle(wx, WheelRadius, 1.0f, paint);
        }
        canvas.Restore();
    }

    private static void DrawFromBehind(SKCanvas canvas, SKPaint paint, SKPoint hand)
    {
        const float half = 12;
        DrawBox(canvas, paint, new SKRect(-half + 1, 5.5f, half - 1, 30));
        Fill(canvas, paint, Frame, new SKRoundRect(new SKRect(-half, 3.6f, half, 5.6f), 0.8f, 0.8f));
        Fill(canvas, paint, Frame, new SKRoundRect(new SKRect(-half, 3.6f, -half + 1.8f, hand.Y + 1.6f), 0.8f, 0.8f));
        Fill(canvas, paint, Frame, new SKRoundRect(new SKRect(half - 1.8f, 3.6f, half, hand.Y + 1.6f), 0.8f, 0.8f));
        Fill(canvas, paint, FrameLight, new SKRoundRect(new SKRect(-half, hand.Y - 0.4f, half, hand.Y + 1.6f), 0.9f, 0.9f));
        foreach (var wx in new[] { -half + 2.5f, half - 2.5f })
        {
            paint.Color = Wheel;
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(wx - 1.4f, 0, wx + 1.4f, 2 * WheelRadius), 1.2f, 1.2f), paint);
        }
    }

    private static void DrawBox(SKCanvas canvas, SKPaint paint, SKRect r)
    {
        Fill(canvas, paint, Box, new SKRoundRect(r, 0.5f, 0.5f));
        Fill(canvas, paint, BoxShade, new SKRoundRect(new SKRect(r.Right - r.Width * 0.28f, r.Top, r.Right, r.Bottom), 0.5f, 0.5f));
        Fill(canvas, paint, Tape, new SKRoundRect(new SKRect(r.Left, r.Bottom - 1.6f, r.Right, r.Bottom - 0.7f), 0, 0));
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, SKColor colour, SKRoundRect r)
    {
        paint.Color = colour;
        canvas.DrawRoundRect(r, paint);
    }
}
