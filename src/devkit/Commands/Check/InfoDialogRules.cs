/*
 * Checks that the settings and templates hold what the unit info dialog and the services popup
 * read. Modes and Sections both build the dialog configs and look them up by selection mode: the
 * first asks that each mode in UnitDialogModes has a module, the second that each template with
 * such a mode has the sections those modules need. Services checks the economy's service
 * definitions on its own. The rules yield messages lazily and share no changing state.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>Rules on what the info dialogs and the services popup read from the settings.</summary>
public static class InfoDialogRules
{
    /// <summary>The kinds of selection that open the unit info dialog.</summary>
    public static readonly SelectionMode[] UnitDialogModes =
    [
        SelectionMode.Unit, SelectionMode.Office, SelectionMode.Service, SelectionMode.Restaurant,
        SelectionMode.Infrastructure, SelectionMode.Support, SelectionMode.Trash, SelectionMode.Residence,
        SelectionMode.Civic, SelectionMode.Retail, SelectionMode.Deco, SelectionMode.Spawner, SelectionMode.Vending,
        SelectionMode.Custodian, SelectionMode.HotelFrontDesk, SelectionMode.HotelRoom, SelectionMode.EventSpace,
        SelectionMode.Casino, SelectionMode.Closet,
    ];

    public static IEnumerable<ContentRule> All =>
    [
        new("infodialog-modes", Modes),
        new("infodialog-sections", Sections),
        new("services", Services),
    ];

    /// <summary>A kind without any module would open an empty dialog.</summary>
    private static IEnumerable<string> Modes(LoadedContent c)
    {
        // The result is indexed by the number of the selection mode, so the configs and the enum
        // must stay aligned.
        var configs = c.Settings.infodialog.MakeConfigs();
        foreach (var mode in UnitDialogModes)
        {
            var config = configs[(int)mode];
            // One module is enough. A new kind of module must be added to this test, or a mode
            // that has only that one is reported as empty.
            if (config.nameAndInfo == null && config.workplaceInfo == null && config.variableRent == null
                && config.hotelRoomInfo == null && config.epilogue == null)
                yield return mode + " opens the unit info dialog but has no module";
        }
    }

    /// <summary>Each template's sections must carry what its kind's modules read.</summary>
    private static IEnumerable<string> Sections(LoadedContent c)
    {
        var configs = c.Settings.infodialog.MakeConfigs();
        foreach (var (name, template) in c.Templates)
        {
            // Templates that cannot be selected, or that have a mode outside the list, are passed
            // over.
            if (template.selection is not { } selection || !UnitDialogModes.Contains(selection.mode))
                continue;
            var config = configs[(int)selection.mode];
            // A missing module and a switched-off flag both mean the hours are not shown, so no
            // workplace is needed.
            if (config.workplaceInfo?.workhours == true && template.workplace == null)
                yield return name + ": its dialog shows work hours, but it has no workplace";
            // Two flags from different modules rest on the same section, so they are joined to
            // give one message.
            if ((config.nameAndInfo?.satisfaction == true || config.workplaceInfo?.rent == true) && template.unit == null)
                yield return name + ": its dialog shows satisfaction or rent, but it has no unit section";
            // Here the module's presence alone calls for the section; no flag is read.
            if (config.variableRent != null && template.service == null)
                yield return name + ": its dialog shows takings, but it has no service section";
            if (config.hotelRoomInfo != null && template.hotelroom == null)
                yield return name + ": its dialog shows a hotel room, but it is none";
        }
    }

    /// <summary>One definition per service type, each entry naming a template that exists.</summary>
    private static IEnumerable<string> Services(LoadedContent c)
    {
        var services = c.Settings.economy.services;
        // Only the types listed here are demanded, so a new service type has to be added by hand.
        foreach (var type in new[] { ServiceType.OfficeService, ServiceType.ResidentialService, ServiceType.HotelService,
                     ServiceType.RetailService })
        {
            if (!services.Exists(d => d.servicetype == type))
                yield return "economy.services has no definition for " + type;
        }
        foreach (var def in services)
        {
            foreach (var entry in def.entries ?? [])
            {
                // An entry without a template is looked up as empty text, so the lookup is not
                // handed null; locname tells which entry is meant.
                if (c.Template(entry.template ?? "") == null)
                    yield return def.servicetype + ": the entry " + entry.locname + " names no template (" + entry.template + ")";
            }
        }
    }
}
