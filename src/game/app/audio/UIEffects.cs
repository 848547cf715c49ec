namespace Game.Services;

/// <summary>One effect and the clip it plays.</summary>
public readonly record struct UIEffectClip(UIEffectType fx, AudioClip? clip);

/// <summary>Effect types compared by value, hashed by value.</summary>
public sealed class UIEffectTypeComparator : IEqualityComparer<UIEffectType>
{
    public static readonly UIEffectTypeComparator Instance = new();

    public bool Equals(UIEffectType x, UIEffectType y) => x == y;

    public int GetHashCode(UIEffectType obj) => (int)obj;
}

/// <summary>
/// An effect source: its own audio source and a table from effect to clip. An effect whose clip is not baked yet
/// is still this source's to play, silently.
/// </summary>
public sealed class UIEffects : Component
{
    public static readonly UIEffectType[] CONSTRUCTION_SNAP =
        [UIEffectType.ConstructionSnap1, UIEffectType.ConstructionSnap2, UIEffectType.ConstructionSnap3, UIEffectType.ConstructionSnap4];

    public static readonly UIEffectType[] BULLDOZER_SNAP =
        [UIEffectType.BulldozerSnap1, UIEffectType.BulldozerSnap2, UIEffectType.BulldozerSnap3, UIEffectType.BulldozerSnap4];

    public static readonly UIEffectType[] ADDPOWER_SNAP =
        [UIEffectType.AddPowerSnap1, UIEffectType.AddPowerSnap2, UIEffectType.AddPowerSnap3, UIEffectType.AddPowerSnap4];

    public static readonly UIEffectType[] ADDPHONE_SNAP =
        [UIEffectType.AddPhoneSnap1, UIEffectType.AddPhoneSnap2, UIEffectType.AddPhoneSnap3, UIEffectType.AddPhoneSnap4];

    public static readonly UIEffectType[] ADDCABLE_SNAP =
        [UIEffectType.AddCableSnap1, UIEffectType.AddCableSnap2, UIEffectType.AddCableSnap3, UIEffectType.AddCableSnap4];

    public static readonly UIEffectType[] ADDWATER_SNAP =
        [UIEffectType.AddWaterSnap1, UIEffectType.AddWaterSnap2, UIEffectType.AddWaterSnap3, UIEffectType.AddWaterSnap4];

    public static readonly UIEffectType[] ADDGAS_SNAP =
        [UIEffectType.AddGasSnap1, UIEffectType.AddGasSnap2, UIEffectType.AddGasSnap3, UIEffectType.AddGasSnap4];

    public static readonly UIEffectType[] ADDHVAC_SNAP =
    [
        UIEffectType.AddHVACSnap1, UIEffectType.AddHVACSnap2, UIEffectType.AddHVACSnap3, UIEffectType.AddHVACSnap4,
        UIEffectType.AddHVACSnap5,
    ];

    public static readonly UIEffectType[] DESTROY_MAJOR =
        [UIEffectType.DestroyDeleteMajor1, UIEffectType.DestroyDeleteMajor2, UIEffectType.DestroyDeleteMajor3];

    public static readonly UIEffectType[] DESTROY_MINOR =
        [UIEffectType.DestroyDeleteMinor1, UIEffectType.DestroyDeleteMinor2, UIEffectType.DestroyDeleteMinor3];

    /// <summary>The effects of this source, filled by the scene; each effect at most once.</summary>
    public List<UIEffectClip> Clips = [];

    private Dictionary<UIEffectType, AudioClip?>? _clips;

    public AudioSource? source { get; private set; }

    protected override void Start() => Build();

    private void Build()
    {
        source = Owner.GetComponent<AudioSource>();
        _clips = new Dictionary<UIEffectType, AudioClip?>(UIEffectTypeComparator.Instance);
        foreach (var entry in Clips)
            _clips.TryAdd(entry.fx, entry.clip);
    }

    /// <summary>Plays the effect once when this source has it; false when it does not.</summary>
    public bool PlayFX(UIEffectType fx)
    {
        if (_clips == null)
            Build();
        if (!_clips!.TryGetValue(fx, out var clip))
            return false;
        source?.PlayOneShot(clip);
        return true;
    }
}
