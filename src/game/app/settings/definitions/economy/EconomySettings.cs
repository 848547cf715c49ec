namespace Game.Services.Settings;

/// <summary>The rules of money: loans, favours, move-ins, services, consultants and ratings ("economy").</summary>
public class EconomySettings
{
    /// <summary>The hour of day at which a new game's clock starts.</summary>
    public float startingHour;

    /// <summary>Money per footprint tile of a renovation; negative, as every cost.</summary>
    public GameStateModifierConfig renovateTileCost = new();

    /// <summary>Added to a unit's grime at each grime update while a custodian serves its floor.</summary>
    public GameStateModifierConfig broomClosetGrimeDelta = new();

    /// <summary>The largest change of the city economy in one day; it moves a 24th of this per hour at most.</summary>
    public GameStateModifierConfig econMaxChangePerDay = new();

    public GameStateModifierConfig econCheckDelayDays = new();

    /// <summary>Asked of every relocation after the unit's own rules.</summary>
    public RelocationDefinition relocation = new();

    public GameStateModifierConfig maxactiveloans = new();
    public List<LoanDefinition> loans = [];
    public FavorsSettings favors = new();
    public List<MoveInsDefinition> moveins = [];
    public List<ServicesDefinition> services = [];
    public List<ConsultantDefinition> consultants = [];
    public List<RatingsDefinition> ratings = [];
    public List<VendingDefinition> vending = [];

    /// <summary>The first rating with that id, or null.</summary>
    public RatingsDefinition? FindRatingOrNull(string? id)
    {
        foreach (var rating in ratings)
        {
            if (rating.id == id)
                return rating;
        }
        return null;
    }
}
