/*
 * Checks the inherited CountCurrent total against a target number, and words the same comparison
 * for the player through a text key chosen by type.
 */
namespace Game.Systems.Requirements;

/// <summary>Compares the number of counted entities with a fixed number: exactly, fewer than, or at least.</summary>
public class EntityCountRequirement : AbstractEntityCountRequirement
{
    /// <summary>How the count is compared.</summary>
    public enum Type
    {
        Exactly = 0,
        LessThan = 1,
        AtLeast = 2,
    }

    public int count;
    /// <summary>
    /// With count 3 and a current total of 3, Exactly and AtLeast hold while LessThan fails;
    /// LessThan needs 2 or fewer.
    /// </summary>
    public Type type = Type.Exactly;

    public override bool IsSatisfied(Entity? caller)
    {
        var current = CountCurrent();
        switch (type)
        {
            case Type.Exactly:
                return current == count;
            case Type.LessThan:
                return current < count;
            case Type.AtLeast:
                return current >= count;
            default:
                // A value outside the enum is logged and counts as not met.
                Logger.Error("Unknown comparison type: " + type);
                return false;
        }
    }

    public override RequirementExplanation Explain()
    {
        var key = type switch
        {
            Type.Exactly => "reqs.count.exactly",
            Type.LessThan => "reqs.count.lessthan",
            Type.AtLeast => "reqs.count.atleast",
            _ => null,
        };
        if (key == null)
        {
            Logger.Error("Unknown type: " + type);
            return "";
        }
        // The plural form and the shown number come from the required count, not from the current
        // total.
        return Loc.GetPluralized(key, count, "name", FigureOutName(), "num", Text(count));
    }
}
