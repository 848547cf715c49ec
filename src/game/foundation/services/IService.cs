namespace Quarnel.Services;

/// <summary>An application service with a start and an end.</summary>
public interface IService
{
    void Initialize();
    void Release();
}

/// <summary>A service that also wants one call every frame.</summary>
public interface IUpdateService : IService
{
    void Update();
}
