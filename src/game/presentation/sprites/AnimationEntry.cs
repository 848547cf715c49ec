namespace Game.Presentation;

/// <summary>One image: a variant of a sprite's animation, or one piece of a layout.</summary>
public class AnimationEntry
{
    /// <summary>Game hours from which a variant plays for ever.</summary>
    public const float PLAY_FOREVER_HOURS = 32767;

    /// <summary>The world depth of each layer; smaller lies nearer the camera. The order is not the enum's.</summary>
    public static readonly IReadOnlyDictionary<AnimationLayer, float> depths =
        new Dictionary<AnimationLayer, float>(AnimationLayerComparer.Instance)
        {
            [AnimationLayer.BackdropFar] = 500,
            [AnimationLayer.BackdropClouds] = 499,
            [AnimationLayer.BackdropBedrock] = 111,
            [AnimationLayer.BackdropGround] = 110,
            [AnimationLayer.BackdropRocks] = 109,
            [AnimationLayer.BackdropPipe] = 108,
            [AnimationLayer.RightEndcap] = 105,
            [AnimationLayer.LotOverlay] = 100,
            [AnimationLayer.EmptyFloor] = 90,
            [AnimationLayer.LeftEndcap] = 70,
            [AnimationLayer.Wallpaper] = 50,
            [AnimationLayer.Grime] = 45,
            [AnimationLayer.Worker] = 40,
            [AnimationLayer.Deco] = 30,
            [AnimationLayer.Walker] = 20,
            [AnimationLayer.Foreground] = 10,
            [AnimationLayer.Border] = 25,
            [AnimationLayer.GridOverlay] = 0,
            [AnimationLayer.FrontCloset] = -50,
            [AnimationLayer.MobileCursorBG] = -45,
            [AnimationLayer.MobileCursor] = -50,
            [AnimationLayer.Pipes] = -50,
            [AnimationLayer.Cursor] = -100,
        };

    /// <summary>The atlas; <see cref="MaterialName.NONE"/> takes the sprite section's.</summary>
    public MaterialName atlas = MaterialName.NONE;
    public AnimationLayer layer = AnimationLayer.Wallpaper;
    public string? img;
    public string? mask;
    public float dx;
    public float dy;
    public int framecount = 1;

    /// <summary>Frames per simulation second; 0 is a still image.</summary>
    public float fps;

    /// <summary>Game hours before the sprite picks another variant of the same animation.</summary>
    public float playhours = PLAY_FOREVER_HOURS;
    public bool hflip;

    /// <summary>Keeps full brightness when its sprite is tinted with the emissive check.</summary>
    public bool emissive;

    private float _cachedLayer;
    private AnimationLayer _cachedFor;
    private bool _hasCached;

    /// <summary>The depth of <see cref="layer"/>, looked up once.</summary>
    public float layerdepth
    {
        get
        {
            if (!_hasCached || _cachedFor != layer)
            {
                _cachedLayer = FindDepth(layer);
                _cachedFor = layer;
                _hasCached = true;
            }
            return _cachedLayer;
        }
    }

    public bool IsPlayingForever => playhours >= PLAY_FOREVER_HOURS;

    public static float FindDepth(AnimationLayer layer)
    {
        if (depths.TryGetValue(layer, out var depth))
            return depth;
        Logger.Warning("Unknown animation layer: " + (int)layer);
        return 0;
    }

    public MaterialName FindAtlas(SpriteConfig? config) =>
        atlas != MaterialName.NONE || config == null ? atlas : config.atlas;

    public override string ToString() => "[AnimationEntry img=" + img + "]";
}
