/*
 * Ties one ticker to one active quest for as long as the ticker has its object. InitializeObject
 * fills the labels and subscribes to the quest manager's events; progress events lead to Refresh,
 * and the end of the quest takes the entry out of its panel. ReleaseObject drops the
 * subscriptions. The events concern all quests, so handlers compare ids first.
 */
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>The persistent ticker of one active quest: its icon, its name and its progress. A click opens the quest.</summary>
public sealed partial class TickerEntryQuest : TickerEntry
{
    public const string PROGRESS = "Progress Bar";
    public const string ICON = "Icon";
    public const string NAME = "Name";
    public const string MISSING_ICON = "?";

    public readonly QuestDefinition def;
    /// <summary>
    /// Copied from the definition for QuestPanel.SortTickers, which places optional quests before
    /// mandatory ones.
    /// </summary>
    public readonly bool mandatory;
    private ProgressBar? _progress;
    private QuestManager? _quests;

    /// <summary>
    /// The infinite duration never runs down; in this class it is OnQuestEnded that removes the
    /// entry.
    /// </summary>
    public TickerEntryQuest(QuestDefinition def) : base(float.PositiveInfinity)
    {
        this.def = def;
        mandatory = def.mandatory;
    }

    public override MoveDirection TweenOutDirection => MoveDirection.Left;

    /// <summary>
    /// Reads 0 until InitializeObject has made the bar.
    /// </summary>
    public float progress => _progress?.percentage ?? 0f;

    public override SceneObject? CreateObject(SceneObject container) => UIUtil.MakeUIAsset(UIAsset.TickerEntryQuest, container);

    public override void InitializeObject()
    {
        var o = go!;
        o.GetComponent<UIButton>()!.onClick.SetListener(OnClick);
        _progress = new ProgressBar(UIUtil.GetUIComp<UISlider>(o, PROGRESS));
        // Null outside a game: nothing is subscribed, the bar is left alone and the icon falls
        // back to the question mark. The field also lets ReleaseObject unsubscribe from this same
        // manager.
        _quests = Game.ctx?.quest;
        if (_quests != null)
        {
            _quests.onQuestComplete.Add(OnQuestEnded);
            _quests.onQuestCancel.Add(OnQuestEnded);
            _quests.onQuestProgress.Add(OnQuestProgress);
        }
        // Shows progress made before the ticker existed, since events only bring later changes.
        Refresh();
        UIUtil.GetLabel(o, NAME).text = Loc.Get(def.locname);
        // A missing manager, settings, item or locicon all end in the fallback icon and a warning;
        // the ticker still works.
        var item = _quests?.settings?.FindItem(def.id);
        if (item?.locicon is { } icon)
        {
            TickerGlyphs.Provide();
            UIUtil.GetLabel(o, ICON).text = Loc.Get(icon);
        }
        else
        {
            UIUtil.GetLabel(o, ICON).text = MISSING_ICON;
            Logger.Warning("Missing quest icon for quest: " + def.id);
        }
    }

    public override void ReleaseObject()
    {
        if (_quests != null)
        {
            _quests.onQuestComplete.Remove(OnQuestEnded);
            _quests.onQuestCancel.Remove(OnQuestEnded);
            _quests.onQuestProgress.Remove(OnQuestProgress);
        }
        _quests = null;
        go?.GetComponent<UIButton>()?.onClick.RemoveAllListeners();
    }

    private void Refresh()
    {
        // When the quest is no longer active there is no record, and the bar keeps its last value.
        if (_progress != null && _quests?.FindActiveQuestUnsafe(def.id) is { } record)
            _progress.percentage = _quests.ProduceActiveQuestProgress(record.id);
    }

    private void OnClick()
    {
        // An entry can still be clicked after it has left the panel's list; such a click must not
        // open the quest.
        if (panel is { } owner && owner.GetTickersUnsafe().Contains(this))
            QuestPopup.Show(def);
    }

    /// <summary>
    /// Completion and cancelling may hand over different record types, so an overload for each
    /// passes the id on to the shared handler.
    /// </summary>
    private void OnQuestEnded(QuestCompletedRecord record) => OnQuestEnded(record.id);

    private void OnQuestEnded(QuestActiveRecord record) => OnQuestEnded(record.id);

    private void OnQuestEnded(string? id)
    {
        if (id == def.id && panel is { } owner)
            owner.Remove(this, shutdown: false);
    }

    private void OnQuestProgress(QuestActiveRecord record)
    {
        if (record.id == def.id)
            Refresh();
    }
}
