namespace Game.Services;

/// <summary>A part of a game that is saved under its member name and loaded back from it.</summary>
public interface ISaveLoadProvider
{
    DataTable Save();

    void Load(DataTable data);
}
