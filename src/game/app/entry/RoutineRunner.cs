namespace Game;

/// <summary>Hosts the frame-stepped routines of the action sequencer; it has no behaviour of its own.</summary>
public sealed class RoutineRunner : Component
{
}
