namespace Game.Tools;

/// <summary>Places a utility closet or meter, with that utility's pipes shown while it runs.</summary>
public class BuyUtilityEntityInputMode(string templateName, RangeType utility, Action<bool>? finishCallback) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly string templateName = templateName;
    public readonly RangeType utility = utility;
    public readonly Action<bool>? finishCallback = finishCallback;
}
