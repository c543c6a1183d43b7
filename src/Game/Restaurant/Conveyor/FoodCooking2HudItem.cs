namespace LanternLane.Simulation;

/// <summary>How far the belt's next serving has come. The dial stands over the head cook at the belt's top, where the guests
/// walk by behind him to the tables at the back and stop to take plates, and the workers pass on their way to the top tables: while
/// it lies over anybody's face but his it is drawn faint, as the pass's bubbles are, and whole again once clear (drawn whole, it hid
/// the cheek and chin of a guest standing behind him, and the face of a pot waiter walking by).</summary>
public sealed class FoodCooking2HudItem : HudItem
{
    Image progressImage = null!;

    /// <summary>The round dial as drawn, over the holder, which is only the point that it follows.</summary>
    Node round = null!;

    protected override void OnLateUpdate()
    {
        progressImage.Fill = 1 - Conveyor.Instance.CookingSliderValue;
        progressImage.Node.Parent!.Active = Conveyor.Instance.CanCook;
        if (round.HasBox) Node.Alpha = Faces.SeenThrough(Node.Alpha, OverAFace(round.Box.ScreenRect, Conveyor.Instance.HudTrans.WorldPosition), Time.Delta);
    }

    /// <summary>How far from under the dial's tip, in world units, a head cook stands who is the one it tells of.</summary>
    const float OwnCookReach = 0.8f;

    /// <summary>Whether a part of the screen lies over the face of somebody, as drawn, a guest or a worker: not the cook's own,
    /// the head cook standing under the dial's tip, at <paramref name="tip"/> in the world, over whom it would always be faint.</summary>
    static bool OverAFace(Rect screen, Vector2 tip)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!Faces.Shown(role) || (role is Customer guest && Faces.Seated(guest) && guest.Seat!.RoleDir is DestinationDir.Back
                    or DestinationDir.LeftB45 or DestinationDir.RightB45)) continue;
            if (role is Staff { Type: StaffType.主厨 } && MathF.Abs(role.Node.WorldPosition.X - tip.X) < OwnCookReach && role.Node.WorldPosition.Y < tip.Y)
                continue;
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
