namespace Game.Session.Sim;

/// <summary>The person a task's script is made for, and the task's name.</summary>
public readonly record struct TaskContext(Entity entity, string taskname);
