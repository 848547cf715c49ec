using SkiaSharp;

namespace Game.Devkit.Commands.Sheets;

/// <summary>
/// A picture of rows of photographed cells, each with its caption under it, on the game's paper colour, with a title
/// on top. Rows are added as they are photographed and the sheet is drawn once at the end.
/// </summary>
internal sealed class ContactSheet : IDisposable
{
    /// <summary>The stage's cells within a row's photograph, in its pixels, with their captions.</summary>
    public sealed record Cell(SKRectI Area, string Caption);

    private sealed record Row(SKImage Picture, List<Cell> Cells, string? Heading, float? FloorAt);

    private const int MARGIN = 24;
    private const int TITLE_HEIGHT = 56;
    private const int HEADING_HEIGHT = 30;
    private const int CAPTION_HEIGHT = 26;
    private const int ROW_GAP = 12;
    private const float CAPTION_SIZE = 15;
    private const float HEADING_SIZE = 17;
    private const float TITLE_SIZE = 23;

    private static readonly SKColor Paper = SKColor.Parse("f7f1e6");
    private static readonly SKColor Ink = SKColor.Parse("16283a");
    private static readonly SKColor Muted = SKColor.Parse("5b6f80");
    private static readonly SKColor Coral = SKColor.Parse("ee6c57");

    private readonly string _title;
    private readonly List<Row> _rows = [];

    public ContactSheet(string title) => _title = title;

    public int Rows => _rows.Count;

    /// <summary>
    /// One row; the sheet owns the picture from now on. With a floor line, a thin coral line is drawn at that pixel
    /// height of the photograph, where feet belong.
    /// </summary>
    public void Add(SKImage picture, List<Cell> cells, string? heading = null, float? floorAt = null) =>
        _rows.Add(new Row(picture, cells, heading, floorAt));

    public void Write(string path)
    {
        using var regular = Typeface("Manrope-Medium.ttf");
        using var bold = Typeface("Manrope-Bold.ttf");
        var width = MARGIN * 2 + _rows.Select(r => r.Cells.Count == 0 ? r.Picture.Width
            : r.Cells.Max(c => c.Area.Right)).DefaultIfEmpty(400).Max();
        var height = MARGIN + TITLE_HEIGHT + _rows.Sum(RowHeight) + MARGIN;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var titleFont = new SKFont(bold, TITLE_SIZE);
        using var headingFont = new SKFont(bold, HEADING_SIZE);
        using var captionFont = new SKFont(regular, CAPTION_SIZE);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var muted = new SKPaint { Color = Muted, IsAntialias = true };
        using var floor = new SKPaint { Color = Coral.WithAlpha(170), StrokeWidth = 1 };
        canvas.DrawText(_title, MARGIN, MARGIN + TITLE_SIZE, SKTextAlign.Left, titleFont, ink);
        var y = MARGIN + TITLE_HEIGHT;
        foreach (var row in _rows)
        {
            if (row.Heading != null)
            {
                canvas.DrawText(row.Heading, MARGIN, y + HEADING_SIZE, SKTextAlign.Left, headingFont, ink);
                y += HEADING_HEIGHT;
            }
            foreach (var cell in row.Cells)
            {
                var target = SKRect.Create(MARGIN + cell.Area.Left, y, cell.Area.Width, cell.Area.Height);
                canvas.DrawImage(row.Picture, SKRect.Create(cell.Area.Left, cell.Area.Top, cell.Area.Width, cell.Area.Height),
                    target, new SKSamplingOptions(SKFilterMode.Nearest));
                if (row.FloorAt is { } feet)
                    canvas.DrawLine(target.Left, y + feet - cell.Area.Top, target.Right, y + feet - cell.Area.Top, floor);
                canvas.Save();
                canvas.ClipRect(SKRect.Create(target.Left, target.Bottom, Math.Max(cell.Area.Width, 40), CAPTION_HEIGHT));
                canvas.DrawText(cell.Caption, target.Left + 2, target.Bottom + CAPTION_SIZE + 4, SKTextAlign.Left, captionFont, muted);
                canvas.Restore();
            }
            y += RowHeight(row) - (row.Heading != null ? HEADING_HEIGHT : 0);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static int RowHeight(Row row) =>
        (row.Heading != null ? HEADING_HEIGHT : 0)
        + (row.Cells.Count == 0 ? 0 : row.Cells.Max(c => c.Area.Height)) + CAPTION_HEIGHT + ROW_GAP;

    /// <summary>The game's own face from the shipped fonts, or the system's default when it is not there.</summary>
    private static SKTypeface Typeface(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts", file);
        return File.Exists(path) ? SKTypeface.FromFile(path) : SKTypeface.CreateDefault();
    }

    public void Dispose()
    {
        foreach (var row in _rows)
            row.Picture.Dispose();
    }
}
