using System.Text;
using Talvoren.Engine.UI;
using static Game.UI.CardPopupParts;

namespace Game.UI;

/// <summary>
/// The contracts of the running game as a row of cards: each one not yet finished that the player may see, with
/// its reward, its goals or description and a Sign or Cancel button. Signing and walking away are the quest
/// manager's; the popup lists, explains and passes the choice on.
/// </summary>
public sealed partial class QuestPopup : BasePopup, ICancelableHudDialog
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string DESCRIPTION = "Panel/Description";

    public const string EMPTY = "Empty";

    public const string IMAGE_SIGNED = "Signed";
    public const string IMAGE_LOCKED = "Locked";
    public const string IMAGE_UNSIGNED = "Unsigned";

    /// <summary>How far before the chosen card the row stops, in cards, so that it is not pressed against the edge.</summary>
    public const float SHOW_LEAD = 1.625f;

    private static StringBuilder? _sb = new();

    private readonly QuestDefinition? _initialdef;
    private SceneObject? _scrollview;

    public QuestPopup(QuestDefinition? initial) : base(pauses: true, RibbonBehavior.Default) => _initialdef = initial;

    protected override bool _showUnderAnother => true;

    private static QuestManager? Quests => Game.ctx?.quest;

    /// <summary>Opens the list, scrolled to that quest's card and with it opened, or at its start.</summary>
    public static void Show(QuestDefinition? def) => Game.serv?.dialogs.AddPopup(new QuestPopup(def));

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.QuestDialog, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        _sb = new StringBuilder();
        _scrollview = UIUtil.GetChild(_go, SCROLL_VIEW);
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("ui.quests.title");
        var max = Quests?.activeQuestsMax ?? 0;
        UIUtil.GetLabel(_go, DESCRIPTION).text = Loc.GetPluralized("ui.quests.description", max, "num", max);
        RefreshContents();
        Quests?.onQuestComplete.Add(OnQuestComplete);
        PrepareRow(_go);
        if (_initialdef != null)
            ShowQuest(_initialdef);
    }

    protected override void ReleaseObject()
    {
        if (_go != null)
        {
            RemoveCards(UIUtil.GetChild(_go, CONTENTS));
            UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        }
        Quests?.onQuestComplete.Remove(OnQuestComplete);
        _scrollview = null;
        _sb = null;
    }

    public bool CanCancel() => true;

    public void OnCancel() => Close();

    /// <summary>Makes every card again from the catalogue, so opened cards close, then fills them in.</summary>
    public void RefreshContents()
    {
        if (_go == null || Quests is not { settings: { } settings } quests)
            return;
        var contents = UIUtil.GetChild(_go, CONTENTS);
        RemoveCards(contents);
        var listed = new List<QuestDefinition>();
        foreach (var def in settings.items ?? [])
        {
            if (!quests.IsQuestCompleted(def.id) && quests.IsQuestEntryVisible(def))
                listed.Add(def);
        }
        listed.Sort(QuestManager.SortQuests);
        foreach (var def in listed)
        {
            var context = MakeCard<QuestEntryContext>(contents, UIAsset.QuestImages, toggleStatus: false);
            context.def = def;
            context.locked = !quests.IsQuestEntryAvailable(def);
            context.Owner.Name = def.id ?? context.Owner.Name;
        }
        UIUtil.AttachSFXToAllButtons(contents);
        if (_scrollview?.Find(EMPTY) is { } empty)
            empty.SetActive(listed.Count == 0);
        RefreshCards(quests, contents);
    }

    private void RefreshCards(QuestManager quests, SceneObject contents)
    {
        var reachedmax = quests.isAtActiveQuestCap;
        foreach (var root in contents.Children)
        {
            if (root.GetComponent<QuestEntryContext>() is not { def: { } def } context)
                continue;
            var card = Face(root);
            var active = quests.IsQuestActive(def.id);
            var signable = !context.locked && !active && !reachedmax;
            CollapseUtils.SetTitle(card, Loc.Get(def.locname));
            // The text may end in a line break; shown, that would be an empty line above the button.
            CollapseUtils.SetDescription(card, MakeCardText(quests, def, active).TrimEnd('\n'));
            CollapseUtils.SetStatus(card, active
                ? Loc.Get("ui.quests.active", "percent", Loc.Percentage(quests.ProduceActiveQuestProgress(def.id)))
                : Loc.Get(signable ? "ui.quests.reward" : "ui.quests.reward.locked",
                    "amt", Loc.Money(new Money(def.startcash + def.endcash))));
            CollapseUtils.ActivateImageByName(card, active ? IMAGE_SIGNED : signable ? IMAGE_UNSIGNED : IMAGE_LOCKED);
            RefreshButton(quests, root, card, def, active, signable);
            CollapseUtils.SetBand(card, active ? CollapseUtils.CardIcon.Quests : CollapseUtils.CardIcon.None);
            CollapseUtils.SetBandIcon(card, active ? CollapseUtils.CardIcon.None
                : context.locked ? CollapseUtils.CardIcon.Lock
                : reachedmax ? CollapseUtils.CardIcon.None
                : CollapseUtils.CardIcon.Quests);
        }
    }

    private void RefreshButton(QuestManager quests, SceneObject root, SceneObject card, QuestDefinition def, bool active,
        bool signable)
    {
        if (def.mandatory)
        {
            CollapseUtils.ToggleButton(card, false);
            return;
        }
        CollapseUtils.ToggleButton(card, true);
        if (active)
        {
            var can = quests.CanAbandonQuest(def.id);
            CollapseUtils.SetButton(card, Grey(Loc.Get("ui.quests.button.cancel"), !can), can, () => OnCancelClick(root));
        }
        else if (signable)
            CollapseUtils.SetButton(card, Loc.Get("ui.quests.button.sign"), true, () => OnEntryClick(root));
        else
            CollapseUtils.SetButton(card, Grey(Loc.Get("ui.quests.button.locked")), false, static () => { });
    }

    /// <summary>An active contract: its goals as they stand; any other: what it is about and what it asks first.</summary>
    private static string MakeCardText(QuestManager quests, QuestDefinition def, bool active)
    {
        var sb = _sb ??= new StringBuilder();
        sb.Clear();
        if (active)
        {
            sb.Append(Loc.Get("ui.quests.status")).Append('\n');
            if (quests.FindActiveQuestUnsafe(def.id) is { } record && Game.ctx?.goal is { } tracker)
            {
                foreach (var goalid in record.goalids)
                    tracker.ProduceGoalDescription(goalid, sb);
            }
            AppendPay(sb, def);
            sb.Append('\n').Append(QuestManager.Describe(def));
        }
        else
        {
            sb.Append(QuestManager.Describe(def)).Append('\n');
            AppendPay(sb, def);
            if (def.reqs.Count > 0)
            {
                FeedbackUtil.AppendRequirementsFeedback(sb, def.reqs, prependNewline: true, caller: null);
                sb.Append('\n');
            }
        }
        var text = sb.ToString();
        sb.Clear();
        return text;
    }

    private static void AppendPay(StringBuilder sb, QuestDefinition def)
    {
        sb.Append(Loc.GetPluralized("ui.quests.pays", def.startcash,
            "amt1", Loc.Money(new Money(def.startcash)), "amt2", Loc.Money(new Money(def.endcash)))).Append('\n');
        def.endgrants?.Describe(sb);
    }

    /// <summary>Scrolls the row to the quest's card and opens it; a quest not listed leaves the row at its start.</summary>
    public void ShowQuest(QuestDefinition def)
    {
        if (_go == null || _scrollview == null)
            return;
        var total = 0;
        var index = 0;
        CollapsingPanelLayout? panel = null;
        foreach (var root in UIUtil.GetChild(_go, CONTENTS).Children)
        {
            if (root.GetComponent<QuestEntryContext>() is not { def: { } listed })
                continue;
            total++;
            if (listed.id == def.id)
            {
                index = total;
                panel = Panel(Face(root));
            }
        }
        if (_scrollview.GetComponent<UIScrollView>() is { } view)
            view.horizontalNormalizedPosition = total > 0 ? System.Math.Max(index - SHOW_LEAD, 0f) / total : 0f;
        if (panel != null)
        {
            panel.ForceInitialize();
            panel.Show();
        }
    }

    /// <summary>Signs the card's contract, paying its start cash, and lists the contracts again.</summary>
    public void OnEntryClick(SceneObject root)
    {
        if (root.GetComponent<QuestEntryContext>()?.def is not { } def)
            return;
        Quests?.StartQuest(def.id, freebie: false);
        RefreshContents();
    }

    /// <summary>Asks before walking away from the contract; on OK the manager drops it and lists them again here.</summary>
    public void OnCancelClick(SceneObject root)
    {
        if (root.GetComponent<QuestEntryContext>()?.def is { } def)
            Quests?.AbandonQuest(def.id, this);
    }

    public void OnQuestComplete(QuestCompletedRecord record) => RefreshContents();
}

/// <summary>What a contract's card stands for, and whether its conditions failed when it was made.</summary>
public sealed class QuestEntryContext : Component
{
    public bool locked;
    public QuestDefinition? def;
}
