using System.Text;

namespace Game.Systems.Grants;

/// <summary>The rewards of a quest, performed and described in order.</summary>
public class Grants : List<IGrant>
{
    public void Perform()
    {
        foreach (var grant in this)
            grant.Perform();
    }

    /// <summary>Appends one line per reward that has something to say.</summary>
    public void Describe(StringBuilder text)
    {
        foreach (var grant in this)
        {
            var line = grant.Describe();
            if (!string.IsNullOrEmpty(line))
                text.Append(line).Append('\n');
        }
    }
}
