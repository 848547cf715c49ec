namespace Talvoren.Engine.Tests;

/// <summary>A headless engine with a silent, freshly reset mixer, and helpers to make clips and hear the mix.</summary>
public abstract class AudioTest : EngineTest
{
    protected static readonly float MinusThreeDbfs = MathF.Pow(10f, -3f / 20f);

    protected AudioTest() => AudioMixer.Reset();

    public override void Dispose()
    {
        AudioMixer.Reset();
        base.Dispose();
    }

    protected static float[] Render(int frames)
    {
        var buffer = new float[frames * 2];
        AudioMixer.Render(buffer);
        return buffer;
    }

    /// <summary>Renders in blocks of the given sizes, one after another, as a device asking for odd amounts would.</summary>
    protected static float[] RenderInBlocks(params int[] blockFrames)
    {
        var all = new List<float>();
        foreach (var frames in blockFrames)
            all.AddRange(Render(frames));
        return [.. all];
    }

    protected static AudioClip Constant(float left, float right, int frames) =>
        AudioClip.FromSamples("constant", Enumerable.Range(0, frames).SelectMany(_ => new[] { left, right }).ToArray());

    protected static AudioClip Sine(float hertz, float amplitude, int frames) =>
        AudioClip.FromSamples("sine", Enumerable.Range(0, frames).Select(n => SineAt(hertz, amplitude, n)).ToArray(),
            channels: 1);

    protected static float SineAt(float hertz, float amplitude, int frame) =>
        amplitude * MathF.Sin(2 * MathF.PI * hertz * frame / AudioClip.Frequency);

    protected static AudioSource Source(AudioMixerGroup? group = null, float volume = 1f, bool loop = false)
    {
        var source = new SceneObject("speaker").AddComponent<AudioSource>();
        source.group = group;
        source.volume = volume;
        source.loop = loop;
        return source;
    }

    protected static float Peak(float[] samples) => samples.Max(Math.Abs);
}
