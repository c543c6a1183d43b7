namespace LanternLane.Dev;

/// <summary>A guest seated in the hall with her back to the room and one worker to speak over her head, everybody else out of
/// sight and everyone standing still, no words said yet: the stage for where words over a seated head may stand.</summary>
public static class BackTurnedGuest
{
    public static (Customer Guest, Staff Speaker) Seat(GameDriver game)
    {
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var camera = Camera.Main!;
        // Away from the screen's sides, so that words beside her head have room on the screen to stand aside.
        bool Sits(Customer guest) => guest is { IsShown: true } && guest.Seat?.RoleDir == DestinationDir.Back && Faces.Seated(guest)
            && camera.View.Contains(guest.Node.WorldPosition) && MathF.Abs(camera.WorldToScreen(guest.Node.WorldPosition).X - Screen.Width / 2f) < Screen.Width / 4f;
        game.WaitUntil(() => Scenes.FindAll<Customer>().Exists(Sits), seconds: 300);
        var guest = Scenes.FindAll<Customer>().Find(Sits)!;
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.Enabled = role != guest;
            role.IsShown = role == speaker || role == guest;
        }
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        return (guest, speaker);
    }
}
