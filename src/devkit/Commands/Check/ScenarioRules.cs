namespace Game.Devkit.Commands.Check;

/// <summary>
/// What the scenario menus and the medal record take on trust: each scenario has one name of its own, a medal id
/// means one medal wherever it is won, and the map popup can show or hide every arrow on every page.
/// </summary>
public static class ScenarioRules
{
    public static IEnumerable<ContentRule> All =>
    [
        new("scenario-names", c => Names(c.English, Game.serv?.scenarios?.settings)),
        new("scenario-medal-ids", c => MedalIds(Game.serv?.scenarios?.settings)),
        new("scenario-map-pages", c => MapPages(Game.serv?.scenarios?.settings)),
        new("scenario-texts", c => Texts(c.English, Game.serv?.scenarios?.settings)),
    ];

    /// <summary>
    /// The name is also the file name of the scenario's autosave, so a name that varies or that two scenarios share
    /// would lose one of the saves.
    /// </summary>
    public static IEnumerable<string> Names(Dictionary<string, List<string>> english, ScenarioSettings? scenarios)
    {
        var keys = new Dictionary<string, string>();
        var texts = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var scenario in scenarios?.scenarios ?? [])
        {
            if (string.IsNullOrEmpty(scenario.locname))
            {
                yield return $"scenario {scenario.id} has no locname";
                continue;
            }
            if (!english.TryGetValue(scenario.locname, out var variants) || variants.Count == 0)
            {
                yield return $"scenario {scenario.id}: its name {scenario.locname} has no text";
                continue;
            }
            if (variants.Count > 1)
                yield return $"scenario {scenario.id}: its name {scenario.locname} has {variants.Count} variants, not one";
            if (keys.TryGetValue(scenario.locname, out var first))
            {
                yield return $"scenario {scenario.id} takes the name {scenario.locname} of scenario {first}";
                continue;
            }
            keys[scenario.locname] = scenario.id ?? "";
            var normalized = SaveLoadService.NormalizeSaveID(variants[0]);
            if (texts.TryGetValue(normalized, out var same) && same != scenario.id)
                yield return $"scenario {scenario.id} has a name that saves under the same file as scenario {same}";
            else
                texts.TryAdd(normalized, scenario.id ?? "");
        }
    }

    /// <summary>The progress file records won medals by id alone, so one id in two scenarios would win both.</summary>
    public static IEnumerable<string> MedalIds(ScenarioSettings? scenarios)
    {
        var seen = new Dictionary<string, string>();
        foreach (var scenario in scenarios?.scenarios ?? [])
        {
            foreach (var medal in scenario.medals ?? [])
            {
                if (string.IsNullOrEmpty(medal.id))
                    yield return $"scenario {scenario.id} has a medal without an id";
                else if (seen.TryGetValue(medal.id, out var first))
                    yield return $"scenario {scenario.id}: medal id {medal.id} is already a medal of scenario {first}";
                else
                    seen[medal.id] = scenario.id ?? "";
            }
        }
    }

    /// <summary>
    /// Every arrow element of the popup is shown or hidden by the page on view, so each page lists every arrow that
    /// any page names; arrows lead to pages that exist, pins to scenarios that exist, and one page comes first.
    /// </summary>
    public static IEnumerable<string> MapPages(ScenarioSettings? scenarios)
    {
        var pages = scenarios?.mapdefs ?? [];
        if (pages.Count == 0)
            yield break;
        var defaults = pages.Count(p => p.defaultmap);
        if (defaults != 1)
            yield return $"{defaults} map pages are marked defaultmap, not one";
        var arrows = pages.SelectMany(p => p.buttons).Select(b => b.button).OfType<string>().ToHashSet();
        var ids = new HashSet<string>();
        foreach (var page in pages)
        {
            if (page.id == null || !ids.Add(page.id))
                yield return $"map page {page.id ?? "(no id)"} is not the only page with its id";
            if (string.IsNullOrEmpty(page.image))
                yield return $"map page {page.id} has no image";
            foreach (var missing in arrows.Where(a => page.buttons.All(b => b.button != a)).Order(StringComparer.Ordinal))
                yield return $"map page {page.id} does not list the arrow {missing}";
            foreach (var button in page.buttons)
            {
                if (button.map != null && scenarios!.FindMap(button.map) == null)
                    yield return $"map page {page.id}: arrow {button.button} leads to the missing page {button.map}";
                if (button.map != null && button.dir == MoveDirection.None)
                    yield return $"map page {page.id}: arrow {button.button} has no direction";
            }
            foreach (var pin in page.pins)
            {
                if (scenarios!.Find(pin.scenario) == null)
                    yield return $"map page {page.id} pins the missing scenario {pin.scenario}";
            }
        }
    }

    /// <summary>
    /// The map, the scenario popups, the contracts and the medal columns show these texts as they are given, so a
    /// key English lacks shows as the bare key and a medal or goal without one shows nothing to read: the story, the
    /// tower's name, the introduction, each contract and medal with every goal line, and the map pages' boxes. The
    /// scenario's own name is left to <see cref="Names"/>.
    /// </summary>
    public static IEnumerable<string> Texts(Dictionary<string, List<string>> english, ScenarioSettings? scenarios)
    {
        foreach (var scenario in scenarios?.scenarios ?? [])
        {
            if (scenario.buildingname == null)
                yield return $"scenario {scenario.id} has no buildingname";
            foreach (var medal in scenario.medals ?? [])
            {
                if (medal.locname == null || medal.locdesc == null)
                    yield return $"scenario {scenario.id}: medal {medal.id} lacks a locname or locdesc";
            }
            var goals = (scenario.medals ?? []).SelectMany(m => m.goals)
                .Concat((scenario.quests?.items ?? []).SelectMany(q => q.goals));
            foreach (var goal in goals.Where(g => g.locdesc == null))
                yield return $"scenario {scenario.id}: goal {goal.id} has no locdesc";
            var keys = ObjectWalk.TextsOfFields(scenario, TextRules.IsKeyField).Select(t => t.Text)
                .Where(k => k != scenario.locname);
            if (scenario.buildingname != null)
                keys = keys.Append(scenario.buildingname);
            foreach (var key in keys.Distinct().Where(k => !english.ContainsKey(k)))
                yield return $"scenario {scenario.id} names the text {key}, which English lacks";
        }
        foreach (var page in scenarios?.mapdefs ?? [])
        {
            foreach (var key in ObjectWalk.TextsOfFields(page, TextRules.IsKeyField).Select(t => t.Text).Distinct()
                         .Where(k => !english.ContainsKey(k)))
                yield return $"map page {page.id} names the text {key}, which English lacks";
        }
    }
}
