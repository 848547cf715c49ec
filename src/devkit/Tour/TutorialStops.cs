using Game.AI.Actions.Tutorial;

namespace Game.Devkit.Tour;

/// <summary>
/// A stop for each tutorial, showing one of its lessons: the tutorial starts from its start file as its card
/// starts it, and instead of its whole script plays the steps that follow one of its <see cref="TutLog"/> marks,
/// every panel on the way shown without waiting for its Continue, up to the first step that waits for the player.
/// So the picture has what the player meets there: the panel with its speaker, and the arrow, highlight or mask.
/// </summary>
internal static class TutorialStops
{
    /// <summary>The stop's name after "tutorial-", the tutorial, and the mark whose lesson is shown.</summary>
    private sealed record Lesson(string Id, int Mark);

    /// <summary>
    /// One lesson of each tutorial, pictured in this order; those of homes, money and hotels show the flat over its
    /// marked cells, the cash figure that opens the day's money, and the front desk over its marked cells.
    /// </summary>
    private static readonly Lesson[] s_lessons =
    [
        new("camera", 1),
        new("offices", 2),
        new("shops", 1),
        new("homes", 1),
        new("money", 1),
        new("hotels", 1),
    ];

    public static IReadOnlyList<TourStop> All { get; } =
        [.. s_lessons.Select(l => new TourStop("tutorial-" + l.Id, d => Open(d, l), TourGame.QuitToMenu))];

    private static void Open(GameDriver d, Lesson lesson)
    {
        var service = Game.serv!.tutorial;
        var def = service.settings.Find(lesson.Id) ?? throw new DriverException($"There is no tutorial \"{lesson.Id}\".");
        service.StartTutorial(def);
        d.StepUntil(() => Game.ctx?.Initialized == true && service.queue!.Count > 0, TourGame.SESSION_FRAMES,
            $"the tutorial \"{lesson.Id}\" to start");
        service.queue!.StopAllScripts(true, null);
        service.HideAllOverlays();
        service.RunActions(StepsAfter(def, lesson.Mark));
        d.Wait(1.5);
    }

    private static List<GameAction> StepsAfter(TutorialDefinition def, int mark)
    {
        var at = def.actions.FindIndex(a => a is TutLog log && log.step == mark);
        if (at < 0)
            throw new DriverException($"The tutorial \"{def.id}\" has no mark {mark}.");
        var steps = new List<GameAction>();
        foreach (var step in def.actions.Skip(at + 1))
        {
            var copy = step.Clone();
            if (copy is TutShowInfo info)
                info.blocking = false;
            steps.Add(copy);
        }
        return steps;
    }
}
