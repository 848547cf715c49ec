namespace Game.Session.Sim;

/// <summary>The unit chosen for a task, or, when none was, the failure script to run instead.</summary>
public readonly record struct FindTargetResult(Entity? target, GameScript? onfail);
