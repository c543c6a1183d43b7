/*
 * Shows one reward tier as locked, claimable or claimed, and pays it out. SetItem stores the tier
 * and the owned count, and Refresh draws the state from these and from a counter in the save. A
 * claim adds the items, records the counter and refreshes; each refresh also sends a message that
 * lets the gift window and the gift box update themselves.
 */
namespace LanternLane.Progression;

/// <summary>One reward tier of a collection. A counter of the save records its claim.</summary>
public sealed class CollectionRewardsItem : Component
{
    const int CustomersText = 8480, SkinsText = 8481, DishesText = 8466, NotYetText = 673010;
    const float CellSize = 124;

    CollectionRewardsConfig config = null!;
    int ownCount;
    Label titleText = null!, numText = null!;
    Node getBtn = null!, recievedBtn = null!, unfinishTrans = null!, rewardsTrans = null!;

    CollectionTag Collection => (CollectionTag)config.tag;
    /// <summary>
    /// Weaves ids and amounts into one flat list: ids 5 and 9 with amounts 10 and 2 become 5, 10,
    /// 9, 2. Zip ends with the shorter array, so an id without an amount is left out.
    /// </summary>
    int[] Rewards => [.. config.rewardsID.Zip(config.rewardsNum).SelectMany(pair => new[] { pair.First, pair.Second })];
    bool IsReached => ownCount >= config.requiredNum;
    /// <summary>
    /// With true as its last argument CheckCount serves as the question whether the tier is still
    /// open; OnGetBtnClick passes false to record the claim.
    /// </summary>
    bool IsClaimed => !GameData.Instance.CheckCount(config.CountId, 1, true);

    (int Text, string Event) Names => Collection switch
    {
        CollectionTag.Customers => (CustomersText, "customer"),
        CollectionTag.StaffSkins => (SkinsText, "staffskin"),
        _ => (DishesText, "dish"),
    };

    public static Node Build() => new CollectionRewardsItem().Assemble();

    /// <summary>Shows a tier. Only the <paramref name="main"/> tier's Claim is green, the window's one main button; the others' are
    /// drawn as row actions.</summary>
    public void SetItem(int own, CollectionRewardsConfig tier, bool main)
    {
        (ownCount, config) = (own, tier);
        Lead(main);
        Node.Name = $"Tier{tier.id}";
        titleText.Text = LocalizationManager.GetString(Names.Text);
        numText.Text = PriceTag.Format(tier.requiredNum);
        Refresh();
    }

    /// <summary>
    /// Can be read only after SetItem, since it comes from the stored tier.
    /// </summary>
    public int TierId => config.id;

    /// <summary>
    /// Kept apart from Refresh so that CollectionGiftPanel can move the green button without the
    /// cards sending their message again.
    /// </summary>
    public void Lead(bool main) => getBtn.Retone(main ? Tone.Green : Tone.Gold);

    public void OnGetBtnClick()
    {
        if (!IsReached || IsClaimed) return;
        BagManager.Instance.AddItems(Rewards, $"CollectionReward{config.tag}");
        // Must come before Refresh, which reads this counter to replace the button with the
        // claimed mark.
        GameData.Instance.CheckCount(config.CountId, 1, false);
        Analytics.collection_reward(Names.Event, config.id);
        Refresh();
    }

    void Refresh()
    {
        // Just one of the three shows. Claimed outranks the count, so a claimed tier stays claimed
        // even when fewer are owned than it requires.
        Item.Fill(rewardsTrans, Rewards, CellSize, gained: IsClaimed);
        (unfinishTrans.Active, getBtn.Active, recievedBtn.Active) = (!IsReached && !IsClaimed, IsReached && !IsClaimed, IsClaimed);
        // Goes out on every draw, the one from SetItem included, so a listener must not answer by
        // refreshing a card.
        Msg.RefreshCollectionRedPoint.Send(Collection);
    }

    Node Assemble() =>
        Kit.Sheet(Kit.Row(
            Kit.Column(Kit.Text(out numText, Lettering.Large.OneLine), Kit.Text(out titleText, Lettering.Fine.OneLine)).Gap(0).Width(190),
            Kit.Row().Gap(10).Justify(Align.Start).Grow().As(out rewardsTrans),
            Kit.SmallButton(CollectionText.Claim, OnGetBtnClick, Tone.Gold).Named("Claim").As(out getBtn),
            Kit.Done(CollectionText.Claimed).As(out recievedBtn),
            Kit.Row(Kit.Icon("lock", 44), Kit.Text(NotYetText, Lettering.Note.OneLine)).Gap(6).As(out unfinishTrans))).With(this);
}
