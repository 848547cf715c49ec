using Game.Screens;
using Quarnel.Services;

namespace Game.Services;

/// <summary>The stack of game screens; the top one is active.</summary>
public sealed class GameScreenService : IService
{
    // TODO(unbuilt): the screen stack with its notifications.
    private readonly List<GameScreen> _stack = [];

    public void Initialize() { }

    public void Release() => Clear();

    public void Push(GameScreen screen) => _stack.Add(screen);

    public void Clear() => _stack.Clear();

    public IReadOnlyList<GameScreen> stack => _stack;
}
