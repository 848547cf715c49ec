using System.Numerics;

namespace Game.Presentation;

/// <summary>
/// Draws an entity: its animated image on the entity's own quad, or the pieces of its layout on child quads, placed
/// at a depth taken from the image's layer plus a small wobble that keeps overlapping sprites of one layer apart.
/// </summary>
public partial class SpriteComponent : BaseComponent, IUpdatable
{
    public const string DEFAULT_ANIMATION = "default";
    public const LayoutType DEFAULT_LAYOUT = LayoutType.Open;
    public const string BORDER_ASSET = "Unit Border";
    public const int MAXID_ENTITIES = 10000;
    public const int MAXID_WALLS = 1000;
    public const float WOBBLE_RANGE = 0.5f;

    /// <summary>Half a texel of a 256-wide palette row.</summary>
    public const float HALF_PIXEL = 0.001953125f;

    private const float SIM_SECONDS_PER_GAME_HOUR = GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;

    private string? _animname;
    private AnimationState? _currsprite;
    private AnimationState? _currmask;
    private float _secondsToNextRandomSprite = float.PositiveInfinity;
    private bool _hasanimations;
    private bool _hasanimatedlayouts;
    private Vector2 _rawpos;
    private Vector3 _scale = Vector3.One;
    private AnimationLayer _layerOverride;
    private bool _hasLayerOverride;
    private bool _recoloring;
    private float _shaderhighlight;
    private float _shadermaxalpha = 1;
    private float _grimealpha;

    public readonly VisibilityStack vis = new();

    private QuadRenderer? _renderer;
    private Mesh? _mesh;

    /// <summary>The section that made the component, when it is a sprite section.</summary>
    public new SpriteConfig? config => base.config as SpriteConfig;

    public QuadRenderer? renderer => _renderer;

    /// <summary>The frame state of the entity's own quad.</summary>
    public AnimationState? currentSprite => _currsprite;

    public bool recoloring => _recoloring;

    public float highlight => _shaderhighlight;

    public float maxalpha => _shadermaxalpha;

    public float grimealpha => _grimealpha;

    private static MaterialManager Materials => Game.ctx!.materials!;

    public override void OnAfterCreated(Entity entity, BaseConfig config)
    {
        base.OnAfterCreated(entity, config);
        _renderer = Owner.GetComponent<QuadRenderer>() ?? Owner.AddComponent<QuadRenderer>();
        _mesh = _renderer.mesh;
        // Nothing is drawn until a frame of the atlas is chosen.
        _mesh.SetUV(0, []);
        _hasanimations = this.config?.hasanimations == true;
        RefreshSkipping();
        _currsprite = Materials.animStates.Allocate();
        _currsprite.SetCaches(_renderer, _mesh);
        _currmask = Materials.animStates.Allocate();
        _currmask.SetCaches(_renderer, _mesh);
        if (_hasanimations)
            SetAnimation(DEFAULT_ANIMATION, true, null);
        if (this.config?.haslayouts == true)
        {
            _renderer.Enabled = false;
            ActivateLayout(DEFAULT_LAYOUT);
        }
        ClearColor();
        _shaderhighlight = 0;
        RefreshShaderValues();
    }

    public override void OnBeforeDestroyed()
    {
        ShutDownLayouts();
        if (Game.ctx?.materials is { initialized: true } materials)
        {
            if (_currsprite != null)
                materials.animStates.Free(_currsprite);
            if (_currmask != null)
                materials.animStates.Free(_currmask);
        }
        _currsprite = null;
        _currmask = null;
        base.OnBeforeDestroyed();
    }

    protected override void Start() => UpdateFrame();

    /// <summary>
    /// A still image with still layout pieces has nothing to step, and is passed by in the frame's updates: most of
    /// a tower's walls and rooms. An animation is still once it shows a single frame for good (its time left and
    /// the time to its next pick are endless, and the mask agrees); choosing another wakes it.
    /// </summary>
    private void RefreshSkipping() => SkippingUpdates = !_hasanimatedlayouts && IsImageStill();

    private bool IsImageStill()
    {
        if (!_hasanimations || _currsprite is not { isValid: true } sprite)
            return true;
        return float.IsPositiveInfinity(sprite.dtleft) && float.IsPositiveInfinity(_secondsToNextRandomSprite)
            && _currmask is { } mask && mask.frame == sprite.frame && float.IsPositiveInfinity(mask.dtleft);
    }

    public void Update() => UpdateAnimations(Game.ctx?.clock?.deltaTimeSim ?? 0);

    /// <summary>Steps the image and the animated layout pieces by that many simulation seconds.</summary>
    public void UpdateAnimations(float dt)
    {
        if (_hasanimations && _currsprite is { isValid: true } sprite)
        {
            var stepped = sprite.AdvanceFrame(dt);
            _currmask!.CopyFrameState(sprite);
            if (stepped)
                UpdateFrame();
            _secondsToNextRandomSprite -= dt;
            if (_secondsToNextRandomSprite <= 0)
            {
                _secondsToNextRandomSprite = MathF.Max(
                    _secondsToNextRandomSprite + sprite.anim!.playhours * SIM_SECONDS_PER_GAME_HOUR, 0);
                PickNewSprite(null);
            }
        }
        if (_hasanimatedlayouts)
            AdvanceLayoutPieces(dt);
        RefreshSkipping();
    }
}
