namespace Game.Session.Sim;

/// <summary>A loan the player took and is paying back, one instalment a day.</summary>
public class ActiveLoan
{
    /// <summary>The id of the offer it was taken from.</summary>
    public string? id;

    public int daysleft;

    /// <summary>The daily instalment; negative, as a cost.</summary>
    public int paymentamt;

    public static ActiveLoan Make(LoanDefinition offer) => new()
    {
        id = offer.id,
        daysleft = (int)(offer.days?.Evaluate() ?? 0),
        paymentamt = (int)(offer.paymentamt?.Evaluate() ?? 0),
    };

    public Money TotalAmountOwed() => unchecked(daysleft * paymentamt);

    public bool CanBeFullyRepaid()
    {
        var owed = TotalAmountOwed();
        return owed < 0 && Game.ctx?.sim?.player?.CanSpend(owed) == true;
    }
}
