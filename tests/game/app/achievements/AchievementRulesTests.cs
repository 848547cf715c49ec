/*
 * Runs the achievement list checks against a sound list and against copies that each carry one
 * fault. Sound builds a fresh list with one valid definition per type, the test damages it as the
 * case name says, and the joined output of Kinds and Rules must be exactly the one expected
 * message. A new achievement type therefore has to get a valid definition in Sound, or every case
 * fails.
 */
using Game.Devkit.Commands.Check;

namespace Game.Tests.App.Achievements;

public class AchievementRulesTests
{
    /// <summary>One achievement of every type, each reading a figure its type tests and naming what it needs.</summary>
    private static List<AchievementDefinition> Sound() =>
    [
        .. Enum.GetValues<AchievementType>().Where(t => t != AchievementType.None).Select(t => new AchievementDefinition
        {
            id = "ach-" + t,
            type = t,
            sub = t switch
            {
                AchievementType.Daily => AchievementDefinition.Sub.DailyCash,
                AchievementType.BoardStats => AchievementDefinition.Sub.BoardStatsFloors,
                AchievementType.Buzz => AchievementDefinition.Sub.BuzzTotalCampaigns,
                AchievementType.Consultants => AchievementDefinition.Sub.ConsultantUpgradeAny,
                AchievementType.Loans => AchievementDefinition.Sub.LoanRepaid,
                AchievementType.Renovate => AchievementDefinition.Sub.RenovateAny,
                AchievementType.Mods => AchievementDefinition.Sub.ModUse,
                AchievementType.HotelCheckout => AchievementDefinition.Sub.HotelReviews,
                _ => AchievementDefinition.Sub.None,
            },
            subid = t is AchievementType.Ratings or AchievementType.Contracts ? "named" : null,
            templates = t == AchievementType.CountEachTemplate ? ["a"] : null,
            tags = t is AchievementType.CountTagged or AchievementType.HotelCheckin or AchievementType.HotelEvent
                ? new TagList(["x"]) : null,
        }),
    ];

    /// <summary>
    /// Pairs the name of a fault, which the switch in the test turns into an edit, with the full
    /// message expected for it.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "no-wallpaper", "SpecialWallpaper needs exactly one achievement, found 0" },
        { "two-advisors", "SpecialAdvisor needs exactly one achievement, found 2" },
        { "no-loans", "no achievement of type Loans" },
        { "untyped", "1 achievement(s) have no type" },
        { "duplicate", "achievement ach-Daily is given twice" },
        { "foreign-sub", "achievement ach-Loans of type Loans reads DailyCash, which that type never tests" },
        { "stray-sub", "achievement ach-Ratings of type Ratings gives sub LoanRepaid, which that type ignores" },
        { "no-subid", "achievement ach-Contracts names nothing in subid" },
        { "no-templates", "achievement ach-CountEachTemplate lists no templates" },
        { "no-tags", "achievement ach-HotelEvent lists no tags" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_of_the_list_is_named_and_a_sound_list_has_none(string fault, string problem)
    {
        // Checked before any damage, so a message seen later can only come from the edit.
        Assert.Empty(AchievementRules.Kinds(Sound()).Concat(AchievementRules.Rules(Sound())));

        // A new list, because the edits below change its definitions in place.
        var list = Sound();
        // Reads the list at the time of the call and throws if no definition of that type is left.
        AchievementDefinition Of(AchievementType type) => list.First(a => a.type == type);
        switch (fault)
        {
            case "no-wallpaper": list.Remove(Of(AchievementType.SpecialWallpaper)); break;
            // Sound already holds one advisor achievement, so this makes two; the fresh id avoids
            // a duplicate message as well.
            case "two-advisors": list.Add(new AchievementDefinition { id = "again", type = AchievementType.SpecialAdvisor }); break;
            case "no-loans": list.Remove(Of(AchievementType.Loans)); break;
            // Without a type the definition stays at None, the value that Sound leaves out.
            case "untyped": list.Add(new AchievementDefinition { id = "blank" }); break;
            // DailyPop is a figure that Daily does test, so only the repeated id is at fault.
            case "duplicate": list.Add(new AchievementDefinition { id = "ach-Daily", type = AchievementType.Daily, sub = AchievementDefinition.Sub.DailyPop }); break;
            // The same figure is right for Daily; the fault lies in pairing it with Loans.
            case "foreign-sub": Of(AchievementType.Loans).sub = AchievementDefinition.Sub.DailyCash; break;
            case "stray-sub": Of(AchievementType.Ratings).sub = AchievementDefinition.Sub.LoanRepaid; break;
            case "no-subid": Of(AchievementType.Contracts).subid = null; break;
            // An empty list counts as missing, just as the null tags do in the last case.
            case "no-templates": Of(AchievementType.CountEachTemplate).templates = []; break;
            case "no-tags": Of(AchievementType.HotelEvent).tags = null; break;
        }
        // Comparing the whole output also catches an edit that sets off a second message. A fault
        // name without a case above would leave the list sound and fail here.
        Assert.Equal([problem], AchievementRules.Kinds(list).Concat(AchievementRules.Rules(list)));
    }
}
