namespace LanternLane.Config;

/// <summary>Shows its node's children only inside an edition of a festival of the calendar.</summary>
public sealed class InSeason(string festival) : Component
{
    protected override void OnUpdate()
    {
        bool isOpen = EventCalendar.IsOpen(festival);
        foreach (var child in Node.Children) child.Active = isOpen;
    }
}
