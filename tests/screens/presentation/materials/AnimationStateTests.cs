/*
 * Checks how an AnimationState walks through the frames of an image strip: stepping by elapsed
 * time, wrapping, frame sizes, random starts and Reset. StateOf sets a state up from an atlas, an
 * entry and a sprite frame made by hand, and the tests drive it directly from there. The dtleft
 * value counts down the seconds left for the current frame.
 */
namespace Game.Tests.Presentation.Materials;

public class AnimationStateTests
{
    private static AnimationState StateOf(int framecount, float fps, float framewidth = 400, int scale = 2)
    {
        var state = new AnimationState();
        var atlas = new Atlas { scale = scale };
        var sprite = new SpriteDefinition { frame = new Bounds { x = 8, y = 8, w = framewidth, h = 300 } };
        state.SetState(MaterialName.HDCom, atlas, new AnimationEntry { framecount = framecount, fps = fps }, sprite);
        return state;
    }

    /// <summary>
    /// A step happens when dtleft minus dt is 0 or less; one frame time is then added, with 0 as
    /// the floor: 0.05 - 0.07 + 0.1 gives 0.08, while 0 - 0.35 + 0.1 ends at 0. At 0 fps the frame
    /// time is infinite, so after its first step a still image does not step again.
    /// </summary>
    [Theory]
    // frames, fps, time left before, dt, stepped, frame after, time left after
    [InlineData(4, 10f, 0f, 0.35f, true, 1, 0f)]
    [InlineData(4, 10f, 0.05f, 0.02f, false, 0, 0.03f)]
    [InlineData(4, 10f, 0.05f, 0.07f, true, 1, 0.08f)]
    [InlineData(4, 10f, 0f, 0f, true, 1, 0.1f)]
    [InlineData(1, 0f, 0f, 0f, true, 0, float.PositiveInfinity)]
    [InlineData(1, 0f, float.PositiveInfinity, 1000f, false, 0, float.PositiveInfinity)]
    public void A_frame_steps_at_most_once_a_call_when_its_time_is_used_up(
        int frames, float fps, float before, float dt, bool stepped, int frameAfter, float after)
    {
        var state = StateOf(frames, fps);
        state.dtleft = before;

        Assert.Equal(stepped, state.AdvanceFrame(dt));
        Assert.Equal(frameAfter, state.frame);
        Assert.Equal(after, state.dtleft, 4);
    }

    [Fact]
    public void Frames_run_round_and_a_one_frame_image_stays_on_its_frame()
    {
        var four = StateOf(4, 10f);
        var seen = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            four.IncrementFrame();
            seen.Add(four.frame);
        }
        var one = StateOf(1, 10f);
        one.IncrementFrame();

        Assert.Equal([1, 2, 3, 0, 1], seen);
        Assert.Equal(0, one.frame);
    }

    [Fact]
    public void Four_frames_in_a_400_pixel_strip_of_a_scale_2_sheet_make_quads_50_units_wide()
    {
        // The 400 pixel strip holds four raw frames of 100, and scale 2 halves them to 50. The
        // height is divided by the scale only: 300 / 2 = 150.
        var state = StateOf(4, 10f);

        Assert.Equal(50f, state.scaledframew);
        Assert.Equal(150f, state.scaledframeh);
        Assert.Equal(100f, state.rawframew);
        Assert.Equal(300f, state.rawframeh);
    }

    [Fact]
    public void A_random_start_lands_inside_the_strip_and_inside_one_frame_time()
    {
        var rng = new Xorshift();
        // The fixed seed makes the 200 draws repeatable, enough of them for all four frames to
        // turn up.
        rng.Init(7);
        var frames = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            var state = StateOf(4, 10f);
            state.RandomizeFrameAndTimeLeft(rng);
            frames.Add(state.frame);
            Assert.InRange(state.dtleft, 0f, 0.1f);
        }
        // At 0 fps a frame has no finite length, yet the random time left must still fall within 0
        // to 1.
        var still = StateOf(1, 0f);
        still.RandomizeFrameAndTimeLeft(rng);

        Assert.Equal([0, 1, 2, 3], frames.Order());
        Assert.Equal(0, still.frame);
        Assert.InRange(still.dtleft, 0f, 1f);
    }

    [Fact]
    public void A_freed_state_forgets_everything_and_is_not_valid()
    {
        var state = StateOf(4, 10f);
        // Gives Reset a renderer and a mesh to clear.
        state.SetCaches(new QuadRenderer(), new Mesh());
        state.frame = 3;
        state.dtleft = 0.5f;
        Assert.True(state.isValid);

        state.Reset();

        Assert.False(state.isValid);
        Assert.Equal(MaterialName.NONE, state.atlasname);
        Assert.Null(state.renderer);
        Assert.Null(state.mf);
        Assert.Equal((0, 0f), (state.frame, state.dtleft));
    }
}
