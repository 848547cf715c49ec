/*
 * Checks how the engine picks its user folder, writes its log file and replaces files safely. The
 * tests boot hosts themselves, so they can set the environment variable and working folder before
 * a boot, or boot twice on one folder. Both settings belong to the whole process: the fields
 * record them before the test body runs, and Dispose puts them back.
 */
namespace Talvoren.Engine.Tests;

public sealed class FilesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("talvoren-files-").FullName;
    private readonly string? _variableBefore = Environment.GetEnvironmentVariable(Files.UserDirVariable);
    private readonly string _workingBefore = Directory.GetCurrentDirectory();

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Files.UserDirVariable, _variableBefore);
        // Leaves _folder before the delete, since Windows refuses to remove a process's current
        // directory.
        Directory.SetCurrentDirectory(_workingBefore);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_variable_chooses_the_user_folder_and_shipped_files_ignore_the_working_folder()
    {
        var userDir = Path.Combine(_folder, "player");
        Environment.SetEnvironmentVariable(Files.UserDirVariable, userDir);
        Directory.SetCurrentDirectory(_folder);

        // No UserRoot is passed, so the variable decides.
        using (HeadlessHost.Start())
        {
            Assert.Equal(userDir, Files.UserRoot);
            Assert.True(Directory.Exists(userDir));
            Assert.Equal(Path.Combine(userDir, "saves", "a.kesl"), Files.UserPath(Path.Combine("saves", "a.kesl")));
            Assert.True(File.Exists(Files.ShippedPath("Resources/Fonts/Manrope-Medium.ttf")));
            // The working folder has no such file, so the shipped path above cannot have been
            // found through it.
            Assert.False(File.Exists(Path.Combine(_folder, "Resources/Fonts/Manrope-Medium.ttf")));
        }

        Environment.SetEnvironmentVariable(Files.UserDirVariable, null);
        Assert.EndsWith(Files.AppFolderName, Files.ResolveUserRoot(null), StringComparison.Ordinal);
        Assert.NotEqual(userDir, Files.ResolveUserRoot(null));
        // An explicit argument comes back unchanged, without the app folder name added.
        Assert.Equal(Path.Combine(_folder, "chosen"), Files.ResolveUserRoot(Path.Combine(_folder, "chosen")));
    }

    [Fact]
    public void Warnings_and_errors_reach_the_log_file_and_the_previous_log_is_kept()
    {
        var options = new HeadlessOptions { UserRoot = _folder };
        using (HeadlessHost.Start(options))
            EngineConsole.Warning("first run");
        using (HeadlessHost.Start(options))
        {
            EngineConsole.Info("just chatter");
            EngineConsole.Warning("a missing sprite");
            EngineConsole.Error("a broken save");
        }
        // The host is already disposed, so this must not become a third line in log.txt.
        EngineConsole.Error("after shutdown");

        var lines = File.ReadAllLines(Path.Combine(_folder, "log.txt"));
        // The second run logged three messages before shutdown, but the Info one stays out of the
        // file.
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("Warning: a missing sprite", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("Error: a broken save", lines[1], StringComparison.Ordinal);
        Assert.Contains("first run", File.ReadAllText(Path.Combine(_folder, "log-previous.txt")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_safe_write_replaces_the_file_whole_and_one_that_fails_leaves_no_temporary()
    {
        var path = Path.Combine(_folder, "deep", "quality.txt");
        Files.WriteAllTextSafely(path, "2");
        Files.WriteAllTextSafely(path, "1");
        Assert.Equal("1", File.ReadAllText(path));

        // A folder where the file should go refuses the replacement after the temporary is written.
        var blocked = Path.Combine(_folder, "blocked.txt");
        Directory.CreateDirectory(blocked);
        Assert.ThrowsAny<IOException>(() => Files.WriteAllTextSafely(blocked, "3"));
        Assert.Equal(["quality.txt"], Directory.GetFiles(Path.Combine(_folder, "deep")).Select(Path.GetFileName));
        // GetFiles lists files only, so the blocked.txt folder does not count, while a leftover
        // temporary would.
        Assert.Empty(Directory.GetFiles(_folder));
    }
}
