namespace Game.Services;

/// <summary>
/// Has no bindings of its own; while its predicate holds it keeps every handler below it from seeing the keys, so
/// that typing into a dialog's text field never triggers a shortcut.
/// </summary>
public sealed class CapturingKeyboardHandler : KeyboardHandler
{
    private static readonly List<KeyInput> s_noBindings = [];

    private Func<bool>? _shouldCaptureKeys;

    public CapturingKeyboardHandler(Func<bool> shouldCaptureKeys) => _shouldCaptureKeys = shouldCaptureKeys;

    public override Priority priority => Priority.HighNonModalDialog;

    public override Fallthrough fallthrough => _shouldCaptureKeys?.Invoke() == true ? Fallthrough.Never : Fallthrough.Always;

    public override List<KeyInput> keyhandlers => s_noBindings;

    public override void Reset() => _shouldCaptureKeys = null;
}
