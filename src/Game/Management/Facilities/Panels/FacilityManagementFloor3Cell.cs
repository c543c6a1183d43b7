/*
 * Shows a self-service area as one row built around its first facility, with its level, gains and
 * the actions open to the player. UpdateData reads the star level, the slot in use and ownership,
 * and picks between the locked line and the open block, and inside that between upgrade and
 * purchase. The handlers work on the area stored by the last UpdateData, so it must run before a
 * tap. Buying goes through FacilityCategoryCell, and upgrading through FacilityFloor3InfoPanel.
 */
namespace LanternLane.Management;

/// <summary>One area of the self-service hall in the catalogue: a single facility that has levels and styles.</summary>
public sealed class FacilityManagementFloor3Cell : Component
{
    const int NotOwnedText = 3693, StylesText = 620026;

    AreaConfig area = null!;
    Showcase showcase = null!;
    Label levelText = null!, nameText = null!, infoText = null!, currScoreText = null!, currAttributeText = null!, unlockDescText = null!;
    Node lockTrans = null!, openTrans = null!, buyTrans = null!, ownTrans = null!, redPoint = null!;
    PriceTag price = null!;

    /// <summary>
    /// The area must list at least one facility; the first stands for the whole row.
    /// </summary>
    FacilityConfig Facility => area.facilityConfig[0];

    public static Node Build() => new FacilityManagementFloor3Cell().Assemble();

    public void UpdateData(AreaConfig row)
    {
        area = row;
        Node.Name = $"Area{row.id}";
        // With no slot in use the row shows level 0, so the picture gets quality 1 and the gain is
        // environmentGain[0].
        int level = Facility.SlotInUse?.Lv ?? 0;
        // Only the star locks this row; the area's level and prerequisite are not looked at here.
        bool isLocked = LevelManager.Instance.StarLevel < row.unlockStar;
        showcase.Show(Facility.Display.icon, quality: level + 1, isLocked);
        nameText.Text = LocalizationManager.GetString(Facility.Display.name);
        infoText.Text = LocalizationManager.GetString(Facility.Display.info);
        levelText.Text = ManagementText.Level(level);

        (lockTrans.Active, openTrans.Active) = (isLocked, !isLocked);
        unlockDescText.Text = LocalizationManager.GetString(ManagementText.NeedsStar, LevelManager.StarName(row.unlockStar));
        currScoreText.Text = PriceTag.Format(Facility.environmentGain[level]);
        currAttributeText.Text = Facility.BonusText(level);
        (ownTrans.Active, buyTrans.Active) = (Facility.IsOwned, !Facility.IsOwned);
        price.ShowCost(ItemId.Gold, row.gold);
        // The dot sits on the purchase button, so it is seen only while that button is: a locked
        // or owned area shows none, however much gold there is.
        redPoint.Active = Wallet.HasGold(row.gold);
    }

    /// <summary>
    /// The locked line and the open block take turns in the same column. The upgrade and purchase
    /// buttons likewise share a place at the end of the open block's row, while the styles button
    /// stays for owned and unowned alike.
    /// </summary>
    Node Assemble() =>
        Kit.Sheet(Kit.Row(
            Kit.Showcase(out showcase, 10).Size(250, 250)
                .With(Kit.Text(out levelText, Lettering.Section.OneLine).At(Anchor.TopLeft, 16, -8)),
            Kit.Column(
                Kit.Text(out nameText, Lettering.Heading.Left.OneLine),
                Kit.Text(out infoText, Lettering.Note.Left),
                Kit.Row(Kit.Text(out unlockDescText, Lettering.Warning.Left).Grow(), Kit.LockedSign())
                    .OnTap(OnStarPanel).As(out lockTrans),
                Kit.Column(
                    Kit.Text(out currAttributeText, Lettering.Small.Left),
                    Kit.Row(
                        Kit.Stat("icon-facilities", out currScoreText, Lettering.Good),
                        Kit.Space(),
                        Kit.SmallButton(StylesText, OnFacilitySuitPanel, Tone.Gold).Named("Styles"),
                        Kit.SmallButton(ManagementText.Upgrade, OnDetail).Named("Detail").As(out ownTrans),
                        Kit.SmallPriceButton(out price, OnUnlock).Named("Unlock").With(Kit.Dot().As(out redPoint)).As(out buyTrans))
                            .Gap(12))
                    .Gap(6).As(out openTrans)).Gap(6).Grow()))
        .With(this);

    /// <summary>
    /// Takes the same path as the other areas: if the gold cannot be spent nothing is unlocked,
    /// otherwise the area is opened and reported. Only the source name and the kind of gold offer
    /// differ.
    /// </summary>
    void OnUnlock() => FacilityCategoryCell.Buy(area, "Facility3LAreaUnlock", GoldOffer.Usual);

    /// <summary>
    /// Its button shows only for an owned facility, which matters because the window relies on a
    /// slot in use.
    /// </summary>
    void OnDetail() => UIManager.Instance.Show<FacilityFloor3InfoPanel>(param: Facility);

    void OnStarPanel() => UIManager.Instance.Show<StarPanel>(param: area.unlockStar);

    void OnFacilitySuitPanel()
    {
        // The styles button is there before the purchase too, so ownership is checked on the tap,
        // and an unowned facility gets a refusal instead of the window.
        if (Facility.IsOwned) UIManager.Instance.Show<FacilitySuitPanel>(param: area);
        else Toast.Refuse(NotOwnedText);
    }
}
