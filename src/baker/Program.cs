namespace Talvoren.Baker;

/// <summary>
/// The baker's command line: Talvoren.Baker CONTENT_DIR OUTPUT_DIR [--sheet CONTACT_SHEET.png] [--icon-sheet ICONS.png]
/// [--people-sheet PEOPLE.png] [--sound-report DIR] [--music-mix DIR].
/// </summary>
/// <remarks>
/// The sound report renders every score again, prints its measures and writes a spectrogram NAME.png and the clip
/// NAME.wav for each into DIR. The music mix sums the music's layers as the game mixes them at a few moments of
/// the day and in the menu, and writes mix-MOMENT.png and .wav for each into DIR.
/// </remarks>
public static class Program
{
    private const int BadInput = 1;
    private const int BadUsage = 2;
    private const string Usage =
        "usage: Talvoren.Baker CONTENT_DIR OUTPUT_DIR [--sheet CONTACT_SHEET.png] [--icon-sheet ICONS.png] " +
        "[--people-sheet PEOPLE.png] [--sound-report DIR] [--music-mix DIR]";

    public static int Main(string[] args)
    {
        if (!TryReadArguments(args, out var content, out var output, out var sheet, out var iconSheet, out var peopleSheet, out var soundReport, out var musicMix))
        {
            Console.Error.WriteLine(Usage);
            return BadUsage;
        }
        try
        {
            ContentBaker.Bake(content, output, sheet, iconSheet, peopleSheet);
            if (soundReport is not null)
                Sound.SoundBaker.Report(new ContentPaths(content, output), soundReport, Console.Out);
            if (musicMix is not null)
                Sound.MusicMix.Report(new ContentPaths(content, output), musicMix, Console.Out);
            return 0;
        }
        catch (BakeException e)
        {
            Console.Error.WriteLine($"baker: error: {e.Message}");
            return BadInput;
        }
    }

    private static bool TryReadArguments(string[] args, out string content, out string output, out string? sheet,
        out string? iconSheet, out string? peopleSheet, out string? soundReport, out string? musicMix)
    {
        var plain = new List<string>();
        (sheet, iconSheet, peopleSheet, soundReport, musicMix) = (null, null, null, null, null);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--sheet" && i + 1 < args.Length)
                sheet = args[++i];
            else if (args[i] == "--icon-sheet" && i + 1 < args.Length)
                iconSheet = args[++i];
            else if (args[i] == "--people-sheet" && i + 1 < args.Length)
                peopleSheet = args[++i];
            else if (args[i] == "--sound-report" && i + 1 < args.Length)
                soundReport = args[++i];
            else if (args[i] == "--music-mix" && i + 1 < args.Length)
                musicMix = args[++i];
            else if (args[i].StartsWith("--", StringComparison.Ordinal))
                plain.Add(""); // an unknown option spoils the count, which reports the usage
            else
                plain.Add(args[i]);
        }
        (content, output) = plain.Count == 2 && plain.All(p => p.Length > 0) ? (plain[0], plain[1]) : ("", "");
        return plain.Count == 2 && plain.All(p => p.Length > 0);
    }
}
