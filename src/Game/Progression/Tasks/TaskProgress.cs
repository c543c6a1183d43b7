namespace LanternLane.Progression;

/// <summary>One action that tasks count: its kind, the parameter a task may ask for (a food's id, a score), and how many times.</summary>
public readonly record struct TaskProgress(TaskType Type, string Param = "", int Count = 1);
