/*
 * Holds the "portraits" and "map-pictures" content rules against the loaded game content, which
 * must pass, and then against samples with missing art. The samples go into the live tutorial and
 * map page lists of Game.serv, which the rules read when Find is called, so the same loaded
 * content serves both rounds. They are taken out again before the session stops.
 */
using Game.AI.Actions.Tutorial;
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Devkit;

public class PortraitAndMapRuleTests
{
    [Fact]
    public void Drawn_advisors_and_map_pages_pass_and_a_missing_face_or_picture_is_named()
    {
        using var session = TowerSession.Open(seed: 1);
        var problems = new List<string>();
        var content = ContentChecker.Load(session, problems)!;
        Assert.Empty(problems);
        var portraits = ContentRules.All.Single(r => r.Name == "portraits");
        var maps = ContentRules.All.Single(r => r.Name == "map-pictures");
        Assert.Empty(portraits.Find(content));
        Assert.Empty(maps.Find(content));

        var tutorials = Game.serv!.tutorial.settings.tutorials;
        var pages = Game.serv.scenarios.settings!.mapdefs;
        // Four speeches cover three cases: a known face, an unknown one used twice, and an empty
        // person. One problem line is expected from them.
        var lesson = new TutorialDefinition
        {
            id = "check-sample",
            actions =
            [
                new TutShowInfo { person = "mentor" }, new TutShowInfo { person = "stranger" },
                new TutShowInfo { person = "stranger" }, new TutShowInfo { person = "" },
            ],
        };
        // The pair differs in its picture alone, so a line about the blank page cannot come from
        // any other part of the definition.
        var drawn = new ScenarioMapDef { id = "drawn", image = "map-oldtown" };
        var blank = new ScenarioMapDef { id = "blank", image = "map-nowhere" };
        tutorials.Add(lesson);
        pages.AddRange([drawn, blank]);
        try
        {
            // Named once however often it speaks; an empty person is a panel without a portrait on purpose.
            Assert.Equal(["the advisor stranger has no portrait portrait-stranger"], portraits.Find(content));
            Assert.Equal(["map page blank: no picture map-nowhere"], maps.Find(content));
        }
        finally
        {
            // Runs even when an assertion above fails, so the samples do not stay in the shared
            // lists.
            tutorials.Remove(lesson);
            pages.Remove(drawn);
            pages.Remove(blank);
        }
        session.Stop();
    }
}
