namespace Game.Session.Sim;

/// <summary>
/// A venue's sign: the player's message, its own message, or the next booked performance, lit while it announces
/// one. The text stands on the sign in the box the template gives, in world units from the unit's lower left corner.
/// </summary>
public class MarqueeComponent : BaseComponent
{
    public const string DISPLAY_NAME = "Text Display";
    public const string TEXT_NAME = "Text";

    /// <summary>The share of the box height the letters take.</summary>
    private const float LETTER_HEIGHT = 0.6f;

    /// <summary>A rough width of a capital letter, as a share of its height, to keep long texts inside the box.</summary>
    private const float LETTER_WIDTH = 0.62f;

    /// <summary>One generator that hands out its seed, so each sign keeps the variant of its id.</summary>
    private static readonly NonRandomMock s_variants = new();

    private SceneObject? _display;
    private WorldText? _text;

    public new MarqueeConfig? config => base.config as MarqueeConfig;

    /// <summary>The entity's saved "marquee" section.</summary>
    public MarqueeData? data => entity?.data?.marquee;

    /// <summary>The text the sign shows now; empty before it is on the board.</summary>
    public string shownText => _text?.text ?? "";

    public bool isLit => entity?.components?.sprite?.IsLayoutActive(LayoutType.Closed) == true;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        if (entity?.go is { } owner && _display == null)
        {
            _display = new SceneObject(DISPLAY_NAME, owner);
            var textObject = new SceneObject(TEXT_NAME, _display);
            _text = textObject.AddComponent<WorldText>();
            _text.alignment = TextAlignment.Center;
            var size = config?.size ?? default;
            var offset = config?.offset ?? default;
            _display.LocalPosition = new System.Numerics.Vector3(offset.x + size.x / 2f, offset.y + size.y / 2f,
                AnimationEntry.FindDepth(AnimationLayer.Deco) - 1);
        }
        Reset();
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        if (_display != null)
            SceneObject.Destroy(_display);
        _display = null;
        _text = null;
        base.OnBeforeEntityRemoved(shutdown);
    }

    /// <summary>Back to the sign's own text, unlit: the player's message, else the default one in this sign's variant.</summary>
    public void Reset()
    {
        if (data?.playermessage is { } message)
            SetText(message);
        else
        {
            s_variants.Init(unchecked((uint)(entity?.id ?? 0)));
            var name = (Game.ctx?.scenario?.bldgname ?? "").ToUpperInvariant();
            SetText(Loc.Get(config?.defaultmessage, s_variants, "hotelname", name));
        }
        SetState(false);
    }

    /// <summary>Null leaves the text as it is.</summary>
    public void SetText(string? text)
    {
        if (text == null || _text == null)
            return;
        _text.text = text;
        FitText();
    }

    /// <summary>Lit while it announces a performance.</summary>
    public void SetState(bool active) => entity?.components?.sprite?.ToggleLayout(LayoutType.Closed, active);

    private void FitText()
    {
        if (_text == null)
            return;
        var size = config?.size ?? default;
        var longest = 1;
        foreach (var line in _text.text.Split('\n'))
            longest = System.Math.Max(longest, line.Length);
        var lines = System.Math.Max(1, _text.text.Split('\n').Length);
        var byHeight = size.y * LETTER_HEIGHT / lines;
        var byWidth = size.x / (longest * LETTER_WIDTH);
        _text.size = System.Math.Max(1f, System.Math.Min(byHeight, byWidth));
    }
}
