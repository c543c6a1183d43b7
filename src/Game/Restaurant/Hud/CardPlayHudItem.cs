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

    [Template("Prefabs/Hud/CardPlayHudItem.prefab")]
    static Node Build() => new CardPlayHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-cards", OnTap, OverSittingHead);
}
