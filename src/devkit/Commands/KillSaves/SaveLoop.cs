using System.Security.Cryptography;
using System.Text;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.KillSaves;

/// <summary>
/// The process that gets killed: continues the tower saved in a player folder as the load menu does, then plays a
/// few frames and autosaves it over and over until it is stopped from outside. Each save is announced before it is
/// written ("begin" and the hash of the bytes it will write) and after ("done" and the hash), so whoever kills it
/// knows which files may be on disk.
/// </summary>
public static class SaveLoop
{
    public const string LOADED = "loaded";
    public const string BEGIN = "begin";
    public const string DONE = "done";

    /// <summary>Frames of play between two saves, so that each save differs from the one before.</summary>
    private const int FRAMES_BETWEEN_SAVES = 3;

    private static readonly UTF8Encoding s_utf8WithMark = new(encoderShouldEmitUTF8Identifier: true);

    /// <summary>Runs until killed; with <paramref name="once"/>, stops once the game has loaded. 1 when it could not go on.</summary>
    public static int Run(string userRoot, bool once, TextWriter output, TextWriter error)
    {
        TowerSession session;
        try
        {
            session = TowerSession.Open(seed: 1, userRoot: userRoot);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            error.WriteLine("save-loop: the game did not start: " + e.Message);
            return 1;
        }
        using (session)
        {
            if (!session.Continue())
            {
                error.WriteLine("save-loop: the save does not load: "
                    + (session.Problems.FirstOrDefault() ?? "the game did not start"));
                return 1;
            }
            Say(output, LOADED);
            if (once)
                return Finish(session, error);
            var services = Game.serv!;
            var context = TowerSession.Context;
            context.clock.SetSpeedDebug();
            while (true)
            {
                session.Driver.Step(FRAMES_BETWEEN_SAVES);
                var file = context.CreateSaveFile(TowerSession.SAVE_ID);
                var hash = HashOf(KESL.Print(file.data, compressed: false));
                Say(output, BEGIN + " " + hash);
                if (!services.saveload.SaveGame(file, services.camera.TakeScreenshotForSavefile()))
                {
                    error.WriteLine("save-loop: the save was not written: " + session.Problems.FirstOrDefault());
                    return 1;
                }
                Say(output, DONE + " " + hash);
                if (session.Problems.FirstOrDefault() is { } problem)
                {
                    error.WriteLine("save-loop: the game logged: " + problem);
                    return 1;
                }
            }
        }
    }

    /// <summary>The hash of a save's bytes as the game writes its text: UTF-8 with a byte-order mark.</summary>
    public static string HashOf(string text)
    {
        var preamble = s_utf8WithMark.Preamble;
        var bytes = new byte[preamble.Length + s_utf8WithMark.GetByteCount(text)];
        preamble.CopyTo(bytes);
        s_utf8WithMark.GetBytes(text, bytes.AsSpan(preamble.Length));
        return HashOf(bytes);
    }

    public static string HashOf(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    private static int Finish(TowerSession session, TextWriter error)
    {
        var problems = session.Stop();
        foreach (var problem in problems)
            error.WriteLine("save-loop: the game logged: " + problem);
        return problems.Count == 0 ? 0 : 1;
    }

    private static void Say(TextWriter output, string line)
    {
        output.WriteLine(line);
        output.Flush();
    }
}
