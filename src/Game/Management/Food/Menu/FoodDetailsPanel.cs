using static LanternLane.Management.FoodStockManager;

namespace LanternLane.Management;

/// <summary>Shows the owned food that it is given, raises its level and, at the last level, cuts its limit.</summary>
public sealed partial class FoodDetailsPanel : BaseUI
{
    const int NeedsStarText = 3464, NoPointsTitle = 3551, NoPointsText = 3552;

    RuntimeFoodData food = null!;

    FoodConfig Config => food.Config;
    int Level => food.Proficiency;
    bool LacksStar => LevelManager.Instance.StarLevel < GetStarUp(food.ID, Level);
    string StarNeeded => LevelManager.StarName(GetStarUp(food.ID, Level));

    protected override void OnAwake() => this.Listen([MsgType.GoldChange, MsgType.FoodLimitCutPointChange], RefreshUI);

    protected override void OnShow(object? arg)
    {
        food = (RuntimeFoodData)arg!;
        RefreshUI();
    }

    void RefreshUI()
    {
        showcase.Show(MooncakeIcon.Of(Config), food.Quality);
        nameText.Text = LocalizationManager.GetString(Config.name);
        infoText.Text = LocalizationManager.GetString(Config.info);
        stars.SetValue(food.StarFill);
        salesText.Text = $"<color=#646BAB>{PriceTag.Format(food.SalesVolume)}</color>";
        buyText.Text = PriceTag.Format(GetBuyPrice(food.ID, food.IsLimitCut));
        saleText.Text = PriceTag.Format(GetSalePrice(food.ID, Level, food.IsLimitCut));
        scoreText.Text = PriceTag.Format(GetScore(food.ID, Level, food.IsLimitCut));

        upLvTrans.Active = food.CanUpLv;
        limitCutTrans.Active = !food.CanUpLv && !food.IsLimitCut;
        afterTrans.Active = showcase.Shining = food.IsLimitCut;
        nextSaleText.Node.Parent!.Active = nextScoreText.Node.Parent!.Active = !food.IsLimitCut;
        // Gold is offered only for an upgrade that the star allows; a locked one waits for the star, not for gold.
        banner.SetPrice(food.CanUpLv && !LacksStar ? GetUpPrice(food.ID, Level) : 0);
        if (upLvTrans.Active) ShowLevelUp();
        else if (limitCutTrans.Active) ShowLimitCut();
    }

    void ShowLevelUp()
    {
        ShowNext(Level + 1, isLimitCut: false);
        upPrice.ShowCost(ItemId.Gold, GetUpPrice(food.ID, Level));
        itemTrans.Active = Config.item != 0;
        pieces.Show(Config.item, $"{PriceTag.Format(FusionGameController.Instance.GetItemCount(Config.item))}/{PriceTag.Format(Config.proficiency[Level + 1])}");
        // The line that says which star opens the next level keeps its room while it has nothing to say, so that the window keeps
        // its size from one upgrade to the next: grown by it about its middle, the window jumped as the player clicked Upgrade.
        upBtn.Lock(LacksStar);
        starText.Text = LacksStar ? LocalizationManager.GetString(NeedsStarText, StarNeeded) : "\u00A0";
    }

    void ShowLimitCut()
    {
        ShowNext(Level, isLimitCut: true);
        points.Show(ItemId.DriedFish, ManagementText.Tally(GameData.Instance.GetLimitCutPoint(), Config.propNum, "#BF2E2E", "#34961F"));
        limitCutPrice.ShowCost(ItemId.Gold, Config.propMoney);
    }

    void ShowNext(int level, bool isLimitCut) =>
        (nextSaleText.Text, nextScoreText.Text) =
            (PriceTag.Format(GetSalePrice(food.ID, level, isLimitCut)), PriceTag.Format(GetScore(food.ID, level, isLimitCut)));

    void OnUpLevel()
    {
        if (LacksStar) Toast.Refuse(NeedsStarText, StarNeeded);
        else if (Wallet.TrySpendGold(GetUpPrice(food.ID, Level), "FoodLevelUp"))
        {
            FoodStockManager.Instance.AddProficiency(food.ID, 1);
            Msg.TaskEvent.Send(new(TaskType.UpgradeFood));
            OnImproved();
        }
    }

    void OnLimitCut()
    {
        if (GameData.Instance.GetLimitCutPoint() < Config.propNum)
            ConfirmPanel.ShowByLangId(NoPointsTitle, NoPointsText, hasCancel: false, panelType: ConfirmPanelType.突破材料);
        else if (Wallet.TrySpendGold(Config.propMoney, "FoodBreakThrough"))
        {
            FoodStockManager.Instance.LimitCut(food.ID);
            GameData.Instance.AddLimitCutPoint(-Config.propNum);
            OnImproved();
        }
    }

    void OnImproved()
    {
        Msg.Send(MsgType.UpgradeFood);
        RefreshUI();
        showcase.Celebrate();
    }
}
