namespace Game.Session.Sim;

/// <summary>How this person looks: its palette, the animation names by gender, and the cart it may push.</summary>
public partial class PeepComponent
{
    private const byte PALETTE_SECTION_BASE = 240;
    private const int PALETTE_SECTION_STEP = 2;
    private const float BYTE_MAX = 255;
    private const float SECOND_INDEX_FLOOR = 0.5f;

    /// <summary>The sprite animation of each abstract animation, for men and for women.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> PeepAnimMap = [MakeNames("m"), MakeNames("f")];

    private Entity? _cart;

    public Entity? cart => _cart;

    private SpriteComponent? sprite => entity?.components?.sprite;

    /// <summary>Passes the stored palette to the sprite, after drawing a new one when asked.</summary>
    public void RefreshSpritePalette(bool randomize)
    {
        if (randomize)
            RandomizeColorPalette();
        if (entity?.data?.peep?.palette is { Length: >= 4 } palette)
            sprite?.SetColorPaletteIndices(palette);
    }

    /// <summary>
    /// Skin, hair and clothes from the template's ranges with the person's own stream; fair hair goes with fair skin,
    /// since the hair entry is scaled down by up to half with the skin. The last byte names the palette row.
    /// </summary>
    public void RandomizeColorPalette()
    {
        if (entity?.data?.peep is not { } data)
            return;
        if (sprite?.config?.colors is not { } colors)
        {
            Logger.Warning("Entity missing color palette: " + entity.GetUniqueName());
            return;
        }
        var rng = EntityRng.Of(entity);
        if (data.palette is not { Length: 4 })
            data.palette = new byte[4];
        var skin = rng.Generate(colors.r);
        data.palette[0] = unchecked((byte)skin);
        data.palette[1] = HairIndex(data.palette[0], rng.Generate(colors.g));
        data.palette[2] = unchecked((byte)rng.Generate(colors.b));
        var row = PALETTE_SECTION_BASE + PALETTE_SECTION_STEP * colors.section + (data.gender != Gender.F ? 1 : 0);
        data.palette[3] = unchecked((byte)row);
    }

    /// <summary>
    /// The palette index of the hair: the drawn value scaled by 50 to 100 % with the skin, so fair hair goes with fair
    /// skin and a range of 160 to 240 lands among the hair colours.
    /// </summary>
    public static byte HairIndex(byte skin, int drawn) =>
        unchecked((byte)(int)MathF.Floor((skin / BYTE_MAX * SECOND_INDEX_FLOOR + SECOND_INDEX_FLOOR) * drawn));

    /// <summary>The sprite animation name; an unknown gender or animation warns and gives the men's default.</summary>
    public static string FindAnimation(Gender gender, PeepAnim anim)
    {
        var table = gender == Gender.U ? Gender.M : gender;
        if ((int)table < 0 || (int)table >= PeepAnimMap.Count)
        {
            Logger.Warning("Missing animations for gender: " + gender);
            return PeepAnimMap[0][0];
        }
        var names = PeepAnimMap[(int)table];
        if ((int)anim < 0 || (int)anim >= names.Count)
        {
            Logger.Warning("Invalid animation name: " + (int)anim);
            return PeepAnimMap[0][0];
        }
        return names[(int)anim];
    }

    /// <summary>True when the sprite changed animation; the cart follows a change.</summary>
    public bool PlayAnimation(PeepAnim anim, bool forcerestart, bool randomizeFrameOnRestart)
    {
        if (sprite is not { } own || entity?.data?.peep is not { } data)
            return false;
        if (!own.SetAnimation(FindAnimation(data.gender, anim), forcerestart, null))
            return false;
        if (randomizeFrameOnRestart)
            own.RandomizeFrame(EntityRng.Of(entity));
        UpdateCartAnimation();
        return true;
    }

    /// <summary>One step of a walk: the person moves, the cart comes along, and the walking animation plays.</summary>
    public void UpdateWalkingPosition(WorldPos pos, PeepAnim anim)
    {
        entity?.components?.placement?.MoveWorld(pos);
        UpdateCartPosition();
        PlayAnimation(anim, forcerestart: false, randomizeFrameOnRestart: true);
    }

    /// <summary>
    /// Makes the cart the template names, where the person stands; carts are never saved, so a loaded person gets
    /// a new one.
    /// </summary>
    public void CreateCart()
    {
        if (_cart != null || entity?.config?.peep?.cart is not { } template || Game.ctx?.board is not { } board)
            return;
        var at = sprite?.GetAnimationPosition() is { } p ? new WorldPos(p.X, p.Y) : default;
        _cart = board.CreateEntity(template, at, enabled: true);
        if (_cart == null)
        {
            Logger.Warning("Can't create cart " + template + " for " + entity.GetUniqueName());
            return;
        }
        UpdateCartPosition();
        UpdateCartAnimation();
    }

    public void DestroyCart(bool shutdown)
    {
        if (_cart == null)
            return;
        var cart = _cart;
        _cart = null;
        if (cart.destroyed)
            return;
        // A person whose workplace or home did not load outlives the board at the end of a session; by then there is
        // no board to take the cart off, and the entities go straight.
        if (Game.ctx?.board is { initialized: true } board)
            board.DestroyEntity(cart, playerInitiated: !shutdown, "remove-cart");
        else
            Game.ctx?.entityman?.DestroyEntity(cart, shutdown: true);
    }

    public void SetUsingCart(bool show)
    {
        var changed = isUsingCart != show;
        isUsingCart = show;
        if (changed)
            UpdateCartAnimation();
    }

    /// <summary>The cart shows only while the person plays an animation the cart also has: the delivery ones.</summary>
    public void UpdateCartAnimation()
    {
        if (_cart?.components?.sprite is not { } cartSprite)
            return;
        var name = sprite?.GetAnimation();
        var shown = name != null && cartSprite.config?.HasAnimationEntryNamed(name) == true;
        cartSprite.SetVisibility(VisibilityConstraint.FollowerSprite, shown);
        if (shown)
            cartSprite.SetAnimation(name!, forcerestart: false, null);
    }

    public void UpdateCartPosition()
    {
        if (_cart?.components?.sprite is not { } cartSprite || sprite is not { } own)
            return;
        var at = own.GetAnimationPosition();
        cartSprite.MoveAnimation(at.X, at.Y);
    }

    public void SetPeepAndCartVisibility(VisibilityConstraint constraint, bool visible)
    {
        sprite?.SetVisibility(constraint, visible);
        _cart?.components?.sprite?.SetVisibility(constraint, visible);
    }

    private static string[] MakeNames(string gender) =>
    [
        "default-" + gender, "stand-r-" + gender, "stand-l-" + gender, "walk-r-" + gender, "walk-l-" + gender,
        "eat-" + gender, "work-r-" + gender, "work-l-" + gender, "work-f-" + gender, "unhappy-" + gender,
        "warning-" + gender, "dotask-" + gender, "shop-" + gender, "work-b-" + gender, "stairs-r-" + gender,
        "stairs-l-" + gender, "deliver-r-" + gender, "deliver-l-" + gender, "deliver-stairs-r-" + gender,
        "deliver-stairs-l-" + gender, "escalator-r-" + gender, "escalator-l-" + gender, "deliver-b-" + gender,
    ];
}
