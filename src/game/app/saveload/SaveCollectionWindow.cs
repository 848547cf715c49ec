using System.Runtime;

namespace Game.Services;

/// <summary>
/// Keeps the garbage collector out of a save. Everything a save builds (the table of the game, then its text) lives
/// until the file is written and is garbage right after; a collection in between would copy all of it from one
/// generation to the next, which on a big tower costs more than building it. So the save asks the runtime for room
/// to allocate what the last save did without collecting, and the collection after it finds the tree already dead.
/// When the room cannot be had, or the save outgrows it, the collector simply runs as it always does.
/// </summary>
public sealed class SaveCollectionWindow : IDisposable
{
    /// <summary>Room asked for the first save of a run, before any save has been measured.</summary>
    private const long FIRST_BYTES = 64L << 20;

    /// <summary>The most asked for: a save larger than this lets the collector run.</summary>
    private const long MOST_BYTES = 384L << 20;

    /// <summary>What a save allocates for each character of its text, about: the table, then the text.</summary>
    private const long BYTES_PER_CHARACTER = 18;

    /// <summary>What the last save allocated (or a loaded save's text promises), and the margin asked for on top of it.</summary>
    private static long s_lastBytes;
    private const double MARGIN = 1.25;

    /// <summary>A save was read: the next save of that game will be about as large, so its first save gets the room too.</summary>
    public static void NoteLoadedText(int characters) => s_lastBytes = characters * BYTES_PER_CHARACTER;

    private readonly bool _open;
    private readonly long _allocatedBefore;

    private SaveCollectionWindow()
    {
        _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var wanted = s_lastBytes > 0 ? (long)(s_lastBytes * MARGIN) : FIRST_BYTES;
        if (wanted > MOST_BYTES || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return;
        try
        {
            // Never a full collection to make the room: that would cost more than it saves.
            _open = GC.TryStartNoGCRegion(wanted, disallowFullBlockingGC: true);
        }
        catch (ArgumentOutOfRangeException)
        {
            _open = false;
        }
    }

    /// <summary>Opens the window for one save; disposing it closes the window.</summary>
    public static SaveCollectionWindow Open() => new();

    public void Dispose()
    {
        s_lastBytes = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        // A save that outgrew its room has already let the collector in, which ended the window; so may another
        // thread's allocation, even between the test and the end.
        if (!_open || GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The window had already closed.
        }
    }
}
