/*
 * Shows one staff member and carries out hiring, training and dismissal. OnShow looks the member
 * up, and RefreshUI redraws the window from it, going on to ShowTraining for an owned member and
 * ShowHiring otherwise. The button handlers change state through StaffManager, GameData and Wallet
 * without calling RefreshUI; it runs again on the messages subscribed in OnAwake.
 */
namespace LanternLane.Management;

/// <summary>Hires, trains, dresses and dismisses the staff member whose row it is given.</summary>
public sealed partial class StaffDetailsPanel : BaseUI
{
    const int EggMachineClosedText = 785053, BusyText = 3531, TrainingTipText = 3532, NoPointsTitle = 3537, NoPointsText = 3538, DismissTitle = 3553, DismissText = 3554;

    RuntimeStaffData member = null!;

    /// <summary>
    /// The points needed for the next level: at level 3, the table's figure for level 4.
    /// ShowTraining reads it only after checking CanUpLv.
    /// </summary>
    int TrainingPrice => StaffData.GetConfigUpLevelPoint(member.ID, member.Lv + 1);

    protected override void OnAwake()
    {
        this.Listen([MsgType.StaffChange, MsgType.GoldChange, MsgType.StarLevelChange, MsgType.StaffTrainPointChange, MsgType.StaffSkinChange], RefreshUI);
        this.Listen(MsgType.EmployStaff, Hide);
    }

    protected override void OnShow(object? arg)
    {
        // The argument must be a StaffConfig row, as StaffCell passes; only its id is used, to
        // fetch the member's runtime data.
        member = StaffManager.Instance.GetStaff(((StaffConfig)arg!).id)!;
        RefreshUI();
        skinPanel.OnShow(member.ID);
    }

    void RefreshUI()
    {
        nameText.Text = LocalizationManager.GetString(member.Person.name);
        infoText.Text = LocalizationManager.GetString(member.Person.info);
        workText.Text = LocalizationManager.GetString(member.Config.content);
        member.ShowTags(tags);
        scoreText.Text = PriceTag.Format(member.Score);
        ShowBonus(speedText, StaffData.GetSpeedUpString(member.ID, member.Lv));
        ShowBonus(normalText, StaffData.GetNormalAttributeString(member.ID, member.Lv));
        ShowBonus(skillText, StaffData.GetSkillAttributeString(member.ID, member.Lv));

        hiredTrans.Active = levelBar.Node.Active = member.IsOwn;
        employTrans.Active = !member.IsOwn;
        nextTrans.Active = member.IsOwn && member.CanUpLv;
        // The banner gets a price only for a member not yet owned, hired for gold, whose star is
        // reached. One who needs star 3 gives it 0 while the restaurant has star 2.
        bool isHireable = member is { IsOwn: false, Source: StaffSource.Gold } && LevelManager.Instance.StarLevel >= member.Config.star;
        banner.SetPrice(isHireable ? member.Config.cost : 0);
        if (member.IsOwn) ShowTraining();
        else ShowHiring();
    }

    /// <summary>
    /// An empty text hides the whole row, star icon included, since the label's parent is switched
    /// rather than the label.
    /// </summary>
    static void ShowBonus(Label label, string text) => (label.Text, label.Node.Parent!.Active) = (text, text != "");

    void ShowHiring()
    {
        termsText.Text = member.HiringTerms();
        termsText.Node.Active = termsText.Text != "";
        (employBtn.Active, shopBtn.Active) = (member.Source == StaffSource.Gold, member.Source is StaffSource.Shop or StaffSource.Festival);
        eggMachineBtn.Active = member.Source == StaffSource.EggMachine;
        employPrice.ShowCost(ItemId.Gold, member.Config.cost);
        // Below the needed star the button stays visible but locked; OnEmploy tests the star again
        // and names it in the refusal.
        employBtn.Lock(LevelManager.Instance.StarLevel < member.Config.star);
        eggMachineBtn.Lock(member.OpensLater);
    }

    void ShowTraining()
    {
        int points = GameData.Instance.GetStaffTrainPoint();
        levelBar.ShowLevel(member);
        pointsText.Text = LocalizationManager.GetString(ManagementText.InStock, points);
        (upgradeBtn.Active, maxTrans.Active) = (member.CanUpLv, !member.CanUpLv);
        // With no further level there is no next score or price to look up, so both are left as
        // they were; RefreshUI and the line above have hidden their nodes.
        if (!member.CanUpLv) return;
        nextScoreText.Text = PriceTag.Format(StaffData.GetConfigScore(member.ID, member.Lv + 1));
        upgradePrice.Show(ItemId.TrainingBook, PriceTag.Times(TrainingPrice), points >= TrainingPrice);
    }

    void OnEmploy()
    {
        var config = member.Config;
        if (LevelManager.Instance.StarLevel < config.star) Toast.Refuse(StaffDisplay.NeedsStarText, LevelManager.StarName(config.star));
        else if (Wallet.TrySpendGold(config.cost, "EmpolyStaff", GoldOffer.Shortfall))
        {
            StaffManager.Instance.EmployStaff(config.id);
            TiaoziPanel.Show(TiaoziPanel.TipsType.服务, $"+ {PriceTag.Format(member.Score)}");
        }
    }

    void OnUpgrade()
    {
        // Both values are taken before the upgrade because they depend on the member's level.
        // Going from 3 to 4 costs the figure for level 4; read afterwards, TrainingPrice would ask
        // for level 5 and the score gain would come out as 0.
        int price = TrainingPrice, scoreBefore = member.Score;
        if (GameData.Instance.GetStaffTrainPoint() < price)
        {
            // Too few points changes nothing on the member; confirming opens StartPS6Panel and
            // closes this window.
            ConfirmPanel.ShowByLangId(NoPointsTitle, NoPointsText, () =>
            {
                StartPS6Panel.ShowPanel();
                Hide();
            }, hasCancel: false, panelType: ConfirmPanelType.技能书);
            return;
        }

        StaffManager.Instance.UpgradeStaff(member.ID);
        GameData.Instance.AddStaffTrainPoint(-price);
        Analytics.game_up_staff(member.ID);
        TiaoziPanel.Show(TiaoziPanel.TipsType.服务, $"+ {PriceTag.Format(member.Score - scoreBefore)}");
        figure.Celebrate();
        Msg.TaskEvent.Send(new(TaskType.UpgradeStaff));
    }

    /// <summary>A member won at the capsule machine: the machine, once the garden has it.</summary>
    static void OnEggMachine()
    {
        if (GameData.Instance.GetAreaUnlock(AreaId.EggMachine)) UIManager.Instance.Show<DropEggMachinePanel>();
        else Toast.Refuse(EggMachineClosedText);
    }

    /// <summary>A member from the snake year's redeem shop is bought there; the others in the shop's staff page.</summary>
    void OnShopPanel()
    {
        if (member.Source == StaffSource.Festival) SnakeYearFesManager.Instance.ShowRedeemPanel();
        else UIManager.Instance.Show<ShopPanel>(param: ShopPanel.StaffPage);
    }

    static void OnUpgradeTips() => Toast.ShowByLangId(TrainingTipText);

    void OnDismissal() => ConfirmPanel.ShowByLangId(DismissTitle, DismissText, Dismiss);

    void Dismiss()
    {
        // Dismissal needs the worker present in the current restaurant; without one it logs an
        // error and the member stays hired.
        if (Restaurant.Current.GetStaffById(member.ID) is not { } worker)
        {
            Log.Error("StaffDetailsPanel OnDismissal Staff Is Null");
            return;
        }
        // Actors may be dismissed in any state, others only while idle or resting.
        if (worker.Type != StaffType.演员 && worker.CurrentState is not (StaffState.StaffStateIdle or StaffState.StaffStateRest))
        {
            Toast.Refuse(BusyText);
            return;
        }

        StaffManager.Instance.DismissalStaff(member.ID);
        // RefreshUI does not touch the skin panel, so it is shown anew here for the member, who is
        // no longer hired while the window stays open.
        skinPanel.OnShow(member.ID);
    }
}
