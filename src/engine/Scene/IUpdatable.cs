namespace Talvoren.Engine;

/// <summary>A component that wants a call every frame while it is live.</summary>
public interface IUpdatable
{
    void Update();
}
