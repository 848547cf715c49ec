namespace Game.Systems.Values;

/// <summary>Compares the hotel's share of good ratings, over one stretch of time, with the goal.</summary>
public class HotelRatingModifier : AbstractCountModifier, ISatisfactionModifier
{
    /// <summary>The stretch of time whose ratings count.</summary>
    public enum Scope
    {
        Overall = 0,
        Recent = 1,
        Today = 2,
        Yesterday = 3,
    }

    public Scope scope = Scope.Overall;

    public override float GetCurrentValue()
    {
        if (Game.ctx?.sim?.hotel?.allratings is not { } ratings)
            return 0;
        var rating = scope switch
        {
            Scope.Recent => ratings.recent,
            Scope.Today => ratings.today,
            Scope.Yesterday => ratings.yesterday,
            _ => ratings.overall,
        };
        return rating?.percent ?? 0;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonHotelRating;
}
