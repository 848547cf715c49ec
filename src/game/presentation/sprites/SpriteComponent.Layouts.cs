/*
 * Draws an entity as a set of child quads, one for each entry of its active layout. The layout
 * types switched on live in _layouts, and its top type together with the active layout name
 * selects the entries. Public switches change that state first and then call
 * ReinitializeLayoutPieces, which matches the number of pieces to the entries, refills each piece
 * and refreshes materials, UVs and shader values. UpdateAnimations later steps the pieces through
 * AdvanceLayoutPieces.
 */
using System.Numerics;

namespace Game.Presentation;

public partial class SpriteComponent
{
    private const int PIECE_WOBBLE_SLOTS = 100;

    private readonly LayoutStack _layouts = new();
    private string? _layoutOverride;

    /// <summary>The layout name the pieces were last built from.</summary>
    private string? _builtLayoutName;

    /// <summary>
    /// Index i shows entry i of the layout, so pieces are added and removed only at the end.
    /// </summary>
    private readonly List<LayoutSubsprite> _layoutPieces = new(8);
    private readonly List<LayoutSubsprite> _borderPieces = new(4);

    public LayoutType currentActiveLayoutType => _layouts.top;

    public bool IsLayoutActive(LayoutType type) => _layouts.IsActive(type);

    private bool HasLayouts => config?.haslayouts == true;

    public void ActivateLayout(LayoutType type)
    {
        // The stack's result gates the rebuild, so a call that changes nothing costs none.
        if (HasLayouts && _layouts.Activate(type))
            ReinitializeLayoutPieces(false);
    }

    public void DeactivateLayout(LayoutType type)
    {
        if (HasLayouts && _layouts.Deactivate(type))
            ReinitializeLayoutPieces(false);
    }

    public void ToggleLayout(LayoutType type, bool on)
    {
        if (on)
            ActivateLayout(type);
        else
            DeactivateLayout(type);
    }

    /// <summary>Leaves only that type on; nothing happens when it is on top already.</summary>
    public void ReplaceLayoutType(LayoutType type)
    {
        if (!HasLayouts || type == _layouts.top)
            return;
        // Clearing first leaves the given type alone on the stack, and both changes share a single
        // rebuild.
        _layouts.DeactivateAll();
        _layouts.Activate(type);
        ReinitializeLayoutPieces(false);
    }

    public void DeactivateAllLayouts(bool shutdown)
    {
        if (HasLayouts && _layouts.DeactivateAll())
            ReinitializeLayoutPieces(shutdown);
    }

    /// <summary>Every piece and border goes, whatever was switched on.</summary>
    private void ShutDownLayouts()
    {
        if (!HasLayouts)
            return;
        // The result is ignored, unlike in DeactivateAllLayouts: borders can exist with no type
        // active and must go too.
        _layouts.DeactivateAll();
        ReinitializeLayoutPieces(true);
    }

    /// <summary>
    /// Forces one of the template's layouts, or none with null. When that changes the layout drawn, the pieces are
    /// built again at once, so that the look and the anchors people use stay the same layout.
    /// </summary>
    public bool ForceLayoutName(string? name)
    {
        var known = name == null || config?.layouts?.Contains(name) == true;
        if (!known)
        {
            Logger.Warning("Invalid forced layout name: " + name + " - not declared in template for "
                + entity?.GetUniqueName());
        }
        // An unknown name also drops an earlier override, so the choice falls back to the
        // template's own names.
        _layoutOverride = known ? name : null;
        // With no type active only the override is stored; the next activation reads it.
        if (HasLayouts && _layouts.top != LayoutType.None && GetActiveLayoutName() != _builtLayoutName)
            ReinitializeLayoutPieces(false);
        return known;
    }

    /// <summary>The forced name, else the template's only layout, else the one this entity keeps for life.</summary>
    public string? GetActiveLayoutName()
    {
        if (_layoutOverride != null)
            return _layoutOverride;
        if (config?.layouts is not { Count: > 0 } names)
            return null;
        // Derived from the id, so nothing needs storing: id 7 with three names gives index 1.
        // Reordering or resizing the list changes which layout existing entities get.
        return names.Count == 1 ? names[0] : names[MathUtil.Modulus(entity?.id ?? 0, names.Count)];
    }

    public LayoutDefinition? FindActiveLayout() =>
        Game.ctx?.layouts?.GetLayoutsUnsafeOrNull(GetActiveLayoutName(), entity?.config);

    /// <summary>
    /// This is the live list. Callers must not add or remove pieces, since rebuilding relies on its
    /// count and order.
    /// </summary>
    public List<LayoutSubsprite> GetLayoutPiecesUnsafe() => _layoutPieces;

    public void ForEachLayoutPiece(Action<LayoutSubsprite> action)
    {
        // The action must not cause a rebuild that changes the number of pieces, or the
        // enumeration throws.
        foreach (var piece in _layoutPieces)
            action(piece);
    }

    /// <summary>
    /// Pushes the pieces to a depth of the backdrop, each a little apart by its layer when asked, and starts each at a
    /// random frame so that the city's windows do not blink together.
    /// </summary>
    public void ForceBackdropPieceDepth(float z, bool includeLayerOffset)
    {
        var rng = entity?.data?.ident?.rng ?? FallbackRng();
        foreach (var piece in _layoutPieces)
        {
            var position = piece.Owner.Position;
            // The layer's depth is shrunk to a small offset: 50 becomes 0.05. The earlier depth,
            // wobble included, is replaced, and a later rebuild sets it afresh.
            var offset = includeLayerOffset && piece.state?.anim is { } entry ? entry.layerdepth / 1000 : 0;
            piece.Owner.Position = position with { Z = z + offset };
            if (piece.state is { isValid: true } state)
            {
                state.RandomizeFrameAndTimeLeft(rng);
                UpdateUVs(state, 0);
            }
        }
    }

    private Xorshift FallbackRng()
    {
        // Seeded anew on each call, so an entity without its own generator repeats the same
        // sequence.
        var rng = new Xorshift();
        rng.Init(unchecked((uint)(entity?.id ?? 0)));
        return rng;
    }

    /// <summary>
    /// Builds the pieces of the top layout type, reusing the pieces there are by position, and the border the
    /// template asks for. Shutting down removes everything.
    /// </summary>
    public void ReinitializeLayoutPieces(bool shutdown)
    {
        var bordersWanted = !shutdown && config?.borders is { } borders && borders != BordersType.None;
        if (bordersWanted && _borderPieces.Count == 0)
            AddBorders();
        else if (!bordersWanted && _borderPieces.Count > 0)
            RemoveBorders();
        var name = GetActiveLayoutName();
        var entries = name != null ? Game.ctx?.layouts?.GetLayoutPieces(name, _layouts.top, entity?.config) : null;
        var wanted = shutdown || entries == null ? 0 : entries.Count;
        var countChanged = wanted != _layoutPieces.Count;
        // Only the difference is created or removed: going from five pieces to three entries drops
        // the last two and refills the first three.
        while (_layoutPieces.Count < wanted)
            CreateLayoutPiece();
        while (_layoutPieces.Count > wanted)
            RemoveLayoutPiece();
        // Cleared first because the loop only ever turns it on; RefreshSkipping then reads it, so
        // the order matters.
        _hasanimatedlayouts = false;
        for (var i = 0; i < wanted; i++)
        {
            SetPiece(i, _layoutPieces[i], entries![i]);
            _hasanimatedlayouts |= LayoutSubsprite.IsAnimated(_layoutPieces[i]);
        }
        RefreshSkipping();
        // Needs the states filled by SetPiece, whose atlas name and entry select the material.
        RefreshPieceMaterials();
        // A zero step passes no time but writes the UVs of pieces whose state reports a new frame.
        AdvanceLayoutPieces(0);
        // ForceLayoutName compares against this to tell whether the drawn layout would change.
        _builtLayoutName = shutdown ? null : name;
        if (countChanged)
            _shaderhighlight = 0;
        // Pieces just created have their own meshes and need the current alpha and highlight.
        if (!shutdown)
            RefreshShaderValues();
    }

    private void RefreshPieceMaterials()
    {
        if (_layoutPieces.Count == 0)
            return;
        var materials = Materials;
        foreach (var piece in _layoutPieces)
        {
            if (piece.state is { anim: { } entry } state && state.renderer != null)
                state.renderer.material = materials.GetMaterial(state.atlasname, entry.img, _recoloring);
        }
    }

    private void AdvanceLayoutPieces(float dt)
    {
        foreach (var piece in _layoutPieces)
        {
            if (piece.state is { isValid: true } state && state.AdvanceFrame(dt))
                UpdateUVs(state, 0);
        }
    }

    private void CreateLayoutPiece()
    {
        var go = new SceneObject("Layout Piece", Owner);
        var quad = go.AddComponent<QuadRenderer>();
        // A placeholder until RefreshPieceMaterials assigns the material of the piece's own image.
        quad.material = _renderer?.material;
        quad.mesh.SetUV(0, []);
        // The visibility stack reaches this quad only when a constraint is next set, so it must
        // start in the current state.
        quad.Enabled = vis.IsVisible();
        var piece = go.AddComponent<LayoutSubsprite>();
        piece.Initialize(LayoutPieceType.LayoutPiece, Materials);
        _layoutPieces.Add(piece);
    }

    private void RemoveLayoutPiece()
    {
        var piece = _layoutPieces[^1];
        _layoutPieces.RemoveAt(_layoutPieces.Count - 1);
        piece.DestroyPiece();
    }

    private void SetPiece(int index, LayoutSubsprite piece, AnimationEntry entry)
    {
        var atlasname = entry.FindAtlas(config);
        var materials = Materials;
        var atlas = materials.GetAtlas(atlasname, entry.img);
        var image = atlas != null ? materials.GetSprite(atlasname, entry.img) : null;
        // Set on every fill because pieces are reused; RefreshShaderValues fades grime pieces by
        // this type.
        piece.type = entry.layer == AnimationLayer.Grime ? LayoutPieceType.GrimePiece : LayoutPieceType.LayoutPiece;
        var state = piece.state!;
        state.SetState(atlasname, atlas, entry, image);
        // An invalid state clears the UVs instead, or a reused piece would go on showing its
        // former image.
        if (state.isValid)
        {
            float w = state.scaledframew, h = state.scaledframeh;
            var z = entry.layerdepth;
            // Wobble goes by index, so overlapping pieces of one layer differ in depth: index 37
            // in group 2 adds (0.37 + 1) * 0.5 = 0.685. It repeats after 100 pieces, and group 0
            // adds none.
            if (atlas!.zrandgroup != 0)
                z += (index % PIECE_WOBBLE_SLOTS / (float)PIECE_WOBBLE_SLOTS + (atlas.zrandgroup - 1)) * WOBBLE_RANGE;
            piece.Owner.LocalScale = new Vector3(w, h, 1);
            // The entry's offset places the bottom-left corner relative to the owner: 40 by 60
            // with dx 10 and dy 0 is centred at (30, 30).
            piece.Owner.LocalPosition = new Vector3(w / 2 + entry.dx, h / 2 + entry.dy, z);
        }
        else
            state.mf?.SetUV(0, []);
        piece.Owner.Name = entry.img ?? "Layout Piece";
    }
}
