/*
 * Swaps the three global Logger callbacks for ones that append to lists, so the earlier receivers
 * get nothing until Dispose puts them back.
 */
namespace Game.Tests.Foundation;

/// <summary>Collects what the global log receives while it is alive, and restores the previous receivers.</summary>
public sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so these hold the receivers from before
    /// the swap. Dispose nested captures in reverse order.
    /// </summary>
    private readonly Logger.MessageCallback _log = Logger.LogCallback;
    private readonly Logger.MessageCallback _warning = Logger.WarningCallback;
    private readonly Logger.MessageCallback _error = Logger.ErrorCallback;

    public List<string> Logs { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    public LogCapture()
    {
        Logger.LogCallback = m => Logs.Add(m?.ToString() ?? "");
        Logger.WarningCallback = m => Warnings.Add(m?.ToString() ?? "");
        Logger.ErrorCallback = m => Errors.Add(m?.ToString() ?? "");
    }

    public void Dispose()
    {
        Logger.LogCallback = _log;
        Logger.WarningCallback = _warning;
        Logger.ErrorCallback = _error;
    }
}
