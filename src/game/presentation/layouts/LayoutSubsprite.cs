namespace Game.Presentation;

/// <summary>One child quad of a sprite: a piece of its layout or a line of its border.</summary>
public class LayoutSubsprite : Component
{
    public LayoutPieceType type;
    public AnimationState? state;

    public bool isLayoutPiece => type is LayoutPieceType.LayoutPiece or LayoutPieceType.GrimePiece;

    public bool isBorderPiece => type == LayoutPieceType.BorderPiece;

    /// <summary>The image the piece shows, or null.</summary>
    public string? img => state?.anim?.img;

    public static bool IsAnimated(LayoutSubsprite piece) => piece.state?.anim is { fps: > 0 };

    /// <summary>Takes a frame state from the session's pool for the quad's own renderer and mesh.</summary>
    public void Initialize(LayoutPieceType type, MaterialManager materials)
    {
        var renderer = Owner.GetComponent<QuadRenderer>();
        state = materials.animStates.Allocate();
        state.SetCaches(renderer, renderer?.mesh);
        this.type = type;
    }

    /// <summary>Gives the frame state back to the pool, while the session's materials still stand, and removes the quad.</summary>
    public void DestroyPiece()
    {
        if (state != null && Game.ctx?.materials is { initialized: true } materials)
            materials.animStates.Free(state);
        state = null;
        UIUtil.DetachAndDestroy(Owner);
    }

    /// <summary>Shows or hides the piece without touching the rest of its sprite.</summary>
    public void SetShown(bool shown)
    {
        if (Owner.GetComponent<QuadRenderer>() is { } renderer)
            renderer.Enabled = shown;
    }
}
