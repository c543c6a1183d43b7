namespace LanternLane.Simulation;

/// <summary>How far the belt's next serving has come. The dial stands over the head cook at the belt's top, where the guests
/// walk by behind him to the tables at the back and stop to take plates: while it lies over anybody's face it is drawn faint, as
/// the pass's bubbles are, and whole again once clear (drawn whole, it hid the cheek and chin of a guest standing behind him).</summary>
public sealed class FoodCooking2HudItem : HudItem
{
    Image progressImage = null!;

    /// <summary>The round dial as drawn, over the holder, which is only the point that it follows.</summary>
    Node round = null!;

    protected override void OnLateUpdate()
    {
        progressImage.Fill = 1 - Conveyor.Instance.CookingSliderValue;
        progressImage.Node.Parent!.Active = Conveyor.Instance.CanCook;
        if (round.HasBox) Node.Alpha = Faces.SeenThrough(Node.Alpha, OverAGuestsFace(round.Box.ScreenRect), Time.Delta);
    }

    /// <summary>Whether a part of the screen lies over the face of a guest, as she is drawn: not the cook's own, under the dial's
    /// tip, over which it would always be faint.</summary>
    static bool OverAGuestsFace(Rect screen)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i] is not Customer guest || !Faces.Shown(guest)) continue;
            var face = Rect.Around(Faces.MiddleOf(guest) + guest.SkeletonAnim.Aside, 2 * Faces.Half);
            if (Rect.Between(camera.WorldToScreen(face.Min), camera.WorldToScreen(face.Max)).Overlaps(screen)) return true;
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
