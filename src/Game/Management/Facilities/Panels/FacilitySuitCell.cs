/*
 * Shows one style of a facility with the single action or notice that fits its state: in use,
 * ready to use, for sale, held back, or obtained some other way. UpdateData must come first, since
 * the tap handlers and properties read the area, facility and index it stores. Buying and applying
 * both end in Present, which announces the change and turns the view to the facility.
 */
using GetWay = LanternLane.Management.FacilityManager.GetWay;

namespace LanternLane.Management;

/// <summary>One style of a self-service facility. Those sold for gold are bought in order.</summary>
public sealed class FacilitySuitCell : Component
{
    const int BuyPreviousText = 3286, PreviousLockedText = 4611, NeedsStyleText = 7269;

    AreaConfig area = null!;
    FacilityConfig facility = null!;
    /// <summary>
    /// Position of the style, from 0, in the facility's parallel arrays: type, star, gold and resId
    /// must each reach it.
    /// </summary>
    int index;
    Showcase showcase = null!;
    Label nameText = null!, bonusText = null!, reasonText = null!, otherWayText = null!;
    Node usedTrans = null!, nonUsedTrans = null!, buyTrans = null!, reasonTrans = null!;
    PriceTag price = null!;

    bool IsStarOk => LevelManager.Instance.StarLevel >= facility.star[index];
    /// <summary>
    /// Checks the star level and the style before. Style 2 needs style 1 unlocked; style 0 would
    /// ask for -1, which IsUnlocked lets through.
    /// </summary>
    bool CanBuy => IsStarOk && IsUnlocked(index - 1);
    string StarNeeded => LevelManager.StarName(facility.star[index]);

    public static Node Build() => new FacilitySuitCell().Assemble();

    public void UpdateData(AreaConfig areaConfig, FacilityConfig facilityConfig, int style)
    {
        (area, facility, index) = (areaConfig, facilityConfig, style);
        Node.Name = $"Style{style}";
        var way = (GetWay)facility.type[style];
        bool isOwned = IsUnlocked(style), isForSale = !isOwned && way == GetWay.可购买;
        // The padlock goes only to a style neither owned nor buyable now. Gold plays no part, so
        // one that is merely too dear is drawn unlocked.
        showcase.Show(Display(style).icon, quality: style + 1, locked: !isOwned && !(isForSale && CanBuy));
        nameText.Text = LocalizationManager.GetString(Display(style).name);
        // The first style shows no bonus. ElementAtOrDefault keeps a list shorter than the styles
        // from throwing.
        bonusText.Text = style == 0 ? "" : GameAttribute.AttributeToString(
            GameDataHelp.Instance.GetAttributeConfigById(facility.thirdAttributeIDbyRes.ElementAtOrDefault(style)));

        // Exactly one of these five nodes ends up active: an owned style is in use or not, and one
        // not owned is buyable, held back, or not sold for gold.
        usedTrans.Active = isOwned && GameData.Instance.GetFacilityUsedResIndex(facility.id) == style;
        nonUsedTrans.Active = isOwned && !usedTrans.Active;
        (buyTrans.Active, reasonTrans.Active, otherWayText.Node.Active) =
            (isForSale && CanBuy, isForSale && !CanBuy, !isOwned && !isForSale);
        price.ShowCost(ItemId.Gold, facility.gold[style]);
        // The star comes first: a style lacking both the star and its predecessor names the star.
        reasonText.Text = LocalizationManager.GetString(IsStarOk ? BuyPreviousText : ManagementText.NeedsStar, StarNeeded);
        otherWayText.Text = LocalizationManager.GetString(ManagementText.SourceOf(way));
    }

    Node Assemble() =>
        Kit.Sheet(Kit.Row(
            Kit.Showcase(out showcase, 4).Size(210, 166),
            Kit.Column(
                Kit.Text(out nameText, Lettering.Body.Left.OneLine),
                Kit.Text(out bonusText, Lettering.Note.Left.OneLine),
                Kit.Row(
                    Kit.Badge(ManagementText.InUse).As(out usedTrans),
                    Kit.SmallButton(ManagementText.Use, OnApply, Tone.Gold).Named("Use").As(out nonUsedTrans),
                    Kit.SmallPriceButton(out price, OnUnlock).Named("Buy").As(out buyTrans),
                    Kit.Text(out reasonText, Lettering.Warning.Right).OnTap(OnLock).Named("Lock").As(out reasonTrans),
                    Kit.Text(out otherWayText, Lettering.Note.Right).OnTap(OnOtherWay)).Justify(Align.End).Height(78)).Gap(0).Grow()))
        .With(this);

    /// <summary>
    /// Zero and below count as unlocked, which covers the first style as well as the predecessor
    /// that CanBuy asks for.
    /// </summary>
    bool IsUnlocked(int style) => style <= 0 || GameData.Instance.GetFacilityResIndexIsUnlock(facility.id, style);

    FacilityInfoConfig Display(int style) => GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(facility.id, style)!;

    /// <summary>
    /// Ownership and conditions are checked again at the tap, and gold is spent last, so a refusal
    /// costs nothing. If the spending fails, nothing is unlocked and the window stays open. Tables
    /// and chairs skip the purchase message, as Present may have one of its own for them.
    /// </summary>
    void OnUnlock()
    {
        if (IsUnlocked(index)) return;
        if (!CanBuy) Toast.Refuse(IsStarOk ? PreviousLockedText : ManagementText.NeedsStar, StarNeeded);
        else if (Wallet.TrySpendGold(facility.gold[index], "UnlockFacility3L", GoldOffer.None))
        {
            FacilityManager.Instance.UnlockFacilityResByIndex(area.id, facility.id, index, setUsed: true);
            if (facility.Category != FacilityType.桌椅)
                Toast.ShowOfPurchase(LocalizationManager.GetString(ManagementText.Bought, LocalizationManager.GetString(Display(index).name)));
            Present();
        }
    }

    /// <summary>
    /// The score is updated before Present sends its message, so that listeners find the new value.
    /// </summary>
    void OnApply()
    {
        FacilityManager.Instance.UseFacilityRes(facility, facility.resId[index]);
        FacilityManager.Instance.UpdateScore();
        Present();
    }

    /// <summary>
    /// Reached only for a style neither owned nor sold for gold. A way without a branch here does
    /// nothing when tapped.
    /// </summary>
    void OnOtherWay()
    {
        var way = (GetWay)facility.type[index];
        if (way == GetWay.Collection) PictorialBookManager.Instance.ShowPanel();
        else if (way == GetWay.大富翁) MonopolyManager.Instance.ShowHomePanel();
        else if (way == GetWay.MoonDice) MooncakeGamblingManager.Instance.ShowPanel();
        else if (way == GetWay.WaterFestival) WaterFestivalManager.Instance.ShowPanel();
        else if (way is GetWay.世界杯2022 or GetWay.ChirstmasParkou) ParkourManager.Instance.ShowWorldCupPanel();
        else if (way == GetWay.GatePass) GatePassManager.Instance.ShowPanel(GatePassManager.PeriodOfFacility(facility.passPeriod[index]));
        else if (way == GetWay.GatePassHole) GatePassManager.Instance.ShowHoleGamePanel(GatePassManager.PeriodOfFacility(facility.passPeriod[index]));
    }

    /// <summary>
    /// With the star reached, only the previous style can be missing. Index is then at least 1, as
    /// style 0 always counts as owned, so index - 1 is a valid style.
    /// </summary>
    void OnLock()
    {
        if (IsStarOk) Toast.Refuse(NeedsStyleText, LocalizationManager.GetString(Display(index - 1).name));
    }

    void Present()
    {
        // False marks the change as the player's own, on which the catalogue closes to uncover the
        // scene.
        Msg.FacilityUseChange.Send(false);
        // Said only where a table's new look waits for its guests: an empty table takes it at once.
        if (facility.Category == FacilityType.桌椅 && FacilityInstanceManager.Instance.GetAllFacility().Any(slot => slot.ChangeWaits))
            Toast.ShowByLangId(ManagementText.TablesChangeLater);
        facility.LookAt();
    }
}
