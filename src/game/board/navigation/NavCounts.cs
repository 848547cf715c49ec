namespace Game.Session.Board;

/// <summary>
/// How the path searches of a running game ended: run, failed, and failed having left out a step at the cost cap;
/// with the most steps a search held in its open set at once, the dearest route found and the most searches waiting
/// in the queue at once (a few run each frame), to tell how near the searches come to the cost cap, how far the open
/// set grows and how far the searches asked for outrun those run. Not saved.
/// </summary>
public struct NavCounts
{
    public long run;
    public long failed;
    public long failedOnCostCap;
    public int mostOpen;
    public float costliest;
    public int mostWaiting;

    public override readonly string ToString() => FormattableString.Invariant(
        $"{run} searches, {failed} failed ({failedOnCostCap} at the cost cap); at most {mostOpen} steps open, dearest route {costliest:0.#} of {NavTask.MAXPATHCOST}, at most {mostWaiting} waiting");
}
