/*
 * Draws the head with its hair, face and hat, from the side and from the front or back. Nothing is
 * erased, so the order of the calls is the layering: hair that hangs behind, the ears in the front
 * view, the hair cap, the face, locks and fringe, the eyes, and the hat on top. AtHead takes
 * positions in head radii from the head's centre, x towards the face in the side view and y
 * upwards, and sizes are multiples of R to match. The hair style and hat are plain strings, and
 * one without a case simply adds nothing.
 */
using SkiaSharp;

namespace Talvoren.Baker.Figures;

public sealed partial class FigurePainter
{
    // Hair is a cap drawn first and the face laid over it, so hair shows at the top and the back of the head.
    private void DrawHeadSide()
    {
        var style = outfit.Hair;
        DrawHairBehindSide(style);
        // How much hair shows is the gap between cap and face. The cap's back edge is at -0.1 -
        // 1.03 = -1.13 and the face's at 0.1 - 0.93 = -0.83, leaving 0.3 of a radius; a crop
        // leaves 0.23. In front the face reaches 1.03 and the cap only 0.93, so the brow stays
        // clear.
        var thick = style == "crop" ? 0.96f : 1.03f;
        if (style is "bob" or "long")
            Oval(AtHead(-0.12f, -0.02f), 1.1f * R, 1.17f * R, outfit.HairPaint, Tone.Base);
        else
            Circle(AtHead(-0.1f, 0.12f), thick * R, outfit.HairPaint, Tone.Base);
        Circle(AtHead(0.1f, -0.06f), 0.93f * R, FigurePaint.Skin, Tone.Base);
        // The nose: it ends at 1.13, a tenth of a radius beyond the face.
        Circle(AtHead(0.93f, -0.12f), 0.2f * R, FigurePaint.Skin, Tone.Base);
        // Bob and long hair fall over the back of the face, from -1.15 to -0.1, where the other
        // styles show an ear instead. The clip oval has the same bounds as the hair oval drawn
        // above, so the curtain cannot widen the silhouette. Each oval is placed by its smallest x
        // and y, which is the lower left corner as y grows upwards.
        if (style is "bob" or "long")
        {
            using var curtain = new SKPathBuilder();
            curtain.AddOval(SKRect.Create(AtHead(-1.15f, -1.05f).X, AtHead(0, -1.05f).Y, 1.05f * R, 2.05f * R));
            _canvas.Save();
            using var blob = new SKPathBuilder();
            blob.AddOval(SKRect.Create(AtHead(-1.22f, 0).X, AtHead(0, -1.19f).Y, 2.2f * R, 2.34f * R));
            using var blobPath = blob.Detach();
            _canvas.ClipPath(blobPath, antialias: true);
            Shape(curtain, outfit.HairPaint, Tone.Base);
            _canvas.Restore();
        }
        else
            Circle(AtHead(-0.12f, -0.08f), 0.2f * R, FigurePaint.Skin, Tone.Shade);
        // A fringe over the brow.
        if (style is not "crop")
            Oval(AtHead(0.38f, 0.72f), 0.5f * R, 0.26f * R, outfit.HairPaint, Tone.Base);
        // Closed, the eye is a short flat stroke across the spot where the open one is a dot.
        if (pose.EyesClosed)
            Capsule(AtHead(0.42f, 0.04f), 0.07f * R, AtHead(0.66f, 0.02f), 0.07f * R, EyeInk, Tone.Base);
        else
            Circle(AtHead(0.55f, 0.08f), 0.12f * R, EyeInk, Tone.Base);
        // Last, so that the hat covers fringe and cap.
        DrawHatSide();
    }

    /// <summary>
    /// Runs before the cap is drawn, which then hides the roots of these pieces. Short, crop and
    /// bob have nothing behind the head and match no case.
    /// </summary>
    private void DrawHairBehindSide(string style)
    {
        switch (style)
        {
            case "ponytail":
                Capsule(AtHead(-0.85f, 0.35f), 0.4f * R, AtHead(-1.38f, -0.72f), 0.24f * R, outfit.HairPaint, Tone.Shade);
                // A deep-toned knot where the tail starts, in the hair's own paint.
                Circle(AtHead(-0.9f, 0.3f), 0.26f * R, outfit.HairPaint, Tone.Deep);
                break;
            case "bun":
                Circle(AtHead(-0.82f, 0.6f), 0.44f * R, outfit.HairPaint, Tone.Shade);
                break;
            case "pigtails":
                Capsule(AtHead(-0.82f, 0.05f), 0.34f * R, AtHead(-1.25f, -0.62f), 0.22f * R, outfit.HairPaint, Tone.Shade);
                break;
            case "long":
                Capsule(AtHead(-0.72f, -0.2f), 0.5f * R, AtHead(-0.78f, -1.9f), 0.46f * R, outfit.HairPaint, Tone.Shade);
                break;
        }
    }

    // Nobody lies down in a hat.
    private void DrawHatSide()
    {
        // A turned pose swaps the hat for null, which matches no case.
        switch (pose.Turn != 0 ? null : outfit.Hat)
        {
            case "hardhat":
            {
                // A whole oval from -0.8 to 1.15, of which the clip keeps the part above 0.2,
                // close to its widest point, so it reads as a dome. The brim is drawn after the
                // clip is lifted; it covers the cut edge and reaches further in front, 1.5 against
                // 1.12 behind.
                using var dome = new SKPathBuilder();
                dome.AddOval(SKRect.Create(AtHead(-1.08f, 0).X, AtHead(0, 0.15f).Y - 0.95f * R, 2.16f * R, 1.95f * R));
                _canvas.Save();
                _canvas.ClipRect(new SKRect(-200, AtHead(0, 0.2f).Y, 200, 300));
                Shape(dome, outfit.HatPaint, Tone.Base);
                Oval(AtHead(-0.25f, 0.85f), 0.55f * R, 0.28f * R, outfit.HatPaint, Tone.Lit);
                _canvas.Restore();
                Capsule(AtHead(-1.12f, 0.22f), 0.13f * R, AtHead(1.5f, 0.18f), 0.13f * R, outfit.HatPaint, Tone.Shade);
                break;
            }
            case "cap":
            {
                // Made like the hard hat but lower, cut at 0.3. Two strokes hide the cut: the
                // peak, from 0.5 out to 1.62, and a thinner band round the back.
                using var dome = new SKPathBuilder();
                dome.AddOval(SKRect.Create(AtHead(-1.04f, 0).X, AtHead(0, 0.25f).Y - 0.85f * R, 2.06f * R, 1.7f * R));
                _canvas.Save();
                _canvas.ClipRect(new SKRect(-200, AtHead(0, 0.3f).Y, 200, 300));
                Shape(dome, outfit.HatPaint, Tone.Base);
                _canvas.Restore();
                Capsule(AtHead(0.5f, 0.32f), 0.12f * R, AtHead(1.62f, 0.2f), 0.12f * R, outfit.HatPaint, Tone.Shade);
                Capsule(AtHead(-1.0f, 0.33f), 0.1f * R, AtHead(0.5f, 0.33f), 0.1f * R, outfit.HatPaint, Tone.Shade);
                break;
            }
            case "toque":
                DrawToque();
                break;
            case "tophat":
                DrawTopHat(-1.15f, 1.25f);
                break;
        }
    }

    /// <summary>A stage hat: a tall crown with a band, on a brim that reaches from brimLeft to brimRight.</summary>
    private void DrawTopHat(float brimLeft, float brimRight)
    {
        // The crown spans 0.5 to 1.8 in height and the band 0.62 to 0.88. The brim comes last,
        // covering 0.38 to 0.62, so it hides the crown's lower edge and meets the band.
        using var crown = new SKPathBuilder();
        var bl = AtHead(-0.7f, 0.5f);
        crown.AddRoundRect(new SKRoundRect(new SKRect(bl.X, bl.Y, bl.X + 1.4f * R, bl.Y + 1.3f * R), 0.12f * R, 0.12f * R));
        Shape(crown, outfit.HatPaint, Tone.Base);
        using var band = new SKPathBuilder();
        band.AddRect(new SKRect(bl.X, bl.Y + 0.12f * R, bl.X + 1.4f * R, bl.Y + 0.38f * R));
        Shape(band, outfit.HatPaint, Tone.Lit);
        Capsule(AtHead(brimLeft, 0.5f), 0.12f * R, AtHead(brimRight, 0.5f), 0.12f * R, outfit.HatPaint, Tone.Shade);
    }

    private void DrawToque()
    {
        // Serves both views, being nearly symmetrical. The two puffs overlap the top of the
        // upright part to hide its straight edge, and the dark stroke marks the rim on the
        // forehead.
        using var body_ = new SKPathBuilder();
        var bl = AtHead(-0.8f, 0.45f);
        body_.AddRoundRect(new SKRoundRect(new SKRect(bl.X, bl.Y, bl.X + 1.68f * R, bl.Y + 0.95f * R), 0.2f * R, 0.2f * R));
        Shape(body_, outfit.HatPaint, Tone.Base);
        Oval(AtHead(-0.35f, 1.45f), 0.58f * R, 0.4f * R, outfit.HatPaint, Tone.Base);
        Oval(AtHead(0.35f, 1.48f), 0.6f * R, 0.42f * R, outfit.HatPaint, Tone.Lit);
        Capsule(AtHead(-0.8f, 0.55f), 0.16f * R, AtHead(0.86f, 0.55f), 0.16f * R, outfit.HatPaint, Tone.Shade);
    }

    private void DrawHeadFront(bool back)
    {
        var style = outfit.Hair;
        // Lies behind everything else and reaches down to -2, well below the chin.
        if (style is "long")
            Oval(AtHead(0, -0.75f), 1.02f * R, 1.25f * R, outfit.HairPaint, Tone.Shade);
        if (style is "pigtails")
        {
            Capsule(AtHead(-0.95f, 0.1f), 0.32f * R, AtHead(-1.25f, -0.55f), 0.22f * R, outfit.HairPaint, Tone.Shade);
            Capsule(AtHead(0.95f, 0.1f), 0.32f * R, AtHead(1.25f, -0.55f), 0.22f * R, outfit.HairPaint, Tone.Shade);
        }
        // From the front the bun peeks over the cap, 1.47 against 1.15. From behind it belongs on
        // top of the hair, so the back branch draws it later and lower.
        if (style is "bun" && !back)
            Circle(AtHead(0, 1.05f), 0.42f * R, outfit.HairPaint, Tone.Shade);
        // Ears go under cap and face, so only their outer rim, about a tenth of a radius, sticks
        // out.
        Circle(AtHead(-0.93f, -0.08f), 0.2f * R, FigurePaint.Skin, Tone.Shade);
        Circle(AtHead(0.93f, -0.08f), 0.2f * R, FigurePaint.Skin, Tone.Shade);
        if (back)
        {
            // Skin first, then hair over it. The short styles end at -0.78 and the skin at -0.98,
            // which leaves a strip of nape; bob and long reach -1.17 and cover it.
            Circle(AtHead(0, 0), 0.98f * R, FigurePaint.Skin, Tone.Shade);
            if (style is "bob" or "long")
                Oval(AtHead(0, -0.05f), 1.1f * R, 1.12f * R, outfit.HairPaint, Tone.Base);
            else
                Oval(AtHead(0, 0.14f), 1.02f * R, 0.92f * R, outfit.HairPaint, Tone.Base);
            if (style is "ponytail")
                Capsule(AtHead(0, 0.2f), 0.36f * R, AtHead(0, -1.3f), 0.22f * R, outfit.HairPaint, Tone.Shade);
            if (style is "bun")
                Circle(AtHead(0, 0.55f), 0.45f * R, outfit.HairPaint, Tone.Shade);
            // This branch returns before the face, so it has to draw the hat itself.
            DrawHatFront();
            return;
        }
        if (style is "bob" or "long")
            Oval(AtHead(0, 0.0f), 1.12f * R, 1.12f * R, outfit.HairPaint, Tone.Base);
        else
            Circle(AtHead(0, 0.12f), (style == "crop" ? 0.97f : 1.03f) * R, outfit.HairPaint, Tone.Base);
        Circle(AtHead(0, -0.07f), 0.9f * R, FigurePaint.Skin, Tone.Base);
        if (style is "bob" or "long")
        {
            // Laid over the face to frame it, reaching in to about 0.56 on each side.
            Capsule(AtHead(-0.86f, 0.3f), 0.3f * R, AtHead(-0.9f, -0.7f), 0.28f * R, outfit.HairPaint, Tone.Base);
            Capsule(AtHead(0.86f, 0.3f), 0.3f * R, AtHead(0.9f, -0.7f), 0.28f * R, outfit.HairPaint, Tone.Base);
        }
        // Set off to one side, so the fringe looks swept rather than centred.
        if (style is not "crop")
            Oval(AtHead(-0.18f, 0.68f), 0.7f * R, 0.3f * R, outfit.HairPaint, Tone.Base);
        if (pose.EyesClosed)
        {
            Capsule(AtHead(-0.44f, 0.02f), 0.07f * R, AtHead(-0.22f, 0.02f), 0.07f * R, EyeInk, Tone.Base);
            Capsule(AtHead(0.22f, 0.02f), 0.07f * R, AtHead(0.44f, 0.02f), 0.07f * R, EyeInk, Tone.Base);
        }
        else
        {
            Circle(AtHead(-0.33f, 0.05f), 0.12f * R, EyeInk, Tone.Base);
            Circle(AtHead(0.33f, 0.05f), 0.12f * R, EyeInk, Tone.Base);
        }
        DrawHatFront();
    }

    /// <summary>
    /// Used for front and back alike, so its shapes are the same from both sides.
    /// </summary>
    private void DrawHatFront()
    {
        switch (outfit.Hat)
        {
            case "hardhat":
            {
                _canvas.Save();
                _canvas.ClipRect(new SKRect(-200, AtHead(0, 0.2f).Y, 200, 300));
                // The oval's centre lies on the clip line, so exactly its upper half remains.
                Oval(AtHead(0, 0.2f), 1.1f * R, 0.98f * R, outfit.HatPaint, Tone.Base);
                Oval(AtHead(-0.3f, 0.8f), 0.45f * R, 0.25f * R, outfit.HatPaint, Tone.Lit);
                _canvas.Restore();
                Capsule(AtHead(-1.28f, 0.22f), 0.13f * R, AtHead(1.28f, 0.22f), 0.13f * R, outfit.HatPaint, Tone.Shade);
                break;
            }
            case "cap":
            {
                _canvas.Save();
                _canvas.ClipRect(new SKRect(-200, AtHead(0, 0.3f).Y, 200, 300));
                Oval(AtHead(0, 0.3f), 1.04f * R, 0.86f * R, outfit.HatPaint, Tone.Base);
                _canvas.Restore();
                // The peak seen head on: a flat oval that also covers the dome's cut edge.
                Oval(AtHead(0, 0.3f), 0.95f * R, 0.16f * R, outfit.HatPaint, Tone.Shade);
                break;
            }
            case "toque":
                DrawToque();
                break;
            case "tophat":
                DrawTopHat(-1.3f, 1.3f);
                break;
        }
    }
}
