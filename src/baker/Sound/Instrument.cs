namespace Talvoren.Baker.Sound;

/// <summary>
/// A sound made in code that a score's voice plays. A pitched instrument plays key numbers; an unpitched one plays
/// the strokes it names in <see cref="Hits"/>.
/// </summary>
public abstract class Instrument
{
    public abstract string Name { get; }

    /// <summary>The strokes an unpitched instrument knows; empty for a pitched one.</summary>
    public virtual IReadOnlyList<string> Hits => [];

    public bool Pitched => Hits.Count == 0;

    /// <summary>How long, in seconds, a note sounds on after it ends.</summary>
    public abstract double Tail { get; }

    /// <summary>
    /// Adds one note into <paramref name="left"/> and <paramref name="right"/>, which start at the note's start and
    /// last its held time plus <see cref="Tail"/>. Levels are about 0.5 at full velocity.
    /// </summary>
    internal abstract void Play(in NotePlay note, Span<float> left, Span<float> right);

    /// <summary>The instruments a score may name, by name.</summary>
    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Instrument[]
    {
        new ElectricPiano(), new RoundBass(), new Brushes(), new WarmPad(), new SoftLead(), new Bell(),
        new Pluck(), new Click(), new Chime(), new Whoosh(), new Murmur(),
        new Zap(), new Beep(), new Drop(), new Hiss(), new Thud(), new Crumble(), new Horn(), new Ding(), new Breeze(), new Rustle(),
        new Hum(),
        new Air(), new MachineHum(), new Clap(),
    }.ToDictionary(i => i.Name, StringComparer.Ordinal);
}

/// <summary>What an instrument is asked to play: its frequency (0 for a stroke), velocity 0 to 1, held seconds.</summary>
internal readonly record struct NotePlay(double Frequency, string? Hit, double Velocity, double Held, Noise Noise);

/// <summary>Numbers every instrument shares.</summary>
internal static class Synth
{
    public const int Rate = 48000;
    public const double Dt = 1.0 / Rate;
    public const double TwoPi = 2 * Math.PI;
}
