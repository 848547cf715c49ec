using System.Numerics;

namespace Game.UI;

/// <summary>
/// Yesterday's money, shown by itself at each day change: revenues and expenses, and a chart of both over the days
/// the ledger keeps. From here the player can read the Advisor's budget, set the rents or stop the daily popup.
/// </summary>
public sealed partial class BudgetPopup : DailyMoneyPopup
{
    public const string CHART_LEFT = "Panel/Chart/Left Text";
    public const string CHART_RIGHT = "Panel/Chart/Right Text";
    public const string CHART_IMAGE = "Panel/Chart/Image";

    public static readonly Color32 EXPENSE_COLOR = new(255, 46, 46, 255);
    public static readonly Color32 REVENUE_COLOR = new(114, 204, 92, 255);
    private static readonly Color AxisColor = new(0.5f, 0.5f, 0.5f, 1f);

    public readonly Rect CHART_SIZE;

    private WritableTexture? _chart;

    public BudgetPopup() : base(RibbonBehavior.LeaveButton) => CHART_SIZE = new Rect(0, 0, 220, 120);

    /// <summary>The chart while the popup is open; released with it.</summary>
    public WritableTexture? chart => _chart;

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.BudgetPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        WireControls(_go, "budget.title", "budget.toggle", AdvisorReport.Type.BudgetOverview);
        UIUtil.GetLabel(_go, CHART_LEFT).text = Loc.Get("budget.lefttext", "num", Player?.history.dailies.Count ?? 0);
        UIUtil.GetLabel(_go, CHART_RIGHT).text = Loc.Get("budget.righttext");
        _chart = new WritableTexture((int)CHART_SIZE.width, (int)CHART_SIZE.height, "Budget Chart");
        UIUtil.GetUIComp<UIRawImage>(_go, CHART_IMAGE).texture = _chart;
        UpdateChart();
        UpdateBudgetDescription();
        Game.ReclaimMemoryAsync(waitForGC: false, seconds: 0);
    }

    /// <summary>Lets the chart go with the popup, so that openings do not pile up textures.</summary>
    protected override void ReleaseObject()
    {
        if (_go != null)
        {
            UnwireControls(_go);
            UIUtil.GetUIComp<UIRawImage>(_go, CHART_IMAGE).texture = null;
        }
        _chart?.Dispose();
        _chart = null;
    }

    public void RefreshContents()
    {
        UpdateChart();
        UpdateBudgetDescription();
    }

    public void UpdateBudgetDescription()
    {
        if (_go == null || Player?.history.yesterday is not { } yesterday)
            return;
        _sb.Clear();
        _sb.Append(Loc.Get("budget.desc.header")).Append('\n');
        _sb.Append(Loc.Get("budget.desc.revs", "amt", Loc.Money(yesterday.SumPositive()))).Append('\n');
        _sb.Append(Loc.Get("budget.desc.exps", "amt", Loc.Money(yesterday.SumNegative())));
        UIUtil.GetLabel(_go, BUDGET_TEXT).text = _sb.ToString();
    }

    public void UpdateChart()
    {
        if (_chart == null)
            return;
        _chart.DrawFilledRectangle(CHART_SIZE, Color.Clear);
        _chart.DrawLine(0, 0, 0, (int)CHART_SIZE.height, AxisColor);
        _chart.DrawLine(0, 0, (int)CHART_SIZE.width, 0, AxisColor);
        DrawValues();
        _chart.Apply();
    }

    public void DrawValues()
    {
        if (_chart == null || Player?.history.dailies is not { } dailies)
            return;
        var max = 0;
        foreach (var day in dailies)
            max = Math.Max(max, (int)day.GetLargerSumAbsolute());
        DrawValues(dailies, positive: false, EXPENSE_COLOR, max);
        DrawValues(dailies, positive: true, REVENUE_COLOR, max);
    }

    /// <summary>
    /// One line from the oldest day to yesterday (today is left out), three pixels thick: the segment, and the segment
    /// moved up by one and right by one.
    /// </summary>
    public void DrawValues(List<DailyLedger> dailies, bool positive, Color color, float max)
    {
        if (_chart == null)
            return;
        var n = dailies.Count;
        if (n <= 1)
            return;
        float w = _chart.width;
        float h = _chart.height;
        var previous = Vector2.Zero;
        for (var i = 0; i <= n - 2; i++)
        {
            var day = dailies[n - 1 - i];
            float value = positive ? (int)day.SumPositive() : -(int)day.SumNegative();
            var x = n == 2 ? 0f : (w - 3) * i / (n - 2);
            var y = max == 0 ? 0f : (h - 2) * value / max;
            var point = new Vector2(x, y);
            if (i > 0)
            {
                _chart.DrawLine(previous, point, color);
                _chart.DrawLine(previous + Vector2.UnitY, point + Vector2.UnitY, color);
                _chart.DrawLine(previous + Vector2.UnitX, point + Vector2.UnitX, color);
            }
            previous = point;
        }
    }
}
