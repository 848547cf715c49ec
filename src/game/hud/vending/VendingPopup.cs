using System.Text;

namespace Game.UI;

/// <summary>
/// The catalogue of vending machines: a card per offer the player may see, with its banner, its title (grey and
/// locked while its requirements fail) and, once clicked open, its description, costs and requirements and a Select
/// button that closes the menu and starts the buy tool for the machine. The cards follow every change of cash or
/// tokens; what is listed is decided as the menu opens.
/// </summary>
public sealed partial class VendingPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string DESCRIPTION = "Panel/Description";
    public const string CONTENTS = "Panel/Scroll View/Contents";
    public const string CARD_NAME = "Vending Card";
    public const string CARD_TITLE = "Title";
    public const string CARD_ICON = "Icon";
    public const string CARD_OVERLAY = "Banner/Overlay";
    public const string CARD_IMAGES = "Banner/Images";
    public const string CARD_EXPLANATION = "Explanation";
    public const string CARD_TEXT = "Explanation/Contents/Text";
    public const string CARD_SELECT = "Explanation/Contents/Select";

    public const string MISSING_TEMPLATE_WARNING = "Missing vending template: ";

    private readonly Action<Money, Money> _onCashChange;
    private readonly Action<TokenType, int, int> _onTokenChange;

    public VendingPopup() : base(pauses: true, RibbonBehavior.LeaveOpen)
    {
        _onCashChange = OnCashChange;
        _onTokenChange = OnTokenChange;
    }

    /// <summary>Opens the menu on top of the popups.</summary>
    public static VendingPopup Show()
    {
        var popup = new VendingPopup();
        Game.serv!.dialogs.AddPopup(popup);
        return popup;
    }

    private static Player? Player => Game.ctx?.sim?.player;

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.VendingPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        FeedbackGlyphs.Provide();
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("vending.title");
        UIUtil.GetLabel(_go, DESCRIPTION).text = Loc.Get("vending.description");
        MakeContents(UIUtil.GetChild(_go, CONTENTS));
        RefreshContents();
        Player?.OnCashChange.Add(_onCashChange);
        Player?.OnTokenChange.Add(_onTokenChange);
    }

    protected override void ReleaseObject()
    {
        Player?.OnCashChange.Remove(_onCashChange);
        Player?.OnTokenChange.Remove(_onTokenChange);
        if (_go != null)
            UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
    }

    private void OnCashChange(Money before, Money after) => RefreshContents();

    private void OnTokenChange(TokenType type, int before, int after) => RefreshContents();

    /// <summary>A card with its context, not yet under any parent; every button clicks with a sound.</summary>
    public SceneObject MakeCard()
    {
        var card = UIUtil.MakeUIAsset(UIAsset.VendingPopupCard)
            ?? throw new InvalidOperationException("The vending card asset is missing");
        card.AddComponent<VendingCardContext>();
        UIUtil.AttachSFXToAllButtons(card);
        return card;
    }

    /// <summary>A card per offer whose visibility requirements hold, in catalogue order; made once per opening.</summary>
    public void MakeContents(SceneObject container)
    {
        var offers = Game.serv?.globals.settings?.economy.vending ?? [];
        for (var i = 0; i < offers.Count; i++)
        {
            var def = offers[i];
            if (!def.IsVisible())
                continue;
            var card = MakeCard();
            // Named by the offer, so that each card has a path of its own.
            card.Name = CARD_NAME + " " + i;
            var context = card.GetComponent<VendingCardContext>()!;
            context.index = i;
            context.def = def;
            card.GetComponent<UIButton>()!.onClick.AddListener(() => OnCardClick(card));
            UIUtil.GetButton(card, CARD_SELECT).onClick.SetListener(() => OnCardPurchase(card));
            card.SetParent(container);
        }
        if (container.Parent is { } view)
        {
            UIUtil.SetScrollRectElasticity(view);
            if (view.Find("Scrollbar") is { } scrollbar)
                UIUtil.ShowOrHideScrollbar(container, scrollbar, nextFrame: true);
        }
    }

    /// <summary>Every card shows whether its offer can be bought now, and what it costs and asks.</summary>
    public void RefreshContents()
    {
        if (_go == null)
            return;
        foreach (var card in UIUtil.GetChild(_go, CONTENTS).Children)
        {
            if (card.GetComponent<VendingCardContext>()?.def is not { } def)
                continue;
            var runnable = def.IsRunnable();
            UIUtil.GetChild(card, CARD_SELECT).SetActive(runnable);
            UIUtil.GetChild(card, CARD_OVERLAY).SetActive(!runnable);
            var title = Loc.Get(def.locname);
            UIUtil.GetLabel(card, CARD_TITLE).text = TextUtil.ColorifyText(title, TextUtil.TEXT_DISABLED_COLOR, apply: !runnable);
            UIUtil.GetLabel(card, CARD_ICON).text = runnable ? "" : Loc.Get("ui.icon.lock");
            // The checklist ends every line with a break; the card's text ends with its last line.
            UIUtil.GetLabel(card, CARD_TEXT).text = MakeExplanation(def).TrimEnd('\n');
            UIUtil.ShowOnlyNthChild(UIUtil.GetChild(card, CARD_IMAGES), def.imageindex);
        }
    }

    /// <summary>The offer's own text, then the machine's costs, requirements and effects.</summary>
    public static string MakeExplanation(VendingDefinition def)
    {
        var pool = StringBuilderPool.Instance;
        var sb = pool.Allocate();
        sb.Append(Loc.Get(def.locmouseover));
        if (Game.ctx?.entityman?.FindTemplate(def.template) is { } template)
            FeedbackUtil.PopulateFromTemplate(sb, template);
        else
            Logger.Warning(MISSING_TEMPLATE_WARNING + def.template);
        return pool.ProduceValueAndFree(sb);
    }

    public void OnCardClick(SceneObject card) =>
        UIUtil.GetChild(card, CARD_EXPLANATION).GetComponent<CollapsingPanelLayout>()?.Toggle();

    /// <summary>Closes the menu and hands the input to the buy tool of the machine, when the offer can be bought.</summary>
    public void OnCardPurchase(SceneObject card)
    {
        if (card.GetComponent<VendingCardContext>()?.def is not { } def || !def.IsRunnable() || def.template == null)
            return;
        Close();
        Game.serv?.input.Replace(new BuyEntityInputMode(def.template, null));
    }
}
