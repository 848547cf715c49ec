/*
 * Proves for single content rules that they react to one particular fault. Each theory case loads
 * its own content, picks the rule by name, sees it pass, applies the fault and runs the same rule
 * again. The fault text in Faults selects a branch of the switch, so the two must match exactly.
 */
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Devkit;

public class InfoDialogRulesTests
{
    /// <summary>A fault put into the loaded settings, and what the rule of that name must then say.</summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "infodialog-modes", "no trash", "Trash opens the unit info dialog but has no module" },
        { "infodialog-sections", "office hotel room", "office-level-one-a: its dialog shows a hotel room, but it is none" },
        { "infodialog-sections", "hours for flats", "residence-level-one-studio-med: its dialog shows work hours, but it has no workplace" },
        { "services", "no hotel services", "economy.services has no definition for HotelService" },
        { "services", "lost room", "names no template (support-gone)" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_rule_finds_the_fault_it_is_for(string rule, string fault, string expected)
    {
        using var session = TowerSession.Open(seed: 1);
        var problems = new List<string>();
        var content = ContentChecker.Load(session, problems)!;
        Assert.Empty(problems);
        // Single throws if the name fits no rule or more than one, so a renamed rule cannot go
        // unnoticed.
        var check = ContentRules.All.Single(r => r.Name == rule);
        // Without this, the message found later could have been there before the fault.
        Assert.Empty(check.Find(content));

        var s = content.Settings;
        // A fault text with no case would change nothing, and the final assertion would fail.
        switch (fault)
        {
            case "no trash":
                s.infodialog.definitions!.RemoveAll(d => d.units.Contains(SelectionMode.Trash));
                break;
            case "office hotel room":
                // Added beside the loaded definitions, so the rule has to look past the first one
                // for Office.
                s.infodialog.definitions!.Add(new InfoDialogDefinition { units = [SelectionMode.Office], modules = [new ModuleHotelRoomInfo()] });
                break;
            case "hours for flats":
                s.infodialog.definitions!.Add(new InfoDialogDefinition
                {
                    units = [SelectionMode.Residence], modules = [new ModuleWorkplaceInfo { workhours = true }],
                });
                break;
            case "no hotel services":
                s.economy.services.RemoveAll(d => d.servicetype == ServiceType.HotelService);
                break;
            case "lost room":
                s.economy.services[0].entries![0].template = "support-gone";
                break;
        }

        Assert.Contains(check.Find(content), p => p.Contains(expected, StringComparison.Ordinal));
        session.Stop();
    }
}
