namespace Game.Services;

/// <summary>Where usage events go once analytics is enabled; the game ships with none, so nothing leaves the machine.</summary>
public interface IAnalyticsSink
{
    void SetUserId(string id);

    void Send(AnalyticsEvent analyticsEvent);

    /// <summary>Asks for the events handed over so far to be delivered now.</summary>
    void Flush();
}
