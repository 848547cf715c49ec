/*
 * Draws the thing a hand holds. DrawProp finds the hand and two directions from the elbow and
 * wrist in j, then builds each prop from the class's basic shapes. Hammer, ladle and fork follow
 * the forearm; clipboard, scanner, cup and shopping bag keep their own upright or hanging
 * position.
 */
using SkiaSharp;
using static Talvoren.Baker.Figures.FigureRig;

namespace Talvoren.Baker.Figures;

public sealed partial class FigurePainter
{
    /// <summary>
    /// Fixed colours belong to no palette region, so props look the same for everyone and come out
    /// black in the mask.
    /// </summary>
    private static readonly FigurePaint Wood = FigurePaint.Fixed(SKColor.Parse("b9814f"));
    private static readonly FigurePaint Steel = FigurePaint.Fixed(SKColor.Parse("8a9aa8"));
    private static readonly FigurePaint DarkSteel = FigurePaint.Fixed(SKColor.Parse("4a5866"));
    private static readonly FigurePaint Paper = FigurePaint.Fixed(SKColor.Parse("f7f1e6"));
    private static readonly FigurePaint Slab = FigurePaint.Fixed(SKColor.Parse("2b4256"));
    private static readonly FigurePaint Teal = FigurePaint.Fixed(SKColor.Parse("2a9d9a"));
    private static readonly FigurePaint Coral = FigurePaint.Fixed(SKColor.Parse("ee6c57"));
    private static readonly FigurePaint Amber = FigurePaint.Fixed(SKColor.Parse("ffb428"));

    /// <summary>The props a pose may hold; "tool" stands for the tool of the role.</summary>
    public static readonly string[] Props = ["tool", "hammer", "ladle", "clipboard", "scanner", "fork", "cup", "shopbag"];

    /// <summary>
    /// FigureModel.Load has checked a pose's props against Props, so a new one needs both an entry
    /// there and a case here. A name without a case draws nothing, which is how the tool "none"
    /// leaves the hand empty.
    /// </summary>
    private void DrawProp(string prop, int side, Tone tone)
    {
        if (prop == "tool")
            prop = outfit.Tool;
        var e = j.Elbow[side];
        var w = j.Wrist[side];
        var along = Unit(w - e);
        // A little past the wrist, inside the fist, so that props look gripped.
        var hand = w + Scale(along, body.Hand * 0.55f);
        // Across the fist, pointing up and forward when the forearm points forward.
        var across = new SKPoint(-along.Y, along.X);
        // A forearm along (-1, 0) gives (0, -1), which is flipped to (0, 1), so tools stand up
        // whichever way the arm points. An arm hanging straight down gives (1, 0) and is left
        // alone.
        if (across.Y < 0)
            across = new SKPoint(-across.X, -across.Y);
        switch (prop)
        {
            case "hammer":
                Capsule(hand - Scale(across, 2), 0.6f, hand + Scale(across, 8), 0.55f, Wood, tone);
                // The head lies along the forearm at the handle's far end: for a hand at (0, 0)
                // and an arm along (1, 0), from (-2.2, 8) to (2.6, 8).
                Capsule(hand + Scale(across, 8) - Scale(along, 2.2f), 1.3f, hand + Scale(across, 8) + Scale(along, 2.6f), 1.3f, DarkSteel, tone);
                break;
            case "ladle":
                Capsule(hand - Scale(across, 1.5f), 0.5f, hand + Scale(across, 6) + Scale(along, 3), 0.45f, Steel, tone);
                // The bowl hangs on the other side of the fist from the handle's long end.
                Circle(hand - Scale(across, 2.4f) - Scale(along, 0.5f), 1.6f, Steel, Darker(tone));
                break;
            case "clipboard":
            {
                _canvas.Save();
                _canvas.Translate(hand.X, hand.Y);
                // Tilted by the torso's lean and a fixed 20 degrees, not by the forearm. The sheet
                // is smaller than the board, so wood shows all round.
                _canvas.RotateDegrees(j.Lean * -1 + 20);
                using var board = new SKPathBuilder();
                board.AddRoundRect(new SKRoundRect(new SKRect(-1, -2, 6, 7.5f), 0.7f, 0.7f));
                Shape(board, Wood, tone);
                using var sheet = new SKPathBuilder();
                sheet.AddRect(new SKRect(-0.2f, -1.2f, 5.2f, 6.2f));
                Shape(sheet, Paper, tone);
                _canvas.Restore();
                break;
            }
            case "scanner":
            {
                _canvas.Save();
                // Moved but not turned, so the device stays upright.
                _canvas.Translate(hand.X, hand.Y);
                using var device = new SKPathBuilder();
                device.AddRoundRect(new SKRoundRect(new SKRect(-1.2f, -1.5f, 2.4f, 4.5f), 0.8f, 0.8f));
                Shape(device, Slab, tone);
                using var screen = new SKPathBuilder();
                screen.AddRect(new SKRect(-0.5f, 1.2f, 1.7f, 3.8f));
                // Lit whatever tone was passed in, so the screen glows even on a shaded arm.
                Shape(screen, Teal, Tone.Lit);
                _canvas.Restore();
                break;
            }
            case "fork":
                Capsule(hand - Scale(across, 1), 0.3f, hand + Scale(across, 4.5f), 0.3f, Steel, tone);
                Circle(hand + Scale(across, 4.8f), 0.7f, Steel, tone);
                break;
            case "cup":
            {
                var c = hand + Scale(across, 1.2f);
                using var cup = new SKPathBuilder();
                cup.AddRoundRect(new SKRoundRect(new SKRect(c.X - 1.8f, c.Y - 1.2f, c.X + 1.8f, c.Y + 3.4f), 0.6f, 0.6f));
                Shape(cup, Paper, tone);
                break;
            }
            case "shopbag":
            {
                using var bag = new SKPathBuilder();
                // Hangs straight down from the hand, from 2.2 to 10.5 below it. The handles start
                // at 2.4, just inside the top edge, so no gap shows. Side 0 gets its own colour,
                // which tells two bags apart.
                bag.AddRoundRect(new SKRoundRect(new SKRect(hand.X - 3.4f, hand.Y - 10.5f, hand.X + 3.6f, hand.Y - 2.2f), 0.8f, 0.8f));
                Shape(bag, side == 0 ? Coral : Amber, tone);
                Capsule(new SKPoint(hand.X - 1.8f, hand.Y - 2.4f), 0.35f, hand, 0.35f, DarkSteel, tone);
                Capsule(new SKPoint(hand.X + 2f, hand.Y - 2.4f), 0.35f, hand, 0.35f, DarkSteel, tone);
                break;
            }
        }
    }
}
