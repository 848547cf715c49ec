/*
 * Shows the bank's loans as a scrolling list of cards and keeps them in step with the player's
 * money. InitializeObject takes the economy manager, builds the cards once through MakeContents,
 * fills them and then subscribes to loan, cash and token changes. Those events and the clicks that
 * take or repay a loan end in RefreshContents, which rewrites the cards from the manager's current
 * answers. A card carries its loan in a LoanCardContext, so the refresh and click code needs
 * nothing but the card. The manager must be set before MakeContents runs, and ReleaseObject must
 * unsubscribe before it clears the field.
 */
namespace Game.UI;

/// <summary>
/// The bank's loans as cards: amount, daily payment and length, why one cannot be taken, and a button that takes
/// it or, once taken, pays back what is left in one sum. A click on a card opens its explanation.
/// </summary>
public sealed partial class LoansPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string DESCRIPTION = "Panel/Description";
    public const string CONTENTS = "Panel/Scroll View/Contents";
    public const string CARD_TITLE = "Title";
    public const string CARD_DESCRIPTION = "Description";
    public const string CARD_EXPLANATION = "Explanation";
    public const string CARD_EXPLANATION_TEXT = "Explanation/Contents/Text";
    public const string CARD_BUTTON = "Accept Button";
    public const string CARD_BUTTON_TEXT = "Accept Button/Text";
    public const string CARD_ICON = "Icon";
    public const string CARD_BANNERS = "Banners";

    public const string GREY = "808080FF";

    /// <summary>What a card stands for: the loan's place in the list, and the loan.</summary>
    public sealed class LoanCardContext : Component
    {
        /// <summary>
        /// Counts hidden loans too, so it can differ from the card's place on screen: if definition
        /// 0 is hidden, the first card has index 1.
        /// </summary>
        public int index;
        public LoanDefinition? loandef;
    }

    /// <summary>
    /// Held from InitializeObject to ReleaseObject, so the loan handler is removed from the same
    /// manager it was added to. While it is null, refreshes and clicks do nothing.
    /// </summary>
    private EconomyManager? _manager;

    public LoansPopup() : base(pauses: true, RibbonBehavior.Default) { }

    protected override bool _showUnderAnother => true;

    private static Player? Player => Game.ctx?.sim?.player;

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.LoansPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        _manager = Game.ctx?.sim?.economy;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("loans.title");
        UIUtil.GetLabel(_go, DESCRIPTION).text = Loc.Get("loans.description", "num", _manager?.GetLoanCap() ?? 0);
        MakeContents(UIUtil.GetChild(_go, CONTENTS));
        RefreshContents();
        _manager?.OnLoanChange.Add(OnLoanChange);
        Player?.OnCashChange.Add(OnCashChange);
        Player?.OnTokenChange.Add(OnTokenChange);
    }

    protected override void ReleaseObject()
    {
        _manager?.OnLoanChange.Remove(OnLoanChange);
        Player?.OnCashChange.Remove(OnCashChange);
        Player?.OnTokenChange.Remove(OnTokenChange);
        if (_go != null)
            UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        _manager = null;
    }

    public void MakeContents(SceneObject container)
    {
        // Without a manager the list is empty and no cards are made.
        var definitions = _manager?.GetLoanDefinitions() ?? [];
        for (var i = 0; i < definitions.Count; i++)
        {
            var def = definitions[i];
            // Visibility is decided here and not looked at again by RefreshCard.
            if (!def.IsVisible() || MakeCard() is not { } card)
                continue;
            var context = card.GetComponent<LoanCardContext>()!;
            context.index = i;
            context.loandef = def;
            // Named after its loan, so that each card has a path of its own.
            card.Name = def.id ?? card.Name;
            // The variable belongs to this turn of the loop, so each listener keeps its own card.
            UIUtil.GetButton(card, CARD_BUTTON).onClick.SetListener(() => OnCardClick(card));
            // The card itself opens and closes its explanation.
            if (card.GetComponent<UIButton>() is { } face)
                face.onClick.SetListener(() => UIUtil.GetChild(card, CARD_EXPLANATION).GetComponent<CollapsingPanelLayout>()?.Toggle());
            card.SetParent(container, keepWorldPosition: false);
        }
        // The parent of "Contents" is the scroll view. The scrollbar is judged a frame later
        // because the cards have only just been added.
        if (container.Parent is { } scroll)
        {
            UIUtil.SetScrollRectElasticity(scroll);
            if (scroll.Find("Scrollbar") is { } bar)
                UIUtil.ShowOrHideScrollbar(container, bar, nextFrame: true);
        }
    }

    public SceneObject? MakeCard()
    {
        if (UIUtil.MakeUIAsset(UIAsset.LoanCard) is not { } card)
            return null;
        // RefreshCard and OnCardClick skip a card that lacks this component, and MakeContents
        // relies on it being there.
        card.AddComponent<LoanCardContext>();
        UIUtil.AttachSFXToAllButtons(card);
        return card;
    }

    public void RefreshContents()
    {
        if (_go == null)
            return;
        foreach (var card in UIUtil.GetChild(_go, CONTENTS).Children)
            RefreshCard(card);
    }

    public void RefreshCard(SceneObject card)
    {
        if (_manager == null || card.GetComponent<LoanCardContext>()?.loandef is not { } def)
            return;
        // The terms are evaluated anew at each refresh; a missing expression counts as 0, and the
        // cast to int drops any fraction of a day.
        Money loan = new(def.loanamt?.Evaluate() ?? 0);
        Money payment = new(def.paymentamt?.Evaluate() ?? 0);
        var days = (int)(def.days?.Evaluate() ?? 0);
        var active = _manager.IsLoanActive(def);
        var available = _manager.IsLoanAvailable(def);
        string description;
        string key;
        bool works;
        // A loan that is taken offers repayment, otherwise the card offers the loan. Taken and
        // repayable gives a live "repay" button; taken but not repayable gives a dead "accepted"
        // one; not taken gives "accept" or, when unavailable, "invalid".
        if (active && _manager.FindActiveLoan(def.id) is { } taken)
        {
            // These figures come from the loan as taken, not from its definition, so the days are
            // those still left.
            description = Loc.Get("loans.cardactive", "payment", Loc.Cost(taken.paymentamt), "days", taken.daysleft);
            works = taken.CanBeFullyRepaid();
            key = works ? "loans.button.repay" : "loans.button.accepted";
        }
        else
        {
            description = Loc.Get("loans.cardinfo", "loan", Loc.Money(loan), "payment", Loc.Cost(payment), "days", days);
            works = available;
            key = "loans.button.accept";
            if (!available)
            {
                description = TextUtil.ColorifyText(description, GREY, apply: true);
                key = "loans.button.invalid";
            }
        }
        // The same flag greys the button text and the explanation and switches the button off, so
        // look and behaviour agree. The description is greyed separately, just for a loan that is
        // neither taken nor available.
        var buttonText = TextUtil.ColorifyText(Loc.Get(key), GREY, apply: !works);
        var explanation = TextUtil.ColorifyText(MakeExplanation(def, loan), GREY, apply: !works);
        UIUtil.GetLabel(card, CARD_TITLE).text = Loc.Get(def.locname);
        UIUtil.GetLabel(card, CARD_DESCRIPTION).text = description;
        UIUtil.GetLabel(card, CARD_EXPLANATION_TEXT).text = explanation;
        UIUtil.GetButton(card, CARD_BUTTON).interactable = works;
        UIUtil.GetLabel(card, CARD_BUTTON_TEXT).text = buttonText;
        UIUtil.GetLabel(card, CARD_ICON).text = active ? Loc.Get("ui.icon.check") : available ? "" : Loc.Get("ui.icon.lock");
        var banners = UIUtil.GetChild(card, CARD_BANNERS);
        // The index is clamped to the pictures there are: with three banners, 5 shows the last and
        // -1 the first. The count is checked first because an empty set would give an upper bound
        // of -1.
        if (banners.Children.Count > 0)
            UIUtil.ShowOnlyNthChild(banners, MathUtil.Clamp(def.imageindex, 0, banners.Children.Count - 1));
    }

    /// <summary>
    /// Builds the text in a pooled builder, which goes back to the pool at the end and must not be
    /// used after that. A taken loan tells what is still owed; one not taken tells its terms and,
    /// if it applies, that the loan cap is reached. Both list the requirements.
    /// </summary>
    public string MakeExplanation(LoanDefinition def, Money loan)
    {
        var pool = StringBuilderPool.Instance;
        var sb = pool.Allocate();
        var desc = Loc.Get(def.locmouseover);
        if (_manager?.FindActiveLoan(def.id) is { } taken)
        {
            sb.Append(Loc.Get("loans.cardactivemo", "desc", desc, "total", Loc.Cost(taken.TotalAmountOwed()),
                "loan", Loc.Money(loan), "payment", Loc.Cost(taken.paymentamt), "days", taken.daysleft));
            FeedbackUtil.AppendRequirementsFeedback(sb, def.reqs, prependNewline: true, caller: null);
            if (!taken.CanBeFullyRepaid())
                sb.Append("\n\n").Append(Loc.Get("loans.cannotrepay"));
        }
        else
        {
            Money payment = new(def.paymentamt?.Evaluate() ?? 0);
            var days = (int)(def.days?.Evaluate() ?? 0);
            sb.Append(Loc.Get("loans.cardmo", "desc", desc, "loan", Loc.Money(loan), "payment", Loc.Cost(payment),
                "days", days));
            FeedbackUtil.AppendRequirementsFeedback(sb, def.reqs, prependNewline: true, caller: null);
            if (_manager?.IsAtLoanCap() == true)
                sb.Append("\n\n").Append(Loc.Get("loans.atcap", "num", _manager.GetLoanCap()));
        }
        return pool.ProduceValueAndFree(sb).TrimEnd('\n');
    }

    /// <summary>Takes the card's loan, or asks before paying back what is left of it.</summary>
    public void OnCardClick(SceneObject card)
    {
        if (_manager is not { } manager || card.GetComponent<LoanCardContext>()?.loandef is not { } def)
            return;
        UIUtil.GetChild(card, CARD_EXPLANATION).GetComponent<CollapsingPanelLayout>()?.Hide();
        // The choice follows the loan's state at the click, not the label on the button.
        if (manager.FindActiveLoan(def.id) is { } taken)
        {
            var id = def.id;
            // The sum is worked out when the question opens, while the repayment itself is given
            // the loan's id and no amount. Cancelling does nothing.
            OkCancelPopup.Show(Loc.Get("loans.repaypopup", "amt", Loc.Cost(taken.TotalAmountOwed())), WhileShowing(() =>
            {
                manager.FullyRepayLoan(id);
                RefreshContents();
            }), null);
            return;
        }
        manager.AcceptLoan(def.id);
        RefreshContents();
    }

    /// <summary>
    /// The amounts are ignored; the refresh asks the manager again what can be taken or repaid.
    /// </summary>
    public void OnCashChange(Money before, Money after) => RefreshContents();

    public void OnTokenChange(TokenType type, int before, int after) => RefreshContents();

    public void OnLoanChange(string id) => RefreshContents();
}
