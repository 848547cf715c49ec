namespace Game.Session.Board;

public partial class HeatmapsDisplay
{
    // The schemes keep their hues apart for players who tell some colours apart poorly, in the tones of the tower's
    // palette rather than pure screen colours: coral, leaf green, paper white, ink, amber and teal.
    private static readonly Color Coral = Color.FromHex("ee6c57");
    private static readonly Color Good = Color.FromHex("55c98a");
    private static readonly Color Paper = Color.FromHex("f7f1e6");
    private static readonly Color Ink = Color.FromHex("16283a");
    private static readonly Color Amber = Color.FromHex("ffb428");
    private static readonly Color Teal = Color.FromHex("2a9d9a");

    /// <summary>The see-through strength of the default scheme at full value; the others cover what is below.</summary>
    private const float DEFAULT_SCHEME_ALPHA = 0.7f;

    /// <summary>Where a map is neutral: a dim veil in the slab's tone.</summary>
    public static readonly Color Neutral = Color.FromHex("2b4256").WithAlpha(0.5f);

    /// <summary>The negative, neutral and positive colours of a scheme; a value outside the known ones is the default.</summary>
    public static (Color negative, Color neutral, Color positive) GetColors(GamePreferences.OverlayColors scheme) =>
        scheme switch
        {
            GamePreferences.OverlayColors.VariantRedWhite => (Coral, Neutral, Paper),
            GamePreferences.OverlayColors.VariantBlackGreen => (Ink, Neutral, Good),
            GamePreferences.OverlayColors.VariantBlackWhite => (Ink, Neutral, Paper),
            GamePreferences.OverlayColors.VariantOrangeBlue => (Amber, Neutral, Teal),
            _ => (Coral.WithAlpha(DEFAULT_SCHEME_ALPHA), Neutral, Good.WithAlpha(DEFAULT_SCHEME_ALPHA)),
        };

    /// <summary>
    /// A map value's colour: neutral at 0, blending towards the positive or the negative colour along a quarter sine,
    /// full at ±1 and beyond. A map whose high values are bad is shown with its sign turned.
    /// </summary>
    public static Color ColorOf(float value, bool positive, (Color negative, Color neutral, Color positive) colors)
    {
        var s = positive ? 1.0 : -1.0;
        var w = Math.Sin(Math.Clamp(s * value, -1.0, 1.0) * Math.PI / 2);
        if (w == 0)
            return colors.neutral;
        return w < 0
            ? Color.Lerp(colors.neutral, colors.negative, (float)-w)
            : Color.Lerp(colors.neutral, colors.positive, (float)w);
    }

    /// <summary>Draws the shown map in the player's colours; the map's outermost ring and a map without settings stay neutral.</summary>
    public void RefreshHeatmap()
    {
        if (_tex == null || _board?.grid is not { } grid || _board.heatmaps is not { grid: not null } heatmaps
            || !isShowingHeatmap)
            return;
        var colors = GetColors(Game.serv?.saveload.player.prefs.game.overlaycolors
            ?? GamePreferences.OverlayColors.DefaultRedGreen);
        _lastHeatmap = heatmaps.GetHeatmap(_heatmap);
        _lastSettings = _lastHeatmap.FindSettings();
        _tex.DrawFilledRectangle(new Rect(0, 0, _tex.width, _tex.height), colors.neutral);
        if (_lastSettings != null)
            DrawValues(grid, _lastHeatmap, _lastSettings.positive, colors);
        _tex.Apply();
    }

    private void DrawValues(Grid grid, Heatmap map, bool positive, (Color negative, Color neutral, Color positive) colors)
    {
        var values = map.values;
        for (var row = 1; row < grid.mapheight - 1; row++)
        {
            for (var column = 1; column < grid.mapwidth - 1; column++)
                _tex!.SetPixel(column, row, ColorOf(values[column + grid.mapwidth * row], positive, colors));
        }
    }
}
