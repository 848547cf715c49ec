using System.Numerics;

namespace Game.Tools;

/// <summary>The tool that places one entity of a template: drag it to a place, release, confirm, pay.</summary>
public class BuyEntityInputMode : IInputHandler
{
    // TODO(unbuilt): the cursor, the paint attempt, the confirmation and the payment; until then the tool only holds its
    // template and leaves every pointer event to the handlers below it.
    private readonly EntityTemplate? _cursortemplate;
    private readonly Action<bool>? _finishCallback;

    public BuyEntityInputMode(string templateName, Action<bool>? finishCallback)
    {
        _cursortemplate = Game.ctx?.entityman?.FindTemplate(templateName);
        _finishCallback = finishCallback;
    }

    public EntityTemplate? GetTemplate() => _cursortemplate;

    public string? cursorTemplateName => _cursortemplate?.template;

    public void OnHandlerActivated() { }

    public void OnHandlerDeactivated() => _finishCallback?.Invoke(false);

    public bool OnTouch(Vector2 position, InputPhase phase) => false;

    public bool OnZoom(Vector2? position, float amount, bool tween) => false;

    public bool OnPan(Vector2 delta, bool tween) => false;

    public bool OnCancel() => false;
}
