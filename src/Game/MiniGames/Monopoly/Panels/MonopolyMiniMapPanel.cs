/*
 * Draws a region's mini-map scaled into a 780 by 560 frame, with its spots, a lock on those not
 * marked in the save, the character's face and a count of open spots. Build makes the empty frame
 * and OnShow clears and refills it on each opening. The argument must be a tuple of controller and
 * map path, as MonopolyMiniMapView passes it.
 */
namespace LanternLane.MiniGames;

/// <summary>The region's mini-map at full size: every board the character has entered is open, the others locked.</summary>
public sealed class MonopolyMiniMapPanel : BaseUI
{
    Node content = null!, roleNode = null!;
    Label progress = null!;

    protected override Node Build() =>
        Kit.Window(title: MonopolyText.MiniMapTitle, onClose: Hide,
            Kit.Row(new Node().Size(780, 560).Named("Map").As(out content)),
            Kit.Row(Kit.Text(out progress, Lettering.Body.OneLine)),
            Kit.Row(Kit.Button(DialogText.Ok, Hide)));

    protected override void OnShow(object? arg)
    {
        if (arg is not (MonopolyGameController controller, string path)) return;
        content.DestroyChildren();
        if (MonopolyBoards.Current.MiniMapAt(path) is not { } map) return;
        // The smaller ratio keeps the whole picture inside: a 1560 by 560 map gives min(0.5, 1) =
        // 0.5, drawn 780 by 280 with left 0 and top 140.
        float scale = Math.Min(780 / map.Size.X, 560 / map.Size.Y);
        content.AddChild(Kit.Picture(map.Art).Size(map.Size.X * scale, map.Size.Y * scale).On(Anchor.Center));
        string region = controller.MapConfig?.region ?? "";
        float left = (780 - map.Size.X * scale) / 2, top = (560 - map.Size.Y * scale) / 2;
        int marked = 0;
        roleNode = Kit.Icon("monopoly-walker-face", 84);
        foreach (var spot in map.Spots)
        {
            bool open = GameData.Instance.IsMonopolyMiniMapMark(region, spot.MapKey);
            if (open) marked++;
            // Spot positions run down and anchor offsets run up, hence the minus: on that map
            // (100, 100) lands at (50, -190).
            var at = new Vector2(left + spot.At.X * scale, -(top + spot.At.Y * scale));
            content.AddChild(Kit.Stack(Kit.Icon("monopoly-spot", 80).On(Anchor.Center), open ? null : Kit.Icon("lock", 56).On(Anchor.Center))
                .Size(80).On(Anchor.TopLeft, at.X, at.Y).Named(spot.MapKey));
            if (controller.CurrentMap?.MapKey == spot.MapKey) content.AddChild(roleNode.On(Anchor.TopLeft, at.X, at.Y + 60));
        }
        progress.Text = $"{PriceTag.Format(marked)}/{PriceTag.Format(map.Spots.Length)}";
    }
}
