using Quarnel.Services;

namespace Game.Services;

/// <summary>Something that announces, once or more, to its receivers.</summary>
public interface ISender
{
    void Send();
    void AddReceiver(IReceiver receiver);
    void RemoveReceiver(IReceiver receiver);
    void RemoveAllReceivers();
}

/// <summary>Hears the announcements of senders it subscribed to.</summary>
public interface IReceiver
{
    void OnReceive(ISender sender);
}

/// <summary>A service that announces once, in a later frame, that its data has been loaded.</summary>
public interface IAsyncService : ISender, IService
{
}
