using System.Runtime;

namespace Game.Tests.App.Saveload;

/// <summary>The window that keeps the collector out of a save: open while the save is built, and never in the way.</summary>
public class SaveCollectionWindowTests
{
    [Fact]
    public void The_window_holds_the_collector_off_and_closes_quietly_when_outgrown_or_inside_another()
    {
        try
        {
            // Room for a save of a million characters: the collector stays out until the window closes.
            SaveCollectionWindow.NoteLoadedText(1 << 20);
            using (SaveCollectionWindow.Open())
                Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
            Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

            // A save far larger than its room lets the collector in halfway, which ends the window early.
            SaveCollectionWindow.NoteLoadedText(1);
            using (SaveCollectionWindow.Open())
            {
                var filler = new byte[8][];
                for (var i = 0; i < filler.Length; i++)
                    filler[i] = new byte[1 << 20];
                GC.KeepAlive(filler);
            }
            Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

            // A window asked for inside a region someone else holds leaves that region as it was.
            SaveCollectionWindow.NoteLoadedText(1 << 20);
            Assert.True(GC.TryStartNoGCRegion(64L << 20, disallowFullBlockingGC: true));
            using (SaveCollectionWindow.Open())
                _ = new byte[1024];
            Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        }
        finally
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
            SaveCollectionWindow.NoteLoadedText(0);
        }
    }
}
