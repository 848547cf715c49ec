/*
 * Turns solved joints into filled shapes, layered from back to front. Draw is the way in: it keeps
 * the canvas in a field that the helpers share, lays the shadow, applies the turn of the pose and
 * hands over to the side or front routine. Those routines fix the painting order and give each
 * limb a tone, so depth comes from what is painted later and from shade. The limb methods build
 * capsules, circles and paths, and their colour is settled in Fill, where the ink answers for a
 * paint and a tone.
 */
using SkiaSharp;
using static Talvoren.Baker.Figures.FigureRig;

namespace Talvoren.Baker.Figures;

/// <summary>
/// Dresses and draws one posed frame of the figure on a canvas whose units are world units, y up, with the sole
/// line at y = 0 under the pelvis. The same shapes are drawn for the picture and for the mask.
/// </summary>
public sealed partial class FigurePainter(FigureBody body, FigureOutfit outfit, FigurePose pose, FigureJoints j, FigureInk ink)
{
    private static readonly FigurePaint EyeInk = FigurePaint.Fixed(SKColor.Parse("1c2a38"));
    private static readonly FigurePaint ShadowInk = FigurePaint.Fixed(SKColor.Parse("16283a"));
    private const float WaistRise = 3.6f;

    /// <summary>
    /// Null until Draw sets it, so the drawing helpers may run only inside a call to Draw.
    /// </summary>
    private SKCanvas _canvas = null!;
    private float R => body.Head;

    public void Draw(SKCanvas canvas)
    {
        _canvas = canvas;
        // The shadow stays out of the mask, and it goes down first so that the figure covers it.
        if (!ink.IsMask)
            DrawShadow();
        canvas.Save();
        // With y up, a positive Turn carries +x towards +y around the pelvis. Save and Restore
        // give the caller its own matrix back.
        if (pose.Turn != 0)
            canvas.RotateDegrees(pose.Turn, j.Pelvis.X, j.Pelvis.Y);
        if (pose.View == FigureView.Side)
            DrawSide();
        else
            DrawFront(pose.View == FigureView.Back);
        canvas.Restore();
    }

    private void DrawShadow()
    {
        using var paint = Fill(ShadowInk, Tone.Base);
        // A turned pose still reaches the oval but with alpha 0, so nothing shows; otherwise 52 of
        // 255 covers the ground by about a fifth.
        paint.Color = paint.Color.WithAlpha(pose.Turn != 0 ? (byte)0 : (byte)52);
        // A level side shoe runs from 1.9 behind the ankle to FootLength - 1.9 ahead of it, so
        // this span reaches 1.1 past the rear heel and 0.9 past the front toe. In the other views
        // the width follows the hips, not the feet.
        var feet = pose.View == FigureView.Side
            ? (Math.Min(j.Ankle[0].X, j.Ankle[1].X) - 3, Math.Max(j.Ankle[0].X, j.Ankle[1].X) + body.FootLength - 1)
            : (j.Pelvis.X - body.HipWidth - 2.5f, j.Pelvis.X + body.HipWidth + 2.5f);
        // Height of the lower sole over the floor. Taking the lower foot keeps the shadow while
        // the other one swings; it goes only once both soles are more than 3 up.
        var lowest = Math.Min(j.Ankle[0].Y, j.Ankle[1].Y) - body.Ankle;
        if (pose.Gait is { Slope: not 0 } || lowest > 3)
            return; // on stairs or off the floor the shadow would float
        _canvas.DrawOval(SKRect.Create(feet.Item1, -1.3f, feet.Item2 - feet.Item1, 2.6f), paint);
    }

    private void DrawSide()
    {
        // Side 1 is the far side, so its limbs go first and darkest. The near arm comes last to
        // pass over torso and head; changing the order changes what hides what.
        DrawArm(1, Tone.Shade);
        DrawLeg(1, Tone.Shade);
        DrawNeck();
        DrawTorsoSide();
        DrawLeg(0, Tone.Base);
        DrawHangingSide();
        DrawHeadSide();
        DrawArm(0, Tone.Lit);
    }

    // Seen from behind, arms that reach forward are hidden by the back; the raised hand still shows over it.
    private void DrawFront(bool back)
    {
        DrawLeg(0, Tone.Base);
        DrawLeg(1, Tone.Shade);
        if (back)
        {
            DrawArm(0, Tone.Shade);
            DrawArm(1, Tone.Deep);
        }
        DrawNeck();
        DrawTorsoFront(back);
        if (!back)
        {
            DrawArm(0, Tone.Lit);
            DrawArm(1, Tone.Base);
        }
        DrawHeadFront(back);
    }

    // Limbs.

    private void DrawLeg(int side, Tone tone)
    {
        var (hip, knee, ankle) = (j.Hip[side], j.Knee[side], j.Ankle[side]);
        var thigh = body.Thigh;
        var shin = body.Shin;
        var legPaint = outfit.Legwear == Legwear.Trousers ? outfit.Bottom : FigurePaint.Skin;
        // Painted from the foot up: the shin overlaps the shoe, and the thigh overlaps the shin at
        // the knee.
        DrawShoe(side, tone);
        Capsule(knee, shin.Top, ankle, shin.Bottom, legPaint, tone);
        Capsule(hip, thigh.Top, knee, thigh.Bottom, legPaint, tone);
        if (outfit.Legwear == Legwear.Trousers)
        {
            // A slightly wider hem shows where the trouser leg ends over the shoe.
            var hem = ankle + Scale(Unit(knee - ankle), 1.2f);
            // The dark cuff runs from 1.2 above the ankle to 0.4 past it. The next capsule
            // repaints the leg down to where the cuff starts, leaving a dark rim about 1.6 + 0.45
            // - 0.3 = 1.75 long.
            Capsule(hem, shin.Bottom + 0.35f, ankle - Scale(Unit(knee - ankle), 0.4f), shin.Bottom + 0.45f, legPaint, Darker(tone));
            Capsule(knee, shin.Top, hem, shin.Bottom + 0.3f, legPaint, tone);
        }
        if (outfit.Legwear == Legwear.Shorts)
            Capsule(hip, thigh.Top + 0.4f, Lerp(hip, knee, 0.72f), thigh.Bottom + 0.6f, outfit.Bottom, tone);
    }

    private void DrawShoe(int side, Tone tone)
    {
        var a = j.Ankle[side];
        _canvas.Save();
        // From here the ankle is the origin and the sole lies at -body.Ankle.
        _canvas.Translate(a.X, a.Y);
        if (pose.View == FigureView.Side)
        {
            // The foot turns about the ankle: a negative angle such as -28 dips the toe and raises
            // the heel.
            _canvas.RotateDegrees(j.Foot[side]);
            var (back, front) = (-1.9f, body.FootLength - 1.9f);
            var top = 0.9f;
            using var path = new SKPathBuilder();
            path.AddRoundRect(new SKRoundRect(new SKRect(back, -body.Ankle, front, top), 1.4f, 1.4f));
            // This circle touches the front edge and the sole line, so it can only add height at
            // the toe: its top is 3.2 above the sole, against body.Ankle + 0.9 for the box.
            path.AddCircle(front - 1.6f, -body.Ankle + 1.6f, 1.6f);
            Shape(path, outfit.Shoes, tone);
            using var sole = new SKPathBuilder();
            sole.AddRoundRect(new SKRoundRect(new SKRect(back, -body.Ankle, front, -body.Ankle + 0.7f), 0.35f, 0.35f));
            Shape(sole, outfit.Shoes, Darker(Darker(tone)));
        }
        else
        {
            var w = body.Shin.Bottom + 0.9f;
            using var path = new SKPathBuilder();
            path.AddRoundRect(new SKRoundRect(new SKRect(-w, -body.Ankle, w, 0.8f), 1.3f, 1.3f));
            Shape(path, outfit.Shoes, tone);
        }
        _canvas.Restore();
    }

    private void DrawArm(int side, Tone tone)
    {
        var (s, e, w) = (j.Shoulder[side], j.Elbow[side], j.Wrist[side]);
        var upper = body.UpperArm;
        var fore = body.Forearm;
        var hold = side == 0 ? pose.HoldNear : pose.HoldFar;
        // Whatever is held is drawn first, so the fist closes over it.
        if (hold is not null)
            DrawProp(hold, side, tone);
        var sleeve = outfit.Sleeves == Sleeves.None ? FigurePaint.Skin : outfit.Top;
        var forePaint = outfit.Sleeves == Sleeves.Long ? outfit.Top : FigurePaint.Skin;
        // The fist is centred 0.55 of its radius past the wrist, in line with the forearm, which
        // is painted next and overlaps it. If elbow and wrist coincide, Unit gives straight up.
        var hand = w + Scale(Unit(w - e), body.Hand * 0.55f);
        Circle(hand, body.Hand, FigurePaint.Skin, tone);
        Capsule(e, fore.Top, w, fore.Bottom, forePaint, tone);
        if (outfit.Sleeves == Sleeves.Long)
            Capsule(Lerp(e, w, 0.82f), fore.Bottom + 0.25f, w, fore.Bottom + 0.3f, outfit.Top, Darker(tone));
        // A short sleeve needs two layers: a bare upper arm, then a slightly wider sleeve over its
        // first 55%. Otherwise one paint covers the whole upper arm.
        Capsule(s, upper.Top, e, upper.Bottom, outfit.Sleeves == Sleeves.Short ? FigurePaint.Skin : sleeve, tone);
        if (outfit.Sleeves == Sleeves.Short)
            Capsule(s, upper.Top + 0.35f, Lerp(s, e, 0.55f), upper.Bottom + 0.45f, outfit.Top, tone);
    }

    /// <summary>
    /// Starts 1.5 below the neck base, along the spine, so that the torso painted afterwards
    /// overlaps its lower end.
    /// </summary>
    private void DrawNeck() =>
        Capsule(j.NeckBase - Scale(Up(j.Lean), 1.5f), body.Neck.Top, j.NeckTop, body.Neck.Bottom, FigurePaint.Skin, Tone.Shade);

    // Shapes, in world units.

    private SKPaint Fill(FigurePaint paint, Tone tone) =>
        new() { Color = ink.Of(paint, tone), IsAntialias = true, Style = SKPaintStyle.Fill };

    private void Shape(SKPathBuilder builder, FigurePaint paint, Tone tone)
    {
        using var path = builder.Snapshot();
        Shape(path, paint, tone);
    }

    private void Shape(SKPath path, FigurePaint paint, Tone tone)
    {
        using var p = Fill(paint, tone);
        _canvas.DrawPath(path, p);
    }

    private void Circle(SKPoint c, float r, FigurePaint paint, Tone tone)
    {
        using var p = Fill(paint, tone);
        _canvas.DrawCircle(c, r, p);
    }

    private void Oval(SKPoint c, float rx, float ry, FigurePaint paint, Tone tone)
    {
        using var p = Fill(paint, tone);
        _canvas.DrawOval(c, new SKSize(rx, ry), p);
    }

    private void Capsule(SKPoint a, float ra, SKPoint b, float rb, FigurePaint paint, Tone tone)
    {
        using var path = CapsulePath(a, ra, b, rb);
        Shape(path, paint, tone);
    }

    /// <summary>
    /// Joins two circles by a four-cornered band; when the centres nearly coincide the circles
    /// alone are enough. The caller disposes the path.
    /// </summary>
    private static SKPath CapsulePath(SKPoint a, float ra, SKPoint b, float rb)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(a.X, a.Y, ra);
        path.AddCircle(b.X, b.Y, rb);
        var d = b - a;
        if (d.Length > 0.01f)
        {
            // Wound the same way as the circles, so that the parts add up instead of cancelling where they overlap.
            var n = Unit(new SKPoint(-d.Y, d.X));
            SKPoint[] corners = [a + Scale(n, ra), b + Scale(n, rb), b - Scale(n, rb), a - Scale(n, ra)];
            // Twice the signed area tells the winding. From (0,0) to (1,0) with both radii 1 it is
            // -4, so the corners are reversed to match the circles.
            var area = 0f;
            for (var i = 0; i < 4; i++)
                area += corners[i].X * corners[(i + 1) % 4].Y - corners[(i + 1) % 4].X * corners[i].Y;
            if (area < 0)
                Array.Reverse(corners);
            path.MoveTo(corners[0]);
            foreach (var corner in corners[1..])
                path.LineTo(corner);
            path.Close();
        }
        return path.Detach();
    }

    /// <summary>
    /// A vector too short to have a direction becomes straight up, which avoids dividing by zero.
    /// </summary>
    private static SKPoint Unit(SKPoint v) => v.Length < 1e-5f ? new SKPoint(0, 1) : Scale(v, 1 / v.Length);

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    /// <summary>
    /// Stops at Deep, so it can be applied twice to any tone.
    /// </summary>
    private static Tone Darker(Tone tone) => tone switch
    {
        Tone.Lit => Tone.Base,
        Tone.Base => Tone.Shade,
        _ => Tone.Deep,
    };

    /// <summary>A point given in the head's own frame (x forward, y up, in head radii), turned with the head.</summary>
    private SKPoint AtHead(float x, float y)
    {
        // Lean and tilt add up. At 0 degrees up is (0, 1) and forward (1, 0); at 90 the head faces
        // down, with forward (0, -1).
        var up = Up(j.Lean + j.HeadTilt);
        var forward = new SKPoint(up.Y, -up.X);
        return j.Head + Scale(forward, x * R) + Scale(up, y * R);
    }

    /// <summary>A point in the torso's frame: along it from the pelvis up, and across it forward.</summary>
    private SKPoint AtTorso(float along, float across)
    {
        // Unlike AtHead, both distances are world units and the head's tilt plays no part.
        var up = Up(j.Lean);
        return j.Pelvis + Scale(up, along) + Scale(new SKPoint(up.Y, -up.X), across);
    }
}
