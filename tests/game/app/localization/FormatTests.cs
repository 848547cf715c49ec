/*
 * Checks how Loc turns numbers, money, times, ratios and enum values into text. The tests of
 * formats build a GermanGame, set an option on its live preferences where one matters, and then
 * call the static Loc, which reads the option from the running game and the patterns from the
 * Formats table. The naming test depends on no option, so it installs the fixture alone.
 */
using Game.Tests.Foundation;
using static Game.Services.GamePreferences;

namespace Game.Tests.App.Localization;

/// <summary>Formats follow the player's options, never the machine's locale, so every case runs under a German one.</summary>
public class FormatTests
{
    /// <summary>
    /// Keys ending in .1 hold the wording for a count of one. The hotelokay thought appears under
    /// both peep.hotelthought and peep.thought with different texts, so a test can tell which of
    /// the two was read.
    /// </summary>
    private const string Formats =
        "ui.withicon.money|${x}\n" +
        "ui.money.advisor|{x} a day\n" +
        "ui.percentage|{x}%\n" +
        "ui.time.24|{h}:{m}\n" +
        "ui.time.am|{h}:{m} am\n" +
        "ui.time.pm|{h}:{m} pm\n" +
        "ui.timerange|{x} to {y}\n" +
        "ui.size.floors|{x} floors\n" +
        "ui.size.floors.1|one floor\n" +
        "peeptype.resident|residents\npeeptype.resident.1|a resident\n" +
        "peeptype.hotelguesttourist|tourists\n" +
        "peep.thought.findcoffeeok|Good coffee!\n" +
        "peep.hotelthought.hotelokay|A fine stay.\n" +
        "peep.thought.hotelokay|Okay.\n" +
        "ui.utilhvac|Air\nui.icon.utilhvac|<sprite=6>\n" +
        "lang.fr|Français\n";

    /// <summary>The whole game under a German locale, with the format texts above as its tables.</summary>
    private sealed class GermanGame : IDisposable
    {
        /// <summary>
        /// Field initializers run from top to bottom. The culture is in force before the game
        /// starts, and the fixture comes last because starting a game installs its own localization
        /// service, which the fixture must replace for these formats to be found.
        /// </summary>
        private readonly GermanCulture _culture = new();
        private readonly GameDriver _game = GameDriver.Start();
        private readonly LocalizationFixture _loc = new(Formats);

        /// <summary>
        /// Reads the preferences through the global Game.serv, so it is usable while this game is
        /// running, and a change takes effect on the next Loc call.
        /// </summary>
        public GamePreferences Options => Game.serv!.saveload.player.prefs.game;

        public void Dispose()
        {
            // Undone in reverse order: the fixture puts the game's own service back while that
            // game still exists, and the culture is restored last.
            _loc.Dispose();
            _game.Dispose();
            _culture.Dispose();
        }
    }

    /// <summary>
    /// The sign stays outside the grouping, and no separator appears below four digits. The same
    /// digits are then put into the money patterns, so -1000 with Period gives -1.000, then
    /// $-1.000, then -1.000 a day.
    /// </summary>
    [Theory]
    [InlineData(NumberFormatting.None, 1234567, "1234567")]
    [InlineData(NumberFormatting.Comma, 1234567, "1,234,567")]
    [InlineData(NumberFormatting.Period, -1000, "-1.000")]
    [InlineData(NumberFormatting.Tick, 1234567, "1'234'567")]
    [InlineData(NumberFormatting.Space, -1234567, "-1 234 567")]
    [InlineData(NumberFormatting.Comma, 999, "999")]
    [InlineData(NumberFormatting.Space, 0, "0")]
    public void Numbers_are_grouped_in_threes_as_the_player_chose(NumberFormatting format, int value, string expected)
    {
        using var game = new GermanGame();
        game.Options.numformat = format;

        Assert.Equal(expected, Loc.FormatNumber(value));
        Assert.Equal("$" + expected, Loc.Money(new Money(value)));
        Assert.Equal(expected + " a day", Loc.MoneyAdvisor(new Money(value)));
    }

    /// <summary>
    /// The fraction of the hour becomes minutes: 13.5 gives 0.5 * 60 = 30, and 11.99 gives 59.4,
    /// written as 59. The 24-hour form does not wrap at midnight, so 25 stays 25:00, while the
    /// 12-hour form writes hour 0 as 12 am and hour 12 as 12 pm.
    /// </summary>
    [Theory]
    [InlineData(TimeFormatting.Type24h, 13.5f, "13:30")]
    [InlineData(TimeFormatting.Type24h, 0.25f, "0:15")]
    [InlineData(TimeFormatting.Type24h, 25f, "25:00")]
    [InlineData(TimeFormatting.Type12h, 0.25f, "12:15 am")]
    [InlineData(TimeFormatting.Type12h, 11.99f, "11:59 am")]
    [InlineData(TimeFormatting.Type12h, 12f, "12:00 pm")]
    [InlineData(TimeFormatting.Type12h, 13.5f, "1:30 pm")]
    [InlineData(TimeFormatting.Type12h, 23.75f, "11:45 pm")]
    public void Clock_times_follow_the_chosen_format(TimeFormatting format, float hour, string expected)
    {
        using var game = new GermanGame();
        game.Options.timeformat = format;

        Assert.Equal(expected, Loc.TimeFromHourOfDay(hour));
    }

    [Fact]
    public void Ranges_spans_and_percentages_are_written_alike_in_every_locale()
    {
        using var game = new GermanGame();
        game.Options.timeformat = TimeFormatting.Type12h;

        Assert.Equal("8:30 am to 5:00 pm", Loc.TimeRange(8.5f, 17f));
        // The value is split by 60 and the remainder padded to two digits: 125 = 2 * 60 + 5 gives
        // 2:05.
        Assert.Equal(["2:05", "0:59", "10:00"], new[] { 125f, 59f, 600f }.Select(Loc.TimeSpanMinutes));
        // Halves go to the even neighbour: 12.5 becomes 12, 37.5 becomes 38 and 0.5 becomes 0.
        // Rounding halves upwards would break the first and last cases.
        Assert.Equal(["12%", "38%", "100%", "-25%", "0%"],
            new[] { 0.125f, 0.375f, 1f, -0.25f, 0.005f }.Select(Loc.Percentage));
        Assert.Equal(["one floor", "3 floors"], new[] { Loc.Height(1), Loc.Height(3) });
    }

    [Fact]
    public void People_thoughts_and_utilities_are_named_by_their_lower_case_names()
    {
        using var loc = new LocalizationFixture(Formats);

        Assert.Equal("a resident", Loc.Peep(PeepType.Resident, 1));
        Assert.Equal("residents", Loc.Peep(PeepType.Resident, 3));
        // This type has no .1 entry in the table, so a count of one takes the general wording.
        Assert.Equal("tourists", Loc.Peep(PeepType.HotelGuestTourist, 1));
        Assert.Equal("Good coffee!", Loc.PeepThought(PeepThought.FindCoffeeOK));
        Assert.Equal("A fine stay.", Loc.PeepThoughtHotelOrNull(PeepThought.HotelOkay, null));
        // A general thought text exists for this one, but the hotel lookup does not fall back to
        // it and answers null instead.
        Assert.Null(Loc.PeepThoughtHotelOrNull(PeepThought.FindCoffeeOK, null));
        Assert.Equal("Air", Loc.UtilityName(RangeType.UtilHVAC));
        Assert.Equal("<sprite=6>", Loc.UtilityIcon(RangeType.UtilHVAC));
        Assert.Equal("Français", Loc.LanguageName("fr"));
    }
}
