namespace LanternLane.Dev;

/// <summary>The lucky cat's window and the level gift.</summary>
static class LuckyCatShots
{
    [Shot]
    static void LevelRewardPanel(GameDriver game)
    {
        game.Minimise(TimeSpan.FromHours(3));
        EarnLevel();
        game.Open<LevelRewardPanel>();
    }

    /// <summary>A new cat's diary, with nothing in it yet: a compact well with its one line, the window only as tall as it needs.
    /// </summary>
    [Shot(Star = 1)]
    static void LuckyCatEmptyDiary(GameDriver game)
    {
        if (LuckyCatManager.Instance.Records.Count > 0) throw new InvalidOperationException("the diary has lines");
        game.Open<LevelRewardPanel>();
    }

    /// <summary>A short time away: a line or two in the diary, in a window only as tall as they need.</summary>
    [Shot]
    static void LuckyCatFewLines(GameDriver game)
    {
        game.Minimise(TimeSpan.FromMinutes(40));
        game.Open<LevelRewardPanel>();
    }

    /// <summary>Lines written while the window is open, the first of them into an empty diary: the window keeps its one height, the
    /// diary scrolls to the newest line.</summary>
    [Shot]
    static void LuckyCatLinesWhileOpen(GameDriver game)
    {
        game.Open<LevelRewardPanel>();
        game.Wait(0.3f);
        for (int i = 0; i < 3; i++)
        {
            LuckyCatManager.Instance.AddReward(TimeTool.GetTimeStamp(GameTime.Now) + (i + 1) * 3600);
            Msg.Send(MsgType.PlayerExpChange);
            game.Wait(0.3f);
        }
    }

    [Shot]
    static void LevelRewardXWPanel(GameDriver game)
    {
        FacilityManager.Instance.Buy(FacilityId.DragonCat, msg: false);
        FacilityManager.Instance.Buy(FacilityId.XuanwuCat, msg: false);
        FacilityManager.Instance.Use(FacilityId.XuanwuCat);
        LuckyCatManager.Instance.ShowCat(true);
    }

    [Shot]
    static void GetPanelReached(GameDriver game)
    {
        EarnLevel();
        game.Open<GetPanel>();
    }

    /// <summary>The level window's "Next gift" at no progress to the next level (0 of 7 at level 2), live since it does what it says:
    /// its click opens the next level's gift, what level 3 gives, with the ways to earn the experience for it.</summary>
    [Shot(Star = 2)]
    static void LevelGiftPreviewAtNoProgress(GameDriver game)
    {
        if (LevelManager.Instance.PlayerExp != 0 || LevelManager.Instance.CanUpPlayerLevel()) throw new InvalidOperationException("the level has progress");
        game.Tap(game.Open<LevelRewardPanel>().Node.FindActive("Preview")!);
        game.Wait(0.5f);
        if (!game.IsOpen<GetPanel>()) throw new InvalidOperationException("Next gift opened nothing");
    }

    /// <summary>A gift of one reward: its Get stands where a gift of two rows has it (<see cref="GetPanelReached"/>).</summary>
    [Shot]
    static void GetPanelOneReward(GameDriver game)
    {
        EarnLevel();
        game.Open<GetPanel>(new Dictionary<int, int> { [ItemId.Gold] = 500 });
    }

    /// <summary>The level gift opened from the lucky cat's window takes its place: one banner shows, and no "Change cat" below.</summary>
    [Shot]
    static void LevelGiftFromTheCat(GameDriver game)
    {
        game.Minimise(TimeSpan.FromHours(3));
        EarnLevel();
        game.Open<LevelRewardPanel>();
        game.Tap(game.Panel<LevelRewardPanel>().Node.FindActive("LevelUp")!);
        game.Wait(0.5f);
    }

    /// <summary>An ad's card over the lucky cat's window: only the card's close button shows.</summary>
    [Shot]
    static void LuckyCatUnderAd(GameDriver game)
    {
        game.Minimise(TimeSpan.FromHours(3));
        EarnLevel();
        game.Open<LevelRewardPanel>();
        game.Tap(game.Panel<LevelRewardPanel>().Node.FindActive("LevelUp")!);
        game.Ads = AdMode.Card;
        game.Tap(game.Panel<GetPanel>().Node.FindActive("Ad")!);
        game.Panel<StandInAdPanel>();
        game.Settle();
    }

    /// <summary>The level gift taken doubled: the rewards' window shows each piece with the doubled count that came.</summary>
    [Shot]
    static void LevelGiftDoubled(GameDriver game) => TakeTheLevelGift(game, doubled: true);

    /// <summary>The level gift taken plainly is celebrated as well: the rewards' window shows each piece with the count that came.</summary>
    [Shot]
    static void LevelGiftPlain(GameDriver game) => TakeTheLevelGift(game, doubled: false);

    static void TakeTheLevelGift(GameDriver game, bool doubled)
    {
        EarnLevel();
        game.Open<LevelRewardPanel>();
        var gift = game.Open<GetPanel>();
        if (doubled) gift.OnGet2x();
        else gift.OnGet();
        game.Wait(1.5f);
    }

    [Shot]
    static void LuckyCatInHall(GameDriver game)
    {
        EarnLevel();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
    }

    /// <summary>A treasure chest among the cat's finds: what it opens into shows with it.</summary>
    [Shot]
    static void LuckyCatChestFind(GameDriver game)
    {
        LuckyCatManager.Instance.AddRewardItem(LuckyCatRewardItem.Gold, 0, 300);
        LuckyCatManager.Instance.AddRewardItem(LuckyCatRewardItem.Item, TreasureChest, 1);
        game.Open<LevelRewardPanel>();
    }

    /// <summary>The cat's finds collected: the message says what came and where each went.</summary>
    [Shot]
    static void LuckyCatCollected(GameDriver game)
    {
        LuckyCatManager.Instance.AddRewardItem(LuckyCatRewardItem.Gold, 0, 300);
        LuckyCatManager.Instance.AddRewardItem(LuckyCatRewardItem.Item, SpiceBundle, 1);
        game.Tap(game.Open<LevelRewardPanel>().Node.FindActive("Collect")!);
        game.Wait(0.3f);
    }

    /// <summary>A single find of gold collected early on, the diary a few lines long: "34 gold went to your purse" keeps off the
    /// window's buttons, "Change cat" among them.</summary>
    [Shot]
    static void LuckyCatGoldCollected(GameDriver game)
    {
        for (int i = 0; i < 3; i++) game.Minimise(TimeSpan.FromHours(5));
        var cat = LuckyCatManager.Instance;
        for (int i = 0; i < cat.RewardItems.Count; i++) cat.AddRewardItem(cat.RewardItems[i].type, cat.RewardItems[i].itemId, -cat.RewardItems[i].num);
        cat.AddRewardItem(LuckyCatRewardItem.Gold, 0, 34);
        game.Tap(game.Open<LevelRewardPanel>().Node.FindActive("Collect")!);
        game.Wait(0.3f);
    }

    /// <summary>A single piece found early on, the finds list emptied by its Collect and the diary one line long: "Cup of Tea went to
    /// the fusion board" keeps off the window's words and buttons, finding room only below the window.</summary>
    [Shot(Star = 1)]
    static void LuckyCatPieceCollected(GameDriver game)
    {
        var cat = LuckyCatManager.Instance;
        for (int i = 0; i < cat.RewardItems.Count; i++) cat.AddRewardItem(cat.RewardItems[i].type, cat.RewardItems[i].itemId, -cat.RewardItems[i].num);
        cat.AddRewardItem(LuckyCatRewardItem.Item, CupOfTea, 1);
        game.Tap(game.Open<LevelRewardPanel>().Node.FindActive("Collect")!);
        game.Wait(0.3f);
    }

    const int TreasureChest = 1032, SpiceBundle = 1612, CupOfTea = 1721;

    static void EarnLevel() => LevelManager.Instance.AddPlayerExp(int.MaxValue);
}
