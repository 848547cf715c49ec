/*
 * Pins the rule that turns an effect into a clip name and the shape of the tables, so an effect or
 * track left without a clip shows up here.
 */
namespace Game.Tests.App.Audio;

public class SoundTableTests
{
    [Theory]
    [InlineData(UIEffectType.ButtonClick, "fx-button-click")]
    [InlineData(UIEffectType.AddHVACSnap5, "fx-add-hvac-snap-5")]
    [InlineData(UIEffectType.UnitClickOffice2, "fx-unit-click-office-2")]
    [InlineData(UIEffectType.DestroyDeleteMajor1, "fx-destroy-delete-major-1")]
    public void An_effect_clip_is_named_after_its_effect(UIEffectType fx, string clip) =>
        Assert.Equal(clip, SoundTable.EffectClip(fx));

    [Fact]
    public void Every_effect_has_a_clip_of_its_own_and_the_music_a_clip_for_each_track()
    {
        var clips = SoundTable.AllEffects().Select(SoundTable.EffectClip).ToList();
        Assert.Equal(111, clips.Count);
        Assert.Equal(clips.Count, clips.Distinct().Count());
        // Track numbers start at 1: slot 0 stays empty, which is why the array is one longer than
        // TRACK_COUNT.
        Assert.Empty(SoundTable.MUSIC[0]);
        Assert.All(SoundTable.MUSIC.Skip(1), track => Assert.NotEmpty(track));
        Assert.Equal(MusicPlayer.TRACK_COUNT + 1, SoundTable.MUSIC.Length);
    }
}
