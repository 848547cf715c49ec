/*
 * Tests each quest in the settings for whether a sandbox tower could ever fulfil it, and reports
 * the ones it could not. GoalsReachable builds one QuestWorld from the loaded content; its
 * constructor works out the limits of a tower once (prestige, floors, floor cells, buildable
 * templates) and nothing changes them afterwards. QuestProblems then tests a quest's prestige
 * conditions, its chain of earlier quests and each of its goals against those limits. GoalProblem
 * turns a goal into the smallest figure that meets it and hands the larger cases to helpers. In
 * these helpers null means that no obstacle was found, and a string is the rest of the reported
 * sentence.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>
/// Whether every contract can be fulfilled with what the game ships: each goal's figure must be able to reach its
/// target in a sandbox tower, and no contract may wait, through its conditions or goals, on itself.
/// </summary>
public static class QuestRules
{
    public static IEnumerable<ContentRule> All =>
    [
        new("quest-goals-reachable", GoalsReachable),
    ];

    private static IEnumerable<string> GoalsReachable(LoadedContent c)
    {
        // One world serves all quests, since its constructor searches the build paths of the whole
        // content. As this is an iterator, that work starts only when the rule's results are
        // enumerated.
        var world = new QuestWorld(c);
        foreach (var quest in c.Settings.quests.items ?? [])
        {
            foreach (var problem in world.QuestProblems(quest))
                yield return $"{quest.id}: {problem}";
        }
    }

    /// <summary>What a sandbox tower can come to have, as far as the goals of contracts ask about it.</summary>
    public sealed class QuestWorld
    {
        private readonly LoadedContent _c;
        private readonly BuildPaths _paths;
        /// <summary>
        /// Names of the templates with at least one build path whose prestige lies within
        /// PrestigeBound. Units relies on that: it takes a maximum over a template's paths, which
        /// would throw if there were none.
        /// </summary>
        private readonly List<string> _buildable;
        /// <summary>
        /// Quests by id. A quest without an id is left out, and of two with the same id the first
        /// one stays.
        /// </summary>
        private readonly Dictionary<string, QuestDefinition> _quests = [];

        public QuestWorld(LoadedContent c)
        {
            _c = c;
            _paths = BuildPaths.Find(c);
            // Must be set before _buildable is filled, because the filter below compares against
            // it; while still 0 it would drop every template that needs any prestige.
            PrestigeBound = new CatalogueRules.Reach(c, _paths).PrestigeBound;
            // A template counts when a player has a way to it whose prestige a tower can reach.
            _buildable = [.. BuildPaths.Buildable(c, _paths).Where(name => _paths.To(name).Any(w => NeededPrestige(w.Conditions) <= PrestigeBound))];
            foreach (var quest in c.Settings.quests.items ?? [])
            {
                if (quest.id != null)
                    _quests.TryAdd(quest.id, quest);
            }
            // The city planner's permits lift the lot's height to the map's top and its floor space to the lot's most.
            var actions = c.Settings.economy.consultants.SelectMany(k => k.upgrades).Select(u => u.action).ToHashSet();
            // Each permit counts as obtainable as soon as some consultant lists an upgrade with
            // its action; the upgrade's own conditions are not looked at here.
            var taller = actions.Contains(ConsultantManager.ACTION_HEIGHT_CAP);
            var wider = actions.Contains(ConsultantManager.ACTION_FLOOR_SPACE);
            var boards = c.Settings.newgame.boards ?? [];
            // The best board decides, so a goal passes if any one lot allows it. The top is
            // exclusive: a top of 40 makes 39 the highest floor. Without boards all three limits
            // are 0, and every goal that needs floors is reported.
            TopFloor = boards.Count > 0 ? boards.Max(b => (taller ? b.def.board.top : b.def.lot.top) - 1) : 0;
            // The bottom is negative below the street, so a bottom of -3 gives 3 basement rows.
            Basements = boards.Count > 0 ? boards.Max(b => -b.def.lot.bottom) : 0;
            FloorCells = boards.Count > 0
                ? boards.Max(b => System.Math.Max(0, wider ? b.def.caps.floorspacemax : b.def.lot.floorspacecap)) : 0;
        }

        public float PrestigeBound { get; }
        public int TopFloor { get; }
        public int Basements { get; }
        public int FloorCells { get; }

        private static float NeededPrestige(IEnumerable<IGameStateRequirement> conditions) =>
            CatalogueRules.Reach.NeededPrestige(conditions);

        /// <summary>
        /// Resolves the names to templates; OfType drops a name that resolves to null.
        /// </summary>
        private IEnumerable<EntityTemplate> Buildable => _buildable.Select(_c.Template).OfType<EntityTemplate>();

        /// <summary>
        /// One shared tag is enough for a template to match; a template without a unit or without
        /// tags never does.
        /// </summary>
        private IEnumerable<string> Tagged(IEnumerable<string> tags) =>
            _buildable.Where(name => _c.Template(name)?.unit?.tags is { } own && tags.Any(own.Contains));

        public IEnumerable<string> QuestProblems(QuestDefinition quest)
        {
            // Conditions for seeing a quest count as much as those for signing it, so both lists
            // are searched.
            foreach (var req in quest.reqs.Concat(quest.visreqs).OfType<PrestigeRequirement>())
            {
                if (req.value > PrestigeBound)
                    yield return $"it asks for prestige {req.value} before it can be signed, beyond the {PrestigeBound:0.#} a tower can reach";
            }
            if (WaitsOnItself(quest) is { } circle)
                yield return "it waits on itself: " + circle;
            foreach (var goal in quest.goals)
            {
                if (GoalProblem(quest, goal) is { } problem)
                    yield return $"{goal.id ?? "a goal"} ({goal.GetType().Name}): {problem}";
            }
        }

        /// <summary>The quests that must be finished before this one can be: its conditions and its goals.</summary>
        private static IEnumerable<string> Before(QuestDefinition quest) =>
            quest.reqs.OfType<QuestCompleteRequirement>().Select(r => r.id)
                .Concat(quest.goals.OfType<GoalHaveCompletedQuest>().Select(g => g.questid))
                .OfType<string>();

        /// <summary>The circle of quests, "a > b > a", that keeps this one from ever finishing; null when there is none.</summary>
        private string? WaitsOnItself(QuestDefinition quest)
        {
            // The trail holds the path from the starting quest to the one being visited, while
            // seen holds every quest already entered. If a needs b and b needs a, the trail grows
            // to a, b, a and is reported as "a > b > a".
            var trail = new List<string>();
            var seen = new HashSet<string>();
            return Walk(quest.id!) ? string.Join(" > ", trail) : null;

            bool Walk(string id)
            {
                trail.Add(id);
                if (_quests.TryGetValue(id, out var def))
                {
                    foreach (var next in Before(def))
                    {
                        // Compared before seen is consulted, so that the way back to the start is
                        // recognised as the circle. A circle that does not contain the starting
                        // quest, such as b and c needing each other below a, ends at seen and is
                        // reported for b and c but not for a.
                        if (next == quest.id)
                        {
                            trail.Add(next);
                            return true;
                        }
                        if (seen.Add(next) && Walk(next))
                            return true;
                    }
                }
                // A dead end takes itself off the trail again, so the reported text shows only the
                // quests on the circle.
                trail.RemoveAt(trail.Count - 1);
                return false;
            }
        }

        /// <summary>Why the goal can never be met in a sandbox, or null when it can.</summary>
        public string? GoalProblem(QuestDefinition quest, BaseGoal goal)
        {
            // Every figure a goal measures is a count or a sum that never goes below 0.
            if (goal.test == GoalComparison.LessThan && goal.goal <= 0 || goal.test == GoalComparison.AtMost && goal.goal < 0)
                return $"its figure is never below 0, so {goal.test} {goal.goal} never holds";
            // The smallest whole figure that meets the goal: AtLeast 5 wants 5, MoreThan 5 wants
            // 6. The remaining comparisons want 0, because the ones that fail even at 0 have been
            // returned above.
            var wanted = goal.test switch
            {
                GoalComparison.AtLeast => goal.goal,
                GoalComparison.MoreThan => goal.goal + 1,
                _ => 0,
            };
            if (wanted <= 0)
                return null;
            switch (goal)
            {
                case GoalCountFloors { aboveground: true }:
                    return wanted <= TopFloor ? null : $"{wanted} floors above the street; no lot goes above floor {TopFloor}";
                // Only goals with aboveground false get here, as the case above takes the others;
                // these count basement rows.
                case GoalCountFloors:
                    return wanted <= Basements ? null : $"{wanted} basement rows; no lot goes deeper than {Basements}";
                case GoalCountFloorTiles:
                    return wanted <= FloorCells ? null : $"{wanted} cells of floor; no lot holds more than {FloorCells}";
                // Two separate obstacles: the tool must be within reach, and the bridge cells must
                // fit the same limit as ordinary floor.
                case GoalCountSkybridgeTiles:
                    if (!SkybridgeTool())
                        return "no ribbon button a tower can reach starts the skybridge floor tool";
                    return wanted <= FloorCells ? null : $"{wanted} cells of skybridge; no lot holds more than {FloorCells}";
                case GoalCountUnits units:
                    return Units(units, wanted);
                case GoalHavePeepCount people:
                    return People(people);
                case GoalHaveCash or GoalHaveRevenues or GoalHaveRecurringRevenues:
                    return Buildable.Any(t => t.residence != null || t.office != null) ? null
                        : "no tenant can be built, so no rent ever comes in";
                // The quest is passed along so that its own end reward is not taken as a source
                // for its own goal. Only the existence of a source is tested, not the amount it
                // gives.
                case GoalHaveTokens tokens:
                    return TokenSource(tokens.token, quest) ? null : $"nothing in the game gives {tokens.token}";
                case GoalHavePrestige:
                    return wanted <= PrestigeBound ? null : $"prestige {wanted} lies beyond the {PrestigeBound:0.#} a tower can reach";
                // The figure is 0 or 1, so AtLeast 1 and MoreThan 0 can pass while MoreThan 1
                // wants 2 and is reported.
                case GoalHaveCompletedQuest completed:
                    if (wanted > 1)
                        return $"it counts 1 at most, so {goal.test} {goal.goal} never holds";
                    return completed.questid != null && _quests.ContainsKey(completed.questid) ? null
                        : $"it names the quest {completed.questid ?? "(none)"}, which the catalogue lacks";
                case GoalHaveConsultantUpgrade upgrade:
                    return Upgrade(upgrade, wanted);
                case GoalHaveGoldenAge age:
                    if (_c.Settings.currencies.buzz?.FindOptionById(age.goldenageid) == null)
                        return $"it names the campaign {age.goldenageid ?? "(none)"}, which is not offered";
                    return TokenSource(TokenType.Buzz, quest) ? null : "nothing in the game gives the Buzz a campaign costs";
                case GoalHaveHotelRating rating:
                    if (rating.type == GoalHaveHotelRating.Type.Percent && wanted > 100)
                        return $"a share of reviews is 100 at most, so {goal.test} {goal.goal} never holds";
                    return HotelRooms().Any() ? null : "no hotel room can be built, so no guest ever writes a review";
                case GoalHaveHotelRoomStats rooms:
                    return RoomStats(rooms, wanted);
                case GoalHavePerformersActive performers:
                    return Performers(performers);
                // A goal class without a case above is reported rather than passed, so adding a
                // new class to the game means adding its case here.
                default:
                    return "a goal class the check does not know; decide how it can be met";
            }
        }

        /// <summary>
        /// Looks for a ribbon button that starts floor building in skybridge mode and whose own
        /// prestige condition lies within PrestigeBound.
        /// </summary>
        private bool SkybridgeTool() =>
            (_c.Settings.ui.ribbons ?? []).SelectMany(r => r.buttons ?? [])
                .Any(b => b.callback is { type: UIRibbonCallbackType.Floor, buildmode: BuildMode.Skybridge }
                          && NeededPrestige(b.reqs) <= PrestigeBound);

        private string? Units(GoalCountUnits goal, int wanted)
        {
            var tagged = Tagged(goal.tags).ToList();
            if (tagged.Count == 0)
                return $"no template a tower can build carries any of the tags {string.Join(" ", goal.tags)}";
            // A template whose every way allows only so many of it at once adds no more than that.
            var most = 0L;
            foreach (var name in tagged)
            {
                // A player may choose any path, so the most generous one sets the template's
                // limit.
                var cap = _paths.To(name).Select(w => Cap(name, w.Conditions)).Max();
                // The sum is a long because every unlimited template adds int.MaxValue, and two of
                // them would overflow an int.
                most += cap;
            }
            return wanted <= most ? null
                : $"{wanted} units with the tags {string.Join(" ", goal.tags)}; their templates allow {most} at once";
        }

        /// <summary>
        /// How many of a template one path allows at once, judged by the path's conditions on that
        /// same template. LessThan 3 lets a third be placed and gives 3; Exactly 0 lets one be
        /// placed and gives 1. All conditions hold together, so the lowest wins, and without a
        /// limiting one the result is int.MaxValue, meaning no limit.
        /// </summary>
        private static long Cap(string name, IEnumerable<IGameStateRequirement> conditions) =>
            conditions.OfType<EntityCountRequirement>().Where(r => r.template == name)
                .Select(r => r.type switch
                {
                    EntityCountRequirement.Type.LessThan => (long)r.count,
                    EntityCountRequirement.Type.Exactly => r.count + 1L,
                    _ => int.MaxValue,
                })
                .DefaultIfEmpty(int.MaxValue).Min();

        /// <summary>
        /// Asks only whether a source of such people exists, not whether it can supply the number
        /// wanted.
        /// </summary>
        private string? People(GoalHavePeepCount goal)
        {
            var homes = Buildable.Any(t => t.residence != null);
            var workplaces = Buildable.Any(t => t.workplace != null);
            // Spawners are sought among all templates, not just the buildable ones, unlike homes
            // and workplaces.
            var visitors = _c.Templates.Values.Any(t => t.spawner != null);
            var guests = HotelRooms().Any();
            return goal.count switch
            {
                GoalHavePeepCount.CountType.AllVisitors => visitors ? null : "nothing spawns visitors",
                GoalHavePeepCount.CountType.AllLocals => homes || workplaces ? null : "no home or workplace can be built",
                GoalHavePeepCount.CountType.AllHotelGuests => guests ? null : "no hotel room can be built for guests",
                GoalHavePeepCount.CountType.SpecificPeeps => goal.type switch
                {
                    PeepType.Resident => homes ? null : "no home can be built for residents",
                    PeepType.OfficeWorker => Buildable.Any(t => t.office != null && t.workplace != null) ? null
                        : "no office can be built for its staff",
                    PeepType.Visitor => visitors ? null : "nothing spawns visitors",
                    PeepType.HotelGuestTourist or PeepType.HotelGuestBusiness => guests ? null
                        : "no hotel room can be built for guests",
                    PeepType.NotYetComputed => "it counts people of no kind",
                    _ => workplaces ? null : "no workplace can be built",
                },
                _ => homes || workplaces || visitors ? null : "nobody ever comes to the tower",
            };
        }

        /// <summary>A buildable template that hands out the token, or a reward of some contract other than this one.</summary>
        private bool TokenSource(TokenType token, QuestDefinition quest) =>
            Buildable.Any(t => t.tokens is { } grants
                && (grants.tokengrants?.Any(g => g.type == token && g.value > 0) == true
                    || token == TokenType.Buzz && grants.happybuzzprob > 0))
            || _quests.Values.Where(q => q != quest).SelectMany(q => q.endgrants ?? [])
                .OfType<GrantTokens>().Any(g => g.type == token && g.value > 0);

        private string? Upgrade(GoalHaveConsultantUpgrade goal, int wanted)
        {
            if (wanted > 1)
                return $"it counts 1 at most, so {goal.test} {goal.goal} never holds";
            var upgrades = _c.Settings.economy.consultants.SelectMany(k => k.upgrades).ToList();
            var upgrade = upgrades.FirstOrDefault(u => u.id == goal.upgradeid);
            if (upgrade == null)
                return $"it names the upgrade {goal.upgradeid ?? "(none)"}, which no consultant offers";
            // Follows only the direct prerequisites and asks just that some consultant lists them.
            foreach (var needed in upgrade.reqs.OfType<ConsultantUpgradeRequirement>())
            {
                if (upgrades.All(u => u.id != needed.id))
                    return $"the upgrade {upgrade.id} waits on {needed.id}, which no consultant offers";
            }
            // The blank quest matches none in the catalogue, so here the rewards of every contract
            // count as sources.
            return TokenSource(TokenType.Favors, new QuestDefinition()) ? null : "nothing in the game gives the Favors an upgrade costs";
        }

        private IEnumerable<string> HotelRooms() =>
            _buildable.Where(name => _c.Template(name)?.hotelroom != null);

        private string? RoomStats(GoalHaveHotelRoomStats goal, int wanted)
        {
            // MoreThan 99 wants 100 and can pass; MoreThan 100 wants 101 and cannot.
            if (goal.type == GoalHaveHotelRoomStats.Type.OccupiedPercent && wanted > 100)
                return $"a share of rooms is 100 at most, so {goal.test} {goal.goal} never holds";
            // Totals accept any hotel room, while any other scope needs the named template itself
            // to be a buildable hotel room.
            if (goal.scope == GoalHaveHotelRoomStats.Scope.Totals)
                return HotelRooms().Any() ? null : "no hotel room can be built";
            return goal.roomtemplate != null && HotelRooms().Contains(goal.roomtemplate) ? null
                : $"it names the room {goal.roomtemplate ?? "(none)"}, which is no hotel room a tower can build";
        }

        /// <summary>
        /// An unknown performer id is reported at once, even when others on the list could play.
        /// Otherwise a single playable performer is enough, and an empty list gives the last
        /// message.
        /// </summary>
        private string? Performers(GoalHavePerformersActive goal)
        {
            var defs = _c.Settings.hotels.eventperformers ?? [];
            var playable = new List<string>();
            foreach (var id in goal.performerids)
            {
                if (defs.FirstOrDefault(d => d.id == id) is not { } def)
                    return $"it names the performer {id}, which the hotel does not list";
                // One buildable event space and one buildable room template from the performer's
                // lists suffice, but both kinds are needed, along with prestige within the bound.
                var stage = def.eventspaces.Any(_buildable.Contains);
                var room = def.roomtemplates.Any(_buildable.Contains);
                if (stage && room && NeededPrestige(def.reqs) <= PrestigeBound)
                    playable.Add(id);
            }
            return playable.Count > 0 ? null
                : "none of its performers can play: each needs an event space and a hotel room a tower can build";
        }
    }
}
