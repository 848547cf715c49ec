namespace Game.Services.Settings;

/// <summary>The Buzz campaigns ("golden ages"): their categories, their length and how their price grows.</summary>
public class GoldenAgeSettings
{
    /// <summary>Below this a price is a multiple of 5, from it on a multiple of 10.</summary>
    public const float FINE_STEP_LIMIT = 500;

    public const int FINE_STEP = 5;
    public const int COARSE_STEP = 10;

    /// <summary>The Buzz price of the first campaign of a game; positive.</summary>
    public GameStateModifierConfig? firstcost;

    /// <summary>The factor on the last price paid that gives the next one.</summary>
    public GameStateModifierConfig? costmultiplier;

    public GameStateModifierConfig? lengthindays;
    public List<GoldenAgeOptionList>? options;

    /// <summary>The first option with that id, the categories searched in order.</summary>
    public GoldenAgeOption? FindOptionById(string? id)
    {
        var list = FindOptionListByOptionId(id);
        return list?.list?.Find(option => option.id == id);
    }

    /// <summary>The first category that holds an option with that id.</summary>
    public GoldenAgeOptionList? FindOptionListByOptionId(string? id)
    {
        if (options == null)
            return null;
        foreach (var category in options)
        {
            if (category.list != null && category.list.Exists(option => option.id == id))
                return category;
        }
        return null;
    }

    /// <summary>The nearest step, a price half-way between two going to the even multiple.</summary>
    public static int RoundCost(float cost)
    {
        double step = cost < FINE_STEP_LIMIT ? FINE_STEP : COARSE_STEP;
        return (int)(System.Math.Round(cost / step, MidpointRounding.ToEven) * step);
    }
}
