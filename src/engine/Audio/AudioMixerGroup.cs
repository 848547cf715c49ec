namespace Talvoren.Engine;

/// <summary>A bus of the mixer with its own volume, set in decibels through its exposed parameter.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, string parameter)
    {
        this.name = name;
        this.parameter = parameter;
    }

    public string name { get; }

    /// <summary>The name <see cref="AudioMixer.SetFloat"/> knows this group's volume by.</summary>
    public string parameter { get; }

    /// <summary>The group's volume in decibels; 0 leaves sounds as they are.</summary>
    public float decibels { get; private set; }

    /// <summary>The linear gain for <see cref="decibels"/>, read by the mixing thread.</summary>
    internal float Gain { get; private set; } = 1f;

    internal void SetDecibels(float value)
    {
        decibels = value;
        Gain = Decibels.ToGain(value);
    }

    public override string ToString() => name;
}
