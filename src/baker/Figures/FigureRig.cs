using SkiaSharp;

namespace Talvoren.Baker.Figures;

/// <summary>
/// Where the joints of the figure lie in one frame of a pose, in world units with y up and the soles at y = 0.
/// Side 0 is the near side (the viewer's left from the front), side 1 the far side.
/// </summary>
public sealed class FigureJoints
{
    public SKPoint Pelvis, NeckBase, NeckTop, Head;
    public float Lean, HeadTilt, Stoop;
    public readonly SKPoint[] Hip = new SKPoint[2], Knee = new SKPoint[2], Ankle = new SKPoint[2];
    public readonly SKPoint[] Shoulder = new SKPoint[2], Elbow = new SKPoint[2], Wrist = new SKPoint[2];
    public readonly float[] Foot = new float[2], Forearm = new float[2];
}

/// <summary>Poses the figure: forward along the bones from the pelvis, and backward from the feet while stepping.</summary>
public static class FigureRig
{
    private const float Radians = MathF.PI / 180;
    private const float StepCrouch = 0.94f;
    private const float ShoulderDrop = 2.4f;

    public static FigureJoints Pose(FigureBody body, FigurePose pose, int frame)
    {
        var j = new FigureJoints();
        float V(string c) => pose.Value(c, frame);
        var crouch = pose.Gait is null ? 1 : StepCrouch;
        // Seated and lying poses put the pelvis at the height of the seat or bed, whatever the build.
        var height = pose.Has("seat") ? V("seat") : body.LegLength * crouch;
        j.Pelvis = new SKPoint(V("x") * body.Frame, height + V("y") * body.Frame);
        // A stooped build bends its back on its feet only: seated and lying poses keep their own line.
        var stoop = pose.View == FigureView.Side && !pose.Has("seat") ? body.Stoop : 0;
        j.Stoop = stoop;
        // Standing still, the stooped back is balanced over the feet by sitting the hips back a little.
        if (pose.Gait is null && stoop > 0)
            j.Pelvis.X -= body.Torso.Length * MathF.Sin(stoop * Radians) * 0.5f;
        j.Lean = V("lean") + stoop;
        j.HeadTilt = V("head") - stoop * 0.6f;
        var up = Up(j.Lean);
        j.NeckBase = j.Pelvis + Scale(up, body.Torso.Length);
        j.NeckTop = j.NeckBase + Scale(Up(j.Lean + j.HeadTilt * 0.4f), body.Neck.Length);
        j.Head = j.NeckTop + Scale(Up(j.Lean + j.HeadTilt), body.Head * 0.85f);
        if (pose.View == FigureView.Side)
            PoseSide(body, pose, frame, j);
        else
            PoseFront(body, pose, frame, j);
        return j;
    }

    private static void PoseSide(FigureBody body, FigurePose pose, int frame, FigureJoints j)
    {
        var up = Up(j.Lean);
        var shoulder = j.NeckBase - Scale(up, ShoulderDrop) + Scale(new SKPoint(-up.Y, up.X), 0.5f);
        for (var side = 0; side < 2; side++)
        {
            float V(string c) => pose.Value(c + "." + side, frame);
            j.Hip[side] = j.Pelvis;
            if (pose.Gait is { } gait)
                StepLeg(body, gait, pose, frame, side, j);
            else
            {
                var thigh = V("hip");
                j.Knee[side] = j.Hip[side] + Scale(Down(thigh), body.Thigh.Length);
                j.Ankle[side] = j.Knee[side] + Scale(Down(thigh - V("knee")), body.Shin.Length);
                j.Foot[side] = V("ankle");
            }
            j.Shoulder[side] = shoulder;
            var upper = j.Lean - j.Stoop + V("shoulder");
            j.Elbow[side] = shoulder + Scale(Down(upper), body.UpperArm.Length);
            j.Forearm[side] = upper + V("elbow");
            j.Wrist[side] = j.Elbow[side] + Scale(Down(j.Forearm[side]), body.Forearm.Length * Reach(pose, side, frame));
        }
    }

    // The foot follows the gait: planted, it slides back under the body at the walking speed; lifted, it swings
    // forward. The knee is then solved so that the leg reaches it.
    private static void StepLeg(FigureBody body, Gait gait, FigurePose pose, int frame, int side, FigureJoints j)
    {
        var phase = ((float)frame / pose.Frames + side * 0.5f) % 1f;
        float x, lift = 0, angle;
        var sweep = gait.Stride * gait.Duty * body.Frame;
        if (phase < gait.Duty)
        {
            var s = phase / gait.Duty;
            x = sweep / 2 - sweep * s;
            // The heel comes up as the foot pushes off.
            angle = s > 0.7f ? -28 * (s - 0.7f) / 0.3f : 0;
            lift = s > 0.7f ? body.FootLength * 0.35f * MathF.Sin(-angle * Radians) : 0;
        }
        else
        {
            var s = (phase - gait.Duty) / (1 - gait.Duty);
            var eased = s * s * (3 - 2 * s);
            x = -sweep / 2 + sweep * eased;
            lift = gait.Lift * body.Frame * MathF.Sin(MathF.PI * s);
            angle = -28 * (1 - s) * (1 - s) + 10 * MathF.Sin(MathF.PI * s) * (1 - s);
        }
        var target = new SKPoint(j.Pelvis.X + x, body.Ankle + gait.Slope * x + lift);
        j.Ankle[side] = target;
        j.Foot[side] = angle;
        j.Knee[side] = SolveKnee(j.Hip[side], ref j.Ankle[side], body.Thigh.Length, body.Shin.Length);
    }

    // Two bones from the hip to the ankle, the knee bending forward; a target out of reach straightens the leg.
    private static SKPoint SolveKnee(SKPoint hip, ref SKPoint ankle, float a, float b)
    {
        var v = ankle - hip;
        var d = Math.Clamp(v.Length, Math.Abs(a - b) + 0.01f, a + b - 0.001f);
        var dir = Scale(v, 1 / v.Length);
        ankle = hip + Scale(dir, d);
        var along = (a * a + d * d - b * b) / (2 * d);
        var across = MathF.Sqrt(MathF.Max(a * a - along * along, 0));
        // The forward normal of a leg that points down is +x.
        var normal = new SKPoint(-dir.Y, dir.X);
        if (normal.X < 0)
            normal = new SKPoint(-normal.X, -normal.Y);
        return hip + Scale(dir, along) + Scale(normal, across);
    }

    private static void PoseFront(FigureBody body, FigurePose pose, int frame, FigureJoints j)
    {
        var up = Up(j.Lean);
        for (var side = 0; side < 2; side++)
        {
            float V(string c) => pose.Value(c + "." + side, frame);
            var outward = side == 0 ? -1f : 1f;
            j.Hip[side] = j.Pelvis + new SKPoint(outward * body.LegSpacing, 0);
            var lift = V("lift");
            var spread = V("hip") * outward;
            var shorten = 1 - lift / (body.Thigh.Length + body.Shin.Length);
            j.Knee[side] = j.Hip[side] + Scale(Down(spread), body.Thigh.Length * shorten);
            j.Ankle[side] = j.Knee[side] + Scale(Down(spread), body.Shin.Length * shorten);
            j.Foot[side] = 0;
            j.Shoulder[side] = j.NeckBase - Scale(up, ShoulderDrop) + new SKPoint(outward * body.ShoulderWidth, 0);
            var upper = j.Lean + V("shoulder") * outward;
            j.Elbow[side] = j.Shoulder[side] + Scale(Down(upper), body.UpperArm.Length);
            j.Forearm[side] = upper - V("elbow") * outward;
            j.Wrist[side] = j.Elbow[side] + Scale(Down(j.Forearm[side]), body.Forearm.Length * Reach(pose, side, frame));
        }
    }

    private static float Reach(FigurePose pose, int side, int frame) =>
        pose.Has("reach." + side) ? pose.Value("reach." + side, frame) : 1;

    /// <summary>Straight down turned forward (towards +x) by the angle in degrees.</summary>
    public static SKPoint Down(float degrees) => new(MathF.Sin(degrees * Radians), -MathF.Cos(degrees * Radians));

    /// <summary>Straight up leaned forward by the angle in degrees.</summary>
    public static SKPoint Up(float degrees) => new(MathF.Sin(degrees * Radians), MathF.Cos(degrees * Radians));

    public static SKPoint Scale(SKPoint p, float s) => new(p.X * s, p.Y * s);
}
