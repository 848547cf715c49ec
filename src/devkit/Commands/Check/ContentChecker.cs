/*
 * Runs the content check from end to end and turns the result into an exit code. Run opens a game
 * session, has Load build one LoadedContent from it, and passes that same object to each rule in
 * turn. One list of problems is shared throughout: Load appends to it, then the rules, then the
 * session's closing log. The session must stay open until the rules are done, because the content
 * they read holds its live driver.
 */
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Check;

/// <summary>
/// Loads all content as the game does — the data files and text tables at start-up, the templates and sprite sheets
/// in a new game — then runs every rule over it. Problems go out one a line, "rule: problem", the figures last.
/// </summary>
public static class ContentChecker
{
    /// <summary>Frames the text tables get to arrive.</summary>
    private const int TEXT_FRAME_LIMIT = 600;

    /// <summary>What the game logged while loading is reported under this name.</summary>
    private const string GAME_LOG = "game-log";

    /// <summary>
    /// Returns 0 only when the problem list ends up empty. If the session does not open or Load
    /// gives null, it returns 1 without writing the JSON line to output.
    /// </summary>
    public static int Run(TextWriter output, TextWriter error, IReadOnlyList<ContentRule>? rules = null)
    {
        rules ??= ContentRules.All;
        var problems = new List<string>();
        TowerSession session;
        try
        {
            session = TowerSession.Open(seed: 1);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            error.WriteLine("check: the game did not start: " + e.Message);
            return 1;
        }
        int templates;
        int texts;
        using (session)
        {
            var content = Load(session, problems);
            if (content == null)
            {
                problems.ForEach(error.WriteLine);
                return 1;
            }
            templates = content.Templates.Count;
            texts = content.English.Count;
            foreach (var rule in rules)
            {
                // Rules may be lazy iterators, so their code runs while AddRange enumerates them,
                // inside this try. One that throws adds a problem of its own and the next rule
                // still runs.
                try
                {
                    problems.AddRange(rule.Find(content).Select(p => $"{rule.Name}: {p}"));
                }
                catch (Exception e)
                {
                    problems.Add($"{rule.Name}: the rule could not run: {e.GetType().Name}: {e.Message}");
                }
            }
            problems.AddRange(session.Stop().Select(p => $"{GAME_LOG}: {p}"));
        }
        foreach (var problem in problems)
            error.WriteLine(problem);
        // With two dollar signs, only doubled braces interpolate and single ones are literal,
        // giving for example {"rules":3,"templates":40,"texts":900,"problems":0}.
        output.WriteLine($$"""{"rules":{{rules.Count}},"templates":{{templates}},"texts":{{texts}},"problems":{{problems.Count}}}""");
        return problems.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// Needs an open session, as it reads the game's static services. Null means loading cannot go
    /// on, with the reason already added to problems; an empty default text table is only reported.
    /// </summary>
    internal static LoadedContent? Load(TowerSession session, List<string> problems)
    {
        var services = Game.serv!;
        var globals = services.globals;
        if (globals.entitydefs is not { } definitions || globals.settings is not { } settings
            || globals.layouts is not { } layouts)
        {
            problems.Add("load: the data files did not load");
            return null;
        }
        var texts = LoadTexts(session);
        if (texts[LocalizationService.defaultLang].Count == 0)
            problems.Add($"load: the {LocalizationService.defaultLang} text table is empty or missing");
        var newgame = settings.newgame;
        // The entry marked as default wins, else the first one, else null; the startup is picked
        // the same way.
        var board = newgame.boards?.FirstOrDefault(b => b.defaultChoice) ?? newgame.boards?.FirstOrDefault();
        var start = newgame.startup?.FirstOrDefault(s => s.defaultChoice) ?? newgame.startup?.FirstOrDefault();
        var config = ScenarioConfig.MakeForNewGame(start, board?.def, new ScenarioConfig.NewGameParameters(
            "Check", null, 1, unlimited: false, randomevents: false, ScenarioDefinition.BackdropStyle.Default));
        if (!session.StartNew(config))
        {
            problems.Add("load: a new game did not start");
            // Copied here because Run returns on null before it reaches Stop, which otherwise
            // supplies the log lines.
            problems.AddRange(session.Problems.Select(p => $"{GAME_LOG}: {p}"));
            return null;
        }
        return new LoadedContent(definitions, settings, layouts, TowerSession.Context, texts, session.Driver);
    }

    /// <summary>Every language's table, read from its shipped file and parsed as the game does.</summary>
    private static OrderedDictionary<string, Dictionary<string, List<string>>> LoadTexts(TowerSession session)
    {
        // The default language sorts first with key 0, the rest follow in ordinal order: with en
        // as default, fr, en, de becomes en, de, fr.
        var languages = LocalizationService.allLanguages.OrderBy(l => l == LocalizationService.defaultLang ? 0 : 1)
            .ThenBy(l => l, StringComparer.Ordinal).ToList();
        var texts = new OrderedDictionary<string, Dictionary<string, List<string>>>();
        var arrived = new Dictionary<string, string?>();
        foreach (var language in languages)
            DataFolderUtil.LoadTextFromZip(LocalizationService.LOC_FOLDER + language, text => arrived[language] = text);
        // A null text still adds its key, so it counts as arrived.
        session.Driver.StepUntil(() => arrived.Count == languages.Count, TEXT_FRAME_LIMIT, "the text tables");
        // Filled only after the wait and in list order, so the order of arrival does not affect
        // the result.
        foreach (var language in languages)
            texts[language] = LocalizationService.ParseLanguageFile(arrived[language]);
        return texts;
    }
}
