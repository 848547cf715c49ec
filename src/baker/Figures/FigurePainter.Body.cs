/*
 * Draws the torso and the clothes on it, from the side and from the front or back. Both torso
 * methods fill the body outline with the top's paint, clip to that outline, lay the garments over
 * each other in painting order, and lift the clip for pieces that stick out. DrawHangingSide adds
 * what falls below the waist in the side view, while the front view draws its skirt itself. All
 * read the joints in j, the measures in body and the paints in outfit. Y grows upwards, and
 * AtTorso takes a height along the torso and a distance towards the front.
 */
using SkiaSharp;
using static Talvoren.Baker.Figures.FigureRig;

namespace Talvoren.Baker.Figures;

public sealed partial class FigurePainter
{
    // The torso seen from the side: a rounded body from the hips to the chest, the waist and overlays clipped to it.
    private void DrawTorsoSide()
    {
        var t = body.Torso;
        // The centre sits one radius and 0.6 below the torso's end, so the round cap stays just
        // inside it: length 20 and top radius 5 give 14.4, and the cap ends at 19.4.
        var chest = AtTorso(t.Length - t.Top - 0.6f, 0.2f);
        var hips = AtTorso(0.4f, -0.2f);
        using var shape = CapsulePath(hips, t.Bottom, chest, t.Top);
        Shape(shape, outfit.Top, Tone.Base);
        // The clip holds until the Restore below, which lets the overlays run past the body and
        // still end at its outline.
        _canvas.Save();
        _canvas.ClipPath(shape, antialias: true);
        // Shade on the front, away from the light, and the waistband below.
        Capsule(AtTorso(-2, t.Bottom + 2.6f), t.Bottom, AtTorso(t.Length, t.Top + 2.8f), t.Top, outfit.Top, Tone.Shade);
        // The two bands join into one from 1.2 to past the shoulders. They cover the shade already
        // laid on the top, so it is drawn again in the vest's paint.
        if (outfit.Vest is { } vest)
        {
            Band(1.2f, t.Length - 1.2f, vest, Tone.Base);
            Band(t.Length - 3, t.Length + 2, vest, Tone.Base);
            Capsule(AtTorso(-2, t.Bottom + 2.6f), t.Bottom, AtTorso(t.Length, t.Top + 2.8f), t.Top, vest, Tone.Shade);
        }
        // Stripes come after the vest to lie on it. With a length of 20 they cover 6 to 7.7 and
        // 11.2 to 12.9.
        if (outfit.Stripes is { } stripes)
        {
            Band(t.Length * 0.3f, t.Length * 0.3f + 1.7f, stripes, Tone.Base);
            Band(t.Length * 0.56f, t.Length * 0.56f + 1.7f, stripes, Tone.Base);
        }
        // Painted after vest and stripes, so the bottom garment hides their lower ends. A skirt
        // goes without the darker waistband.
        Band(-10, WaistRise, outfit.Bottom, Tone.Base);
        if (outfit.Legwear != Legwear.Skirt)
            Band(WaistRise - 0.9f, WaistRise, outfit.Bottom, Tone.Shade);
        if (outfit.Apron is { } apron)
        {
            // The back edge stays near the middle line, so the bib covers only the front half; its
            // front edge lies outside the body and the clip trims it. The band after it is the
            // apron's string and runs right round the waist.
            using var bib = new SKPathBuilder();
            bib.MoveTo(AtTorso(t.Length * 0.72f, 1.0f));
            bib.LineTo(AtTorso(t.Length * 0.72f, t.Top + 1));
            bib.LineTo(AtTorso(-2, t.Bottom + 1));
            bib.LineTo(AtTorso(-2, 0.5f));
            bib.Close();
            Shape(bib, apron, Tone.Base);
            Band(WaistRise + 1.5f, WaistRise + 2.5f, apron, Tone.Shade);
        }
        // Follows the front edge down to 45% of the length, over the apron; still clipped, so it
        // adds no bulge to the outline.
        if (outfit.Tie is { } tie)
            Capsule(AtTorso(t.Length - 2.2f, t.Top - 0.9f), 0.9f, AtTorso(t.Length * 0.45f, t.Top - 0.1f), 1.1f, tie, Tone.Base);
        // Collar and bag reach outside the torso and would be cut off if drawn before this.
        _canvas.Restore();
        if (outfit.Collar is { } collar)
        {
            using var c = new SKPathBuilder();
            c.MoveTo(AtTorso(t.Length + 0.6f, -1.6f));
            c.LineTo(AtTorso(t.Length - 0.2f, 2.6f));
            c.LineTo(AtTorso(t.Length - 2.8f, 2.2f));
            c.LineTo(AtTorso(t.Length - 1.8f, -1.8f));
            c.Close();
            Shape(c, collar, Tone.Lit);
        }
        if (outfit.Bag is { } bag)
        {
            // The strap runs from behind the shoulder to the front of the waist.
            Capsule(AtTorso(t.Length - 1, -t.Top + 0.8f), 0.7f, AtTorso(WaistRise + 1, t.Bottom - 0.6f), 0.7f, bag, Tone.Shade);
            using var b = new SKPathBuilder();
            var corner = AtTorso(WaistRise + 3.5f, -t.Bottom - 2.6f);
            // Moving to the corner first and turning after makes the bag pivot on that corner and
            // tilt with the torso. In these local units it hangs from y 0 down to -6.2, with the
            // flap over its top 2.6. It starts 2.6 behind the back and is 5.4 wide, so it overlaps
            // the body.
            _canvas.Save();
            _canvas.Translate(corner.X, corner.Y);
            _canvas.RotateDegrees(-j.Lean);
            b.AddRoundRect(new SKRoundRect(new SKRect(0, -6.2f, 5.4f, 0), 1.2f, 1.2f));
            Shape(b, bag, Tone.Base);
            using var flap = new SKPathBuilder();
            flap.AddRoundRect(new SKRoundRect(new SKRect(0, -2.6f, 5.4f, 0), 1.2f, 1.2f));
            Shape(flap, bag, Tone.Shade);
            _canvas.Restore();
        }
    }

    // A band across the torso between two heights along it, drawn inside the current clip.
    private void Band(float from, float to, FigurePaint paint, Tone tone)
    {
        using var path = new SKPathBuilder();
        // Wider to each side than either end of the torso: radii of 5 and 5 give 16. Without a
        // clip in force the band would show as a bar across the figure.
        var w = body.Torso.Top + body.Torso.Bottom + 6;
        path.MoveTo(AtTorso(from, -w));
        path.LineTo(AtTorso(from, w));
        path.LineTo(AtTorso(to, w));
        path.LineTo(AtTorso(to, -w));
        path.Close();
        Shape(path, paint, tone);
    }

    // What hangs over the near thigh: a skirt, or the lower half of an apron.
    private void DrawHangingSide()
    {
        // The hem hangs 78% of a thigh below the pelvis unless the knees pull it lower.
        var hemY = j.Pelvis.Y - body.Thigh.Length * 0.78f;
        var knees = (Math.Min(j.Knee[0].X, j.Knee[1].X), Math.Max(j.Knee[0].X, j.Knee[1].X));
        if (outfit.Legwear == Legwear.Skirt)
        {
            using var skirt = new SKPathBuilder();
            skirt.MoveTo(AtTorso(WaistRise, -body.Torso.Bottom - 0.1f));
            skirt.LineTo(AtTorso(WaistRise, body.Torso.Bottom + 0.1f));
            // The skirt spreads to cover both knees but never gets narrower than the hips. With
            // the pelvis at x 0, torso radius 5 and thigh radius 3, a front knee at 6 puts the
            // edge at 10.2; a knee at 0 leaves it at 6.
            var front = Math.Max(knees.Item2 + body.Thigh.Bottom + 1.2f, j.Pelvis.X + body.Torso.Bottom + 1);
            var back = Math.Min(knees.Item1 - body.Thigh.Bottom - 1.2f, j.Pelvis.X - body.Torso.Bottom - 1);
            // The lower of two heights. Pelvis 30 and thigh 14 give 19.1; a straight leg's knee at
            // 16 gives 17.5 and wins, while knees raised to 22 give 23.5 and the 19.1 stays.
            var hem = Math.Min(hemY, Math.Min(j.Knee[0].Y, j.Knee[1].Y) + 1.5f);
            skirt.LineTo(new SKPoint(front, hem));
            skirt.QuadTo(new SKPoint((front + back) / 2, hem - 1.2f), new SKPoint(back, hem));
            skirt.Close();
            Shape(skirt, outfit.Bottom, Tone.Base);
        }
        if (outfit.Apron is { } apron)
        {
            // Drawn over the skirt and shaped by Knee[0] alone, so it follows that thigh when it
            // lifts. The lower edge is at least 7 wide: its back corner is the torso's middle line
            // or 7 behind the front, whichever lies further back.
            using var flap = new SKPathBuilder();
            var top = AtTorso(WaistRise + 2, body.Torso.Bottom + 1);
            var topBack = AtTorso(WaistRise + 2, 0);
            var front = Math.Max(j.Knee[0].X + body.Thigh.Bottom + 1, top.X + 0.5f);
            flap.MoveTo(topBack);
            flap.LineTo(top);
            flap.LineTo(new SKPoint(front, Math.Min(hemY, j.Knee[0].Y + 2)));
            flap.LineTo(new SKPoint(Math.Min(front - 7, topBack.X), Math.Min(hemY, j.Knee[0].Y + 2)));
            flap.Close();
            Shape(flap, apron, Tone.Base);
        }
    }

    private void DrawTorsoFront(bool back)
    {
        var t = body.Torso;
        var up = Up(j.Lean);
        // Only the heights of chest and hips are used, while the sides stay centred on the pelvis.
        // Upright, the rectangle runs from the pelvis to 0.05 of the chest width above the neck
        // base.
        var chest = j.NeckBase - Scale(up, body.ChestWidth * 0.85f);
        var hips = j.Pelvis + Scale(up, body.HipWidth * 0.8f);
        using var shape = new SKPathBuilder();
        shape.AddRoundRect(new SKRoundRect(
            new SKRect(j.Pelvis.X - body.ChestWidth, hips.Y - body.HipWidth * 0.8f, j.Pelvis.X + body.ChestWidth,
                chest.Y + body.ChestWidth * 0.9f), body.ChestWidth * 0.8f, body.ChestWidth * 0.9f));
        // The clip needs a finished path, and detaching empties the builder, so outline is the one
        // to use from here.
        using var outline = shape.Detach();
        Shape(outline, outfit.Top, Tone.Base);
        _canvas.Save();
        _canvas.ClipPath(outline, antialias: true);
        var right = new SKRect(j.Pelvis.X + body.ChestWidth * 0.55f, -100, j.Pelvis.X + 100, 200);
        if (outfit.Vest is { } vest)
        {
            FrontBand(j.Pelvis.Y + 1.2f, j.NeckBase.Y + 3, vest, Tone.Base);
            // A strip of the top shows down the middle, as an open vest would; the back stays
            // whole.
            if (!back)
                Capsule(new SKPoint(j.Pelvis.X, j.Pelvis.Y + 2), 2.6f, new SKPoint(j.Pelvis.X, j.NeckBase.Y + 2), 2.6f, outfit.Top, Tone.Base);
        }
        if (outfit.Stripes is { } stripes)
        {
            FrontBand(j.Pelvis.Y + t.Length * 0.3f, j.Pelvis.Y + t.Length * 0.3f + 1.7f, stripes, Tone.Base);
            FrontBand(j.Pelvis.Y + t.Length * 0.56f, j.Pelvis.Y + t.Length * 0.56f + 1.7f, stripes, Tone.Base);
        }
        if (outfit.Apron is { } apron && !back)
        {
            // Narrower than the chest, at 62% of it to each side, and left out from behind.
            using var bib = new SKPathBuilder();
            bib.AddRect(new SKRect(j.Pelvis.X - body.ChestWidth * 0.62f, j.Pelvis.Y - 20, j.Pelvis.X + body.ChestWidth * 0.62f,
                j.Pelvis.Y + t.Length * 0.72f));
            Shape(bib, apron, Tone.Base);
        }
        using (var shade = new SKPathBuilder())
        {
            shade.AddRect(right);
            using var p = Fill(outfit.Top, Tone.Shade);
            p.Color = p.Color.WithAlpha(ink.IsMask ? (byte)0 : (byte)90);
            // The shade is see-through, alpha 90 of 255, and tints whatever lies under it. The
            // mask needs pure channels, which blending would mix, so it gets none. Bottom and tie
            // come later and stay untinted.
            if (!ink.IsMask)
                _canvas.DrawRect(right, p);
        }
        FrontBand(-50, j.Pelvis.Y + WaistRise, outfit.Bottom, Tone.Base);
        if (outfit.Legwear != Legwear.Skirt)
            FrontBand(j.Pelvis.Y + WaistRise - 0.9f, j.Pelvis.Y + WaistRise, outfit.Bottom, Tone.Shade);
        if (outfit.Tie is { } tie && !back)
            Capsule(new SKPoint(j.Pelvis.X, j.NeckBase.Y - 2.4f), 0.9f, new SKPoint(j.Pelvis.X, j.Pelvis.Y + t.Length * 0.42f), 1.2f, tie, Tone.Base);
        // Collar, skirt and bag strap go past the outline, so the clip ends here.
        _canvas.Restore();
        if (outfit.Collar is { } collar && !back)
        {
            using var c = new SKPathBuilder();
            var y = j.NeckBase.Y;
            c.MoveTo(new SKPoint(j.Pelvis.X - 2.8f, y + 0.8f));
            c.LineTo(new SKPoint(j.Pelvis.X, y - 2.6f));
            c.LineTo(new SKPoint(j.Pelvis.X + 2.8f, y + 0.8f));
            c.LineTo(new SKPoint(j.Pelvis.X + 1.6f, y + 1.4f));
            c.LineTo(new SKPoint(j.Pelvis.X, y - 0.6f));
            c.LineTo(new SKPoint(j.Pelvis.X - 1.6f, y + 1.4f));
            c.Close();
            Shape(c, collar, Tone.Lit);
        }
        if (outfit.Legwear == Legwear.Skirt)
        {
            // Seen from both front and back, with a hem that ignores the knees. Each side flares
            // by 2: a hip width of 6 gives 12.4 at the waist and 16.4 at the hem.
            using var skirt = new SKPathBuilder();
            var top = j.Pelvis.Y + WaistRise;
            var hem = j.Pelvis.Y - body.Thigh.Length * 0.78f;
            skirt.MoveTo(new SKPoint(j.Pelvis.X - body.HipWidth - 0.2f, top));
            skirt.LineTo(new SKPoint(j.Pelvis.X + body.HipWidth + 0.2f, top));
            skirt.LineTo(new SKPoint(j.Pelvis.X + body.HipWidth + 2.2f, hem));
            skirt.QuadTo(new SKPoint(j.Pelvis.X, hem - 1), new SKPoint(j.Pelvis.X - body.HipWidth - 2.2f, hem));
            skirt.Close();
            Shape(skirt, outfit.Bottom, Tone.Base);
        }
        if (outfit.Bag is { } bag && !back)
            Capsule(new SKPoint(j.Pelvis.X - body.ChestWidth * 0.7f, j.NeckBase.Y - 1), 0.7f,
                new SKPoint(j.Pelvis.X + body.ChestWidth * 0.8f, j.Pelvis.Y + WaistRise + 1), 0.7f, bag, Tone.Shade);
    }

    /// <summary>
    /// Unlike Band, this takes canvas heights, so callers add the pelvis or neck height themselves.
    /// It reaches 30 to each side and relies on the clip to trim it.
    /// </summary>
    private void FrontBand(float from, float to, FigurePaint paint, Tone tone)
    {
        using var path = new SKPathBuilder();
        path.AddRect(new SKRect(j.Pelvis.X - 30, from, j.Pelvis.X + 30, to));
        Shape(path, paint, tone);
    }
}
