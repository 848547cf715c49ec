namespace Game.Presentation;

/// <summary>Which sides of a unit get a border line.</summary>
public enum BordersType
{
    None = 0,
    Around = 1,
    TopBottom = 2,
    TopBottomLeft = 3,
    Custom = 4,
}
