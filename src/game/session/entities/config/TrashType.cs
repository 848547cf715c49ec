namespace Game.Session.Entities;

/// <summary>The kinds of refuse units leave and collectors take.</summary>
public enum TrashType
{
    Trash = 0,
    Recycling = 1,

    /// <summary>The number of kinds; never the kind of any trash.</summary>
    TOTAL = 2,
}
