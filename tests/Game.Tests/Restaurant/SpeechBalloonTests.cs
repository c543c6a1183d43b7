namespace LanternLane.Game.Tests;

/// <summary>Words over a head are read at one size: a balloon pops in, but is drawn only once it has nearly grown, so that whoever
/// looks at it in its first frames does not see a balloon at a third of the size of the others.</summary>
public sealed class SpeechBalloonTests
{
    [Theory]
    [InlineData("chat")]
    [InlineData("order")]
    public void ABalloonIsDrawnNearlyFullSizeFromItsFirstFrame(string kind)
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 2)) - speaker.ChatHudHolder.WorldPosition;
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);

        SpeechHudItem words = kind == "chat" ? HudItem.Show<ChatHudItem>(speaker.ChatHudHolder)! : HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        if (words is ChatHudItem chat) chat.SetContent("Meat first, greens later. Agreed?", 3);
        else ((OrderTalkHudItem)words).Init("Beef Rolls");
        var sizes = new List<float>();
        for (int frame = 0; frame < 12; frame++)
        {
            game.Step();
            if (words.ShownArea is { } area && words.Node.GetBelow<BubbleMotion>()!.Node.Alpha > 0) sizes.Add(area.Height);
        }
        Assert.NotEmpty(sizes);
        float full = sizes[^1];
        Assert.All(sizes, height => Assert.InRange(height, 0.85f * full, 1.15f * full));
    }
}
