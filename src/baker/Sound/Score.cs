namespace Talvoren.Baker.Sound;

/// <summary>
/// A piece of music or an effect as read from its score: timing, key, voices and every note laid out in ticks.
/// </summary>
/// <param name="Name">The clip's name (the score's file name without its extension).</param>
/// <param name="Tempo">Quarter notes per minute.</param>
/// <param name="BarTicks">Ticks in one bar (a whole note is <see cref="Score.WholeTicks"/>).</param>
/// <param name="Bars">The number of bars written.</param>
/// <param name="Loops">Whether the clip repeats: it is then exactly <paramref name="Bars"/> long and its tails wrap.</param>
/// <param name="Room">How large the shared room sounds, 0 to 1.</param>
public sealed record Score(string Name, double Tempo, int BarTicks, int Bars, bool Loops, double Room,
    IReadOnlyList<ScoreVoice> Voices, IReadOnlyList<ScoreNote> Notes)
{
    /// <summary>Ticks in a whole note: divisible by 3 so triplets down to 32nds stay whole.</summary>
    public const int WholeTicks = 384;

    public double SecondsPerTick => 60.0 / Tempo / (WholeTicks / 4.0);

    /// <summary>Length of the written bars in seconds.</summary>
    public double Seconds => Bars * BarTicks * SecondsPerTick;
}

/// <summary>
/// One voice: an instrument with its level in dB, its place from -1 (left) to 1 (right), its share of the room, and
/// how loosely it plays: each note comes in up to that many milliseconds late.
/// </summary>
public sealed record ScoreVoice(string Name, Instrument Instrument, double GainDb, double Pan, double Room,
    double LooseMilliseconds = 0);

/// <summary>
/// A note of a voice. <paramref name="Pitch"/> is a key number (60 is middle C, 69 the A of 440 Hz) for a pitched
/// instrument; an unpitched one names its stroke in <paramref name="Hit"/>. <paramref name="Velocity"/> is 0 to 1.
/// </summary>
public sealed record ScoreNote(int Voice, long StartTick, long LengthTicks, int Pitch, string? Hit, double Velocity);
