namespace Game.Session.Sim;

/// <summary>One peep's hold on a seat or bed, until a moment of simulation time.</summary>
public struct AnchorReservation
{
    public static readonly AnchorReservation EMPTY = new(0, 0);

    public int peepid;

    /// <summary>Simulation seconds; the hold is gone from this moment on.</summary>
    public float expiration;

    public AnchorReservation(int peepid, float expiration)
    {
        this.peepid = peepid;
        this.expiration = expiration;
    }

    public readonly bool IsHeldBy(int id) => peepid == id;

    public readonly bool IsExpired(float now) => now >= expiration;
}
