using System.Numerics;

namespace Game.UI;

/// <summary>
/// The harbour city behind the main menu on a clear day: the sky, a pale row of distant towers, the low roofs and
/// nearer blocks along the quay, a crane, and the water with boats. Clouds drift and the boats rock and cross slowly,
/// on real time, so the scene moves while the game clock stands still. The scene is laid out for a view 900 units
/// high and follows the main camera wherever it is and however far it looks, so the camera is left alone.
/// </summary>
public sealed partial class MainMenuBackdrop : Component, IUpdatable
{
    public const string OBJECT_NAME = "Main Menu Backdrop";

    /// <summary>Half the height of the view the scene is laid out for: one unit to a unit of the 1600 by 900 design.</summary>
    private const float VIEW_HALF_HEIGHT = 450f;

    /// <summary>Things that drift leave on one side and come back on the other, past the widest window's edge.</summary>
    private const float WRAP_HALF_WIDTH = 1500f;

    private readonly List<Drifter> _drifters = [];
    private readonly List<Rocker> _rockers = [];
    private float _seconds;

    /// <summary>Something that moves sideways at a steady speed and wraps around.</summary>
    private sealed record Drifter(SceneObject Sprite, float Speed, float HalfWidth);

    /// <summary>A boat that bobs and tilts on the swell about where it was put.</summary>
    private sealed record Rocker(SceneObject Sprite, float RestY, float Phase, float Height);

    /// <summary>Builds the scene under a new root object and points the main camera at it.</summary>
    public static MainMenuBackdrop Create()
    {
        var root = new SceneObject(OBJECT_NAME);
        var backdrop = root.AddComponent<MainMenuBackdrop>();
        backdrop.Compose();
        return backdrop;
    }

    /// <summary>Removes the scene.</summary>
    public void Remove() => SceneObject.Destroy(Owner);

    public void Update()
    {
        FollowCamera();
        var dt = Time.unscaledDeltaTime;
        _seconds += dt;
        foreach (var drifter in _drifters)
            Drift(drifter, dt);
        foreach (var rocker in _rockers)
            Rock(rocker, _seconds);
    }

    private static void Drift(Drifter drifter, float dt)
    {
        var p = drifter.Sprite.LocalPosition;
        p.X += drifter.Speed * dt;
        var limit = WRAP_HALF_WIDTH + drifter.HalfWidth;
        if (p.X > limit)
            p.X -= 2f * limit;
        else if (p.X < -limit)
            p.X += 2f * limit;
        drifter.Sprite.LocalPosition = p;
    }

    private static void Rock(Rocker rocker, float seconds)
    {
        var angle = seconds * SWELL_RATE + rocker.Phase;
        var p = rocker.Sprite.LocalPosition;
        p.Y = rocker.RestY + MathF.Sin(angle) * rocker.Height;
        rocker.Sprite.LocalPosition = p;
        rocker.Sprite.LocalRotation = MathF.Sin(angle - 0.8f) * SWELL_TILT_DEGREES;
    }

    /// <summary>Centres the scene on the camera and scales it to fill the camera's view.</summary>
    private void FollowCamera()
    {
        if (Camera.main is not { } camera || camera.orthographicSize <= 0f)
            return;
        var centre = camera.Owner.Position;
        var scale = camera.orthographicSize / VIEW_HALF_HEIGHT;
        Owner.LocalPosition = new Vector3(centre.X, centre.Y, 0f);
        Owner.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>A frame of an atlas at its own size times a scale, its bottom edge at <paramref name="bottom"/>.</summary>
    private SceneObject? Place(MenuAtlas? atlas, string frame, float x, float bottom, float z, float scale = 1f,
        bool mirrored = false)
    {
        if (atlas == null)
            return null;
        if (!atlas.TryGetFrame(frame, out var f))
        {
            Logger.Warning($"The atlas \"{atlas.name}\" has no frame \"{frame}\"");
            return null;
        }
        var size = atlas.SizeOf(frame) * scale;
        var quad = new SceneObject(frame, Owner)
        {
            LocalPosition = new Vector3(x, bottom + size.Y / 2f, z),
            LocalScale = new Vector3(mirrored ? -size.X : size.X, size.Y, 1f),
        };
        var renderer = quad.AddComponent<QuadRenderer>();
        renderer.material = f.Material;
        renderer.mesh.SetUV(0, f.UVs());
        return quad;
    }

    /// <summary>A plain band of colour across the scene, fading from its bottom colour to its top colour.</summary>
    private void Band(string name, float top, float bottom, float z, Color color, Color? topColor = null)
    {
        var quad = new SceneObject(name, Owner)
        {
            LocalPosition = new Vector3(0f, (top + bottom) / 2f, z),
            LocalScale = new Vector3(2f * WRAP_HALF_WIDTH, top - bottom, 1f),
        };
        var renderer = quad.AddComponent<QuadRenderer>();
        renderer.material = new Material(name, kind: MaterialKind.Unlit);
        renderer.mesh.SetUV(0, [new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)]);
        var upper = topColor ?? color;
        renderer.mesh.SetColors([color, upper, color, upper]);
    }

    private void AddDrifter(SceneObject? sprite, float speed)
    {
        if (sprite != null)
            _drifters.Add(new Drifter(sprite, speed, MathF.Abs(sprite.LocalScale.X) / 2f));
    }

    private void AddRocker(SceneObject? sprite, float phase, float height)
    {
        if (sprite != null)
            _rockers.Add(new Rocker(sprite, sprite.LocalPosition.Y, phase, height));
    }
}
