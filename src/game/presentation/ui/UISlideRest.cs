using System.Numerics;

namespace Game.UI;

/// <summary>Where a sliding UI object comes to rest when its current slide ends.</summary>
public sealed class UISlideRest : Component
{
    private Tween? _slide;
    private Vector3 _rest;

    /// <summary>The end of the running slide; with none running, where the object is now.</summary>
    public Vector3 restingPosition => _slide is { IsRunning: true } ? _rest : Owner.LocalPosition;

    internal void Track(Tween slide, Vector3 rest)
    {
        _slide = slide;
        _rest = rest;
    }
}
