namespace Game.Services.Settings;

/// <summary>One loan the bank offers; its name key is also its id.</summary>
public class LoanDefinition
{
    public string? locname;
    public string? locmouseover;

    /// <summary>Paid out when the loan is taken; positive.</summary>
    public GameStateModifierConfig? loanamt;

    /// <summary>The number of daily payments.</summary>
    public GameStateModifierConfig? days;

    /// <summary>Each daily payment; negative.</summary>
    public GameStateModifierConfig? paymentamt;

    public GameStateRequirements? reqs;
    public GameStateRequirements? visreqs;

    /// <summary>Which picture the loan's card shows.</summary>
    public int imageindex;

    public string? id => locname;

    public bool IsVisible() => visreqs?.AllSatisfied(null) ?? true;

    public bool IsRunnable() => reqs?.AllSatisfied(null) ?? true;
}
