namespace Game.Tools;

/// <summary>What the floor tool lays.</summary>
public enum BuildMode
{
    Default = 0,
    Extended = 1,
    Skybridge = 10,
}
