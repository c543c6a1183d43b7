namespace LanternLane.Simulation;

/// <summary>How far the belt's next serving has come. The dial stands over the belt's top run, where the servings are loaded,
/// between the head cooks who fill it and below their faces: over them it stood on the stepping stones from the door behind them,
/// where the guests walk in to the tables at the back and the workers pass to the top tables, drawn faint over one face after
/// another. While it lies over anybody's face all the same, as a guest taking plates, it is drawn faint, as the pass's bubbles
/// are, and whole again once clear.</summary>
public sealed class FoodCooking2HudItem : HudItem
{
    Image progressImage = null!;

    /// <summary>The round dial as drawn, over the holder, which is only the point that it follows.</summary>
    Node round = null!;

    protected override void OnLateUpdate()
    {
        progressImage.Fill = 1 - Conveyor.Instance.CookingSliderValue;
        progressImage.Node.Parent!.Active = Conveyor.Instance.CanCook;
        if (round.HasBox) Node.Alpha = Faces.SeenThrough(Node.Alpha, OverAFace(round.Box.ScreenRect), Time.Delta);
    }

    /// <summary>Whether a part of the screen lies over the face of somebody, as drawn, a guest or a worker: not that of a guest
    /// seated with her back to the room.</summary>
    static bool OverAFace(Rect screen)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!Faces.Shown(role) || (role is Customer guest && Faces.Seated(guest) && guest.Seat!.RoleDir is DestinationDir.Back
                    or DestinationDir.LeftB45 or DestinationDir.RightB45)) continue;
            if (Faces.DrawnOnScreen(role, camera).Overlaps(screen)) return true;
        }
        return false;
    }

    [Template("Prefabs/Hud/FoodCooking2HudItem.prefab")]
    static Node Build() => new FoodCooking2HudItem().Layout();

    Node Layout()
    {
        var holder = Bubbles.Dial(this, out progressImage, Kit.Icon("dish-beef", 58));
        round = holder.Children[0];
        return holder;
    }
}
