namespace Game.UI;

/// <summary>
/// An entity dialog that slides in from one side of the screen and slides back out to it. While it slides out it
/// still counts as showing and keeps its UI object, and ignores clock ticks.
/// </summary>
public abstract class TweeningEntityInfoDialog : EntityInfoDialog
{
    private bool _slidingOut;

    protected TweeningEntityInfoDialog(bool updateEverySecond, bool silent) : base(updateEverySecond, silent) { }

    /// <summary>The side the panel slides away to.</summary>
    public abstract MoveDirection TweenDirection { get; }

    /// <summary>Between the start of a slide-out and its end.</summary>
    public bool slidingOut => _slidingOut;

    protected override bool leaving => _slidingOut;

    /// <summary>
    /// A dialog still sliding out for its last entity finishes that hide at once and opens afresh, so that selecting
    /// a second entity straight after the first leaves the dialog open for the second.
    /// </summary>
    public override void Show(Entity? e)
    {
        if (_slidingOut)
            FinishHide();
        base.Show(e);
    }

    public override void OnShow()
    {
        base.OnShow();
        if (_go != null)
            UIUtil.MoveAndTweenBack(_go, TweenDirection, null, UIUtil.DEFAULT_UI_TWEEN_TIME);
    }

    public override void OnHide()
    {
        if (_slidingOut)
            return;
        if (_shuttingDown || _go == null)
        {
            base.OnHide();
            return;
        }
        _slidingOut = true;
        UIUtil.TweenAway(_go, TweenDirection, OnSlidOut, UIUtil.DEFAULT_UI_TWEEN_TIME);
    }

    protected override void OnClockTick(double before, double after)
    {
        if (_slidingOut || (_go != null && UIUtil.IsTweening(_go)))
            return;
        base.OnClockTick(before, after);
    }

    private void OnSlidOut()
    {
        if (_slidingOut)
            FinishHide();
    }

    private void FinishHide()
    {
        _slidingOut = false;
        if (_go != null)
            Tweens.CancelAll(_go);
        base.OnHide();
    }
}
