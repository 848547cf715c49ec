namespace Game.UI;

public sealed partial class MainMenuDialog
{
    public const string PANEL_BACKGROUND = "Panel Background";
    public const string LOGO_PANEL = "Logo Panel";
    public const string VERSION_PANEL = "Version Panel";
    public const string MAIN_RIBBON = "Main Ribbon";

    /// <summary>
    /// Moves the ribbon, logo and version off their edges while a page is open (<paramref name="in"/> false) and
    /// back when the ribbon shows again. Opening a page ends the first-launch pulse for good.
    /// </summary>
    public void Transition(bool @in)
    {
        if (_go == null)
            return;
        UIUtil.GetChild(_go, PANEL_BACKGROUND).SetActive(!@in);
        UIUtil.TweenAway(UIUtil.GetChild(_go, LOGO_PANEL), @in ? MoveDirection.Right : MoveDirection.Left, null);
        UIUtil.TweenAway(UIUtil.GetChild(_go, VERSION_PANEL), @in ? MoveDirection.Down : MoveDirection.Up, null);
        UIUtil.TweenAway(UIUtil.GetChild(_go, MAIN_RIBBON), @in ? MoveDirection.Up : MoveDirection.Down, null);
        if (!@in && _pulse is { showing: true })
            _pulse.Hide();
    }

    public void TransitionElementsOut() => Transition(false);

    public void TransitionElementsIn() => Transition(true);
}
