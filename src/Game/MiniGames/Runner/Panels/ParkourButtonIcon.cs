namespace LanternLane.MiniGames;

/// <summary>Dresses the home screen's runner button for the run that is open: a ball in summer, a bauble in winter.</summary>
public sealed class ParkourButtonIcon : Component
{
    const string Football = "runner-icon", Winter = "runner-icon-snow";

    protected override void OnEnable()
    {
        var address = ParkourManager.Existing?.ParkourLevelIndex == 1 ? Winter : Football;
        foreach (var image in Node.AllBelow<Image>())
            if (image.Sprite?.Name is Football or Winter) image.Sprite = Art.Get(address);
    }
}
