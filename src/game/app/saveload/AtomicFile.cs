using System.Text;

namespace Game.Services;

/// <summary>
/// Replaces the player's files whole or not at all: the new content goes to a temporary file beside the old one,
/// which is renamed over it only once everything is written. A crash or a full disk halfway leaves the old file.
/// </summary>
public static class AtomicFile
{
    public const string TEMPORARY_SUFFIX = ".tmp";

    private static readonly UTF8Encoding s_utf8WithMark = new(encoderShouldEmitUTF8Identifier: true);

    /// <summary>Wraps the stream the new content is written to, so that tests can fail a write part of the way.</summary>
    internal static Func<Stream, Stream>? streamWrapper;

    /// <summary>Writes the text as UTF-8 with a leading byte-order mark.</summary>
    public static void WriteText(string path, string text)
    {
        var preamble = s_utf8WithMark.Preamble;
        var bytes = new byte[preamble.Length + s_utf8WithMark.GetByteCount(text)];
        preamble.CopyTo(bytes);
        s_utf8WithMark.GetBytes(text, bytes.AsSpan(preamble.Length));
        WriteBytes(path, bytes);
    }

    public static void WriteBytes(string path, byte[] bytes)
    {
        var temporary = path + TEMPORARY_SUFFIX;
        // A temporary this write could not open is another's: a second copy of the game saving the same file. It
        // stays, or that save would fail too.
        var opened = false;
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                opened = true;
                var target = streamWrapper?.Invoke(file) ?? file;
                target.Write(bytes);
                target.Flush();
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (opened)
                DeleteQuietly(temporary);
            throw;
        }
    }

    /// <summary>Reads UTF-8 text, with or without a byte-order mark.</summary>
    public static string ReadText(string path) => File.ReadAllText(path, Encoding.UTF8);

    // The temporary file is only litter once the write has failed; failing to remove it changes nothing.
    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
