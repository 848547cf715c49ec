namespace Game.UI;

/// <summary>What the save list is opened for.</summary>
public enum LoadSaveOperation
{
    Load = 0,
    Save = 1,
}
