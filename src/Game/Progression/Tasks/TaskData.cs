namespace LanternLane.Progression;

/// <summary>The saved progress of one task.</summary>
public partial struct TaskData
{
    public int id;
    public int task_count;
    public int completeNum;

    public TaskData(int id) => this.id = id;
}
