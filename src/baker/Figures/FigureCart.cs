using SkiaSharp;

namespace Talvoren.Baker.Figures;

/// <summary>
/// The hand cart of a delivery pose, drawn in the pose's own frame so that it lines up with the person when both
/// stand at one position. From the side it runs ahead of the hands; from behind it stands beyond the person. What
/// it carries is its load (<see cref="FigureCartLoads"/>); some loads bring their own frame, or none at all.
/// </summary>
public static class FigureCart
{
    internal static readonly SKColor Frame = SKColor.Parse("4a5866");
    internal static readonly SKColor FrameLight = SKColor.Parse("6f8292");
    internal static readonly SKColor Wheel = SKColor.Parse("1c2a38");
    internal static readonly SKColor Hub = SKColor.Parse("9fb3c4");
    private static readonly SKColor Box = SKColor.Parse("c9975f");
    private static readonly SKColor BoxShade = SKColor.Parse("a87a48");
    private static readonly SKColor Tape = SKColor.Parse("e9d3a8");
    internal const float WheelRadius = 2.8f;
    internal const float Length = 26;
    internal const float Deck = 5.6f;

    /// <summary>Draws the parcel cart on a canvas in world units, y up; the hand is where the person grips the handle.</summary>
    public static void Draw(SKCanvas canvas, FigurePose pose, SKPoint hand) => Draw(canvas, pose, hand, FigureCartLoads.Parcels, 0);

    /// <summary>Draws a cart with its load for one frame of the pose.</summary>
    public static void Draw(SKCanvas canvas, FigurePose pose, SKPoint hand, FigureCartLoad load, int frame)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (pose.View != FigureView.Side)
        {
            load.Back(canvas, paint, hand.Y, frame);
            if (!load.OwnFrame)
                DrawFrameFromBehind(canvas, paint, hand);
            return;
        }
        var slope = pose.Gait?.Slope ?? 0;
        canvas.Save();
        var foot = new SKPoint(hand.X + 1.2f, slope * (hand.X + 1.2f));
        canvas.Translate(foot.X, foot.Y);
        var top = hand.Y - foot.Y;
        var (angle, squeeze) = Fit(pose, foot, load, MathF.Atan(slope), top);
        canvas.RotateDegrees(angle * 180 / MathF.PI);
        canvas.Scale(squeeze, 1);
        load.Side(canvas, paint, top, frame);
        if (!load.OwnFrame)
            DrawFrame(canvas, paint, top);
        canvas.Restore();
    }

    private const float EdgeMargin = 1;

    /// <summary>
    /// The tilt and the sideways squeeze that keep the cart inside the pose's frame: a cart of its own (a pram, a
    /// bin, a dog) stays upright on stairs, a tall load leans no further than the frame allows, and what still
    /// reaches past the front edge is drawn a little shorter.
    /// </summary>
    private static (float Angle, float Squeeze) Fit(FigurePose pose, SKPoint foot, FigureCartLoad load, float slopeAngle, float top)
    {
        // The handle rises to the hand above whatever the load is.
        var height = MathF.Max(load.Height, top + 2);
        var right = pose.Width - pose.Pivot - EdgeMargin - foot.X;
        var ceiling = pose.Height - pose.Base - EdgeMargin - foot.Y;
        float Reach(float a, float k) => MathF.Max(k * Length * MathF.Cos(a) - height * MathF.Sin(a), k * Length * MathF.Cos(a));
        float Rise(float a, float k) => MathF.Max(k * Length * MathF.Sin(a) + height * MathF.Cos(a), height * MathF.Cos(a));
        var angle = load.OwnFrame ? 0 : slopeAngle;
        for (var i = 0; i < 20 && (Reach(angle, 1) > right || Rise(angle, 1) > ceiling) && angle != 0; i++)
            angle *= 0.85f;
        var squeeze = 1f;
        while (squeeze > 0.6f && Reach(angle, squeeze) > right)
            squeeze -= 0.02f;
        return (angle, squeeze);
    }

    /// <summary>The deck, the handle up to the hand and two wheels, the cart's left end at the origin.</summary>
    internal static void DrawFrame(SKCanvas canvas, SKPaint paint, float top)
    {
        Fill(canvas, paint, Frame, new SKRect(0, 3.6f, Length, Deck), 0.8f);
        Fill(canvas, paint, Frame, new SKRect(-0.8f, 3.6f, 1.6f, top + 1.6f), 1f);
        Fill(canvas, paint, FrameLight, new SKRect(-2.6f, top - 0.4f, 1.4f, top + 1.6f), 0.9f);
        DrawWheel(canvas, paint, 4.5f, WheelRadius);
        DrawWheel(canvas, paint, Length - 4.5f, WheelRadius);
    }

    internal static void DrawWheel(SKCanvas canvas, SKPaint paint, float x, float radius)
    {
        paint.Color = Wheel;
        canvas.DrawCircle(x, radius, radius, paint);
        paint.Color = Hub;
        canvas.DrawCircle(x, radius, radius * 0.36f, paint);
    }

    private static void DrawFrameFromBehind(SKCanvas canvas, SKPaint paint, SKPoint hand)
    {
        const float half = 12;
        Fill(canvas, paint, Frame, new SKRect(-half, 3.6f, half, 5.6f), 0.8f);
        Fill(canvas, paint, Frame, new SKRect(-half, 3.6f, -half + 1.8f, hand.Y + 1.6f), 0.8f);
        Fill(canvas, paint, Frame, new SKRect(half - 1.8f, 3.6f, half, hand.Y + 1.6f), 0.8f);
        Fill(canvas, paint, FrameLight, new SKRect(-half, hand.Y - 0.4f, half, hand.Y + 1.6f), 0.9f);
        foreach (var wx in new[] { -half + 2.5f, half - 2.5f })
        {
            paint.Color = Wheel;
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(wx - 1.4f, 0, wx + 1.4f, 2 * WheelRadius), 1.2f, 1.2f), paint);
        }
    }

    internal static void DrawBox(SKCanvas canvas, SKPaint paint, SKRect r) => DrawBox(canvas, paint, r, Box, BoxShade, Tape);

    internal static void DrawBox(SKCanvas canvas, SKPaint paint, SKRect r, SKColor face, SKColor shade, SKColor tape)
    {
        Fill(canvas, paint, face, r, 0.5f);
        Fill(canvas, paint, shade, new SKRect(r.Right - r.Width * 0.28f, r.Top, r.Right, r.Bottom), 0.5f);
        Fill(canvas, paint, tape, new SKRect(r.Left, r.Bottom - 1.6f, r.Right, r.Bottom - 0.7f), 0);
    }

    /// <summary>A rounded rectangle given by its edges in y-up units (top is the larger y).</summary>
    internal static void Fill(SKCanvas canvas, SKPaint paint, SKColor colour, SKRect r, float radius)
    {
        paint.Color = colour;
        canvas.DrawRoundRect(new SKRoundRect(r, radius, radius), paint);
    }
}
