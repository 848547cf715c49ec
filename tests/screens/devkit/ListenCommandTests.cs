/*
 * Tests sound recording and measurement at three levels. MixAnalysis is given computed tones whose
 * pitch and loudness are known, MixRecording is fed such tones with hour marks and written to
 * disk, and ListenRunner plays a whole scenario hour to a sound file and a picture.
 */
using Game.Devkit.Commands.Listen;

namespace Game.Tests.Devkit;

/// <summary>"listen" records what the sound device would play and measures it for the faults an ear would catch.</summary>
public class ListenCommandTests
{
    private const int Rate = MixRecording.Rate;

    /// <summary>Two seconds of a soft tone at that pitch, stereo.</summary>
    private static float[] Tone(double hertz, float level = 0.1f, int seconds = 2)
    {
        // Left and right alternate, so frame f sits at 2f and 2f + 1.
        var samples = new float[seconds * Rate * 2];
        for (var f = 0; f < seconds * Rate; f++)
            samples[2 * f] = samples[2 * f + 1] = level * (float)Math.Sin(2 * Math.PI * hertz * f / Rate);
        return samples;
    }

    [Fact]
    public void A_click_full_scale_and_the_brightness_of_a_mix_show_in_its_measures()
    {
        var smooth = Tone(220);
        var clicked = (float[])smooth.Clone();
        // Left sample of the frame one second in, where the sine is at zero; it jumps to 0.05,
        // half the tone's peak.
        clicked[2 * Rate] += 0.05f;
        Assert.True(MixAnalysis.StepAt(clicked, Rate) > 10 * MixAnalysis.StepAt(smooth, Rate),
            "a single jumped sample should stand far above a soft tone's own steps");
        // Half a second in, the clicked copy is untouched, so the measure must be local.
        Assert.Equal(MixAnalysis.StepAt(smooth, Rate), MixAnalysis.StepAt(clicked, Rate / 2), 6);

        Assert.Equal(0, MixAnalysis.SamplesAtFullScale(smooth));
        // The peak of 1.2 goes beyond full scale of 1.
        var loud = Tone(220, level: 1.2f);
        Assert.True(MixAnalysis.SamplesAtFullScale(loud) > 0);

        var low = MixAnalysis.Profile(Tone(150), 2, 0, 2 * Rate)!;
        var high = MixAnalysis.Profile(Tone(3000), 12, 0, 2 * Rate)!;
        Assert.InRange(low.CentroidHz, 120, 180);
        Assert.InRange(high.CentroidHz, 2800, 3200);
        Assert.True(low.LowDb > low.HighDb && high.HighDb > high.LowDb);
        Assert.True(MixAnalysis.SpectralDistance(low, high) > 10);
        Assert.Equal(0, MixAnalysis.SpectralDistance(low, low), 9);
        // A range of 100 frames is too short to profile and gives null.
        Assert.Null(MixAnalysis.Profile(smooth, 3, 0, 100));
    }

    [Fact]
    public void The_recording_keeps_every_frame_its_hours_and_writes_a_wav_of_them()
    {
        // Two seconds follow, far more than expected, so the recording must grow.
        var recording = new MixRecording(expectedSeconds: 0.01);
        recording.MarkHour(11);
        recording.Add(Tone(440, seconds: 1));
        // Marking the current hour again must not start a new entry.
        recording.MarkHour(11);
        recording.MarkHour(12);
        recording.Add(Tone(440, seconds: 1));

        Assert.Equal(2 * Rate, recording.Frames);
        Assert.Equal([(0L, 11), (Rate, 12)], recording.Hours);
        // The last hour runs to the end of the recording; an hour never marked gives (0, 0).
        Assert.Equal((Rate, 2 * Rate), recording.RangeOf(12));
        Assert.Equal((0, 0), recording.RangeOf(3));

        var path = Path.Combine(GameDriver.NewUserFolder(), "mix.wav");
        recording.WriteWav(path);
        Assert.Equal(2 * Rate, AudioClip.LoadWav(path)!.frames);
        var bytes = File.ReadAllBytes(path);
        // Samples start after the 44-byte header; a frame is two 16-bit values, so frame 1000
        // begins 4 * 1000 bytes later.
        Assert.Equal((short)Math.Round(recording.Samples[2 * 1000] * 32767), BitConverter.ToInt16(bytes, 44 + 4 * 1000));
    }

    [Fact]
    public void A_game_hour_of_a_scenario_is_recorded_and_measured()
    {
        var folder = GameDriver.NewUserFolder();
        var wav = Path.Combine(folder, "hour.wav");
        var output = new StringWriter();
        var error = new StringWriter();

        var code = ListenRunner.Run(new ListenRunner.Request(null, "curtain-call", wav, Path.Combine(folder, "hour.png"),
            Hours: 1, Fast: true), output, error);

        Assert.True(code == 0, output + "\n" + error);
        var text = output.ToString();
        Assert.Contains("0 samples at full scale", text);
        Assert.Matches(@"(?m)^ ?\d+:00  RMS", text);
        // One game hour at the fast speed is six seconds of sound, give or take the frame the hour ends on.
        Assert.InRange(AudioClip.LoadWav(wav)!.length, 5.8f, 6.3f);
        Assert.True(new FileInfo(Path.Combine(folder, "hour.png")).Length > 1000);
    }
}
