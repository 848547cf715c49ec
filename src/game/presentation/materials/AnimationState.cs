namespace Game.Presentation;

/// <summary>The frame one quad shows: its atlas, its entry and sprite, the frame index and the time to the next step.</summary>
public class AnimationState : IObjectPoolElement
{
    public QuadRenderer? renderer;
    public Mesh? mf;
    public MaterialName atlasname;
    public Atlas? atlas;
    public AnimationEntry? anim;
    public SpriteDefinition? spritedef;
    public int frame;

    /// <summary>Simulation seconds until the next frame step.</summary>
    public float dtleft;

    public bool isValid => anim != null && atlas != null && spritedef != null;

    /// <summary>One frame's size in world units, which is the size of the quad that shows it.</summary>
    public float scaledframew => spritedef!.frame.w / (atlas!.scale * anim!.framecount);

    public float scaledframeh => spritedef!.frame.h / atlas!.scale;

    /// <summary>One frame's size in atlas pixels.</summary>
    public float rawframew => spritedef!.frame.w / anim!.framecount;

    public float rawframeh => spritedef!.frame.h;

    public void SetCaches(QuadRenderer? renderer, Mesh? mf)
    {
        this.renderer = renderer;
        this.mf = mf;
    }

    public void SetState(MaterialName atlasname, Atlas? atlas, AnimationEntry? anim, SpriteDefinition? spritedef)
    {
        this.atlasname = atlasname;
        this.atlas = atlas;
        this.anim = anim;
        this.spritedef = spritedef;
        frame = 0;
        dtleft = 0;
    }

    public void Reset()
    {
        renderer = null;
        mf = null;
        SetState(MaterialName.NONE, null, null, null);
    }

    public void CopyFrameState(AnimationState other)
    {
        frame = other.frame;
        dtleft = other.dtleft;
    }

    /// <summary>
    /// Takes at most one frame step, however long dt is; true when it stepped. A still image reports one step and
    /// then never again.
    /// </summary>
    public bool AdvanceFrame(float dt)
    {
        dtleft -= dt;
        if (dtleft > 0)
            return false;
        if (anim!.fps != 0)
        {
            dtleft = MathF.Max(dtleft + 1 / anim.fps, 0);
            IncrementFrame();
            return true;
        }
        dtleft = float.PositiveInfinity;
        return true;
    }

    public void IncrementFrame()
    {
        var count = anim!.framecount;
        frame++;
        if (frame >= count)
            frame = 0;
        else if (frame < 0)
            frame = count - 1;
    }

    public void RandomizeFrame(IRandom rng)
    {
        var count = anim!.framecount;
        frame = count <= 1 ? 0 : rng.Generate(0, count);
    }

    /// <summary>A random frame and a random part of its showing time, so that pieces side by side do not step together.</summary>
    public void RandomizeFrameAndTimeLeft(IRandom rng)
    {
        RandomizeFrame(rng);
        var period = anim!.framecount > 1 && anim.fps > 0 ? 1 / anim.fps : 1;
        dtleft = rng.Generate(0f, period);
    }
}
