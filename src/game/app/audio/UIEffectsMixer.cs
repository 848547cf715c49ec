namespace Game.Services;

/// <summary>Plays each interface effect on the first effect source that has it, and the voices of people.</summary>
public sealed class UIEffectsMixer : Component
{
    public const string OBJECT_NAME = "UI FX All";

    // Asked in this order.
    public AudioSource? ClickFX;
    public AudioSource? EventFX;
    public AudioSource? BuildFX;
    public AudioSource? UIFX;
    public AudioSource? CharacterFX;

    private List<UIEffects>? _allUIFX;

    public CharacterEffects? charFX { get; private set; }

    public IReadOnlyList<UIEffects> allUIFX => _allUIFX ??= Collect();

    public int allFXCount => allUIFX.Count;

    protected override void Start() => _allUIFX = Collect();

    private List<UIEffects> Collect()
    {
        charFX = CharacterFX?.Owner.GetComponent<CharacterEffects>();
        var all = new List<UIEffects>();
        foreach (var source in TypeUtils.GetMemberInstances<AudioSource>(this))
        {
            if (source?.Owner.GetComponent<UIEffects>() is { } fx)
                all.Add(fx);
        }
        return all;
    }

    public void PlayUIFX(UIEffectType fx)
    {
        foreach (var source in allUIFX)
        {
            if (source.PlayFX(fx))
                return;
        }
        Logger.Warning("No AudioClip registered for UI effect: " + fx);
    }

    /// <summary>A person's voice; anything that is not a person says nothing.</summary>
    public void PlayCharacterFX(Entity entity, bool happy)
    {
        if (entity.data?.peep is not { } peep)
            return;
        _ = allUIFX;
        charFX?.PlayCharacterFX(peep.gender == Gender.M, entity.config?.peep?.child == true, happy, entity.id);
    }
}
