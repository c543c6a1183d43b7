namespace LanternLane.Management;

/// <summary>A district: its regulars once it is open, and until then what unlocking it takes.</summary>
public sealed class DeliveryStrictInfoCell : Component
{
    const int LockedText = 3290;

    District district = null!;
    Image landmark = null!;
    Label titleText = null!, orderFrequencyText = null!, facilityScoreText = null!, unlockRequireGoodNumText = null!;
    StarLevelSlider unlockRequireLvSlider = null!;
    PriceTag unlockCost = null!;
    Node customerList = null!, lockTrans = null!, unlockRequireGoodNumTrans = null!, unlockButton = null!;

    public static Node Build() => new DeliveryStrictInfoCell().Layout();

    public void UpdateData(District shown)
    {
        district = shown;
        bool isOpen = district.IsUnlock();
        landmark.Sprite = district.Buildings[0].Node.Get<SpriteView>()!.Sprite;
        titleText.Text = district.Title + (isOpen ? "" : LocalizationManager.GetString(LockedText));
        orderFrequencyText.Text = LocalizationManager.GetString(665081, district.OrderRate);
        facilityScoreText.Text = $"+{PriceTag.Format(district.FacilityRating)}";
        (customerList.Active, lockTrans.Active, unlockButton.Active) = (isOpen, !isOpen, !isOpen);
        UtilTool.FillClones(() => Kit.Icon(out _, 92), customerList, district.SpecCustomerIds,
            (Image face, int customer) => face.Show(DeliveryParts.FaceOf(customer)));
        unlockRequireLvSlider.SetValue((float)district.RequireLv / DeliveryCenter.TopLevel);
        unlockRequireGoodNumTrans.Active = district.RequireGoodNum > 0;
        unlockRequireGoodNumText.Text = PriceTag.Format(district.RequireGoodNum);
        unlockCost.ShowCost(ItemId.Gold, district.Cost);
    }

    public void OnUnlock() => district.Unlock();

    /// <summary>Unlock looks locked while the shop's level or its good reviews, listed beside it, fall short, as they rise while the list
    /// is open; its click still says which. Short of the gold alone it is drawn grey by its price, as every price button.</summary>
    protected override void OnUpdate()
    {
        if (district is not null && lockTrans.ActiveInTree) unlockButton.Lock(!district.MeetsItsTerms);
    }

    /// <summary>The price to open a district stands beside the two short lines under its name, how often it orders and its decor, and
    /// what opening it takes runs under them the cell's width: beside the shop level's stars, a price written out whole, "600,000",
    /// left them no room and they ran under it.</summary>
    Node Layout() => Kit.Sheet(Kit.Row(
        Kit.Picture("delivery-portrait").Size(210, 240).With(Kit.Picture(out landmark).Cover().Margin(12, 14, 12, 22)),
        Kit.Column(
            Kit.Text(out titleText, Lettering.Heading.Left.OneLine),
            Kit.Row(
                Kit.Column(
                    DeliveryParts.Line("sign-clock", 665080, Kit.Text(out orderFrequencyText, Lettering.Small)),
                    DeliveryParts.Line("icon-facilities", 545001, Kit.Text(out facilityScoreText, Lettering.Small))).Gap(4).Grow(),
                Kit.SmallPriceButton(out unlockCost, OnUnlock).Named("Unlock").As(out unlockButton)).Gap(8),
            Kit.Row().Gap(8).Justify(Align.Start).As(out customerList),
            Kit.Column(
                DeliveryParts.Line("icon-takeaway", 665082, Kit.Stars(out unlockRequireLvSlider, DeliveryCenter.TopLevel)),
                DeliveryParts.Line("delivery-good", DeliveryText.GoodReviewsText,
                    Kit.Text(out unlockRequireGoodNumText, Lettering.Small)).As(out unlockRequireGoodNumTrans)).Gap(4).As(out lockTrans))
            .Gap(4).Grow())).With(this);
}
