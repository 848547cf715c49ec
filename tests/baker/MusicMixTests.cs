/*
 * Checks the music mix in two halves: reading level curves out of settings text, and summing track
 * samples at given levels. One shared settings string is read as it stands for the curve values,
 * then broken by one edit per case to see it refused. The summing test passes its layers and
 * levels straight in.
 */
using Talvoren.Baker.Sound;

namespace Talvoren.Baker.Tests;

public class MusicMixTests
{
    private const string Settings = """
        ; the music
        audio {
          menumusic {hour 19.5 floorview 1 volume 0.8}
          musiczoomvolume {x [300 6000] y [0.5 1]}
          musictracks [
            {hourofday {x [0 24] y [0 0]} floorview {x [0 1] y [0 0]}}
            ; 1: all day, less at night
            {hourofday {x [0 6 12] y [0.5 0.5 1]} floorview {x [-10 0 60] y [0.8 1 1]}}
            {hourofday {x [0 24] y [1 1]} floorview {x [0 10] y [0 1]}}
            {hourofday {x [0 24] y [1 1]} floorview {x [0] y [1]}}
            {hourofday {x [0 24] y [1 1]} floorview {x [0] y [1]}}
            {hourofday {x [0 24] y [1 1]} floorview {x [0] y [1]}}
            {hourofday {x [0 24] y [1 1]} floorview {x [0] y [1]}}
            {hourofday {x [0 24] y [1 1]} floorview {x [0] y [1]}}
            {hourofday {x [0 24] y [1 1]} floorview {x [0] y [1]}}
          ]
        }
        """;

    [Fact]
    public void The_curves_are_read_from_the_settings_and_give_each_track_its_level_at_a_moment()
    {
        // A level is the hour curve times the floor curve. Track 1 at hour 9 and floor -5 gives
        // 0.75, halfway from 0.5 to 1, times 0.9, halfway from 0.8 to 1.
        var curves = MusicMix.ReadCurves(Settings, "audio.scm");
        Assert.Equal(1, curves.Zoom.Eval(9000));
        // 3150 is halfway from 300 to 6000, so the result is halfway from 0.5 to 1.
        Assert.Equal(0.75, curves.Zoom.Eval(3150), 9);
        // Between points, before the first and after the last.
        Assert.Equal(0.75 * 0.9, curves.Level(1, new MusicMix.Moment("m", 9, -5)), 9);
        Assert.Equal(0.5 * 0.8, curves.Level(1, new MusicMix.Moment("m", 3, -20)), 9);
        Assert.Equal(1, curves.Level(1, new MusicMix.Moment("m", 20, 80)), 9);
        Assert.Equal(0.5, curves.Level(2, new MusicMix.Moment("m", 12, 5)), 9);
        // The settings hold tracks 0 to 8, so index 9 has no curves and gives 0 rather than an
        // exception.
        Assert.Equal(0, curves.Level(9, new MusicMix.Moment("m", 12, 5)));
        var (menu, volume) = curves.Menu!.Value;
        Assert.Equal((19.5, 1.0, 0.8), (menu.Hour, menu.FloorView, volume));
    }

    [Theory]
    [InlineData("    {hourofday {x [0 24] y [1 1]} floorview {x [0] y [1]}}\n  ]", "  ]", "9 musictracks")]
    [InlineData("musiczoomvolume {x [300 6000] y [0.5 1]}", "", "expected musiczoomvolume")]
    [InlineData("{x [300 6000] y [0.5 1]}", "{x [300 6000] y [0.5]}", "needs as many x as y")]
    [InlineData("floorview {x [-10 0 60] y [0.8 1 1]}", "", "with both curves")]
    public void Settings_the_mix_cannot_use_are_refused(string find, string replace, string message)
    {
        var broken = Settings.Replace(find, replace, StringComparison.Ordinal);
        // Replace changes nothing when the search text is absent, so this catches a case that no
        // longer matches Settings.
        Assert.NotEqual(Settings, broken);
        var error = Assert.Throws<BakeException>(() => MusicMix.ReadCurves(broken, "audio.scm"));
        Assert.StartsWith("audio.scm: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Shorter_layers_go_round_under_the_longest_and_silent_ones_add_nothing()
    {
        float[] loop = [0.1f, -0.1f, 0.2f, -0.2f];
        var longer = Enumerable.Repeat(0.01f, 12).ToArray();
        // The 12-sample layer sets the length and the 4-sample loop goes round three times. The
        // null layer and the second loop both have level 0.
        var sum = MusicMix.Sum([null, loop, longer, loop], [0, 0.5, 2, 0]);
        Assert.Equal(12, sum.Length);
        for (var i = 0; i < sum.Length; i++)
            Assert.Equal(0.5f * loop[i % loop.Length] + 0.02f, sum[i], 6);
    }
}
