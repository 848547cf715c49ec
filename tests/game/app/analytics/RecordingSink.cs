/*
 * Stores user ids and events in call order and counts flushes in public members, so a test can
 * read back what the service sent.
 */
namespace Game.Tests.App.Analytics;

/// <summary>Keeps what analytics hands on, in order.</summary>
internal sealed class RecordingSink : IAnalyticsSink
{
    public readonly List<AnalyticsEvent> events = [];
    public readonly List<string> userIds = [];
    public int flushes;

    public void SetUserId(string id) => userIds.Add(id);

    public void Send(AnalyticsEvent analyticsEvent) => events.Add(analyticsEvent);

    public void Flush() => flushes++;
}
