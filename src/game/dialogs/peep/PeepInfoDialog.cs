/*
 * Runs the panel of one person from opening to release. InitializeObject wires the buttons and the
 * name field, adds the PeepInfoMoveTrigger that calls UpdateScreenPos on every update, and pushes
 * a keyboard handler, which ReleaseObject takes off again. RefreshContents rewrites the place,
 * thought and mood but leaves the name field alone. A finished edit goes through OnEndEdit into
 * the person's data.
 */
using System.Numerics;
using System.Text;

namespace Game.UI;

/// <summary>Keeps the peep panel above its person's head, from its first frame on.</summary>
public sealed class PeepInfoMoveTrigger : Component, IUpdatable
{
    /// <summary>
    /// Set just after the component is added; until then both methods do nothing.
    /// </summary>
    public PeepInfoDialog? peepinfo;

    protected override void Start() => peepinfo?.UpdateScreenPos();

    public void Update() => peepinfo?.UpdateScreenPos();
}

/// <summary>
/// The small panel over a person the player clicked: their editable name, where they work or live, their last
/// thought and their mood. It follows the person on screen every frame.
/// </summary>
public sealed partial class PeepInfoDialog : EntityInfoDialog, IKeyboardHandler
{
    public const string CLOSE_BUTTON = "Close Button";
    public const string NAME_FIELD = "Name/Text";
    public const string LOCATION = "Location/Contents";
    public const string LOCATION_BUTTON = "Location/Button";

    /// <summary>World units between the top of the person's sprite and the panel.</summary>
    public const float HEAD_ROOM = 10f;

    /// <summary>
    /// Exists only between InitializeObject and ReleaseObject; GetKeyHandler relies on this and
    /// must not be called outside that span.
    /// </summary>
    private CapturingKeyboardHandler? _keyhandler;
    private UITextField? _inputField;
    private readonly StringBuilder _sb = new();

    public PeepInfoDialog() : base(updateEverySecond: true, silent: false) { }

    public KeyboardHandler GetKeyHandler() => _keyhandler!;

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.InfoPeeps, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetLabel(_go, "Satisfaction").text = Loc.Get("ui.unitinfo.sat");
        _inputField = UIUtil.GetUIComp<UITextField>(_go, NAME_FIELD);
        _inputField.onEditEnded.AddListener(OnEndEdit);
        _inputField.SetTextQuietly("...");
        // True only while the name field exists and has focus, so keys are captured during typing
        // and not for the whole time the panel is open.
        _keyhandler = new CapturingKeyboardHandler(() => _inputField is { } field && !field.Owner.IsDestroyed && field.isFocused);
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.AddListener(Hide);
        UIUtil.GetButton(_go, "Name/Button").onClick.AddListener(OnNameButtonClick);
        UIUtil.GetButton(_go, LOCATION_BUTTON).onClick.AddListener(OnLocationClick);
        _go.AddComponent<PeepInfoMoveTrigger>().peepinfo = this;
        // The name is filled in here and not in RefreshContents, whose regular runs would
        // otherwise overwrite what the player is typing.
        _inputField.SetTextQuietly(GetEntity()?.data?.peep?.name ?? "");
        // Comes after _keyhandler is created, because GetKeyHandler promises a handler that is not
        // null.
        Game.serv?.keyboard?.PushHandler(this);
    }

    protected override void ReleaseObject()
    {
        // Removed before _keyhandler is cleared, and ahead of the check of _go, so the handler
        // leaves the stack even when there is no scene object.
        Game.serv?.keyboard?.RemoveHandler(this);
        _keyhandler?.Reset();
        _keyhandler = null;
        _inputField = null;
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetButton(_go, "Name/Button").onClick.RemoveAllListeners();
        UIUtil.GetButton(_go, LOCATION_BUTTON).onClick.RemoveAllListeners();
    }

    public override void OnShow()
    {
        base.OnShow();
        // A mood exactly at HappinessBad already passes true.
        if (GetEntity() is { } peep && peep.data?.peep is { } data)
            Game.serv?.audio?.PlayCharacterSFX(peep, data.happiness.current >= UnitInfoDialog.HappinessBad);
    }

    public override void RefreshContents()
    {
        if (_go == null || GetEntity() is not { } peep || peep.data?.peep is not { } data)
            return;
        if (data.workid != 0 && data.homeid != 0)
            Logger.Warning("Peep works and lives in the building, this is not yet supported by the peep info dialog");
        var location = UIUtil.GetLabel(_go, LOCATION);
        var button = UIUtil.GetChild(_go, LOCATION_BUTTON);
        if (data.workid != 0 || data.homeid != 0)
        {
            // Work goes before home: with workid 12 and homeid 7 the panel names place 12 as the
            // workplace. OnLocationClick chooses in the same order, so the button leads to the
            // place named.
            var place = GetHomeOrWorkName(data.workid != 0 ? data.workid : data.homeid);
            location.text = Loc.Get(data.workid != 0 ? "ui.peep.workplace" : "ui.peep.liveplace", "place", place);
            button.SetActive(true);
        }
        else
        {
            location.text = Loc.Get("ui.peep.visitor");
            button.SetActive(false);
        }
        UIUtil.GetLabel(_go, "Thought").text = "<i>\"" + PeepData.GetLastThought(peep) + "\"</i>";
        _sb.Append(Loc.Get("ui.peep.happiness")).Append(' ').Append(Loc.Get(UnitInfoDialog.HappinessToSpriteKey(data.happiness.current)));
        UIUtil.GetLabel(_go, "Satisfaction").text = _sb.ToString();
        // Emptied so that the next refresh doesn't append to this text.
        _sb.Clear();
    }

    /// <summary>The tenant's name of the place, its kind's name, or "off site" for a place that is not in the tower.</summary>
    public static string GetHomeOrWorkName(int id)
    {
        // An id of zero or below and an id with no entity behind it both count as off site.
        if (id <= 0 || Game.ctx?.entityman?.Find(id) is not { } place)
            return Loc.Get("ui.peep.offsite");
        if (place.data?.unit?.instance?.name is { } name)
            return name;
        // Either a name or a category is enough; with neither, the result is "?".
        if (place.config?.unit is { } unit && (unit.locname ?? unit.loccat) != null)
            return unit.GetLocalizedNameOrCategory();
        return "?";
    }

    /// <summary>Puts the panel just above the person's head on screen.</summary>
    public void UpdateScreenPos()
    {
        if (_go == null || GetEntity()?.components?.sprite is not { } sprite || Game.serv?.camera is not { } camera)
            return;
        var top = sprite.GetAnimationTopPosition();
        // The gap is added in world units before the projection, so on screen it grows and shrinks
        // with the camera's zoom.
        var screen = camera.WorldToScreenPos(new WorldPos(top.X, top.Y + HEAD_ROOM));
        if (UIUtil.GetUIElementRect(_go) is not { } rect)
            return;
        var scale = Canvas.Of(_go)?.scaleFactor ?? 1f;
        // Screen pixels become canvas units: at a scale of 1.5, the point (600, 900) becomes (400,
        // 600).
        var point = new Vector2(screen.X, screen.Y) / scale;
        // Written only on a change, so a person standing still under a still camera leaves the
        // layout untouched.
        if (rect.anchoredPosition != point)
            rect.anchoredPosition = point;
    }

    /// <summary>Moves the camera to the person's workplace, or home.</summary>
    public void OnLocationClick()
    {
        if (GetEntity()?.data?.peep is not { } data)
            return;
        if (data.workid != 0 && data.homeid != 0)
            Logger.Warning("Peep works and lives in the building, this is not yet supported by the peep info dialog");
        var target = data.workid != 0 ? data.workid : data.homeid;
        // A visitor has neither place, so the target is 0 and the camera stays where it is.
        if (target == 0 || Game.ctx?.entityman?.Find(target) is not { components.placement: { } placement })
            return;
        var world = Grid.GridPosFToWorldPos(placement.GetFootprintCenter(snaptofloor: false));
        Game.serv?.camera?.SetPosition((int)world.x, (int)world.y, true, 1f);
    }

    public void OnNameButtonClick() => _inputField?.Focus();

    /// <summary>A new name that is not empty is stored; the panel is refreshed in every case.</summary>
    public void OnEndEdit(string name)
    {
        // ReleaseObject clears the field, so an edit that ends after it is ignored.
        if (_inputField == null)
            return;
        var text = _inputField.text;
        if (GetEntity()?.data?.peep is { } data)
        {
            // Changing "Ann" to "Bob" stores "Bob", leaving "Ann" stores nothing, and an emptied
            // field gets "Ann" back.
            if (!string.IsNullOrEmpty(text) && text != data.name)
                data.SetNameEscaped(text);
            else if (string.IsNullOrEmpty(text))
                _inputField.SetTextQuietly(data.name ?? "");
        }
        RefreshContents();
    }

    /// <summary>The tenants of the person's favourite places, one a line.</summary>
    public static string GetFavs(Entity peep)
    {
        var names = new List<string>();
        foreach (var id in peep.data?.peep?.faves.ids.Values ?? Enumerable.Empty<int>())
        {
            // Skips empty slots, places that no longer exist and units without a named tenant; a
            // tenant found under two ids is listed twice.
            if (id != 0 && Game.ctx?.entityman?.Find(id)?.data?.unit?.instance?.name is { } name)
                names.Add(name);
        }
        return names.Count == 0 ? Loc.Get("ui.peep.none") : string.Join("\n", names);
    }
}
