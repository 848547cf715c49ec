namespace Game.Tools;

/// <summary>
/// The trailer keys, for filming the game in a debug build: each letter opens the buy tool on one of several template
/// lists (pressing it again steps through its list), comma cycles a plain-colour backdrop and period cycles filters
/// that hide all but the people, all but the backdrop and so on.
/// </summary>
public sealed class DebugCameraHandler : IKeyboardHandler
{
    /// <summary>Polled above the shortcuts; the camera keys held keep every lower handler away from the keys.</summary>
    public sealed class DebugKeyHandler : KeyboardHandler
    {
        private static readonly Key[] CameraKeys = [Key.Q, Key.W, Key.E, Key.A, Key.S, Key.D];

        public List<KeyInput> _handlers;

        public DebugKeyHandler(List<KeyInput> handlers) => _handlers = handlers;

        public override Priority priority => Priority.HighNonModalDialog;

        public override Fallthrough fallthrough => wasCameraMovement ? Fallthrough.Never : Fallthrough.OnlyIfNotProcessed;

        public override List<KeyInput> keyhandlers => _handlers;

        public static bool wasCameraMovement
        {
            get
            {
                foreach (var key in CameraKeys)
                {
                    if (Input.GetKey(key))
                        return true;
                }
                return false;
            }
        }

        public override void Reset() => _handlers = [];
    }

    public static readonly Color[] GREENSCREENS =
    [
        new Color32(0, 255, 0, 255), new Color32(0, 255, 255, 255), new Color32(255, 0, 255, 255), new Color32(0, 0, 0, 0),
    ];

    /// <summary>Which entities each visibility filter leaves visible, in cycle order; the last shows everything.</summary>
    public static readonly Func<Entity, bool>[] VISIBILITY_TESTS =
    [
        static e => e.components?.peep != null,
        static e => e.components?.peep == null,
        static e => e.config?.sprite?.atlas is MaterialName.Backdrop or MaterialName.BackdropBuildings or MaterialName.Sky,
        static e => !IsFloorOnEndcap(e),
        static _ => true,
    ];

    /// <summary>Run after the filter of the same index; none of them has anything to do yet.</summary>
    public static readonly Action[] ADDITIONAL_CALLBACKS = [static () => { }, static () => { }, static () => { },
        static () => { }, static () => { }];

    // The template lists of the build keys: the offices of all three grades, every restaurant and shop by level, the
    // homes (studios, one-storey flats, two-storey flats), the standard and the service lift, the two staff rooms, the
    // stairs, the electrical and water closets and the decorations. An empty list says so when its key is pressed.
    public static readonly string[] OFFICES = ["office-level-one-a", "office-level-one-b", "office-level-one-c",
        "office-level-one-d", "office-level-one-e"];
    public static readonly string[] OFFICES_TWO = ["office-level-two-a", "office-level-two-b-dentist",
        "office-level-two-b-doctor", "office-level-two-c", "office-level-two-d"];
    public static readonly string[] OFFICES_THREE = ["office-level-three-a", "office-level-three-b", "office-level-three-c",
        "office-level-three-d", "office-level-three-e"];
    public static readonly string[] RESTAURANTS =
        ["restaurant-level-one-a", "restaurant-level-one-b", "restaurant-level-one-c", "restaurant-level-one-d", "restaurant-level-one-e"];
    public static readonly string[] RESTAURANTS_TWO =
        ["restaurant-level-two-a", "restaurant-level-two-b", "restaurant-level-two-c", "restaurant-level-two-d", "restaurant-level-two-e"];
    public static readonly string[] RESTAURANTS_THREE =
    [
        "restaurant-level-three-a", "restaurant-level-three-b-italian", "restaurant-level-three-b-mexican",
        "restaurant-level-three-c-brunch",
    ];
    public static readonly string[] SHOPS =
    [
        "retail-level-one-a", "retail-level-one-b", "retail-level-one-c", "retail-level-one-d", "retail-level-one-e-flowers",
        "retail-level-one-e-bottle",
    ];
    public static readonly string[] SHOPS_TWO =
    [
        "retail-level-two-a", "retail-level-two-b", "retail-level-two-c-shoes", "retail-level-two-c-purses", "retail-level-two-d",
    ];
    public static readonly string[] SHOPS_THREE =
        ["retail-level-three-a", "retail-level-three-b", "retail-level-three-c", "retail-level-three-d"];
    public static readonly string[] STUDIOS =
        ["residence-level-one-studio-med", "residence-level-one-studio-high", "residence-level-one-studio-lux"];
    public static readonly string[] HOMES = ["residence-level-one-low", "residence-level-one-med", "residence-level-one-high"];
    public static readonly string[] HOMES_TWO = ["residence-level-two-low", "residence-level-two-high"];
    public static readonly string[] ELEVATORS = ["path-elevator"];
    public static readonly string[] SUPPORT = ["support-maintenance", "support-construction"];
    public static readonly string[] STAIRS = ["path-stairs"];
    public static readonly string[] CLOSETS = ["closet-electrical", "closet-plumbing"];
    public static readonly string[] PLAZA = ["deco-plaza-double-hedge", "deco-plaza-bench-double", "deco-plaza-tree-medium", "statue-outdoor-one"];
    public static readonly string[] ART =
        ["painting-medium-one", "painting-medium-two", "painting-medium-three", "sculpture-medium-one", "sculpture-medium-two"];
    public static readonly string[] SEATING =
    [
        "deco-seating-blue", "deco-seating-green", "deco-seating-orange", "deco-furniture-cabinet-darkbrown",
        "deco-furniture-cabinet-lightbrown", "deco-furniture-cabinet-twodrawers",
    ];

    /// <summary>Every list a build key steps through, for the checks of the catalogue.</summary>
    public static readonly string[][] BUILD_LISTS = [OFFICES, RESTAURANTS, SHOPS, STUDIOS, HOMES, HOMES_TWO, ELEVATORS, SUPPORT, STAIRS, CLOSETS, PLAZA, ART, SEATING];

    public const string NO_TEMPLATES_LOG = "This trailer key has no templates yet";

    private DebugKeyHandler? _keyhandler;
    private int _gsindex = -1;
    private string? _last;
    private int _visindex = -1;

    public DebugCameraHandler()
    {
        _keyhandler = new DebugKeyHandler(
        [
            Bind(Key.Tab, BuildLast),
            Bind(Key.Q, () => Push(new AddFloorInputMode(BuildMode.Default))),
            Bind(Key.A, () => Build(ELEVATORS)),
            Bind(Key.Z, () => Push(new DeleteEntityMode())),
            Bind(Key.W, () => Build(OFFICES)),
            Bind(Key.S, () => Build(OFFICES_TWO)),
            Bind(Key.X, () => Build(OFFICES_THREE)),
            Bind(Key.E, () => Build(RESTAURANTS)),
            Bind(Key.D, () => Build(RESTAURANTS_TWO)),
            Bind(Key.C, () => Build(RESTAURANTS_THREE)),
            Bind(Key.R, () => Build(SHOPS)),
            Bind(Key.F, () => Build(SHOPS_TWO)),
            Bind(Key.V, () => Build(SHOPS_THREE)),
            Bind(Key.T, () => Build(STUDIOS)),
            Bind(Key.G, () => Build(HOMES)),
            Bind(Key.B, () => Build(HOMES_TWO)),
            Bind(Key.Y, () => Build(PLAZA)),
            Bind(Key.H, () => Build(ART)),
            Bind(Key.N, () => Build(SEATING)),
            Bind(Key.U, () => Build(SUPPORT)),
            Bind(Key.J, () => Build(STAIRS)),
            Bind(Key.M, () => Build(CLOSETS)),
            Bind(Key.Comma, ToggleGreenScreen),
            Bind(Key.Period, ToggleVisibility),
        ]);
    }

    /// <summary>The template of the last build command; null before the first.</summary>
    public string? last => _last;

    public int greenScreenIndex => _gsindex;

    public int visibilityIndex => _visindex;

    public KeyboardHandler GetKeyHandler() => _keyhandler!;

    public void Reset()
    {
        _keyhandler?.Reset();
        _keyhandler = null;
    }

    private static KeyInput Bind(Key key, Action action) => new(key, action, KeyInput.PressType.Pressed);

    private static void Push(IInputHandler mode) => Game.serv?.input.Push(mode);

    /// <summary>The next template of the list after the last one built, or its first when the last is not in it.</summary>
    public void Build(IReadOnlyList<string> templates)
    {
        if (templates.Count == 0)
        {
            Logger.Log(NO_TEMPLATES_LOG);
            return;
        }
        var i = -1;
        for (var k = 0; k < templates.Count; k++)
        {
            if (templates[k] == _last)
                i = k;
        }
        _last = templates[(i + 1) % templates.Count];
        BuildLast();
    }

    public void BuildLast()
    {
        if (_last != null)
            Push(new BuyEntityInputMode(_last, null));
    }

    /// <summary>Green, cyan, magenta, then no plain backdrop.</summary>
    public void ToggleGreenScreen()
    {
        _gsindex = (_gsindex + 1) % GREENSCREENS.Length;
        var color = GREENSCREENS[_gsindex];
        if (Game.ctx?.backdrop is not { } backdrop)
            return;
        var show = color != Color.Clear;
        backdrop.ShowGreenScreen(show);
        if (show)
            backdrop.ColorizeGreenScreen(color);
    }

    /// <summary>People only, all but people, the backdrop only, all but the floors beside end caps, everything.</summary>
    public void ToggleVisibility()
    {
        _visindex = (_visindex + 1) % VISIBILITY_TESTS.Length;
        var test = VISIBILITY_TESTS[_visindex];
        if (Game.ctx?.entityman is { } entities)
        {
            foreach (var entity in entities.GetAllEntities())
                entity.components?.sprite?.SetVisibility(VisibilityConstraint.GreenScreen, test(entity));
        }
        ADDITIONAL_CALLBACKS[_visindex]();
    }

    private static bool IsFloorOnEndcap(Entity entity)
    {
        if (entity.config?.floor == null || Game.ctx?.board?.grid is not { } grid)
            return false;
        return grid.FindGridCellOrNull(entity) is { hasEndcapAny: true };
    }
}
