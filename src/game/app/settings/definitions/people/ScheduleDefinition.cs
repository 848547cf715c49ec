namespace Game.Services.Settings;

/// <summary>One daily schedule: what a person does in each span of the day, and what may happen once.</summary>
public class ScheduleDefinition
{
    public string? name;
    public List<ScheduleBlock>? blocks;
    public List<ScheduleOneshot>? oneshots;

    /// <summary>Tasks that may happen once in a person's life.</summary>
    public List<ScheduleOneshot>? lifetime;

    /// <summary>The first block whose span holds the hour; spans may wrap past midnight.</summary>
    public ScheduleBlock? FindBlock(float time)
    {
        if (blocks == null)
            return null;
        foreach (var block in blocks)
        {
            if (MathUtil.InsideDailyInterval(time, block.from, block.to))
                return block;
        }
        return null;
    }

    /// <summary>Appends every one-shot due in the span; true when the results hold anything, earlier ones included.</summary>
    public bool FindAllOneshots(float from, float to, List<ScheduleOneshot> results)
    {
        if (oneshots != null)
        {
            foreach (var oneshot in oneshots)
            {
                if (MathUtil.InsideDailyInterval(oneshot.at, from, to))
                    results.Add(oneshot);
            }
        }
        return results.Count > 0;
    }
}
