using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Talvoren.Engine;

/// <summary>
/// The samples of a long clip left in its file (stereo, 16-bit, at the mixer's rate) and read a window at a time as
/// it plays, so that music and long loops cost no memory for their samples. Reads go through the system's file
/// cache; a read that fails is heard as silence and logged once.
/// </summary>
internal sealed class WavStream
{
    /// <summary>Frames a voice reads at a time: about 85 ms.</summary>
    public const int WindowFrames = 4096;

    private readonly SafeFileHandle _file;
    private readonly long _dataOffset;
    private readonly string _path;
    private int _failed;

    public WavStream(SafeFileHandle file, long dataOffset, int frames, string path)
    {
        _file = file;
        _dataOffset = dataOffset;
        _path = path;
        Frames = frames;
    }

    public int Frames { get; }

    /// <summary>
    /// Fills the window with the frames from <paramref name="first"/> on (fewer at the clip's end) and returns how
    /// many; what cannot be read is silence.
    /// </summary>
    public int Read(int first, Span<short> window)
    {
        var frames = Math.Min(window.Length / AudioClip.Channels, Frames - first);
        if (frames <= 0)
            return 0;
        var bytes = MemoryMarshal.AsBytes(window[..(frames * AudioClip.Channels)]);
        var done = 0;
        try
        {
            while (done < bytes.Length)
            {
                var read = RandomAccess.Read(_file, bytes[done..], _dataOffset + (long)first * AudioClip.Channels * sizeof(short) + done);
                if (read <= 0)
                    break;
                done += read;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            if (Interlocked.Exchange(ref _failed, 1) == 0)
                EngineConsole.Warning($"Sound \"{_path}\" cannot be read as it plays: {e.Message}");
        }
        bytes[done..].Clear();
        if (!BitConverter.IsLittleEndian)
        {
            for (var i = 0; i < frames * AudioClip.Channels; i++)
                window[i] = System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(window[i]);
        }
        return frames;
    }
}
