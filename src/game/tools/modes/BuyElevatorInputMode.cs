namespace Game.Tools;

/// <summary>Places one piece of an elevator shaft, on the ground floor or stacked on a matching piece.</summary>
public class BuyElevatorInputMode(string templateName, Action<bool>? finishCallback) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly string templateName = templateName;
    public readonly Action<bool>? finishCallback = finishCallback;
}
