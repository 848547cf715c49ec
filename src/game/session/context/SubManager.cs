namespace Game.Session;

/// <summary>A part owned by one manager, started and stopped by it.</summary>
public interface SubManager<in TOwner>
{
    void Initialize(TOwner owner);

    void Release();
}
