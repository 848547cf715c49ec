using System.Numerics;

namespace Game.Presentation;

/// <summary>
/// Keeps the particles of a weather effect their own shape however wide the effect is scaled: the emitter below
/// stands at a fixed width-to-height ratio in the world, and its birth box covers the effect's whole width and the
/// whole fall from the effect down to the street, so that rain fills the sky at once.
/// </summary>
public sealed class StretchedParticles : Component, IUpdatable
{
    /// <summary>The particle's width over its height.</summary>
    public float aspect = 1;

    /// <summary>The effect's width in world units at a scale of 1.</summary>
    public float width = 500;

    public ParticleSystem? particles;

    private Vector3 _fittedScale;
    private float _fittedHeight = float.NaN;

    protected override void OnEnable() => Fit();

    public void Update() => Fit();

    public void Fit()
    {
        if (particles == null)
            return;
        var scale = Owner.WorldScale;
        var height = Owner.Position.Y;
        if (scale == _fittedScale && height == _fittedHeight)
            return;
        _fittedScale = scale;
        _fittedHeight = height;
        var sx = scale.X == 0 ? 1 : scale.X;
        var emitter = particles.Owner;
        emitter.LocalScale = new Vector3(aspect / sx, 1, 1);
        emitter.LocalPosition = new Vector3(0, -height / 2, 0);
        particles.shapeSize = new Vector2(width * sx / aspect, MathF.Max(height, 0));
    }
}
