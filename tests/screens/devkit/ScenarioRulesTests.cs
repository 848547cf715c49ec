/*
 * Feeds small scenario catalogues, written as KESL text, to the checks in ScenarioRules and
 * compares the problem lines in their exact order. Each test starts a game first, because Read
 * deserializes through Game.serv, and then calls one check: names, medal ids, map pages or texts.
 * The name and text checks look keys up in the small English table here, not in the shipped texts.
 */
using Game.Devkit.Commands.Check;

namespace Game.Tests.Devkit;

/// <summary>The checks of the scenario catalogue: a sound one passes, and each fault is named once.</summary>
public class ScenarioRulesTests
{
    /// <summary>
    /// Needs a running game, since the serializer belongs to Game.serv. Call GameDriver.Start
    /// before it.
    /// </summary>
    private static ScenarioSettings Read(string kesl) => Game.serv!.serializer.Deserialize<ScenarioSettings>(KESL.Parse(kesl))!;

    /// <summary>
    /// Each key maps to its list of variants. Two entries are there to cause trouble: scn.twice has
    /// two variants, and scn.dock-shouted differs from scn.dock in case alone.
    /// </summary>
    private static readonly Dictionary<string, List<string>> English = new()
    {
        ["scn.dock"] = ["Dockside"],
        ["scn.hill"] = ["Hilltop"],
        ["scn.twice"] = ["One way", "Another way"],
        ["scn.dock-shouted"] = ["DOCKSIDE"],
    };

    /// <summary>
    /// Two pages that lead to each other. Each also lists the arrow it does not use, without dir or
    /// map, and that form must pass: an arrow needs a direction once it leads to a page.
    /// </summary>
    private const string SoundPages =
        " mapdefs [{id west image map-west defaultmap #true pins [{scenario dock}]"
        + "   buttons [{dir Right button arrow-right map east} {button arrow-left}]}"
        + " {id east image map-east movedir Right pins [{scenario hill}]"
        + "   buttons [{dir Left button arrow-left map west} {button arrow-right}]}]";

    /// <summary>
    /// The extra scenario is added behind two sound ones, so a line can concern only scenario c.
    /// "DOCKSIDE" and "Dockside" are different texts but clash as save file names, where case does
    /// not tell them apart.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(" {id c locname scn.twice}", "scenario c: its name scn.twice has 2 variants, not one")]
    [InlineData(" {id c locname scn.dock}", "scenario c takes the name scn.dock of scenario dock")]
    [InlineData(" {id c locname scn.dock-shouted}", "scenario c has a name that saves under the same file as scenario dock")]
    [InlineData(" {id c locname scn.none}", "scenario c: its name scn.none has no text")]
    [InlineData(" {id c}", "scenario c has no locname")]
    public void Each_scenario_has_one_name_of_its_own(string extra, string? problem)
    {
        using var game = GameDriver.Start();
        var settings = Read("{scenarios [{id dock locname scn.dock} {id hill locname scn.hill}" + extra + "]}");
        var found = ScenarioRules.Names(English, settings).ToList();
        Assert.Equal(problem == null ? [] : [problem], found);
    }

    [Fact]
    public void A_medal_id_belongs_to_one_scenario()
    {
        using var game = GameDriver.Start();
        // The id "shared" is used at the same level in both scenarios and is reported once,
        // against the later one. The last medal of hill has a level but no id, which gets a line
        // of its own.
        var settings = Read("{scenarios [{id dock medals [{id dock-gold level 2} {id shared level 0}]}"
            + " {id hill medals [{id hill-gold level 2} {id shared level 0} {level 1}]}]}");
        Assert.Equal(
            ["scenario hill: medal id shared is already a medal of scenario dock", "scenario hill has a medal without an id"],
            ScenarioRules.MedalIds(settings));
    }

    /// <summary>
    /// The cases replace the whole mapdefs part, while the scenarios dock and hill stay the same.
    /// In the faulty pair of west pages neither is marked as default, the arrow leads to an unknown
    /// page, the pin names an unknown scenario, and the second page repeats the id and has no
    /// image.
    /// </summary>
    [Theory]
    [InlineData(SoundPages, new string[0])]
    // The east page forgets the arrow it does not use, so the popup could not tell to hide it there.
    [InlineData(" mapdefs [{id west image map-west defaultmap #true buttons [{dir Right button arrow-right map east}]}"
        + " {id east image map-east buttons [{dir Left button arrow-left map west}]}]",
        new[] { "map page west does not list the arrow arrow-left", "map page east does not list the arrow arrow-right" })]
    [InlineData(" mapdefs [{id west image map-west buttons [{dir Up button arrow-up map north}] pins [{scenario gone}]}"
        + " {id west buttons [{button arrow-up}]}]",
        new[]
        {
            "0 map pages are marked defaultmap, not one",
            "map page west: arrow arrow-up leads to the missing page north",
            "map page west pins the missing scenario gone",
            "map page west is not the only page with its id",
            "map page west has no image",
        })]
    [InlineData(" mapdefs [{id west image map-west defaultmap #true buttons [{button arrow-right map west}]}]",
        new[] { "map page west: arrow arrow-right has no direction" })]
    public void Every_page_lists_every_arrow_and_leads_only_to_what_exists(string pages, string[] problems)
    {
        using var game = GameDriver.Start();
        var settings = Read("{scenarios [{id dock} {id hill}]" + pages + "}");
        // The order is part of the check: the count of default pages comes first, then the lines
        // page by page.
        Assert.Equal(problems, ScenarioRules.MapPages(settings));
    }

    // A scenario whose every text is there; each case spoils one part of it.
    private const string Told =
        "id dock locname scn.dock locdesc scn.hill buildingname scn.hill"
        + " quests {items [{id q locname scn.hill locdesc scn.hill"
        + "   startactions [{#type ScenarioShowInfo lockey {intro} person mentor}]"
        + "   goals [{#type GoalHaveCash id q-cash locdesc scn.hill goal 5}]}]}"
        + " medals [{id m level 0 locname scn.hill locdesc scn.hill"
        + "   goals [{#type GoalHaveCash id m-cash locdesc {medalgoal} goal 5}]}]";

    /// <summary>
    /// The page's short text is the part left open, so a fault in it must be reported under the
    /// page and not under the scenario.
    /// </summary>
    private const string ToldPage =
        " mapdefs [{id west image map-west defaultmap #true info {locname scn.hill locdesc scn.hill locshort {short}}}]";

    /// <summary>
    /// Each faulty case names one missing key in one place: the introduction, the medal's goal or
    /// the page's short text. Keys that English has, such as scn.hill, may be used many times over.
    /// </summary>
    [Theory]
    [InlineData("scn.hill", "scn.hill", "scn.hill", new string[0])]
    // The introduction is a step deep inside a contract's start actions.
    [InlineData("scn.intro", "scn.hill", "scn.hill", new[] { "scenario dock names the text scn.intro, which English lacks" })]
    [InlineData("scn.hill", "scn.medal", "scn.hill", new[] { "scenario dock names the text scn.medal, which English lacks" })]
    [InlineData("scn.hill", "scn.hill", "scn.short", new[] { "map page west names the text scn.short, which English lacks" })]
    public void Every_text_a_scenario_or_page_names_is_written(string intro, string medalgoal, string shortText, string[] problems)
    {
        using var game = GameDriver.Start();
        // The placeholders are filled with Replace because KESL uses braces itself, which string
        // interpolation would take for its own.
        var told = Told.Replace("{intro}", intro).Replace("{medalgoal}", medalgoal);
        var settings = Read("{scenarios [{" + told + "}]" + ToldPage.Replace("{short}", shortText) + "}");
        Assert.Equal(problems, ScenarioRules.Texts(English, settings));
    }

    [Fact]
    public void A_medal_or_goal_without_its_text_is_named()
    {
        using var game = GameDriver.Start();
        // Four things are left out on purpose: the buildingname, the locdesc of the medal, and the
        // locdesc of both goals. The scenario has no locdesc of its own either, and no line is
        // expected for that.
        var settings = Read("{scenarios [{id dock locname scn.dock"
            + " quests {items [{id q locname scn.hill locdesc scn.hill goals [{#type GoalHaveCash id q-cash goal 5}]}]}"
            + " medals [{id m level 0 locname scn.hill goals [{#type GoalHaveCash id m-cash goal 5}]}]}]}");
        // Missing fields get other wording than keys without a text. The medal's goal is named
        // before the contract's, although the quests are written first.
        Assert.Equal(
            [
                "scenario dock has no buildingname",
                "scenario dock: medal m lacks a locname or locdesc",
                "scenario dock: goal m-cash has no locdesc",
                "scenario dock: goal q-cash has no locdesc",
            ],
            ScenarioRules.Texts(English, settings));
    }
}

