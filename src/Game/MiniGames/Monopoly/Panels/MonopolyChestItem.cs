/*
 * Shows one chest card and reports a tap on it. The chest panel calls Init with a handler to lay
 * the card face down; a tap passes the card to that handler, which decides whether it may turn and
 * answers with SetReward.
 */
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.MiniGames;

/// <summary>One card of a chest: face down until it is tapped with a key, then showing what it gave.</summary>
public sealed class MonopolyChestItem(Node backTrans, Node frontTrans, Slot slot, Label nameText) : Component
{
    const float TurnSeconds = 0.3f;

    /// <summary>
    /// Set while the card may be tapped; null before Init and again once it has turned.
    /// </summary>
    Action<MonopolyChestItem>? openBox;

    public bool IsTurned => frontTrans.Active;

    public static Node Build()
    {
        MonopolyChestItem? self = null;
        var node = Kit.Stack(
            Kit.Picture("monopoly-card-back").Size(230, 320).As(out Node back),
            Kit.Surface("kit-sheet",
                Kit.Row(Kit.Slot(out var slot, 150)),
                Kit.Text(out var name, Lettering.Small with { Wrap = true }).Width(190)).Pad(14).Gap(10).Size(230, 320).As(out Node front))
            .Size(230, 320);
        node.OnTap(() => self?.OnBox());
        return node.With(self = new MonopolyChestItem(back, front, slot, name));
    }

    /// <summary>Face down, reporting a tap to <paramref name="open"/>; none leaves the card deaf.</summary>
    public void Init(Action<MonopolyChestItem>? open)
    {
        openBox = open;
        backTrans.Active = true;
        frontTrans.Active = false;
        // Undoes the narrowed width that SetReward's tween starts from, since the same cards serve
        // for later chests.
        Node.Scale = Vector2.One;
    }

    public void OnBox()
    {
        // The card does not turn itself: the handler may refuse, and the card then stays face down
        // and can be tapped again.
        if (backTrans.Active && !IsTurned) openBox?.Invoke(this);
    }

    public void SetReward(MonopolyItem.MonopolyItemData reward)
    {
        new ItemData(reward.IconPath == "" ? reward.Icon : reward.IconPath, reward.Name, reward.Num).ShowIn(slot);
        slot.Count.Text = PriceTag.Times(reward.Num);
        nameText.Text = reward.Name;
        backTrans.Active = false;
        frontTrans.Active = true;
        // Dropping the handler keeps a turned card from being opened a second time.
        openBox = null;
        // Only the width starts small, so growing back to 1 looks like a card turning over.
        Node.Scale = new(0.2f, 1);
        Node.TweenScale(1, TurnSeconds).Ease(Ease.OutBack);
    }
}
