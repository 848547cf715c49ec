namespace Talvoren.Baker.Sound;

/// <summary>
/// A soft breath of air for panels and ducts: noise through a band that rises to the note's pitch and falls back,
/// swelling and fading, with its top rounded off twice so that it never hisses.
/// </summary>
internal sealed class Breeze : Instrument
{
    public override string Name => "breeze";
    public override double Tail => 0.15;

    // From an octave below the pitch up to the pitch itself.
    private static readonly NoiseSweep Sweep = new(Q: 1.2, Swell: 0.6, Depth: 1, Below: 1, Spread: 1.08, Drift: 0.5, Top: 3500);

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right) =>
        Sweep.Play(n, 0.3 + 0.5 * n.Velocity, left, right);
}
