/*
 * Turns one listen request into files, printed measures and an exit code. Run checks the request
 * and opens a session; Record plays it while the host hands each block of sound to
 * MixRecording.Add, and notes hours and loop joins as it goes. Once the session has stopped, the
 * finished recording is only read: first for the WAV, then for the optional spectrogram, which
 * MarkHours draws over, and last for Report, whose verdict joins the logged problems in deciding
 * the exit code.
 */
using System.Globalization;
using Game.Devkit.Commands.Towers;
using SkiaSharp;
using Talvoren.Baker.Sound;

namespace Game.Devkit.Commands.Listen;

/// <summary>
/// Plays a game untouched on the headless host at a player's speed while the mix is recorded, writes it as a WAV and
/// prints its measures: the whole mix, the music's loop joins, and each game hour.
/// </summary>
public static class ListenRunner
{
    /// <summary>Longer than this under -60 dBFS is silence a player would notice.</summary>
    public const double LONGEST_QUIET_SECONDS = 4;

    /// <summary>
    /// Hours of the day on the recording's 0 to 23 scale; Report compares them only if both were
    /// heard.
    /// </summary>
    public const int NOON = 12;
    public const int NIGHT = 2;

    /// <summary>
    /// Exactly one of SavePath and Scenario must be set and Hours must lie in 1 to 48; Run enforces
    /// this, not the record itself.
    /// </summary>
    public sealed record Request(string? SavePath, string? Scenario, string OutPath, string? SpectrogramPath, int Hours,
        bool Fast);

    /// <summary>
    /// Returns 0 only if the game logged no problem and Report passed the mix. A refused request or
    /// failed start returns 1 before any file is written; later failures still leave the files
    /// behind.
    /// </summary>
    public static int Run(Request request, TextWriter output, TextWriter error)
    {
        // The two null tests are equal when both sources are given or neither is, so one
        // comparison refuses both cases.
        if ((request.SavePath == null) == (request.Scenario == null))
            return Fail(error, "give a saved game or --scenario, one of the two.");
        if (request.Hours is < 1 or > 48)
            return Fail(error, $"--hours takes 1 to 48 game hours, not {request.Hours}.");
        if (request.SavePath != null && !File.Exists(request.SavePath))
            return Fail(error, $"there is no file {request.SavePath}.");

        // Declared outside the using block because both are needed after the session is closed.
        MixRecording recording;
        List<string> problems;
        using (var session = TowerSession.Open(seed: 1))
        {
            var started = request.SavePath != null ? session.Load(request.SavePath) : session.StartScenarioFromFile(request.Scenario!);
            if (!started)
                return Fail(error, "the game did not start: " + (session.Problems.FirstOrDefault() ?? "no reason given."));
            recording = Record(session, request, output);
            problems = session.Stop();
        }
        foreach (var problem in problems)
            error.WriteLine($"listen: the game logged: {problem}");

        // Written before the measures are judged, so a mix that fails can still be listened to.
        recording.WriteWav(request.OutPath);
        output.WriteLine($"written to {request.OutPath}");
        if (request.SpectrogramPath != null)
        {
            // The picture must exist first: MarkHours reads it back from disk and overwrites it.
            SoundReport.Spectrogram(recording.Samples, request.SpectrogramPath);
            MarkHours(request.SpectrogramPath, recording);
            output.WriteLine($"spectrogram {request.SpectrogramPath}");
        }
        // Report stands left of the && so that its measures are printed even when the game logged
        // problems.
        return Report(recording, output, error) && problems.Count == 0 ? 0 : 1;
    }

    private static MixRecording Record(TowerSession session, Request request, TextWriter output)
    {
        var speed = request.Fast ? GameClock.SPEED_FAST : GameClock.SPEED_NORMAL;
        var simSeconds = request.Hours * (double)GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        // Game seconds divided by speed give seconds of sound. The extra five are spare room; a
        // longer recording makes the buffer grow.
        var recording = new MixRecording(simSeconds / speed + 5);
        var player = Game.serv!.audio.player;
        var host = session.Driver.Host;
        // Mixer time at frame 0 of the recording; subtracting it turns later mixer times into
        // frame positions.
        var start = AudioMixer.dspTime;
        var limitedBefore = AudioMixer.limitedFrames;
        var due = player?.NextStartOf(1) ?? 0;
        var clock = TowerSession.Context.clock;
        // Marked before any sound arrives, so the starting hour begins at frame 0.
        recording.MarkHour((int)clock.currentHourOfDayF);
        host.mixListener = recording.Add;
        try
        {
            session.RunFor(simSeconds, _ =>
            {
                recording.MarkHour((int)clock.currentHourOfDayF);
                var next = player?.NextStartOf(1) ?? 0;
                // A changed next start means the clip that was due has begun, so the old time is
                // the join. With due 2.5 s after start, at 48,000 frames a second, that is frame
                // 120,000. Starts not later than the recording's own are left out.
                if (next != due && due > start)
                    recording.Joins.Add((long)Math.Round((due - start) * MixRecording.Rate));
                due = next;
            }, speed);
        }
        finally
        {
            // Detached even when the run throws, so the host stops feeding this recording.
            host.mixListener = null;
        }
        recording.LimitedFrames = AudioMixer.limitedFrames - limitedBefore;
        recording.HalfLoopFrames = player == null ? 0 : (long)Math.Round(player.trackTime / 2 * MixRecording.Rate);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"recorded {request.Hours} game hours at {(request.Fast ? "fast" : "normal")} speed: {recording.Frames / (double)MixRecording.Rate:0.0} s"));
        return recording;
    }

    /// <summary>Prints the measures; false when the mix reached full scale or fell silent.</summary>
    private static bool Report(MixRecording recording, TextWriter output, TextWriter error)
    {
        var samples = recording.Samples;
        var whole = SoundReport.Of("mix", samples);
        var atFullScale = MixAnalysis.SamplesAtFullScale(samples);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"mix: peak {whole.PeakDb:0.0} dBFS, RMS {whole.RmsDb:0.0} dBFS, DC {whole.Dc:0.000000}, "
            + $"{atFullScale} samples at full scale, {recording.LimitedFrames} frames turned down by the limiter "
            + $"({100.0 * recording.LimitedFrames / Math.Max(1, recording.Frames):0.000}%), longest quiet {whole.LongestQuietSeconds:0.00} s"));

        // Each join is compared with the point half a loop earlier, so both must lie inside the
        // recording. With a half loop of 96,000 frames, a join at 90,000 is dropped, while one at
        // 150,000 is compared with frame 54,000.
        var joins = recording.Joins.Where(j => j - recording.HalfLoopFrames > 0 && j < recording.Frames - 1).ToList();
        if (joins.Count > 0)
        {
            var atJoins = new List<double>();
            var halfway = new List<double>();
            foreach (var join in joins)
            {
                atJoins.Add(MixAnalysis.StepAt(samples, join));
                halfway.Add(MixAnalysis.StepAt(samples, join - recording.HalfLoopFrames));
            }
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"loop joins: {joins.Count}; step at a join: largest {atJoins.Max():0.00000}, mean {atJoins.Average():0.00000}; "
                + $"at the downbeats halfway through the loop: largest {halfway.Max():0.00000}, mean {halfway.Average():0.00000}; "
                + $"largest anywhere {whole.LargestStep:0.00000}"));
        }
        else
        {
            output.WriteLine("loop joins: none heard (the recording is shorter than a loop)");
        }

        var hours = new Dictionary<int, MixAnalysis.Hour>();
        // A run of more than a day meets some hours twice. RangeOf finds the first stretch only,
        // so each number is profiled once.
        foreach (var (_, number) in recording.Hours.DistinctBy(h => h.Hour))
        {
            var (from, to) = recording.RangeOf(number);
            // An hour too short for one analysis window gives null and is left out, as can happen
            // to one that had barely begun.
            if (MixAnalysis.Profile(samples, number, from, to) is { } hour)
            {
                hours[number] = hour;
                output.WriteLine(hour);
            }
        }
        if (hours.TryGetValue(NOON, out var noon) && hours.TryGetValue(NIGHT, out var night))
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"noon against night: {noon.RmsDb - night.RmsDb:+0.0;-0.0} dB in level, brightness {noon.CentroidHz:0} Hz "
                + $"against {night.CentroidHz:0} Hz, spectra {MixAnalysis.SpectralDistance(noon, night):0.0} dB apart on average"));
        }

        // Gathers the verdict instead of returning at once, so a mix that fails both tests reports
        // both.
        var sound = true;
        if (atFullScale > 0)
        {
            error.WriteLine($"listen: the mix reaches full scale in {atFullScale} samples");
            sound = false;
        }
        if (whole.LongestQuietSeconds > LONGEST_QUIET_SECONDS)
        {
            error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"listen: the mix falls silent for {whole.LongestQuietSeconds:0.0} s"));
            sound = false;
        }
        return sound;
    }

    /// <summary>A tick at the top of the picture where each game hour begins, and its number every third hour.</summary>
    private static void MarkHours(string pngPath, MixRecording recording)
    {
        using var picture = SKBitmap.Decode(pngPath);
        using (var canvas = new SKCanvas(picture))
        {
            using var tick = new SKPaint { Color = SKColors.White.WithAlpha(200), StrokeWidth = 1 };
            using var font = new SKFont(SKTypeface.Default, 13);
            foreach (var (frame, hour) in recording.Hours)
            {
                // Scales the frame's share of the recording to the picture's width: frame
                // 1,200,000 of 4,800,000 on 1,600 pixels lands at 400. The Max avoids dividing by
                // zero.
                var x = (float)(frame * (double)picture.Width / Math.Max(1, recording.Frames));
                canvas.DrawLine(x, 0, x, hour % 3 == 0 ? 14 : 7, tick);
                if (hour % 3 == 0)
                    canvas.DrawText($"{hour}h", x + 3, 13, SKTextAlign.Left, font, tick);
            }
        }
        // Encoded after the canvas is disposed, then written over the picture it was read from.
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngPath, data.ToArray());
    }

    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine("listen: " + message);
        return 1;
    }
}
