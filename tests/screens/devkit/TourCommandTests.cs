/*
 * Runs the devkit's tour command and judges it by its exit code, its printed lines and the files
 * it leaves. One test expects a picture for each entry of TourStops.All, the other a refusal that
 * leaves no picture behind.
 */
using System.Buffers.Binary;
using Game.Devkit.Tour;

namespace Game.Tests.Devkit;

public class TourCommandTests
{
    [Fact]
    public void The_tour_writes_one_picture_of_the_asked_size_for_each_stop_and_its_figures_last()
    {
        var folder = Path.Combine(GameDriver.NewUserFolder(), "tour");

        var (code, output, error) = PlayCommandTests.Devkit("tour", folder, "--size", "1024x640", "--lang", "de");

        Assert.True(code == 0, error);
        // Both lists are sorted because a folder listing has no promised order; a stray extra file
        // would fail the comparison too.
        var expected = TourStops.All.Select(s => s.Name + ".png").Order(StringComparer.Ordinal);
        Assert.Equal(expected, Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        foreach (var file in Directory.GetFiles(folder))
            Assert.Equal((1024, 640), PngSize(file));
        Assert.Equal($$"""{"pictures":{{TourStops.All.Count}},"language":"de","size":"1024x640"}""",
            output.TrimEnd().Split('\n')[^1]);
    }

    [Theory]
    [InlineData("--lang", "xx", "The game has no language \"xx\"")]
    [InlineData("--size", "1024by640", "--size takes two positive numbers")]
    public void A_tour_that_cannot_be_made_as_asked_says_why_and_fails(string option, string value, string message)
    {
        var folder = Path.Combine(GameDriver.NewUserFolder(), "tour");

        var (code, _, error) = PlayCommandTests.Devkit("tour", folder, option, value);

        Assert.NotEqual(0, code);
        Assert.Contains(message, error);
        // The folder may exist if it is empty; the first test guards the second, which throws on a
        // missing folder.
        Assert.False(Directory.Exists(folder) && Directory.EnumerateFiles(folder).Any());
    }

    /// <summary>The width and height a PNG file's header gives.</summary>
    private static (int, int) PngSize(string file)
    {
        // A PNG opens with 8 signature bytes, then the header chunk's 4-byte length and 4-byte
        // name, so the width starts at byte 16 and the height at byte 20, both big-endian.
        var header = File.ReadAllBytes(file).AsSpan(0, 24);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
