/*
 * Covers the settings behind the interface: info dialog modules per selection mode, ribbon buttons
 * and notification looks. The dialog test parses a small definition text, deserializes it and lets
 * MakeConfigs spread the modules over an array indexed by SelectionMode. The button tests go
 * through Active, which weighs the button's type, its callback and its two requirement lists. The
 * notification test separates a plain miss, which is silent, from a list that is absent, which is
 * logged.
 */
using Game.Tests.Foundation;

namespace Game.Tests.App.Settings;

public class InterfaceDefinitionTests
{
    /// <summary>
    /// Retail is named by both definitions, Office only by the first and Residence only by the
    /// second. Both hold a ModuleEpilogue with different flags, which makes replacing one
    /// distinguishable from merging them.
    /// </summary>
    private const string InfoDefinitions = """
        {definitions [
          {units [Office Retail] modules [
            {#type ModuleNameAndInfo configname #true}
            {#type ModuleEpilogue evictbutton #true relocatebutton #true}]}
          {units [Retail Residence] modules [
            {#type ModuleEpilogue breakagetext #true}
            {#type ModuleVariableRent}]}
        ]}
        """;

    [Fact]
    public void Each_selection_mode_gets_the_modules_of_every_definition_naming_it_a_later_one_of_a_kind_winning()
    {
        var serializer = new Serializer();
        serializer.Initialize();
        // Registration has to precede the read, because the text names its module types without a
        // namespace.
        EntityTemplate.RegisterImplicitNamespaces(serializer);
        var settings = serializer.Deserialize<InfoDialogSettings>(KESL.Parse(InfoDefinitions))!;

        var configs = settings.MakeConfigs();

        // There is one slot per enum value, so casting a mode to int is a valid index even for a
        // mode that no definition names.
        Assert.Equal(Enum.GetValues<SelectionMode>().Length, configs.Length);
        var office = configs[(int)SelectionMode.Office];
        var retail = configs[(int)SelectionMode.Retail];
        var residence = configs[(int)SelectionMode.Residence];
        Assert.True(office.nameAndInfo!.configname);
        Assert.True(office.epilogue!.evictbutton && !office.epilogue.breakagetext);
        Assert.Null(office.variableRent);
        // The modes share one module object, so a change made through one config shows in the
        // others.
        Assert.Same(office.nameAndInfo, retail.nameAndInfo);
        // The later epilogue replaces the earlier one whole: breakagetext comes from the second
        // definition, and evictbutton, true in the first, is not carried over.
        Assert.True(retail.epilogue!.breakagetext && !retail.epilogue.evictbutton);
        Assert.NotNull(retail.variableRent);
        Assert.Same(retail.epilogue, residence.epilogue);
        Assert.Null(residence.nameAndInfo);
        // HotelRoom appears in neither definition: its config exists, but its modules stay null,
        // so readers have to check each one.
        var hotel = configs[(int)SelectionMode.HotelRoom];
        Assert.Equal([null, null, null, null, null],
            new InfoModule?[] { hotel.nameAndInfo, hotel.workplaceInfo, hotel.variableRent, hotel.hotelRoomInfo,
                hotel.epilogue });
        Assert.All(new InfoDialogSettings().MakeConfigs(), c => Assert.Null(c.epilogue));
    }

    /// <summary>
    /// A ribbon button needs no callback. A callback button needs one, and if that callback names a
    /// template, the template must be found too; a template button stands for its own id.
    /// </summary>
    [Theory]
    [InlineData(UIButtonType.ribbon, false, false, true)]
    [InlineData(UIButtonType.callback, true, false, true)]
    [InlineData(UIButtonType.callback, true, true, false)]
    [InlineData(UIButtonType.callback, false, false, false)]
    [InlineData(UIButtonType.template, false, false, false)]
    public void A_button_is_active_unless_it_stands_for_a_template_that_cannot_be_placed(
        UIButtonType type, bool hasCallback, bool callbackNamesTemplate, bool active)
    {
        // Outside a game no template can be found, so any button that stands for one is inactive.
        var button = new UIButtonDef
        {
            type = type,
            id = "path-stairs",
            callback = hasCallback
                ? new UIRibbonCallback { type = UIRibbonCallbackType.Lobby, template = callbackNamesTemplate }
                : null,
        };
        Assert.Equal(active, button.Active());
    }

    [Fact]
    public void A_button_is_named_by_its_id_or_else_by_its_name_key()
    {
        Assert.Equal("floors", new UIButtonDef { id = "floors", locname = "ui.floors" }.name);
        Assert.Equal("ui.tool.bulldoze", new UIButtonDef { locname = "ui.tool.bulldoze" }.name);
    }

    [Fact]
    public void A_notification_look_is_found_by_kind_and_a_list_not_yet_read_is_reported()
    {
        using var log = new LogCapture();
        var upset = new NotifDefinition { type = NotifType.UnitUpset, pulse = true };
        // The wanted kind stands second and again third, so neither taking the first entry nor
        // taking the last match would pass.
        var notifs = new NotifSettings
        {
            entries = [new NotifDefinition { type = NotifType.TrashProblem }, upset,
                new NotifDefinition { type = NotifType.UnitUpset }],
        };

        Assert.Same(upset, notifs.Find(NotifType.UnitUpset));
        Assert.Null(notifs.Find(NotifType.NeedConnGas));
        Assert.Empty(log.Errors);

        // A missing list also returns null, but logs an error naming the kind that was asked for.
        Assert.Null(new NotifSettings().Find(NotifType.UnitUpset));
        Assert.Equal(["Prematurely queried notif settings: UnitUpset"], log.Errors);
    }

    [Fact]
    public void A_button_whose_own_requirements_fail_is_inactive_and_its_later_requirements_are_not_asked()
    {
        // Asked counts how often a requirement was evaluated, which is how the test sees that
        // visreqs were skipped.
        var later = new FixedRequirement(true);
        var locked = new UIButtonDef { type = UIButtonType.ribbon, id = "offices", reqs = [new FixedRequirement(false)],
            visreqs = [later] };
        Assert.False(locked.Active());
        // Zero shows that reqs are evaluated before visreqs and that a failure there ends the
        // check.
        Assert.Equal(0, later.Asked);

        var hidden = new UIButtonDef { type = UIButtonType.ribbon, id = "offices", visreqs = [new FixedRequirement(false)] };
        Assert.False(hidden.Active());
        Assert.True(new UIButtonDef { type = UIButtonType.ribbon, id = "offices", reqs = [later], visreqs = [later] }.Active());
        // The same object sits in both lists of the last button, so one Active call asks it twice:
        // once in reqs and once in visreqs.
        Assert.Equal(2, later.Asked);
    }

}
