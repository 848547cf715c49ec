/*
 * Checks that a warmed-up frame allocates no managed memory, and that the native heap setting is
 * applied at boot. The frame test fills a scene with components, routines, tweens and layout
 * handlers, steps it until warm, then measures 100 frames with input.
 */
using System.Collections;
using System.Numerics;

namespace Talvoren.Engine.Tests;

public sealed class FrameAllocationTests : EngineTest
{
    private sealed class Busy : Component, IUpdatable
    {
        public int Updates;
        protected override void Start() => StartRoutine(Forever());
        public void Update() => Updates++;

        private static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void A_booted_engine_on_the_gnu_c_library_has_its_allocator_give_large_blocks_back()
    {
        // Elsewhere the test passes without checking anything.
        if (!OperatingSystem.IsLinux() || System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;

        Assert.True(NativeHeap.Applied);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var busy = new List<Busy>();
        for (var i = 0; i < 50; i++)
        {
            // Every fifth object is a root; the others each get a parent of their own.
            var o = new SceneObject($"o{i}", i % 5 == 0 ? null : new SceneObject("parent"));
            busy.Add(o.AddComponent<Busy>());
            Tweens.Float(o, 0f, 1f, 1000f, _ => { });
        }
        Engine.LayoutPhase += () => { };
        Engine.LayoutPhase += () => { };
        // Starts run here, before the measurement begins.
        Host.Step(10);
        // Destroying some on the way makes the lists sweep their holes during the measured frames.
        SceneObject.Destroy(busy[3].Owner);

        // Counts this thread only, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Host.Push(InputEvent.PointerMove(new Vector2(i, i)));
            Host.Push(InputEvent.KeyDown(Key.Space));
            Host.Push(InputEvent.KeyUp(Key.Space));
            Host.Step();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 10 warm-up frames and 100 measured ones: the updates really ran.
        Assert.Equal(110, busy[0].Updates);
    }
}
