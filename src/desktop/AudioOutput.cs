using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>
/// Plays the mixer through the default audio device. A thread of our own mixes a little ahead into the device's
/// stream, which the device drains on its own native thread. That thread never waits on the game: while a full
/// collection of the heap or a long frame holds every managed thread, the device plays from what is queued, so the
/// sound does not stutter. Without a device the game runs silently: the mix is still pulled, a frame's worth at a
/// time, and dropped, so sounds end on time.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkFrames = 1024;
    private const int BytesPerFrame = sizeof(float) * AudioClip.Channels;

    /// <summary>
    /// Sound kept queued ahead of the device: longer than the longest pause a full collection makes on a big tower
    /// (some 60 ms), short enough that a click is heard with its button.
    /// </summary>
    public const double AheadSeconds = 0.1;

    private const int AheadFrames = (int)(AheadSeconds * AudioMixer.SampleRate);
    private const int FeedMilliseconds = 4;

    private readonly SDL_AudioStream* _stream;
    private readonly SilentOutput _silent = new();
    private readonly float[] _chunk = new float[ChunkFrames * AudioClip.Channels];
    private readonly Thread? _feeder;
    private volatile bool _stopping;
    private volatile Exception? _failure;

    // How steadily the device was fed, for the log at the end: a queue that ran dry is sound the player did not hear.
    private long _feeds;
    private int _lowestQueued = int.MaxValue;
    private long _longestMix;

    private AudioOutput(SDL_AudioStream* stream)
    {
        _stream = stream;
        if (stream == null)
            return;
        _feeder = new Thread(Feed) { IsBackground = true, Name = "Audio mix", Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    public bool Available => _stream != null;

    public static AudioOutput Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent($"no audio system ({SDL_GetError()})");
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream == null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return Silent($"no audio device ({reason})");
        }
        var output = new AudioOutput(stream);
        SDL_ResumeAudioStreamDevice(stream);
        EngineConsole.Info($"Audio plays through the \"{SDL_GetCurrentAudioDriver()}\" driver");
        return output;
    }

    /// <summary>Called once a frame on the main thread.</summary>
    public void AfterFrame(double seconds)
    {
        if (_failure is { } failure)
        {
            _failure = null;
            // Told on the game's own thread, as the game then tells the player; the sound stays off.
            EngineConsole.Exception("Mixing sound failed", failure);
        }
        if (!Available)
            _silent.Advance(seconds);
    }

    public void Dispose()
    {
        if (_stream == null)
            return;
        _stopping = true;
        _feeder?.Join();
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var lowest = _lowestQueued == int.MaxValue ? 0 : _lowestQueued;
        EngineConsole.Info(string.Create(CultureInfo.InvariantCulture,
            $"Audio: fed the device {_feeds} times; its queue ran as low as {lowest * 1000.0 / AudioMixer.SampleRate:0.0} ms " +
            $"of the {AheadSeconds * 1000:0} ms kept ahead; the longest mix took {_longestMix * 1000.0 / Stopwatch.Frequency:0.00} ms"));
    }

    private static AudioOutput Silent(string reason)
    {
        EngineConsole.Info($"Audio: {reason}; the game runs silently");
        return new AudioOutput(null);
    }

    /// <summary>Tops the device's queue up to <see cref="AheadFrames"/> every few milliseconds until disposed.</summary>
    private void Feed()
    {
        try
        {
            while (!_stopping)
            {
                var queued = SDL_GetAudioStreamQueued(_stream) / BytesPerFrame;
                // The first top-up starts from empty; after it, how low the queue got is how close the sound came to a gap.
                if (_feeds++ > 0)
                    _lowestQueued = Math.Min(_lowestQueued, queued);
                var start = Stopwatch.GetTimestamp();
                for (var wanted = AheadFrames - queued; wanted > 0; wanted -= ChunkFrames)
                {
                    var frames = Math.Min(wanted, ChunkFrames);
                    AudioMixer.Render(_chunk.AsSpan(0, frames * AudioClip.Channels));
                    fixed (float* samples = _chunk)
                        SDL_PutAudioStreamData(_stream, (IntPtr)samples, frames * BytesPerFrame);
                }
                _longestMix = Math.Max(_longestMix, Stopwatch.GetTimestamp() - start);
                Thread.Sleep(FeedMilliseconds);
            }
        }
        catch (Exception e)
        {
            _failure ??= e;
        }
    }
}
