namespace LanternLane.Progression;

/// <summary>The lists a task can belong to; only normal tasks are saved.</summary>
public enum TaskCategory
{
    None,
    Normal,
    UpStarLevel,
}
