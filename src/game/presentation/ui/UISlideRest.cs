using System.Numerics;

namespace Game.UI;

/// <summary>Where a sliding UI object comes to rest when its current slide ends, and where it sits when in place.</summary>
public sealed class UISlideRest : Component
{
    private Tween? _slide;
    private Vector3 _from;
    private Vector3 _rest;
    private bool _away;

    private bool sliding => _slide is { IsRunning: true };

    /// <summary>The end of the running slide; with none running, where the object is now.</summary>
    public Vector3 restingPosition => sliding ? _rest : Owner.LocalPosition;

    /// <summary>
    /// Where the object belongs when it is in place: the start of a running slide away, else where it rests. A panel
    /// called back while it is still leaving returns there, not to the end of the slide it interrupted.
    /// </summary>
    public Vector3 homePosition => sliding && _away ? _from : restingPosition;

    internal void Track(Tween slide, Vector3 from, Vector3 rest, bool away)
    {
        _slide = slide;
        _from = from;
        _rest = rest;
        _away = away;
    }
}
