using System.Text;
using Talvoren.Engine.UI;
using static Game.UI.CardPopupParts;

namespace Game.UI;

/// <summary>
/// The Buzz campaigns the player may see, as a row of cards; one of them starts for Buzz, and only one runs at a
/// time. Prices and the running campaign are the golden age manager's. Like the consultants' row, a long one is made
/// a few cards at once and the rest one a frame.
/// </summary>
public sealed partial class GoldenAgePopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string DESCRIPTION = "Panel/Description";
    public const string TIME_LABEL = "Band/Golden Age/Time";

    public const int CARDS_AT_ONCE = 4;

    private static readonly StringBuilder _sb = new();

    private SceneObject? _scrollview;
    private ActionSequencer? _sequencer;

    public GoldenAgePopup() : base(pauses: true, RibbonBehavior.Default) { }

    private static GoldenAgeManager? Ages => Game.ctx?.sim?.goldenage;

    /// <summary>The popup's own queue of cards still to make; gone once the popup has closed.</summary>
    internal ActionSequencer? sequencer => _sequencer;

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.GoldenAgePopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        _scrollview = UIUtil.GetChild(_go, SCROLL_VIEW);
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("ui.goldenage.title");
        UIUtil.GetLabel(_go, DESCRIPTION).text = Loc.Get("ui.goldenage.description",
            "current", Loc.FormatNumber(Game.ctx?.sim?.player?.GetTokens(TokenType.Buzz) ?? 0),
            "hours", Ages?.GetNextAgeDurationInGameHours() ?? 0);
        _sequencer = new ActionSequencer();
        _sequencer.Initialize();
        GenerateCards();
        RefreshContents();
        Game.ctx?.hud?.hudclock?.ForceRefreshHud();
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
        _scrollview = null;
    }

    /// <summary>
    /// The campaigns shown, in their own order: the running one, then what can be bought now, then the rest. Each
    /// takes its category's picture and number.
    /// </summary>
    public static List<GoldenAgeOption> VisibleOptions()
    {
        var options = new List<GoldenAgeOption>();
        foreach (var category in Game.serv?.globals?.settings?.currencies.buzz?.options ?? [])
        {
            foreach (var option in category.list ?? [])
            {
                if (option.visreqs != null && !option.visreqs.AllSatisfied(null))
                    continue;
                option.imagename = category.imagename;
                option.category = category.category;
                options.Add(option);
            }
        }
        options.Sort();
        return options;
    }

    private void GenerateCards()
    {
        var contents = UIUtil.GetChild(_go!, CONTENTS);
        RemoveCards(contents);
        var options = VisibleOptions();
        var direct = System.Math.Min(CARDS_AT_ONCE, options.Count);
        for (var i = 0; i < direct; i++)
            MakeCard(contents, options[i]);
        for (var i = direct; i < options.Count; i++)
        {
            var option = options[i];
            _sequencer!.Add(WhileShowing(() => MakeCard(contents, option)));
        }
        _sequencer!.Add(RefreshContents);
        UIUtil.AttachSFXToAllButtons(contents);
    }

    private static void MakeCard(SceneObject contents, GoldenAgeOption option)
    {
        var context = CardPopupParts.MakeCard<GoldenAgeButtonContext>(contents, UIAsset.CollapsingCardSpriteHolder,
            toggleStatus: true);
        context.option = option;
        context.Owner.Name = option.id ?? context.Owner.Name;
        CollapseUtils.CreateImageSprites(Face(context.Owner), option.imagename, option.overlayname, null);
        UIUtil.AttachSFXToAllButtons(context.Owner);
    }

    /// <summary>While the popup shows, writes every card as things stand.</summary>
    public void RefreshContents()
    {
        if (!showing || _go == null || Ages is not { } ages)
            return;
        foreach (var root in UIUtil.GetChild(_go, CONTENTS).Children)
        {
            if (root.GetComponent<GoldenAgeButtonContext>() is { option: { } option })
                RefreshCard(ages, root, option);
        }
    }

    private void RefreshCard(GoldenAgeManager ages, SceneObject root, GoldenAgeOption option)
    {
        var card = Face(root);
        var met = option.reqs?.AllSatisfied(null) ?? true;
        var affordable = ages.CanPay(option);
        var cost = ages.GetAgeCost(option);
        var running = ages.IsAgeActive(option.id);
        var anyRunning = ages.IsAnyAgeActive();
        // The price reads as the amount it takes, as the consultants' Favors do: "Costs 10 Buzz", never "Costs -10".
        var costline = FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Buzz, -cost);
        CollapseUtils.SetTitle(card, Grey(Loc.Get(option.locname), !(met && affordable)));
        CollapseUtils.SetDescription(card, MakeDescription(option, costline));
        CollapseUtils.SetStatus(card, running ? Loc.Get("ui.goldenage.active") : costline);
        var startable = met && affordable && !anyRunning;
        CollapseUtils.SetButton(card,
            startable ? Loc.Get("ui.goldenage.activate") : Grey(Loc.Get("ui.goldenage.unavailable")),
            startable, () => OnEntryClick(root));
        if (running)
        {
            CollapseUtils.SetBand(card, CollapseUtils.CardIcon.GoldenAge);
            CollapseUtils.SetBandIcon(card, CollapseUtils.CardIcon.None);
            UIUtil.GetLabel(card, TIME_LABEL).text =
                Loc.TimeSpanMinutes(ages.SimSecondsLeftUntilEndOfAge() / GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE);
        }
        else
        {
            CollapseUtils.SetBand(card, CollapseUtils.CardIcon.None);
            CollapseUtils.SetBandIcon(card, !(met && affordable) ? CollapseUtils.CardIcon.Lock
                : anyRunning ? CollapseUtils.CardIcon.None
                : CollapseUtils.CardIcon.GoldenAge);
        }
    }

    private static string MakeDescription(GoldenAgeOption option, string costline)
    {
        _sb.Clear();
        _sb.Append(Loc.Get(option.locname)).Append("\n\n").Append(Loc.Get(option.locdesc)).Append("\n\n").Append(costline);
        if (option.reqs is { Count: > 0 })
        {
            _sb.Append('\n');
            FeedbackUtil.PopulateGameStateRequirements(option.reqs, _sb, 1, null);
        }
        var text = _sb.ToString().TrimEnd('\n');
        _sb.Clear();
        return text;
    }

    /// <summary>Closes first, then starts the card's campaign, which takes the Buzz.</summary>
    public void OnEntryClick(SceneObject root)
    {
        if (root.GetComponent<GoldenAgeButtonContext>() is not { option: { } option })
        {
            Logger.Error("Invalid entry: " + root);
            return;
        }
        Close();
        Ages?.StartGoldenAge(option);
    }
}

/// <summary>What a campaign's card stands for.</summary>
public sealed class GoldenAgeButtonContext : Component
{
    public GoldenAgeOption? option;
}
