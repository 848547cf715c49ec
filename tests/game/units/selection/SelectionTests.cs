using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Selection;

public class SelectionTests
{
    private const string Templates =
        "[{ident {template office} unit {} placement {insertinmap true} selection {mode Office}}"
        + " {ident {template statue} unit {} placement {insertinmap true} selection {mode Office selectable false}}]";

    /// <summary>Remembers what it was asked to show and whether the entity still had its data when hidden.</summary>
    private sealed class Recorder() : EntityInfoDialog(updateEverySecond: false, silent: true)
    {
        public readonly List<string> calls = [];

        protected override SceneObject? CreateObject() => new("Recorder");

        protected override void InitializeObject() { }

        protected override void ReleaseObject() { }

        public override void RefreshContents() { }

        public override void OnShow()
        {
            base.OnShow();
            calls.Add("show " + GetEid());
        }

        public override void OnHide()
        {
            calls.Add("hide " + GetEid() + (GetEntity()?.initialized == true ? " live" : " gone"));
            base.OnHide();
        }
    }

    private static (EntitySession Session, Recorder Dialog) Start()
    {
        var session = new EntitySession(Templates, EntitySession.Map(0, 8, 0, 2));
        var dialog = new Recorder();
        session.ctx.hud = new HUDManager { unitinfo = dialog };
        return (session, dialog);
    }

    [Fact]
    public void A_tap_selects_and_a_second_tap_deselects_and_an_unselectable_entity_is_never_selected()
    {
        var (session, dialog) = Start();
        using var _ = session;
        var office = session.Board.CreateEntity("office", new GridPos(1, 0), enabled: true)!;
        var statue = session.Board.CreateEntity("statue", new GridPos(3, 0), enabled: true)!;

        office.components!.selection!.ProcessSelectionAction();
        Assert.Same(office, session.Board.selected);
        office.components.selection.ProcessSelectionAction();
        Assert.Null(session.Board.selected);
        Assert.Equal(["show " + office.id, "hide " + office.id + " live"], dialog.calls);

        statue.components!.selection!.ProcessSelectionAction();
        Assert.Null(session.Board.selected);
    }

    [Fact]
    public void A_selected_entity_destroyed_by_any_path_is_deselected_while_it_still_has_its_data()
    {
        var (session, dialog) = Start();
        using var _ = session;
        var office = session.Board.CreateEntity("office", new GridPos(1, 0), enabled: true)!;
        var id = office.id;
        session.Board.DoSelect(office);

        session.Entities.DestroyEntity(office, shutdown: false);
        Assert.Null(session.Board.selected);
        Assert.Equal(["show " + id, "hide " + id + " live"], dialog.calls);
    }

    [Theory]
    [InlineData(SelectionMode.Office, 42, UIEffectType.UnitClickOffice1)]
    [InlineData(SelectionMode.Office, 43, UIEffectType.UnitClickOffice2)]
    [InlineData(SelectionMode.EventSpace, 7, UIEffectType.UnitClickEntertainment)]
    [InlineData(SelectionMode.HotelRoom, 7, UIEffectType.UnitClickHotel2)]
    [InlineData(SelectionMode.Trash, 8, UIEffectType.None)]
    public void The_click_sound_alternates_by_id_within_a_mode(SelectionMode mode, int id, UIEffectType expected)
    {
        var result = SelectionComponent.FindSelectionHandler(mode);
        var played = result.sound1 == UIEffectType.None ? UIEffectType.None
            : MathUtil.IsEven(id) ? result.sound1 : result.sound2;
        Assert.Equal(expected, played);
    }
}
