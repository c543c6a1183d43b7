namespace LanternLane.Management;

/// <summary>The way into the delivery service: what opening it takes and, once it is open, how the shop stands.</summary>
public sealed partial class DeliveryHomePanel : BaseUI
{
    const int MenuScoreNeededText = 760010, RiderScoreNeededText = 760011;

    /// <summary>How to raise a score that the next star still wants more of: the riders' with every place taken by training, else by
    /// hiring or training, and the menu's by putting more foods on offer.</summary>
    const int TrainRidersText = 764084, HireOrTrainRidersText = 764085, OfferMoreText = 764086;

    /// <summary>Which star the needs below are for: "Star 2 asks for", or "Star 1, earned, asked for".</summary>
    public const int StarAsksText = 764060, StarEarnedAskedText = 764061;

    /// <summary>A count past its goal, and the goal: "6 (5 needed)".</summary>
    const int PastTheGoalText = 764200;

    /// <summary>The level being browsed.</summary>
    int otherLv;

    static DeliveryCenter Center => DeliveryManager.Instance.DeliveryCenter;
    static DeliveryRequirements Required => DeliveryRequirements.Current;
    static GameData Save => GameData.Instance;

    public void OnLeft() => Browse(otherLv - 1);

    public void OnRight() => Browse(otherLv + 1);

    public void OnUnlock()
    {
        if (Center.IsUnlock) return;
        if (Required.Refusal is { } text) Toast.Refuse(text);
        else if (Wallet.TrySpendGold(Required.Gold, "DeliveryUnlock", GoldOffer.None)) Center.UnlockDelivery();
    }

    public void OnMap() => UIManager.Instance.Show<DeliveryMapPanel>();

    public void OnGuy() => UIManager.Instance.Show<DeliveryGuyPanel>();

    public void OnOrder() => UIManager.Instance.Show<DeliveryOrderPanel>();

    public void OnComment() => UIManager.Instance.Show<DeliveryCommentPanel>();

    public void OnMenu() => UIManager.Instance.Show<DeliveryMenuPanel>();

    /// <param name="type">The index of the menu's tab.</param>
    public void OnMenuWithType(int type) => UIManager.Instance.Show<DeliveryMenuPanel>(param: type);

    protected override void OnCreate(object? arg)
    {
        this.Listen(MsgType.DeliveryStarLevelChange, () => OnShow(null));
        MsgType[] figures =
        [
            MsgType.DeliveryScoreChange, MsgType.DeliverySaleCountChange, MsgType.DeliveryGoodCountChange, MsgType.DeliveryIncomeChange,
            MsgType.GoldChange,
        ];
        this.Listen(figures, RefreshUI);
    }

    /// <summary>Opens on the level to reach next, whose needs are the ones still to meet; at the top level, on the top level.</summary>
    protected override void OnShow(object? arg)
    {
        Browse(Math.Min(Center.Level + 1, DeliveryCenter.TopLevel));
        RefreshUI();
    }

    void Browse(int level)
    {
        if (level < 1 || level > DeliveryCenter.TopLevel) return;
        otherLv = level;
        RefreshStarLvTrans();
    }

    void RefreshStarLvTrans()
    {
        var row = GameDataHelp.Instance.GetDeliveryStarConfig(otherLv)!;
        iconImage.Show(row.starPic);
        // The row shows the stars the shop has earned, whichever level is browsed; the line under it names the star whose needs
        // are shown (the row once filled up to the browsed level and read as stars the shop had).
        starLevelSlider.SetValue((float)Center.Level / DeliveryCenter.TopLevel);
        browsedStarText.Text = LocalizationManager.GetString(Center.Level >= otherLv ? StarEarnedAskedText : StarAsksText, otherLv);
        // What the level shown asks for, worded apart from the scores the service has now.
        requireFoodScoreText.Text = LocalizationManager.GetString(MenuScoreNeededText, PriceTag.Format(row.foodScore));
        requireDmScoreText.Text = LocalizationManager.GetString(RiderScoreNeededText, PriceTag.Format(row.deliverScore));
        leftTrans.Active = otherLv > 1;
        rightTrans.Active = otherLv < DeliveryCenter.TopLevel;
        iconImage.Node.Grey = levelMaskTrans.Active = Center.Level < otherLv;
        RefreshHowToRaise();
    }

    /// <summary>Under the next star's needs, how to raise each score still short of them: the page named the rider score the next
    /// star wants and left the player to guess that training, not a hire, raises it once every place is taken.</summary>
    void RefreshHowToRaise()
    {
        var row = GameDataHelp.Instance.GetDeliveryStarConfig(otherLv)!;
        bool next = Center.IsUnlock && otherLv == Center.Level + 1;
        List<string> ways = [];
        if (next && Center.DeliveryMenScore < row.deliverScore)
            ways.Add(LocalizationManager.GetString(DeliveryEmployCell.PlacesFull ? TrainRidersText : HireOrTrainRidersText));
        if (next && Center.FoodScore < row.foodScore) ways.Add(LocalizationManager.GetString(OfferMoreText));
        howText.Node.Active = ways.Count > 0;
        howText.Text = string.Join("\n", ways);
    }

    void RefreshUI()
    {
        (unlockTrans.Active, lockTrans.Active) = (Center.IsUnlock, !Center.IsUnlock);
        if (Center.IsUnlock) RefreshStanding();
        else RefreshRequirements();
        RefreshHowToRaise();
    }

    void RefreshStanding()
    {
        nameText.Text = Save.GetRestaurantTitle();
        goodText.Text = Approval(Save.GetDeliverySaleCount(), Save.GetDeliveryGoodCount());
        salesText.Text = PriceTag.Format(Save.GetDeliverySaleCount());
        commentText.Text = PriceTag.Format(Save.GetDeliveryGoodCount());
        foodScoreText.Text = PriceTag.Format(Center.FoodScore);
        dmScoreText.Text = PriceTag.Format(Center.DeliveryMenScore);
        incomeText.Text = PriceTag.Format(Save.GetDeliveryIncome());
    }

    /// <summary>The approval is the share of the orders delivered that earned a good review, the two counts beside it: a dash while
    /// nothing has been delivered. It showed the shop level's chance of a good review, "70%" with nothing delivered, and "85%" beside
    /// 106 orders that had all been praised.</summary>
    public static string Approval(int delivered, int good) =>
        delivered <= 0 ? "–" : $"{100L * Math.Min(good, delivered) / delivered}%";

    /// <summary>Each row met carries a tick, and a count reads what there is: one met reads at its goal, "20/20", and more on offer
    /// than asked for read apart from it, "6 (5 needed)" (it read "5/5" while six were on offer; "6/5" would read past the goal as
    /// if wrong).</summary>
    void RefreshRequirements()
    {
        lockStarText.Text = LevelManager.StarName(Required.StarLevel);
        starMet.Active = Save.GetStarLevel() >= Required.StarLevel;
        (lockPotText.Text, potsMet.Active) = MenuCount(FoodKind.PotBase);
        (lockFoodText.Text, dishesMet.Active) = MenuCount(FoodKind.Dish);
        (lockDipText.Text, dipsMet.Active) = MenuCount(FoodKind.Condiment);
        (lockDeliverText.Text, ridersMet.Active) = Count(DeliveryRequirements.HiredRiders, Required.Riders);
        unlockCost.ShowCost(ItemId.Gold, Required.Gold, PriceTag.Format(Required.Gold));
        // Until the rows above are met the button is locked; a click says which one is short.
        openButton.Lock(Required.Refusal is not null);
    }

    static (string Text, bool Met) MenuCount(FoodKind kind) => Count(DeliveryRequirements.Offered(kind), Required.Needed(kind));

    static (string Text, bool Met) Count(int have, int need) => (have > need
        ? LocalizationManager.GetString(PastTheGoalText, $"<color={ManagementText.MetColor}>{PriceTag.Format(have)}</color>", PriceTag.Format(need))
        : ManagementText.Requirement(have, need), have >= need);
}
