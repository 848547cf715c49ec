namespace Game.Presentation;

/// <summary>One stone in the ground under the street, at a fractional cell.</summary>
public readonly record struct GroundRock(string template, GridPosF cell);
