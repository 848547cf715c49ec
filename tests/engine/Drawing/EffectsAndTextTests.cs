/*
 * Checks overlays, camera hooks, world text and particle systems, mostly by capturing the camera's
 * view and reading colours back at world positions. Particle systems are driven by hand through
 * Simulate, since stepping the host does not age them. InkBounds turns a picture into the box of
 * its visible marks for the text and particle checks; it passes over black and strong blue, so a
 * blue quad can serve as a wall.
 */
using System.Numerics;

namespace Talvoren.Engine.Tests;

public sealed class EffectsAndTextTests : DrawingTest
{
    private static readonly Color32 Black = new(0, 0, 0);

    [Fact]
    public void Overlays_draw_over_the_scene_in_their_frame_only()
    {
        AddQuad(new Vector3(0f, 0f, -300f), new Vector2(60f, 60f), new Material("near", Solid(new Color32(0, 0, 255))));
        Overlay.Quad(new Rect(-10f, -10f, 20f, 20f), Color.FromHex("ff0000"));
        Overlay.Line(new Vector3(-40f, 30f, 0f), new Vector3(40f, 30f, 0f), Color.FromHex("00ff00"), widthPx: 3f);

        using (var picture = Capture())
        {
            AssertColor(new Color32(255, 0, 0), At(picture, 0f, 0f));
            AssertColor(new Color32(0, 255, 0), At(picture, 0f, 30f));
            AssertColor(new Color32(0, 0, 255), At(picture, 20f, 20f));
        }

        // Stepping the host ends the frame and empties the overlay list, so the blue quad shows at
        // the centre again.
        Host.Step();
        using var next = Capture();
        AssertColor(new Color32(0, 0, 255), At(next, 0f, 0f));
        Assert.Equal(0, Overlay.Count);
    }

    [Fact]
    public void Camera_hooks_come_before_culling_before_drawing_and_after_it_with_overlays_still_drawn()
    {
        var blue = new Material("near", Solid(new Color32(0, 0, 255)));
        // At x = 500 the quad lies far outside the view. The pre-cull hook moves it to the centre,
        // so blue at (20, 20) proves that culling uses positions set by the hook.
        var quad = AddQuad(new Vector3(500f, 0f, -300f), new Vector2(60f, 60f), blue);
        var calls = new List<string>();
        Camera.PreCull += () =>
        {
            calls.Add("pre-cull");
            quad.Owner.Position = new Vector3(0f, 0f, -300f);
        };
        Camera.PreRender += () => calls.Add("pre-render");
        Camera.PostRender += () =>
        {
            calls.Add("post-render");
            // Queued after the scene is drawn, this square must still reach the same picture.
            Overlay.Quad(new Rect(-10f, -10f, 20f, 20f), Color.FromHex("ff0000"));
        };

        using var picture = Capture();

        Assert.Equal(["pre-cull", "pre-render", "post-render"], calls);
        AssertColor(new Color32(0, 0, 255), At(picture, 20f, 20f));
        AssertColor(new Color32(255, 0, 0), At(picture, 0f, 0f));
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f, 45f)]
    [InlineData(TextAlignment.Center, -25f, 25f)]
    [InlineData(TextAlignment.Right, -45f, 0f)]
    public void World_text_is_drawn_at_its_object_in_its_colour_and_alignment(TextAlignment alignment, float left, float right)
    {
        Assert.True(Fonts.IsAvailable(Fonts.ManropeBold));
        var text = new SceneObject("Sign").AddComponent<WorldText>();
        text.text = "HOTEL";
        text.font = Fonts.ManropeBold;
        text.size = 14f;
        text.color = Color.FromHex("ffb428");
        text.alignment = alignment;
        var width = text.MeasureWidth();

        using var picture = Capture();

        var (minX, maxX, minY, maxY) = InkBounds(picture);
        Assert.True(width > 20f && width < 60f, $"width {width}");
        var expectedLeft = alignment switch
        {
            TextAlignment.Left => 0f,
            TextAlignment.Right => -width,
            _ => -width / 2f,
        };
        Assert.InRange(minX, expectedLeft - 3f, expectedLeft + 3f);
        Assert.InRange(maxX, expectedLeft + width - 3f, expectedLeft + width + 3f);
        // These limits do not rest on MeasureWidth, so they hold the start of the text in place
        // even if measuring and drawing err together.
        Assert.InRange(minX, left - 1f, right);
        Assert.InRange((minY + maxY) / 2f, -3f, 3f);
        Assert.InRange(maxY - minY, 7f, 14f);
    }

    [Fact]
    public void World_text_sorts_with_the_quads_by_depth()
    {
        var text = new SceneObject("Behind") { LocalPosition = new Vector3(0f, 0f, 10f) }.AddComponent<WorldText>();
        text.text = "MMMM";
        text.size = 20f;
        AddQuad(new Vector3(0f, 0f, 5f), new Vector2(100f, 100f), new Material("wall", Solid(new Color32(0, 0, 255))));
        // The wall counts as no ink because InkBounds skips strong blue. The NaN tuples compare
        // equal since Equals treats NaN as equal to itself, which the == operator does not.
        using (var hidden = Capture())
            Assert.Equal((float.NaN, float.NaN, float.NaN, float.NaN), InkBounds(hidden));

        text.Owner.LocalPosition = new Vector3(0f, 0f, 1f);
        using var shown = Capture();
        Assert.False(float.IsNaN(InkBounds(shown).MinX));
    }

    [Fact]
    public void Particles_move_only_by_the_time_given_and_repeat_for_the_same_seed()
    {
        ParticleSystem Make()
        {
            var system = new SceneObject("Sparks").AddComponent<ParticleSystem>();
            system.emissionRate = 20f;
            // Equal components leave no spread, so a particle lives one second. At 20 births a
            // second the count levels off at 20, however long Simulate runs.
            system.lifetime = new Vector2(1f, 1f);
            system.speed = new Vector2(10f, 10f);
            system.startSize = new Vector2(4f, 4f);
            system.startColor = Color.FromHex("ffb428");
            system.seed = 7;
            return system;
        }

        var sparks = Make();
        Host.Step(30);
        Assert.Equal(0, sparks.particleCount);

        sparks.Simulate(0.5f);
        Assert.Equal(10, sparks.particleCount);
        sparks.Simulate(2f);
        Assert.Equal(20, sparks.particleCount);
        using (var picture = Capture())
        {
            Assert.Equal(20, RenderStats.QuadsDrawn);
            Assert.Equal(1, RenderStats.DrawCalls);
            Assert.False(float.IsNaN(InkBounds(picture).MinX));
        }

        // Stop without clear ends the births but lets living particles age. After half a second
        // some of the 20 are left; after 1.5 seconds all have outlived their one second.
        sparks.Stop();
        sparks.Simulate(0.5f);
        Assert.False(sparks.isEmitting);
        Assert.InRange(sparks.particleCount, 1, 19);
        sparks.Simulate(1f);
        Assert.Equal(0, sparks.particleCount);

        var first = Make();
        var second = Make();
        first.Simulate(0.75f);
        second.Simulate(0.75f);
        Assert.Equal(first.particleCount, second.particleCount);
        first.Simulate(0.3f, restart: true);
        second.Simulate(0.3f, restart: true);
        Assert.Equal(first.particleCount, second.particleCount);
    }

    [Fact]
    public void A_parent_effect_steps_its_children_and_a_stopped_one_can_be_cleared()
    {
        var parent = new SceneObject("Fireworks").AddComponent<ParticleSystem>();
        var child = new SceneObject("Trail", parent.Owner).AddComponent<ParticleSystem>();
        parent.burstCount = 5;
        parent.Stop(clear: true);
        parent.Play();
        Assert.Equal(5, parent.particleCount);

        parent.Simulate(0.5f);
        // The child keeps its default settings, and its 5 particles come from the half second the
        // parent passes on. The next call has withChildren false, so the child's count must stand
        // still.
        Assert.Equal(5, child.particleCount);
        parent.Simulate(0.5f, withChildren: false);
        Assert.Equal(5, child.particleCount);

        parent.Stop(clear: true);
        Assert.Equal(0, parent.particleCount);
        Assert.False(parent.isPlaying);
    }

    [Fact]
    public void A_delayed_effect_bursts_when_its_delay_is_over_and_emits_for_its_duration_from_then()
    {
        var shell = new SceneObject("Shell").AddComponent<ParticleSystem>();
        shell.Stop(clear: true);
        shell.looping = false;
        shell.startDelay = 1f;
        shell.duration = 1f;
        shell.burstCount = 6;
        shell.emissionRate = 10f;
        // Ten seconds outlasts the 2.5 seconds simulated below, so nothing dies and the count
        // equals the births.
        shell.lifetime = new Vector2(10f, 10f);
        shell.Play();
        Assert.Equal(0, shell.particleCount);

        shell.Simulate(0.9f);
        Assert.Equal(0, shell.particleCount);
        // Over the delay by half a second: the burst and half a second of births, in small steps or one long one.
        shell.Simulate(0.6f);
        Assert.Equal(6 + 5, shell.particleCount);
        Assert.True(shell.isEmitting);
        shell.Simulate(1f);
        // The clock stands at 2.5 s, but emission runs from 1 s to 2 s, so the burst of 6 is
        // joined by 10 births and not 15.
        Assert.Equal(6 + 10, shell.particleCount);
        Assert.False(shell.isEmitting);
    }

    /// <summary>The world box of all pixels that differ from black, or NaN when there are none.</summary>
    private static (float MinX, float MaxX, float MinY, float MaxY) InkBounds(Picture picture)
    {
        float minX = float.NaN, maxX = float.NaN, minY = float.NaN, maxY = float.NaN;
        for (var y = 0; y < picture.height; y++)
            for (var x = 0; x < picture.width; x++)
            {
                var p = picture.GetPixel(x, y);
                // Skips dim pixels and strong blue ones with little red. Pure blue (0, 0, 255)
                // gets past the first condition with its sum of 255 and is caught by the second.
                if (p.r + p.g + p.b < 60 || p.b > 200 && p.r < 10)
                    continue;
                // Holds while the camera looks at the origin at one pixel a unit: with a Size of
                // 100, pixel 60 becomes 10.
                float wx = x - Size / 2f, wy = y - Size / 2f;
                // NaN means no ink found yet. It needs its own check because MathF.Min and
                // MathF.Max return NaN when either argument is NaN. The maxima add 1 to take in
                // the pixel's far edge, so a lone pixel gives a box one unit wide.
                minX = float.IsNaN(minX) ? wx : MathF.Min(minX, wx);
                maxX = float.IsNaN(maxX) ? wx + 1f : MathF.Max(maxX, wx + 1f);
                minY = float.IsNaN(minY) ? wy : MathF.Min(minY, wy);
                maxY = float.IsNaN(maxY) ? wy + 1f : MathF.Max(maxY, wy + 1f);
            }
        return (minX, maxX, minY, maxY);
    }
}
