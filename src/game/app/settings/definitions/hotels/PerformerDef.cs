namespace Game.Services.Settings;

/// <summary>One kind of performer that event spaces can book: its acts, prices, audience and timing.</summary>
public class PerformerDef
{
    /// <summary>The tag that makes a performer an entertainer.</summary>
    public const string ENTERTAINMENT_TAG = "entertainment";

    /// <summary>One act a listed performer can be.</summary>
    public class PerformerType
    {
        /// <summary>The guest pool of the performer.</summary>
        public string? performerpool;

        /// <summary>The text pattern the act's name is drawn from.</summary>
        public string? locpattern;

        public string? loccat;
        public Gender gender;
    }

    /// <summary>A price in tokens on top of the cash price.</summary>
    public class TokenCost
    {
        public TokenType token = TokenType.Buzz;

        /// <summary>Negative, as every cost.</summary>
        public GameStateModifierConfig cost = new();

        /// <summary>The cost to the nearest whole token, halves to the even one.</summary>
        public int GetCostRounded() => (int)System.Math.Round(cost.Evaluate(), MidpointRounding.ToEven);
    }

    public string? id;
    public TagList tags = new();

    /// <summary>How many days a newly listed performer can be booked.</summary>
    public RandomRangeF daysonlist = new(1, 2);

    /// <summary>New performers listed per day: one per whole unit, one more with the chance of the fraction.</summary>
    public GameStateModifierConfig dailyrefill = new();

    public List<PerformerType> performers = [];
    public GameStateRequirements reqs = new();

    /// <summary>The booking price, negative; listed prices are drawn within the spread around it.</summary>
    public GameStateModifierConfig cashcost = new();

    public GameStateModifierConfig cashcostplusminus = new();
    public List<TokenCost> tokencosts = [];

    /// <summary>Hotel room templates, one of which the performer needs during the event.</summary>
    public List<string> roomtemplates = [];

    /// <summary>Peep templates of the event's visitors.</summary>
    public List<string> visitors = [];

    public GameStateModifierConfig minpeeps = new();
    public GameStateModifierConfig maxpeeps = new();

    /// <summary>Revenue per attendee before the ticket-price multiplier.</summary>
    public GameStateModifierConfig ticketprice = new();

    /// <summary>The attendance factor by the ticket-price multiplier.</summary>
    public FloatMapper pricetopeepconversion = new();

    public List<string> eventspaces = [];

    /// <summary>How many days ahead an event is booked.</summary>
    public int daysinadvance;

    /// <summary>Hotel guest pools that come with the event.</summary>
    public List<string>? guestpools;

    public float eventstarthour;
    public float eventlengthhours;

    public bool IsEntertainer() => tags.Contains(ENTERTAINMENT_TAG);
}
