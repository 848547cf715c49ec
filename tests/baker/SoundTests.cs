/*
 * Follows a score from text to finished clip: ScoreReader turns text into notes on ticks,
 * ScoreRenderer turns those into samples, a bake writes them out as WAV files, and SoundReport
 * measures samples. The reading and rendering tests pass score text straight in, while the bake
 * tests go through a temporary content folder. Render gives one array with left and right samples
 * alternating, but Unwrapped gives a separate array per channel, so frame f is at 2 * f in a clip
 * and at f in the others.
 */
using Talvoren.Baker.Sound;
using Talvoren.Engine;

namespace Talvoren.Baker.Tests;

public class ScoreReadingTests
{
    private const string Header = "tempo 120\nmeter 4/4\nkey D major\nvoice keys epiano\nvoice brush brushes vel=40\n";

    private static Score Read(string body) => ScoreReader.Read("test", "content/sound/test.score", Header + body);

    [Fact]
    public void Notes_land_on_their_ticks_with_chords_holds_repeats_and_carried_lengths()
    {
        // A quarter is 96 ticks. B4 has no length of its own and takes 48 from A4/8, then ~/q adds
        // 96, which makes 144 and ends the bar at 240 + 144 = 384. Bar 2 repeats bar 1, so its
        // notes are the same ones 384 ticks later.
        var score = Read("""
            bar 1
              keys:  D4+F#4/h A4/8@90 B4 ~/q   # B4 takes the eighth before it; the hold adds a quarter
              brush: tap/q swirl/h. 
            bar 2 = 1
            """);
        Assert.Equal(2, score.Bars);
        Assert.Equal(384, score.BarTicks);
        var keys = score.Notes.Where(n => n.Voice == 0).Select(n => (n.StartTick, n.LengthTicks, n.Pitch, n.Velocity)).ToList();
        Assert.Equal(
            [(0, 192, 62, 0.7), (0, 192, 66, 0.7), (192, 48, 69, 0.9), (240, 144, 71, 0.7),
             (384, 192, 62, 0.7), (384, 192, 66, 0.7), (576, 48, 69, 0.9), (624, 144, 71, 0.7)], keys);
        // The 0.4 comes from vel=40 in the header; the keys voice sets no velocity and gets 0.7.
        var brush = score.Notes.Where(n => n.Voice == 1).Select(n => (n.StartTick, n.LengthTicks, n.Hit, n.Velocity)).ToList();
        Assert.Equal([(0, 96, "tap", 0.4), (96, 288, "swirl", 0.4), (384, 96, "tap", 0.4), (480, 288, "swirl", 0.4)], brush);
        // Four quarters at tempo 120 last 2 seconds, and there are two bars.
        Assert.Equal(2 * 2.0, score.Seconds, 9);
    }

    /// <summary>
    /// A body of one bar line and one voice line puts a faulty voice line at 7. In the case of bars
    /// 2-3 = 1-2, bar 2 would be copied from bar 1, but bar 3 needs a bar 2 that does not exist
    /// yet.
    /// </summary>
    [Theory]
    [InlineData("bar 1\n  keys: D4/q D4/q D4/q\n", ":7: the notes of \"keys\" fill 3 of the bar's 4 quarter beats")]
    [InlineData("bar 1\n  keys: D4/w D4/q\n", ":7: the notes of \"keys\" run past the end of bar 1")]
    [InlineData("bar 1\n  keys: F4/w\n", ":7: F4 is not in D major; write F4! if it is meant")]
    [InlineData("bar 1\n  keys: H4/w\n", "\"H4\" is not a pitch")]
    [InlineData("bar 1\n  keys: D4/5\n", "\"5\" is not a length")]
    [InlineData("bar 1\n  keys: ~/w\n", "holds a note, but no note of \"keys\" sounds before it")]
    [InlineData("bar 1\n  brush: bang/w\n", "\"brushes\" has no stroke \"bang\"; it has tap, swirl, accent")]
    [InlineData("bar 1\n  drums: D4/w\n", ":7: there is no voice \"drums\"")]
    [InlineData("bar 1\n  keys: D4/w\n  keys: D4/w\n", ":8: the voice \"keys\" already has a line in bar 1")]
    [InlineData("bar 2\n", ":6: bar 2 comes after bar 0")]
    [InlineData("bar 1\nbars 2-3 = 1-2\n", ":7: bar 2 is not written yet")]
    [InlineData("voice lead organ\nbar 1\n", ":6: there is no instrument \"organ\"")]
    [InlineData("bar 1\n  keys: D4/w@0\n", "\"0\" is not a velocity from 1 to 100")]
    public void Mistakes_are_reported_with_their_line(string body, string message)
    {
        var error = Assert.Throws<BakeException>(() => Read(body));
        Assert.Contains("content/sound/test.score", error.Message, StringComparison.Ordinal);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_note_outside_the_key_may_be_written_on_purpose_and_minor_keys_have_their_own_notes()
    {
        // F4 is refused in D major by a case above; the exclamation mark lets it through as MIDI
        // note 65.
        Assert.Equal(65, Read("bar 1\n  keys: F4!/w\n").Notes.Single().Pitch);
        var minor = ScoreReader.Read("m", "m", "tempo 90\nmeter 3/4\nkey A minor\nvoice k epiano\nbar 1\n  k: C4/q G4/q Bb3!/q\n");
        Assert.Equal([60, 67, 58], minor.Notes.Select(n => n.Pitch));
        // C#4 fills the 3/4 bar exactly, so the length is not at fault: the note is outside A
        // minor and has no exclamation mark.
        Assert.Throws<BakeException>(() => ScoreReader.Read("m", "m", "tempo 90\nmeter 3/4\nkey A minor\nvoice k epiano\nbar 1\n  k: C#4/h.\n"));
    }
}

public class SoundRenderingTests
{
    private static Score Read(string text, string name = "test") => ScoreReader.Read(name, name, text);

    // A pad chord held over the loop's end and a piano note on the last beat: both ring on past the end.
    private const string RingingLoop = """
        tempo 120
        meter 4/4
        key D major
        loop
        room 0.5
        voice pad pad gain=-12 room=0.5
        voice keys epiano gain=-10 room=0.4
        voice brush brushes gain=-12 loose=15
        bar 1
          pad:  D3+A3/w
          keys: r/h. F#4/q
          brush: swirl/h tap/8 tap/8 accent/q
        bar 2
          pad:  B2+F#3/w
          keys: r/h. A4/q
          brush: swirl/h tap/8 tap/8 accent/q
        """;

    [Fact]
    public void A_loop_sounds_exactly_like_its_second_time_round_so_the_join_has_no_step()
    {
        var score = Read(RingingLoop);
        var clip = ScoreRenderer.Render(score);
        var frames = ScoreRenderer.LoopFrames(score);
        Assert.Equal(2 * frames, clip.Length);
        // Three passes in a row let the second one start with the tails of the first under it. The
        // loop clip must match that stretch, frames to 2 * frames - 1, on both channels.
        var (left, right) = ScoreRenderer.Unwrapped(score, passes: 3);
        var worst = 0.0;
        for (var f = 0; f < frames; f++)
        {
            worst = Math.Max(worst, Math.Abs(clip[2 * f] - left[frames + f]));
            worst = Math.Max(worst, Math.Abs(clip[2 * f + 1] - right[frames + f]));
        }
        Assert.True(worst < 1e-4, $"the clip differs from the second pass by {worst}");

        // The step across the join is like the steps just before and after it.
        var join = SoundReport.Of("loop", clip).JoinStep;
        // The largest step between neighbouring left samples within 239 frames of either end is
        // the yardstick for the join. A fixed limit would depend on how loud and bright the notes
        // there are.
        var near = 0.0;
        for (var f = 1; f < 240; f++)
        {
            near = Math.Max(near, Math.Abs(clip[2 * f] - clip[2 * f - 2]));
            near = Math.Max(near, Math.Abs(clip[2 * (frames - f)] - clip[2 * (frames - f) - 2]));
        }
        Assert.True(join <= 1.5 * near, $"join step {join}, steps near it up to {near}");

        // Which needs the wrapping: the first pass alone starts without the tails and sounds different.
        var (onceL, _) = ScoreRenderer.Unwrapped(score, passes: 1);
        var unwrapped = Enumerable.Range(0, frames).Max(f => Math.Abs(onceL[f] - left[frames + f]));
        Assert.True(unwrapped > 0.01, $"without wrapping the start differs by only {unwrapped}");
    }

    [Fact]
    public void The_same_score_renders_the_same_samples_and_the_noise_belongs_to_the_clip()
    {
        var first = ScoreRenderer.Render(Read(RingingLoop));
        Assert.Equal(first, ScoreRenderer.Render(Read(RingingLoop)));
        // The score text is unchanged and only the name differs, so the noise must depend on the
        // name.
        Assert.NotEqual(first, ScoreRenderer.Render(Read(RingingLoop, "other")));
    }

    [Fact]
    public void An_effect_ends_when_its_sound_has_died_away_and_fades_to_nothing()
    {
        // This score has no loop line, so it renders as an effect that may end early, not as a
        // clip of exact bar length.
        var score = Read("tempo 120\nmeter 1/4\nkey D major\nroom 0.1\nvoice k click room=0.1\nbar 1\n  k: A5/q\n");
        var clip = ScoreRenderer.Render(score);
        // This array holds one value per frame, so full.Length / 2 in the range below is half the
        // untrimmed length. The clip must be at least 20 ms long and at most that half.
        var (full, _) = ScoreRenderer.Unwrapped(score, passes: 1);
        // The knock is over long before the written quarter and the room's tail have run out.
        Assert.InRange(clip.Length / 2, ScoreRenderer.Rate / 50, full.Length / 2);
        Assert.True(SoundBaker.Peak(clip) > 0.05);
        Assert.Equal(0f, clip[^1], 4);
        Assert.True(SoundBaker.Peak(clip.AsSpan(clip.Length - 2 * ScoreRenderer.Rate / 20)) < 1e-3, "the last 50 ms are not quiet");
    }

    /// <summary>
    /// Pitches are MIDI note numbers, with 69 for A4 at 440 Hz. Instruments whose strongest
    /// frequency is not their written note do not belong here; they are covered by the loudness
    /// test below.
    /// </summary>
    public static TheoryData<string, int> PitchedInstruments => new()
    {
        { "epiano", 62 }, { "epiano", 81 }, { "bass", 38 }, { "pad", 57 }, { "lead", 74 }, { "bell", 81 },
        { "pluck", 69 }, { "pluck", 86 }, { "chime", 74 }, { "zap", 62 }, { "beep", 86 }, { "ding", 81 },
        { "horn", 66 }, { "thud", 38 }, { "hum", 38 },
    };

    [Theory, MemberData(nameof(PitchedInstruments))]
    public void Pitched_instruments_sound_their_note_loudest(string instrument, int pitch)
    {
        var samples = Solo(instrument, Name(pitch));
        // Twelve semitones double the frequency: 81 gives 880 Hz and 57 gives 220 Hz.
        var expected = 440 * Math.Pow(2, (pitch - 69) / 12.0);
        // Measuring from 0.1 s leaves out the start of the note. The 2 % allowed either way is far
        // less than the step to the octave or another overtone, so a louder overtone fails the
        // test.
        var strongest = StrongestFrequency(samples, from: 0.1);
        Assert.InRange(strongest, expected * 0.98, expected * 1.02);
    }

    [Theory]
    [InlineData("epiano", "D4")]
    [InlineData("bass", "D2")]
    [InlineData("pad", "A3")]
    [InlineData("lead", "D5")]
    [InlineData("bell", "A5")]
    [InlineData("pluck", "A4")]
    [InlineData("click", "A5")]
    [InlineData("chime", "D5")]
    [InlineData("whoosh", "A4")]
    [InlineData("murmur", "A3")]
    [InlineData("hum", "D2")]
    [InlineData("brushes", "tap")]
    [InlineData("brushes", "swirl")]
    [InlineData("brushes", "accent")]
    [InlineData("zap", "D4")]
    [InlineData("beep", "D6")]
    [InlineData("drop", "A5")]
    [InlineData("hiss", "A6")]
    [InlineData("thud", "D2")]
    [InlineData("crumble", "D4")]
    [InlineData("horn", "F#4")]
    [InlineData("ding", "D7")]
    [InlineData("breeze", "D6")]
    [InlineData("rustle", "D6")]
    public void Every_instrument_sounds_and_stays_soft_at_full_velocity(string instrument, string note)
    {
        var samples = Solo(instrument, note, velocity: 100);
        var peak = SoundBaker.Peak(samples);
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(peak, 0.02, 0.9);
        // Dc must stay near zero, as an offset uses up headroom and can click where a clip starts
        // or stops.
        Assert.InRange(SoundReport.Of(instrument, samples).Dc, -1e-3, 1e-3);
    }

    /// <summary>
    /// Renders one whole note with no room sound. The exclamation mark after each note lets sharps
    /// such as F#4 through in C major, but brush strokes are names, not pitches, so it is taken off
    /// those again. A new stroke used here needs its own Replace.
    /// </summary>
    private static float[] Solo(string instrument, string note, int velocity = 70) =>
        ScoreRenderer.Render(Read($"tempo 60\nmeter 1/1\nkey C major\nroom 0\nvoice v {instrument} room=0\nbar 1\n  v: {note}!/w@{velocity}\n"
            .Replace("tap!", "tap", StringComparison.Ordinal).Replace("swirl!", "swirl", StringComparison.Ordinal)
            .Replace("accent!", "accent", StringComparison.Ordinal)));

    /// <summary>
    /// Splits a MIDI number into note and octave: 66 % 12 is 6, F#, and 66 / 12 - 1 is 4, so the
    /// result is F#4.
    /// </summary>
    private static string Name(int pitch) =>
        new[] { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" }[pitch % 12] + (pitch / 12 - 1);

    /// <summary>
    /// Takes the left channel from the given second on, fades both ends of the stretch with a Hann
    /// window so its edges do not smear the spectrum, and returns the frequency of the strongest
    /// bin. A clip too short to fill the arrays leaves zeros at their end.
    /// </summary>
    private static double StrongestFrequency(float[] stereo, double from)
    {
        const int size = 16384;
        var start = (int)(from * ScoreRenderer.Rate);
        var re = new double[size];
        var im = new double[size];
        for (var i = 0; i < size && start + i < stereo.Length / 2; i++)
            re[i] = stereo[2 * (start + i)] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (size - 1)));
        SoundReport.Fft(re, im);
        var best = 1;
        // Bin 0 is the constant offset and is skipped. The bins from size / 2 up mirror the lower
        // ones for real input, so they add nothing.
        for (var k = 2; k < size / 2; k++)
        {
            if (re[k] * re[k] + im[k] * im[k] > re[best] * re[best] + im[best] * im[best])
                best = k;
        }
        // Bins lie Rate / size hertz apart, which limits how finely a pitch can be told.
        return best * (double)ScoreRenderer.Rate / size;
    }
}

public class SoundBakeTests
{
    /// <summary>
    /// The bar is a single sixteenth, filled by one note. A5 occurs once, so replacing it gives a
    /// different valid score.
    /// </summary>
    private const string Click = "tempo 120\nmeter 1/16\nkey D major\nvoice k click\nbar 1\n  k: A5/16\n";

    [Fact]
    public void Scores_bake_into_clips_the_game_reads_and_only_changed_ones_render_again()
    {
        using var content = new TempContent([("sound/ui/click.score", Click), ("sound/music/bed.score", Click.Replace("A5", "D5", StringComparison.Ordinal))]);
        var output = content.Bake();
        // Both clips land in one folder although their scores lie in ui and music, which is why a
        // file name can be used only once.
        var clipPath = Path.Combine(output, "Resources", "Sound", "click.wav");
        var bedPath = Path.Combine(output, "Resources", "Sound", "bed.wav");
        var clip = AudioClip.FromWav("click", File.ReadAllBytes(clipPath));
        Assert.NotNull(clip);
        Assert.InRange(clip.length, 0.1, 3);

        var written = File.GetLastWriteTimeUtc(bedPath);
        // Setting the time back an hour makes a rewrite visible even if both bakes run within the
        // clock's resolution.
        File.SetLastWriteTimeUtc(bedPath, written.AddHours(-1));
        File.WriteAllText(Path.Combine(content.Content, "sound/ui/click.score"), Click.Replace("A5", "E5", StringComparison.Ordinal));
        content.Bake();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(bedPath)); // untouched
        Assert.NotNull(WavWriter.ReadFingerprint(clipPath));
        Assert.NotEqual(File.ReadAllBytes(clipPath), WavWriter.Encode([], 0, new string('0', 64)));

        // A clip whose score is gone must go too, while the other one stays.
        File.Delete(Path.Combine(content.Content, "sound/music/bed.score"));
        content.Bake();
        Assert.False(File.Exists(bedPath));
        Assert.True(File.Exists(clipPath));
    }

    [Fact]
    public void A_clip_louder_than_minus_three_dbfs_or_a_name_used_twice_stops_the_bake()
    {
        // Three notes at full velocity with 6 dB of gain push the peak past the limit, which is
        // about 0.708 of full scale.
        using var loud = new TempContent([("sound/loud.score", "tempo 60\nmeter 4/4\nkey D major\nvoice b bass gain=6\nbar 1\n  b: D2+A2+D3/w@100\n")]);
        var error = Assert.Throws<BakeException>(() => loud.Bake());
        Assert.Contains("content/sound/loud.score: the clip peaks at", error.Message, StringComparison.Ordinal);
        Assert.Contains("above the -3 dBFS allowed", error.Message, StringComparison.Ordinal);

        // Both scores have the same text, so the clash is about the name alone, and the error is
        // reported on the second path.
        using var twice = new TempContent([("sound/a/click.score", Click), ("sound/b/click.score", Click)]);
        error = Assert.Throws<BakeException>(() => twice.Bake());
        Assert.Contains("content/sound/b/click.score: the clip name \"click\" is taken by content/sound/a/click.score", error.Message, StringComparison.Ordinal);
    }
}

public class SoundReportTests
{
    [Fact]
    public void The_measures_and_the_spectrogram_show_what_a_clip_holds()
    {
        // Half a second of a 1 kHz tone at half scale, half a second of silence, then the tone again.
        var frames = ScoreRenderer.Rate * 3 / 2;
        var stereo = new float[2 * frames];
        for (var f = 0; f < frames; f++)
        {
            var on = f < ScoreRenderer.Rate / 2 || f >= ScoreRenderer.Rate;
            stereo[2 * f] = stereo[2 * f + 1] = on ? (float)(0.5 * Math.Sin(2 * Math.PI * 1000 * f / ScoreRenderer.Rate)) : 0;
        }
        var measure = SoundReport.Of("tone", stereo);
        // Half scale is 20 * log10(0.5), about -6.02 dB. In the next line, sound in two thirds of
        // the clip lowers the mean power by 10 * log10(2/3), about -1.8 dB.
        Assert.Equal(-6.0, measure.PeakDb, 1);
        Assert.Equal(-9.0 - 1.8, measure.RmsDb, 1); // a sine's RMS is 3 dB under its peak, and a third of the clip is silent
        Assert.InRange(measure.LongestQuietSeconds, 0.499, 0.501);

        var png = Path.Combine(Path.GetTempPath(), "talvoren-spectrogram-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            SoundReport.Spectrogram(stereo, png);
            using var bitmap = SkiaSharp.SKBitmap.Decode(png);
            Assert.Equal(384, bitmap.Height);
            // Column 10 lies in the first tone, so its brightest row should be the 1 kHz one.
            var brightest = Enumerable.Range(0, bitmap.Height).MaxBy(y => bitmap.GetPixel(10, y).Red + bitmap.GetPixel(10, y).Green);
            // Rows run evenly in log frequency from 30 Hz at the bottom to 20 kHz at the top. Each
            // row is about 1.7 % higher than the one below, so 950 to 1050 Hz allows roughly three
            // rows either way.
            var hz = 30 * Math.Pow(20000.0 / 30, (bitmap.Height - 1 - brightest) / (double)(bitmap.Height - 1));
            Assert.InRange(hz, 950, 1050);
            // Half the width is 0.75 s of 1.5 s, the middle of the silence from 0.5 to 1 s.
            var middle = bitmap.Width * 3 / 6 + 1; // inside the silence
            Assert.Equal(SkiaSharp.SKColors.Black, bitmap.GetPixel(middle, brightest));
        }
        finally
        {
            // Runs when an assertion fails too, so no picture is left in the temporary folder.
            File.Delete(png);
        }
    }
}
