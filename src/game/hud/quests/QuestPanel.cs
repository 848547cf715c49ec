using System.Globalization;
using System.Numerics;

namespace Game.UI;

/// <summary>
/// The column of active quests: one persistent ticker each, with its icon and progress, which opens the quest popup.
/// A new quest's ticker slides in from the left, to the place its quest takes among the others.
/// </summary>
public sealed class QuestPanel : TickerPanel
{
    protected override UIAsset asset => UIAsset.QuestPanel;

    public override Vector2 GetTickerStartingOffset(TickerEntry ticker, float y) =>
        new(-((_go?.GetComponent<UIRect>()?.CanvasRect.x ?? 0f) + ticker.width), y);

    // Optional quests before mandatory ones, then by id; the layout then keeps the order in which they started.
    protected override void SortOnAdd() => _entries.Sort(SortTickers);

    public static int SortTickers(TickerEntry a, TickerEntry b)
    {
        var ma = (a as TickerEntryQuest)?.mandatory ?? false;
        var mb = (b as TickerEntryQuest)?.mandatory ?? false;
        if (ma != mb)
            return ma ? 1 : -1;
        return string.Compare((a as TickerEntryQuest)?.def.id, (b as TickerEntryQuest)?.def.id,
            CultureInfo.CurrentCulture, CompareOptions.None);
    }
}
