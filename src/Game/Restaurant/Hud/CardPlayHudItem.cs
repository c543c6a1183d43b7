using LanternLane.PotCards;

namespace LanternLane.Simulation;

/// <summary>A guest at the card table wants a game: a tap opens the invitation.</summary>
public sealed class CardPlayHudItem : HudItem
{
    const float OverSittingHead = 190;

    CustomerGroup? group;

    public CustomerGroup? Group => group;

    public void Init(CustomerGroup customerGroup) => group = customerGroup;

    /// <summary>Over the group's first member; null until the interface is up.</summary>
    public static CardPlayHudItem? ShowOver(CustomerGroup group, Vector3 offset = default)
    {
        var item = Show<CardPlayHudItem>(group.Leader?.Node ?? group.Node);
        item?.Init(group);
        return item;
    }

    public void OnTap()
    {
        if (group.IsAlive()) PotCardHomePanel.Open(group);
    }

    /// <summary>How far over the top of its guest's head, hat and all, the bubble's tip stands, in screen pixels.</summary>
    const float OverHead = 8;

    /// <summary>The bubble's tip stands just over the head of the guest it follows, whose window its click opens, as her figure sits
    /// through her game: standing higher, at a height for every guest alike, it came over the head of one standing on the path
    /// behind the table, and its click opened the window of the guest in front of him.</summary>
    protected override void OnLateUpdate()
    {
        if (Node.Get<NameFollowObject>() is not { followTarget: { } followed } follow || followed.Get<RoleBase>() is not { } guest
            || Camera.Main is not { } camera) return;
        var figure = guest.SkeletonAnim;
        if ((figure.ClipName is { } clip ? figure.PlacedBox(ClearStand.HeadAndHat, clip) : figure.PlacedBox(ClearStand.HeadAndHat)) is not { } head)
            return;
        var feet = guest.Node.WorldPosition;
        float top = camera.WorldToScreen(feet with { Y = head.Top }).Y - camera.WorldToScreen(feet).Y;
        follow.Offset = new(0, top + OverHead - OverSittingHead);
    }

    [Template("Prefabs/Hud/CardPlayHudItem.prefab")]
    static Node Build() => new CardPlayHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-cards", OnTap, OverSittingHead);
}
