using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// Covers the screen while a game is being built, with the progress so far and a loading line picked by the moment
/// it opens. There is at most one; it never pauses the clock and a click on it does nothing.
/// </summary>
public sealed partial class LoadingPopup() : BasePopup(pauses: false, RibbonBehavior.Default)
{
    public const string TITLE = "Panel/Title";
    public const string BODY = "Panel/Body";
    public const string PROGRESS = "Panel/Progress";

    private static LoadingPopup? _instance;

    private ProgressBar? _bar;

    /// <summary>The one live loading popup, or null.</summary>
    public static LoadingPopup? instance => _instance;

    /// <summary>Whether a loading popup exists.</summary>
    public static new bool showing => _instance != null;

    /// <summary>The last progress shown, from 0 to 1.</summary>
    public float progress { get; private set; }

    public static void MakeAndShow()
    {
        if (_instance != null)
        {
            Logger.Warning("Failed to show loading popup, it already exists");
            return;
        }
        _instance = new LoadingPopup();
        Game.serv!.dialogs.AddPopup(_instance);
    }

    /// <summary>Closes the loading popup and lets the first frames of the new game draw everything once.</summary>
    public static void HideAndDestroy()
    {
        if (_instance == null)
        {
            Logger.Warning("Failed to hide loading popup, there is none");
            return;
        }
        var popup = _instance;
        _instance = null;
        Game.serv?.dialogs.RemovePopup(popup);
        if (Game.serv?.camera is { } camera)
            camera.preCull.Start();
    }

    /// <summary>Shows the message as the title, or without one the loading line with the percentage.</summary>
    public void UpdateProgress(float progress, string? message)
    {
        this.progress = progress;
        if (_go == null)
            return;
        UIUtil.GetLabel(_go, TITLE).text = message ?? Loc.Get("hud.loading", "percent", Loc.Percentage(progress));
        if (_bar != null)
            _bar.percentage = progress;
    }

    public override void OnTapToClose() { }

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.LoadingPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        // Every draw gives the same value, so the line is chosen by the moment the popup opens.
        var moment = new NonRandomMock();
        moment.Init(SystemClock.Now);
        UIUtil.GetLabel(_go!, BODY).text = Loc.Get("hud.loadingquotes", moment);
        if (_go!.Find(PROGRESS)?.GetComponent<UISlider>() is { } slider)
            _bar = new ProgressBar(slider);
        UpdateProgress(0f, null);
    }

    protected override void ReleaseObject() => _bar = null;

    public override void OnPopped()
    {
        if (_instance == this)
            _instance = null;
        base.OnPopped();
    }
}
