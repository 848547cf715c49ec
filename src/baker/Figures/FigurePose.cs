using System.Globalization;

namespace Talvoren.Baker.Figures;

/// <summary>Which way the figure faces in a pose: its right side, or towards or away from the viewer.</summary>
public enum FigureView { Side, Front, Back }

/// <summary>How the feet move in a stepping pose, so that a planted foot keeps its place on the ground.</summary>
/// <param name="Stride">How far a foot travels in one step; a cycle is two steps.</param>
/// <param name="Lift">How high the swinging foot rises.</param>
/// <param name="Duty">The part of the cycle a foot is planted.</param>
/// <param name="Slope">The rise of the ground per unit forward (stairs).</param>
public readonly record struct Gait(float Stride, float Lift, float Duty, float Slope);

/// <summary>
/// One animation of the figure: its view, frame box, frame count and speed, the poses groups it belongs to, and
/// per joint either one value, one value per frame, or a wave over the cycle.
/// </summary>
public sealed class FigurePose
{
    public required string Name { get; init; }
    public required FigureView View { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    /// <summary>The height of the sole line over the bottom of the frame.</summary>
    public required float Base { get; init; }
    /// <summary>Where the pelvis stands across the frame, from its left edge.</summary>
    public required float Pivot { get; init; }
    public required int Frames { get; init; }
    public required float Fps { get; init; }
    public required string Group { get; init; }
    public Gait? Gait { get; init; }
    public bool Cart { get; init; }
    public bool EyesClosed { get; init; }
    public float Turn { get; init; }
    public string? HoldNear { get; init; }
    public string? HoldFar { get; init; }
    private readonly Dictionary<string, float[]> _channels = new(StringComparer.Ordinal);

    /// <summary>The joints a pose may move. ".n" and ".f" (or ".l" and ".r" from the front) name the two sides.</summary>
    public static readonly string[] Channels =
        ["x", "y", "seat", "lean", "head", "hip", "knee", "ankle", "shoulder", "elbow", "reach", "lift", "hand"];

    public float Value(string channel, int frame) =>
        _channels.TryGetValue(channel, out var values) ? values[frame] : 0;

    public bool Has(string channel) => _channels.ContainsKey(channel);

    public static FigurePose Read(FigureBlock block)
    {
        var view = block.Need("view").Word(1) switch
        {
            "side" => FigureView.Side,
            "front" => FigureView.Front,
            "back" => FigureView.Back,
            var w => throw block.Need("view").Error($"\"{w}\" is not a view; the views are side, front and back"),
        };
        var box = block.Need("box");
        var frames = block.Need("frames").Whole(1);
        if (frames < 1)
            throw block.Need("frames").Error("a pose needs at least one frame");
        var gait = block.Find("gait");
        var pose = new FigurePose
        {
            Name = block.Name, View = view, Width = box.Float(1), Height = box.Float(2),
            Base = box.Words.Count > 3 ? box.Float(3) : 3,
            Pivot = box.Words.Count > 4 ? box.Float(4) : box.Float(1) / 2,
            Frames = frames, Fps = block.Find("fps")?.Float(1) ?? 0,
            Group = block.Need("group").Word(1),
            Gait = gait is null ? null : new Gait(gait.Float(1), gait.Float(2), gait.Float(3), gait.Float(4)),
            Cart = block.Find("cart") is not null,
            EyesClosed = block.Find("eyes") is { } e && e.Word(1) == "closed",
            Turn = block.Find("turn")?.Float(1) ?? 0,
            HoldNear = block.Find("hold.n")?.Word(1) ?? block.Find("hold.l")?.Word(1),
            HoldFar = block.Find("hold.f")?.Word(1) ?? block.Find("hold.r")?.Word(1),
        };
        foreach (var line in block.Lines)
        {
            var (channel, _) = SplitSide(line.Key);
            if (line.Key is "view" or "box" or "frames" or "fps" or "group" or "gait" or "cart" or "eyes" or "turn"
                || channel == "hold")
                continue;
            if (!Channels.Contains(channel))
                throw line.Error($"a pose has no joint \"{line.Key}\"; the joints are {string.Join(", ", Channels)}");
            pose._channels[Canonical(line.Key)] = ReadValues(line, frames);
        }
        return pose;
    }

    /// <summary>"hip.n" and "hip.l" are the same joint: the near side from the side, the viewer's left from the front.</summary>
    public static string Canonical(string key)
    {
        var (channel, side) = SplitSide(key);
        return side switch
        {
            null => channel,
            "n" or "l" => channel + ".0",
            "f" or "r" => channel + ".1",
            _ => key,
        };
    }

    private static (string Channel, string? Side) SplitSide(string key)
    {
        var dot = key.IndexOf('.');
        return dot < 0 ? (key, null) : (key[..dot], key[(dot + 1)..]);
    }

    // One number for all frames, a number per frame, or "~ mean amplitude phase [cycles]": a cosine over the cycle.
    private static float[] ReadValues(FigureLine line, int frames)
    {
        var values = new float[frames];
        if (line.Word(1) == "~")
        {
            var (mean, amp, phase) = (line.Float(2), line.Float(3), line.Float(4));
            var cycles = line.Words.Count > 5 ? line.Float(5) : 1;
            for (var i = 0; i < frames; i++)
                values[i] = mean + amp * MathF.Cos(2 * MathF.PI * cycles * i / frames - phase * MathF.PI / 180);
            return values;
        }
        var count = line.Words.Count - 1;
        if (count != 1 && count != frames)
            throw line.Error($"\"{line.Key}\" gives {count} values for {frames} frames; give one, {frames} or a wave (~)");
        for (var i = 0; i < frames; i++)
            values[i] = line.Float(count == 1 ? 1 : i + 1);
        return values;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} ({Frames} frames)");
}
