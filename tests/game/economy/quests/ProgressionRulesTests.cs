/*
 * Proves that the ProgressionRules checks stay silent on good quest data and report each kind of
 * fault in exactly one message. Sound builds a small valid catalogue, the test confirms that it
 * has no problems, then breaks one thing in it and runs the same checks again. Faults pairs the
 * name of each breakage, which selects a switch case, with the full text expected. A new fault
 * therefore needs both a row there and a case in the switch; without the case nothing is broken
 * and the row fails.
 */
using Game.Devkit.Commands.Check;

namespace Game.Tests.Economy.Quests;

public class ProgressionRulesTests
{
    private static QuestDefinition Quest(string id, params BaseGoal[] goals) => new() { id = id, goals = [.. goals] };

    /// <summary>
    /// The id may be null so that a goal without one can be expressed.
    /// </summary>
    private static GoalHaveCash Goal(string? id) => new() { id = id };

    /// <summary>A sound catalogue: a quest, a scenario's quest and medal, and a hotel goal, none sharing an id.</summary>
    private static (GlobalSettings, ScenarioSettings) Sound()
    {
        // The entries refer to each other: second requires first and on ending starts
        // harbour-quest, which only the scenario has, and the scenario imports first. Renaming a
        // quest here without its references would itself be a fault.
        var settings = new GlobalSettings();
        settings.quests = new QuestSettings
        {
            questcancelmultiplier = new GameStateModifierConfig { value = -1 },
            items =
            [
                Quest("first", Goal("first-cash")),
                new QuestDefinition
                {
                    id = "second", goals = [new GoalHaveCompletedQuest { id = "second-done", questid = "first" }],
                    reqs = [new QuestCompleteRequirement { id = "first" }],
                    endgrants = [new GrantForceQuestStart { questid = "harbour-quest" }],
                },
            ],
        };
        settings.hotels.goaldefs = [new HotelGoalDef { goal = Goal("hotel-cash") }];
        var harbour = new ScenarioDefinition
        {
            id = "harbour",
            quests = new QuestSettings { items = [Quest("harbour-quest", Goal("harbour-cash"))], globalimports = ["first"] },
            medals = [new MedalDefinition { id = "harbour-gold", goals = [Goal("medal-cash")] }],
        };
        return (settings, new ScenarioSettings { scenarios = [harbour] });
    }

    /// <summary>
    /// For a shared goal id the message names the later claimant first and then the one that
    /// already gave it. The order runs from the game's quests through the scenario's to the medals
    /// and hotel goals, as the first two rows show.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "quest and medal", "scenario harbour: medal harbour-gold gives the goal id first-cash, which quests: quest first gives already" },
        { "hotel and scenario quest", "hotels.goaldefs[0] gives the goal id harbour-quest-cash, which scenario harbour quests: quest harbour-quest gives already" },
        { "no id", "quests: quest first has a GoalHaveCash without an id" },
        { "quest twice", "quests gives the quest id first twice" },
        { "lost chain", "quests: quest second names the quest gone, which no catalogue has" },
        { "lost import", "scenario harbour quests imports the quest gone, which the game's catalogue lacks" },
        { "cheap abandon", "quests.questcancelmultiplier is -0.5; above -1 signing and abandoning a quest earns money" },
        { "figure no goal gives", "scenario harbour quests: quest harbour-quest shows {rent} in harbour.desc, which none of its goals gives" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_of_the_progression_data_is_found(string fault, string expected)
    {
        var (settings, scenarios) = Sound();
        // A goal's target shows under the end of its id after the quest's: {cash} for harbour-quest-cash.
        scenarios.scenarios![0].quests!.items![0].goals[0].id = "harbour-quest-cash";
        scenarios.scenarios[0].quests!.items![0].locdesc = "harbour.desc";
        var english = new Dictionary<string, List<string>> { ["harbour.desc"] = ["Keep {cash} in hand."] };
        // Each call runs the four checks afresh over the same objects, so it sees changes made to
        // the settings, the scenarios and the text since the last call.
        IEnumerable<string> Problems() => ProgressionRules.GoalIds(settings, scenarios)
            .Concat(ProgressionRules.QuestIds(settings, scenarios)).Concat(ProgressionRules.CancelFee(settings))
            .Concat(ProgressionRules.QuestTextFigures(settings, scenarios, english));
        // Without this a fault already present in the catalogue could be mistaken for the one
        // planted below.
        Assert.Empty(Problems());

        var quests = settings.quests.items!;
        var harbour = scenarios.scenarios![0];
        switch (fault)
        {
            case "quest and medal":
                harbour.medals![0].goals[0].id = "first-cash";
                break;
            case "hotel and scenario quest":
                settings.hotels.goaldefs![0].goal!.id = "harbour-quest-cash";
                break;
            case "no id":
                quests[0].goals[0].id = null;
                break;
            case "quest twice":
                // The repeated quest has no goals, so only the quest id clashes and no message
                // about a goal id joins it.
                quests.Add(Quest("first"));
                break;
            case "lost chain":
                quests[1].endgrants![0] = new GrantForceQuestStart { questid = "gone" };
                break;
            case "lost import":
                harbour.quests!.globalimports!.Add("gone");
                break;
            case "cheap abandon":
                // At -0.5 a quest that pays 1000 on signing takes back only 500 on abandoning, a
                // gain of 500 each round.
                settings.quests.questcancelmultiplier.value = -0.5f;
                break;
            case "figure no goal gives":
                // {cash} still matches harbour-quest-cash, so only {rent} is left without a goal.
                english["harbour.desc"] = ["Keep {cash} in hand and take {rent} in a day."];
                break;
        }
        Assert.Equal([expected], Problems());
    }
}
