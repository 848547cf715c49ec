namespace Talvoren.Engine;

/// <summary>Raises engine events so that one failing handler is logged and the others still run.</summary>
internal static class Handlers
{
    public static void Raise(Action? handlers, string what)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                EngineConsole.Exception($"A {what} handler failed", e);
            }
        }
    }
}
