namespace Game.Services;

/// <summary>
/// The murmurs of people: glad when clicked, grumpy when unhappy, by child, woman or man. A voice whose clip is not
/// baked keeps its place in its list as a silent one, so every person's voice stays the same once it is.
/// </summary>
public sealed class CharacterEffects : Component
{
    public const uint SHUFFLE_SEED = 1;

    public List<AudioClip?> ChildClick = [];
    public List<AudioClip?> ChildUnhappy = [];
    public List<AudioClip?> FemaleClick = [];
    public List<AudioClip?> FemaleUnhappy = [];
    public List<AudioClip?> MaleClick = [];
    public List<AudioClip?> MaleUnhappy = [];

    private bool _started;

    public AudioSource? source { get; private set; }

    protected override void Start() => Prepare();

    // One generator with a fixed seed shuffles the six lists in turn, so every run gives each person the same voice.
    private void Prepare()
    {
        if (_started)
            return;
        _started = true;
        source = Owner.GetComponent<AudioSource>();
        var rng = new Xorshift();
        rng.Init(SHUFFLE_SEED);
        foreach (var list in new[] { ChildClick, ChildUnhappy, FemaleClick, FemaleUnhappy, MaleClick, MaleUnhappy })
            rng.Shuffle(list);
    }

    /// <summary>The list a person's voice comes from; a child's goes before the gender.</summary>
    public List<AudioClip?> ListFor(bool male, bool child, bool happy) => (happy, child, male) switch
    {
        (true, true, _) => ChildClick,
        (true, false, true) => MaleClick,
        (true, false, false) => FemaleClick,
        (false, true, _) => ChildUnhappy,
        (false, false, true) => MaleUnhappy,
        _ => FemaleUnhappy,
    };

    /// <summary>Plays the person's own voice of the list: the same for the same id.</summary>
    public void PlayCharacterFX(bool male, bool child, bool happy, int id)
    {
        Prepare();
        var list = ListFor(male, child, happy);
        if (list.Count == 0)
        {
            Logger.Warning($"Invalid character fx for params M{male} C{child} H{happy} I{id}");
            return;
        }
        source?.PlayOneShot(list[(int)((uint)id % (uint)list.Count)]);
    }
}
