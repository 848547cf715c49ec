using System.Numerics;
using Game.UI;

namespace Game.AI.Actions.Tutorial;

/// <summary>Shows the info panel; a blocking one holds the script until the panel is gone.</summary>
public class TutShowInfo : GameAction
{
    public bool blocking;
    public string? lockey;
    public TutorialInfoDialog.Type type;
    public string? person;
    public Vector2 reposition;
    public bool deselect = true;

    public override void OnStarted()
    {
        var tutorial = Game.serv!.tutorial;
        tutorial.HideInfo();
        if (deselect && Game.ctx?.board is { selected: not null } board)
            board.DoDeselectAll();
        tutorial.ShowInfo(type, lockey, blocking, person);
        if (reposition != Vector2.Zero)
            tutorial.RepositionInfo(reposition);
    }

    public override void OnUpdate()
    {
        if (!blocking || !Game.serv!.tutorial.IsShowingInfo)
            Stop(true);
    }

    public override GameAction Clone() => new TutShowInfo
    {
        blocking = blocking, lockey = lockey, type = type, person = person, reposition = reposition, deselect = deselect,
    };
}

/// <summary>A step that does its work on its first frame and finishes there.</summary>
public abstract class TutInstantStep : GameAction
{
    protected abstract void Run();

    public override void OnStarted()
    {
        Run();
        Stop(true);
    }
}

public class TutHideInfo : TutInstantStep
{
    protected override void Run() => Game.serv!.tutorial.HideInfo();

    public override GameAction Clone() => new TutHideInfo();
}

/// <summary>An arrow on a named UI element, or one that follows a place in the tower.</summary>
public class TutShowArrow : TutInstantStep
{
    public TutorialArrow.Type type;
    public Vector2 offset;
    public GridPosF pos;
    public string? uiname;

    protected override void Run()
    {
        var tutorial = Game.serv!.tutorial;
        tutorial.HideArrow();
        if (!string.IsNullOrEmpty(uiname))
            tutorial.ShowArrowOnUI(type, offset, TutorialService.FindUIElementNamed(uiname));
        else if (pos.x != 0f || pos.y != 0f)
        {
            var world = Grid.GridPosFToWorldPos(pos);
            tutorial.ShowArrowInWorld(type, () => world);
        }
    }

    public override GameAction Clone() => new TutShowArrow { type = type, offset = offset, pos = pos, uiname = uiname };
}

public class TutHideArrow : TutInstantStep
{
    protected override void Run() => Game.serv!.tutorial.HideArrow();

    public override GameAction Clone() => new TutHideArrow();
}

public class TutShowHighlight : TutInstantStep
{
    public GridPos pos;
    public GridPos size;

    protected override void Run() => Game.serv!.tutorial.ShowHighlight(pos, size);

    public override GameAction Clone() => new TutShowHighlight { pos = pos, size = size };
}

public class TutHideHighlight : TutInstantStep
{
    protected override void Run() => Game.serv!.tutorial.HideHighlight();

    public override GameAction Clone() => new TutHideHighlight();
}

/// <summary>Darkens all but a UI element or a rectangle of cells, and can show the swipe hint below the cells.</summary>
public class TutShowMask : TutInstantStep
{
    public const string FINGER_KEY = "ui.mode.fingertutorial";

    public string? uiname;
    public GridPos pos;
    public GridPos size;
    public bool showfinger;

    protected override void Run()
    {
        var tutorial = Game.serv!.tutorial;
        tutorial.HideMask();
        if (!string.IsNullOrEmpty(uiname))
        {
            if (TutorialService.FindUIElementNamed(uiname) is { } element)
                tutorial.ShowMaskOnUI(element);
            else
                Logger.Warning("No UI element to mask: " + uiname);
        }
        else
            tutorial.ShowMaskInWorld(pos, size);
        if (showfinger)
            ShowFinger();
    }

    private void ShowFinger()
    {
        if (Game.ctx?.hud?.placeconfirm is not { } bubble)
            return;
        var world = Grid.GridPosFToWorldPos(new GridPosF(pos.x + size.x * 0.5f, pos.y - 0.5f));
        var screen = Game.serv!.camera.WorldToScreenPos(world);
        if (bubble.showing)
            bubble.Hide();
        bubble.ShowPlacement(new Vector2(screen.X, screen.Y), Loc.Get(FINGER_KEY), finger: true);
    }

    public override GameAction Clone() => new TutShowMask { uiname = uiname, pos = pos, size = size, showfinger = showfinger };
}

/// <summary>Takes the mask away, and the swipe hint with it, which would otherwise stay asking for a drag.</summary>
public class TutHideMask : TutInstantStep
{
    protected override void Run()
    {
        Game.serv!.tutorial.HideMask();
        TutorialService.HideFinger();
    }

    public override GameAction Clone() => new TutHideMask();
}

/// <summary>The build buttons carry no highlight of their own, so there is nothing to take off.</summary>
public class TutHideButtonHighlights : TutInstantStep
{
    protected override void Run() { }

    public override GameAction Clone() => new TutHideButtonHighlights();
}

/// <summary>Asks the player to read a message; finishes however the popup is closed.</summary>
public class TutShowOkPopup : GameAction
{
    public string? lockey;

    private OkPopup? _popup;
    private bool _closed;

    public override void OnStarted() => _popup = OkPopup.Show(Loc.Get(lockey), () => _closed = true);

    public override void OnUpdate()
    {
        // Escape closes the popup without its callback; the step must not wait for ever then.
        if (_closed || _popup == null || !_popup.showing)
            Stop(true);
    }

    public override GameAction Clone() => new TutShowOkPopup { lockey = lockey };
}

/// <summary>Waits a while in real time, optionally taking the mask and arrow away and covering the ribbon's back button.</summary>
public class TutActionPause : GameAction
{
    public const string BACKBUTTON_NAME = "Back Button/Button";
    public static readonly Vector2 BACKBUTTON_OFFSET = new(-200f, 0f);

    public float realseconds;
    public bool hidemask;
    public bool hidearrow;
    public bool coverribbon;

    private float _start;
    private float _end;

    public override void OnStarted()
    {
        _start = Time.realtimeSinceStartup;
        _end = _start + realseconds;
        var tutorial = Game.serv!.tutorial;
        if (hidemask)
            tutorial.HideMask();
        if (hidearrow)
            tutorial.HideArrow();
        if (coverribbon && TutorialService.FindUIElementNamed(BACKBUTTON_NAME) is { } back)
            tutorial.ShowMaskOnUI(back, BACKBUTTON_OFFSET, new Color(1f, 1f, 1f, 0.1f));
    }

    public override void OnUpdate()
    {
        if (Time.realtimeSinceStartup < _end)
            return;
        if (coverribbon)
            Game.serv!.tutorial.HideMask();
        Stop(true);
    }

    public override GameAction Clone() =>
        new TutActionPause { realseconds = realseconds, hidemask = hidemask, hidearrow = hidearrow, coverribbon = coverribbon };
}

/// <summary>Moves and zooms the camera to a cell; a blocking pan waits for its time to pass.</summary>
public class TutPanCamera : GameAction
{
    public GridPosF pos;
    public float zoom = CameraService.INITIAL_ZOOM;
    public float seconds = 1f;
    public bool blocking;

    private float _start;

    public override void OnStarted()
    {
        _start = Time.realtimeSinceStartup;
        var camera = Game.serv!.camera;
        Vector2 target = Grid.GridPosFToWorldPos(pos);
        var moves = Vector2.Distance(target, camera.GetPosition()) > 0.01f;
        var zooms = MathF.Abs(zoom - camera.GetZoom()) > 0.01f;
        if (moves && zooms)
            camera.TutorialTweenPositionAndZoom(target.X, target.Y, zoom, seconds);
        else if (moves)
            camera.SetPosition(target, seconds > 0f, seconds);
        else if (zooms)
            camera.SetZoom(zoom, seconds > 0f, seconds);
        if (!blocking || (!moves && !zooms))
            Stop(true);
    }

    public override void OnUpdate()
    {
        if (Time.realtimeSinceStartup >= _start + seconds)
            Stop(true);
    }

    public override GameAction Clone() => new TutPanCamera { pos = pos, zoom = zoom, seconds = seconds, blocking = blocking };
}

public class TutLog : TutInstantStep
{
    public int step;

    protected override void Run() => Game.serv?.stats.LogTutorialStep(Game.serv.tutorial.CurrentRunningId!, step);

    public override GameAction Clone() => new TutLog { step = step };
}

/// <summary>Ends the tutorial with success, one frame later so that this step leaves its script first.</summary>
public class TutExit : TutInstantStep
{
    protected override void Run() => TimerUtil.RunNextFrame(() => Game.serv?.tutorial.StopTutorial(true));

    public override GameAction Clone() => new TutExit();
}
