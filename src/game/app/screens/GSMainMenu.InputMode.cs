using System.Numerics;

namespace Game.Screens;

public sealed partial class GSMainMenu
{
    /// <summary>The menu's only input handler: it lets pointer input through and turns "cancel" into the back action.</summary>
    public sealed class GSMainMenuInputMode(Action callback) : IInputHandler
    {
        private Action? _callback = callback;

        public void OnHandlerActivated() { }

        public void OnHandlerDeactivated() => _callback = null;

        public bool OnTouch(Vector2 position, InputPhase phase) => false;

        public bool OnZoom(Vector2? position, float amount, bool tween) => false;

        public bool OnPan(Vector2 delta, bool tween) => false;

        public bool OnCancel()
        {
            if (_callback == null)
                return false;
            _callback();
            return true;
        }
    }
}
