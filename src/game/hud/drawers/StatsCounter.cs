/*
 * Adds up frames and unscaled time on every Update and, once more than refresh seconds have
 * gathered, turns the differences since the last sample into rates for the optional label.
 */
namespace Game.UI;

public sealed partial class LayersDrawer
{
    /// <summary>Frames and managed memory growth per second, counted on the drawer for the debug panel.</summary>
    public sealed class StatsCounter : Component, IUpdatable
    {
        public float refresh = 1f;
        public float fps;
        public float bps;
        public float seconds;
        public UILabel? text;
        public long allframes;
        public long lastframe;
        public long lastmem;

        public void Update()
        {
            var scale = Time.timeScale;
            // Dividing undoes the time scale: 0.032 s at scale 2 counts as 0.016 s. A scale of
            // zero adds no time instead of dividing by zero.
            var dt = scale > 0f ? Time.deltaTime / scale : 0f;
            seconds += dt;
            allframes++;
            if (seconds <= refresh)
                return;
            var memory = GC.GetTotalMemory(forceFullCollection: false);
            fps = (allframes - lastframe) / seconds;
            // Bytes per second, negative when a collection shrank the heap between samples.
            bps = (memory - lastmem) / seconds;
            lastmem = memory;
            lastframe = allframes;
            seconds -= refresh;
            if (text != null)
                text.text = string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "{0:#0.0} fps\n{1:#0.0} kb/s", fps, bps / 1024f);
        }
    }
}
