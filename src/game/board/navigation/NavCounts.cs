namespace Game.Session.Board;

/// <summary>
/// How the path searches of a running game ended: run, failed, failed having left out a step at the cost cap or
/// for want of open-set room, and every search (found or not) that ran out of open-set room; with the most steps a
/// search held in its open set and the dearest route found, to tell how near the caps the searches come. Not saved.
/// </summary>
public struct NavCounts
{
    public long run;
    public long failed;
    public long failedOnCostCap;
    public long failedOnOpenSet;
    public long openSetFull;
    public int mostOpen;
    public float costliest;

    public override readonly string ToString() =>
        $"{run} searches, {failed} failed ({failedOnCostCap} at the cost cap, {failedOnOpenSet} with the open set full), "
        + FormattableString.Invariant($"{openSetFull} ran out of open set; at most {mostOpen} of {NavTask.OPENSET_CAP} open, dearest route {costliest:0.#} of {NavTask.MAXPATHCOST}");
}
