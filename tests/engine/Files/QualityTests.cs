/*
 * Checks that the quality level is kept in range, saved to the user folder and read back at the
 * next boot.
 */
namespace Talvoren.Engine.Tests;

public sealed class QualityTests : EngineTest
{
    private string QualityFile => Path.Combine(UserFolder, Quality.FileName);

    [Fact]
    public void The_level_starts_highest_and_a_chosen_one_survives_a_restart()
    {
        Assert.Equal(Quality.levelCount - 1, Quality.level);
        Quality.level = 0;
        // Out of range, so it is cut to the highest level, 2.
        Quality.level = 99;
        Assert.Equal(2, Quality.level);
        Quality.level = 1;

        Host.Dispose();
        using (HeadlessHost.Start(new HeadlessOptions { UserRoot = UserFolder }))
            Assert.Equal(1, Quality.level);
    }

    [Theory]
    [InlineData("banana")]
    [InlineData("7")]
    [InlineData("-1")]
    public void A_damaged_file_is_reported_and_the_highest_level_used(string content)
    {
        Host.Dispose();
        File.WriteAllText(QualityFile, content);
        using (HeadlessHost.Start(new HeadlessOptions { UserRoot = UserFolder }))
            Assert.Equal(2, Quality.level);
        // The console sink stays attached across both boots, so the second boot's warning, which
        // quotes the bad content, is in Warnings.
        Assert.Contains(Warnings, w => w.Contains(content, StringComparison.Ordinal));
    }
}
