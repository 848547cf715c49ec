using System.Numerics;

namespace Talvoren.Engine;

/// <summary>Where a touch is in its life this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>
/// One finger on the screen this frame. A touch that began and ended within one frame shows as
/// <see cref="TouchPhase.Ended"/> with <see cref="BeganThisFrame"/> set.
/// </summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase, bool BeganThisFrame);
