using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>Listeners set from code replace each other, so rebuilding a panel never doubles a handler.</summary>
public static class UIEventExtensions
{
    public static void SetListener(this UIEvent e, Action callback)
    {
        e.RemoveAllListeners();
        e.AddListener(callback);
    }

    public static void SetListener<T>(this UIEvent<T> e, Action<T> callback)
    {
        e.RemoveAllListeners();
        e.AddListener(callback);
    }
}
