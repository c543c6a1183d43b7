using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Simulation;

// The stories that regulars tell, and the guests that a tutorial steers.
public sealed partial class CustomerGroup
{
    /// <summary>Rolls for the group's next untold story, once it has come often enough.</summary>
    public bool CheckCanPlot([NotNullWhen(true)] out StoryConfig[]? storyConfigs)
    {
        storyConfigs = null;
        int next = GameData.Instance.GetCustomerGroupStoryCount(Config.id);
        if (Config.storyID is [] or [0, ..] || next >= Config.storyLimit.Length)
            return false;

        bool isLucky = Rng.Range(0, 101) <= Config.storyPr[next];
        if (isLucky && GameData.Instance.GetCustomerGroupConsumeCount(Config.id) >= Config.storyLimit[next])
            storyConfigs = GameDataHelp.Instance.GetStoryConfigsBySubId(Config.storyID[next]);
        return storyConfigs is not null;
    }

    public void OnPlot(StoryConfig[] storyConfigs)
    {
        if (GameWorld.Instance.IsPlayingPlot)
            return;

        GameWorld.Instance.SetPlotPlayFlag(true);
        SetPlotState(true);
        UIManager.Instance.Show<PlotPanel>(param: new PlotPanel.Story(storyConfigs, this));
        GameData.Instance.AddCustomerGroupStoryCount(Config.id);
    }

    public void SetPlotState(bool isPlaying) => IsPloting = isPlaying;

    public void SetGroupFreeControl()
    {
        IsFreeControl = true;
        stateMachine!.Enter(nameof(GroupFreeControlState));
    }

    /// <summary>Walks or puts a group under free control somewhere. On foot, each member calls back on arrival.</summary>
    public void SetGroupMoveTo(Vector2 position, bool isWalk, bool autoSit, Action? moveCallBack)
    {
        if (CurrentState != CustomerGroupState.GroupFreeControlState)
            return;

        foreach (var customer in Customers)
        {
            if (isWalk)
                customer.FreeDoParam = new(autoSit ? Anim.SitFront : Anim.Idle, moveCallBack);
            else
                customer.Node.WorldPosition = position;

            customer.SwitchState(isWalk ? CustomerState.CustomerFreeDoState : CustomerState.CustomerIdleState);
            customer.SetDestinationNode(new DestinationNode(position));
        }

        if (!isWalk)
            moveCallBack?.Invoke();
    }
}
