/*
 * Plays a random horn, then waits in a routine that calls PlayHorns again, so one outside call
 * keeps the horns going until the component is no longer live.
 */
using System.Collections;

namespace Game.Services;

/// <summary>Car horns from the street now and then, each at its own loudness and place left to right.</summary>
public sealed class SFXRandomizer : Component
{
    public AudioSource? Horns;
    public List<AudioClip> HornClip = [];
    public int waitTime;
    public int minTime = SoundTable.HORN_MIN_TIME;
    public int maxTime = SoundTable.HORN_MAX_TIME;
    public float minVolume = SoundTable.HORN_MIN_VOLUME;
    public float maxVolume = SoundTable.HORN_MAX_VOLUME;

    private readonly Xorshift _rng = new();
    private Routine? _next;

    protected override void Awake()
    {
        _rng.Init(Engine.IsBooted ? Engine.Seed ^ 0x5f3759df : 1);
        waitTime = _rng.Generate(minTime, maxTime);
    }

    public void PlayHorns()
    {
        if (!IsLive)
            return;
        // Without a source or clips this round is silent, but the next is still scheduled.
        if (Horns != null && HornClip.Count > 0)
        {
            Horns.volume = _rng.Generate(minVolume, maxVolume);
            Horns.panStereo = _rng.Generate(-1f, 1f);
            Horns.clip = _rng.PickElement(HornClip);
            Horns.Play();
        }
        // An extra call replaces the pending wait, so two chains never run at once.
        if (_next != null)
            StopRoutine(_next);
        _next = StartRoutine(Again());
    }

    private IEnumerator Again()
    {
        yield return new WaitForSeconds(waitTime);
        // Cleared first so PlayHorns does not stop the routine it runs in.
        _next = null;
        PlayHorns();
    }
}
