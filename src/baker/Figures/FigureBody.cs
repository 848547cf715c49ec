namespace Talvoren.Baker.Figures;

/// <summary>A limb bone: its length and the radius of the limb at its upper and lower end, in world units.</summary>
public readonly record struct Bone(float Length, float Top, float Bottom);

/// <summary>The proportions of one build of the jointed figure (an adult or a child), in world units.</summary>
public sealed class FigureBody
{
    public required string Name { get; init; }
    public required Bone Thigh { get; init; }
    public required Bone Shin { get; init; }
    public required Bone UpperArm { get; init; }
    public required Bone Forearm { get; init; }
    /// <summary>Pelvis to the base of the neck; Top and Bottom are the half depths at the chest and at the hip.</summary>
    public required Bone Torso { get; init; }
    public required Bone Neck { get; init; }
    public required float Head { get; init; }
    public required float Hand { get; init; }
    public required float Ankle { get; init; }
    public required float FootLength { get; init; }
    /// <summary>Half the width of the chest and of the hips, seen from the front.</summary>
    public required float ChestWidth { get; init; }
    public required float HipWidth { get; init; }
    public required float ShoulderWidth { get; init; }
    public required float LegSpacing { get; init; }
    /// <summary>How large this build's frames and strides are against the poses as written (for an adult, 1).</summary>
    public float Frame { get; init; } = 1;
    /// <summary>Degrees the back bends forward in side views when standing or walking (an older build), 0 upright.</summary>
    public float Stoop { get; init; }

    /// <summary>The height of the hip joint over the soles with straight legs.</summary>
    public float LegLength => Ankle + Shin.Length + Thigh.Length;

    /// <summary>The height of the top of the head over the soles, standing straight.</summary>
    public float Height => LegLength + Torso.Length + Neck.Length + Head * 1.85f;

    public static FigureBody Read(FigureBlock block)
    {
        Bone B(string key)
        {
            var l = block.Need(key);
            return new Bone(l.Float(1), l.Float(2), l.Float(3));
        }
        float F(string key, int i = 1) => block.Need(key).Float(i);
        var body = new FigureBody
        {
            Name = block.Name, Thigh = B("thigh"), Shin = B("shin"), UpperArm = B("upperarm"), Forearm = B("forearm"),
            Torso = B("torso"), Neck = B("neck"), Head = F("head"), Hand = F("hand"), Ankle = F("foot", 2),
            FootLength = F("foot"), ChestWidth = F("front"), HipWidth = F("front", 2), ShoulderWidth = F("shoulders"),
            LegSpacing = F("legs"), Frame = block.Find("frame")?.Float(1) ?? 1,
            Stoop = block.Find("stoop")?.Float(1) ?? 0,
        };
        var height = block.Find("height");
        if (height is not null && Math.Abs(body.Height - height.Float(1)) > 0.75f)
            throw height.Error($"the bones of {body.Name} add up to {body.Height:0.#} units tall, not {height.Float(1):0.#}");
        return body;
    }
}
