using System.Numerics;
using Game.AI.Actions.Tutorial;
using Game.Tests.Session.Context;
using Talvoren.Engine.UI;

namespace Game.Tests.Tools.Tutorial;

/// <summary>
/// Plays a tutorial as a newcomer does, by mouse and keys, following only what it shows. Each turn it looks at the
/// screen and does the first thing that applies: presses the info panel's Continue; scrolls a list to the arrowed
/// entry; clicks what the arrow's tip points at (a button, or the place in the tower); closes a popup the game put
/// up; drags over the highlighted cells with a strip tool, drags a new unit onto them with a buy tool, or clicks
/// them with no tool in hand, and confirms in the placement bubble; drags across the screen when the swipe hint
/// shows; does what a panel's words ask (<see cref="Cues"/>). With nothing to do it lets time pass, with the clock
/// at its fast speed. It does each thing once for what it sees, so a tutorial that does not answer is waited for
/// rather than clicked at again, until a while has passed: then it tries again, a few times at most.
/// </summary>
public sealed class TutorialPlayer
{
    public const string BUBBLE_OK = "Placement Confirmation/" + HUDPlacementConfirm.OK_BUTTON;

    /// <summary>Frames of 0.05 s that one idle turn lets pass.</summary>
    private const int IDLE_FRAMES = 20;

    /// <summary>Idle turns after which what the player did for a sight that has not changed is done again.</summary>
    private const int RETRY_AFTER_IDLE_TURNS = 10;

    private const int RETRIES = 3;

    /// <summary>Canvas units between the points the player looks at ahead of an arrow's tip.</summary>
    private const float PROBE = 8f;

    private static readonly string[] s_popupButtons =
        [OkCancelPopup.CANCEL_BUTTON, MessagePopup.OK_BUTTON, "Panel/Close Button", "Panel/Button"];

    private readonly GameDriver _game;
    private readonly HashSet<string> _escaped = [];
    private readonly HashSet<string> _pictured = [];
    private string? _actedOn;
    private int _idleTurnsOnSight;
    private readonly Dictionary<string, int> _retries = [];
    private double _step = HeadlessHost.DefaultStepSeconds;

    public TutorialPlayer(GameDriver game) => _game = game;

    /// <summary>Presses Escape once at every step the tutorial shows, before doing what it asks.</summary>
    public bool PressEscapeAtEveryStep { get; init; }

    /// <summary>When set, a picture of every new sight is written there, numbered in order, to look a tutorial over.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>Turns after which the player gives up.</summary>
    public int TurnLimit { get; init; } = 600;

    /// <summary>Frames the player may spend waiting, all turns together.</summary>
    public int IdleFrameLimit { get; init; } = 12_000;

    /// <summary>
    /// What to do when the info panel reads the text of a key and shows nothing else to act on: for the things only
    /// words can ask, as "turn the wheel to zoom".
    /// </summary>
    public Dictionary<string, Action<GameDriver>> Cues { get; } = [];

    /// <summary>What the player saw and did, in order.</summary>
    public List<string> Journal { get; } = [];

    public int Turns { get; private set; }

    public int IdleFrames { get; private set; }

    private static TutorialService Service => Game.serv!.tutorial;

    /// <summary>Starts the tutorial as its card does and steps until its game runs and its steps are queued.</summary>
    public void Start(string id)
    {
        Service.StartTutorial(id);
        _game.StepUntil(() => Game.ctx?.Initialized == true && Service.queue!.Count > 0, 600, $"the tutorial {id} to start");
        _game.Step(2);
    }

    /// <summary>Plays until the tutorial has ended and the main menu shows.</summary>
    public void PlayToEnd()
    {
        _step = _game.Host.StepSeconds;
        try
        {
            while (Service.IsAnyRunning)
            {
                if (++Turns > TurnLimit)
                    throw Stuck($"still running after {TurnLimit} turns");
                try
                {
                    Turn();
                }
                catch (DriverException e)
                {
                    // The tutorial may end while the player reaches for something.
                    if (Service.IsAnyRunning)
                        throw Stuck(e.Message);
                }
            }
        }
        finally
        {
            _game.Host.StepSeconds = _step;
        }
        _game.StepUntil(() => SessionRun.AtMainMenu, 300, "the main menu after the tutorial");
    }

    private void Turn()
    {
        // A step often shows its overlays over a few frames; the player acts on what has come to rest.
        var seen = Look();
        _game.Step(2);
        if (Look() != seen)
            return;
        // What was done for one sight is not done again until the sight has changed in between.
        var full = seen + " | " + Situation();
        if (full != _actedOn)
            _actedOn = null;
        // What did nothing is tried again after a while, as a player would, a few times at most.
        else if (_idleTurnsOnSight >= RETRY_AFTER_IDLE_TURNS && _retries.GetValueOrDefault(full) < RETRIES)
        {
            _retries[full] = _retries.GetValueOrDefault(full) + 1;
            Note("tries again");
            _actedOn = null;
        }
        if (_actedOn == null)
            _idleTurnsOnSight = 0;
        if (PictureFolder != null && _pictured.Add(seen))
        {
            var picture = _game.Picture(Path.Combine(PictureFolder, $"{_pictured.Count:000}.png"));
            Note($"pictures {Path.GetFileName(picture.Path)}: {seen}");
        }
        if (PressEscapeAtEveryStep && _escaped.Add(seen))
        {
            Note("Escape at " + seen);
            _game.Key(Key.Escape);
            _game.Step(3);
            return;
        }
        if (PressContinue() || ScrollToArrowed())
            return;
        if (_actedOn == null && ClickArrowed())
        {
            _actedOn = full;
            return;
        }
        if (ClosePopup())
            return;
        if (_actedOn == null && (UseHighlight() || Swipe() || FollowCue()))
        {
            _actedOn = full;
            return;
        }
        Idle();
    }

    /// <summary>What the tutorial shows now: the panel's words, where the arrow points, the highlighted cells, the mask.</summary>
    private static string Look()
    {
        var ctx = Service.ctx;
        var words = PanelWords() ?? "-";
        var arrow = ctx.arrow?.go?.GetComponent<TutorialArrowAnimator>() is { } a
            ? a.target?.element is { } e ? "arrow on " + e.Name : "arrow at " + Round(a.basepos + (TipTarget(a) ?? Vector2.Zero))
            : "no arrow";
        var highlight = ctx.highlight is { } h ? $"cells {h.pos.x},{h.pos.y} size {h.size.x}x{h.size.y}" : "no cells";
        var popup = Game.serv!.dialogs.TopPopupUnsafe()?.GetType().Name ?? "no popup";
        return $"\"{words}\"{(ctx.dialog?.showsButton == true ? " [Continue]" : "")}, {arrow}, {highlight}, "
            + $"{(ctx.mask != null ? "mask" : "no mask")}, {popup}";
    }

    /// <summary>What the player has in hand: the tool, the open ribbon and the clock.</summary>
    private static string Situation()
    {
        var ribbon = Game.ctx?.hud?.build?.GetActiveID(includeWhileTweening: true) ?? "-";
        var clock = Game.ctx?.clock is { } c ? (c.paused ? "paused" : "x" + c.speedMultiplier) : "-";
        var selected = Game.ctx?.board?.selected?.config?.template ?? "nothing";
        return $"{Game.serv!.input.Peek()?.GetType().Name}, ribbon {ribbon}, clock {clock}, {selected} selected";
    }

    private static string Round(Vector2 v) => FormattableString.Invariant($"({v.X:0},{v.Y:0})");

    private static string? PanelWords() =>
        Service.ctx.dialog?.go is { } go && UIUtil.FindChild(go, "Text", true)?.GetComponent<UILabel>() is { } label
            ? VisibleText.Of(label)
            : null;

    private bool PressContinue()
    {
        if (Service.ctx.dialog is not { showsButton: true, go: { } go }
            || UIUtil.FindChild(go, "Button", true) is not { } button
            || UITargets.WhyNotClickable(UITargets.ClickableOf(button), out _) is not null)
            return false;
        Note("Continue after \"" + PanelWords() + "\"");
        Click(button);
        return true;
    }

    /// <summary>The centre of what an arrow keeps to, on the canvas; null when it keeps to nothing.</summary>
    private static Vector2? TipTarget(TutorialArrowAnimator arrow) =>
        Talvoren.Engine.UI.Canvas.Of(arrow.Owner) is { } canvas && arrow.target?.CanvasRect(canvas) is { } rect
            ? rect.center
            : null;

    /// <summary>
    /// An arrow on an entry outside its list's view: the player turns the wheel over the list, towards the entry.
    /// An entry that is hidden inside the view (a card still opening) is waited for instead.
    /// </summary>
    private bool ScrollToArrowed()
    {
        if (Service.ctx.arrow?.go?.GetComponent<TutorialArrowAnimator>() is not { target.element: { } element }
            || UITargets.WhyHidden(element) is not { } hidden || !hidden.Contains("clipped")
            || UIUtil.FindUIParentWithComponent<UIScrollView>(element) is not { } list
            || list.GetComponent<UIScrollView>() is not { } scroll)
            return false;
        var view = list.GetComponent<UIRect>()!.ScreenRect;
        var entry = element.GetComponent<UIRect>()!.ScreenRect;
        int notches;
        if (scroll.vertical && (entry.yMin < view.yMin || entry.yMax > view.yMax))
            notches = entry.yMin < view.yMin ? -3 : 3;
        else if (!scroll.vertical && (entry.xMin < view.xMin || entry.xMax > view.xMax))
            notches = entry.xMax > view.xMax ? -3 : 3;
        else
        {
            Note($"waits for the arrowed {element.Name} to come into view: inside its list it {hidden}");
            _game.Step(10);
            return true;
        }
        Note("scrolls the list towards the arrowed " + element.Name);
        _game.MoveTo(view.center);
        _game.Wheel(notches);
        _game.Step(10);
        return true;
    }

    /// <summary>
    /// Clicks what lies ahead of the arrow's tip at rest: the first button met a little way along its direction, or,
    /// for an arrow over the tower, the place itself.
    /// </summary>
    private bool ClickArrowed()
    {
        if (Service.ctx.arrow?.go?.GetComponent<TutorialArrowAnimator>() is not { } arrow
            || Talvoren.Engine.UI.Canvas.Of(arrow.Owner) is not { } canvas)
            return false;
        // A popup over everything is dealt with first, unless the arrow points into it.
        if (Game.serv!.dialogs.TopPopupUnsafe() is { showing: true, go: { } popup }
            && arrow.target?.element?.IsSelfOrDescendantOf(popup) != true)
            return false;
        // The element may still be sliding in; the player waits for it to come to rest.
        var last = new Vector2(float.NaN);
        for (var i = 0; i < 60; i++)
        {
            var now = TipTarget(arrow) ?? Vector2.Zero;
            if (now == last)
                break;
            last = now;
            _game.Step();
        }
        // The tutorial may have moved on meanwhile; then the player looks again.
        if (Service.ctx.arrow is not { go: { } shown } shownArrow || shown != arrow.Owner)
            return false;
        var tip = arrow.basepos + (TipTarget(arrow) ?? Vector2.Zero);
        var direction = shownArrow.type switch
        {
            TutorialArrow.Type.Right => Vector2.UnitX,
            TutorialArrow.Type.Left => -Vector2.UnitX,
            TutorialArrow.Type.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var mask = Service.ctx.mask?.go;
        if (arrow.target?.element == null)
        {
            // Over the tower the player clicks the very place, unless the interface lies over it.
            var place = canvas.CanvasToScreen(tip);
            if (UIPointer.Raycast(place) is { } cover)
            {
                Note($"cannot click where the arrow points, at {Round(place)}: \"{UIScene.PathOf(cover)}\" lies over it");
                return false;
            }
            Note($"clicks the tower where the arrow points, at {Round(place)}");
            Tap(place);
            return true;
        }
        for (var i = 0; i <= 8; i++)
        {
            var hit = UIPointer.Raycast(canvas.CanvasToScreen(tip + direction * (PROBE * i)));
            if (hit == null || (mask != null && hit.IsSelfOrDescendantOf(mask)))
                continue;
            var clickable = UITargets.ClickableOf(hit);
            // A panel's catcher that only keeps clicks from going through is nothing to press.
            if (!clickable.Components.Any(c => c is IUIPointerClickHandler or IUIPointerDownHandler)
                || clickable.GetComponent<BackgroundClickHandler>() != null)
                continue;
            Note("clicks the arrowed " + UIScene.PathOf(clickable));
            Click(clickable);
            return true;
        }
        Note($"finds nothing to press ahead of the arrow on {arrow.target.element.Name}");
        return false;
    }

    private bool ClosePopup()
    {
        if (Game.serv!.dialogs.TopPopupUnsafe() is not { showing: true, go: { } go } popup)
            return false;
        // A popup the arrow points into is the lesson's own: the player works in it rather than closing it.
        if (Service.ctx.arrow?.go?.GetComponent<TutorialArrowAnimator>()?.target?.element is { } arrowed
            && arrowed.IsSelfOrDescendantOf(go))
            return false;
        foreach (var name in s_popupButtons)
        {
            if (UIUtil.FindChild(go, name, true) is { } button && UITargets.WhyNotClickable(UITargets.ClickableOf(button), out _) is null)
            {
                Note($"closes the {popup.GetType().Name} by {name}");
                Click(button);
                return true;
            }
        }
        Note($"closes the {popup.GetType().Name} with Escape");
        _game.Key(Key.Escape);
        _game.Step(2);
        return true;
    }

    /// <summary>
    /// Builds over the highlighted cells with the tool in hand: a strip tool drags along each row, a buy tool drags
    /// its unit from where it waits to their middle, and both then press the bubble's OK; with no tool the player
    /// clicks their middle, to pick what stands there.
    /// </summary>
    private bool UseHighlight()
    {
        if (Service.ctx.highlight is not { go: { } go } highlight || Talvoren.Engine.UI.Canvas.Of(go) is not { } canvas)
            return false;
        var rect = go.GetComponent<UIRect>()!.CanvasRect;
        var cols = Math.Max(1, highlight.size.x);
        var rows = Math.Max(1, highlight.size.y);
        var cell = new Vector2(rect.width / cols, rect.height / rows);
        Vector2 CellCentre(int x, int y) =>
            canvas.CanvasToScreen(new Vector2(rect.xMin + cell.X * (x + 0.5f), rect.yMin + cell.Y * (y + 0.5f)));
        var tool = Game.serv!.input.Peek();
        if (tool is AbstractMaskingInputMode)
        {
            for (var y = 0; y < rows; y++)
            {
                Note($"drags a {tool.GetType().Name} over row {highlight.pos.y + y} of the highlighted cells");
                _game.Drag(CellCentre(0, y), CellCentre(cols - 1, y));
                _game.Step(2);
                ConfirmPlacement();
            }
        }
        else if (tool is AbstractPaintInputMode)
        {
            // A new unit waits in the middle of the view until it is dragged to its place.
            Note($"drags a {tool.GetType().Name} from the middle of the view to the highlighted cells");
            _game.Drag(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f), canvas.CanvasToScreen(rect.center));
            _game.Step(2);
            ConfirmPlacement();
        }
        else
        {
            Note($"clicks the middle of the highlighted cells with {tool?.GetType().Name}");
            Tap(canvas.CanvasToScreen(rect.center));
            _game.Step(2);
        }
        return true;
    }

    private void ConfirmPlacement()
    {
        // The bubble comes up a few frames after the release.
        for (var i = 0; i < 20 && !_game.IsShowing(BUBBLE_OK); i++)
            _game.Step();
        if (!_game.IsShowing(BUBBLE_OK))
        {
            var bubble = Game.ctx!.hud.placeconfirm;
            var says = bubble is { showing: true, go: { } go } && UIUtil.FindChild(go, "Text", true)?.GetComponent<UILabel>() is { } label
                ? "it says \"" + VisibleText.Of(label) + "\"" : "no bubble";
            Note("sees no OK in the placement bubble: " + says);
            return;
        }
        Note("confirms the placement");
        Click(UITargets.FindOrThrow(BUBBLE_OK));
    }

    /// <summary>The swipe hint asks for a drag: across the middle of the screen.</summary>
    private bool Swipe()
    {
        if (!_game.IsShowing("Placement Confirmation/" + HUDPlacementConfirm.FINGER))
            return false;
        var y = Screen.height * 0.55f;
        Note("drags across the screen, as the swipe hint shows");
        _game.Drag(new Vector2(Screen.width * 0.62f, y), new Vector2(Screen.width * 0.38f, y));
        _game.Step(5);
        return true;
    }

    private bool FollowCue()
    {
        var words = PanelWords();
        foreach (var (key, act) in Cues)
        {
            if (words == null || !VisibleText.Same(words, Loc.Get(key)))
                continue;
            Note("does what the panel asks: " + key);
            act(_game);
            _game.Step(5);
            return true;
        }
        return false;
    }

    /// <summary>Waits, at the clock's fast speed when the player can reach its button.</summary>
    private void Idle()
    {
        _idleTurnsOnSight++;
        if (Game.ctx?.clock is { paused: false } clock && clock.speedMultiplier <= GameClock.SPEED_NORMAL
            && UIUtil.FindCanvas()?.Find("Clock/" + HUDClock.SPEED_FAST) is { } fast
            && UITargets.WhyNotClickable(UITargets.ClickableOf(fast), out _) is null)
        {
            Note("runs the clock fast while waiting");
            Click(fast);
        }
        if (IdleFrames >= IdleFrameLimit)
            throw Stuck($"waited {IdleFrameLimit} frames in all");
        _game.Host.StepSeconds = 0.05;
        _game.Step(IDLE_FRAMES);
        _game.Host.StepSeconds = _step;
        IdleFrames += IDLE_FRAMES;
    }

    /// <summary>
    /// Clicks that very object, then lets two frames pass. Several ribbons share their parts' names, so a path would
    /// not do.
    /// </summary>
    private void Click(SceneObject target)
    {
        _game.Click(target);
        _game.Step(2);
    }

    private void Tap(Vector2 point) => _game.ClickAt(point);

    private void Note(string what)
    {
        if (Journal.Count == 0 || Journal[^1] != what)
            Journal.Add(what);
    }

    private TimeoutException Stuck(string why) => new(
        $"The tutorial player is stuck ({why}). It sees {(Service.IsAnyRunning ? Look() + " with " + Situation() : "no tutorial")}. Last it did:\n  "
        + string.Join("\n  ", Journal.TakeLast(25)));
}
