/*
 * Draws a facility's card and decides where a tap on it leads. UpdateData stores the row first,
 * then fills the foot with a badge, a price or a line of state text, the last taken from
 * LockReason while the facility is unavailable. Assemble builds the tree once and wires the tap to
 * OnShowDetails, which opens the info window for a piece owned or sold here and otherwise goes by
 * the row's way of being obtained. The tap reads the stored row, so UpdateData has to come before
 * it.
 */
using GetWay = LanternLane.Management.FacilityManager.GetWay;

namespace LanternLane.Management;

/// <summary>The card of one facility in the catalogue.</summary>
public sealed class FacilityCell : Component
{
    const int OwnedText = 620021, BuyPreviousText = 620025;
    const int NeedsLevelText = 3460, DeliveryLevelText = 5974;
    /// <summary>
    /// The state text gets what the star leaves of the foot, less a gap of 8: 226 - 32 - 8 = 186.
    /// </summary>
    const float StarMarkSize = 32, FootWidth = 226;

    FacilityConfig facility = null!;
    Card card = null!;
    PriceTag price = null!;
    Label stateText = null!, gainText = null!;
    Node usingTrans = null!, starMark = null!, gainTrans = null!;

    /// <summary>
    /// Decides two things that must agree: whether the foot may show a price, and whether a tap on
    /// an unowned card opens the window that sells it.
    /// </summary>
    bool IsSoldHere => facility.Way is GetWay.Region or GetWay.可购买;

    public static Node Build() => new FacilityCell().Assemble();

    /// <summary>
    /// Each switch is assigned on every call rather than only turned on, so a card given another
    /// row keeps no mark of the last one.
    /// </summary>
    public void UpdateData(FacilityConfig row)
    {
        // Set before the rest, since WaitsForStar and LockReason read the field and not the
        // parameter.
        facility = row;
        Node.Name = $"Facility{row.id}";
        card.Name.Text = LocalizationManager.GetString(row.Display.name);
        card.Picture.Show(row.Display.icon);
        (card.Quality, card.Locked) = (row.Grade, !row.IsAvailable);
        // A piece in use but not available gets no badge, which leaves the foot free for the
        // reason it is locked.
        card.Selected = usingTrans.Active = row.IsAvailable && row.IsInUse;
        price.Node.Active = row.IsAvailable && !row.IsOwned && IsSoldHere;
        price.ShowCost(row.Price.Item, row.Price.Amount);
        // One look is priced for each slot by the star that opens it there, with a decor gain to match; a card on sale shows that gain,
        // so that the same table at two prices in one list says why.
        gainTrans.Active = price.Node.Active && row.environmentGain[0] > 0;
        gainText.Text = $"+{PriceTag.Format(row.environmentGain[0])}";
        // Takes the foot when neither badge nor price does: for a locked piece, one owned but not
        // in use, or one obtained elsewhere.
        stateText.Node.Active = !usingTrans.Active && !price.Node.Active;
        // A star before the name says that reaching that star is what puts the facility on sale.
        starMark.Active = !row.IsAvailable && WaitsForStar;
        stateText.Text = row.IsAvailable
            ? LocalizationManager.GetString(row.IsOwned ? OwnedText : ManagementText.SourceOf(row.Way))
            : LockReason();
    }

    Node Assemble() =>
        Kit.Card(out card, OnShowDetails, detail: null,
                Kit.Price(out price, Lettering.Body),
                Kit.Icon("star", StarMarkSize).Named("StarMark").As(out starMark),
                // The longest star names beside the star come down a size rather than lose their last letter.
                Kit.Text(out stateText, Lettering.Fine.OneLine with { MinSize = 20 }).AtMost(width: FootWidth - StarMarkSize - 8),
                Kit.Badge(ManagementText.InUse).As(out usingTrans))
            .Width(264)
            .With(Kit.Surface("kit-pill", Kit.Stat("icon-facilities", out gainText, Lettering.Caption).Gap(4)).Height(46).Pad(12, 0)
                .Named("Gain").At(Anchor.TopRight, -58, -36).As(out gainTrans))
            .With(this);

    /// <summary>
    /// Reaching the star exactly is enough: with star[0] at 3, level 2 waits and level 3 does not.
    /// </summary>
    bool WaitsForStar => LevelManager.Instance.StarLevel < facility.star[0];

    /// <summary>
    /// Names one obstacle at a time: the star, then the missing prerequisite, then the level. The
    /// last is a fallback that is not tested, so this is asked only for an unavailable facility.
    /// Testing the star first keeps the words in step with the star mark.
    /// </summary>
    string LockReason() =>
        WaitsForStar ? LevelManager.StarName(facility.star[0])
        : facility.MissingPrerequisite is not null ? LocalizationManager.GetString(BuyPreviousText)
        : LocalizationManager.GetString(NeedsLevelText, facility.lv);

    void OnShowDetails()
    {
        // Tested before the ways below, so that an owned piece which came from the shop or an
        // event opens its own window rather than that place again.
        if (facility.IsOwned || IsSoldHere) UIManager.Instance.Show<FacilityInfoPanel>(param: facility);
        else if (facility.Way is GetWay.Shop or GetWay.CarPack)
        {
            if (facility.Way == GetWay.Shop) UIManager.Instance.Show<ShopPanel>();
            else UIManager.Instance.Show<CarPackPanel>();
            // The catalogue is closed only after the shop or car pack window has been asked for;
            // the branches below do not close it here.
            UIManager.Instance.Hide<FacilityManagementPanel>();
        }
        else if (facility.Way == GetWay.大富翁) MonopolyManager.Instance.ShowHomePanel();
        else if (facility.Way == GetWay.MoonDice) MooncakeGamblingManager.Instance.ShowPanel();
        else if (facility.Way == GetWay.WaterFestival) WaterFestivalManager.Instance.ShowPanel();
        else if (facility.Way == GetWay.圣诞节2023) ChristmasManager.Instance.ShowHomePanel();
        else if (facility.Way == GetWay.春节2024) DragonManager.Instance.ShowHomePanel();
        else if (facility.Way is GetWay.世界杯2022 or GetWay.ChirstmasParkou) ParkourManager.Instance.ShowWorldCupPanel();
        else if (facility.Way == GetWay.春节2023) StackTowerManager.Instance.ShowHomePanel();
        else if (facility.Way is GetWay.GatePass or GetWay.GatePassHole)
        {
            // The pattern also covers a null or empty list: [7, 9] gives 7, while null and [] give
            // 0.
            int period = GatePassManager.PeriodOfFacility(facility.passPeriod is [var first, ..] ? first : 0);
            if (facility.Way == GetWay.GatePass) GatePassManager.Instance.ShowPanel(period);
            else GatePassManager.Instance.ShowHoleGamePanel(period);
        }
        else if (facility.Way == GetWay.外卖)
        {
            // The unlock column is compared as text with the whole id: facility 42 matches "42"
            // but not "42,43". Each matching row raises its own message, before the jump to the
            // delivery panel.
            foreach (var level in ConfigMgr.Instance.Rows<DeliveryStarConfig>().Where(level => level.unlock == $"{facility.id}"))
                Toast.ShowByLangId(DeliveryLevelText, level.star);
            DeliveryManager.Instance.Jump2DeliveryHomePanel();
        }
    }
}
