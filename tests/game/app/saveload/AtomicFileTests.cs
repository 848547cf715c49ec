/*
 * Checks that AtomicFile replaces a file only through a temporary beside it, whose name is the
 * path plus TEMPORARY_SUFFIX. One test has another writer hold that temporary open, the other
 * leaves a stale one behind. Each test works in a new folder of its own, which Dispose deletes.
 */
namespace Game.Tests.App.Saveload;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("talvoren-atomic-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_temporary_another_writer_holds_fails_this_write_and_is_left_to_that_writer()
    {
        var path = Path.Combine(_folder, "tower.kesl");
        AtomicFile.WriteText(path, "{day 1}");
        var temporary = path + AtomicFile.TEMPORARY_SUFFIX;

        // FileShare.None refuses any second opening while this handle lives, so the write below
        // must throw and must not clean up a temporary it did not create.
        using (var other = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            other.Write("{day 2"u8);
            other.Flush();
            Assert.Throws<IOException>(() => AtomicFile.WriteText(path, "{day 3}"));
            Assert.True(File.Exists(temporary));
        }

        Assert.Equal("{day 2"u8.ToArray(), File.ReadAllBytes(temporary));
        Assert.Equal("{day 1}", AtomicFile.ReadText(path));
        // With the handle closed, the same leftover no longer blocks a write: it is replaced and
        // then gone.
        AtomicFile.WriteText(path, "{day 3}");
        Assert.Equal("{day 3}", AtomicFile.ReadText(path));
        Assert.False(File.Exists(temporary));
    }

    [Fact]
    public void A_temporary_left_by_a_write_that_never_finished_is_written_over_by_the_next()
    {
        var path = Path.Combine(_folder, "tower.kesl");
        AtomicFile.WriteText(path, "{day 1}");
        // What a game killed halfway through writing leaves: a longer, cut-off copy beside the old file.
        File.WriteAllText(path + AtomicFile.TEMPORARY_SUFFIX, "{day 2 with a great deal more in it than the next save has");

        // The new text is shorter than the leftover, so writing over it without truncating would
        // keep the old tail after "{day 3}".
        AtomicFile.WriteText(path, "{day 3}");

        Assert.Equal("{day 3}", AtomicFile.ReadText(path));
        Assert.Equal(["tower.kesl"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }
}
