/*
 * Shows one gift of a suit as a card that is owned, claimable or still locked. SetItem binds the
 * suit, its rewards and a tier, and derives the state from ownership and CanClaim. Claiming adds
 * the item to the bag and then runs the callback, a message and the red point update.
 */
namespace LanternLane.Progression;

/// <summary>One gift of a suit.</summary>
public sealed class CollectionFacilityGiftItem : Component
{
    const int NeedsPiecesText = 8179;

    NewSuitConfig suit = null!;
    SuitRewardsConfig rewards = null!;
    int index;
    Action action = null!;
    Card card = null!;
    Label progressText = null!;
    Node getBtn = null!, gain = null!;

    /// <summary>
    /// The tier indexes rewardsID, rewardsNum and requiredNum alike, so these arrays must line up.
    /// </summary>
    int RewardId => rewards.rewardsID[index];
    bool CanClaim => PictorialBookManager.Instance.CanClaim(suit, rewards, index);

    public static Node Build() => new CollectionFacilityGiftItem().Assemble();

    public void SetItem(NewSuitConfig suitConfig, SuitRewardsConfig rewardsConfig, int tier, Action onClaimed)
    {
        (suit, rewards, index, action) = (suitConfig, rewardsConfig, tier, onClaimed);
        Node.Name = $"Tier{tier}";
        var item = ConfigMgr.Instance.GetConfig<ItemConfig>(RewardId)!;
        card.Name.Text = LocalizationManager.GetString(item.name);
        card.Showcase.Show(item.res, item.quality);
        gain.Active = SuitPiece.OfItem(RewardId).IsOwned;
        getBtn.Active = card.Showcase.Shining = CanClaim;
        // The requirement shows, and the card is locked, only when the gift is neither owned nor
        // claimable.
        progressText.Node.Active = !gain.Active && !getBtn.Active;
        progressText.Text = LocalizationManager.GetString(NeedsPiecesText, rewards.requiredNum[tier]);
        card.Locked = progressText.Node.Active;
    }

    public void OnGetBtnClick()
    {
        // Checked again at the press, since the button's state dates from the last SetItem.
        if (!CanClaim) return;
        BagManager.Instance.AddItems([RewardId, rewards.rewardsNum[index]], "CollectionReedem");
        // Runs after the items are added, so that what it redraws counts the new piece. It may
        // also bind this card anew, so the reward is read before it.
        action();
        Msg.Send(MsgType.RefreshCollectionFacilityGift);
        PictorialBookManager.Instance.RefreshRedPoint();
    }

    void OnInfoBtnClick() => UIManager.Instance.Show<NewTipsPanel>(param: RewardId);

    Node Assemble() =>
        Kit.Card(out card, OnInfoBtnClick, detail: null,
            Kit.Text(out progressText, Lettering.Note.OneLine),
            Kit.SmallButton(CollectionText.Claim, OnGetBtnClick).Named("Claim").As(out getBtn),
            Kit.Done(CollectionText.Claimed).As(out gain)).Height(372).With(this);
}
