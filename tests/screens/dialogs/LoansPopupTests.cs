/*
 * Tests the loans popup through its cards: taking a loan, repaying it, the loan cap, failed
 * conditions, the banner and the folding explanation. Most tests open the popup through the
 * economy manager, click a card's one accept button, which takes a free loan or repays a taken
 * one, and then compare the labels with the manager's loans and the player's cash. Tests that
 * change a loan definition do so before opening, so that the cards are built from the changed
 * values.
 */
using Game.Tests.Hud;

namespace Game.Tests.MoneyDialogs;

public class LoansPopupTests
{
    private const string CARDS = "Loans Dialog/Panel/Scroll View/Contents/";
    private const string PROMPT = "Ok Cancel Popup/Panel";
    private const string SMALL = "loans.small";
    private const string MEDIUM = "loans.medium";
    private const string LARGE = "loans.large";

    private static EconomyManager Economy => PanelsGame.Economy;

    /// <summary>
    /// Searches the top popup, so the loans popup must be on top; while the repay prompt covers it,
    /// no card can be read.
    /// </summary>
    private static SceneObject Card(string id) => PanelsGame.Top!.go!.Find("Panel/Scroll View/Contents/" + id)!;

    private static string Label(string id, string path) => Card(id).Find(path)!.GetComponent<UILabel>()!.text;

    /// <summary>What the shipped offer lends, and what it asks each day.</summary>
    private static int Lent(string id) => (int)Economy.FindLoanDefinition(id)!.loanamt!.Evaluate();

    /// <summary>
    /// The amount is negative, as money leaving the player. Repaying therefore adds days x payment
    /// to the cash, and the prompt negates it to show a cost.
    /// </summary>
    private static int Payment(string id) => (int)Economy.FindLoanDefinition(id)!.paymentamt!.Evaluate();

    /// <summary>The large loan is offered only from some prestige on; these cases want it on the list from the start.</summary>
    private static void OfferLarge() => Economy.FindLoanDefinition(LARGE)!.visreqs = null;

    /// <summary>
    /// Reads whether the button accepts clicks, apart from its label and colour, which are checked
    /// on their own.
    /// </summary>
    private static bool Works(string id) => Card(id).Find("Accept Button")!.GetComponent<UIButton>()!.interactable;

    /// <summary>
    /// Runs one frame after the request and fails unless the loans popup is then on top.
    /// </summary>
    private static LoansPopup Open(PanelsGame run)
    {
        Economy.ShowLoansPopup();
        run.game.Step();
        return Assert.IsType<LoansPopup>(PanelsGame.Top);
    }

    [Fact]
    public void Taking_loans_up_to_the_cap_greys_and_locks_the_others_and_keeps_the_repay_buttons()
    {
        using var run = new PanelsGame();
        OfferLarge();
        Open(run);
        // With a cap of 2 and three loans on offer, taking two must lock exactly the third.
        Assert.Equal(2, Economy.GetLoanCap());
        Assert.All(new[] { SMALL, MEDIUM, LARGE }, id => Assert.True(Works(id)));
        // A loan that is neither taken nor locked has no icon.
        Assert.All(new[] { SMALL, MEDIUM, LARGE }, id => Assert.Equal("", Label(id, "Icon")));
        var cash = PanelsGame.Player.cash;

        run.Click(CARDS + SMALL + "/Accept Button");
        run.Click(CARDS + MEDIUM + "/Accept Button");

        Assert.Equal(cash + Lent(SMALL) + Lent(MEDIUM), PanelsGame.Player.cash);
        Assert.True(Economy.IsAtLoanCap());
        Assert.False(Works(LARGE));
        Assert.Equal(TextUtil.ColorifyText(Loc.Get("loans.button.invalid"), LoansPopup.GREY, true),
            Label(LARGE, "Accept Button/Text"));
        Assert.Equal(Loc.Get("ui.icon.lock"), Label(LARGE, "Icon"));
        Assert.StartsWith("<color=#" + LoansPopup.GREY + ">", Label(LARGE, "Description"));
        Assert.EndsWith(Loc.Get("loans.atcap", "num", 2) + "</color>", Label(LARGE, "Explanation/Contents/Text"));
        foreach (var id in new[] { SMALL, MEDIUM })
        {
            // Taken loans stay usable at the cap, since their button now repays and no longer
            // borrows.
            Assert.True(Works(id));
            Assert.Equal(Loc.Get("loans.button.repay"), Label(id, "Accept Button/Text"));
            Assert.Equal(Loc.Get("ui.icon.check"), Label(id, "Icon"));
        }
        // The driver throws when asked to click a button that is not interactable, so the lock
        // holds for the player too.
        Assert.Throws<DriverException>(() => run.game.Click(CARDS + LARGE + "/Accept Button"));
    }

    [Fact]
    public void Repaying_asks_first_and_costs_the_days_left_times_the_payment()
    {
        using var run = new PanelsGame();
        Open(run);
        run.Click(CARDS + MEDIUM + "/Accept Button");
        var loan = Economy.FindActiveLoan(MEDIUM)!;
        loan.daysleft = 7;
        // The days were written straight into the loan, which tells no one; raising the event
        // makes the card redraw with 7.
        Economy.OnLoanChange.Invoke(MEDIUM);
        Assert.Contains("7", Label(MEDIUM, "Description"));
        var cash = PanelsGame.Player.cash;

        run.Click(CARDS + MEDIUM + "/Accept Button");
        Assert.IsType<OkCancelPopup>(PanelsGame.Top);
        Assert.Contains(Loc.Money(-7 * Payment(MEDIUM)), run.game.TextOf(PROMPT + "/Body"));
        run.Click(PROMPT + "/Cancel Button");
        Assert.NotNull(Economy.FindActiveLoan(MEDIUM));
        // Cancelling must leave both the loan and the cash as they were before the prompt.
        Assert.Equal(cash, PanelsGame.Player.cash);

        run.Click(CARDS + MEDIUM + "/Accept Button");
        run.Click(PROMPT + "/Ok Button");

        Assert.IsType<LoansPopup>(PanelsGame.Top);
        Assert.Null(Economy.FindActiveLoan(MEDIUM));
        Assert.Equal(cash + 7 * Payment(MEDIUM), PanelsGame.Player.cash);
        // Repayment is the day's only entry under this reason, so the sum has to match the 7
        // payments exactly.
        Assert.Equal(PanelsGame.Player.history.today.SumByReason(Reason.OtherOneTimeExpense), new Money(7 * Payment(MEDIUM)));
        Assert.Equal(Loc.Get("loans.button.accept"), Label(MEDIUM, "Accept Button/Text"));
    }

    [Fact]
    public void Without_the_cash_to_repay_the_button_is_grey_and_the_explanation_says_why()
    {
        using var run = new PanelsGame(startingMoney: 0);
        OfferLarge();
        Open(run);
        run.Click(CARDS + LARGE + "/Accept Button");
        // Has to follow the taking of the loan, which pays out cash. Adding 1000 less the current
        // cash leaves exactly 1000, too little to repay the large loan.
        PanelsGame.Player.DoAdd(-PanelsGame.Player.cash + 1000, Reason.OtherOneTimeExpense);
        run.game.Step();

        Assert.False(Works(LARGE));
        Assert.Equal(TextUtil.ColorifyText(Loc.Get("loans.button.accepted"), LoansPopup.GREY, true),
            Label(LARGE, "Accept Button/Text"));
        Assert.Contains(Loc.Get("loans.cannotrepay"), Label(LARGE, "Explanation/Contents/Text"));
        // The check mark stays, and no lock appears: the loan is still held, only its repayment is
        // out of reach.
        Assert.Equal(Loc.Get("ui.icon.check"), Label(LARGE, "Icon"));
    }

    [Fact]
    public void A_click_on_a_card_opens_its_explanation_and_taking_the_loan_closes_it()
    {
        using var run = new PanelsGame();
        Open(run);
        var panel = Card(SMALL).Find("Explanation")!.GetComponent<CollapsingPanelLayout>()!;
        Assert.False(panel.IsShowing);

        run.Click(CARDS + SMALL);
        // Half a second is allowed for the panel to unfold before its state and text are checked.
        run.game.Wait(0.5);
        Assert.True(panel.IsShowing);
        Assert.True(run.game.IsShowing(CARDS + SMALL + "/Explanation/Contents/Text"));
        Assert.StartsWith(Loc.Get("loans.small.desc"), Label(SMALL, "Explanation/Contents/Text"));

        run.Click(CARDS + SMALL + "/Accept Button");
        run.game.Wait(0.5);
        Assert.False(panel.IsShowing);
        Assert.NotNull(Economy.FindActiveLoan(SMALL));
    }

    /// <summary>
    /// The index is clamped to the banners there are: 9 shows the last one, as 2 does, and -3 shows
    /// the first, as 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, "loan-small")]
    [InlineData(2, "loan-large")]
    [InlineData(9, "loan-large")]
    [InlineData(-3, "loan-small")]
    public void A_card_shows_the_banner_of_its_picture_index_kept_within_the_banners(int index, string shown)
    {
        using var run = new PanelsGame();
        // Set on the medium loan, whose own banner is in none of the cases, so the picture must
        // come from the index.
        Economy.FindLoanDefinition(MEDIUM)!.imageindex = index;
        Open(run);
        var banners = Card(MEDIUM).Find("Banners")!.Children;
        // Comparing the whole list of active banners also proves that the others are hidden.
        Assert.Equal([shown], banners.Where(b => b.ActiveSelf).Select(b => b.Name));
    }

    [Fact]
    public void A_loan_whose_conditions_fail_cannot_be_taken_and_lists_them_with_their_marks()
    {
        using var run = new PanelsGame();
        var def = Economy.FindLoanDefinition(SMALL)!;
        // A new game falls short of prestige 3, so only this loan is locked and the medium one
        // stays available.
        def.reqs = [new PrestigeRequirement { value = 3 }];
        Open(run);

        Assert.False(Works(SMALL));
        Assert.Equal(Loc.Get("ui.icon.lock"), Label(SMALL, "Icon"));
        var explanation = Label(SMALL, "Explanation/Contents/Text");
        Assert.Contains(Loc.Get("ui.icon.cross") + " " + Loc.Get("reqs.prestige", "value", "3"), explanation);
        Assert.True(Works(MEDIUM));
    }

    [Fact]
    public void The_loan_button_of_the_clock_bar_does_not_open_a_second_popup_on_top_of_the_first()
    {
        using var run = new PanelsGame();
        Open(run);
        var count = PanelsGame.Dialogs.popupCount;
        Economy.ShowLoansPopup();
        // The second request must leave the number of popups unchanged, and a single hide then
        // leaves none on top.
        Assert.Equal(count, PanelsGame.Dialogs.popupCount);
        Economy.HideLoansPopup();
        Assert.Null(PanelsGame.Top);
    }
}
