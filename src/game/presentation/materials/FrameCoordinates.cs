using System.Numerics;

namespace Game.Presentation;

/// <summary>Texture coordinates of one frame of an atlas sprite on its page.</summary>
public static class FrameCoordinates
{
    /// <summary>
    /// Fills the four corners (bottom-left, top-right, bottom-right, top-left) with frame <paramref name="index"/>
    /// of <paramref name="count"/> laid side by side in the sprite's rectangle; mirrored swaps left and right.
    /// </summary>
    public static void Fill(Span<Vector2> corners, SpriteDefinition sprite, Texture page, int index = 0, int count = 1,
        bool mirrored = false)
    {
        float width = page.width, height = page.height;
        var frame = sprite.frame;
        var w = frame.w / count;
        var u0 = frame.x / width + w / width * index;
        var u1 = u0 + w / width;
        var vb = 1 - (frame.y + frame.h) / height;
        var vt = vb + frame.h / height;
        if (mirrored)
            (u0, u1) = (u1, u0);
        corners[Mesh.BottomLeft] = new Vector2(u0, vb);
        corners[Mesh.TopRight] = new Vector2(u1, vt);
        corners[Mesh.BottomRight] = new Vector2(u1, vb);
        corners[Mesh.TopLeft] = new Vector2(u0, vt);
    }

    /// <summary>The first frame of the sprite as a rectangle of texture coordinates, as particles take it.</summary>
    public static Rect Rect(SpriteDefinition sprite, Texture page, int count = 1)
    {
        var frame = sprite.frame;
        var w = frame.w / count;
        return new Rect(frame.x / page.width, 1 - (frame.y + frame.h) / page.height, w / page.width, frame.h / page.height);
    }
}
