namespace Talvoren.Baker.Sound;

/// <summary>
/// Plays a score into stereo samples at 48 kHz. The same score always gives the same samples: every note draws its
/// noise from a generator seeded by the score's name and the note's place.
/// </summary>
/// <remarks>
/// A looping score is exactly its bars long. It is first rendered with everything that rings past the end (notes,
/// the room), and that overhang is then added onto the start, which is what the start sounds like when the clip
/// follows itself: the end joins the beginning without a step. An effect lasts until its last sound has died away.
/// </remarks>
public static class ScoreRenderer
{
    public const int Rate = Synth.Rate;

    /// <summary>Below this level (-70 dBFS) an effect's end counts as silence and is cut.</summary>
    private const double QuietEnd = 3.2e-4;
    private const double NoteFadeSeconds = 0.008;
    private const double EffectFadeSeconds = 0.01;
    private const double DcCutoff = 18;

    /// <summary>The clip of a score, as interleaved left and right samples.</summary>
    public static float[] Render(Score score)
    {
        var (left, right) = Unwrapped(score, passes: 1);
        if (score.Loops)
        {
            var frames = LoopFrames(score);
            return Interleave(Fold(left, frames), Fold(right, frames));
        }
        var end = left.Length;
        while (end > 0 && Math.Abs(left[end - 1]) < QuietEnd && Math.Abs(right[end - 1]) < QuietEnd)
            end--;
        var fade = Math.Min(end, (int)(EffectFadeSeconds * Rate));
        for (var i = 0; i < fade; i++)
        {
            var g = (float)i / fade;
            left[end - 1 - i] *= g;
            right[end - 1 - i] *= g;
        }
        return Interleave(left.AsSpan(0, end), right.AsSpan(0, end));
    }

    /// <summary>Frames of one pass of a looping score.</summary>
    public static int LoopFrames(Score score) => (int)Math.Round(score.Seconds * Rate);

    /// <summary>
    /// The score played <paramref name="passes"/> times one after another, with every tail left to ring out: what
    /// a looping clip must sound like once it has gone round.
    /// </summary>
    public static (float[] Left, float[] Right) Unwrapped(Score score, int passes)
    {
        var loopFrames = LoopFrames(score);
        var tail = score.Voices.Count == 0 ? 0 : score.Voices.Max(v => v.Instrument.Tail) + Room.Tail(score.Room);
        var lastEnd = score.Notes.Count == 0 ? 0 : score.Notes.Max(n => (n.StartTick + n.LengthTicks) * score.SecondsPerTick
            + score.Voices[n.Voice].LooseMilliseconds / 1000);
        var frames = (passes - 1) * loopFrames + (int)Math.Ceiling((Math.Max(lastEnd, score.Seconds) + tail) * Rate);
        var dryL = new float[frames];
        var dryR = new float[frames];
        var sendL = new float[frames];
        var sendR = new float[frames];
        for (var pass = 0; pass < passes; pass++)
        {
            for (var index = 0; index < score.Notes.Count; index++)
                PlayNote(score, index, pass * loopFrames, dryL, dryR, sendL, sendR);
        }
        Room.Process(sendL, score.Room, 0);
        Room.Process(sendR, score.Room, 0.83);
        for (var i = 0; i < frames; i++)
        {
            dryL[i] += sendL[i];
            dryR[i] += sendR[i];
        }
        BlockDc(dryL);
        BlockDc(dryR);
        return (dryL, dryR);
    }

    private static void PlayNote(Score score, int index, int offset, float[] dryL, float[] dryR, float[] sendL, float[] sendR)
    {
        var note = score.Notes[index];
        var voice = score.Voices[note.Voice];
        var noise = new Noise(Noise.Seed(score.Name, index * 7919L + note.Voice));
        // A loose voice comes in a little late now and then, by up to its looseness; the same note always by the same.
        var late = voice.LooseMilliseconds * noise.Next() / 1000;
        var start = offset + (int)Math.Round((note.StartTick * score.SecondsPerTick + late) * Rate);
        var held = note.LengthTicks * score.SecondsPerTick;
        var length = Math.Min((int)Math.Ceiling((held + voice.Instrument.Tail) * Rate), dryL.Length - start);
        var left = new float[length];
        var right = new float[length];
        var frequency = voice.Instrument.Pitched ? Shape.Frequency(note.Pitch) : 0;
        voice.Instrument.Play(new NotePlay(frequency, note.Hit, note.Velocity, held, noise), left, right);
        // Whatever still sounds when the note's buffer ends fades out instead of stopping on a step.
        var fade = Math.Min(length, (int)(NoteFadeSeconds * Rate));
        for (var i = 0; i < fade; i++)
        {
            var g = (float)i / fade;
            left[length - 1 - i] *= g;
            right[length - 1 - i] *= g;
        }
        var gain = Math.Pow(10, voice.GainDb / 20);
        var angle = (voice.Pan + 1) * Math.PI / 4;
        var gl = (float)(gain * Math.Cos(angle) * Math.Sqrt(2));
        var gr = (float)(gain * Math.Sin(angle) * Math.Sqrt(2));
        var share = (float)voice.Room;
        for (var i = 0; i < length; i++)
        {
            var l = left[i] * gl;
            var r = right[i] * gr;
            dryL[start + i] += l;
            dryR[start + i] += r;
            sendL[start + i] += l * share;
            sendR[start + i] += r * share;
        }
    }

    /// <summary>A gentle high-pass far below the music, which keeps the clip centred on zero.</summary>
    private static void BlockDc(float[] samples)
    {
        var r = 1 - 2 * Math.PI * DcCutoff / Rate;
        double previousIn = 0, previousOut = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var y = samples[i] - previousIn + r * previousOut;
            previousIn = samples[i];
            previousOut = y;
            samples[i] = (float)y;
        }
    }

    /// <summary>Adds everything past the loop's end onto its start, round after round.</summary>
    private static float[] Fold(float[] samples, int frames)
    {
        var folded = new float[frames];
        for (var i = 0; i < samples.Length; i++)
            folded[i % frames] += samples[i];
        return folded;
    }

    private static float[] Interleave(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var stereo = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            stereo[2 * i] = left[i];
            stereo[2 * i + 1] = right[i];
        }
        return stereo;
    }
}
