namespace LanternLane.Dev;

partial class GameDriver
{
    /// <summary>The hall in view, with one worker standing still in it and nobody else shown: the stage for where words and
    /// messages stand beside a head. Returns that worker.</summary>
    public Staff OnlyOneWorkerShownInTheHall()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = role == speaker;
        }
        return speaker;
    }
}
