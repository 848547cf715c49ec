using System.Text;

namespace Game.Session.Entities;

/// <summary>A person's favourite place for each task, by entity id; kept in the order the favourites were chosen.</summary>
public class PeepFavorites
{
    public OrderedDictionary<string, int> ids = [];

    /// <summary>The favourite for the task, or 0.</summary>
    public int Get(string task) => ids.GetValueOrDefault(task);

    /// <summary>
    /// Makes the place the favourite for the task; id 0 removes the task's favourite. True when something was
    /// stored or removed.
    /// </summary>
    public bool Set(string task, int id)
    {
        if (id == 0)
            return ids.Remove(task);
        ids[task] = id;
        return true;
    }

    public void Remove(string task) => Set(task, 0);

    public void RemoveAll(List<string> tasks)
    {
        foreach (var task in tasks)
            Set(task, 0);
    }

    public void CopyTasksInto(List<string> tasks) => tasks.AddRange(ids.Keys);

    /// <summary>Adds every task whose favourite is that place.</summary>
    public void CopyTasksWithId(List<string> tasks, int id)
    {
        foreach (var (task, favourite) in ids)
        {
            if (favourite == id)
                tasks.Add(task);
        }
    }

    public string ToDebugString()
    {
        var text = new StringBuilder();
        foreach (var (task, id) in ids)
        {
            if (text.Length > 0)
                text.Append(' ');
            text.Append(task).Append('=').Append(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }
}
