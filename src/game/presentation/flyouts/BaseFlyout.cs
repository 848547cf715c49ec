using System.Numerics;

namespace Game.UI;

/// <summary>A short-lived mark on the interface that follows a point of the world while it moves and fades.</summary>
public abstract class BaseFlyout : IObjectPoolElement
{
    public UIAsset type;
    public SceneObject? go;

    /// <summary>Where it starts and how far it moves over its life, in world units.</summary>
    public Vector2 start;
    public Vector2 delta;
    public float duration;
    public float p;

    public abstract void Reset();

    public abstract void InitializeObject(SceneObject? container);

    public abstract void ReleaseObject();

    public void Start(Vector2 position, float seconds, float dy) => Start(position, seconds, new Vector2(0, dy));

    public void Start(Vector2 position, float seconds, Vector2 delta)
    {
        start = position;
        this.delta = delta;
        duration = seconds;
        p = 0;
    }

    /// <summary>Moves on by real seconds and follows its world point through the camera.</summary>
    public virtual void Update(float dt)
    {
        p = duration > 0 ? Math.Clamp(p + dt / duration, 0, 1) : 1;
        var world = start + p * delta;
        if (go?.GetComponent<UIRect>() is not { } rect || Game.serv?.camera is not { } camera)
            return;
        var screen = camera.WorldToScreenPos(world);
        var scale = Canvas.Of(go)?.scaleFactor ?? 1;
        rect.anchoredPosition = new Vector2(screen.X, screen.Y) / scale;
        go.LocalPosition = go.LocalPosition with { Z = 0 };
    }

    public float GetProgress() => p;

    public bool IsExpired() => p >= 1;
}
