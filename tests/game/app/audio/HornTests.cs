/*
 * Follows the game's horn sound through three rounds: the randomizer found under the music player
 * has its source playing, the test stops it, and after the wait drawn at the start it must play
 * again.
 */
namespace Game.Tests.App.Audio;

public class HornTests
{
    [Fact]
    public void Horns_sound_at_a_random_level_and_place_and_come_back_after_the_same_wait()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        var horns = SceneObject.FindByName(MusicPlayer.OBJECT_NAME)!.GetComponentInChildren<SFXRandomizer>()!;
        var source = horns.Horns!;
        Assert.InRange(horns.waitTime, SoundTable.HORN_MIN_TIME, SoundTable.HORN_MAX_TIME - 1);
        var wait = horns.waitTime;

        var places = new HashSet<float>();
        for (var turn = 0; turn < 3; turn++)
        {
            Assert.True(source.isPlaying, $"turn {turn}");
            Assert.InRange(source.volume, SoundTable.HORN_MIN_VOLUME, SoundTable.HORN_MAX_VOLUME);
            Assert.Contains(source.clip!.name, SoundTable.HORNS);
            places.Add(source.panStereo);
            source.Stop();
            // Half a second before the wait ends the source must still be silent; the further 0.6
            // s passes the end by 0.1 s, so the next turn finds it playing.
            game.Wait(wait - 0.5);
            Assert.False(source.isPlaying);
            game.Wait(0.6);
        }
        Assert.Equal(wait, horns.waitTime);
        Assert.Equal(3, places.Count);
        Assert.All(places, p => Assert.InRange(p, -1f, 1f));
    }
}
