/*
 * Binds each message that has an argument to the one type it may carry. Creating a key runs the
 * Message constructor, which flags the key's MsgType through MarkCarriesArgument; from then on
 * Msg.Send throws for that number and the message has to go through its key. The static
 * constructor in Msg.cs makes these initializers run before the first use of Msg, so the flags are
 * set in time. A key stores only its number: Send, Add and Remove pass it to the shared MsgCenter,
 * where listeners without an argument and listeners of the declared type wait in one channel.
 */
namespace Tavik;

// The messages that carry an argument, each with the type of what it carries. A message with several arguments carries a named
// tuple; one that is sometimes sent bare carries a nullable type, null meaning "nothing to say". Messages not named here carry
// nothing and go by their MsgType alone.
public static partial class Msg
{
    // The player's purse and level
    public static readonly Message<CoinFlight> GoldChange = new(MsgType.GoldChange);
    /// <summary>
    /// Shares CoinFlight with GoldChange but has its own channel, since the bus files listeners by
    /// MsgType. To hear both without the argument, pass both numbers to the Listen overload that
    /// takes an array.
    /// </summary>
    public static readonly Message<CoinFlight> DiamondChange = new(MsgType.DiamondChange);
    /// <summary>
    /// Send(12) reaches Dispatch with TArg as int: an Action is called with nothing, an
    /// Action&lt;int&gt; receives 12.
    /// </summary>
    public static readonly Message<int> PlayerLevelChange = new(MsgType.PlayerLevelChange);
    public static readonly Message<int> BillGoldChange = new(MsgType.BillGoldChange);
    public static readonly Message<TaskProgress> TaskEvent = new(MsgType.TaskEvent);

    // The restaurant
    public static readonly Message<int> RegionUnlock = new(MsgType.RegionUnlock);
    /// <summary>
    /// The bool is isAuto and does not identify the area, so a listener that needs the area must
    /// find it elsewhere.
    /// </summary>
    public static readonly Message<bool> AreaUnlock = new(MsgType.AreaUnlock);
    /// <summary>
    /// Both values travel as one tuple, so a sender writes Send((data, true)) and a listener takes
    /// a single tuple parameter, not two parameters.
    /// </summary>
    public static readonly Message<(FacilityData data, bool isAuto)> FacilityUnlock = new(MsgType.FacilityUnlock);
    public static readonly Message<FacilityData> FacilityLevelUp = new(MsgType.FacilityLevelUp);
    public static readonly Message<bool> FacilityUseChange = new(MsgType.FacilityUseChange);
    public static readonly Message<FacilityInstance> FacilityInstanceChange = new(MsgType.FacilityInstanceChange);
    public static readonly Message<int> RefreshFacilityCell = new(MsgType.RefreshFacilityCell);
    /// <summary>
    /// This key and the next two carry the same type, so one method can listen to all three, but
    /// the argument alone does not tell it which message arrived.
    /// </summary>
    public static readonly Message<RuntimeStaffData> EmployStaff = new(MsgType.EmployStaff);
    public static readonly Message<RuntimeStaffData> DismissalStaff = new(MsgType.DismissalStaff);
    public static readonly Message<RuntimeStaffData> UpgradeStaff = new(MsgType.UpgradeStaff);
    public static readonly Message<int> CustomerGroupConsume = new(MsgType.CustomerGroupConsume);
    public static readonly Message<int> CustomerGroupStory = new(MsgType.CustomerGroupStory);
    public static readonly Message<int> CustomerDeliveryCount = new(MsgType.CustomerDeliveryCount);
    public static readonly Message<District> DeliveryUnlockDistrict = new(MsgType.DeliveryUnlockDistrict);
    public static readonly Message<bool> ContinueDevelop = new(MsgType.ContinueDevelop);

    // Progression and collections
    public static readonly Message<(bool hasRedPoint, int customerId)> AddCustomerFavor = new(MsgType.AddCustomerFavor);
    public static readonly Message<int> RefreshFavorRedPoint = new(MsgType.RefreshFavorRedPoint);
    /// <summary>
    /// Listeners must take CollectionTag; one that takes an int does not build against this key.
    /// </summary>
    public static readonly Message<CollectionTag> RefreshCollectionRedPoint = new(MsgType.RefreshCollectionRedPoint);
    public static readonly Message<string> PictorialBookChooseFacility = new(MsgType.PictorialBookChooseFacility);
    /// <summary>
    /// The action may be null, so test it before running it. The bus hands it to every typed
    /// listener and never runs it itself; if two listeners invoke it, it runs twice.
    /// </summary>
    public static readonly Message<(int step, Action? then)> NewGuideComplete = new(MsgType.NewGuideComplete);
    public static readonly Message<(string path, int count)> MenuRedPointRefresh = new(MsgType.MenuRedPointRefresh);

    // The shop
    public static readonly Message<PurchaseConfig> PayHelpBuyEvent = new(MsgType.PayHelpBuyEvent);
    public static readonly Message<int> OnBuyMonthCard = new(MsgType.OnBuyMonthCard);
    public static readonly Message<int> OnBuyShop = new(MsgType.OnBuyShop);
    public static readonly Message<int> OnCountChange = new(MsgType.OnCountChange);
    public static readonly Message<int> UnLockGrowthFund = new(MsgType.UnLockGrowthFund);
    /// <summary>
    /// The first two values are both strings, so swapping them still compiles. Keep product before
    /// order when sending.
    /// </summary>
    public static readonly Message<(string productId, string orderId, int configId)> OnPaySuccess = new(MsgType.OnPaySuccess);

    // Ads
    public static readonly Message<AdRequest> StartPlayAd = new(MsgType.StartPlayAd);
    /// <summary>
    /// With no spot to name, send null through the key, because Msg.Send throws for this number.
    /// Zero is a value and is not the same as null.
    /// </summary>
    public static readonly Message<int?> RefreshADSpot = new(MsgType.RefreshADSpot);
    public static readonly Message<bool> ADNpcTipPoint = new(MsgType.ADNpcTipPoint);
    public static readonly Message<bool> UpdateNativeAdStat = new(MsgType.UpdateNativeAdStat);

    // The gate pass's challenge restaurant
    /// <summary>Category and kind tabs, then a recipe to scroll to.</summary>
    public static readonly Message<int[]> GatePassFoodChoose = new(MsgType.GatePassFoodChoose);
    /// <summary>
    /// Typed listeners receive the same list instance one after another, so a change made by one is
    /// seen by those called later.
    /// </summary>
    public static readonly Message<List<FoodStockManager.RuntimeFoodData>> GatePassTableDataInit = new(MsgType.GatePassTableDataInit);

    // The snake arena
    /// <summary>The player's snake ate a reward food: its reward count and where the head was.</summary>
    public static readonly Message<(int count, Vector3 position)> OnUpdatePlayerCoin = new(MsgType.OnUpdatePlayerCoin);

    // Pot cards
    public static readonly Message<(bool isAI, int round)> SnakeCardTip = new(MsgType.SnakeCardTip);

    // Fusion
    public static readonly Message<CellCoordinate> FusionNewItem = new(MsgType.FusionNewItem);
    public static readonly Message<(CellCoordinate cell, bool fromElementBall)> FusionOutPutItem = new(MsgType.FusionOutPutItem);
    /// <summary>A FusionGrid, a FusionRuntimeItemData or a CellCoordinate; null clears the selection.</summary>
    public static readonly Message<object?> FusionGridSelelcted = new(MsgType.FusionGridSelelcted);
    public static readonly Message<(int itemId, CellCoordinate from)> FusionFly2Pocket = new(MsgType.FusionFly2Pocket);

    // Sign-in, the server and mail
    public static readonly Message<int?> StartSDKLogin = new(MsgType.StartSDKLogin);
    public static readonly Message<int?> SDKInitTapLogin = new(MsgType.SDKInitTapLogin);
    public static readonly Message<int> TapSetLoginParam = new(MsgType.TapSetLoginParam);
    public static readonly Message<string> SDKLoginSuccess = new(MsgType.SDKLoginSuccess);
    /// <summary>
    /// The argument is itself an action, possibly null. Dispatch tests the type of the listener,
    /// not of the argument, so this action is handed over and not mistaken for a plain listener.
    /// </summary>
    public static readonly Message<Action?> OnSDKLoginFailed = new(MsgType.OnSDKLoginFailed);
    /// <summary>
    /// The bus keeps no last value: a listener added after true was sent hears nothing until the
    /// next send.
    /// </summary>
    public static readonly Message<bool> OnLoadingCircleShow = new(MsgType.OnLoadingCircleShow);
    public static readonly Message<string> OnSdkToast = new(MsgType.OnSdkToast);
    public static readonly Message<AntiAddictionTip.ShowType> ShowAntiadditionTip = new(MsgType.ShowAntiadditionTip);
    /// <summary>
    /// Listeners are matched on the declared ProtoBase, whatever the runtime type of the object
    /// sent, so one that wants a particular kind must check for it.
    /// </summary>
    public static readonly Message<ProtoBase> OnRpcMessage = new(MsgType.OnRpcMessage);
    public static readonly Message<(string key, string subKey)> OnSyncPlayerData = new(MsgType.OnSyncPlayerData);
    public static readonly Message<int> OnGmMail = new(MsgType.OnGmMail);
    public static readonly Message<int> OnDeleteMail = new(MsgType.OnDeleteMail);
    public static readonly Message<int> OnAcceptMail = new(MsgType.OnAcceptMail);

    // The mini-game platform
    public static readonly Message<Action<bool>> CheckTTScene = new(MsgType.CheckTTScene);
    /// <summary>
    /// The argument is a callback through which a listener can answer. With no listener the send
    /// returns quietly and the callback is not called.
    /// </summary>
    public static readonly Message<Action<bool>> TTAddShortcutCheck = new(MsgType.TTAddShortcutCheck);
    public static readonly Message<Action<bool>> TTAddShortcut = new(MsgType.TTAddShortcut);
    public static readonly Message<Action<bool>> TTIMService = new(MsgType.TTIMService);
    public static readonly Message<Action<bool, int, string>> TTOpenSidebar = new(MsgType.TTOpenSidebar);
    public static readonly Message<bool> ComeinTTSide = new(MsgType.ComeinTTSide);
    public static readonly Message<bool> TTSideBarSuccess = new(MsgType.TTSideBarSuccess);

    // Analytics
    public static readonly Message<(string name, Dictionary<string, object?> properties)> AnalyticLog = new(MsgType.AnalyticLog);
    /// <summary>
    /// Three of the four values are strings, so the compiler catches a misplaced adRevenue but not
    /// two names exchanged.
    /// </summary>
    public static readonly Message<(string networkName, double adRevenue, string countryCode, string mediaNetworkName)> Af_AdRevenue =
        new(MsgType.Af_AdRevenue);
    public static readonly Message<int> OnPurchaseAd = new(MsgType.OnPurchaseAd);
    public static readonly Message<(Purchase purchase, PurchaseConfig product)> OnInappPurchage = new(MsgType.OnInappPurchage);
    /// <summary>
    /// Listeners share one dictionary. Those with a lower priority number run first, so keys they
    /// add are visible to the later ones.
    /// </summary>
    public static readonly Message<Dictionary<string, object?>> OnPlayerLogin = new(MsgType.OnPlayerLogin);
    public static readonly Message<Dictionary<string, object?>> OnPlayerRegist = new(MsgType.OnPlayerRegist);
    public static readonly Message<Dictionary<string, object?>> OnPlayerRetentionLogin = new(MsgType.OnPlayerRetentionLogin);
    public static readonly Message<Dictionary<string, object?>> OnPlayerPay = new(MsgType.OnPlayerPay);
    public static readonly Message<(Dictionary<string, object?> campaign, string adPos)> OnPlayerPlayAdEnd = new(MsgType.OnPlayerPlayAdEnd);
    public static readonly Message<int> MooncakeModuleSelected = new(MsgType.MooncakeModuleSelected);

    // The firefly nights
    public static readonly Message<Firefly> FireflyCatch = new(MsgType.FireflyCatch);
    public static readonly Message<int> FireflyPuzzleSelectGroup = new(MsgType.FireflyPuzzleSelectGroup);

    // The board game
    public static readonly Message<MonopolyGrid> MonopolyEvent = new(MsgType.MonopolyEvent);
    public static readonly Message<MonopolyGrid> MonopolySwitchMap = new(MsgType.MonopolySwitchMap);
    public static readonly Message<MonopolyGrid> MonopolySwitchMapTips = new(MsgType.MonopolySwitchMapTips);
    public static readonly Message<MonopolyGrid[]> MonopolyFork = new(MsgType.MonopolyFork);

    // The dragon year
    /// <summary>The dragon's new leading level in the dragon game.</summary>
    public static readonly Message<int> DragonPlayerLevelUp = new(MsgType.DragonPlayerLevelUp);
    public static readonly Message<bool> SevenDayRewardRefresh = new(MsgType.SevenDayRewardRefresh);
    /// <summary>
    /// Three states are possible: true, false and null. A test with == true treats null like false,
    /// so check for null first where the difference matters.
    /// </summary>
    public static readonly Message<bool?> MoonDiceGetReward = new(MsgType.MoonDiceGetReward);
    public static readonly Message<MoonDicePlayerConfig> MoonDiceShowNPCReward = new(MsgType.MoonDiceShowNPCReward);

    // The runner
    public static readonly Message<WorldCupSkinConfig?> ParkourGameStart = new(MsgType.ParkourGameStart);
    /// <summary>
    /// Indexing a reward type that has no entry throws, so use TryGetValue unless the key is known
    /// to be present.
    /// </summary>
    public static readonly Message<Dictionary<ItemRewardType, List<ParkourRunItem>>> ParkourGameEnd = new(MsgType.ParkourGameEnd);
    public static readonly Message<ParkourRunItem> ParkourGetRewardItem = new(MsgType.ParkourGetRewardItem);
    public static readonly Message<bool> CallParkourGamePause = new(MsgType.CallParkourGamePause);
    public static readonly Message<int> ParkourAttackPlayer = new(MsgType.ParkourAttackPlayer);
    public static readonly Message<Vector3> ParkourCallPlayerMove = new(MsgType.ParkourCallPlayerMove);

    // The arcade machine
    public static readonly Message<int> MiningGameItem = new(MsgType.MiningGameItem);
}
