using System.Text;
using Talvoren.Engine.UI;
using static Game.UI.CardPopupParts;

namespace Game.UI;

/// <summary>
/// The consultants' upgrades the player may see, as a row of cards, each bought with Favors. Prices, purchases and
/// effects are the consultant manager's; the popup orders the cards, shows what each costs and whether it can be
/// had, and passes the choice on. A long row is made a few cards at once and the rest one a frame.
/// </summary>
public sealed partial class ConsultantPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string DESCRIPTION = "Panel/Description";

    /// <summary>Cards made at once when the popup opens; the rest follow one a frame.</summary>
    public const int CARDS_AT_ONCE = 4;

    private static StringBuilder? _sb;

    private SceneObject? _scrollview;
    private ActionSequencer? _sequencer;

    /// <summary>What an upgrade's card stands for.</summary>
    public sealed class UpgradeContext : Component
    {
        public ConsultantUpgradeDefinition? up;
    }

    public ConsultantPopup() : base(pauses: true, RibbonBehavior.Default) { }

    private static ConsultantManager? Consultants => Game.ctx?.sim?.consultants;

    private static Player? Player => Game.ctx?.sim?.player;

    /// <summary>The popup's own queue of cards still to make; gone once the popup has closed.</summary>
    internal ActionSequencer? sequencer => _sequencer;

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.ConsultantPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        _scrollview = UIUtil.GetChild(_go, SCROLL_VIEW);
        _sb = new StringBuilder();
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("cons.title");
        UIUtil.GetLabel(_go, DESCRIPTION).text = Loc.Get("cons.description");
        _sequencer = new ActionSequencer();
        _sequencer.Initialize();
        GenerateCards();
        RefreshContents();
        Player?.OnCashChange.Add(OnCashChange);
        Player?.OnTokenChange.Add(OnTokenChange);
        Consultants?.onUpgradesChanged.Add(OnUpgradesChange);
        PrepareRow(_go);
    }

    protected override void ReleaseObject()
    {
        // The queue's routine would otherwise run for as long as the game does, one idle pass after another.
        _sequencer?.Release();
        _sequencer = null;
        if (_go != null)
        {
            RemoveCards(UIUtil.GetChild(_go, CONTENTS));
            UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        }
        Player?.OnCashChange.Remove(OnCashChange);
        Player?.OnTokenChange.Remove(OnTokenChange);
        Consultants?.onUpgradesChanged.Remove(OnUpgradesChange);
        _sb = null;
        _scrollview = null;
    }

    /// <summary>
    /// The upgrades shown, in their own order: what can be bought now, then the rest, then what was bought. Each
    /// takes its consultant's picture, so the card shows who sells it.
    /// </summary>
    public static List<ConsultantUpgradeDefinition> VisibleUpgrades()
    {
        var upgrades = new List<ConsultantUpgradeDefinition>();
        foreach (var consultant in Game.serv?.globals?.settings?.economy.consultants ?? [])
        {
            if (!consultant.visreqs.AllSatisfied(null))
                continue;
            foreach (var upgrade in consultant.upgrades)
            {
                if (!upgrade.visreqs.AllSatisfied(null))
                    continue;
                upgrade.imagename = consultant.imagename;
                upgrades.Add(upgrade);
            }
        }
        upgrades.Sort();
        return upgrades;
    }

    private void GenerateCards()
    {
        var upgrades = VisibleUpgrades();
        var contents = UIUtil.GetChild(_go!, CONTENTS);
        var direct = System.Math.Min(CARDS_AT_ONCE, upgrades.Count);
        for (var i = 0; i < direct; i++)
            MakeCard(contents, upgrades[i]);
        for (var i = direct; i < upgrades.Count; i++)
        {
            var upgrade = upgrades[i];
            _sequencer!.Add(WhileShowing(() => MakeCard(contents, upgrade)));
        }
        _sequencer!.Add(RefreshContents);
        UIUtil.AttachSFXToAllButtons(_go!);
    }

    private static void MakeCard(SceneObject contents, ConsultantUpgradeDefinition upgrade)
    {
        var context = CardPopupParts.MakeCard<UpgradeContext>(contents, UIAsset.CollapsingCardSpriteHolder, toggleStatus: true);
        context.up = upgrade;
        context.Owner.Name = upgrade.id ?? context.Owner.Name;
        CollapseUtils.CreateImageSprites(Face(context.Owner), upgrade.imagename, null, upgrade.overlayname);
        UIUtil.AttachSFXToAllButtons(context.Owner);
    }

    /// <summary>While the popup shows, writes every card's texts, button and corner icon as things stand.</summary>
    public void RefreshContents()
    {
        if (!showing || _go == null || Consultants is not { } consultants)
            return;
        foreach (var root in UIUtil.GetChild(_go, CONTENTS).Children)
        {
            if (root.GetComponent<UpgradeContext>() is { up: { } up } context)
                RefreshCard(consultants, context, up);
        }
    }

    private void RefreshCard(ConsultantManager consultants, UpgradeContext context, ConsultantUpgradeDefinition up)
    {
        var card = Face(context.Owner);
        var active = consultants.IsUpgradeActive(up);
        var activatable = consultants.CanUpgradeBeActivated(up);
        var cost = consultants.GetUpgradeCost(up);
        var costline = FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Favors, -cost);
        CollapseUtils.SetTitle(card, Loc.Get(up.locname));
        CollapseUtils.SetDescription(card, MakeDescription(consultants, up, active, costline));
        CollapseUtils.SetStatus(card, active ? Loc.Get("cons.built.upgrade")
            : activatable ? costline
            : FeedbackUtil.MakeIconFeedbackString(false, Loc.Get("cons.built.upgrade.unable")));
        if (active)
            CollapseUtils.ToggleButton(card, false);
        else
        {
            CollapseUtils.ToggleButton(card, true);
            CollapseUtils.SetButton(card,
                activatable ? Loc.Get("cons.built.upgrade.activate") : Grey(Loc.Get("cons.built.upgrade.unable")),
                activatable, () => OnUpgradeClick(context));
        }
        CollapseUtils.SetBandIcon(card, active ? CollapseUtils.CardIcon.ConsultantsActive
            : activatable ? CollapseUtils.CardIcon.ConsultantsAvailable
            : CollapseUtils.CardIcon.Lock);
    }

    private static string MakeDescription(ConsultantManager consultants, ConsultantUpgradeDefinition up, bool active,
        string costline)
    {
        var sb = _sb ??= new StringBuilder();
        sb.Clear();
        if (active)
            sb.Append(Loc.Get("cons.built.upgrade")).Append("\n\n").Append(consultants.GetUpgradeInfo(up)).Append('\n');
        else
        {
            sb.Append(consultants.GetUpgradeInfo(up)).Append("\n\n").Append(costline).Append('\n');
            if (up.reqs.Count > 0)
                FeedbackUtil.PopulateGameStateRequirements(up.reqs, sb, 1, null);
        }
        var text = sb.ToString().TrimEnd('\n');
        sb.Clear();
        return text;
    }

    /// <summary>Buys the card's upgrade if it can be had, and closes either way.</summary>
    public void OnUpgradeClick(UpgradeContext context)
    {
        if (context.up is { } up)
            Consultants?.PayAndActivateUpgrade(up);
        Close();
    }

    public void OnCashChange(Money before, Money after) => RefreshContents();

    public void OnTokenChange(TokenType type, int before, int after) => RefreshContents();

    public void OnUpgradesChange() => RefreshContents();
}
