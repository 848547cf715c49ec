namespace Game.Services.Settings;

/// <summary>The Favors prices of consultant upgrades: a first price, then each price grows from the last one paid.</summary>
public class FavorsSettings
{
    /// <summary>Below this a price is a multiple of 5, from it on a multiple of 10.</summary>
    public const float FINE_STEP_LIMIT = 500;

    public const int FINE_STEP = 5;
    public const int COARSE_STEP = 10;

    /// <summary>The price of the first upgrade of a game; positive.</summary>
    public GameStateModifierConfig? firstcost;

    /// <summary>The factor on the last price paid that gives the next one.</summary>
    public GameStateModifierConfig? costmultiplier;

    /// <summary>Rounded up to the next step, so that a price never drops below what the rules ask.</summary>
    public static int RoundCost(float cost)
    {
        double step = cost < FINE_STEP_LIMIT ? FINE_STEP : COARSE_STEP;
        return (int)(System.Math.Ceiling(cost / step) * step);
    }
}
