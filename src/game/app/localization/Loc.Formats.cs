using System.Globalization;

namespace Game.Services;

public static partial class Loc
{
    private const int MINUTES_PER_HOUR = 60;
    private const int NOON = 12;

    private static readonly GamePreferences s_defaultPreferences = new();

    private static readonly ItemToNameCache<PeepType> s_peepTypeNames = new(t => (int)t, LowerCaseName);
    private static readonly ItemToNameCache<PeepThought> s_thoughtNames = new(t => (int)t, LowerCaseName);
    private static readonly ItemToNameCache<RangeType> s_rangeTypeNames = new(t => (int)t, LowerCaseName);

    private static string LowerCaseName<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();

    /// <summary>The player's options, or the defaults while there are none.</summary>
    private static GamePreferences Preferences => Game.serv?.saveload?.player?.prefs?.game ?? s_defaultPreferences;

    /// <summary>Whole number in groups of three, separated as the player chose.</summary>
    public static string FormatNumber(int value) => value.ToString("N0", Preferences.GetCurrentNumberFormat());

    public static string Money(Money amount) => Get("ui.withicon.money", "x", FormatNumber((int)amount));

    /// <summary>A figure a text shows: a sum of money with the currency, else a grouped number.</summary>
    public static string Figure(int value, bool money) => money ? Money(new Money(value)) : FormatNumber(value);

    /// <summary>A cost, which the game holds as a negative sum, as the sum it takes: "$1,500" for -1500.</summary>
    public static string Cost(Money cost) => Money(-(int)cost);

    public static string Money(string amount) => Get("ui.withicon.money", "x", amount);

    public static string MoneyAdvisor(Money amount) => Get("ui.money.advisor", "x", FormatNumber((int)amount));

    public static string Area(int tiles) => GetPluralized("ui.size.tiles", tiles, "x", FormatNumber(tiles));

    public static string Width(int tiles) => Area(tiles);

    public static string Height(int floors) => GetPluralized("ui.size.floors", floors, "x", FormatNumber(floors));

    /// <summary>A fraction as a whole percentage; a half goes to the even neighbour (0.125 shows 12).</summary>
    public static string Percentage(float fraction)
    {
        var percent = (int)System.Math.Round(fraction * 100.0, MidpointRounding.ToEven);
        return Get("ui.percentage", "x", percent.ToString(CultureInfo.InvariantCulture));
    }

    public static string Peep(PeepType type, int count) => GetPluralized(PeepTypeKey(type), count);

    public static string PeepTypeKey(PeepType type) => "peeptype." + s_peepTypeNames.ToCachedString(type);

    public static string PeepThought(PeepThought thought, IRandom? random) => Get(ThoughtKey(thought), random);

    public static string ThoughtKey(PeepThought thought) => "peep.thought." + s_thoughtNames.ToCachedString(thought);

    public static string PeepThought(PeepThought thought) => PeepThought(thought, null);

    /// <summary>The hotel guest's own wording of the thought, or null when the tables have none.</summary>
    public static string? PeepThoughtHotelOrNull(PeepThought thought, IRandom? random)
    {
        var key = "peep.hotelthought." + s_thoughtNames.ToCachedString(thought);
        return instance?.HasKey(key) == true ? Get(key, random) : null;
    }

    public static string UtilityName(RangeType type) => Get(UtilityNameKey(type));

    public static string UtilityIcon(RangeType type) => Get(UtilityIconKey(type));

    public static string UtilityNameKey(RangeType type) => "ui." + s_rangeTypeNames.ToCachedString(type);

    public static string UtilityIconKey(RangeType type) => "ui.icon." + s_rangeTypeNames.ToCachedString(type);

    /// <summary>A clock time in the player's format; hours from 24 up are not wrapped.</summary>
    public static string TimeFromHourOfDay(float hour)
    {
        var h = (int)hour;
        var minutes = TwoDigits((int)((hour - h) * MINUTES_PER_HOUR));
        if (Preferences.timeformat != GamePreferences.TimeFormatting.Type12h)
            return Get("ui.time.24", "h", h.ToString(CultureInfo.InvariantCulture), "m", minutes);
        var key = h < NOON ? "ui.time.am" : "ui.time.pm";
        var shown = h == 0 || h == NOON ? NOON : h < NOON ? h : h - NOON;
        return Get(key, "h", shown.ToString(CultureInfo.InvariantCulture), "m", minutes);
    }

    public static string TimeRange(float from, float to) =>
        Get("ui.timerange", "x", TimeFromHourOfDay(from), "y", TimeFromHourOfDay(to));

    /// <summary>Hours and minutes, "2:05" for 125 minutes; the same in every language.</summary>
    public static string TimeSpanMinutes(float minutes)
    {
        var hours = (int)(minutes / MINUTES_PER_HOUR);
        var rest = (int)(minutes - hours * MINUTES_PER_HOUR);
        return hours.ToString(CultureInfo.InvariantCulture) + ":" + TwoDigits(rest);
    }

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
