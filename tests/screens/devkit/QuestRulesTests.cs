/*
 * Checks the "quest-goals-reachable" rule, which names contracts that can never be fulfilled. The
 * tests load the real content through a TowerSession, put made-up quests behind the shipped ones
 * in content.Settings.quests.items, and compare the lines that rule.Find returns. Faults supplies
 * broken quests with their expected lines, while the second test also changes the data the limits
 * come from. Both put the shipped list back before they stop the session.
 */
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Devkit;

public class QuestRulesTests
{
    /// <summary>A goal of a kind the rule has never heard of.</summary>
    private sealed class GoalOfTheMoon : BaseGoal
    {
        public override void OnAdded() { }

        public override void OnRemoved() { }
    }

    /// <summary>
    /// The id opens each problem line about the quest, which is why the expected texts start with
    /// "q: ".
    /// </summary>
    private static QuestDefinition Quest(string id, params BaseGoal[] goals) =>
        new() { id = id, locname = "quest.opendoors.name", goals = [.. goals] };

    /// <summary>Contracts that cannot be fulfilled, and the problem lines the rule must give for them, all of them.</summary>
    private static IEnumerable<(string Fault, QuestDefinition[] Quests, string[] Expected)> Faults(LoadedContent c)
    {
        // Taken from the loaded content, not written as a number, so the expected prestige lines
        // follow the data when it changes.
        var bound = new QuestRules.QuestWorld(c).PrestigeBound;
        yield return ("a tag nobody carries",
            [Quest("q", new GoalCountUnits { id = "g", goal = 1, tags = ["office-moonbase"] })],
            ["q: g (GoalCountUnits): no template a tower can build carries any of the tags office-moonbase"]);
        // One quest with three faults must give three lines, in the order of its goals. Setting
        // aboveground to false makes the second goal count basement rows, so 9 is held against 5
        // and not against 89.
        yield return ("too tall and too deep",
            [Quest("q", new GoalCountFloors { id = "up", goal = 200 },
                new GoalCountFloors { id = "down", goal = 9, aboveground = false },
                new GoalCountFloorTiles { id = "cells", goal = 100000 })],
            ["q: up (GoalCountFloors): 200 floors above the street; no lot goes above floor 89",
             "q: down (GoalCountFloors): 9 basement rows; no lot goes deeper than 5",
             "q: cells (GoalCountFloorTiles): 100000 cells of floor; no lot holds more than 2800"]);
        yield return ("more prestige than a tower has",
            [new QuestDefinition
            {
                // MoreThan asks for one above the goal. Were the bound 120.5, the cast gives 120,
                // the goal is 121, and the line must name prestige 122.
                id = "q", goals = [new GoalHavePrestige { id = "p", goal = (int)bound + 1, test = GoalComparison.MoreThan }],
                reqs = [new PrestigeRequirement { value = bound + 5 }],
            }],
            [$"q: it asks for prestige {bound + 5} before it can be signed, beyond the {bound:0.#} a tower can reach",
             $"q: p (GoalHavePrestige): prestige {(int)bound + 2} lies beyond the {bound:0.#} a tower can reach"]);
        // The circle runs through two kinds of link: a needs b before it can be signed, and b has
        // a goal that needs a completed. Both quests are reported, each with the circle told from
        // its own side.
        yield return ("contracts that wait on each other",
            [new QuestDefinition { id = "a", reqs = [new QuestCompleteRequirement { id = "b" }] },
             Quest("b", new GoalHaveCompletedQuest { id = "b-after-a", goal = 1, questid = "a" })],
            ["a: it waits on itself: a > b > a", "b: it waits on itself: b > a > b"]);
        // The second goal names a quest that does exist, so its fault is the count: one quest can
        // be completed once, and 2 is out of reach. The other three name ids that are absent.
        yield return ("names that lead nowhere",
            [Quest("q", new GoalHaveCompletedQuest { id = "done", goal = 1, questid = "gone" },
                new GoalHaveCompletedQuest { id = "twice", goal = 2, questid = "quest-open-doors" },
                new GoalHaveConsultantUpgrade { id = "upgrade", goal = 1, upgradeid = "cons-z-9" },
                new GoalHaveGoldenAge { id = "age", goal = 1, goldenageid = "buzz-moon-landing" })],
            ["q: done (GoalHaveCompletedQuest): it names the quest gone, which the catalogue lacks",
             "q: twice (GoalHaveCompletedQuest): it counts 1 at most, so AtLeast 2 never holds",
             "q: upgrade (GoalHaveConsultantUpgrade): it names the upgrade cons-z-9, which no consultant offers",
             "q: age (GoalHaveGoldenAge): it names the campaign buzz-moon-landing, which is not offered"]);
        // Cash never falls below 0, so LessThan 0 cannot hold. A goal class the rule has no case
        // for must be reported and not passed over, so that a new kind of goal forces a decision
        // here.
        yield return ("figures below zero and a kind unknown",
            [Quest("q", new GoalHaveCash { id = "debt", goal = 0, test = GoalComparison.LessThan },
                new GoalOfTheMoon { id = "moon", goal = 1 })],
            ["q: debt (GoalHaveCash): its figure is never below 0, so LessThan 0 never holds",
             "q: moon (GoalOfTheMoon): a goal class the check does not know; decide how it can be met"]);
        // The room goal names an office template, which does not count as a hotel room. The rating
        // goal fails on its type: 150 is out of range as a percentage of reviews.
        yield return ("a hotel and a stage that are not there",
            [Quest("q", new GoalHaveHotelRating { id = "stars", goal = 150, type = GoalHaveHotelRating.Type.Percent },
                new GoalHaveHotelRoomStats { id = "rooms", goal = 1, scope = GoalHaveHotelRoomStats.Scope.ByTemplate, roomtemplate = "office-small-empty" },
                new GoalHavePerformersActive { id = "show", goal = 1, performerids = ["fire-eater"] })],
            ["q: stars (GoalHaveHotelRating): a share of reviews is 100 at most, so AtLeast 150 never holds",
             "q: rooms (GoalHaveHotelRoomStats): it names the room office-small-empty, which is no hotel room a tower can build",
             "q: show (GoalHavePerformersActive): it names the performer fire-eater, which the hotel does not list"]);
    }

    [Fact]
    public void Each_contract_that_cannot_be_fulfilled_is_named_with_its_reason()
    {
        using var session = TowerSession.Open(seed: 1);
        var content = ContentChecker.Load(session, [])!;
        var rule = QuestRules.All.Single(r => r.Name == "quest-goals-reachable");
        var shipped = content.Settings.quests.items!;
        // Guards the next check: with an empty catalogue the rule would find nothing and prove
        // nothing.
        Assert.True(shipped.Count >= 20);
        // The shipped quests must be clean first, or their lines would mix with those of the cases
        // below.
        Assert.Empty(rule.Find(content));

        // ToList builds all the cases while the catalogue still holds just the shipped quests,
        // before the loop starts to replace it.
        foreach (var (fault, quests, expected) in Faults(content).ToList())
        {
            // A new list for each case, so the faults of one case do not carry over to the next.
            // The shipped quests stay in it because a case refers to quest-open-doors.
            content.Settings.quests.items = [.. shipped, .. quests];
            // Order and number of lines count as well as their text. On a mismatch the message
            // gives the case and what the rule really found.
            Assert.True(expected.SequenceEqual(rule.Find(content)), fault + ":\n" + string.Join("\n", rule.Find(content)));
        }
        content.Settings.quests.items = shipped;
        session.Stop();
    }

    [Fact]
    public void Counts_heights_and_ratings_are_held_to_the_limits_the_data_sets()
    {
        using var session = TowerSession.Open(seed: 1);
        var content = ContentChecker.Load(session, [])!;
        var rule = QuestRules.All.Single(r => r.Name == "quest-goals-reachable");
        var shipped = content.Settings.quests.items!;
        // Swaps in a single quest "q" behind the shipped ones, replacing that of the call before,
        // and reads the rule afresh so that changes to the settings in between take effect.
        List<string> Find(params BaseGoal[] goals)
        {
            content.Settings.quests.items = [.. shipped, Quest("q", goals)];
            return [.. rule.Find(content)];
        }
        var publicRooms = new GoalCountUnits { id = "publicrooms", goal = 3, tags = ["civic"] };
        var fifty = new GoalCountFloors { id = "fifty", goal = 50 };

        // With the museum allowed once the galleries still make up the number; with the gallery allowed once too, two
        // rooms are all there can be.
        Assert.Empty(Find(publicRooms, fifty));
        // How often a template may be built is read from the requirements on its ribbon button, so
        // the limits are changed there.
        var buttons = (content.Settings.ui.ribbons ?? []).SelectMany(r => r.buttons ?? []).ToList();
        // Fewer than 1 standing means the button works just while there is none, so one museum at
        // most.
        buttons.Single(b => b.id == "civic-museum").reqs
            .Add(new EntityCountRequirement { template = "civic-museum", count = 1, type = EntityCountRequirement.Type.LessThan });
        Assert.Empty(Find(publicRooms));
        // Exactly 0 standing says the same as fewer than 1 in another form, and the rule must read
        // both. One museum and one gallery make 2, short of the goal of 3.
        buttons.Single(b => b.id == "civic-gallery").reqs
            .Add(new EntityCountRequirement { template = "civic-gallery", count = 0, type = EntityCountRequirement.Type.Exactly });
        Assert.Equal(["q: publicrooms (GoalCountUnits): 3 units with the tags civic; their templates allow 2 at once"], Find(publicRooms));

        // Without the height permit no lot rises above its own cap.
        var permit = content.Settings.economy.consultants.SelectMany(k => k.upgrades)
            .Single(u => u.action == ConsultantManager.ACTION_HEIGHT_CAP);
        // With the permit, 50 floors passed above, under the limit of 89. Without its action the
        // limit drops to 44 and the same goal fails.
        permit.action = null;
        Assert.Equal(["q: fifty (GoalCountFloors): 50 floors above the street; no lot goes above floor 44"], Find(fifty));
        // Put back before the next check, so that the review goal is judged on the data as it was
        // loaded.
        permit.action = ConsultantManager.ACTION_HEIGHT_CAP;

        // Reviews need hotel rooms to be written in.
        var reviews = new GoalHaveHotelRating { id = "reviews", goal = 10, type = GoalHaveHotelRating.Type.TotalCount };
        // The expected result depends on whether the content has a template with a hotelroom part,
        // so the test holds for data with hotels and without.
        var hotel = content.Templates.Any(t => t.Value.hotelroom != null);
        Assert.Equal(hotel ? [] : ["q: reviews (GoalHaveHotelRating): no hotel room can be built, so no guest ever writes a review"],
            Find(reviews));
        content.Settings.quests.items = shipped;
        session.Stop();
    }
}
