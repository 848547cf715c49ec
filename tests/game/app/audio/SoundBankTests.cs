/*
 * Checks SoundBank.Preload against clips read straight from disk. The bank is static, so it is
 * emptied before and after to keep clips of other tests out and this test's clips in.
 */
namespace Game.Tests.App.Audio;

/// <summary>Reading the clips at start, several at once, keeps what the bank already holds and what a later ask gets.</summary>
public class SoundBankTests
{
    [Fact]
    public void Preloading_reads_each_baked_clip_once_and_keeps_the_clips_already_held()
    {
        SoundBank.Clear();
        try
        {
            var made = AudioClip.FromSamples(SoundTable.HORNS[0], new float[96]);
            SoundBank.Provide(made);
            var baked = SoundTable.HORNS.Skip(1).Concat(SoundTable.CHILD_CLICK).ToList();
            // The list holds the baked names twice, one clip that was already provided and one
            // name without a file; none of these may make the preload throw.
            SoundBank.Preload([.. baked, SoundTable.HORNS[0], "no-such-clip", .. baked]);

            Assert.Same(made, SoundBank.Get(SoundTable.HORNS[0]));
            foreach (var name in baked)
            {
                var clip = SoundBank.Get(name);
                Assert.NotNull(clip);
                Assert.Same(clip, SoundBank.Get(name));
                Assert.Equal(AudioClip.LoadWav(SoundBank.PathOf(name))!.frames, clip.frames);
            }
            Assert.Null(SoundBank.Get("no-such-clip"));
        }
        finally
        {
            SoundBank.Clear();
        }
    }
}
