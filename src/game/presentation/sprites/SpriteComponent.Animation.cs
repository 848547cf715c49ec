/*
 * Turns an animation name into the image on the entity's own quad. SetAnimation stores the name;
 * PickNewSprite resolves it to one entry, loads that into the image and mask states, then sizes
 * and places the quad, and UpdateAnimations picks again when the play time runs out. _rawpos keeps
 * the point the caller gave, and MoveAnimation derives the owner's position from it, so a change
 * of size, entry or layer just repeats the move.
 */
using System.Numerics;

namespace Game.Presentation;

public partial class SpriteComponent
{
    /// <summary>
    /// Scratch buffer shared by all sprites: each UpdateUVs call overwrites it, so its content
    /// means nothing between calls.
    /// </summary>
    private static readonly Vector2[] s_uvs = new Vector2[Mesh.VertexCount];

    /// <summary>False when that animation is already playing and no restart is asked for.</summary>
    public bool SetAnimation(string name, bool forcerestart, SpriteConfig.SpritePicker? picker)
    {
        if (name == _animname && !forcerestart)
            return false;
        _animname = name;
        PickNewSprite(picker);
        return true;
    }

    public string? GetAnimation() => _animname;

    public void RandomizeFrame(IRandom rng)
    {
        if (_currsprite is not { isValid: true })
            return;
        _currsprite.RandomizeFrame(rng);
        // The mask follows the image's frame, since both are sampled on the same quad.
        _currmask!.CopyFrameState(_currsprite);
        UpdateFrame();
        RefreshSkipping();
    }

    private void PickNewSprite(SpriteConfig.SpritePicker? picker)
    {
        if (_animname == null || config is not { } sprite || _currsprite == null)
            return;
        var entry = sprite.FindRandomAnimationEntry(_animname, picker);
        if (entry == null)
        {
            Logger.Warning("Invalid animation " + _animname + " for entity " + entity?.GetUniqueName());
            return;
        }
        var atlasname = entry.FindAtlas(sprite);
        var materials = Materials;
        // Without an atlas both sprites stay null, and the states are still set, so the previous
        // image does not linger in them.
        var atlas = materials.GetAtlas(atlasname, entry.img);
        var image = atlas != null ? materials.GetSprite(atlasname, entry.img) : null;
        var mask = atlas != null && entry.mask != null ? materials.GetSprite(atlasname, entry.mask) : null;
        _currsprite.SetState(atlasname, atlas, entry, image);
        _currmask!.SetState(atlasname, atlas, entry, mask);
        _renderer!.material = materials.GetMaterial(atlasname, entry.img, _recoloring);
        if (_currsprite.isValid)
        {
            SetScale(_currsprite.scaledframew, _currsprite.scaledframeh);
            // SetScale returns early for an equal size, yet the new entry may have other offsets
            // or another layer, so the move is repeated here.
            MoveAnimation(_rawpos.X, _rawpos.Y);
        }
        // UpdateAnimations counts this down and picks again at 0; infinity never gets there, which
        // also lets a still image skip updates.
        _secondsToNextRandomSprite = entry.IsPlayingForever
            ? float.PositiveInfinity
            : entry.playhours * SIM_SECONDS_PER_GAME_HOUR;
        RefreshSkipping();
    }

    /// <summary>Writes the current frame of the image into the first set and of its mask into the second.</summary>
    private void UpdateFrame()
    {
        if (_currsprite is not { isValid: true })
            return;
        UpdateUVs(_currsprite, 0);
        UpdateUVs(_currmask!, 1);
    }

    /// <summary>The frame's rectangle in the page, mirrored for <c>hflip</c>; an invalid state clears the set.</summary>
    private static void UpdateUVs(AnimationState state, int set)
    {
        var texture = state.renderer?.material?.mainTexture;
        if (!state.isValid || texture == null)
        {
            state.mf?.SetUV(set, []);
            return;
        }
        FrameCoordinates.Fill(s_uvs, state.spritedef!, texture, state.frame, state.anim!.framecount, state.anim.hflip);
        state.mf?.SetUV(set, s_uvs);
    }

    public void MoveAnimation(WorldPos position) => MoveAnimation(position.x, position.y);

    /// <summary>Puts the image's bottom-left corner (bottom centre with <c>centerx</c>) at the point.</summary>
    public void MoveAnimation(float x, float y)
    {
        _rawpos = new Vector2(x, y);
        var entry = _currsprite?.anim;
        float ox = 0, oy = 0, z = 0;
        if (entry != null)
        {
            // The owner sits at the quad's centre, hence the half sizes. A 40 by 60 image at (100,
            // 200) without offsets is centred at (120, 230), or at (100, 230) with centerx.
            ox = (config?.centerx == true ? 0 : _scale.X / 2) + entry.dx;
            oy = _scale.Y / 2 + entry.dy;
            // The override replaces only the layer's depth; the wobble is still added.
            z = _hasLayerOverride ? AnimationEntry.FindDepth(_layerOverride) : entry.layerdepth;
            if (_currsprite!.atlas is { } atlas)
                z += Wobble(atlas.zrandgroup, x, y);
        }
        Owner.Position = new Vector3(x + ox, y + oy, z);
    }

    /// <summary>
    /// Floors wobble by their column, counted from the map's left edge, so neighbouring tiles never fight; other
    /// sprites by their id, when their atlas asks for it.
    /// </summary>
    private float Wobble(int group, float x, float y)
    {
        if (entity?.config?.floor != null)
        {
            var column = Grid.WorldPosToGridPos(new WorldPos(x, y)).x;
            var k = -(column - (Game.ctx?.board?.grid.mapleft ?? 0));
            // The float cast avoids an integer division that would drop the fraction. Group 1,
            // three columns right of mapleft: k is -3, giving -0.003 * 0.5 = -0.0015.
            return (group - 1 + k % MAXID_WALLS / (float)MAXID_WALLS) * WOBBLE_RANGE;
        }
        if (group == 0)
            return 0;
        var id = entity?.id ?? 0;
        // Each group has its own band 0.5 deep. Id 12345 in group 2 gives (1 + 0.2345) * 0.5 =
        // 0.61725; ids 10000 apart share a depth.
        return (group - 1 + id % MAXID_ENTITIES / (float)MAXID_ENTITIES) * WOBBLE_RANGE;
    }

    public Vector3 GetAnimationPosition() => new(_rawpos, 0);

    public Vector3 GetAnimationTopPosition() => new(_rawpos.X, _rawpos.Y + _scale.Y, 0);

    /// <summary>Whether the point lies in the quad's box, edges included.</summary>
    public bool IsPointInsideAnimation(Vector2 point)
    {
        var centre = Owner.Position;
        return MathF.Abs(point.X - centre.X) <= _scale.X / 2 && MathF.Abs(point.Y - centre.Y) <= _scale.Y / 2;
    }

    public Vector3 scale => _scale;

    public void SetScale(float x, float y)
    {
        if (x == _scale.X && y == _scale.Y)
            return;
        // The size must be stored before the move, which reads it to find the centre.
        _scale = new Vector3(x, y, 1);
        Owner.LocalScale = _scale;
        MoveAnimation(_rawpos.X, _rawpos.Y);
        UpdateFrame();
    }

    public void SetLayerOverride(AnimationLayer layer)
    {
        _layerOverride = layer;
        _hasLayerOverride = true;
        MoveAnimation(_rawpos.X, _rawpos.Y);
    }

    public void ClearLayerOverride()
    {
        _hasLayerOverride = false;
        MoveAnimation(_rawpos.X, _rawpos.Y);
    }
}
