using System.Numerics;

namespace Game.Devkit;

public sealed partial class GameDriver
{
    /// <summary>How long the driver waits, as a player would, for a target to appear and come to rest.</summary>
    public const double PATIENCE_SECONDS = 3;

    /// <summary>Frames a drag takes to go from start to end.</summary>
    private const int DRAG_FRAMES = 10;

    /// <summary>
    /// Clicks what reads as the words (as the player sees them, in the current language) or what the path names. It
    /// waits a little for the target to show and stop moving, then refuses if a player could not click it: hidden,
    /// disabled, covered by something else at its centre, or off screen. The pointer moves there, then the button
    /// goes down and up, each in its own frame.
    /// </summary>
    public void Click(string labelOrPath) => ClickAt(PointOf(labelOrPath));

    /// <summary>
    /// Clicks that very object, as <see cref="Click(string)"/> clicks what it names. Where several objects share a
    /// path, this is the one to use.
    /// </summary>
    public void Click(SceneObject target) => ClickAt(PointOf(target));

    /// <summary>
    /// Clicks a screen point (pixels from the bottom-left), whatever lies there: the pointer moves there, the button
    /// goes down, stays down for <paramref name="holdFrames"/> more frames, and comes up, each in its own frame.
    /// </summary>
    public void ClickAt(Vector2 point, int holdFrames = 0)
    {
        MoveTo(point);
        Push(InputEvent.PointerDown(PointerButton.Left, point));
        Step(holdFrames);
        Push(InputEvent.PointerUp(PointerButton.Left, point));
    }

    /// <summary>Presses at one screen point, moves to another over several frames and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Push(InputEvent.PointerDown(PointerButton.Left, from));
        for (var i = 1; i <= DRAG_FRAMES; i++)
            Push(InputEvent.PointerMove(Vector2.Lerp(from, to, i / (float)DRAG_FRAMES)));
        Push(InputEvent.PointerUp(PointerButton.Left, to));
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Wheel(int notches) => Push(InputEvent.WheelBy(notches));

    /// <summary>Moves the pointer to a screen point (pixels from the bottom-left).</summary>
    public void MoveTo(Vector2 point) => Push(InputEvent.PointerMove(point));

    /// <summary>Whether a player sees what reads as the words or what the path names.</summary>
    public bool IsShowing(string labelOrPath) => UITargets.Candidates(labelOrPath).Any(UITargets.IsShowing);

    /// <summary>The words the label at a path (or the first label inside it) shows, without markup.</summary>
    public string TextOf(string path)
    {
        var o = UITargets.FindOrThrow(path);
        var label = o.GetComponent<UILabel>() ?? o.GetComponentInChildren<UILabel>(includeInactive: false)
            ?? throw new DriverException($"\"{UIScene.PathOf(o)}\" shows no text.");
        return VisibleText.Of(label);
    }

    /// <summary>
    /// Where a click on the target would land, in pixels from the bottom-left, once it can be clicked; refuses as
    /// <see cref="Click(string)"/> does.
    /// </summary>
    public Vector2 PointOf(string labelOrPath) => PointOf(() => UITargets.Find(labelOrPath), () => labelOrPath);

    /// <summary>Where a click on that very object would land, once it can be clicked; refuses as the other does.</summary>
    public Vector2 PointOf(SceneObject target) =>
        PointOf(() => target, () => UIScene.PathOf(UITargets.ClickableOf(target)));

    /// <summary>
    /// Waits, stepping frames, until what <paramref name="find"/> returns each frame can be clicked and stands where
    /// it stood the frame before, and gives that point; otherwise throws, naming the target.
    /// </summary>
    private Vector2 PointOf(Func<SceneObject?> find, Func<string> name)
    {
        var patience = Frames(PATIENCE_SECONDS);
        string? reason = null;
        var point = Vector2.Zero;
        var last = new Vector2(float.NaN);
        for (var frame = 0; frame <= patience; frame++)
        {
            var found = find();
            if (found is null)
                reason = "is not on the screen";
            else if ((reason = UITargets.WhyNotClickable(UITargets.ClickableOf(found), out point)) is null && point == last)
                return point;
            last = reason is null ? point : new Vector2(float.NaN);
            if (frame < patience)
                Step();
        }
        throw new DriverException($"Cannot click \"{name()}\": it {reason ?? "keeps moving"}.");
    }

    /// <summary>Queues an input event and runs the frame it arrives in, so each event has a frame of its own.</summary>
    private void Push(InputEvent e)
    {
        Host.Push(e);
        Step();
    }

    /// <summary>The frames that much game time takes.</summary>
    public int Frames(double seconds) => (int)Math.Ceiling(seconds / Host.StepSeconds);
}
