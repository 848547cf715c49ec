using System.Numerics;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.SaveAnywhere;

/// <summary>What one save at one moment gave: skipped (with why), or the problems, none when it came back whole.</summary>
public sealed record ProbeResult(string Moment, string Time, string? Skipped, IReadOnlyList<string> Problems);

/// <summary>
/// One game loaded from a save that a player plays to a time of day, opens a tool or window, saves with the game's
/// saver, leaves for the menu and continues from that save as the load menu does. The continued game must have the
/// cash, units, people and tasks it was saved with, and nothing may be logged on the way; it then stands in for the
/// game it came from, at the same moment, for the next probe.
/// </summary>
public sealed class SaveProbe : IDisposable
{
    private const int LEAVE_FRAME_LIMIT = 300;

    private readonly TowerSession _session;

    private SaveProbe(TowerSession session) => _session = session;

    public GameDriver Driver => _session.Driver;

    public static SessionContext Context => TowerSession.Context;

    /// <summary>The game at its menu, the save loaded from anywhere on disk; the daily autosave off, as it writes a save of its own.</summary>
    public static SaveProbe Open(string savePath, uint seed = 1)
    {
        var session = TowerSession.Open(seed);
        Game.serv!.saveload.player.prefs.game.autosave = false;
        if (!session.Load(savePath))
        {
            var problems = session.Stop();
            throw new InvalidOperationException("the save " + savePath + " does not load: " + string.Join("; ", problems));
        }
        return new SaveProbe(session);
    }

    /// <summary>"day D HH:MM" of the running game.</summary>
    public static string TimeOfDay()
    {
        var seconds = Context.clock.seconds;
        var day = (int)(seconds / GameClock.SIM_SECONDS_PER_CALENDAR_DAY);
        var minutes = (int)(seconds % GameClock.SIM_SECONDS_PER_CALENDAR_DAY);
        return $"day {day} {minutes / 60:00}:{minutes % 60:00}";
    }

    /// <summary>Plays at a player's pace until the clock next shows that hour and minute.</summary>
    public void RunTo(int hour, int minute)
    {
        var now = Context.clock.seconds;
        var day = GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        var target = Math.Floor(now / day) * day + hour * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR + minute;
        if (target <= now)
            target += day;
        _session.RunAtPlayPace(target - now);
    }

    /// <summary>Opens the moment, saves, and continues from the save; see <see cref="SaveProbe"/>.</summary>
    public ProbeResult Try(SaveMoment moment)
    {
        var time = TimeOfDay();
        var mark = Driver.Log.Count;
        var context = Context;
        var problems = new List<string>();
        try
        {
            moment.Open(Driver);
            Driver.Step(2);
        }
        catch (SkippedMoment skipped)
        {
            Release();
            return new ProbeResult(moment.Name, time, skipped.Message, []);
        }
        catch (DriverException e)
        {
            problems.Add("it could not be opened the player's way: " + e.Message);
        }
        if (Game.ctx != context || !context.Initialized)
        {
            problems.Add("opening it left the game");
            return new ProbeResult(moment.Name, time, null, problems);
        }

        var saved = TowerCensus.Of(context);
        if (!Game.serv!.saveload.SaveGame(context.CreateSaveFile(TowerSession.SAVE_ID), null))
            problems.Add("the game could not write the save");
        problems.AddRange(saved.Differences(TowerCensus.Of(context)).Select(d => "saving changed the game: " + d));
        Release();
        if (Leave() is { } stuck)
        {
            problems.Add(stuck);
            return new ProbeResult(moment.Name, time, null, problems);
        }
        if (!_session.Continue())
            problems.Add("the save did not load");
        else
            problems.AddRange(saved.Differences(TowerCensus.Of(Context)).Select(d => "loaded with " + d));
        for (var i = mark; i < Driver.Log.Count; i++)
        {
            if (Driver.Log[i].Level != ConsoleLevel.Info)
                problems.Add("logged: " + Driver.Log[i].Text.Split('\n')[0]);
        }
        return new ProbeResult(moment.Name, time, null, problems);
    }

    // A tool's stroke ends where it began, so no later click finds the button still down.
    private void Release()
    {
        var point = SaveMoments.TowerPoint();
        Driver.Host.Push(InputEvent.PointerUp(PointerButton.Left, point + new Vector2(60, 0)));
        Driver.Step();
    }

    /// <summary>Back to the menu, as the leave question's answer does, with whatever the game left open closed.</summary>
    private string? Leave() => Driver.LeaveToMenu(LEAVE_FRAME_LIMIT);

    /// <summary>Stops the game; what it logged while closing that nobody expected.</summary>
    public List<string> Stop() => _session.Stop();

    public void Dispose() => _session.Dispose();
}
