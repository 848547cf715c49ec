namespace Game.Session.Sim;

/// <summary>
/// A person's favourite unit per task. Only people who work or live here adopt favourites, and only units whose tags
/// their workplace or home lists; a favoured service counts them among its regulars.
/// </summary>
public partial class PeepComponent
{
    private static readonly List<string> s_tasks = [];

    public int FindCurrentFavoriteForTask(string? task) => task == null ? 0 : data?.faves.Get(task) ?? 0;

    public void TryAddAsFavoriteIfAppropriate(string? task, Entity? unit)
    {
        if (task == null || unit == null || entity == null || data is not { } peep)
            return;
        if (peep.faves.Get(task) == unit.id || !IsAPossibleFavoriteForThisPeep(unit, task))
            return;
        RemoveCurrentFavorite(task);
        peep.faves.Set(task, unit.id);
        Favorites?.Add(unit.id, entity);
        unit.components?.service?.UpdateRegulars(1);
    }

    /// <summary>The person's workplace, else its home, lists one of the unit's tags among its favourite places.</summary>
    public bool IsAPossibleFavoriteForThisPeep(Entity? unit, string? task)
    {
        if (unit?.config?.unit?.tags is not { Count: > 0 } tags || data is not { } peep)
            return false;
        if (!peep.HasWorkHere && !peep.HasHomeHere)
            return false;
        var entities = Game.ctx?.entityman;
        if (Lists(entities?.Find(peep.workid), tags))
            return true;
        return Lists(entities?.Find(peep.homeid), tags);
    }

    /// <summary>Drops the task's favourite only when it is the expected unit.</summary>
    public void TryRemoveSpecificFavorite(string? task, int expected)
    {
        var current = FindCurrentFavoriteForTask(task);
        if (current != 0 && current == expected)
            RemoveCurrentFavorite(task!);
    }

    /// <summary>A favoured service that still stands loses one of its regulars.</summary>
    public void RemoveCurrentFavorite(string task)
    {
        if (data is not { } peep || peep.faves.Get(task) is var id && id == 0)
            return;
        Game.ctx?.entityman?.Find(id)?.components?.service?.UpdateRegulars(-1);
        peep.faves.Remove(task);
        if (!peep.faves.ids.ContainsValue(id) && entity != null)
            Favorites?.Remove(id, entity);
    }

    /// <summary>Forgets a destroyed unit for every task, without any count of regulars to lower.</summary>
    public void OnEntityDeleted(GameEvent e)
    {
        if (e.eid == 0 || data is not { } peep)
            return;
        s_tasks.Clear();
        peep.faves.CopyTasksWithId(s_tasks, e.eid);
        peep.faves.RemoveAll(s_tasks);
        s_tasks.Clear();
        if (entity != null)
            Favorites?.Remove(e.eid, entity);
    }

    private void RemoveAllFavorites()
    {
        if (data is not { } peep)
            return;
        s_tasks.Clear();
        peep.faves.CopyTasksInto(s_tasks);
        try
        {
            foreach (var task in s_tasks)
                RemoveCurrentFavorite(task);
        }
        finally
        {
            s_tasks.Clear();
        }
    }

    /// <summary>Enters or takes the person's favourites out of the session's index of holders.</summary>
    private void IndexFavorites(bool add)
    {
        if (entity == null || data is not { } peep || Favorites is not { } index)
            return;
        foreach (var (_, id) in peep.faves.ids)
        {
            if (add)
                index.Add(id, entity);
            else
                index.Remove(id, entity);
        }
    }

    private static FavoriteHolders? Favorites => Game.ctx?.schedule is { initialized: true } schedule ? schedule.favorites : null;

    private static bool Lists(Entity? place, TagList tags) => place?.config?.unit?.favrestaurants?.ContainsAtLeastOneOf(tags) == true;
}
