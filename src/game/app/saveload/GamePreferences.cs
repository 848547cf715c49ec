using System.Globalization;

namespace Game.Services;

/// <summary>The options the player chose, with the fixed lists of formats on offer.</summary>
public sealed class GamePreferences
{
    // TODO(unbuilt): the volumes, autosave, UI scale, key mapping, overlay colours and menu choices.
    public enum TimeFormatting { Type24h = 0, Type12h = 1 }

    public enum NumberFormatting { None = 0, Comma = 1, Period = 2, Tick = 3, Space = 4 }

    /// <summary>Chosen language code; null lets the localization service choose.</summary>
    public string? langid;
    public TimeFormatting timeformat = TimeFormatting.Type24h;
    public NumberFormatting numformat = NumberFormatting.None;

    public static readonly TimeFormatting[] ALL_TIME_FORMATS = [TimeFormatting.Type24h, TimeFormatting.Type12h];

    public static readonly OrderedDictionary<NumberFormatting, NumberFormatInfo> ALL_NUMBER_FORMATS = new()
    {
        [NumberFormatting.None] = MakeNumberFormat(""),
        [NumberFormatting.Comma] = MakeNumberFormat(","),
        [NumberFormatting.Period] = MakeNumberFormat("."),
        [NumberFormatting.Tick] = MakeNumberFormat("'"),
        [NumberFormatting.Space] = MakeNumberFormat(" "),
    };

    public NumberFormatInfo GetCurrentNumberFormat()
    {
        if (ALL_NUMBER_FORMATS.TryGetValue(numformat, out var format))
            return format;
        Logger.Warning("Missing number formatter for setting number " + (int)numformat);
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
