using System.Globalization;

namespace Game.Services;

/// <summary>The player's options, with the fixed lists of formats and palettes they choose from.</summary>
public sealed class GamePreferences
{
    public enum TimeFormatting
    {
        Type24h = 0,
        Type12h = 1,
    }

    public enum NumberFormatting
    {
        None = 0,
        Comma = 1,
        Period = 2,
        Tick = 3,
        Space = 4,
    }

    public enum OverlayColors
    {
        DefaultRedGreen = 0,
        VariantRedWhite = 1,
        VariantBlackGreen = 2,
        VariantBlackWhite = 3,
        VariantOrangeBlue = 4,
    }

    public static readonly IReadOnlyList<TimeFormatting> ALL_TIME_FORMATS = [TimeFormatting.Type24h, TimeFormatting.Type12h];

    /// <summary>In the order the options show them, which is not their numeric order.</summary>
    public static readonly IReadOnlyList<OverlayColors> ALL_OVERLAYS =
    [
        OverlayColors.DefaultRedGreen,
        OverlayColors.VariantOrangeBlue,
        OverlayColors.VariantRedWhite,
        OverlayColors.VariantBlackGreen,
        OverlayColors.VariantBlackWhite,
    ];

    /// <summary>One whole-number format per <see cref="NumberFormatting"/>, at the index of its value.</summary>
    public static readonly IReadOnlyList<NumberFormatInfo> ALL_NUMBER_FORMATS =
    [
        MakeNumberFormat(""),
        MakeNumberFormat(","),
        MakeNumberFormat("."),
        MakeNumberFormat("'"),
        MakeNumberFormat(" "),
    ];

    public float music = 1;
    public float sfx = 1;

    /// <summary>The chosen language; null lets the game choose.</summary>
    public string? langid;

    public bool autosave = true;
    public int uiscale = 100;

    /// <summary>The player's keys when they differ from the defaults, else null.</summary>
    public KeyMapper? keymapper;

    public TimeFormatting timeformat = TimeFormatting.Type24h;
    public NumberFormatting numformat = NumberFormatting.None;
    public OverlayColors overlaycolors = OverlayColors.DefaultRedGreen;
    public int lastdiffindex = 1;
    public int lastboardindex;

    public NumberFormatInfo GetCurrentNumberFormat()
    {
        var index = (int)numformat;
        if (index >= 0 && index < ALL_NUMBER_FORMATS.Count)
            return ALL_NUMBER_FORMATS[index];
        Logger.Warning("Missing number formatter for setting number " + index.ToString(CultureInfo.InvariantCulture));
        return NumberFormatInfo.InvariantInfo;
    }

    private static NumberFormatInfo MakeNumberFormat(string groupSeparator)
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.NumberDecimalDigits = 0;
        format.NumberGroupSeparator = groupSeparator;
        return NumberFormatInfo.ReadOnly(format);
    }
}
