namespace Game.Tools;

/// <summary>Places one entity of a template: the cursor follows the pointer, a release asks to confirm, OK pays and builds.</summary>
public class BuyEntityInputMode(string templateName, Action<bool>? finishCallback) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly string templateName = templateName;
    public readonly Action<bool>? finishCallback = finishCallback;
}
