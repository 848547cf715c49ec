using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The map of the city from which a scenario is picked. It shows one page at a time: a picture of a part of the city,
/// a box that names it, a pin for each of its scenarios with the medals ever won there, and arrows to the pages
/// beside it. A click on a pin opens the scenario's info popup; a page changes by its arrows, or by dragging it far
/// enough the way it may go, and the next page slides in behind it.
/// </summary>
public sealed partial class ScenarioMapsPopup : BasePopup
{
    public const float SWITCH_SECONDS = 0.2f;

    public float mapSwitchDistance = 100f;

    private SceneObject? _container;
    private SceneObject? _current;
    private SceneObject? _pending;
    private DragDetector? _drag;
    private ScenarioMapDef? _currentdef;

    public ScenarioMapsPopup() : base(pauses: true, RibbonBehavior.Default) { }

    protected override bool _showUnderAnother => true;

    /// <summary>The page on show, or null before opening and after closing.</summary>
    public ScenarioMapDef? currentMap => _currentdef;

    public SceneObject? currentPage => _current;

    public SceneObject? pendingPage => _pending;

    public DragDetector? dragDetector => _drag;

    private static ScenarioService Scenarios => Game.serv!.scenarios;

    protected override SceneObject? CreateAndAttachObject() =>
        UIUtil.MakeUIAsset(UIAsset.ScenarioMapsPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        _container = UIUtil.GetChild(_go, CONTAINER);
        _current = MakePage(CURRENT_MAP);
        _pending = MakePage(PENDING_MAP);
        var pages = Scenarios.settings?.mapdefs ?? [];
        _currentdef = pages.Find(m => m.defaultmap);
        if (_currentdef == null)
        {
            // The catalogue is checked for one default page; without one the map still opens, on its first page.
            Logger.Warning("The scenario map has no default page");
            _currentdef = pages.FirstOrDefault();
        }
        _drag = _container.AddComponent<DragDetector>();
        _drag.OnUpdate = OnDragUpdate;
        InitializeMap(_current);
        _pending.SetActive(false);
    }

    protected override void ReleaseObject()
    {
        if (_drag != null)
            Component.Destroy(_drag);
        if (_current != null)
            SceneObject.Destroy(_current);
        if (_pending != null)
            SceneObject.Destroy(_pending);
        _drag = null;
        _current = null;
        _pending = null;
        _container = null;
        _currentdef = null;
    }

    private SceneObject MakePage(string name)
    {
        var page = UIUtil.MakeUIAsset(UIAsset.ScenarioMap, _container)!;
        page.Name = name;
        return page;
    }

    /// <summary>Turns to the page: the one on show slides out, the new one slides in from the side it comes from.</summary>
    public void SwitchMaps(ScenarioMapDef next)
    {
        if (_current == null || _pending == null)
            return;
        var old = _currentdef;
        _currentdef = next;
        var entry = next.movedir;
        if (entry == MoveDirection.None)
            entry = UIUtil.GetOppositeDirection(old?.movedir ?? MoveDirection.None);
        (_current, _pending) = (_pending, _current);
        _current.Name = CURRENT_MAP;
        _pending.Name = PENDING_MAP;
        InitializeMap(_current);
        var leaving = _pending;
        UIUtil.TweenAway(leaving, UIUtil.GetOppositeDirection(entry), () => HideMap(leaving), SWITCH_SECONDS);
        UIUtil.MoveAndTweenBack(_current, entry, null, SWITCH_SECONDS);
    }

    public void OnButtonClick(string? mapid)
    {
        if (Scenarios.settings?.FindMap(mapid) is { } next)
            SwitchMaps(next);
        else
            Logger.Warning("Unknown next map: " + mapid);
    }

    public void OnPinClick(ScenarioMapDef.PinDef pin)
    {
        if (Scenarios.GetScenarioDefinition(pin.scenario) is not { } def)
        {
            Logger.Warning("Unknown scenario on the map: " + pin.scenario);
            return;
        }
        Game.serv!.dialogs.AddPopup(new ScenarioInfoPopup(_currentdef, def));
    }

    /// <summary>
    /// The page follows the drag along the way it may go; far enough, it turns to the page behind the arrow on the
    /// side the drag comes from.
    /// </summary>
    public void OnDragUpdate(Vector2 offset)
    {
        if (_current == null || _currentdef == null || _drag == null || UIUtil.IsTweening(_current))
            return;
        var movedir = _currentdef.movedir;
        if (!_drag.isDragging
            || (movedir != MoveDirection.None && Vector2.Dot(offset, UIUtil.MoveDirectionToNormalizedVector(movedir)) <= 0f))
            offset = Vector2.Zero;
        _current.LocalPosition = new Vector3(offset, 0f);
        if (offset.Length() < mapSwitchDistance)
            return;
        var arrow = movedir != MoveDirection.None
            ? UIUtil.GetOppositeDirection(movedir)
            : UIUtil.NormalizedVectorToMoveDirection(-offset);
        if (_currentdef.FindButton(arrow)?.map is not { } mapid || Scenarios.settings?.FindMap(mapid) is not { } next)
            return;
        SwitchMaps(next);
        _drag.Abort();
    }

    /// <summary>Builds the current page object again from the page on show.</summary>
    public void RefreshCurrentMap()
    {
        if (_current != null)
            InitializeMap(_current);
    }

    public static void HideMap(SceneObject page) => page.SetActive(false);

    private void InitializeMap(SceneObject page)
    {
        Tweens.CancelAll(page);
        page.LocalPosition = Vector3.Zero;
        page.SetActive(true);
        UIUtil.GetButton(page, MAP_CLOSE_BUTTON).onClick.SetListener(Close);
        var def = _currentdef;
        ShowImage(page, def?.image);
        ShowInfo(page, def?.info);
        ShowArrows(page, def);
        ShowPins(page, def?.pins ?? []);
        UIUtil.AttachSFXToAllButtons(page);
    }

    private static void ShowImage(SceneObject page, string? image)
    {
        var images = UIUtil.GetChild(page, MAP_IMAGES);
        // A page whose picture the asset does not carry gets one made for it from the sheet.
        if (image != null && images.Find(image) == null)
            MapPicture(image).Build(images);
        UIUtil.ShowOnlyNamedChild(images, image ?? "");
    }

    private static void ShowInfo(SceneObject page, ScenarioMapDef.InfoDef? info)
    {
        var box = UIUtil.GetChild(page, MAP_TITLE);
        box.SetActive(info != null);
        if (info == null)
            return;
        UIUtil.GetLabel(page, MAP_TITLE_TEXT).text = InfoText(info);
        box.GetComponent<UIRect>()!.anchoredPosition = new Vector2(info.x, -info.y);
    }

    /// <summary>The region's name, a line break, and what it is.</summary>
    public static string InfoText(ScenarioMapDef.InfoDef info) =>
        "<size=23><b>" + Loc.Get(info.locname) + "</b></size>\n" + Loc.Get(info.locdesc);

    private void ShowArrows(SceneObject page, ScenarioMapDef? def)
    {
        // Arrows the page does not list stay hidden, also when this object showed another page before.
        foreach (var (name, _) in ARROWS)
            page.Find(name)?.SetActive(false);
        foreach (var button in def?.buttons ?? [])
        {
            if (button.button == null || page.Find(button.button) is not { } arrow)
                continue;
            arrow.SetActive(button.map != null);
            var target = button.map;
            arrow.GetComponent<UIButton>()?.onClick.SetListener(() => OnButtonClick(target));
            if (arrow.Find(ARROW_TEXT)?.GetComponent<UILabel>() is { } label)
                label.text = Scenarios.settings?.FindMap(target)?.info is { locshort: { } shortname } ? Loc.Get(shortname) : "";
        }
    }

    private void ShowPins(SceneObject page, List<ScenarioMapDef.PinDef> pins)
    {
        var container = UIUtil.GetChild(page, MAP_PINS);
        UIUtil.EnsureEntryCount(container, pins.Count, parent => UIUtil.MakeUIAsset(UIAsset.ScenarioPin, parent));
        for (var i = 0; i < pins.Count; i++)
            ShowPin(container.Children[i], pins[i]);
    }

    private void ShowPin(SceneObject pin, ScenarioMapDef.PinDef def)
    {
        // Named by its scenario, so that each pin of a page has a path of its own.
        pin.Name = def.scenario ?? "Scenario Pin";
        pin.LocalPosition = new Vector3(def.x, -def.y, 0f);
        var button = UIUtil.GetButton(pin, PIN_BUTTON);
        button.onClick.SetListener(() => OnPinClick(def));
        UIUtil.GetChild(pin, PIN_BLDG).SetActive(true);
        var medalsRow = UIUtil.GetChild(pin, PIN_MEDALS);
        medalsRow.SetActive(true);
        ScenarioInfoPopup.ShowMedals(medalsRow, Scenarios, def.scenario);
        var scenario = Scenarios.GetScenarioDefinition(def.scenario);
        UIUtil.GetLabel(pin, PIN_NAME).text = scenario != null ? Loc.Get(scenario.locname) : "";
        var open = scenario != null && ScenarioInfoPopup.CanScenarioBeStarted(scenario);
        button.contentColors = PinColors(open);
        UIUtil.GetChild(pin, PIN_LOCK).SetActive(!open);
    }
}
