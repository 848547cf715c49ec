namespace Game.Services;

/// <summary>
/// Every clip the audio scene asks for, by name: the music layers, the interface effects with the source that plays
/// each, the voices of people and the horns of the street. Clips are baked into Resources/Sound/&lt;name&gt;.wav.
/// </summary>
public static class SoundTable
{
    /// <summary>
    /// Seconds between clip starts of tracks 1 to 6 until track 1 is baked; from then on its clip's length is the
    /// interval, and the other five layers are loops exactly as long.
    /// </summary>
    public const float TRACK_TIME = 64f;

    /// <summary>The same for tracks 7 and 8, whose interval is the length of track 7's clip once it is baked.</summary>
    public const float LONG_TRACK_TIME = 128f;

    /// <summary>The clips of each music track, by track number (entry 0 holds the place of track 0).</summary>
    public static readonly string[][] MUSIC =
    [
        [],
        ["track1-harbour"],
        ["track2-morning"],
        ["track3-workday"],
        ["track4-evening"],
        ["track5-night"],
        ["track6-basement"],
        ["track7-heights"],
        ["track8-fairweather"],
    ];

    /// <summary>The effect sources of the mixer, in the order they are asked.</summary>
    public enum Source
    {
        ClickFX,
        EventFX,
        BuildFX,
        UIFX,
    }

    public static readonly string[] CHILD_CLICK = Voices("child-click");
    public static readonly string[] CHILD_UNHAPPY = Voices("child-unhappy");
    public static readonly string[] FEMALE_CLICK = Voices("female-click");
    public static readonly string[] FEMALE_UNHAPPY = Voices("female-unhappy");
    public static readonly string[] MALE_CLICK = Voices("male-click");
    public static readonly string[] MALE_UNHAPPY = Voices("male-unhappy");

    public const int VOICES_PER_LIST = 4;

    public static readonly string[] HORNS = ["horn-1", "horn-2", "horn-3"];

    /// <summary>Whole seconds between horns: drawn once from this range, then kept.</summary>
    public const int HORN_MIN_TIME = 9;
    public const int HORN_MAX_TIME = 23;
    public const float HORN_MIN_VOLUME = 0.25f;
    public const float HORN_MAX_VOLUME = 0.6f;

    /// <summary>The clip of an interface effect: "fx-" and the effect's name in lower case, words split by dashes.</summary>
    public static string EffectClip(UIEffectType fx) => "fx-" + Kebab(fx.ToString());

    /// <summary>Which source plays an effect: clicks on buttons and units, events and contracts, building, the rest.</summary>
    public static Source SourceOf(UIEffectType fx)
    {
        var name = fx.ToString();
        if (name.StartsWith("ButtonClick", StringComparison.Ordinal) || name.StartsWith("UnitClick", StringComparison.Ordinal))
            return Source.ClickFX;
        if (name.StartsWith("Construction", StringComparison.Ordinal) || name.StartsWith("Add", StringComparison.Ordinal)
            || name.StartsWith("Bulldozer", StringComparison.Ordinal) || name.StartsWith("Destroy", StringComparison.Ordinal)
            || fx is UIEffectType.CantBuildHere or UIEffectType.MovingConfirm)
            return Source.BuildFX;
        return fx switch
        {
            UIEffectType.BookBusinessEvent or UIEffectType.BookMusicEvent or UIEffectType.EventReminder
                or UIEffectType.EventStartingNow or UIEffectType.ContractSigned or UIEffectType.ContractComplete
                or UIEffectType.MediaCampaignStarted or UIEffectType.ConsultantUpgradeGained
                or UIEffectType.SomethingIsWrong => Source.EventFX,
            _ => Source.UIFX,
        };
    }

    /// <summary>Every effect but <see cref="UIEffectType.None"/>, in order of value.</summary>
    public static IEnumerable<UIEffectType> AllEffects() =>
        Enum.GetValues<UIEffectType>().Where(fx => fx != UIEffectType.None).Order();

    /// <summary>Every clip name of the table, each once.</summary>
    public static IEnumerable<string> AllClips() =>
        MUSIC.SelectMany(t => t)
            .Concat(AllEffects().Select(EffectClip))
            .Concat(CHILD_CLICK).Concat(CHILD_UNHAPPY).Concat(FEMALE_CLICK).Concat(FEMALE_UNHAPPY)
            .Concat(MALE_CLICK).Concat(MALE_UNHAPPY).Concat(HORNS)
            .Concat(AmbientTable.AllClips())
            .Distinct();

    private static string[] Voices(string list) =>
        Enumerable.Range(1, VOICES_PER_LIST).Select(i => $"voice-{list}-{i}").ToArray();

    /// <summary>"AddHVACSnap1" gives "add-hvac-snap-1".</summary>
    internal static string Kebab(string name)
    {
        var sb = new System.Text.StringBuilder(name.Length + 8);
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (i > 0)
            {
                var prev = name[i - 1];
                var wordStart = char.IsUpper(c) && (char.IsLower(prev) || char.IsDigit(prev)
                    || (char.IsUpper(prev) && i + 1 < name.Length && char.IsLower(name[i + 1])));
                var numberStart = char.IsDigit(c) && char.IsLetter(prev);
                if (wordStart || numberStart)
                    sb.Append('-');
            }
            sb.Append(char.ToLowerInvariant(c));
        }
        return sb.ToString();
    }
}
