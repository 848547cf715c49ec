namespace Game.Session.Sim;

public partial class EconomyManager
{
    private const float LOAN_TICKER_SECONDS = 60;

    public List<LoanDefinition> GetLoanDefinitions() => settings?.loans ?? [];

    public LoanDefinition? FindLoanDefinition(string? id) => GetLoanDefinitions().Find(offer => offer.id == id);

    public int GetLoanCap() => (int)(settings?.maxactiveloans.Evaluate() ?? 0);

    public bool IsAtLoanCap() => _data.loans.Count >= GetLoanCap();

    public bool IsLoanActive(LoanDefinition def) => FindActiveLoan(def.id) != null;

    public bool IsLoanAvailable(LoanDefinition def) => !IsAtLoanCap() && def.IsRunnable() && def.IsVisible();

    public ActiveLoan? FindActiveLoan(string? id) => _data.loans.Find(loan => loan.id == id);

    /// <summary>The live list; callers must not change it.</summary>
    public List<ActiveLoan> GetActiveLoansUnsafe() => _data.loans;

    /// <summary>Takes the loan: its amount is paid out at once, its instalments start with the next money run.</summary>
    public bool AcceptLoan(string? id)
    {
        var def = FindLoanDefinition(id);
        if (def == null || !IsLoanAvailable(def))
        {
            Logger.Warning("Loan is not available! " + (def?.id ?? "null"));
            return false;
        }
        if (IsLoanActive(def))
        {
            Logger.Warning("Loan already active, should not be double activated! " + def.id);
            return false;
        }
        _data.loans.Add(ActiveLoan.Make(def));
        var amount = new Money(def.loanamt?.Evaluate() ?? 0);
        Player?.DoAdd(amount, Reason.OtherOneTimeRevenue);
        Session?.hud?.tickers.Add(new TickerEntryText(Loc.Get("loans.ticker", "loan", Loc.Money(amount)), LOAN_TICKER_SECONDS));
        OnLoanChange.Invoke(def.id!);
        return true;
    }

    /// <summary>
    /// One instalment of every loan, counted down; a loan ends on the run that pays its last one. A loan of no days
    /// pays one and ends. Returns the total, which the money run books.
    /// </summary>
    public Money PerformAllLoanPayments()
    {
        Money total = 0;
        var repaid = false;
        for (var i = _data.loans.Count - 1; i >= 0; i--)
        {
            var loan = _data.loans[i];
            total += loan.paymentamt;
            loan.daysleft--;
            if (loan.daysleft > 0)
                continue;
            _data.loans.RemoveAt(i);
            repaid = true;
            OnLoanChange.Invoke(loan.id ?? "");
        }
        if (repaid)
            Game.serv?.achievements?.OnAfterSomeLoanRepaid();
        return total;
    }

    /// <summary>Pays off what is left at once: exactly the remaining instalments, no discount and no fee.</summary>
    public bool FullyRepayLoan(string? id)
    {
        var index = _data.loans.FindIndex(loan => loan.id == id);
        if (index < 0)
        {
            Logger.Warning("Loan not active: " + id);
            return false;
        }
        var owed = _data.loans[index].TotalAmountOwed();
        if (owed >= 0)
        {
            Logger.Warning("Invalid outstanding loan amount: " + owed + " id " + id);
            return false;
        }
        if (Player is not { } player || !player.CanSpend(owed))
        {
            Logger.Warning("Not enough money to repay loan " + id);
            return false;
        }
        _data.loans.RemoveAt(index);
        player.DoAdd(owed, Reason.OtherOneTimeExpense);
        Game.serv?.achievements?.OnAfterSomeLoanRepaid();
        OnLoanChange.Invoke(id!);
        return true;
    }

    /// <summary>Opens the loans, unless they are the top popup already.</summary>
    public void ShowLoansPopup()
    {
        if (Game.serv?.dialogs is { } dialogs && dialogs.TopPopupUnsafe() is not LoansPopup)
            dialogs.AddPopup(new LoansPopup());
    }

    /// <summary>Closes the loans when they are the top popup.</summary>
    public void HideLoansPopup()
    {
        if (Game.serv?.dialogs.TopPopupUnsafe() is LoansPopup popup)
            popup.Close();
    }

    private Player? Player => _manager?.player ?? Game.ctx?.sim?.player;
}
