using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>
/// Plays the mixer through the default audio device, which pulls from it on a thread of its own. Without a device
/// the game runs silently: the mix is still pulled, a frame's worth at a time, and dropped, so sounds end on time.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkFrames = 1024;
    private const int BytesPerFrame = sizeof(float) * AudioClip.Channels;

    // Filled by the device thread only.
    private static readonly float[] s_chunk = new float[ChunkFrames * AudioClip.Channels];
    private static string? s_deviceThreadFailure;

    private readonly SDL_AudioStream* _stream;
    private readonly SilentOutput _silent = new();

    private AudioOutput(SDL_AudioStream* stream) => _stream = stream;

    public bool Available => _stream != null;

    public static AudioOutput Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent($"no audio system ({SDL_GetError()})");
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, IntPtr.Zero);
        if (stream == null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return Silent($"no audio device ({reason})");
        }
        SDL_ResumeAudioStreamDevice(stream);
        EngineConsole.Info($"Audio plays through the \"{SDL_GetCurrentAudioDriver()}\" driver");
        return new AudioOutput(stream);
    }

    /// <summary>Called once a frame on the main thread.</summary>
    public void AfterFrame(double seconds)
    {
        if (s_deviceThreadFailure is { } failure)
        {
            s_deviceThreadFailure = null;
            EngineConsole.Error($"Mixing sound failed: {failure}");
        }
        if (!Available)
            _silent.Advance(seconds);
    }

    public void Dispose()
    {
        if (_stream == null)
            return;
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static AudioOutput Silent(string reason)
    {
        EngineConsole.Info($"Audio: {reason}; the game runs silently");
        return new AudioOutput(null);
    }

    /// <summary>The device thread asks for more sound; nothing may be thrown back into it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        try
        {
            var frames = additionalBytes / BytesPerFrame;
            while (frames > 0)
            {
                var chunk = Math.Min(frames, ChunkFrames);
                AudioMixer.Render(s_chunk.AsSpan(0, chunk * AudioClip.Channels));
                fixed (float* samples = s_chunk)
                    SDL_PutAudioStreamData(stream, (IntPtr)samples, chunk * BytesPerFrame);
                frames -= chunk;
            }
        }
        catch (Exception e)
        {
            s_deviceThreadFailure ??= e.Message;
        }
    }
}
