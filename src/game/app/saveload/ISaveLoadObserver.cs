namespace Game.Services;

/// <summary>A part of a game that is told before a save is assembled and after a load has finished.</summary>
public interface ISaveLoadObserver
{
    void OnBeforeSave();

    void OnAfterLoad();
}
