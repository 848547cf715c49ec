namespace Game.Session.Sim;

/// <summary>Why cash moved; the ledger sums go by these, never by the sign of an amount. Saved as the integer.</summary>
public enum Reason
{
    RentIncome = 0,
    Unused = 1,
    OtherOneTimeRevenue = 2,
    OtherOpx = 3,
    BuildCost = 4,
    Utilities = 5,
    OtherOneTimeExpense = 6,
    LoanPayments = 7,
    Renovations = 8,
    HotelRevenues = 9,
    EventRevenues = 10,
    EventBookingExpense = 11,
}
