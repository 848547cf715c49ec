using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// The shader programs that draw quads. A batch of quads is one DrawVertices call, and a vertex carries only a
/// position, one pair of texture coordinates and a colour, which is multiplied in after the shader. So:
/// <list type="bullet">
/// <item>The tint (times alpha) travels as the vertex colour. It is applied last, over everything else.</item>
/// <item>A plain batch, where every quad has the same highlight and fog and no palette, passes the frame as the
/// texture coordinates and highlight and fog as uniforms: the cheapest program.</item>
/// <item>Any other batch passes each quad's place in the batch instead: its texture coordinates run over a
/// cell of <see cref="CellSize"/> units, one cell per quad, and the program reads the quad's frame, mask, palette
/// coordinates, alpha, highlight and fog from a table texture of 16-bit values, one row of texels per
/// <see cref="SlotsPerRow"/> quads. The quad's own position inside its cell is kept linear, so that texture
/// lookups get smooth derivatives and pick the right mipmap up to the quad's edges.</item>
/// </list>
/// What the mask and palette mean for the art is written down in the content guide.
/// </summary>
internal static class SpriteShader
{
    /// <summary>Quads per row of the table texture.</summary>
    public const int SlotsPerRow = 128;

    /// <summary>Table texels per quad.</summary>
    public const int FieldsPerSlot = 8;

    /// <summary>Width of a quad's cell in the texture coordinates of a table batch; the quad covers 1 to 2.</summary>
    public const float CellSize = 3f;

    /// <summary>Table fields: frame origin, across, up; alpha/highlight/fog/mask flag; palette coordinates; mask origin, across, up.</summary>
    public const int FrameField = 0;
    public const int MiscField = 3;
    public const int PaletteField = 4;
    public const int MaskField = 5;

    /// <summary>Table values are 16.16 fixed point with this offset, so that negative spans fit.</summary>
    public const float FixedOffset = 32768f;

    private const string Common = """
        uniform shader page;
        uniform float4 matColor;
        uniform float4 fogColor;

        half4 finish(half4 c, half highlight, half fog) {
            c *= half4(half3(matColor.rgb) * half(matColor.a), half(matColor.a));
            c.rgb = mix(c.rgb, half3(c.a), highlight);
            c.rgb = mix(c.rgb, half3(fogColor.rgb) * c.a, fog);
            return c;
        }
        """;

    private const string DirectMain = """
        uniform float highlight;
        uniform float fog;

        half4 main(float2 p) {
            return finish(page.eval(p), half(highlight), half(fog));
        }
        """;

    private const string TableHelpers = """
        uniform shader data;
        uniform float rowBase;

        half4 field(float2 slot, float f) {
            return data.eval(float2(slot.x * 8 + f + 0.5, rowBase + slot.y + 0.5));
        }

        float unpack(float hi, float lo) {
            return floor(hi * 65535 + 0.5) - 32768 + floor(lo * 65535 + 0.5) / 65536;
        }

        float2 unpack2(half4 t) {
            return float2(unpack(t.r, t.g), unpack(t.b, t.a));
        }

        float2 mapped(float2 slot, float f, float2 local) {
            return unpack2(field(slot, f)) + local.x * unpack2(field(slot, f + 1)) + local.y * unpack2(field(slot, f + 2));
        }
        """;

    private const string TableMain = """
        half4 main(float2 p) {
            float2 slot = floor(p / 3);
            float2 local = p - slot * 3 - 1;
            half4 misc = field(slot, 3);
            half4 c = page.eval(mapped(slot, 0, local));
            return finish(c, misc.g, misc.b);
        }
        """;

    // Mask red, green and blue pick the palette entries named by the vertex colour's red, green and blue; the
    // picked entry multiplies the image there. Alpha names the palette row in sixteenths, counted from the bottom
    // like every texture row.
    private const string PaletteMain = """
        uniform shader palette;
        uniform float paletteHeight;

        half3 entry(float x, float row) {
            return palette.eval(float2(x * 256, row)).rgb;
        }

        half4 main(float2 p) {
            float2 slot = floor(p / 3);
            float2 local = p - slot * 3 - 1;
            half4 misc = field(slot, 3);
            half4 c = page.eval(mapped(slot, 0, local));
            half4 coords = field(slot, 4);
            float row = paletteHeight - floor(coords.a * 16 + 0.5) - 0.5;
            half4 m = page.eval(mapped(slot, 5, local)) * misc.a;
            half w = clamp(m.r + m.g + m.b, 0, 1);
            c.rgb *= (1 - w) + m.r * entry(coords.r, row) + m.g * entry(coords.g, row) + m.b * entry(coords.b, row);
            return finish(c * misc.r, misc.g, misc.b);
        }
        """;

    private static Program? s_direct;
    private static Program? s_table;
    private static Program? s_palette;

    public static Program Direct => s_direct ??= new Program(Common + DirectMain);

    public static Program Table => s_table ??= new Program(Common + TableHelpers + TableMain);

    public static Program Palette => s_palette ??= new Program(Common + TableHelpers + PaletteMain);

    /// <summary>One compiled program with its reusable uniform and child lists.</summary>
    internal sealed class Program
    {
        public Program(string source)
        {
            Effect = SKRuntimeEffect.CreateShader(source, out var errors)
                ?? throw new InvalidOperationException($"The sprite shader does not compile: {errors}");
            Uniforms = new SKRuntimeEffectUniforms(Effect);
            Children = new SKRuntimeEffectChildren(Effect);
        }

        public SKRuntimeEffect Effect { get; }

        public SKRuntimeEffectUniforms Uniforms { get; }

        public SKRuntimeEffectChildren Children { get; }

        /// <summary>A shader over the uniforms and children as they are set now.</summary>
        public SKShader Make() => Effect.ToShader(Uniforms, Children);
    }
}
