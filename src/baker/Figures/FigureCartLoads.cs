/*
 * Draws the loads of the staff's carts from the side and from behind, and lists them in
 * FigureCartLoads.All as records that pair a name with two painters. A painter gets the canvas, a
 * paint, the height of the handle and a frame number, and builds its picture from Rect, Circle,
 * Line and Shape. Parts are painted from far to near, so the order of the calls decides what hides
 * what. The paint is shared by a whole picture: the helpers expect it in fill style, and Line puts
 * it back after stroking. Loads with their own frame place parts by the handle; the others build
 * up from Deck.
 */
using SkiaSharp;
using static Talvoren.Baker.Figures.FigureCart;

namespace Talvoren.Baker.Figures;

/// <summary>Draws a cart's load, or a whole cart of its own, in the cart's frame (y up, the handle at x 0).</summary>
public delegate void CartPainter(SKCanvas canvas, SKPaint paint, float top, int frame);

/// <summary>
/// What a cart carries: the side view runs from the handle (x 0) to the front (x 26) above the deck, the back view
/// is centred and at most 24 wide. A load with its own frame draws its wheels and handle itself.
/// </summary>
public sealed record FigureCartLoad(string Name, CartPainter Side, CartPainter Back, bool OwnFrame = false, float Height = 30)
{
    /// <summary>The cart's sprite name for a pose: the parcel cart keeps the plain name.</summary>
    public string SpriteName(FigurePose pose) =>
        Name.Length == 0 ? FigureBaker.CartPrefix + pose.Name : FigureBaker.CartPrefix + Name + "-" + pose.Name;
}

/// <summary>
/// The loads of the staff's carts, each telling the trade at a glance: parcels, a handyman's tools, a plumber's
/// pipes, a cleaner's bucket, laundry, garments on a rail, a pram, gym weights, rolled mats, the two wheelie bins,
/// two dogs on their leads, and the hotel's clean linen, a room-service cloche, guests' cases and a spa basket.
/// </summary>
public static class FigureCartLoads
{
    /// <summary>
    /// Six digits give an opaque colour. Text that SKColor.Parse can't read throws, and in a static
    /// field below that would fail the type's initialiser and make the whole class unusable.
    /// </summary>
    private static SKColor C(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Static fields are set in the order they are written, so the palette must stay above the
    /// coats: Golden reads Coral and Collie reads Teal while they are built. The other way round,
    /// those collars would get the default colour, which is fully transparent.
    /// </summary>
    private static readonly SKColor Ink = C("16283a");
    private static readonly SKColor Paper = C("f7f1e6");
    private static readonly SKColor Amber = C("ffb428");
    private static readonly SKColor Coral = C("ee6c57");
    private static readonly SKColor Teal = C("2a9d9a");
    private static readonly SKColor Leaf = C("4f9d69");
    private static readonly SKColor Wood = C("b9814f");
    private static readonly SKColor WoodDark = C("8f6038");
    private static readonly SKColor Steel = C("9fb3c4");
    private static readonly SKColor Plum = C("8e5a8e");

    /// <summary>
    /// Colours by role: Coat for body, head, tail and the near legs, Shade for the far legs in the
    /// side view and for both legs from behind, Light for the belly and muzzle, which DogBack
    /// doesn't paint.
    /// </summary>
    private sealed record DogCoat(SKColor Coat, SKColor Shade, SKColor Light, SKColor Ear, SKColor Collar);

    private static readonly DogCoat Golden = new(C("d9a45c"), C("b98442"), C("f0cf98"), C("a86f35"), Coral);
    private static readonly DogCoat Collie = new(C("5a3d2b"), C("432c1f"), C("f4efe6"), C("2f2018"), Teal);

    /// <summary>
    /// Must stay above All, which copies this reference as its first entry while it is built;
    /// declared below it, that entry would be null.
    /// </summary>
    public static readonly FigureCartLoad Parcels = new("", ParcelsSide, ParcelsBack, Height: 27);

    /// <summary>
    /// Each name goes into SpriteName, so it has to be unique or two loads would share a sprite
    /// name. The lambdas fit shared helpers to the delegate by dropping arguments or adding
    /// colours, a recycling flag or a coat. Height follows the top of the side view: the ladder's
    /// cap ends at 34, the tallest mat at 31, and the dog at the peak of its bob reaches 22.9,
    /// entered as 23. Raise a drawing and its Height must follow.
    /// </summary>
    public static readonly IReadOnlyList<FigureCartLoad> All =
    [
        Parcels,
        new("tools", ToolsSide, (c, p, t, f) => BackBlock(c, p, 14, Coral, C("c9503f")), Height: 34),
        new("pipes", PipesSide, (c, p, t, f) => BackPipes(c, p), Height: 31),
        new("cleaning", CleaningSide, (c, p, t, f) => BackBlock(c, p, 12, Amber, C("e29a2c")), Height: 36),
        new("laundry", LaundrySide, (c, p, t, f) => BackHeap(c, p), Height: 25),
        new("garments", GarmentsSide, (c, p, t, f) => BackGarments(c, p), Height: 39),
        new("pram", PramSide, PramBack, OwnFrame: true, Height: 38),
        new("gym", GymSide, (c, p, t, f) => BackBlock(c, p, 12, C("3a4654"), C("2b3440")), Height: 20),
        new("mats", MatsSide, (c, p, t, f) => BackMats(c, p), Height: 31),
        new("trash", (c, p, t, f) => BinSide(c, p, t, C("4f6b5a"), C("445e54"), recycling: false),
            (c, p, t, f) => BinBack(c, p, t, C("4f6b5a"), C("445e54"), recycling: false), OwnFrame: true, Height: 35),
        new("recycling", (c, p, t, f) => BinSide(c, p, t, C("3e7fb2"), C("3a76a6"), recycling: true),
            (c, p, t, f) => BinBack(c, p, t, C("3e7fb2"), C("3a76a6"), recycling: true), OwnFrame: true, Height: 35),
        new("dog", (c, p, t, f) => DogSide(c, p, t, f, Golden), (c, p, t, f) => DogBack(c, p, t, f, Golden), OwnFrame: true, Height: 23),
        new("dog-b", (c, p, t, f) => DogSide(c, p, t, f, Collie), (c, p, t, f) => DogBack(c, p, t, f, Collie), OwnFrame: true, Height: 23),
        new("linen", LinenSide, (c, p, t, f) => BackBlock(c, p, 17, Paper, C("d9d2e6")), Height: 28),
        new("cloche", ClocheSide, ClocheBack, Height: 24),
        new("luggage", LuggageSide, (c, p, t, f) => BackBlock(c, p, 22, C("34507a"), C("2b4266")), Height: 33),
        new("spa", SpaSide, SpaBack, Height: 27),
    ];

    /// <summary>
    /// Bottom comes before top because y points up. SKRect calls its second value the top, but
    /// passing the smaller y there keeps the height positive. Radius 0 is for bands that must stay
    /// square at the ends.
    /// </summary>
    private static void Rect(SKCanvas canvas, SKPaint paint, SKColor colour, float left, float bottom, float right, float top,
        float radius = 0.5f) => Fill(canvas, paint, colour, new SKRect(left, bottom, right, top), radius);

    /// <summary>
    /// Sets the colour but not the style, so it gives a solid disc only while the paint is in fill
    /// style.
    /// </summary>
    private static void Circle(SKCanvas canvas, SKPaint paint, SKColor colour, float x, float y, float r)
    {
        paint.Color = colour;
        canvas.DrawCircle(x, y, r, paint);
    }

    /// <summary>
    /// Strokes an open run of segments through the points, of which there must be at least one
    /// since the first is read unchecked. The round caps reach half the width past each end, and
    /// drawings count on that: a dog's foot ends at y 1 with width 2, so it touches y 0.
    /// </summary>
    private static void Line(SKCanvas canvas, SKPaint paint, SKColor colour, float width, params SKPoint[] points)
    {
        paint.Color = colour;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        foreach (var point in points.Skip(1))
            builder.LineTo(point);
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
        // Circle and Shape never set the style, so without this reset whatever they paint after a
        // line would come out as an outline.
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>
    /// Fills a polygon. Close joins the last point to the first, so callers give each corner once,
    /// in order round the outline.
    /// </summary>
    private static void Shape(SKCanvas canvas, SKPaint paint, SKColor colour, params SKPoint[] points)
    {
        paint.Color = colour;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        foreach (var point in points.Skip(1))
            builder.LineTo(point);
        builder.Close();
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
    }

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// The third box starts at 18.5, the top of the first, so it looks stacked, and its own top of
    /// 27 is the Height of Parcels. The signature is fixed by CartPainter, which is why top and
    /// frame are accepted here without being needed.
    /// </summary>
    private static void ParcelsSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        DrawBox(canvas, paint, new SKRect(2.2f, 5.5f, 14.5f, 18.5f));
        DrawBox(canvas, paint, new SKRect(15.1f, 5.5f, Length - 0.5f, 15.5f));
        DrawBox(canvas, paint, new SKRect(3.6f, 18.5f, 13.5f, 27));
    }

    /// <summary>
    /// One box 22 wide, inside the 24 that a back view may take.
    /// </summary>
    private static void ParcelsBack(SKCanvas canvas, SKPaint paint, float top, int frame) =>
        DrawBox(canvas, paint, new SKRect(-11, 5.5f, 11, 30));

    // A red toolbox with a paint tin on it and a folded step ladder standing at the front.
    private static void ToolsSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        Rect(canvas, paint, Coral, 2.5f, Deck, 15, 14);
        Rect(canvas, paint, C("c9503f"), 2.5f, 10.5f, 15, 11.4f, 0);
        Rect(canvas, paint, Steel, 8, 9.6f, 9.6f, 11.6f, 0.3f);
        Line(canvas, paint, Ink, 1.1f, P(5.5f, 14), P(6, 16.5f), P(11.5f, 16.5f), P(12, 14));
        Rect(canvas, paint, Teal, 4, 14, 9.5f, 20, 0.6f);
        Rect(canvas, paint, Paper, 4, 16, 9.5f, 17.4f, 0);
        Rect(canvas, paint, C("3a8f8c"), 4, 19.3f, 9.5f, 20, 0.3f);
        // The two rails lean together, from x 17 and 24.5 at the deck to 21 and 22 at y 33. The
        // rung loop repeats these numbers, so change both together.
        Line(canvas, paint, C("c8d3dc"), 1.5f, P(17, Deck), P(21, 33));
        Line(canvas, paint, Steel, 1.5f, P(24.5f, Deck), P(22, 33));
        // Gives rungs at 10, 15.5, 21 and 26.5. The limit shuts out the next one at 32, where the
        // amber cap begins.
        for (var y = 10f; y < 32; y += 5.5f)
        {
            // Height as a fraction of the ladder, 0 at Deck and 1 at 33, used to slide both rung
            // ends along the rails. Halfway up, the rung runs from x 19 to 23.25.
            var t = (y - Deck) / (33 - Deck);
            Line(canvas, paint, Steel, 1.1f, P(17 + 4 * t, y), P(24.5f - 2.5f * t, y));
        }
        Rect(canvas, paint, Amber, 20, 32, 23, 34, 0.6f);
    }

    // Copper pipes strapped in a bundle, a tool bag on them and a plunger standing at the back.
    private static void PipesSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        var copper = C("c97b4a");
        var copperLight = C("e3a36f");
        // Each pipe is 2.2 thick and they are 2.3 apart, which leaves a thin gap of 0.1. BackPipes
        // uses the same first offset and spacing so that the rows agree in both views.
        for (var i = 0; i < 4; i++)
        {
            var y = Deck + 1.2f + i * 2.3f;
            Rect(canvas, paint, copper, 1.5f, y - 1.1f, 25.5f, y + 1.1f, 1.1f);
            Rect(canvas, paint, copperLight, 1.5f, y + 0.3f, 25.5f, y + 0.8f, 0.3f);
            Circle(canvas, paint, C("8a4f2c"), 25, y, 0.6f);
        }
        // The straps follow the pipes so that they cross over them.
        Rect(canvas, paint, C("34507a"), 6, 7, 7.2f, 14.5f, 0.2f);
        Rect(canvas, paint, C("34507a"), 19, 7, 20.2f, 14.5f, 0.2f);
        Rect(canvas, paint, C("2b4256"), 11, 15, 22, 21.5f, 1.2f);
        Rect(canvas, paint, C("3d5a80"), 11, 19.5f, 22, 21.5f, 1);
        Line(canvas, paint, Ink, 1, P(14, 21.5f), P(14.5f, 23.5f), P(18.5f, 23.5f), P(19, 21.5f));
        Line(canvas, paint, Wood, 1.4f, P(4, 15), P(4, 27));
        Shape(canvas, paint, Coral, P(1.2f, 27), P(6.8f, 27), P(5.8f, 30.5f), P(2.2f, 30.5f));
    }

    // A yellow mop bucket with its wringer and mop, and a caddy of spray bottles.
    private static void CleaningSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        // The mop goes first because its handle starts at y 12, inside the bucket; the bucket's
        // body, which reaches 17, then covers the lower end.
        Line(canvas, paint, Wood, 1.3f, P(9, 12), P(12.5f, 36));
        Shape(canvas, paint, Amber, P(1.5f, 17), P(14, 17), P(13, Deck), P(2.5f, Deck));
        Rect(canvas, paint, C("e29a2c"), 1.5f, 15.5f, 14, 17, 0.4f);
        Rect(canvas, paint, C("56697b"), 7, 17, 13.5f, 20, 0.5f);
        Rect(canvas, paint, C("c8d3dc"), 3, 17, 7, 18.4f, 0.6f);
        Rect(canvas, paint, C("2b4256"), 16, Deck, 25, 9.5f, 0.5f);
        Rect(canvas, paint, Teal, 16.8f, 9.5f, 19.6f, 17, 0.8f);
        Rect(canvas, paint, C("1f7a78"), 17.4f, 17, 18.8f, 19.5f, 0.3f);
        Rect(canvas, paint, Coral, 21, 9.5f, 24, 16, 0.8f);
        Rect(canvas, paint, C("c9503f"), 21.8f, 16, 23.2f, 18.6f, 0.3f);
        // The labels repeat the x ranges of the two bottles, 16.8 to 19.6 and 21 to 24, so a
        // bottle that moves must take its label along.
        Rect(canvas, paint, Paper, 16.8f, 12, 19.6f, 13.5f, 0);
        Rect(canvas, paint, Paper, 21, 11.5f, 24, 13, 0);
    }

    // A wicker hamper heaped with folded towels.
    private static void LaundrySide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        // The towels start at y 18 but the basket reaches 20 and its rim 21. Painting them first
        // lets the basket cover their lower ends, so they look sunk into it.
        Rect(canvas, paint, Paper, 3, 18, 12, 24.5f, 2.5f);
        Rect(canvas, paint, Teal, 10, 18, 19, 23, 2.5f);
        Rect(canvas, paint, Coral, 16.5f, 18, 24.5f, 22, 2);
        Rect(canvas, paint, C("e5ddd0"), 3, 18, 12, 19.5f, 0.5f);
        Shape(canvas, paint, Wood, P(1, 20), P(25.5f, 20), P(24.5f, Deck), P(2, Deck));
        for (var y = Deck + 2.4f; y < 20; y += 2.8f)
            Rect(canvas, paint, WoodDark, 1.6f, y, 25, y + 0.7f, 0);
        // Uprights stand at 5, 10, 15 and 20; the limit keeps one from landing at 25, on the
        // basket's slanting edge.
        for (var x = 5f; x < 25; x += 5)
            Rect(canvas, paint, C("a36f42"), x, Deck, x + 0.7f, 20, 0);
        Rect(canvas, paint, C("d09a63"), 0.5f, 19.2f, 26, 21, 0.9f);
    }

    // A rail of pressed clothes in clear covers, each on its hanger.
    private static void GarmentsSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        Rect(canvas, paint, Steel, 2, Deck, 3.4f, 38, 0.4f);
        Rect(canvas, paint, Steel, 23.4f, Deck, 24.8f, 38, 0.4f);
        Rect(canvas, paint, C("c8d3dc"), 1.5f, 37, 25.3f, 38.6f, 0.6f);
        // Each number is a left edge. The garments are 6 apart but a cover is 6.8 wide, so
        // neighbours overlap by 0.8 as on a packed rail, and the last cover ends at 23.4, where
        // the right post begins.
        var covers = new[] { (5f, C("34507a")), (11f, Plum), (17f, C("3a4654")) };
        foreach (var (x, cloth) in covers)
        {
            // A single stroke makes hook and hanger: down from the rail to the neck at 36, out to
            // the left shoulder, across to the right one and back to the neck.
            Line(canvas, paint, Ink, 0.7f, P(x + 3, 37.8f), P(x + 3, 36), P(x, 34), P(x + 6, 34), P(x + 3, 36));
            Rect(canvas, paint, cloth, x + 0.6f, 13, x + 5.4f, 33.5f, 1);
            // The cover is translucent and must come after the cloth for the cloth to show through
            // it.
            Rect(canvas, paint, C("dfe6f0").WithAlpha(150), x - 0.4f, 11, x + 6.4f, 34.2f, 1.2f);
            Rect(canvas, paint, SKColors.White.WithAlpha(120), x + 0.4f, 13, x + 1.2f, 33, 0.3f);
        }
    }

    // A coral pram with its hood up, big wheels and a basket underneath.
    private static void PramSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        // The spokes are 60 degrees apart and cross the whole wheel, so it looks the same after
        // each 60. Eight frames turn it 180 degrees, three such steps, and the cycle closes
        // without a jump.
        var spin = frame * 22.5f;
        // One unbroken line forms the handle and the crossed chassis. Its ends at y 16 fall inside
        // the body, which is painted later and hides them.
        Line(canvas, paint, C("3a4654"), 1.2f, P(0, top), P(5, 16), P(20, 9), P(6, 9), P(20, 16));
        Rect(canvas, paint, C("56697b"), 6, 7.5f, 20, 11, 1);
        Shape(canvas, paint, Coral, P(3, 26), P(24.5f, 26), P(23, 17), P(19, 13.5f), P(7, 13.5f), P(3.5f, 17));
        Rect(canvas, paint, C("c9503f"), 3, 24.5f, 24.5f, 26.5f, 1);
        // Shape only takes straight edges, so the curved hood is built by hand. It relies on the
        // fill style that the last Line restored.
        paint.Color = C("d65a47");
        using (var hood = new SKPathBuilder())
        {
            hood.MoveTo(13, 26.5f);
            // Angle 180 is the left end of the oval. With y pointing up, a negative sweep passes
            // over the top; a positive one would make the hood bulge downwards.
            hood.ArcTo(new SKRect(13, 17, 26.5f, 37.5f), 180, -180, false);
            hood.Close();
            using var path = hood.Snapshot();
            canvas.DrawPath(path, paint);
        }
        Line(canvas, paint, C("f19a88"), 0.7f, P(17, 26.5f), P(18.5f, 34.5f));
        Line(canvas, paint, C("f19a88"), 0.7f, P(21.5f, 26.5f), P(21, 35));
        Rect(canvas, paint, Paper, 5, 25, 13, 27.5f, 1.2f);
        Line(canvas, paint, C("3a4654"), 1.4f, P(0, top), P(-2.4f, top + 0.6f));
        // Radius and centre height are both 4, so the wheels stand on y 0.
        foreach (var x in new[] { 6f, 21f })
        {
            Circle(canvas, paint, Wheel, x, 4, 4);
            Circle(canvas, paint, C("56697b"), x, 4, 3);
            for (var a = 0; a < 3; a++)
            {
                var angle = (spin + a * 60) * MathF.PI / 180;
                // Half a spoke, 3 long to match the inner disc. Drawn both ways from the centre,
                // three angles give six arms.
                var (dx, dy) = (MathF.Cos(angle) * 3, MathF.Sin(angle) * 3);
                Line(canvas, paint, Hub, 0.5f, P(x - dx, 4 - dy), P(x + dx, 4 + dy));
            }
            Circle(canvas, paint, Hub, x, 4, 0.9f);
        }
    }

    /// <summary>
    /// The hood comes first and the body covers it up to 26, so just its upper part shows. The
    /// handle bar is nearest to the viewer, so it is painted last, and it moves with top.
    /// </summary>
    private static void PramBack(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        Rect(canvas, paint, Wheel, -11, 0, -8.6f, 8, 1.2f);
        Rect(canvas, paint, Wheel, 8.6f, 0, 11, 8, 1.2f);
        Rect(canvas, paint, C("3a4654"), -10, 6, 10, 8, 0.6f);
        Rect(canvas, paint, C("d65a47"), -10, 14, 10, 36, 8);
        Rect(canvas, paint, Coral, -10, 12, 10, 26, 2.5f);
        Rect(canvas, paint, C("c9503f"), -10, 24.5f, 10, 26.5f, 1);
        Rect(canvas, paint, C("3a4654"), -9.5f, top - 0.6f, 9.5f, top + 1.2f, 0.8f);
    }

    // Kettlebells and a pair of dumbbells, with a rolled towel.
    private static void GymSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        var iron = C("3a4654");
        // Each pair is a centre x and a radius, and the rest scales with the radius. The centre
        // lies r above Deck, so the ball rests on it. The handle's ends are 0.6 r out and 0.6 r
        // above the centre, about 0.85 r away and so inside the ball, which leaves no gap. For r 4
        // the handle peaks at Deck + 9.6.
        foreach (var (x, r) in new[] { (6f, 4f), (15.5f, 3.4f) })
        {
            Circle(canvas, paint, iron, x, Deck + r, r);
            Line(canvas, paint, iron, 1.4f, P(x - r * 0.6f, Deck + 1.6f * r), P(x - r * 0.5f, Deck + 2.4f * r),
                P(x + r * 0.5f, Deck + 2.4f * r), P(x + r * 0.6f, Deck + 1.6f * r));
            Circle(canvas, paint, C("56697b"), x - r * 0.35f, Deck + r * 1.2f, r * 0.3f);
        }
        Rect(canvas, paint, Coral, 3.5f, 16, 13.5f, 19.5f, 1.7f);
        Rect(canvas, paint, C("c9503f"), 7, 16, 8, 19.5f, 0);
        Rect(canvas, paint, C("2b4256"), 20, Deck, 25.5f, 16, 0.6f);
        // Each y is the middle of a bar. The plates reach 1.6 either way, leaving 1.8 between the
        // two dumbbells.
        foreach (var y in new[] { 9f, 14f })
        {
            Rect(canvas, paint, Steel, 20.5f, y - 0.4f, 25, y + 0.4f, 0.2f);
            Rect(canvas, paint, Teal, 20, y - 1.6f, 21.4f, y + 1.6f, 0.4f);
            Rect(canvas, paint, Teal, 24.1f, y - 1.6f, 25.5f, y + 1.6f, 0.4f);
        }
    }

    // Rolled mats standing in a low wooden crate.
    private static void MatsSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        // Left edge, top and colour; the second number is a y position, not a length. Mats are 4.4
        // wide and 5 apart, except that the last step is 4, so the amber mat overlaps its
        // neighbour by 0.4.
        var mats = new[] { (2.5f, 28f, Plum), (7.5f, 31f, Teal), (12.5f, 27f, Coral), (17.5f, 30f, Leaf), (21.5f, 26f, Amber) };
        foreach (var (x, height, colour) in mats)
        {
            Rect(canvas, paint, colour, x, Deck + 2, x + 4.4f, height, 2);
            Rect(canvas, paint, colour.Darken(0.18f), x + 2.8f, Deck + 2, x + 4.4f, height - 1, 1.2f);
            Rect(canvas, paint, SKColors.White.WithAlpha(90), x + 0.7f, Deck + 3, x + 1.4f, height - 2, 0.4f);
        }
        // The crate is painted after the mats to hide their feet, which start at Deck + 2.
        Rect(canvas, paint, Wood, 1, Deck, 25.5f, 13, 0.6f);
        Rect(canvas, paint, WoodDark, 1, 9, 25.5f, 9.8f, 0);
        Rect(canvas, paint, C("d09a63"), 1, 12.2f, 25.5f, 13, 0.3f);
    }

    // A wheelie bin pushed by its handle: tilted a little back onto its wheels, the lid shut on a bag.
    private static void BinSide(SKCanvas canvas, SKPaint paint, float top, SKColor body, SKColor shade, bool recycling)
    {
        canvas.Save();
        // The pivot is the point handed to DrawWheel below. Rotation leaves it in place, so the
        // tilted bin stays on its wheel; move one and the other must follow. With y up, a positive
        // angle leans the top towards the handle and lifts the front: the lower front corner rises
        // from 1.5 to about 3.6.
        canvas.RotateDegrees(7, 4, 3.5f);
        // The body stops 2 below the handle's height to leave room for lid and grip. Before the
        // tilt the grip spans top - 0.8 to top + 1.2.
        var height = top - 2;
        Shape(canvas, paint, body, P(1, height), P(23, height), P(21, 1.5f), P(4, 1.5f));
        Shape(canvas, paint, shade, P(18.5f, height), P(23, height), P(21, 1.5f), P(17.5f, 1.5f));
        Rect(canvas, paint, shade.Darken(0.1f), 3, height - 6, 21.5f, height - 5, 0);
        if (recycling)
            RecyclingMark(canvas, paint, 11, height * 0.45f, 4.2f);
        else
            Rect(canvas, paint, Ink.WithAlpha(200), 3, height, 22, height + 1.6f, 0.8f);
        // The lid starts 0.8 above the body and covers the upper half of the dark strip, so a thin
        // line of bag shows beneath it.
        Rect(canvas, paint, body.Darken(0.08f), -0.5f, height + 0.8f, 24.5f, height + 3, 1.2f);
        Rect(canvas, paint, FrameLight, -2.6f, height + 1.2f, 2, height + 3.2f, 0.9f);
        // Ends the tilt before the wheel is drawn, and leaves the canvas as the caller passed it.
        canvas.Restore();
        DrawWheel(canvas, paint, 4, 3.5f);
    }

    /// <summary>
    /// Takes the body's height from top just as BinSide does, which centres the grip on top and
    /// keeps the two views in step. The wheels come last, over the foot of the body.
    /// </summary>
    private static void BinBack(SKCanvas canvas, SKPaint paint, float top, SKColor body, SKColor shade, bool recycling)
    {
        var height = top - 2;
        Shape(canvas, paint, body, P(-11, height), P(11, height), P(10, 1.5f), P(-10, 1.5f));
        Shape(canvas, paint, shade, P(6, height), P(11, height), P(10, 1.5f), P(5.5f, 1.5f));
        if (recycling)
            RecyclingMark(canvas, paint, 0, height * 0.5f, 4.5f);
        Rect(canvas, paint, body.Darken(0.08f), -12, height, 12, height + 2.4f, 1.2f);
        Rect(canvas, paint, FrameLight, -11, height + 1, 11, height + 3, 0.9f);
        Rect(canvas, paint, Wheel, -9.5f, 0, -7, 6, 1.2f);
        Rect(canvas, paint, Wheel, 7, 0, 9.5f, 6, 1.2f);
    }

    // Three bent arrows chasing each other round, white on the bin.
    private static void RecyclingMark(SKCanvas canvas, SKPaint paint, float cx, float cy, float r)
    {
        for (var i = 0; i < 3; i++)
        {
            // Each arrow owns a third of the circle and fills 84 of its 120 degrees, leaving gaps
            // of 36. The first runs from 108 to 192 degrees, as a straight line between those two
            // points.
            var a0 = (90 + i * 120 + 18) * MathF.PI / 180;
            var a1 = (90 + i * 120 + 102) * MathF.PI / 180;
            var from = P(cx + r * MathF.Cos(a0), cy + r * MathF.Sin(a0));
            var to = P(cx + r * MathF.Cos(a1), cy + r * MathF.Sin(a1));
            Line(canvas, paint, Paper, 1.1f, from, to);
            // Points along the circle towards growing angles. The head's tip lies 1.8 ahead of the
            // line's end, and its base reaches 1.4 to each side along the radius. At r 4.2 the gap
            // is about 2.6 long, so the tip stays clear of the next arrow.
            var along = P(-MathF.Sin(a1), MathF.Cos(a1));
            var radial = P(MathF.Cos(a1), MathF.Sin(a1));
            Shape(canvas, paint, Paper, P(to.X + along.X * 1.8f, to.Y + along.Y * 1.8f),
                P(to.X + radial.X * 1.4f, to.Y + radial.Y * 1.4f), P(to.X - radial.X * 1.4f, to.Y - radial.Y * 1.4f));
        }
    }

    // From behind only the back of the load shows over the cart's rail.
    // Folded sheets and towels in stacks, lilac and white, with a laundry bag hung at the front.
    private static void LinenSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        var lilac = C("b7a9d0");
        // Four folds, each 3 thick at steps of 3.2, white on even rows and lilac on odd ones. The
        // stack ends at Deck + 12.6.
        for (var i = 0; i < 4; i++)
        {
            var y = Deck + i * 3.2f;
            Rect(canvas, paint, i % 2 == 0 ? Paper : lilac, 2, y, 14, y + 3, 1);
            Rect(canvas, paint, C("e5ddd0"), 2, y + 2.2f, 14, y + 3, 0.3f);
        }
        for (var i = 0; i < 3; i++)
        {
            var y = Deck + i * 3.6f;
            Rect(canvas, paint, i == 1 ? Teal : SKColors.White, 15, y, 24.5f, y + 3.4f, 1.2f);
        }
        // Painted over the rolled towels so that the bag seems to hang in front of them.
        Shape(canvas, paint, C("8e7fb0"), P(19.5f, Deck + 11), P(24.5f, Deck + 11), P(25.3f, Deck + 3), P(19, Deck + 3));
        Rect(canvas, paint, C("6b5a8e"), 19, Deck + 10.5f, 25, Deck + 12, 0.5f);
        Rect(canvas, paint, C("e29a2c"), 6, Deck + 13, 8, Deck + 17.5f, 0.6f);
        Rect(canvas, paint, Paper, 6.4f, Deck + 14.5f, 7.6f, Deck + 15.5f, 0);
    }

    // A trolley laid with a white cloth, a silver cloche, a coffee pot and a single rose in a glass.
    private static void ClocheSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        var silver = C("c8d3dc");
        // The strip's upper edge, Deck + 5.5, is the table top: dome, pot and glass all start
        // there, so they must move with it.
        Rect(canvas, paint, SKColors.White, 0.8f, Deck + 4, 25.5f, Deck + 5.5f, 0.4f);
        Shape(canvas, paint, C("e9eef2"), P(0.8f, Deck + 4), P(25.5f, Deck + 4), P(25, Deck), P(1.2f, Deck));
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(3, Deck + 5.5f);
            // Sweeps over the top as the pram's hood does. The oval's left end is at Deck + 7.5, 2
            // above the starting point, so ArcTo first adds a short upright side.
            builder.ArcTo(new SKRect(3, Deck + 0.5f, 16, Deck + 14.5f), 180, -180, false);
            builder.Close();
            using var dome = builder.Snapshot();
            paint.Color = silver;
            canvas.DrawPath(dome, paint);
        }
        Rect(canvas, paint, SKColors.White.WithAlpha(150), 6, Deck + 8, 7, Deck + 11, 0.4f);
        Circle(canvas, paint, Steel, 9.5f, Deck + 12.8f, 0.9f);
        Rect(canvas, paint, silver, 17.5f, Deck + 5.5f, 21, Deck + 11, 0.9f);
        Line(canvas, paint, silver, 0.7f, P(21, Deck + 10), P(22.5f, Deck + 9));
        Rect(canvas, paint, C("dfe6f0").WithAlpha(170), 22.5f, Deck + 5.5f, 24.3f, Deck + 9.5f, 0.4f);
        Line(canvas, paint, Leaf, 0.5f, P(23.4f, Deck + 9), P(23.4f, Deck + 12.5f));
        Circle(canvas, paint, C("c9303f"), 23.4f, Deck + 13.2f, 1.1f);
    }

    /// <summary>
    /// The table top stays at Deck + 5.5, as in the side view, and the dome stands on it.
    /// </summary>
    private static void ClocheBack(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        Rect(canvas, paint, SKColors.White, -11, Deck, 11, Deck + 5.5f, 0.6f);
        Rect(canvas, paint, C("c8d3dc"), -6, Deck + 5.5f, 6, Deck + 11, 4);
        Circle(canvas, paint, Steel, 0, Deck + 12, 0.9f);
    }

    // Guests' cases: a navy suitcase, a tan one stacked on it, and a round hat box on top.
    private static void LuggageSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        // The pieces are stacked by hand: the tan case starts at Deck + 10, where the navy one
        // ends, and the hat box at Deck + 19, on top of the tan case's handle. A change to one
        // height shifts everything above it.
        Rect(canvas, paint, C("34507a"), 1.5f, Deck, 24.5f, Deck + 10, 1.2f);
        Rect(canvas, paint, C("2b4266"), 1.5f, Deck + 4.6f, 24.5f, Deck + 5.4f, 0);
        Rect(canvas, paint, Amber, 11, Deck + 10, 15, Deck + 11, 0.4f);
        Rect(canvas, paint, C("c9913a"), 3, Deck + 10, 21, Deck + 18, 1.2f);
        Rect(canvas, paint, WoodDark, 3, Deck + 13.6f, 21, Deck + 14.4f, 0);
        Rect(canvas, paint, WoodDark, 9.5f, Deck + 18, 14.5f, Deck + 19, 0.4f);
        Rect(canvas, paint, Coral, 6, Deck + 19, 15, Deck + 25.5f, 2.2f);
        Rect(canvas, paint, Paper, 6, Deck + 23.4f, 15, Deck + 24.4f, 0);
    }

    // A wicker basket of rolled towels, a bottle of oil and a sprig of eucalyptus.
    private static void SpaSide(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        // Rolled towels seen end on. Their tops reach 22.2, and the basket painted later covers
        // them up to its rim at 21.
        foreach (var (x, cloth) in new[] { (3.5f, SKColors.White), (9f, Teal), (14.5f, SKColors.White) })
        {
            Circle(canvas, paint, cloth, x + 2.6f, 19.5f, 2.7f);
            Circle(canvas, paint, C("d6dde2"), x + 2.6f, 19.5f, 1.1f);
        }
        Rect(canvas, paint, Plum, 20, 17, 23, 24, 0.8f);
        Rect(canvas, paint, C("6b4472"), 20.8f, 24, 22.2f, 26, 0.3f);
        Line(canvas, paint, Leaf, 0.6f, P(2.5f, 18), P(0.8f, 26));
        // Outline, rows and rim repeat the numbers of the hamper in LaundrySide, without its
        // uprights.
        Shape(canvas, paint, Wood, P(1, 20), P(25.5f, 20), P(24.5f, Deck), P(2, Deck));
        for (var y = Deck + 2.4f; y < 20; y += 2.8f)
            Rect(canvas, paint, WoodDark, 1.6f, y, 25, y + 0.7f, 0);
        Rect(canvas, paint, C("d09a63"), 0.5f, 19.2f, 26, 21, 0.9f);
    }

    /// <summary>
    /// The basket has the same outline, rows and rim as in BackHeap, and again comes after its
    /// contents to hide their lower ends.
    /// </summary>
    private static void SpaBack(SKCanvas canvas, SKPaint paint, float top, int frame)
    {
        Circle(canvas, paint, SKColors.White, -5, 19.5f, 2.7f);
        Circle(canvas, paint, Teal, 0.5f, 19.5f, 2.7f);
        Rect(canvas, paint, Plum, 4, 17, 7, 24, 0.8f);
        Shape(canvas, paint, Wood, P(-11.5f, 20), P(11.5f, 20), P(10.5f, Deck), P(-10.5f, Deck));
        for (var y = Deck + 2.4f; y < 20; y += 2.8f)
            Rect(canvas, paint, WoodDark, -11, y, 11, y + 0.7f, 0);
        Rect(canvas, paint, C("d09a63"), -12, 19.2f, 12, 21, 0.9f);
    }

    /// <summary>
    /// Serves five loads as a plain block with a darker right side and a line near the top. The
    /// height counts from Deck and is not the load's Height: the tools pass 14 here but have a
    /// Height of 34.
    /// </summary>
    private static void BackBlock(SKCanvas canvas, SKPaint paint, float height, SKColor face, SKColor shade)
    {
        Rect(canvas, paint, face, -10.5f, Deck, 10.5f, Deck + height, 0.8f);
        Rect(canvas, paint, shade, 4.5f, Deck, 10.5f, Deck + height, 0.8f);
        Rect(canvas, paint, shade, -10.5f, Deck + height - 2, 10.5f, Deck + height - 1.2f, 0);
    }

    private static void BackPipes(SKCanvas canvas, SKPaint paint)
    {
        for (var row = 0; row < 4; row++)
            for (var i = 0; i < 5; i++)
            {
                // Odd rows move right by 2, half the spacing, so the pipe ends nest: even rows run
                // from -8 to 8, odd ones from -6 to 10.
                var (x, y) = (-8 + i * 4 + (row % 2) * 2, Deck + 1.2f + row * 2.3f);
                Circle(canvas, paint, C("c97b4a"), x, y, 1.15f);
                Circle(canvas, paint, C("8a4f2c"), x, y, 0.55f);
            }
        Rect(canvas, paint, C("2b4256"), -6, 15, 6, 21.5f, 1.2f);
    }

    /// <summary>
    /// The towels repeat the heights and colours of LaundrySide, and the basket is painted over
    /// their lower ends.
    /// </summary>
    private static void BackHeap(SKCanvas canvas, SKPaint paint)
    {
        Rect(canvas, paint, Paper, -10, 18, -1, 24.5f, 2.5f);
        Rect(canvas, paint, Teal, -3, 18, 6, 23, 2.5f);
        Rect(canvas, paint, Coral, 3, 18, 10.5f, 22, 2);
        Shape(canvas, paint, Wood, P(-11.5f, 20), P(11.5f, 20), P(10.5f, Deck), P(-10.5f, Deck));
        for (var y = Deck + 2.4f; y < 20; y += 2.8f)
            Rect(canvas, paint, WoodDark, -11, y, 11, y + 0.7f, 0);
        Rect(canvas, paint, C("d09a63"), -12, 19.2f, 12, 21, 0.9f);
    }

    /// <summary>
    /// Seen along the rail, one garment stands for the row. Posts, bar, cloth and cover keep the
    /// heights used in GarmentsSide.
    /// </summary>
    private static void BackGarments(SKCanvas canvas, SKPaint paint)
    {
        Rect(canvas, paint, Steel, -11, Deck, -9.6f, 38, 0.4f);
        Rect(canvas, paint, Steel, 9.6f, Deck, 11, 38, 0.4f);
        Rect(canvas, paint, C("c8d3dc"), -11.5f, 37, 11.5f, 38.6f, 0.6f);
        Rect(canvas, paint, C("34507a"), -7, 13, 7, 33.5f, 2);
        Rect(canvas, paint, C("dfe6f0").WithAlpha(150), -8, 11, 8, 34.2f, 2);
    }

    private static void BackMats(SKCanvas canvas, SKPaint paint)
    {
        // The first four mats of the side view with the same tops and colours, set 4.5 apart to
        // fit inside the 22 wide crate.
        var mats = new[] { (-9f, 28f, Plum), (-4.5f, 31f, Teal), (0f, 27f, Coral), (4.5f, 30f, Leaf) };
        foreach (var (x, height, colour) in mats)
        {
            Rect(canvas, paint, colour, x, Deck + 2, x + 4.4f, height, 2.2f);
            Circle(canvas, paint, colour.Darken(0.25f), x + 2.2f, height - 2.2f, 1.2f);
        }
        Rect(canvas, paint, Wood, -11, Deck, 11, 13, 0.6f);
        Rect(canvas, paint, WoodDark, -11, 9, 11, 9.8f, 0);
    }

    // A dog trotting ahead on its lead; the legs move in pairs over the eight frames of the walk.
    private static void DogSide(SKCanvas canvas, SKPaint paint, float top, int frame, DogCoat coat)
    {
        // Dividing by 8f keeps the fraction; whole-number division would give 0 for frames 0 to 7
        // and freeze the dog.
        var phase = frame / 8f * 2 * MathF.PI;
        // The absolute value makes the body rise twice in a cycle, once for each pair of legs. The
        // peak of 0.6 falls on frames 2 and 6.
        var bob = MathF.Abs(MathF.Sin(phase)) * 0.6f;
        var (hip, shoulder, back) = (7f, 17f, 14.5f + bob);
        // The upper end hangs from the back and so follows the bob, while the foot keeps to y 1.
        // The knee moves half as far as the foot, which bends the leg as it swings.
        void Leg(float x, float swing, SKColor colour) =>
            Line(canvas, paint, colour, 2, P(x, back - 3), P(x + swing * 0.5f, 4.5f), P(x + swing, 1));
        var swingA = MathF.Sin(phase) * 2.6f;
        var swingB = -swingA;
        // The far legs, in the darker shade, go before the body so that it covers their upper
        // ends. They swing against the near legs, so diagonal pairs move together: at frame 2 the
        // near hind foot and the far front foot are both 2.6 forward.
        Leg(hip + 0.6f, swingB, coat.Shade);
        Leg(shoulder - 0.6f, swingA, coat.Shade);
        Line(canvas, paint, coat.Coat, 2.2f, P(hip - 1.5f, back + 0.6f), P(hip - 5, back + 3.6f), P(hip - 7, back + 3.2f));
        Rect(canvas, paint, coat.Coat, hip - 2.5f, back - 4.5f, shoulder + 2, back + 1.4f, 3);
        Rect(canvas, paint, coat.Light, hip + 2, back - 4.5f, shoulder + 1.5f, back - 2.6f, 1.2f);
        Leg(hip, swingA, coat.Coat);
        Leg(shoulder, swingB, coat.Coat);
        // The neck overlaps both body and head, hiding the joints. All these parts are placed from
        // shoulder and back, so the head bobs with the body.
        Shape(canvas, paint, coat.Coat, P(shoulder - 1, back - 1), P(shoulder + 3.5f, back + 5.5f), P(shoulder + 5, back + 3), P(shoulder + 2, back - 2));
        Rect(canvas, paint, coat.Coat, shoulder + 1.5f, back + 3.2f, shoulder + 6.6f, back + 7.8f, 2.2f);
        Rect(canvas, paint, coat.Light, shoulder + 5, back + 3.4f, shoulder + 8.6f, back + 5.8f, 1.2f);
        Circle(canvas, paint, Ink, shoulder + 8.4f, back + 5.4f, 0.8f);
        Circle(canvas, paint, Ink, shoulder + 5.3f, back + 6.6f, 0.55f);
        Shape(canvas, paint, coat.Ear, P(shoulder + 2.2f, back + 7.4f), P(shoulder + 4, back + 7.6f), P(shoulder + 3.2f, back + 3.8f), P(shoulder + 1.8f, back + 4.4f));
        Rect(canvas, paint, coat.Collar, shoulder + 1, back + 2.2f, shoulder + 3.6f, back + 3.6f, 0.6f);
        var collar = P(shoulder + 2.4f, back + 3.2f);
        // The lead bends once, near the midpoint and 1.5 lower, to look slack. The collar end
        // follows the bob and the other end follows top. Darken cuts fractions off: the red of
        // Coral goes from 238 to 178, not 178.5.
        Line(canvas, paint, Coral.Darken(0.25f), 0.6f, P(-1.2f, top + 0.6f), P((collar.X - 1.2f) / 2, (top + collar.Y) / 2 - 1.5f), collar);
    }

    /// <summary>
    /// Its cycle is six frames long, not the eight of DogSide. The legs are painted first so that
    /// the body hides their upper ends.
    /// </summary>
    private static void DogBack(SKCanvas canvas, SKPaint paint, float top, int frame, DogCoat coat)
    {
        var wag = MathF.Sin(frame / 6f * 2 * MathF.PI) * 2.2f;
        var step = MathF.Sin(frame / 6f * 2 * MathF.PI) * 0.8f;
        // Clamping at 0 lifts one foot at a time. At frame 1 step is about 0.69, so the left foot
        // rises to 1.69 and the right stays at 1; at frame 4 they trade places.
        Line(canvas, paint, coat.Shade, 2.2f, P(-2.6f, 1 + Math.Max(step, 0)), P(-2.6f, 8));
        Line(canvas, paint, coat.Shade, 2.2f, P(2.6f, 1 + Math.Max(-step, 0)), P(2.6f, 8));
        Rect(canvas, paint, coat.Coat, -4.6f, 6, 4.6f, 15.5f, 4);
        Rect(canvas, paint, coat.Coat, -3, 14, 3, 19.5f, 2.6f);
        Shape(canvas, paint, coat.Ear, P(-3.4f, 19), P(-1.6f, 19.6f), P(-2.4f, 16), P(-3.8f, 16.6f));
        Shape(canvas, paint, coat.Ear, P(3.4f, 19), P(1.6f, 19.6f), P(2.4f, 16), P(3.8f, 16.6f));
        Rect(canvas, paint, coat.Collar, -2.6f, 14, 2.6f, 15.4f, 0.6f);
        // The root of the tail stays at x 0 and just the tip swings, up to about 1.9 to either
        // side on these frames.
        Line(canvas, paint, coat.Coat, 1.8f, P(0, 12), P(wag, 16.5f));
        Line(canvas, paint, Coral.Darken(0.25f), 0.6f, P(0, 15.2f), P(-0.6f, (top + 15) / 2), P(-1, top));
    }
}

/// <summary>Colour helpers for the cart painters.</summary>
internal static class CartColours
{
    /// <summary>The colour moved towards black by the fraction.</summary>
    public static SKColor Darken(this SKColor colour, float amount) =>
        new((byte)(colour.Red * (1 - amount)), (byte)(colour.Green * (1 - amount)), (byte)(colour.Blue * (1 - amount)), colour.Alpha);
}
