namespace LanternLane.Simulation;

/// <summary>How far the belt's next serving has come. The dial stands over the belt's top run, where the servings are loaded,
/// between the head cooks who fill it and below their faces: over them it stood on the stepping stones from the door behind them,
/// where the guests walk in to the tables at the back and the workers pass to the top tables, drawn faint over one face after
/// another. While it lies over anybody's face all the same, as a guest taking plates, it is drawn faint, as the pass's bubbles
/// are, and whole again once clear. It shows only while a serving is being made: with every free plate's serving made, nothing
/// moves on it until a guest takes a dish, and it stood unchanged for minutes. A click on it says what it is making.</summary>
public sealed class FoodCooking2HudItem : HudItem
{
    /// <summary>What a click on the dial says: the next serving for the belt is being made, and how many wait for a plate.</summary>
    public const int MakingText = 764095, MakingWithWaitingText = 764096;

    Image progressImage = null!;

    /// <summary>The round dial as drawn, over the holder, which is only the point that it follows.</summary>
    Node round = null!;

    protected override void OnLateUpdate()
    {
        progressImage.Fill = 1 - Conveyor.Instance.CookingSliderValue;
        round.Active = Conveyor.Instance.MakesAServing;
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

    /// <summary>Says what the dial shows, as a station's dial says its dish.</summary>
    public void Tell()
    {
        if (!Conveyor.Instance.MakesAServing) return;
        int waiting = Conveyor.Instance.ServingsWaiting;
        if (waiting > 0) Toast.ShowByLangId(MakingWithWaitingText, waiting);
        else Toast.ShowByLangId(MakingText);
    }

    [Template("Prefabs/Hud/FoodCooking2HudItem.prefab")]
    static Node Build() => new FoodCooking2HudItem().Layout();

    Node Layout()
    {
        var holder = Bubbles.Dial(this, out progressImage, Tell, Kit.Icon("dish-beef", 58));
        round = holder.Children[0];
        return holder;
    }
}
