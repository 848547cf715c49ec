using System.Numerics;

namespace Game.Presentation;

/// <summary>Puts a sprite of the session's sheets on a plain quad, for the backdrop's scenery.</summary>
public static class BackdropArt
{
    private static readonly Vector2[] s_corners = new Vector2[Mesh.VertexCount];

    /// <summary>Shows the sprite's first frame on the quad, stretched over it; nothing changes without the sprite.</summary>
    public static void Show(QuadRenderer quad, MaterialName atlas, string sprite)
    {
        if (Game.ctx?.materials is not { } materials || materials.GetSprite(atlas, sprite) is not { } frame)
            return;
        var material = materials.GetMaterial(atlas, sprite, false);
        if (material.mainTexture is not { } page)
            return;
        quad.material = material;
        FrameCoordinates.Fill(s_corners, frame, page);
        quad.mesh.SetUV(0, s_corners);
    }

    /// <summary>The sprite as a particle's texture: its material and the rectangle of its first frame.</summary>
    public static bool TryParticle(ParticleSystem particles, MaterialName atlas, string sprite, int frames = 1)
    {
        if (Game.ctx?.materials is not { } materials || materials.GetSprite(atlas, sprite) is not { } frame)
            return false;
        var material = materials.GetMaterial(atlas, sprite, false);
        if (material.mainTexture is not { } page)
            return false;
        particles.material = material;
        particles.uvRect = FrameCoordinates.Rect(frame, page, frames);
        return true;
    }
}
