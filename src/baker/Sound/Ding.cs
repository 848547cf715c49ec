namespace Talvoren.Baker.Sound;

/// <summary>
/// A small struck bell for the interface: a lift's ding, a shop door's bell, the bell on a desk. Three partials that
/// die within a fraction of a second, the upper ones first; none is let above 7 kHz, so it stays sweet.
/// </summary>
internal sealed class Ding : Instrument
{
    public override string Name => "ding";
    public override double Tail => 0.6;

    private static readonly StruckPartials Bell = new(
        [(1, 1, 1), (2.76, 0.3, 0.45), (5.4, 0.1, 0.2)], Attack: 0.0012, Release: 0.12, Ceiling: 7000, Detune: 1.002, Phases: Synth.TwoPi);

    // Higher bells are smaller and ring for less time.
    internal override void Play(in NotePlay n, Span<float> left, Span<float> right) =>
        Bell.Play(n, 0.12 + 0.25 * n.Velocity, Math.Clamp(0.28 * Math.Sqrt(880 / n.Frequency), 0.08, 0.4), left, right);
}
